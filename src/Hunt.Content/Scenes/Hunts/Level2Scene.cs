/*
 * Holds the settings of one level and passes them to HuntCast.Build. Land shape, planting, rocks,
 * water and light all sit in Site, and Build only adds the scene name and the dinosaurs flag.
 */
using Hunt.Content.Scenery;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Game;
using static Hunt.Content.Scenery.Relief;

namespace Hunt.Content.Scenes.Hunts;

/// <summary>"Level2": a night hillside of cycads and tree ferns above a black pond, a long glade open to the sky for the birds.</summary>
public static class Level2Scene
{
    /// <summary>
    /// Read by the initialiser of Site, so it must be declared before it.
    /// </summary>
    static readonly GroundPalette ground = new(new Color(0.66f, 0.72f, 0.52f), new Color(0.74f, 0.72f, 0.56f), new Color(0.6f, 0.5f, 0.4f), 24f) { Seed = 21 };

    /// <summary>
    /// The land climbs 0.09 per unit of z, about 25 over 280, with a hollow 6 deep at (60, 150).
    /// The lake's centre repeats that point, so move both together. At the lake's radius of 18 the
    /// hollow is still 4.2 deep, which is 1.8 less than at its middle, before slope and noise.
    /// </summary>
    public static readonly HuntSite Site = new()
    {
        Land = (x, z) => 0.09f * z + 10f * Fbm(x / 55f, z / 55f, 21) - 6f * MathF.Exp(-((x - 60f) * (x - 60f) + (z - 150f) * (z - 150f)) / 900f),
        Tint = ground.Tint,
        Seed = 21,
        Stand = new("Stand", new(130f, 45f), 10f, 90f, 34f),
        Forest = new ForestOptions
        {
            Trees = 420,
            Area = ScatterArea.Square(280f, 6f),
            Conifers = 0.35f,
            ConiferStretch = 1.4f,
            Cycads = 0.75f,
            Ferns = 900,
            Foliage = new Color(0.9f, 1f, 0.9f),
            MaxScale = 1.7f,
            Seed = 201,
        },
        Rocks = [new RockOptions { Rocks = 45, Area = ScatterArea.Square(280f, 12f), Outcrops = 0.4f, Seed = 22 }],
        Grass = new GrassOptions { Tufts = 5000, Area = ScatterArea.Square(280f, 4f), Color = new Color(0.46f, 0.6f, 0.3f), Seed = 23 },
        Lake = new(new(60f, 150f), 18f, 1.4f),
        Look = LightingOptions.Night with { SunYaw = -40f, SunPitch = 45f },
        SwitchesTo = LightingOptions.Day,
    };

    public static void Build(Scene scene) => HuntCast.Build(SceneNames.Level2, Site, dinosaurs: true);
}
