/*
 * Describes one level in static data and has HuntCast.Build make it, without dinosaurs. The land,
 * the named boulders and the knoll are tied together only by matching coordinates in Site.
 */
using Hunt.Content.Scenery;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Game;
using static Hunt.Content.Scenery.Relief;

namespace Hunt.Content.Scenes.Hunts;

/// <summary>"My_Level 1": a pine forest by moonlight, a clearing below a rocky knoll; the knoll's boulders are its "rocks".</summary>
public static class MyLevel1Scene
{
    /// <summary>
    /// Stands before Site because static initialisers run from top to bottom.
    /// </summary>
    static readonly GroundPalette ground = new(new Color(0.7f, 0.74f, 0.56f), new Color(0.8f, 0.76f, 0.6f), new Color(0.6f, 0.54f, 0.46f), 26f) { Seed = 111 };

    /// <summary>
    /// The exponential raises a knoll of 12 at (190, 80), falling to about 4.4 at 40 units away.
    /// The named rocks fill a patch from (160, 55) to (220, 105), centred on the knoll, and even at
    /// its corners the knoll still adds about 4.6. Move the knoll and the patch together.
    /// </summary>
    public static readonly HuntSite Site = new()
    {
        Land = (x, z) => 14f * Fbm(x / 60f, z / 60f, 111) + 12f * MathF.Exp(-((x - 190f) * (x - 190f) + (z - 80f) * (z - 80f)) / 1600f),
        Tint = ground.Tint,
        Seed = 111,
        Stand = new("Stand", new(130f, 40f), -10f, 85f, 30f),
        Forest = new ForestOptions
        {
            Trees = 440,
            Area = ScatterArea.Square(280f, 6f),
            Conifers = 0.9f,
            MinScale = 1.2f,
            MaxScale = 2.2f,
            Seed = 1101,
        },
        Rocks =
        [
            new RockOptions { Name = Level1Scene.RocksName, Rocks = 16, Area = new ScatterArea(160f, 55f, 220f, 105f), MinSize = 1f, MaxSize = 2.4f, Seed = 112 },
            new RockOptions { Rocks = 40, Area = ScatterArea.Square(280f, 10f), Seed = 113 },
        ],
        Grass = new GrassOptions { Tufts = 5000, Area = ScatterArea.Square(280f, 4f), Color = new Color(0.45f, 0.55f, 0.3f), Seed = 114 },
        Look = LightingOptions.Night with { SunYaw = 60f },
        SwitchesTo = LightingOptions.Day,
    };

    public static void Build(Scene scene) => HuntCast.Build(SceneNames.MyLevel1, Site, dinosaurs: false);
}
