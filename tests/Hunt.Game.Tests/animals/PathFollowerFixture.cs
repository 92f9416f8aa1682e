/*
 * Builds the world in which PathFollowerTests runs the rabbit and the two bears. Build lays out
 * the terrain, the tagged points and the player first, then adds the behaviour that the kind asks
 * for, and last wires the model, the cry and, for the bears, the player. It is called while the
 * host sets up its world, so all of this is in place before the test runs a frame.
 */
using System.Numerics;
using Hunt.Engine.Audio;
using Hunt.Engine.Dynamics;
using Hunt.Engine.Scenes;

namespace Hunt.Game.Tests.animals;

/// <summary>
/// One path-following animal on flat ground one unit up: its own object (named after the animal) carries the
/// behaviour and walks the route, its model child the clips and the collider. Three tagged route points lie
/// beside it, the tagged attack points and the player farther off.
/// </summary>
internal sealed class PathFollowerFixture
{
    public const string Name = "Bear9";
    public const string Cry = "cry";
    public const float Ground = 1f;
    public static readonly Vector3 Spot = new(10f, 0f, 10f);
    /// <summary>
    /// About 5.7 units from Attack5 and nearly 20 or more from the other attack points, which makes
    /// Attack5 the closest one.
    /// </summary>
    public static readonly Vector3 NearPlayer = new(44f, 0f, 44f);

    public PathFollower Animal { get; private set; } = null!;
    public GameObject Model { get; private set; } = null!;
    public GameObject Player { get; private set; } = null!;

    public Hunt.Engine.Animations.Animation Animation => Model.GetComponent<Hunt.Engine.Animations.Animation>()!;

    public static PathFollowerFixture Build(string kind, Vector3 player)
    {
        var fixture = new PathFollowerFixture();
        new GameObject("Terrain").AddComponent<Terrain>().SetHeights(100f, 100f, new float[,] { { Ground, Ground }, { Ground, Ground } });
        // Together with Spot the three route points form a square with sides of 10.
        Tagged("target1", new Vector3(10f, 0f, 20f));
        Tagged("target2", new Vector3(20f, 0f, 20f));
        Tagged("target3", new Vector3(20f, 0f, 10f));
        Tagged("Attack1", new Vector3(30f, 0f, 30f));
        Tagged("Attack2", new Vector3(32f, 0f, 28f));
        Tagged("Attack3", new Vector3(28f, 0f, 32f));
        Tagged("Attack5", new Vector3(40f, 0f, 40f));
        fixture.Player = new GameObject("Player");
        fixture.Player.Transform.Position = player;

        var own = new GameObject(Name);
        own.Transform.Position = Spot;
        own.AddComponent<AudioSource>().PlayOnAwake = false;
        // An unknown kind throws here, so the default branch of the clip switch below is only
        // reached by "bear1".
        fixture.Animal = kind switch
        {
            "rabbit" => own.AddComponent<Rabbit_Controller>(),
            "bear" => own.AddComponent<BearEnemy>(),
            "bear1" => own.AddComponent<BearEnemy1>(),
            _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, null),
        };
        // The model is called "BearModel" for the rabbit too. It differs from Name so that a test
        // can tell which of the two a hit is matched by.
        fixture.Model = FixtureModel.Create("BearModel", kind switch
        {
            "rabbit" => Rabbit_Controller.PlayedClips,
            "bear" => BearEnemy.PlayedClips,
            _ => BearEnemy1.PlayedClips,
        });
        fixture.Model.Transform.SetParent(own.Transform, false);
        fixture.Animal.Myself = fixture.Model;
        fixture.Animal.deathsound = AudioClip.Create(Cry, new float[2205], 22050);
        // The two bears hold the player in different forms, one as the object and the other as its
        // transform. The rabbit is given none.
        if (fixture.Animal is BearEnemy bear) bear.myplayer = fixture.Player;
        if (fixture.Animal is BearEnemy1 bear1) bear1.myplayer = fixture.Player.Transform;
        return fixture;
    }

    static void Tagged(string tag, Vector3 at)
    {
        var point = new GameObject(tag + "Point") { Tag = tag };
        point.Transform.Position = at;
    }
}
