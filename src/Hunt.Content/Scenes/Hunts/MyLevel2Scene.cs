/*
 * Keeps the settings of one level in Site and passes them to HuntCast.Build with dinosaurs turned
 * off. It has only the stand to shoot from and sets no further camera points.
 */
using Hunt.Content.Scenery;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Game;
using static Hunt.Content.Scenery.Relief;

namespace Hunt.Content.Scenes.Hunts;

/// <summary>"My_Level 2": a birch wood round a night meadow, hares' ground in the open and a sky for the birds.</summary>
public static class MyLevel2Scene
{
    /// <summary>
    /// Site reads the Tint during initialisation, so the order of these two fields matters.
    /// </summary>
    static readonly GroundPalette ground = new(new Color(0.76f, 0.82f, 0.58f), new Color(0.86f, 0.86f, 0.62f), new Color(0.64f, 0.56f, 0.44f), 30f) { Seed = 121 };

    /// <summary>
    /// The land tilts along x by 0.05 a unit: 7.5 at the stand's x of 150 and 14 at 280, with the
    /// noise on top. Conifers and Birches add up to more than 1, so they cannot be read as shares
    /// of one total.
    /// </summary>
    public static readonly HuntSite Site = new()
    {
        Land = (x, z) => 9f * Fbm(x / 50f, z / 50f, 121) + 0.05f * x,
        Tint = ground.Tint,
        Seed = 121,
        Stand = new("Stand", new(150f, 45f), -15f, 90f, 32f),
        Forest = new ForestOptions
        {
            Trees = 420,
            Area = ScatterArea.Square(280f, 6f),
            Conifers = 0.25f,
            Birches = 0.8f,
            MinScale = 1f,
            MaxScale = 1.6f,
            Seed = 1201,
        },
        Rocks = [new RockOptions { Rocks = 25, Area = ScatterArea.Square(280f, 12f), MaxSize = 1.8f, Seed = 122 }],
        Grass = new GrassOptions { Tufts = 7000, Area = ScatterArea.Square(280f, 4f), Color = new Color(0.5f, 0.62f, 0.3f), MaxHeight = 0.65f, Seed = 123 },
        Look = LightingOptions.Night with { SunYaw = -70f, SunPitch = 40f },
        SwitchesTo = LightingOptions.Day,
    };

    public static void Build(Scene scene) => HuntCast.Build(SceneNames.MyLevel2, Site, dinosaurs: false);
}
