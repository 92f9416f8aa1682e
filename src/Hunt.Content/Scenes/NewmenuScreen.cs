/*
 * Draws the main menu and answers its two buttons, all within OnGUI, inside the scope that
 * MenuCanvas opens. The texts and PlayScene are read at every call, so the scene's builder can set
 * them after adding the component, while the styles are made once with the object. Later drawing
 * covers earlier: background, reticle, title, panel, buttons.
 */
using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Platform;
using Hunt.Engine.Scenes;
using Hunt.Game;

namespace Hunt.Content.Scenes;

/// <summary>The main menu: the valley at dusk, the game's title, and the way into the hunt or out of the game.</summary>
public sealed class NewmenuScreen : Behaviour
{
    const int ButtonWidth = 300;
    const int ButtonHeight = 72;

    public string Title { get; set; } = "";

    public string Subtitle { get; set; } = "";

    public string Footer { get; set; } = "";

    /// <summary>Where Play leads.</summary>
    public string PlayScene { get; set; } = SceneNames.Game;

    [CloneIgnore] readonly GuiStyle title = MenuArt.Caption(150, MenuArt.TitleColor);
    [CloneIgnore] readonly GuiStyle titleShadow = MenuArt.Caption(150, MenuArt.ShadowColor);
    [CloneIgnore] readonly GuiStyle subtitle = MenuArt.Caption(24, MenuArt.AccentColor);
    [CloneIgnore] readonly GuiStyle footer = MenuArt.Caption(16, MenuArt.TitleColor.WithAlpha(0.7f), bold: false, TextAnchor.LowerLeft);

    protected override void OnGUI()
    {
        var canvas = MenuCanvas.For(this);
        using var scope = canvas.Begin();
        canvas.DrawBackground();

        var tint = Gui.Color;
        // Gui.Color stays in force for whatever is drawn next, so the old tint is put back after
        // the reticle; otherwise the title and buttons would be faint too.
        Gui.Color = tint.WithAlpha(0.16f);
        Gui.DrawTexture(canvas.Centered(40f, 330f, 330f), MenuArt.Reticle);
        Gui.Color = tint;
        MenuCanvas.ShadowedLabel(canvas.Centered(110f, 800f, 170f), Title, title, titleShadow, 5f);
        Gui.Label(canvas.Centered(280f, 800f, 40f), Subtitle, subtitle);

        // The height is 2 × 72 + 96 = 240, so the panel spans 370 to 610; buttons at 402 and 506
        // leave 32 above, between and below.
        Gui.Box(canvas.Centered(370f, ButtonWidth + 80f, 2f * ButtonHeight + 96f), GuiContent.None, MenuArt.Panel);
        if (Gui.Button(canvas.Centered(402f, ButtonWidth, ButtonHeight), GuiContent.None, MenuArt.Button("PLAY", ButtonWidth, ButtonHeight)))
            SceneManager.LoadScene(PlayScene);
        if (Gui.Button(canvas.Centered(402f + ButtonHeight + 32f, ButtonWidth, ButtonHeight), GuiContent.None, MenuArt.Button("QUIT", ButtonWidth, ButtonHeight, primary: false)))
            Application.Quit();

        Gui.Label(new Rect(24f, canvas.Full.YMax - 48f, 600f, 32f), Footer, footer);
    }
}
