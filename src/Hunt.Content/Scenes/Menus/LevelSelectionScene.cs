using Hunt.Content.Art;
using Hunt.Content.Sounds;
using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Scenes;
using Hunt.Game;

namespace Hunt.Content.Scenes.Menus;

/// <summary>"LevelSelection", the level map: the painted valley with its 25 hunt pins, the mission cards and the unlock boxes.</summary>
public static class LevelSelectionScene
{
    public static void Build(Scene scene)
    {
        MenuKit.Backdrop("");
        var go = MenuKit.Sounding("Level map");
        var map = go.AddComponent<SelectLevelScript>();
        map.btnaudio = SoundBank.ButtonClick;
        map.LevelTime = [.. MapHunts.All.Select(h => h.LevelTime)];
        (map.map1, map.map2, map.map3, map.map4) = (FrontendArt.Map(0), FrontendArt.Map(1), FrontendArt.Map(2), FrontendArt.Map(3));
        for (var i = 0; i < map.levelstyles.Length; i++) map.levelstyles[i] = FrontendArt.Pin(i + 1);
        map.lvldestex = FrontendArt.MissionCard;
        map.warningpopup = FrontendArt.UnlockFrame;
        map.success = FrontendArt.SuccessBanner;
        map.coinboxbg = FrontendArt.CashFrame;
        map.menustyle = FrontendArt.Button("BACK", 91, 78, primary: false);
        map.closestyle = FrontendArt.Button("X", 74, 78, primary: false);
        map.playstyle = FrontendArt.Button("PLAY", 220, 70);
        map.buytyle = FrontendArt.UnlockButton;
        map.headlinestyle = FrontendArt.Headline;
        map.Labelstyle = FrontendArt.Text(26, FrontendArt.Sand, TextAnchor.MiddleLeft);
        map.rewardstyle = FrontendArt.Text(20, FrontendArt.Brass, TextAnchor.MiddleRight);
        map.rewardstyle.Padding = new GuiEdges(0f, 26f, 0f, 0f);
        map.coinstyle = FrontendArt.CashLabel;
        map.warningstyle = FrontendArt.Text(22, FrontendArt.Sand, TextAnchor.MiddleCenter);
        map.coinboxstyle = FrontendArt.Text(28, FrontendArt.Sand, TextAnchor.MiddleLeft);
        MenuKit.BackTo(SceneNames.Newmenu);
        MenuKit.Services();
    }
}
