/*
 * Describes one snow level and passes it to HuntCast.Build without dinosaurs. Its two camera
 * points have the Level_Controller_Snow names that Level6Scene also uses, and the first repeats
 * the stand.
 */
using Hunt.Content.Scenery;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Game;
using static Hunt.Content.Scenery.Relief;

namespace Hunt.Content.Scenes.Hunts;

/// <summary>"My_Level 6": a snowy spruce valley below white ridges, boulders capped with snow and flakes drifting down.</summary>
public static class MyLevel6Scene
{
    /// <summary>
    /// Initialised before Site, which depends on it.
    /// </summary>
    static readonly GroundPalette ground = new(new Color(0.88f, 0.9f, 0.9f), Color.White, new Color(0.52f, 0.5f, 0.48f), 36f) { Seed = 161 };

    /// <summary>
    /// The power of 1.5 widens the valley floor and leaves the ridges high: a noise of 0.5 gives
    /// 9.9 instead of 14, while 1 gives the full 28. MathF.Pow returns NaN for a negative base
    /// here, so the formula relies on Fbm staying at zero or above.
    /// </summary>
    public static readonly HuntSite Site = new()
    {
        Land = (x, z) => 28f * MathF.Pow(Fbm(x / 70f, z / 70f, 161), 1.5f) + 0.04f * z,
        Tint = ground.Tint,
        Snow = 1f,
        Seed = 161,
        Rim = 46f,
        Stand = new("Stand", new(200f, 45f), -25f, 90f, 32f),
        CameraPoints =
        [
            new(CamPoints.Of(LevelSetupTables.Level_Controller_Snow, 0), new(200f, 45f), -25f, 90f, 32f),
            new(CamPoints.Of(LevelSetupTables.Level_Controller_Snow, 1), new(50f, 80f), 60f, 85f, 30f),
        ],
        Forest = new ForestOptions
        {
            Trees = 420,
            Area = ScatterArea.Square(280f, 6f),
            Conifers = 0.95f,
            Snow = 0.9f,
            MinScale = 1.2f,
            MaxScale = 2.2f,
            Seed = 1601,
        },
        Rocks = [new RockOptions { Rocks = 45, Area = ScatterArea.Square(280f, 10f), Snow = 1f, MaxSize = 3f, Seed = 162 }],
        Look = LightingOptions.Snow with { SunYaw = -60f, SunPitch = 26f },
    };

    public static void Build(Scene scene) => HuntCast.Build(SceneNames.MyLevel6, Site, dinosaurs: false);
}
