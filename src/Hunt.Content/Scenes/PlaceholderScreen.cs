/*
 * Draws a titled panel with a message and a BACK button in OnGUI, and loads BackScene when the
 * button is pressed. The properties are read at each call, so they can be set after the component
 * is added.
 */
using Hunt.Content.Art;
using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Scenes;
using Hunt.Game;

namespace Hunt.Content.Scenes;

/// <summary>Stands in for a screen that is not built yet: shows its name and leads back to the main menu.</summary>
public sealed class PlaceholderScreen : Behaviour
{
    const int ButtonWidth = 260;
    const int ButtonHeight = 64;

    public string Title { get; set; } = "";

    public string Message { get; set; } = "";

    public string BackScene { get; set; } = SceneNames.Newmenu;

    [CloneIgnore] readonly GuiStyle title = MenuArt.Caption(HouseType.Display, MenuArt.TitleColor);
    [CloneIgnore] readonly GuiStyle titleShadow = MenuArt.Caption(HouseType.Display, MenuArt.ShadowColor);
    [CloneIgnore] readonly GuiStyle message = MenuArt.Caption(HouseType.Large, MenuArt.AccentColor, bold: false);

    protected override void OnGUI()
    {
        var canvas = MenuCanvas.For(this);
        using var scope = canvas.Begin();
        canvas.DrawBackground();
        // The panel spans 200 to 530. Title (230 to 330), message (340 to 380) and button (420 to
        // 484) have positions of their own, so moving the panel means moving them as well.
        Gui.Box(canvas.Centered(200f, 720f, 330f), GuiContent.None, MenuArt.Panel);
        MenuCanvas.ShadowedLabel(canvas.Centered(230f, 680f, 100f), Title, title, titleShadow, 3f);
        Gui.Label(canvas.Centered(340f, 680f, 40f), Message, message);
        if (Gui.Button(canvas.Centered(420f, ButtonWidth, ButtonHeight), GuiContent.None, MenuArt.Button("BACK", ButtonWidth, ButtonHeight)))
            SceneManager.LoadScene(BackScene);
    }
}
