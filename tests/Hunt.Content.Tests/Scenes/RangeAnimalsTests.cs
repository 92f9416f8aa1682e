/*
 * Checks the animals of the practice range: where they stand, how their hit zones are built, and
 * that both a direct hit and a fired shot kill them. Each test loads the scene through the local
 * Start and finds the animals by their controller components. Kills, totals and the end of the
 * hunt are read from static members of DragonCounter and GUI_Controller, so the order of hits,
 * frames and assertions matters.
 */
using System.Numerics;
using Hunt.Content.Rig;
using Hunt.Content.Scenes;
using Hunt.Engine.Animations;
using Hunt.Engine.Dynamics;
using Hunt.Engine.Platform;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Game;

namespace Hunt.Content.Tests.Scenes;

public sealed class RangeAnimalsTests : SceneHostTest
{
    [Fact]
    public void EveryAnimalStandsOnTheGroundThirtyToHundredFiftyFromTheStandAndIsTheHuntsTarget()
    {
        Start();
        var animals = Animals();

        Assert.Equal(RangeScene.AnimalCount, animals.Count);
        Assert.Equal(RangeScene.AnimalCount, DragonCounter.totalanimals);
        // Names have to be unique because hit zones and controllers are matched to their animal by
        // name.
        Assert.Equal(animals.Count, animals.Select(a => a.Name).Distinct().Count());
        Assert.Equal(["BoarController_Idle", "Rabbit_Idle", "Wolf_Idle"],
            animals.Select(a => Controller(a).GetType().Name).Distinct().Order());
        var terrain = Terrain.ActiveTerrain!;
        var view = EngineObject.FindObjectOfType<FPSController>()!.FPSCamera!;
        foreach (var animal in animals)
        {
            // In the picture the player first sees from the stand.
            var screen = view.WorldToScreenPoint(animal.GetComponent<Collider>()!.Bounds.Center);
            // Z must be positive because a point behind the camera can still project to an X and Y
            // inside the picture.
            Assert.True(screen.Z > 0f && screen.X >= 0f && screen.X <= view.PixelWidth && screen.Y >= 0f && screen.Y <= view.PixelHeight,
                $"{animal.Name} is out of the view from the stand");
            var p = animal.Transform.Position;
            // Distance is measured on the ground plane, so a difference in height does not count.
            var distance = Vector2.Distance(new Vector2(p.X, p.Z), new Vector2(RangeScene.Stand.X, RangeScene.Stand.Z));
            Assert.InRange(distance, 30f, 150f);
            Assert.Equal(terrain.SampleHeight(p), p.Y, 2);
            var triangles = animal.GetComponentsInChildren<MeshRenderer>().Sum(r => r.Mesh!.TriangleCount);
            Assert.InRange(triangles, 300, 3000);
        }
        // Dummies are numbered from 1, so the spot at index 0 is looked up with the suffix 1.
        Assert.All(RangeScene.DummySpots.Select((_, i) => RangeScene.DummyName + (i + 1)), d => Assert.NotNull(GameObject.Find(d)));
    }

    [Fact]
    public void EachAnimalsBodyAndHeadZonesSitOnCollidersNamedAfterItsModel()
    {
        Start();
        foreach (var animal in Animals())
        {
            var zones = animal.GetComponentsInChildren<AS_BulletHiter>();
            Assert.Equal(["Hit_Body", "Hit_Head"], zones.Select(z => z.GetType().Name).Order());
            Assert.All(zones, z =>
            {
                Assert.Equal(animal.Name, z.Name);
                Assert.NotNull(z.GetComponent<Collider>());
                Assert.Same(animal, z.RootObject);
                Assert.NotNull(z.ParticleHit);
            });
            // The name the controller compares must equal the name on the zones, or a hit would
            // not be matched to this animal.
            Assert.Equal(animal.Name, ComparedName(Controller(animal)));
        }
    }

