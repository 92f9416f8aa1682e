using System.Numerics;
using Hunt.Engine.Animations;
using Hunt.Engine.Audio;
using Hunt.Engine.Dynamics;
using Hunt.Engine.Scenes;

namespace Hunt.Game.Tests.animals;

/// <summary>
/// One idle animal on a sloping terrain. The behaviour and the model are kept on separate objects where the
/// behaviour allows it, so a test can tell which name each one is matched by: the wolf's keeper is its own root
/// object, the rabbit's model is a child of its keeper, the boar is a single object.
/// </summary>
internal sealed class IdleAnimalFixture
{
    public const string Cry = "cry";
    public const string DefaultClip = "rest";
    public static readonly Vector3 Spot = new(5f, 0f, 5f);

    public GameObject Keeper { get; private set; } = null!;
    public GameObject Model { get; private set; } = null!;

    public Animation Animation => Model.GetComponent<Animation>()!;

    public Collider Collider => Model.GetComponent<Collider>()!;

    /// <summary>Ground height under <see cref="Spot"/>: the terrain rises 0.5 per unit along X from 2.</summary>
    public static float GroundHeight => 2f + 0.5f * Spot.X;

    public static IdleAnimalFixture Build(string kind)
    {
        var fixture = new IdleAnimalFixture();
        Terrain();
        var cry = AudioClip.Create(Cry, new float[2205], 22050);
        switch (kind)
        {
            case "wolf":
                fixture.Keeper = new GameObject("WolfKeeper");
                fixture.Model = CreateModel("Wolf7", null);
                var wolf = fixture.Keeper.AddComponent<Wolf_Idle>();
                wolf.myTransform = fixture.Model.Transform;
                wolf.deathsound = cry;
                break;
            case "boar":
                fixture.Keeper = fixture.Model = CreateModel("Boar7", null);
                fixture.Keeper.AddComponent<BoarController_Idle>().deathsound = cry;
                break;
            case "rabbit":
                fixture.Keeper = new GameObject("Rabbit7");
                fixture.Keeper.Transform.Position = Spot;
                fixture.Model = CreateModel("RabbitModel", fixture.Keeper.Transform);
                var rabbit = fixture.Keeper.AddComponent<Rabbit_Idle>();
                rabbit.Myself = fixture.Model;
                rabbit.deathsound = cry;
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(kind), kind, null);
        }
        fixture.Keeper.AddComponent<AudioSource>().PlayOnAwake = false;
        return fixture;
    }

    static void Terrain()
    {
        var heights = new float[21, 21];
        for (var z = 0; z <= 20; z++)
            for (var x = 0; x <= 20; x++)
                heights[z, x] = 2f + 0.5f * x;
        new GameObject("Terrain").AddComponent<Terrain>().SetHeights(20f, 20f, heights);
    }

    /// <summary>A model a little above the ground, with a default clip other than "idle1".</summary>
    static GameObject CreateModel(string name, Transform? parent)
    {
        var model = new GameObject(name);
        if (parent is not null) model.Transform.SetParent(parent, false);
        model.Transform.Position = Spot with { Y = 0.5f };
        var part = new GameObject("Part");
        part.Transform.SetParent(model.Transform, false);
        model.AddComponent<BoxCollider>().Size = new Vector3(0.5f, 0.5f, 1f);
        var animation = model.AddComponent<Animation>();
        animation.Clip = Clip(DefaultClip, WrapMode.Loop);
        animation.AddClip(Clip("idle1", WrapMode.Loop));
        animation.AddClip(Clip("death", WrapMode.ClampForever));
        return model;
    }

    static AnimationClip Clip(string name, WrapMode wrap) =>
        new ClipBuilder(name, 1f, wrap).Rotate("Part", Vector3.UnitX, t => 10f * t).Build();
}
