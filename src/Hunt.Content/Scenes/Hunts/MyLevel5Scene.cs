/*
 * Holds one level's settings and lets HuntCast.Build construct it. The camera points use the
 * StagInstantiate names, as in Level5Scene, in two pairs: a fixed point for stags or rabbits, and
 * a second one aimed at it.
 */
using Hunt.Content.Scenery;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Game;
using static Hunt.Content.Scenery.Relief;

namespace Hunt.Content.Scenes.Hunts;

/// <summary>"My_Level 5": flowering hay meadows between birch copses and hedgerow oaks, under a bright summer sky.</summary>
public static class MyLevel5Scene
{
    /// <summary>
    /// Comes before Site, which reads its Tint when initialised.
    /// </summary>
    static readonly GroundPalette ground = new(new Color(0.86f, 0.94f, 0.6f), new Color(1f, 0.98f, 0.7f), new Color(0.72f, 0.64f, 0.5f), 22f) { Seed = 151 };

    /// <summary>
    /// Repeats the Stand's position and figures, so the two need to change together.
    /// </summary>
    static readonly CameraPoint stags = new(CamPoints.Of(LevelSetupTables.StagInstantiate, 0), new(135f, 235f), 180f, 80f, 30f);

    /// <summary>
    /// Serves as point 2 and as the target of point 3.
    /// </summary>
    static readonly CameraPoint rabbits = new(CamPoints.Of(LevelSetupTables.StagInstantiate, 2), new(230f, 150f), -90f, 60f, 20f);

    /// <summary>
    /// The land falls with z, from 11.2 at z = 0 to nothing at 280, so the stand at z = 235 is near
    /// the low end, with 1.8 from the slope. Density is plain noise with a seed of its own, 152, so
    /// the copses do not follow the relief.
    /// </summary>
    public static readonly HuntSite Site = new()
    {
        Land = (x, z) => 10f * Fbm(x / 65f, z / 65f, 151) + 0.04f * (280f - z),
        Tint = ground.Tint,
        Seed = 151,
        Stand = new("Stand", new(135f, 235f), 180f, 80f, 30f),
        CameraPoints =
        [
            stags,
            CameraPoint.Toward(CamPoints.Of(LevelSetupTables.StagInstantiate, 1), new(115f, 230f), stags),
            rabbits,
            CameraPoint.Toward(CamPoints.Of(LevelSetupTables.StagInstantiate, 3), new(135f, 90f), rabbits),
        ],
        Forest = new ForestOptions
        {
            Trees = 300,
            Area = ScatterArea.Square(280f, 6f),
            Density = (x, z) => Noise(x / 35f, z / 35f, 152),
            Conifers = 0.1f,
            Birches = 0.55f,
            MinScale = 1f,
            MaxScale = 1.7f,
            Seed = 1501,
        },
        Rocks = [new RockOptions { Rocks = 20, Area = ScatterArea.Square(280f, 12f), MaxSize = 1.6f, Seed = 153 }],
        Grass = new GrassOptions { Tufts = 9000, Area = ScatterArea.Square(280f, 4f), Color = new Color(0.58f, 0.7f, 0.3f), MaxHeight = 0.75f, Seed = 154 },
        Look = LightingOptions.Day with { SunYaw = 150f, SunPitch = 55f },
    };

    public static void Build(Scene scene) => HuntCast.Build(SceneNames.MyLevel5, Site, dinosaurs: false);
}
