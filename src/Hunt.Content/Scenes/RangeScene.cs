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
/// "Range": a small hunt for tests and tuning. A grass lane between wooded hills with an earth bank at its end,
/// two target dummies on it, idle rabbits, wolves and boars further out, and the furnished stand at the lane's
/// foot. The hunt is to bring down every animal; the dummies only take practice shots.
/// </summary>
public static class RangeScene
{
    public const float Size = 200f;
    public const int Samples = 65;
    public const string DummyName = "TargetDummy";

    /// <summary>Where the player stands, on the ground, looking down the lane (+Z).</summary>
    public static readonly Vector3 Stand = new(100f, 0f, 40f);

    public static readonly Vector3[] DummySpots = [new(104f, 0f, 72f), new(114f, 0f, 88f)];

    /// <summary>
    /// The idle animals: where each stands (its height comes from the ground) and which way it faces. Most stand
    /// broadside to the stand, where their outline reads best, from the nearest rabbit to the boar on the bank.
    /// </summary>
    static readonly AnimalPlacement[] Animals =
    [
        new(IdleAnimals.Rabbit, "Rabbit1", new(93f, 75f), 80f),
        new(IdleAnimals.Rabbit, "Rabbit2", new(120f, 100f), -100f),
        new(IdleAnimals.Wolf, "Wolf1", new(88f, 108f), 100f),
        new(IdleAnimals.Boar, "Boar1", new(107f, 122f), -75f),
        new(IdleAnimals.Wolf, "Wolf2", new(120f, 140f), -120f),
        new(IdleAnimals.Boar, "Boar2", new(84f, 158f), 60f),
    ];

    /// <summary>What the hunt asks for: each idle animal counts one kill.</summary>
    public static int AnimalCount => Animals.Length;

    public static void Build(Scene scene)
    {
        var terrain = HillTerrain.Create(new TerrainOptions { HeightAt = HeightAt, Size = Size, Samples = Samples, Tint = Tint });
        Forest.Plant(terrain, new ForestOptions
        {
            Trees = 160,
            Area = new ScatterArea(8f, 20f, Size - 8f, 195f),
            Density = (x, _) => MathF.Abs(x - Size / 2f) < 28f ? 0f : 1f,
            Conifers = 1f,
            SteepestUp = 0.7f,
            MinScale = 1.3f,
            MaxScale = 2.3f,
            Seed = 77,
        });
        Lighting.Apply(LightingOptions.Day);
        var stand = HuntStand.Furnish(terrain, new StandOptions
        {
            Spot = new Vector2(Stand.X, Stand.Z),
            Targets = AnimalCount,
            Hint = $"Practice range: bring down all {AnimalCount} animals\nbefore the time runs out.",
        });
        for (var i = 0; i < DummySpots.Length; i++)
            CreateDummy(DummyName + (i + 1), stand.Ground(DummySpots[i].X, DummySpots[i].Z));
        stand.Place(Animals);
    }

    /// <summary>Height of the range's ground: a flat lane along +Z, hills either side and a bank behind the targets.</summary>
    public static float HeightAt(float x, float z)
    {
        var side = MathF.Abs(x - Size / 2f);
        var hills = 18f * SmoothStep(22f, 90f, side) * (0.75f + 0.25f * MathF.Sin(z / 23f + x / 31f));
        var bank = 9f * SmoothStep(112f, 140f, z) + 14f * SmoothStep(150f, 195f, z);
        var behind = 6f * SmoothStep(30f, 2f, z);
        var rolling = 1.2f * (Relief.Noise(x / 18f, z / 18f, 17) - 0.5f) * SmoothStep(10f, 40f, side);
        return hills + bank + behind + rolling;
    }

    /// <summary>Mown grass on the lane, rougher meadow on the hills, bare earth on the bank.</summary>
    static Color Tint(Vector3 p, Vector3 n)
    {
        var lane = SmoothStep(16f, 6f, MathF.Abs(p.X - Size / 2f)) * SmoothStep(140f, 110f, p.Z);
        var steep = SmoothStep(0.85f, 0.6f, n.Y);
        var c = Color.Lerp(new Color(0.82f, 0.9f, 0.7f), new Color(1f, 1f, 0.85f), lane);
        c = Color.Lerp(c, new Color(0.8f, 0.68f, 0.55f), steep);
        var shade = 0.9f + 0.1f * Relief.Noise(p.X / 7f, p.Z / 7f, 3);
        return new Color(c.R * shade, c.G * shade, c.B * shade);
    }

    /// <summary>
    /// A straw dummy on a post, its front (with the red disc) toward the stand. Its body and head are collider
    /// objects carrying the dummy's name, since hits are matched to a target by the name of the collider's object.
    /// </summary>
    static GameObject CreateDummy(string name, Vector3 foot)
    {
        var root = new GameObject(name);
        root.Transform.Position = foot;
        var straw = new Material(Color.White, ProceduralTextures.Noise(new Color(0.62f, 0.5f, 0.28f), new Color(0.86f, 0.74f, 0.46f), 64, 3, 8))
        {
            Name = "straw",
        };
        var wood = new Material(Color.White, ProceduralTextures.Bark(64, 4)) { Name = "post" };

        PracticeProps.Piece(root, "Post", MeshFactory.Cylinder(0.07f, 1.2f, 8), wood, new Vector3(0f, 0.6f, 0f));
        var body = PracticeProps.Piece(root, name, MeshFactory.Capsule(0.3f, 1.1f, 12, 6), straw, new Vector3(0f, 1.55f, 0f));
        var trunkCollider = body.AddComponent<CapsuleCollider>();
        trunkCollider.Radius = 0.3f;
        trunkCollider.Height = 1.1f;
        PracticeProps.Piece(body, "Arms", MeshFactory.Capsule(0.1f, 1.3f, 8, 4), straw, new Vector3(0f, 0.25f, 0f)).Transform.LocalRotation = Rotation.Euler(0f, 0f, 90f);
        PracticeProps.Piece(body, "Target", MeshFactory.Cylinder(0.18f, 0.04f, 20), new Material(new Color(0.85f, 0.2f, 0.12f)) { Name = "target" },
            new Vector3(0f, 0.1f, -0.3f)).Transform.LocalRotation = Rotation.Euler(90f, 0f, 0f);
        var head = PracticeProps.Piece(root, name, MeshFactory.Sphere(0.2f, 14, 10), straw, new Vector3(0f, 2.35f, 0f));
        head.AddComponent<SphereCollider>().Radius = 0.2f;
        AttachHitZones(root, body, head);
        return root;
    }

    static void AttachHitZones(GameObject root, GameObject body, GameObject head)
    {
        var torso = body.AddComponent<Hit_Body>();
        torso.RootObject = root;
        torso.Sounds = [SoundBank.BodyHit];
        var skull = head.AddComponent<Hit_Head>();
        skull.RootObject = root;
        skull.Sounds = [SoundBank.HeadHit];
    }
}
