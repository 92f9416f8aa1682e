/*
 * Describes one level as a static Site that Build gives to HuntCast.Build, with dinosaurs off. Its
 * camera points carry the same WolfInstantiate names as those of Level4Scene, but stand in places
 * that suit this land.
 */
using Hunt.Content.Scenery;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Game;
using static Hunt.Content.Scenery.Relief;

namespace Hunt.Content.Scenes.Hunts;

/// <summary>"My_Level 4": mixed oak and spruce hills on a clear morning, grey boulders in the clearings, high ground for the eagles.</summary>
public static class MyLevel4Scene
{
    /// <summary>
    /// Declared ahead of Site, which takes its Tint.
    /// </summary>
    static readonly GroundPalette ground = new(new Color(0.78f, 0.88f, 0.6f), new Color(0.92f, 0.94f, 0.68f), new Color(0.7f, 0.62f, 0.5f), 36f) { Seed = 141 };

    /// <summary>
    /// Both a camera point and the target for point 3, which stands 25 units to its side; moving it
    /// changes that point's aim too.
    /// </summary>
    static readonly CameraPoint eagles = new(CamPoints.Of(LevelSetupTables.WolfInstantiate, 2), new(140f, 240f), 170f, 95f, 36f);

    /// <summary>
    /// The cosine and sine lay broad humps and dips over the noise: at z = 60 they add 6 at x = 0
    /// and take off 6 near x = 141. Point 0 has to match the stand, whose figures it repeats.
    /// </summary>
    public static readonly HuntSite Site = new()
    {
        Land = (x, z) => 24f * Fbm(x / 85f, z / 85f, 141) + 6f * MathF.Cos(x / 45f) * MathF.Sin(z / 38f),
        Tint = ground.Tint,
        Seed = 141,
        Stand = new("Stand", new(220f, 45f), -30f, 90f, 30f),
        CameraPoints =
        [
            new(CamPoints.Of(LevelSetupTables.WolfInstantiate, 0), new(220f, 45f), -30f, 90f, 30f),
            new(CamPoints.Of(LevelSetupTables.WolfInstantiate, 1), new(45f, 70f), 50f, 85f, 30f),
            eagles,
            CameraPoint.Toward(CamPoints.Of(LevelSetupTables.WolfInstantiate, 3), new(165f, 240f), eagles),
        ],
        Forest = new ForestOptions
        {
            Trees = 400,
            Area = ScatterArea.Square(280f, 6f),
            Conifers = 0.5f,
            Birches = 0.15f,
            MaxScale = 1.8f,
            Seed = 1401,
        },
        Rocks = [new RockOptions { Rocks = 60, Area = ScatterArea.Square(280f, 10f), MaxSize = 3f, Seed = 142 }],
        Grass = new GrassOptions { Tufts = 6000, Area = ScatterArea.Square(280f, 4f), Seed = 143 },
        Look = LightingOptions.Day with { SunYaw = 100f, SunPitch = 30f },
    };

    public static void Build(Scene scene) => HuntCast.Build(SceneNames.MyLevel4, Site, dinosaurs: false);
}
