/*
 * Lays out the play mode menu as one column: a picture button for the campaigns, then a board
 * whose entries each load a scene.
 */
using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Scenes;
using Hunt.Game;

namespace Hunt.Content.Scenes.Menus;

/// <summary>"Levels", the play modes: the animal campaigns, the map hunts and the practice range.</summary>
public static class LevelsScene
{
    public static void Build(Scene scene)
    {
        MenuKit.Backdrop("PLAY", "Pick how you want to hunt", "Esc  back");
        MenuKit.Picture<PlayButton>("ANIMAL CAMPAIGNS", new Rect(342f, 220f, 340f, 72f));
        // Starts 20 units below the picture button, which ends at 220 + 72 = 292; changing that
        // button's height means moving this too.
        MenuKit.Board(342f, 312f, 340,
            new MenuEntry("MAP HUNTS", MenuKit.Load(SceneNames.LevelSelection)),
            new MenuEntry("MAP HUNTS BY ANIMAL", MenuKit.Load(SceneNames.AnimalPickerWide)),
            new MenuEntry("QUICK HUNTS", MenuKit.Load(SceneNames.QuickHunts)),
            new MenuEntry("PRACTICE RANGE", MenuKit.Load(SceneNames.Game)),
            new MenuEntry("BACK", MenuKit.Load(SceneNames.Menu), Primary: false));
        // Leads to the same menu as the BACK entry, so change both together.
        MenuKit.BackTo(SceneNames.Menu);
        MenuKit.Services();
    }
}
