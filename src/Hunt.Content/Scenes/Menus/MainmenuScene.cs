/*
 * Lays out the shop menu as one column of picture buttons, each given its behaviour by the
 * component type named in the call, with a board of scene links beneath them.
 */
using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Scenes;
using Hunt.Game;

namespace Hunt.Content.Scenes.Menus;

/// <summary>"mainmenu", the second menu: the rifle showroom, the store pages and a sound check.</summary>
public static class MainmenuScene
{
    public static void Build(Scene scene)
    {
        MenuKit.Backdrop("SHOP AND STORE", "Rifles, store pages and sound", "Esc  back");
        MenuKit.Picture<WeaponButton>("RIFLE SHOWROOM", new Rect(342f, 200f, 340f, 64f));
        MenuKit.Picture<RateButton>("RATE US", new Rect(342f, 280f, 340f, 64f));
        MenuKit.Picture<MoreButton>("MORE GAMES", new Rect(342f, 360f, 340f, 64f));
        MenuKit.Picture<SettingButton>("TEST THE CLICK SOUND", new Rect(342f, 440f, 340f, 64f));
        // Continues the 80-unit step of the buttons above, 64 high with a gap of 16, so a button
        // added there pushes this board down by 80.
        MenuKit.Board(342f, 520f, 340,
            new MenuEntry("CLASSIC ANIMAL PICKER", MenuKit.Load(SceneNames.AnimalPicker)),
            new MenuEntry("BACK", MenuKit.Load(SceneNames.Menu), Primary: false));
        MenuKit.BackTo(SceneNames.Menu);
        MenuKit.Services();
    }
}
