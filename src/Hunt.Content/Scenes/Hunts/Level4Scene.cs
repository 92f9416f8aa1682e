/*
 * Sets out one level as a single static Site, which Build gives to HuntCast.Build. The camera
 * points take their names from the WolfInstantiate table, indices 0 to 3, and MyLevel4Scene uses
 * the same names with places of its own.
 */
using Hunt.Content.Scenery;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Game;
using static Hunt.Content.Scenery.Relief;

namespace Hunt.Content.Scenes.Hunts;

/// <summary>"Level4": a sunlit badland of red crags and ridges, cycad groves in its hollows, a sky wide open for the eagles.</summary>
public static class Level4Scene
{
    /// <summary>
    /// On a ridge top, where the sine term of Land adds its full 8, the land reaches the summit
    /// height of 24 once the noise passes about 0.73.
    /// </summary>
    static readonly GroundPalette ground = new(new Color(0.86f, 0.82f, 0.6f), new Color(0.95f, 0.84f, 0.62f), new Color(0.78f, 0.5f, 0.36f), 28f)
    {
        Summit = new Color(0.85f, 0.62f, 0.45f),
        SummitHeight = 24f,
        Seed = 41,
    };

    /// <summary>
    /// Kept in a field because Site uses it twice: as a point itself and as the target given to
    /// CameraPoint.Toward for index 3. It must be initialised before Site.
    /// </summary>
    static readonly CameraPoint eagles = new(CamPoints.Of(LevelSetupTables.WolfInstantiate, 2), new(140f, 235f), 180f, 90f, 36f);

    /// <summary>
    /// Squaring the noise flattens low ground and keeps the peaks: 0.5 gives 7.5 and 1 gives 30.
    /// The absolute sine makes rounded ridges that meet in sharp creases. Forest density falls to
    /// zero at a noise of about 0.21, leaving bare ground between groves. Point 0 repeats the
    /// stand's figures, so change them together.
    /// </summary>
    public static readonly HuntSite Site = new()
    {
        Land = (x, z) => 30f * MathF.Pow(Fbm(x / 80f, z / 80f, 41), 2f) + 8f * MathF.Abs(MathF.Sin(x / 37f + z / 53f)),
        Tint = ground.Tint,
        Seed = 41,
        Stand = new("Stand", new(60f, 50f), 30f, 90f, 30f),
        CameraPoints =
        [
            new(CamPoints.Of(LevelSetupTables.WolfInstantiate, 0), new(60f, 50f), 30f, 90f, 30f),
            new(CamPoints.Of(LevelSetupTables.WolfInstantiate, 1), new(230f, 60f), -50f, 85f, 30f),
            eagles,
            CameraPoint.Toward(CamPoints.Of(LevelSetupTables.WolfInstantiate, 3), new(120f, 230f), eagles),
        ],
        Forest = new ForestOptions
        {
            Trees = 300,
            Area = ScatterArea.Square(280f, 6f),
            Density = (x, z) => 1.4f * Noise(x / 45f, z / 45f, 42) - 0.3f,
            Conifers = 0.3f,
            ConiferStretch = 1.9f,
            Cycads = 0.8f,
            Ferns = 350,
            Foliage = new Color(1f, 0.95f, 0.8f),
            SteepestUp = 0.75f,
            Seed = 401,
        },
        Rocks = [new RockOptions { Rocks = 110, Area = ScatterArea.Square(280f, 8f), Outcrops = 0.65f, MinSize = 1.2f, MaxSize = 4f, Seed = 43 }],
        Grass = new GrassOptions { Tufts = 4000, Area = ScatterArea.Square(280f, 4f), Color = new Color(0.62f, 0.64f, 0.3f), Seed = 44 },
        Look = LightingOptions.Day with { SunYaw = 60f, SunPitch = 50f, SunColor = new Color(1f, 0.92f, 0.78f) },
    };

    public static void Build(Scene scene) => HuntCast.Build(SceneNames.Level4, Site, dinosaurs: true);
}
