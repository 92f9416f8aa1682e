using Hunt.Content.Art;
using Hunt.Content.Sounds;
using Hunt.Engine.Scenes;
using Hunt.Game;

namespace Hunt.Content.Scenes.Menus;

/// <summary>
/// The main menu, the first scene of the game: the logo, play (the level map), rate and more games sliding in, the
/// free-coins button, the exit dialogue on Escape, and on the left the way to the home menu and the practice range.
/// </summary>
public static class NewmenuScene
{
    public static void Build(Scene scene)
    {
        MenuKit.Backdrop("", footer: "Esc  exit        F11  fullscreen");
        var go = MenuKit.Sounding("Menu");
        var menu = go.AddComponent<MenuScript>();
        menu.btnaudio = SoundBank.ButtonClick;
        menu.logo = FrontendArt.Logo;
        menu.exitbg = FrontendArt.ExitDialogue;
        menu.playstyle = FrontendArt.Button("PLAY", 342, 119);
        menu.ratestyle = FrontendArt.Button("RATE US", 278, 102);
        menu.morestyle = FrontendArt.Button("MORE GAMES", 278, 102);
        menu.yesstyle = FrontendArt.Button("RATE US", 230, 70);
        menu.nostyle = FrontendArt.Button("QUIT", 230, 70, primary: false);
        menu.freecoins = FrontendArt.Button("FREE COINS SOON", 232, 129);
        MenuKit.Board(40f, 320f, 300,
            new MenuEntry("HOME MENU", MenuKit.Load(SceneNames.Main)),
            new MenuEntry("PRACTICE RANGE", MenuKit.Load(SceneNames.Game)),
            new MenuEntry("HUNTING LOG", HuntingLogScene.From(SceneNames.Newmenu)),
            OptionsScene.Entry(SceneNames.Newmenu)).Hidden = () => menu.exitdialogue;
        MenuKit.Sounds();
        MenuKit.Services();
    }
}
