using Hunt.Content.Rig;
using Hunt.Engine.Scenes;
using Hunt.Game;

namespace Hunt.Content.Scenes.Menus;

/// <summary>"Options", reached from the menus: the options panel over the valley, with the menu tune playing so its switch is heard; BACK and Escape return to the menu it was opened from.</summary>
public static class OptionsScene
{
    public static void Build(Scene scene)
    {
        MenuKit.Backdrop("", footer: "Esc  back");
        var panel = OptionsKit.Add();
        panel.IsOpen = true;
        panel.Closed = () => SceneManager.LoadScene(OptionsPanel.ReturnScene);
        MenuKit.Sounds();
    }

    /// <summary>The menu button that opens the options from <paramref name="from"/>.</summary>
    public static MenuEntry Entry(string from) => new("OPTIONS", () => OptionsPanel.OpenScreen(from));
}
