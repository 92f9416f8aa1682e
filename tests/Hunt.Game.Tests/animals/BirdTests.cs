/*
 * Checks how the four bird controllers fly, fall when shot and count as kills. Start builds
 * ground, model and behaviour in a hosted world and wires the fields that the kind needs: four
 * waypoints for a WaypointBird, three tagged points for a RouteBird. The tests then run frames,
 * shoot through PreyScene and read the bird's public state, its height and the static kill
 * counter. The two families differ in when a kill counts: a waypoint flyer at the hit, a route
 * flyer only on reaching the ground.
 */
using System.Numerics;
using Hunt.Engine.Animations;
using Hunt.Engine.Dynamics;
using Hunt.Engine.Hosting;
using Hunt.Engine.Scenes;

namespace Hunt.Game.Tests.animals;

public sealed class BirdTests : IDisposable
{
    const float Altitude = 15f;

    GameHost? host;
    GameObject model = null!;
    FallingBird bird = null!;

    public void Dispose() => host?.Dispose();

    /// <summary>The bird's behaviour sits on its model, which also takes the rigid body of the fall.</summary>
    void Start(Type kind, float altitude = Altitude)
    {
        host = GameWorld.Host(_ =>
        {
            PreyScene.Ground();
            // The type's name picks the clip set, so a kind whose name does not start with "Duck"
            // gets the eagle's clips.
            var habits = kind.Name.StartsWith("Duck", StringComparison.Ordinal) ? BirdHabits.Duck : BirdHabits.Eagle;
            model = PreyScene.Model("Bird1", new Vector3(0f, PreyScene.GroundY + altitude, 0f), habits.Clips);
            bird = (FallingBird)model.AddComponent(kind);
            bird.myobject = model;
            // The clip is taken from the model's own animation. The bird needs this reference to
            // begin its fall, as the test that clears it shows.
            bird.falltogroud = model.GetComponent<Animation>()!.GetState("falling")!.Clip;
            var high = PreyScene.GroundY + altitude;
            switch (bird)
            {
                case WaypointBird flyer:
                    flyer.myTransform = model.Transform;
                    // The four waypoints differ in height, from 5 above the start to 5 below it,
                    // so that following them makes the bird climb and dive.
                    flyer.starttarget = PreyScene.Point("W1", new Vector3(30f, high + 5f, 0f));
                    flyer.target2 = PreyScene.Point("W2", new Vector3(30f, high, 30f));
                    flyer.target3 = PreyScene.Point("W3", new Vector3(-30f, high - 5f, 30f));
                    flyer.target4 = PreyScene.Point("W4", new Vector3(-30f, high, 0f));
                    break;
                case RouteBird wanderer:
                    wanderer.Myself = model;
                    // These points are found by tag and are not wired to the bird. Their height of
                    // 2 is set without regard to the bird's altitude, which the bird has to keep.
                    PreyScene.Point("R1", new Vector3(20f, 2f, 0f), "target1");
                    PreyScene.Point("R2", new Vector3(20f, 2f, 20f), "target2");
                    PreyScene.Point("R3", new Vector3(0f, 2f, 20f), "target3");
                    break;
            }
        });
        host.Run(2);
        // The flag is static and outlives a world, so it is cleared once the first frames have run
        // and before the test acts.
        GUI_Controller.gameover = false;
    }

    Animation Clips => model.GetComponent<Animation>()!;

    float Height => model.Transform.Position.Y - PreyScene.GroundY;

    /// <summary>Runs until the bird has landed, for at most 10 s of game time.</summary>
    void RunUntilLanded()
    {
        // The landing is looked for before each frame, so the loop stops on the frame that sets
        // fallen and the caller sees the state right after touchdown.
        for (var i = 0; i < GameWorld.Frames(10f) && !bird.fallen; i++) host!.RunFrame();
        Assert.True(bird.fallen, $"still {Height} above the ground");
    }

    [Theory]
    [InlineData(typeof(Duck_ControllerNew), "FallingToHitTheFloor")]
    [InlineData(typeof(Eagle_controllerNew), "hitTheGround")]
    public void A_waypoint_flyer_counts_when_hit_then_falls_under_gravity_and_lands_on_the_terrain(Type kind, string landing)
    {
        Start(kind);
        host!.Run(GameWorld.Frames(2f));
        // The lowest waypoint is 5 below the start, so a bird still flying stays above 15 - 6 = 9,
        // with one unit to spare.
        Assert.True(Height > Altitude - 6f);

        PreyScene.Shoot(model, head: false);
        host.Run(1);
        // The kill is already counted one frame after the hit, while the bird is still high up.
        Assert.Equal(1, DragonCounter.killedanimals);
        Assert.True(Height > Altitude - 6f);

        host.Run(GameWorld.Frames(0.5f));
        Assert.True(bird.falltogroundplayed);
        Assert.True(Clips.IsPlaying("falling"));
        Assert.True(model.GetComponent<Rigidbody>()!.Velocity.Y < -2f, "gravity pulls it down");

        // A second hit during the fall must not raise the counter again.
        PreyScene.Shoot(model, head: false);
        RunUntilLanded();
        Assert.Equal(1, DragonCounter.killedanimals);
        Assert.True(bird.grounded);
        Assert.InRange(Height, 0f, 0.3f);
        // Once landed, the body is kinematic, so gravity no longer moves the bird.
        Assert.True(model.GetComponent<Rigidbody>()!.IsKinematic);
        Assert.True(Clips.IsPlaying(landing));
    }

