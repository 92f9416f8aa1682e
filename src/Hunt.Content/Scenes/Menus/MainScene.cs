using Hunt.Content.Sounds;
using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Scenes;
using Hunt.Game;

namespace Hunt.Content.Scenes.Menus;

/// <summary>
/// "Main", the home menu: the animal campaigns, the weapon shop and the showroom, cash for a watched video, the
/// store pages, more menus, and quitting.
/// </summary>
public static class MainScene
{
    public static void Build(Scene scene)
    {
        MenuKit.Backdrop("HOME", "Campaigns, rifles and free cash", "Esc  back to the main menu");
        var go = MenuKit.Sounding("Home menu");
        var menu = go.AddComponent<MainMenu>();
        menu.btnClick = SoundBank.ButtonClick;
        menu.LoadingScreen = MenuMessage.Add("Loading", "Loading the campaigns ...");
        menu.msg = MenuMessage.Add("No video", "No video is ready right now. Try again later.");
        MenuKit.Board(132f, 190f, 360,
            new MenuEntry("ANIMAL CAMPAIGNS", menu.PlayButton),
            new MenuEntry("WEAPON SHOP", menu.WeaponSelection),
            new MenuEntry("WATCH VIDEO: +100 CASH", menu.Rewardedvideo),
            new MenuEntry("MORE MENUS", MenuKit.Load(SceneNames.Menu)),
            OptionsScene.Entry(SceneNames.Main),
            new MenuEntry("BACK", MenuKit.Load(SceneNames.Newmenu), Primary: false));
        MenuKit.Board(532f, 190f, 360,
            new MenuEntry("RATE US", menu.RateUs),
            new MenuEntry("MORE GAMES", menu.MoreGames),
            new MenuEntry("OUR OTHER GAME", menu.CrossPromo));
        MenuKit.Picture<WeaponButton>("RIFLE SHOWROOM", new Rect(532f, 430f, 360f, 64f));
        MenuKit.Board(532f, 510f, 360, new MenuEntry("HUNTING LOG", HuntingLogScene.From(SceneNames.Main)));
        // The ways out close both columns, level with each other.
        MenuKit.Board(532f, 590f, 360, new MenuEntry("QUIT GAME", menu.Exit, Primary: false));
        MenuKit.BackTo(SceneNames.Newmenu);
        MenuKit.Services();
    }
}
