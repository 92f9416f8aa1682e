/*
 * Sets up the scene for the stalking-predator tests and hands back the objects they inspect. Build
 * lays flat terrain, creates keeper, model, head and player, then adds the behaviour through Add
 * and fills in its targets, while ClipsOf gives the model the clips for the same member name.
 * Shoot plays the part of a bullet: it casts a ray and calls the struck zone's hit handler. The
 * instance properties are filled by Build alone, so a fixture is usable only once Build has
 * returned it.
 */
using System.Numerics;
using Hunt.Engine.Animations;
using Hunt.Engine.Audio;
using Hunt.Engine.Dynamics;
using Hunt.Engine.Scenes;

namespace Hunt.Game.Tests.animals;

/// <summary>
/// One stalking predator on flat ground one unit up: its keeper object carries the behaviour and the voice, its
/// model (named after the animal, with the body hit zone) the clips and the collider, and a head child its own
/// head zone. Four waypoints form a loop beside it, five attack points lead off toward the player.
/// </summary>
internal sealed class PredatorFixture
{
    /// <summary>
    /// The tests compare Hit_Body.name with this, or write it there to report a kill, so the model
    /// has to carry exactly this name.
    /// </summary>
    public const string ModelName = "Predator7";
    public const string Cry = "cry";
    public const float Ground = 1f;
    public static readonly Vector3 Spot = new(10f, 0f, 10f);

    /// <summary>
    /// Y is 0 while the ground is at 1, so these fix a place on the plan and not a height. From
    /// Spot the legs measure 10, 10, 10 and about 7 units.
    /// </summary>
    static readonly Vector3[] Waypoints = [new(10f, 0f, 20f), new(20f, 0f, 20f), new(20f, 0f, 10f), new(15f, 0f, 5f)];
    /// <summary>
    /// The chain begins about 22 units from Spot and ends at (44, 48), beyond the (40, 40) where
    /// the charge tests put the player.
    /// </summary>
    static readonly Vector3[] AttackPoints = [new(20f, 0f, 30f), new(28f, 0f, 36f), new(34f, 0f, 40f), new(40f, 0f, 44f), new(44f, 0f, 48f)];

    public StalkingPredator Predator { get; private set; } = null!;
    public GameObject Model { get; private set; } = null!;
    public GameObject Player { get; private set; } = null!;

    public Animation Animation => Model.GetComponent<Animation>()!;

    /// <summary>
    /// Found by the child name that Build composes, so the "Head" suffix has to stay the same in
    /// both places.
    /// </summary>
    public GameObject Head => Model.Transform.Find(ModelName + "Head")!.GameObject;

    /// <summary>A bullet's hit on the zone of that object, delivered straight down onto it.</summary>
    public static void Shoot(GameObject zone)
    {
        var at = zone.Transform.Position;
        // The ray starts 10 above the zone's origin and ends 10 below it. The zone must be the
        // first collider met from above; if another covers it, the next assertion fails before any
        // hit is delivered.
        Assert.True(Physics.Raycast(at + new Vector3(0f, 10f, 0f), -Vector3.UnitY, out var hit, 20f));
        Assert.Same(zone, hit.Collider.GameObject);
        zone.GetComponent<AS_BulletHiter>()!.OnHit(hit, null);
    }

    /// <summary>The members by name, each with the clips its model must carry.</summary>
    public static StalkingPredator Add(string member, GameObject keeper) => member switch
    {
        nameof(LionController) => keeper.AddComponent<LionController>(),
        nameof(Tric_ControllerL) => keeper.AddComponent<Tric_ControllerL>(),
        nameof(Dilo_Controller) => keeper.AddComponent<Dilo_Controller>(),
        nameof(anky_Controllermy) => keeper.AddComponent<anky_Controllermy>(),
        nameof(Comp_Controllermy) => keeper.AddComponent<Comp_Controllermy>(),
        nameof(DimeController) => keeper.AddComponent<DimeController>(),
        nameof(Paraa_Controller) => keeper.AddComponent<Paraa_Controller>(),
        nameof(Paraa_Controller_Old) => keeper.AddComponent<Paraa_Controller_Old>(),
        nameof(Wolf_Controller) => keeper.AddComponent<Wolf_Controller>(),
        nameof(Bear_Controller_Snow) => keeper.AddComponent<Bear_Controller_Snow>(),
        _ => throw new ArgumentOutOfRangeException(nameof(member), member, null),
    };