    [Theory]
    [InlineData(typeof(Duck_Controller))]
    [InlineData(typeof(Eagle_Controller))]
    public void A_route_flyer_counts_only_once_it_reaches_the_ground(Type kind)
    {
        Start(kind);
        host!.Run(GameWorld.Frames(2f));
        Assert.Equal(PreyScene.GroundY + Altitude, model.Transform.Position.Y, 3);

        PreyScene.Shoot(model, head: false);
        host.Run(GameWorld.Frames(0.5f));
        // Half a second after the hit the bird is already dropping, yet nothing is counted before
        // it touches down.
        Assert.Equal(0, DragonCounter.killedanimals);
        Assert.True(Height < Altitude - 0.5f);

        RunUntilLanded();
        // The extra second would show a counter that goes on rising on each frame after the
        // landing.
        host.Run(GameWorld.Frames(1f));
        Assert.Equal(1, DragonCounter.killedanimals);
        Assert.False(bird.counter);
        Assert.InRange(Height, 0f, 0.3f);
    }

    [Theory]
    [InlineData(typeof(Duck_ControllerNew), 1)]
    [InlineData(typeof(Duck_Controller), 1)]
    public void A_bird_hit_just_above_the_ground_lands_at_once_without_falling(Type kind, int kills)
    {
        // At 0.2 above the ground there is no room to fall, so the bird must land without the
        // falling clip and without ever being given a rigid body.
        Start(kind, altitude: 0.2f);

        PreyScene.Shoot(model, head: false);
        host!.Run(3);

        Assert.True(bird.fallen);
        Assert.False(bird.falltogroundplayed);
        Assert.Null(model.GetComponent<Rigidbody>());
        Assert.Equal(kills, DragonCounter.killedanimals);
    }

    [Fact]
    public void Without_its_falling_clip_seen_on_its_own_object_the_bird_hangs_in_the_air()
    {
        Start(typeof(Duck_ControllerNew));
        // Without this clip the hit starts no fall: no rigid body is added and the bird stays in
        // its flying range.
        bird.falltogroud = null;

        PreyScene.Shoot(model, head: false);
        host!.Run(GameWorld.Frames(2f));

        Assert.Null(model.GetComponent<Rigidbody>());
        Assert.True(Height > Altitude - 6f);
        Assert.False(bird.grounded);
    }

    [Fact]
    public void A_waypoint_flyer_climbs_and_dives_through_its_loop()
    {
        Start(typeof(Duck_ControllerNew));
        var flyer = (WaypointBird)bird;
        var low = float.MaxValue;
        var high = float.MinValue;
        var seen = new HashSet<float>();
        for (var i = 0; i < GameWorld.Frames(120f); i++)
        {
            host!.RunFrame();
            seen.Add(flyer.number);
            low = MathF.Min(low, Height);
            high = MathF.Max(high, Height);
        }

        // Superset only asks that the four legs were all seen, so other values of number would not
        // fail the test.
        Assert.Superset(new HashSet<float> { 1f, 2f, 3f, 4f }, seen);
        // The waypoints span 10 units of height. More than 6 is enough to prove real climbs and
        // dives, even if the bird turns before it reaches a waypoint's exact height.
        Assert.True(high - low > 6f, $"flew between {low} and {high}");
        Assert.True(Clips.IsPlaying("fly"));
    }

    [Fact]
    public void A_route_flyer_keeps_its_height_among_the_tagged_points()
    {
        Start(typeof(Eagle_Controller));
        var wanderer = (RouteBird)bird;
        var paths = new HashSet<int>();
        for (var i = 0; i < GameWorld.Frames(60f); i++)
        {
            host!.RunFrame();
            paths.Add(wanderer.path);
            // Checked on every frame, since a dip between two points would be missed by a check at
            // the end.
            Assert.Equal(PreyScene.GroundY + Altitude, model.Transform.Position.Y, 3);
        }

        Assert.Superset(new HashSet<int> { 0, 1, 2 }, paths);
        Assert.True(Clips.IsPlaying("flyNormal"));
    }
}
