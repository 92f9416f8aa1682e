/*
 * Defines one level through its static fields and has HuntCast.Build construct it. The four camera
 * points form two pairs, indices 0 and 1 round the stags and 2 and 3 round the rabbits, where the
 * second of each pair is derived from the first by CameraPoint.Toward.
 */
using Hunt.Content.Scenery;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Game;
using static Hunt.Content.Scenery.Relief;

namespace Hunt.Content.Scenes.Hunts;

/// <summary>"Level5": a broad fern plain in the low evening sun, a stream of meadow between groves of spired conifers.</summary>
public static class Level5Scene
{
    /// <summary>
    /// Site takes its Tint from here during static initialisation, so this field comes first.
    /// </summary>
    static readonly GroundPalette ground = new(new Color(0.7f, 0.8f, 0.5f), new Color(0.84f, 0.86f, 0.56f), new Color(0.66f, 0.56f, 0.42f), 50f) { Seed = 51 };

    /// <summary>
    /// Has the same position and figures as the Stand in Site; a change to one needs the same
    /// change to the other.
    /// </summary>
    static readonly CameraPoint stags = new(CamPoints.Of(LevelSetupTables.StagInstantiate, 0), new(140f, 40f), 0f, 80f, 30f);

    /// <summary>
    /// Also the target for point 3, so moving it affects that point as well.
    /// </summary>
    static readonly CameraPoint rabbits = new(CamPoints.Of(LevelSetupTables.StagInstantiate, 2), new(50f, 120f), 90f, 60f, 20f);

    /// <summary>
    /// The sine term depends on z alone and makes one long swell: 4 up near z = 94, back to zero
    /// near 188 and 4 down at 280. The noise is stretched over 90 units, which keeps the plain
    /// gentle.
    /// </summary>
    public static readonly HuntSite Site = new()
    {
        Land = (x, z) => 8f * Fbm(x / 90f, z / 90f, 51) + 4f * MathF.Sin(z / 60f),
        Tint = ground.Tint,
        Seed = 51,
        Rim = 36f,
        Stand = new("Stand", new(140f, 40f), 0f, 80f, 30f),
        CameraPoints =
        [
            stags,
            CameraPoint.Toward(CamPoints.Of(LevelSetupTables.StagInstantiate, 1), new(160f, 45f), stags),
            rabbits,
            CameraPoint.Toward(CamPoints.Of(LevelSetupTables.StagInstantiate, 3), new(150f, 180f), rabbits),
        ],
        Forest = new ForestOptions
        {
            Trees = 340,
            Area = ScatterArea.Square(280f, 6f),
            Conifers = 0.75f,
            ConiferStretch = 2f,
            Cycads = 0.5f,
            Ferns = 900,
            MinScale = 1.1f,
            MaxScale = 2f,
            Seed = 501,
        },
        Rocks = [new RockOptions { Rocks = 35, Area = ScatterArea.Square(280f, 12f), Outcrops = 0.5f, Seed = 52 }],
        Grass = new GrassOptions { Tufts = 7000, Area = ScatterArea.Square(280f, 4f), Color = new Color(0.55f, 0.66f, 0.28f), MaxHeight = 0.7f, Seed = 53 },
        Look = LightingOptions.Day with { SunYaw = -120f, SunPitch = 22f, SunColor = new Color(1f, 0.84f, 0.64f), Ambient = new Color(0.44f, 0.42f, 0.46f) },
    };

    public static void Build(Scene scene) => HuntCast.Build(SceneNames.Level5, Site, dinosaurs: true);
}
