/*
 * Describes one level round a lake and builds it through HuntCast.Build, then hides one of its two
 * named groves. The groves borrow their names from Level3Scene, so both levels offer the same
 * names to look up.
 */
using System.Numerics;
using Hunt.Content.Scenery;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Game;
using static Hunt.Content.Scenery.Relief;

namespace Hunt.Content.Scenes.Hunts;

/// <summary>
/// "My_Level 3": a reed-fringed lake in a birch and alder valley. As in "Level3", its set-up picks day or night
/// and the lakeside "DuckTree" or the pine "StagTree".
/// </summary>
public static class MyLevel3Scene
{
    /// <summary>
    /// Lake copies this value while Site is initialised, so it must come first; Land and Density
    /// read it at each call.
    /// </summary>
    static readonly Vector2 lake = new(192f, 150f);

    /// <summary>
    /// Needed by Site's initialiser, like the lake above.
    /// </summary>
    static readonly GroundPalette ground = new(new Color(0.74f, 0.86f, 0.56f), new Color(0.86f, 0.92f, 0.6f), new Color(0.66f, 0.58f, 0.46f), 32f) { Seed = 131 };

    /// <summary>
    /// The slope starts at 45 from the lake's middle, which is also the water's radius, and trees
    /// start at 62, leaving an open shore. The last SmoothStep silences the noise below z = 50, so
    /// the ground at the stand, z = 45, comes from the slope alone, about 18.
    /// </summary>
    public static readonly HuntSite Site = new()
    {
        Land = (x, z) => 20f * SmoothStep(45f, 140f, Vector2.Distance(new(x, z), lake)) + 9f * Fbm(x / 70f, z / 70f, 131) * SmoothStep(50f, 90f, z),
        Tint = ground.Tint,
        Seed = 131,
        Stand = new("Stand", new(130f, 45f), 5f, 95f, 40f),
        Forest = new ForestOptions
        {
            Trees = 340,
            Area = ScatterArea.Square(280f, 6f),
            Density = (x, z) => SmoothStep(62f, 95f, Vector2.Distance(new(x, z), lake)),
            Conifers = 0.4f,
            Birches = 0.6f,
            Seed = 1301,
        },
        Groves =
        [
            new ForestOptions { Name = Level3Scene.DuckTreeName, Trees = 30, Area = new ScatterArea(60f, 70f, 200f, 200f), Conifers = 0f, Birches = 0.5f, Seed = 1302 },
            new ForestOptions { Name = Level3Scene.StagTreeName, Trees = 30, Area = new ScatterArea(40f, 190f, 240f, 250f), Conifers = 1f, MinScale = 1.2f, MaxScale = 2f, Seed = 1303 },
        ],
        Rocks = [new RockOptions { Rocks = 30, Area = ScatterArea.Square(280f, 12f), Seed = 132 }],
        Grass = new GrassOptions { Tufts = 7000, Area = ScatterArea.Square(280f, 4f), Color = new Color(0.46f, 0.64f, 0.26f), MaxHeight = 0.8f, Seed = 133 },
        Lake = new(lake, 45f, 1.2f),
        Look = LightingOptions.Day with { SunYaw = -150f, SunPitch = 38f },
        SwitchesTo = LightingOptions.Night,
    };

    public static void Build(Scene scene)
    {
        // Has to run before the lookup, since it makes the grove from Site. The null-forgiving
        // mark below checks nothing at run time: if no object has that name, the call throws.
        HuntCast.Build(SceneNames.MyLevel3, Site, dinosaurs: false);
        // The pines belong to the stags' night hunts; the set-up shows them.
        GameObject.Find(Level3Scene.StagTreeName)!.SetActive(false);
    }
}
