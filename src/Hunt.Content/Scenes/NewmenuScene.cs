/*
 * Puts one NewmenuScreen on a new object, fills in its texts and the scene that Play loads, and
 * adds the ads objects; the screen itself draws and handles the buttons.
 */
using Hunt.Content.Rig;
using Hunt.Engine.Scenes;
using Hunt.Game;

namespace Hunt.Content.Scenes;

/// <summary>Builds the main menu, the first scene of the game.</summary>
public static class NewmenuScene
{
    public static void Build(Scene scene)
    {
        var menu = new GameObject("Menu");
        var screen = menu.AddComponent<NewmenuScreen>();
        screen.Title = "HUNT";
        screen.Subtitle = "SNIPER HUNTING IN THE WILD VALLEY";
        screen.Footer = "F11  fullscreen        Esc  back, or pause in a hunt";
        screen.PlayScene = SceneNames.Game;
        AdsObjects.Add();
    }
}