    [Fact]
    public void ABodyHitFromTheStandBringsEachAnimalDownAndAllOfThemWinTheHunt()
    {
        Start();
        GUI_Controller.gameover = false;
        // The stand's own Y is replaced by the terrain height there plus the eye height, which
        // puts the ray's start where a standing player looks from.
        var eye = RangeScene.Stand with { Y = Terrain.ActiveTerrain!.SampleHeight(RangeScene.Stand) + PlayerRig.EyeHeight };
        var kills = 0;
        foreach (var animal in Animals())
        {
            var body = animal.GetComponent<Collider>()!;
            var hit = FirstStruck(eye, body.Bounds.Center);
            // Proves that nothing stands between the eye and the animal before the hit is
            // delivered by hand.
            Assert.Same(body, hit.Collider);
            hit.Collider.GetComponent<AS_BulletHiter>()!.OnHit(hit, null);
            Host!.Run(3);

            // The count must rise by exactly one per animal: 1 after the first, 2 after the
            // second. A hit counted twice fails at once.
            Assert.Equal(++kills, DragonCounter.killedanimals);
            Assert.True(animal.GetComponent<Animation>()!.IsPlaying("death"));
            Assert.False(body.Enabled);
        }

        // Success is looked for only after these further frames, not right after the last kill.
        Host!.Run(150);
        Assert.True(GUI_Controller.missionsuccess);
    }

    [Theory]
    [InlineData("Rabbit1")]
    [InlineData("Boar2")]
    public void ARifleShotAimedFromTheStandKillsTheAnimalWhileTheActionCameraWatches(string name)
    {
        Start();
        Host!.Run(60);
        GUI_Controller.gameover = false;
        var animal = GameObject.Find(name)!;
        var controller = EngineObject.FindObjectOfType<FPSController>()!;
        var view = controller.FPSCamera!.Transform;
        var target = animal.GetComponent<Collider>()!.Bounds.Center;
        // Aiming is repeated because the angles are worked out from the view's position before the
        // frame that applies them. Each pass corrects for any shift of the eye caused by the turn.
        for (var i = 0; i < 3; i++)
        {
            var to = target - view.Position;
            // Yaw is 0 along +Z and 90 along +X, so an offset of 10 in both gives 45 degrees.
            controller.rotationXtemp = MathF.Atan2(to.X, to.Z) * Rotation.Rad2Deg;
            // Pitch is height over ground distance, positive upwards: a target 5 lower at 50 away
            // gives about -5.7 degrees.
            controller.rotationYtemp = MathF.Atan2(to.Y, new Vector2(to.X, to.Z).Length()) * Rotation.Rad2Deg;
            Host.Run(1);
        }

        var action = GameObject.Find(ActionCameraRig.Name)!.GetComponent<Camera>()!;
        var cinematic = false;
        EngineObject.FindObjectOfType<GunHanddle>()!.Shoot();
        for (var frames = 0; frames < 600 && DragonCounter.killedanimals == 0; frames++)
        {
            Host.Run(1);
            // Remembers that the camera was on in any frame, since it may be off again by the time
            // of the kill.
            cinematic |= action.Enabled;
        }

        Assert.Equal(1, DragonCounter.killedanimals);
        Assert.True(cinematic, "the action camera never took the view");
        Assert.Equal(name, Hit_Body.name);
        Assert.Equal(0, Log.ExceptionCount);
    }

    void Start() => Start(SceneNames.Range).Run(2);

    /// <summary>What a bullet from the eye would stop at first: the nearest collider that is not the player's.</summary>
    static RaycastHit FirstStruck(Vector3 from, Vector3 to)
    {
        // The ray runs one unit past the target point, and the direction is not normalised because
        // the length is passed separately. It uses the bullet's own layer mask, so it considers
        // the layers a bullet would.
        var hits = Physics.RaycastAll(from, to - from, Vector3.Distance(from, to) + 1f, AS_Bullet.LayerMask);
        return hits.Where(h => !h.Collider.CompareTag("Player")).MinBy(h => h.Distance);
    }

    static List<GameObject> Animals() =>
        [.. EngineObject.FindObjectsOfType<Behaviour>().Where(b => b is Wolf_Idle or BoarController_Idle or Rabbit_Idle).Select(b => b.GameObject)];

    static Behaviour Controller(GameObject animal) =>
        (Behaviour?)animal.GetComponent<Wolf_Idle>() ?? (Behaviour?)animal.GetComponent<BoarController_Idle>() ?? animal.GetComponent<Rabbit_Idle>()!;

    /// <summary>
    /// Rabbits keep the compared name in a different field from wolves and boars, which is why the
    /// type decides where to read it.
    /// </summary>
    static string ComparedName(Behaviour controller) => controller switch
    {
        Wolf_Idle wolf => wolf.transformname,
        BoarController_Idle boar => boar.transformname,
        Rabbit_Idle rabbit => rabbit.objname,
        _ => "",
    };
}
