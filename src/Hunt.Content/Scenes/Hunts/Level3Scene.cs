using System.Numerics;
using Hunt.Content.Scenery;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Game;
using static Hunt.Content.Scenery.Relief;

namespace Hunt.Content.Scenes.Hunts;

/// <summary>
/// "Level3": a lake in a wide valley of fern meadows under wooded slopes, the ducks' water in front of the stand.
/// Its set-up lights it by day or by night and shows the lakeside "DuckTree" or the conifer "StagTree"; it also
/// hosts three map hunts, the stags' one on the high meadow.
/// </summary>
public static class Level3Scene
{
    public const string DuckTreeName = "DuckTree";
    public const string StagTreeName = "StagTree";

    static readonly Vector2 lake = new(190f, 125f);

    static readonly GroundPalette ground = new(new Color(0.78f, 0.86f, 0.6f), new Color(0.92f, 0.9f, 0.66f), new Color(0.7f, 0.6f, 0.48f), 40f) { Seed = 31 };

    public static readonly HuntSite Site = new()
    {
        Land = (x, z) => 26f * SmoothStep(40f, 130f, Vector2.Distance(new(x, z), lake)) + 6f * Fbm(x / 45f, z / 45f, 31),
        Tint = ground.Tint,
        Seed = 31,
        Stand = new("Stand", new(140f, 40f), 0f, 80f, 38f),
        CameraPoints =
        [
            new(CamPoints.Map(3), new(60f, 55f), 45f, 95f, 36f),
            new(CamPoints.Map(15), new(60f, 225f), 95f, 95f, 32f),
            new(CamPoints.Map(18), new(222f, 58f), -50f, 95f, 36f),
        ],
        Forest = new ForestOptions
        {
            Trees = 360,
            Area = ScatterArea.Square(280f, 6f),
            Density = (x, z) => SmoothStep(60f, 90f, Vector2.Distance(new(x, z), lake)),
            Conifers = 0.55f,
            ConiferStretch = 1.5f,
            Cycads = 0.4f,
            Ferns = 500,
            Seed = 301,
        },
        Groves =
        [
            new ForestOptions { Name = DuckTreeName, Trees = 26, Area = new ScatterArea(70f, 70f, 210f, 175f), Conifers = 0f, Cycads = 0.5f, MinScale = 1f, MaxScale = 1.6f, Seed = 302 },
            new ForestOptions { Name = StagTreeName, Trees = 30, Area = new ScatterArea(40f, 170f, 240f, 250f), Conifers = 1f, ConiferStretch = 1.8f, Seed = 303 },
        ],
        Rocks = [new RockOptions { Rocks = 40, Area = ScatterArea.Square(280f, 12f), Outcrops = 0.3f, Seed = 32 }],
        Grass = new GrassOptions { Tufts = 6000, Area = ScatterArea.Square(280f, 4f), Seed = 33 },
        Lake = new(lake, 40f, 1.2f),
        Look = LightingOptions.Day with { SunYaw = 160f, SunPitch = 32f },
        SwitchesTo = LightingOptions.Night,
    };

    public static void Build(Scene scene)
    {
        HuntCast.Build(SceneNames.Level3, Site, dinosaurs: true);
        // The stags' hunts bring their own trees: the conifers stand out of sight until the set-up wants them.
        GameObject.Find(StagTreeName)!.SetActive(false);
    }
}
