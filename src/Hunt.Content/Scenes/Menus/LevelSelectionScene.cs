/*
 * Sets up the level map by handing a SelectLevelScript its sound, hunt times, pictures and text
 * styles; the drawing and the choice of a hunt are left to that component. MadeAhead lists much of
 * the same art as delegates, so nothing is made until a worker calls them. Build and MadeAhead
 * have to stay in step: a picture that only Build asks for is not prepared through this list.
 */
using Hunt.Content.Art;
using Hunt.Content.Sounds;
using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Scenes;
using Hunt.Game;

namespace Hunt.Content.Scenes.Menus;

/// <summary>"LevelSelection", the level map: the painted valley with its 25 hunt pins, the mission cards and the unlock boxes.</summary>
public static class LevelSelectionScene
{
    /// <summary>The pictures the map's build takes, for the asset workers to make ahead: PLAY on the main menu leads here.</summary>
    public static IEnumerable<Func<object>> MadeAhead =>
    [
        .. Enumerable.Range(0, FrontendArt.MapSeasons).Select(season => (Func<object>)(() => FrontendArt.Map(season))),
        .. Enumerable.Range(1, MapHunts.All.Count).Select(hunt => (Func<object>)(() => FrontendArt.Pin(hunt))),
        () => FrontendArt.MissionCard, () => FrontendArt.UnlockFrame, () => FrontendArt.SuccessBanner, () => FrontendArt.CashFrame,
        () => Back, () => Close, () => Play, () => FrontendArt.UnlockButton, () => FrontendArt.Headline, () => FrontendArt.CashLabel,
    ];

    /// <summary>
    /// This and the two properties below give MadeAhead and Build one shared definition, so both
    /// ask for the same caption, size and look.
    /// </summary>
    static GuiStyle Back => FrontendArt.Button("BACK", 91, 78, primary: false);

    static GuiStyle Close => FrontendArt.Button("X", 74, 78, primary: false);

    static GuiStyle Play => FrontendArt.Button("PLAY", 220, 70);

    public static void Build(Scene scene)
    {
        MenuKit.Backdrop("");
        var go = MenuKit.Sounding("Level map");
        var map = go.AddComponent<SelectLevelScript>();
        map.btnaudio = SoundBank.ButtonClick;
        // The times follow the order of MapHunts.All, so the first hunt is at index 0, whereas its
        // pin below is number 1.
        map.LevelTime = [.. MapHunts.All.Select(h => h.LevelTime)];
        (map.map1, map.map2, map.map3, map.map4) = (FrontendArt.Map(0), FrontendArt.Map(1), FrontendArt.Map(2), FrontendArt.Map(3));
        // Pins are numbered from 1, unlike the map pictures, which start at 0. Each pin has its
        // own field, so another hunt in MapHunts.All would lengthen LevelTime and MadeAhead by
        // itself but would still need a field and a line here.
        map.levelstyle1 = FrontendArt.Pin(1);
        map.levelstyle2 = FrontendArt.Pin(2);
        map.levelstyle3 = FrontendArt.Pin(3);
        map.levelstyle4 = FrontendArt.Pin(4);
        map.levelstyle5 = FrontendArt.Pin(5);
        map.levelstyle6 = FrontendArt.Pin(6);
        map.levelstyle7 = FrontendArt.Pin(7);
        map.levelstyle8 = FrontendArt.Pin(8);
        map.levelstyle9 = FrontendArt.Pin(9);
        map.levelstyle10 = FrontendArt.Pin(10);
        map.levelstyle11 = FrontendArt.Pin(11);
        map.levelstyle12 = FrontendArt.Pin(12);
        map.levelstyle13 = FrontendArt.Pin(13);
        map.levelstyle14 = FrontendArt.Pin(14);
        map.levelstyle15 = FrontendArt.Pin(15);
        map.levelstyle16 = FrontendArt.Pin(16);
        map.levelstyle17 = FrontendArt.Pin(17);
        map.levelstyle18 = FrontendArt.Pin(18);
        map.levelstyle19 = FrontendArt.Pin(19);
        map.levelstyle20 = FrontendArt.Pin(20);
        map.levelstyle21 = FrontendArt.Pin(21);
        map.levelstyle22 = FrontendArt.Pin(22);
        map.levelstyle23 = FrontendArt.Pin(23);
        map.levelstyle24 = FrontendArt.Pin(24);
        map.levelstyle25 = FrontendArt.Pin(25);
        map.lvldestex = FrontendArt.MissionCard;
        map.warningpopup = FrontendArt.UnlockFrame;
        map.success = FrontendArt.SuccessBanner;
        map.coinboxbg = FrontendArt.CashFrame;
        map.menustyle = Back;
        map.closestyle = Close;
        map.playstyle = Play;
        map.buytyle = FrontendArt.UnlockButton;
        map.headlinestyle = FrontendArt.Headline;
        // The plain text styles are created here and are not among the pictures in MadeAhead.
        map.Labelstyle = FrontendArt.Text(HouseType.Large, FrontendArt.Sand, TextAnchor.MiddleLeft);
        map.rewardstyle = FrontendArt.Text(HouseType.Body, FrontendArt.Brass, TextAnchor.MiddleRight);
        map.rewardstyle.Padding = new GuiEdges(0f, 26f, 0f, 0f);
        map.coinstyle = FrontendArt.CashLabel;
        map.warningstyle = FrontendArt.Text(HouseType.Body, FrontendArt.Sand, TextAnchor.MiddleCenter);
        map.coinboxstyle = FrontendArt.Text(HouseType.Heading, FrontendArt.Sand, TextAnchor.MiddleLeft);
        MenuKit.BackTo(SceneNames.Newmenu);
        MenuKit.Services();
    }
}
