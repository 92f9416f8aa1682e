using Hunt.Engine.Scenes;
using Hunt.Game;

namespace Hunt.Content.Scenes.Menus;

/// <summary>"Menu", the small menu the campaigns' home button leads to: on to the play modes or the second menu, back, or out; Escape quits here.</summary>
public static class MenuScene
{
    public static void Build(Scene scene)
    {
        MenuKit.Backdrop("MENU", "Where to next?", "Esc  quit the game");
        var menu = new GameObject("Menu notify").AddComponent<OnMenuNotify>();
        MenuKit.Board(362f, 220f, 300,
            new MenuEntry("PLAY MODES", menu.PlayGame),
            new MenuEntry("SHOP AND STORE", menu.dispMenu),
            new MenuEntry("HUNTING LOG", HuntingLogScene.From(SceneNames.Menu)),
            new MenuEntry("MAIN MENU", MenuKit.Load(SceneNames.Newmenu)),
            OptionsScene.Entry(SceneNames.Menu),
            new MenuEntry("QUIT GAME", menu.ExitGame, Primary: false));
        MenuKit.Services();
    }
}
