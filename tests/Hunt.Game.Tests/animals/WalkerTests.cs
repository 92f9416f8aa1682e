/*
 * Runs patrolling animals in a hosted scene and checks their loop over four waypoints, the wait at
 * a stop, death by a body hit and the freeze at game over. A test first calls Start with a
 * component type, which builds the scene, runs two frames and leaves the model, the walker and the
 * waypoints in fields. The test then steers the animal through the game's statics, such as
 * FPSInputController.firestatus and Hit_Body.name, and runs frames so that the walker can react to
 * them. Because the walkers read these statics during a frame, a value has to be written before
 * the frames that should see it.
 */
using System.Numerics;
using Hunt.Engine.Animations;
using Hunt.Engine.Audio;
using Hunt.Engine.Dynamics;
using Hunt.Engine.Hosting;
using Hunt.Engine.Scenes;

namespace Hunt.Game.Tests.animals;

public sealed class WalkerTests : IDisposable
{
    /// <summary>
    /// Holds the clips of the different kinds together, so one model suits both the idle1/idle2
    /// walkers and the wolf with idleNormal and howl. The loop test polls this same list, so a clip
    /// missing here would not be noticed there.
    /// </summary>
    static readonly string[] walkerClips = ["walk", "run", "idle1", "idle2", "idleNormal", "howl", "death"];

    GameHost? host;
    GameObject model = null!;
    PatrolAnimal walker = null!;
    Transform[] points = [];

    public void Dispose() => host?.Dispose();

    /// <summary>The walker stands on its first waypoint; the others make a square of 12 units.</summary>
    void Start(Type kind)
    {
        host = GameWorld.Host(_ =>
        {
            PreyScene.Ground();
            points =
            [
                PreyScene.Point("P1", new Vector3(0f, PreyScene.GroundY, 0f)),
                PreyScene.Point("P2", new Vector3(12f, PreyScene.GroundY, 0f)),
                PreyScene.Point("P3", new Vector3(12f, PreyScene.GroundY, 12f)),
                PreyScene.Point("P4", new Vector3(0f, PreyScene.GroundY, 12f)),
            ];
            model = PreyScene.Model("Walker1", new Vector3(0f, 3f, 0f), walkerClips);
            model.AddComponent<AudioSource>().PlayOnAwake = false;
            walker = (PatrolAnimal)model.AddComponent(kind);
            walker.myTransform = model.Transform;
            walker.rotationSpeed = 10f;
            (walker.target2, walker.target3, walker.target4) = (points[1], points[2], points[3]);
            // The first waypoint sits under a different field name on different classes, so it
            // can't be set through PatrolAnimal like the other three. A kind that matches no case
            // is left without a first waypoint from here, and no error is raised.
            switch (walker)
            {
                case PlainWalker plain: plain.starttarget = points[0]; break;
                case StagController_Walking stag: stag.starttarget = points[0]; break;
                case StagHeadShoot_Controller stag: stag.target1 = points[0]; break;
            }
        });
        host.Run(2);
        // Game over freezes the walkers and the flag's program start value is true, so without
        // this line a walker could stand still for the whole test.
        GUI_Controller.gameover = false;
    }

    Animation Clips => model.GetComponent<Animation>()!;

    [Theory]
    [InlineData(typeof(Rabbit_ControllerNew), "run", "idle1", "idle2")]
    [InlineData(typeof(BoarController_Walk), "walk", "idle1", "idle2")]
    [InlineData(typeof(Wolf_Controller_New), "walk", "idleNormal", "howl")]
    [InlineData(typeof(StagController_Walking), "walk", "idle1", "idle2")]
    [InlineData(typeof(StagHeadShoot_Controller), "walk", "idle1", "idle2")]
    public void Gunfire_never_alerts_a_walker_it_walks_its_loop_on_the_ground(Type kind, string walk, string firstStop, string secondStop)
    {
        Start(kind);
        FPSInputController.firestatus = true;

        // Both sets gather what shows up in any frame, since a leg or a stop may last a small part
        // of the 40 seconds. The superset checks below allow extra values, such as the 0 that
        // number holds during a wait.
        var seen = new HashSet<float>();
        var clips = new HashSet<string>();
        for (var i = 0; i < GameWorld.Frames(40f); i++)
        {
            host!.RunFrame();
            seen.Add(walker.number);
            foreach (var clip in walkerClips)
                if (Clips.IsPlaying(clip)) clips.Add(clip);
            Assert.Equal(PreyScene.GroundY, model.Transform.Position.Y, 4);
        }

        Assert.Superset(new HashSet<float> { 1f, 2f, 3f, 4f }, seen);
        Assert.Superset(new HashSet<string> { walk, firstStop, secondStop }, clips);
        Assert.DoesNotContain("death", clips);
        Assert.Equal(0, DragonCounter.killedanimals + DragonCounter.headshoots + DragonCounter.bodyshoots);
    }

