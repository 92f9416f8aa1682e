/*
 * Describes one snow level arranged round a single point, the middle of the ice, and passes it to
 * HuntCast.Build. The height of the land and the density of the trees both grow with distance from
 * that point, which gives an open bowl with wooded sides.
 */
using System.Numerics;
using Hunt.Content.Scenery;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Game;
using static Hunt.Content.Scenery.Relief;

namespace Hunt.Content.Scenes.Hunts;

/// <summary>"Level9": an open snow valley round a frozen lake, dark pines on the ridges and snow falling; six map hunts play here.</summary>
public static class Level9Scene
{
    /// <summary>
    /// Shared by the site and its scatter areas, which keeps trees and rocks in step with the
    /// ground.
    /// </summary>
    const float Size = 320f;

    /// <summary>
    /// Used by Land, by the forest's Density and by Lake. The two functions read it when called,
    /// but Lake copies it while Site is initialised, so declared below Site it would still be (0,
    /// 0) there.
    /// </summary>
    static readonly Vector2 ice = new(160f, 175f);

    static readonly GroundPalette ground = new(new Color(0.9f, 0.9f, 0.9f), Color.White, new Color(0.5f, 0.48f, 0.46f), 50f) { Seed = 91 };

    /// <summary>
    /// Land is level at -3 within 30 of the ice's middle and climbs until 150, where it stands
    /// between 9 and 17 for noise from 0 to 1. Trees start 70 from the middle and reach full
    /// density at 110, well clear of the ice's radius of 34. Map point 20 repeats the stand.
    /// </summary>
    public static readonly HuntSite Site = new()
    {
        Size = Size,
        Samples = 61,
        Land = (x, z) => 20f * SmoothStep(30f, 150f, Vector2.Distance(new(x, z), ice)) * (0.6f + 0.4f * Fbm(x / 60f, z / 60f, 91)) - 3f,
        Tint = ground.Tint,
        Snow = 1f,
        Seed = 91,
        Rim = 44f,
        Stand = new("Stand", new(160f, 40f), 0f, 95f, 34f),
        CameraPoints =
        [
            new(CamPoints.Map(20), new(160f, 40f), 0f, 95f, 34f),
            new(CamPoints.Map(21), new(50f, 70f), 45f, 95f, 32f),
            new(CamPoints.Map(22), new(275f, 70f), -45f, 95f, 32f),
            new(CamPoints.Map(23), new(280f, 240f), -110f, 100f, 36f),
            new(CamPoints.Map(24), new(45f, 240f), 115f, 100f, 36f),
            new(CamPoints.Map(25), new(165f, 285f), 175f, 100f, 36f),
        ],
        Forest = new ForestOptions
        {
            Trees = 360,
            Area = ScatterArea.Square(Size, 6f),
            Density = (x, z) => SmoothStep(70f, 110f, Vector2.Distance(new(x, z), ice)),
            Conifers = 1f,
            ConiferStretch = 1.3f,
            Foliage = new Color(0.8f, 0.9f, 0.9f),
            Snow = 0.6f,
            MinScale = 1.1f,
            MaxScale = 2f,
            Seed = 901,
        },
        Rocks = [new RockOptions { Rocks = 40, Area = ScatterArea.Square(Size, 12f), Snow = 1f, Seed = 92 }],
        Lake = new(ice, 34f, 0.4f) { Color = new Color(0.8f, 0.88f, 0.94f, 0.94f) },
        Look = LightingOptions.Snow with { SunYaw = 30f, Snowflakes = 260f },
    };

    public static void Build(Scene scene) => HuntCast.Build(SceneNames.Level9, Site, dinosaurs: true);
}
