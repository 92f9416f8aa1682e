/*
 * Gathers the settings of one snow level in Site, which Build passes on to HuntCast.Build. Its
 * camera points serve two sets of names: two from the Level_Controller_Snow table, and five
 * numbered map points that no other level uses.
 */
using Hunt.Content.Scenery;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Game;
using static Hunt.Content.Scenery.Relief;

namespace Hunt.Content.Scenes.Hunts;

/// <summary>"Level6": a snowbound prehistoric valley, spired conifers and frosted cycads under falling snow; it also hosts five map hunts.</summary>
public static class Level6Scene
{
    /// <summary>
    /// Initialised ahead of Site, which reads its Tint.
    /// </summary>
    static readonly GroundPalette ground = new(new Color(0.85f, 0.85f, 0.82f), new Color(0.95f, 0.95f, 0.92f), new Color(0.55f, 0.5f, 0.46f), 40f) { Seed = 61 };

    /// <summary>
    /// The second term of Land roughens a diagonal band. SmoothStep runs backwards, from 60 to 0,
    /// so its weight is 1 where x equals z, a half at a difference of 30 and zero from 60 on. Snow
    /// is set separately for the ground, the trees and the rocks, so a thaw needs all three
    /// changed. The first camera point repeats the stand.
    /// </summary>
    public static readonly HuntSite Site = new()
    {
        Land = (x, z) => 22f * Fbm(x / 75f, z / 75f, 61) + 10f * SmoothStep(60f, 0f, MathF.Abs(x - z)) * Noise(x / 30f, z / 30f, 62),
        Tint = ground.Tint,
        Snow = 0.9f,
        Seed = 61,
        Rim = 40f,
        Stand = new("Stand", new(70f, 45f), 25f, 90f, 32f),
        CameraPoints =
        [
            new(CamPoints.Of(LevelSetupTables.Level_Controller_Snow, 0), new(70f, 45f), 25f, 90f, 32f),
            new(CamPoints.Of(LevelSetupTables.Level_Controller_Snow, 1), new(225f, 70f), -60f, 85f, 30f),
            new(CamPoints.Map(4), new(140f, 240f), 180f, 85f, 36f),
            new(CamPoints.Map(5), new(45f, 220f), 120f, 85f, 30f),
            new(CamPoints.Map(6), new(235f, 220f), -130f, 90f, 30f),
            new(CamPoints.Map(13), new(140f, 35f), -10f, 100f, 32f),
            new(CamPoints.Map(14), new(40f, 130f), 75f, 100f, 38f),
        ],
        Forest = new ForestOptions
        {
            Trees = 380,
            Area = ScatterArea.Square(280f, 6f),
            Conifers = 0.8f,
            ConiferStretch = 1.6f,
            Cycads = 0.6f,
            Snow = 0.8f,
            MaxScale = 1.8f,
            Seed = 601,
        },
        Rocks = [new RockOptions { Rocks = 50, Area = ScatterArea.Square(280f, 10f), Outcrops = 0.5f, Snow = 0.8f, Seed = 63 }],
        Look = LightingOptions.Snow,
    };

    public static void Build(Scene scene) => HuntCast.Build(SceneNames.Level6, Site, dinosaurs: true);
}
