using System.Numerics;
using Hunt.Content.Models.Animals;
using Hunt.Content.Rig;
using Hunt.Content.Scenery;
using Hunt.Content.Sounds;
using Hunt.Engine.Dynamics;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Game;
using static Hunt.Content.Scenery.Relief;

namespace Hunt.Content.Scenes;

/// <summary>
/// "Game", the practice range of the menus: a mown lane down a wooded valley with steel plates that fall when hit and
/// stand up again, a timber backstop on an earth bank at its end, a pond beside it, a rifle turning on a table by
/// the stand, and a few animals on the slopes to bring down before the time runs out.
/// </summary>
public static class GameScene
{
    public const float Size = 240f;
    public const string TargetName = "Plate";
    public const string BackstopName = "Backstop";
    const float Lane = Size / 2f;
    const float BankFoot = 196f;

    public static readonly Vector2 StandSpot = new(Lane, 36f);

    /// <summary>The plates down the lane, from 20 to 120 metres, a little either side of its middle.</summary>
    public static readonly Vector2[] TargetSpots = [new(Lane - 3f, 56f), new(Lane + 4f, 81f), new(Lane - 5f, 111f), new(Lane + 6f, 156f)];

    static readonly Vector2 pond = new(Lane - 27f, 74f);

    static readonly AnimalPlacement[] Animals =
    [
        new(IdleAnimals.Rabbit, "Rabbit1", new(Lane + 22f, 95f), -80f),
        new(IdleAnimals.Boar, "Boar1", new(Lane + 30f, 140f), -100f),
        new(IdleAnimals.Wolf, "Wolf1", new(Lane - 34f, 160f), 95f),
        new(IdleAnimals.Wolf, "Wolf2", new(Lane + 38f, 186f), -120f),
    ];

    public static int AnimalCount => Animals.Length;

    public static void Build(Scene scene)
    {
        var terrain = HillTerrain.Create(new TerrainOptions { HeightAt = HeightAt, Size = Size, Samples = 61, PatchCells = 12, UvTiling = 48f, Tint = Tint, Seed = 8 });
        var open = Array.ConvertAll(Animals, a => a.Spot);
        Forest.Plant(terrain, new ForestOptions
        {
            Trees = 240,
            Area = ScatterArea.Square(Size, 6f) with { Clearings = [.. open, pond], ClearingRadius = 12f },
            Density = (x, z) => SmoothStep(40f, 56f, MathF.Abs(x - Lane)) * (0.35f + Noise(x / 40f, z / 40f, 12)) + SmoothStep(205f, 225f, z),
            SteepestUp = 0.72f,
            Seed = 31,
        });
        Rocks.Scatter(terrain, new RockOptions { Rocks = 40, Area = new ScatterArea(20f, 60f, Size - 20f, Size - 10f) with { Clearings = [StandSpot, .. open], ClearingRadius = 10f } });
        Grass.Grow(terrain, new GrassOptions
        {
            Tufts = 1800,
            Area = new ScatterArea(Lane - 40f, 20f, Lane + 40f, 120f) with { Clearings = [pond], ClearingRadius = 14f },
            Density = (x, _) => SmoothStep(9f, 16f, MathF.Abs(x - Lane)),
        });
        WaterAmbience.Lap(Water.Create(new WaterOptions { Center = pond, Level = PondLevel, Radius = 13f }), 13f);
        Lighting.Apply(LightingOptions.Day with { SunYaw = 25f, SunPitch = 35f });

        var stand = HuntStand.Furnish(terrain, new StandOptions
        {
            Spot = StandSpot,
            Targets = AnimalCount,
            Seconds = 150,
            KeepsLaunch = false,
            Hint = $"Practice range: knock down the plates,\nthen bring down the {AnimalCount} animals.",
        });
        PracticeProps.RifleStand(stand.Ground(StandSpot.X - 2.6f, StandSpot.Y + 0.6f)).Transform.Rotation = Rotation.Euler(0f, 75f, 0f);
        for (var i = 0; i < TargetSpots.Length; i++)
            PracticeProps.Target(TargetName + (i + 1), stand.Ground(TargetSpots[i].X, TargetSpots[i].Y));
        PracticeProps.Backstop(BackstopName, stand.Ground(Lane, BankFoot - 4f), 16f, 3f);
        terrain.GameObject.AddComponent<Bulletdestroy>();
        stand.Place(Animals);
    }

    /// <summary>A flat lane along +Z between rising slopes, a pond in a hollow beside it, an earth bank at its end.</summary>
    public static float HeightAt(float x, float z)
    {
        var side = MathF.Abs(x - Lane);
        var slopes = 24f * SmoothStep(20f, 105f, side) * (0.8f + 0.2f * MathF.Sin(z / 27f + x / 41f));
        var rolling = 2f * (Fbm(x / 30f, z / 30f, 21) - 0.5f) * SmoothStep(14f, 40f, side);
        var bank = 6f * SmoothStep(BankFoot - 6f, BankFoot + 4f, z) + 22f * SmoothStep(BankFoot + 10f, Size, z);
        var behind = 7f * SmoothStep(26f, 0f, z);
        var d = Vector2.Distance(new Vector2(x, z), pond);
        var hollow = 3f * MathF.Exp(-d * d / 140f);
        return slopes + rolling + bank + behind - hollow;
    }

    /// <summary>Just under the hollow's rim, so the shore follows the ground.</summary>
    static float PondLevel => HeightAt(pond.X, pond.Y) + 1.9f;

    /// <summary>Mown lane, meadow on the slopes, earth on the bank and the steep ground, reeds' green at the pond.</summary>
    static Color Tint(Vector3 p, Vector3 n)
    {
        var lane = SmoothStep(12f, 6f, MathF.Abs(p.X - Lane)) * SmoothStep(BankFoot - 4f, BankFoot - 12f, p.Z);
        var steep = SmoothStep(0.86f, 0.62f, n.Y);
        var meadow = Noise(p.X / 35f, p.Z / 35f, 4);
        var c = Color.Lerp(new Color(0.8f, 0.88f, 0.68f), new Color(0.96f, 0.95f, 0.78f), meadow);
        c = Color.Lerp(c, new Color(1f, 1.05f, 0.86f), lane);
        c = Color.Lerp(c, new Color(0.78f, 0.66f, 0.52f), MathF.Max(steep, SmoothStep(BankFoot - 8f, BankFoot - 2f, p.Z) * SmoothStep(30f, 14f, MathF.Abs(p.X - Lane))));
        var shade = 0.9f + 0.1f * Noise(p.X / 8f, p.Z / 8f, 6);
        return new Color(c.R * shade, c.G * shade, c.B * shade);
    }
}
