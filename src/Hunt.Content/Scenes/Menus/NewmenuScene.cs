using Hunt.Content.Art;
using Hunt.Content.Sounds;
using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Scenes;
using Hunt.Game;

namespace Hunt.Content.Scenes.Menus;

/// <summary>
/// The main menu, the first scene of the game: the logo, play (the level map), rate and more games sliding in, the
/// free-coins button, the exit dialogue on Escape, and on the left the way to the home menu, the practice range, the
/// hunting log and the options.
/// </summary>
public static class NewmenuScene
{
    const int BoardWidth = 300;

    static readonly MenuEntry[] board =
    [
        new("HOME MENU", MenuKit.Load(SceneNames.Main)),
        new("PRACTICE RANGE", MenuKit.Load(SceneNames.Game)),
        new("HUNTING LOG", HuntingLogScene.From(SceneNames.Newmenu)),
        OptionsScene.Entry(SceneNames.Newmenu),
    ];

    /// <summary>
    /// What the menu's build and first frame take (pictures, the music and the wind), which the asset workers make as
    /// the game starts, side by side and partly while the window opens, instead of the scene build making them one
    /// after another before anything is on the screen.
    /// </summary>
    public static IEnumerable<Func<object>> MadeAhead =>
    [
        .. MenuKit.SoundsMadeAhead,
        () => FrontendArt.Logo, () => Play, () => Rate, () => More, () => FreeCoins,
        .. board.Select(e => (Func<object>)(() => FrontendArt.Button(e.Caption, BoardWidth, MenuBoard.DefaultButtonHeight, e.Primary))),
        () => FrontendArt.ExitDialogue, () => Yes, () => No,
    ];

    static GuiStyle Play => FrontendArt.Button("PLAY", 342, 119);

    static GuiStyle Rate => FrontendArt.Button("RATE US", 278, 102);

    static GuiStyle More => FrontendArt.Button("MORE GAMES", 278, 102);

    static GuiStyle FreeCoins => FrontendArt.Button("FREE COINS SOON", 232, 129);

    static GuiStyle Yes => FrontendArt.Button("RATE US", 230, 70);

    static GuiStyle No => FrontendArt.Button("QUIT", 230, 70, primary: false);

    public static void Build(Scene scene)
    {
        MenuKit.Backdrop("", footer: "Esc  exit        F11  fullscreen");
        var go = MenuKit.Sounding("Menu");
        var menu = go.AddComponent<MenuScript>();
        menu.btnaudio = SoundBank.ButtonClick;
        menu.logo = FrontendArt.Logo;
        menu.exitbg = FrontendArt.ExitDialogue;
        menu.playstyle = Play;
        menu.ratestyle = Rate;
        menu.morestyle = More;
        menu.yesstyle = Yes;
        menu.nostyle = No;
        menu.freecoins = FreeCoins;
        MenuKit.Board(40f, 320f, BoardWidth, board).Hidden = () => menu.exitdialogue;
        MenuKit.Sounds();
        MenuKit.Services();
    }
}
