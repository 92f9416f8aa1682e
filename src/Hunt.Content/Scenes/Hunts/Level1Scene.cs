/*
 * Describes one hunting level as data and hands it to the shared builder. The static fields are
 * filled once, when the class is first used, and Build passes the finished Site to HuntCast.Build,
 * which does the actual construction. Land is a function of (x, z), so the relief is computed on
 * demand and not stored here.
 */
using Hunt.Content.Scenery;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Game;
using static Hunt.Content.Scenery.Relief;

namespace Hunt.Content.Scenes.Hunts;

/// <summary>
/// "Level1": a prehistoric wood by night, spires of old conifers over cycads and ferns, crags in the glades. The
/// crags near the stand are the "rocks" its set-up clears away; it also hosts four map hunts.
/// </summary>
public static class Level1Scene
{
    /// <summary>
    /// Names the first batch of rocks in Site. MyLevel1Scene gives its own boulders the same name
    /// through this constant.
    /// </summary>
    public const string RocksName = "rocks";

    /// <summary>
    /// Has to stay above Site: static fields are initialised in textual order, and Site reads
    /// ground.Tint while it is being built.
    /// </summary>
    static readonly GroundPalette ground = new(new Color(0.62f, 0.7f, 0.5f), new Color(0.78f, 0.8f, 0.6f), new Color(0.62f, 0.52f, 0.42f), 30f) { Seed = 11 };

    /// <summary>
    /// The sine and cosine add at most 5 up or down to the noise; at the stand, (140, 40), they
    /// take off about 2.9. The named rocks lie in a patch centred on the stand's x of 140, so
    /// moving the stand means moving the patch too.
    /// </summary>
    public static readonly HuntSite Site = new()
    {
        Land = (x, z) => 18f * Fbm(x / 70f, z / 70f, 11) + 5f * MathF.Sin(x / 31f) * MathF.Cos(z / 43f),
        Tint = ground.Tint,
        Seed = 11,
        Stand = new("Stand", new(140f, 40f), 0f, 85f, 30f),
        CameraPoints =
        [
            new(CamPoints.Map(1), new(55f, 60f), 40f, 90f, 30f),
            new(CamPoints.Map(7), new(230f, 70f), -45f, 90f, 32f),
            new(CamPoints.Map(16), new(60f, 225f), 140f, 85f, 28f),
            new(CamPoints.Map(17), new(225f, 230f), -140f, 90f, 30f),
        ],
        Forest = new ForestOptions
        {
            Trees = 460,
            Area = ScatterArea.Square(280f, 6f),
            Conifers = 0.6f,
            ConiferStretch = 1.7f,
            Cycads = 0.6f,
            Ferns = 700,
            Foliage = new Color(0.85f, 0.95f, 0.95f),
            MinScale = 1f,
            MaxScale = 1.9f,
            SteepestUp = 0.7f,
            Seed = 101,
        },
        Rocks =
        [
            new RockOptions { Name = RocksName, Rocks = 14, Area = new ScatterArea(95f, 55f, 185f, 95f), Outcrops = 0.7f, MinSize = 1.2f, MaxSize = 2.6f, Seed = 12 },
            new RockOptions { Rocks = 60, Area = ScatterArea.Square(280f, 10f), Outcrops = 0.5f, MaxSize = 3.4f, Seed = 13 },
        ],
        Grass = new GrassOptions { Tufts = 5000, Area = ScatterArea.Square(280f, 4f), Color = new Color(0.42f, 0.58f, 0.3f), Seed = 14 },
        Look = LightingOptions.Night,
        SwitchesTo = LightingOptions.Day,
    };

    public static void Build(Scene scene) => HuntCast.Build(SceneNames.Level1, Site, dinosaurs: true);
}
