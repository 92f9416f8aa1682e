using Hunt.Content.Art;
using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Scenes;

namespace Hunt.Content.Scenes.Menus;

/// <summary>A panel with a line of text in the middle of the menu, shown while its object is active.</summary>
public sealed class MenuMessage : Behaviour
{
    public string Text { get; set; } = "";

    [CloneIgnore] readonly GuiStyle text = MenuArt.Caption(HouseType.Large, MenuArt.TitleColor);

    protected override void Awake() => GuiDepth = -10;

    protected override void OnGUI()
    {
        var canvas = MenuCanvas.For(this);
        using var scope = canvas.Begin();
        var rect = canvas.Centered(330f, 620f, 110f);
        Gui.Box(rect, GuiContent.None, MenuArt.Panel);
        Gui.Label(rect, Text, text);
    }

    /// <summary>An inactive message object, for a menu to show when it needs to.</summary>
    public static GameObject Add(string name, string message)
    {
        var go = new GameObject(name);
        go.AddComponent<MenuMessage>().Text = message;
        go.SetActive(false);
        return go;
    }
}