    [Fact]
    public void A_walker_stands_out_its_wait_at_a_stop_before_going_on()
    {
        Start(typeof(BoarController_Walk));
        host!.Run(3);
        Assert.False(((PlainWalker)walker).starttar);
        Assert.Equal(0f, walker.number);
        Assert.True(Clips.IsPlaying("idle1"));

        // The two runs bracket a wait of about three seconds: after 2.8 seconds the boar still
        // stands with number 0, and after 3.1 seconds it walks with number 1.
        host.Run(GameWorld.Frames(2.8f));
        Assert.Equal(0f, walker.number);
        host.Run(GameWorld.Frames(0.3f));
        Assert.Equal(1f, walker.number);
        Assert.True(Clips.IsPlaying("walk"));
    }

    [Theory]
    [InlineData(typeof(Rabbit_ControllerNew))]
    [InlineData(typeof(BoarController_Walk))]
    [InlineData(typeof(Wolf_Controller_New))]
    public void A_body_hit_on_its_name_kills_a_plain_walker_once_and_switches_its_collider_off(Type kind)
    {
        Start(kind);
        model.AddComponent<BoxCollider>();
        // Four seconds outlast the boar's wait of about three, so its hit arrives on the way to a
        // waypoint and not at a stop.
        host!.Run(GameWorld.Frames(4f));

        // A hit is delivered by name, so this must equal the name Start gave the model. The
        // position is taken after the one frame that handles it; two seconds later neither the
        // position nor the kill count may have moved on.
        Hit_Body.name = "Walker1";
        host.Run(1);
        var fallen = model.Transform.Position;
        host.Run(GameWorld.Frames(2f));

        Assert.Equal(1, DragonCounter.killedanimals);
        Assert.Equal("deadbody", model.Tag);
        Assert.False(model.GetComponent<Collider>()!.Enabled);
        Assert.True(Clips.IsPlaying("death"));
        Assert.Equal(fallen, model.Transform.Position);
    }

    [Theory]
    [InlineData(typeof(Wolf_Controller_New), false)]
    [InlineData(typeof(StagController_Walking), false)]
    [InlineData(typeof(Stag_Controller), true)]
    [InlineData(typeof(Stag_Controller_Snow), true)]
    public void Game_over_freezes_everything_but_the_ground_snap(Type kind, bool flees)
    {
        Start(kind);
        // The flag must be true just for kinds derived from FleeingStag, or the casts here and at
        // the end throw.
        if (flees) ((FleeingStag)walker).starttar = false;
        host!.Run(GameWorld.Frames(5f));
        GUI_Controller.gameover = true;
        var number = walker.number;
        // Lifts the animal after game over. The expected position keeps x and z and replaces the
        // height with GroundY, so one comparison shows both that the snap still works and that the
        // animal did not walk.
        model.Transform.Position += new Vector3(0f, 2f, 0f);
        var held = model.Transform.Position with { Y = PreyScene.GroundY };

        FPSInputController.firestatus = true;
        Hit_Body.name = "Walker1";
        host.Run(GameWorld.Frames(6f));

        Assert.Equal(held, model.Transform.Position);
        Assert.Equal(number, walker.number);
        Assert.False(walker.death);
        if (flees) Assert.False(((FleeingStag)walker).bulletfire);
    }
}
