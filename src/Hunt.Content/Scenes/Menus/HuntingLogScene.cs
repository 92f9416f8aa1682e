using Hunt.Engine.Scenes;
using Hunt.Game;

namespace Hunt.Content.Scenes.Menus;

/// <summary>"HuntingLog": the player's hunting log, opened from the main menus; BACK and Escape return to the menu it was opened from.</summary>
public static class HuntingLogScene
{
    static string returnTo = SceneNames.Newmenu;

    /// <summary>Opens the log from <paramref name="menu"/>, the screen its way back leads to.</summary>
    public static Action From(string menu) => () =>
    {
        returnTo = menu;
        SceneManager.LoadScene(SceneNames.HuntingLog);
    };

    public static void Build(Scene scene)
    {
        var back = returnTo;
        MenuKit.Backdrop("HUNTING LOG", "Your shots, kills and best times", "Esc  back");
        MenuKit.Sounding("Hunting log").AddComponent<HuntingLogBoard>().Back = MenuKit.Load(back);
        MenuKit.BackTo(back);
        MenuKit.Services();
    }
}
