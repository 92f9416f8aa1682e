/*
 * Describes one level, larger than most of its neighbours, and leaves the construction to
 * HuntCast.Build. Seven numbered map points share the one landscape, so a change to the land,
 * trees or rocks in Site affects the view from each of them.
 */
using Hunt.Content.Scenery;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Game;
using static Hunt.Content.Scenery.Relief;

namespace Hunt.Content.Scenes.Hunts;

/// <summary>"Level8": dry golden grassland under a high sun, lone broadleaves and thorn scrub, kopjes of stone; seven map hunts play here.</summary>
public static class Level8Scene
{
    /// <summary>
    /// Sets the size of the site and the areas for trees, rocks and grass together, so that the
    /// planting follows the ground when it changes. The camera points are fixed coordinates and do
    /// not follow; the farthest lie at 285.
    /// </summary>
    const float Size = 320f;

    /// <summary>
    /// Must precede Site, whose initialiser reads the Tint.
    /// </summary>
    static readonly GroundPalette ground = new(new Color(0.98f, 0.9f, 0.6f), new Color(1.05f, 0.96f, 0.66f), new Color(0.8f, 0.62f, 0.44f), 45f) { Seed = 81 };

    /// <summary>
    /// The density never drops to nothing with the noise: 0 still leaves 0.15 and 1 gives 0.75, so
    /// trees stay thin but spread out. The fog ends at 480, beyond the site's diagonal of about
    /// 453. Map point 8 repeats the stand's figures.
    /// </summary>
    public static readonly HuntSite Site = new()
    {
        Size = Size,
        Samples = 61,
        Land = (x, z) => 12f * Fbm(x / 100f, z / 100f, 81) + 3f * Noise(x / 25f, z / 25f, 82),
        Tint = ground.Tint,
        Seed = 81,
        Stand = new("Stand", new(270f, 50f), -40f, 90f, 30f),
        CameraPoints =
        [
            new(CamPoints.Map(2), new(60f, 60f), 50f, 60f, 20f),
            new(CamPoints.Map(8), new(270f, 50f), -40f, 90f, 30f),
            new(CamPoints.Map(9), new(280f, 170f), -80f, 95f, 32f),
            new(CamPoints.Map(10), new(250f, 280f), -140f, 95f, 32f),
            new(CamPoints.Map(11), new(50f, 170f), 90f, 100f, 34f),
            new(CamPoints.Map(12), new(80f, 280f), 135f, 95f, 34f),
            new(CamPoints.Map(19), new(165f, 285f), 180f, 100f, 36f),
        ],
        Forest = new ForestOptions
        {
            Trees = 200,
            Area = ScatterArea.Square(Size, 6f),
            Density = (x, z) => 0.15f + 0.6f * Noise(x / 40f, z / 40f, 83),
            Conifers = 0.05f,
            Foliage = new Color(1.1f, 1.05f, 0.75f),
            MinScale = 1f,
            MaxScale = 1.8f,
            Seed = 801,
        },
        Rocks = [new RockOptions { Rocks = 70, Area = ScatterArea.Square(Size, 12f), Outcrops = 0.35f, MaxSize = 3f, Seed = 84 }],
        Grass = new GrassOptions { Tufts = 9000, Area = ScatterArea.Square(Size, 4f), Color = new Color(0.78f, 0.7f, 0.36f), MaxHeight = 0.8f, Seed = 85 },
        Look = LightingOptions.Day with { SunYaw = 10f, SunPitch = 60f, SunColor = new Color(1f, 0.96f, 0.86f), FogStart = 90f, FogEnd = 480f },
    };

    public static void Build(Scene scene) => HuntCast.Build(SceneNames.Level8, Site, dinosaurs: true);
}
