/*
 * Shoots four kinds of bird out of the air and follows each fall to the ground. Begin picks a
 * model by the kind's name, adds the behaviour and lays out the points it flies by. The test then
 * checks the stages in order: flight, hit, fall, landing. The steps wait on conditions rather than
 * fixed times, since the bullet and the falling body both need frames to travel.
 */
using System.Numerics;
using Hunt.Content.Models.Animals;
using Hunt.Engine.Animations;
using Hunt.Engine.Platform;
using Hunt.Engine.Dynamics;
using Hunt.Engine.Scenes;
using Hunt.Game;

namespace Hunt.Content.Tests.Animals;

/// <summary>A bird flying over the hills up the valley, its behaviour on its model, which also takes the body of the fall.</summary>
public sealed class BirdHuntTests : HillHunt
{
    const string Name = "Bird1";
    const float Altitude = 14f;

    FallingBird bird = null!;
    GameObject model = null!;

    void Begin(Type kind)
    {
        Begin(_ =>
        {
            // Goes by the type's name: Duck_Controller gets the duck model, Eagle_Controller the
            // eagle.
            var duck = kind.Name.StartsWith("Duck", StringComparison.Ordinal);
            model = Animal(duck ? AnimalKind.Duck : AnimalKind.Eagle, Name, 100f, 85f, above: Altitude);
            bird = (FallingBird)model.AddComponent(kind);
            bird.myobject = model;
            bird.falltogroud = model.GetComponent<Animation>()!.GetState("falling")!.Clip;
            // The two families are steered differently: a WaypointBird is handed four transforms
            // at varied heights, while for a RouteBird the points only carry route tags and lie on
            // the ground.
            switch (bird)
            {
                case WaypointBird flyer:
                    flyer.myTransform = model.Transform;
                    flyer.starttarget = Point("Way1", 115f, 95f, Altitude + 3f);
                    flyer.target2 = Point("Way2", 110f, 115f, Altitude);
                    flyer.target3 = Point("Way3", 88f, 110f, Altitude - 3f);
                    flyer.target4 = Point("Way4", 85f, 90f, Altitude);
                    break;
                case RouteBird wanderer:
                    wanderer.Myself = model;
                    Point("Route1", 115f, 95f, tag: RouteTargets.Tag(1));
                    Point("Route2", 110f, 115f, tag: RouteTargets.Tag(2));
                    Point("Route3", 88f, 110f, tag: RouteTargets.Tag(3));
                    break;
            }
        });
    }

    [Theory]
    [InlineData(typeof(Duck_ControllerNew), "FallingToHitTheFloor", 1)]
    [InlineData(typeof(Eagle_controllerNew), "hitTheGround", 1)]
    [InlineData(typeof(Duck_Controller), "FallingToHitTheFloor", 0)]
    [InlineData(typeof(Eagle_Controller), "hitTheGround", 0)]
    public void Shot_in_flight_it_falls_under_gravity_and_comes_to_rest_on_the_hillside(Type kind, string landing, int countedAtHit)
    {
        Begin(kind);
        Host!.Run(Frames(2f));
        var flying = model.Transform.Position;
        // The lowest waypoint is 11 above its own ground, so the limit of 9 leaves some room for
        // the hills between points.
        Assert.True(flying.Y - Terrain.SampleHeight(flying) > Altitude - 5f, "it flies above the hills");

        RaiseScope();
        Magnify();
        Shoot(() => ZoneCentre<Hit_Body>(model));
        // Hit_Body.name is static and holds the name of the animal struck, so it tells when the
        // bullet has arrived.
        RunUntil(() => Hit_Body.name == Name, 10f, "the hit");
        Host.RunFrame();
        // The kinds differ in when the kill is counted: 1 means at the hit, 0 means later in the
        // fall. After landing both must stand at exactly 1.
        Assert.Equal(countedAtHit, DragonCounter.killedanimals);

        // The pattern fails on a null body, so this waits both for the Rigidbody to appear and for
        // it to gain speed downward.
        RunUntil(() => model.GetComponent<Rigidbody>() is { Velocity.Y: < -2f }, 5f, "the fall under gravity");
        RunUntil(() => bird.fallen, 10f, "the landing");
        Host.Run(Frames(2f));

        Assert.Equal(1, DragonCounter.killedanimals);
        Assert.True(model.GetComponent<Animation>()!.IsPlaying(landing));
        Assert.InRange(Clearance(model), -Touching, Touching);
        Assert.Equal(0, Log.ExceptionCount);
    }
}