    /// <summary>
    /// Build passes one name to both this and Add, so a new member needs an arm in each; a name
    /// missing from either throws.
    /// </summary>
    public static IReadOnlyList<string> ClipsOf(string member) => member switch
    {
        nameof(LionController) => LionController.PlayedClips,
        nameof(Tric_ControllerL) => Tric_ControllerL.PlayedClips,
        nameof(Dilo_Controller) => Dilo_Controller.PlayedClips,
        nameof(anky_Controllermy) => anky_Controllermy.PlayedClips,
        nameof(Comp_Controllermy) => Comp_Controllermy.PlayedClips,
        nameof(DimeController) => DimeController.PlayedClips,
        nameof(Paraa_Controller) => Paraa_Controller.PlayedClips,
        nameof(Paraa_Controller_Old) => Paraa_Controller_Old.PlayedClips,
        nameof(Wolf_Controller) => Wolf_Controller.PlayedClips,
        nameof(Bear_Controller_Snow) => Bear_Controller_Snow.PlayedClips,
        _ => throw new ArgumentOutOfRangeException(nameof(member), member, null),
    };

    public static PredatorFixture Build(string member, Vector3 player, float attackdistance = 4f)
    {
        var fixture = new PredatorFixture();
        // Four equal corner samples make the field flat, so the expected height is Ground wherever
        // the animal walks.
        new GameObject("Terrain").AddComponent<Terrain>().SetHeights(100f, 100f, new float[,] { { Ground, Ground }, { Ground, Ground } });
        var keeper = new GameObject("Keeper");
        keeper.Transform.Position = Spot;
        keeper.AddComponent<AudioSource>().PlayOnAwake = false;
        fixture.Model = FixtureModel.Create(ModelName, ClipsOf(member));
        fixture.Model.AddComponent<Hit_Body>();
        var head = new GameObject(ModelName + "Head");
        head.Transform.SetParent(fixture.Model.Transform, false);
        // The offset is local to the model, so the head follows when the model is moved to its
        // starting place below.
        head.Transform.LocalPosition = new Vector3(0f, 0.5f, 1.5f);
        head.AddComponent<SphereCollider>().Radius = 0.4f;
        head.AddComponent<Hit_Head>();
        // Starts three units above the ground, so a test that finds the model at Ground after the
        // first frames knows the behaviour put it there.
        fixture.Model.Transform.Position = Spot with { Y = 4f };
        fixture.Player = new GameObject("Player");
        fixture.Player.Transform.Position = player;

        // The component is added first and its fields are filled afterwards, but all before Build
        // returns, so the references are in place when the test steps its first frame.
        var predator = fixture.Predator = Add(member, keeper);
        predator.myTransform = fixture.Model.Transform;
        predator.player = fixture.Player.Transform;
        // 2205 zero samples at 22050 Hz give a tenth of a second of silence; the tests recognise
        // the clip by its name.
        predator.deathsound = AudioClip.Create(Cry, new float[2205], 22050);
        predator.attackdistance = attackdistance;
        predator.starttarget = Point("Way1", Waypoints[0]);
        predator.target2 = Point("Way2", Waypoints[1]);
        predator.target3 = Point("Way3", Waypoints[2]);
        predator.target4 = Point("Way4", Waypoints[3]);
        predator.attackpoint1 = Point("Attack1", AttackPoints[0]);
        predator.attackpoint2 = Point("Attack2", AttackPoints[1]);
        predator.attackpoint3 = Point("Attack3", AttackPoints[2]);
        predator.attackpoint4 = Point("Attack4", AttackPoints[3]);
        predator.attackpoint5 = Point("Attack5", AttackPoints[4]);
        return fixture;
    }

    static Transform Point(string name, Vector3 at)
    {
        var point = new GameObject(name);
        point.Transform.Position = at;
        return point.Transform;
    }
}
