using Hunt.Content.Art;
using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Scenes;

namespace Hunt.Content.Scenes.Menus;

/// <summary>Under a menu: the valley at dusk over the whole window, its title and a line of help along the bottom.</summary>
public sealed class MenuBackdrop : Behaviour
{
    /// <summary>Drawn before every other GUI of the scene.</summary>
    public const int Depth = 100;

    public string Title { get; set; } = "";

    public string Subtitle { get; set; } = "";

    public string Footer { get; set; } = "";

    [CloneIgnore] readonly GuiStyle title = MenuArt.Caption(HouseType.Display, MenuArt.TitleColor);
    [CloneIgnore] readonly GuiStyle titleShadow = MenuArt.Caption(HouseType.Display, MenuArt.ShadowColor);
    [CloneIgnore] readonly GuiStyle subtitle = MenuArt.Caption(HouseType.Body, MenuArt.AccentColor);
    [CloneIgnore] readonly GuiStyle footer = MenuArt.Caption(HouseType.Label, MenuArt.TitleColor.WithAlpha(0.75f), bold: false, TextAnchor.LowerCenter);

    protected override void Awake() => GuiDepth = Depth;

    protected override void OnGUI()
    {
        var canvas = MenuCanvas.For(this);
        using var scope = canvas.Begin();
        canvas.DrawBackground();
        if (Title.Length > 0) MenuCanvas.ShadowedLabel(canvas.Centered(40f, 800f, 90f), Title, title, titleShadow, 3f);
        if (Subtitle.Length > 0) Gui.Label(canvas.Centered(130f, 800f, 32f), Subtitle, subtitle);
        if (Footer.Length > 0) Gui.Label(new Rect(canvas.Full.X, canvas.Full.YMax - 40f, canvas.Full.Width, 30f), Footer, footer);
    }
}
