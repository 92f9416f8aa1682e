/*
 * Checks how the stag controllers score hits, take alarm at gunfire and flee, by running real
 * frames in a hosted world. Each test calls Start with a controller type, then fires through
 * PreyScene.Shoot or raises the static fire flag, steps the host and reads the stag, its clips,
 * the label and the DragonCounter totals. The fire flag, the game-over flag and the counters are
 * static, so they are shared with the controllers rather than held by the stag. Dispose ends the
 * host after each test.
 */
using System.Numerics;
using Hunt.Engine.Animations;
using Hunt.Engine.Audio;
using Hunt.Engine.Hosting;
using Hunt.Engine.Scenes;
using Hunt.Engine.Timing;
using Hunt.Engine.Ui;

namespace Hunt.Game.Tests.animals;

public sealed class StagTests : IDisposable
{
    /// <summary>
    /// PreyScene.Model turns each name into a one-second ClampForever clip, which holds its last
    /// pose, so "death" can still be playing three seconds after the kill.
    /// </summary>
    static readonly string[] stagClips = ["walk", "run", "idle1", "idle2", "death"];
    static readonly Vector3 start = new(0f, PreyScene.GroundY, 0f);

    GameHost? host;
    GameObject model = null!;
    ScoringStag stag = null!;
    Transform player = null!;

    public void Dispose() => host?.Dispose();

    /// <summary>
    /// The kind must derive from ScoringStag or the cast throws. The default zone name equals the
    /// model's name; passing another one breaks the link by which a hit is credited to this stag.
    /// </summary>
    void Start(Type kind, string zoneName = "Stag1", Action<ScoringStag>? author = null)
    {
        host = GameWorld.Host(_ =>
        {
            PreyScene.Ground();
            model = PreyScene.Model("Stag1", start, stagClips, zoneName);
            model.AddComponent<AudioSource>().PlayOnAwake = false;
            stag = (ScoringStag)model.AddComponent(kind);
            stag.myTransform = model.Transform;
            stag.headhit = model.GetComponentInChildren<Hit_Head>();
            stag.bodyhit = model.GetComponentInChildren<Hit_Body>();
            // A template is not found by FindObjectOfType, so Label stays null until a score puts
            // a text in the scene.
            var label = GameObject.CreateTemplate("Label");
            label.AddComponent<UiText>();
            stag.labelobject = label;
            player = PreyScene.Point("Player", new Vector3(0f, PreyScene.GroundY, -10f));
            // Only fleeing kinds have run points. The route is 20, 20 and about 22 units long,
            // some 62 in all, which at a speed of 6 takes a little over 10 seconds.
            if (stag is FleeingStag fleeing)
            {
                fleeing.player = player;
                fleeing.runSpeed = 6f;
                fleeing.rotationSpeed = 10f;
                fleeing.runpoint1 = PreyScene.Point("Run1", new Vector3(20f, PreyScene.GroundY, 0f));
                fleeing.runpoint2 = PreyScene.Point("Run2", new Vector3(20f, PreyScene.GroundY, 20f));
                fleeing.runpoint3 = PreyScene.Point("Run3", new Vector3(0f, PreyScene.GroundY, 30f));
            }
            // Runs last in the set-up, so a test can override any value given above before the
            // first frame.
            author?.Invoke(stag);
        });
        host.Run(2);
        // Cleared after the two opening frames, so a value the flag held by then does not carry
        // into the test.
        GUI_Controller.gameover = false;
    }

    Animation Clips => model.GetComponent<Animation>()!;

    FleeingStag Fleeing => (FleeingStag)stag;

    /// <summary>
    /// Null when no text is in the scene, which is how a test sees that nothing was scored.
    /// </summary>
    static string? Label => EngineObject.FindObjectOfType<UiText>()?.Text;

    /// <summary>
    /// The labels are compared exactly, and some kinds put a space before the line break. The kill
    /// counts under headshoots alone: bodyshoots and killedanimals both stay at 0.
    /// </summary>
    [Theory]
    [InlineData(typeof(Stag_Controller), "Head Shoot\n$50")]
    [InlineData(typeof(Stag_Controller_Snow), "Head Shoot \n$50")]
    [InlineData(typeof(StagController_Walking), "Head Shoot\n$50")]
    [InlineData(typeof(StagHeadShoot_Controller), "Head Shoot \n$50")]
    public void A_head_and_a_body_hit_in_one_tick_make_one_head_kill(Type kind, string label)
    {
        Start(kind);

        // The body is struck first and no frame runs between the shots, so the head must win by
        // rank and not by arriving first.
        PreyScene.Shoot(model, head: false);
        PreyScene.Shoot(model, head: true);
        host!.Run(GameWorld.Frames(1f));

        Assert.Equal((1, 0, 0), (DragonCounter.headshoots, DragonCounter.bodyshoots, DragonCounter.killedanimals));
        Assert.Equal(label, Label);
        Assert.Equal("deadbody", model.Tag);
        Assert.True(Clips.IsPlaying("death"));
        Assert.True(stag.death);
    }

    [Theory]
    [InlineData(typeof(Stag_Controller), "Body Shoot\n$25")]
    [InlineData(typeof(StagHeadShoot_Controller), "Body Shoot \n$25")]
    public void A_body_hit_alone_is_a_body_kill_and_a_later_head_hit_counts_nothing(Type kind, string label)
    {
        Start(kind);

        PreyScene.Shoot(model, head: false);
        // Three frames let the body hit be scored and the stag die, so the head hit that follows
        // meets a dead animal.
        host!.Run(3);
        PreyScene.Shoot(model, head: true);
        host.Run(3);

        Assert.Equal((0, 1), (DragonCounter.headshoots, DragonCounter.bodyshoots));
        Assert.Equal(label, Label);
    }

    [Theory]
    [InlineData(typeof(Stag_Controller))]
    [InlineData(typeof(StagController_Walking))]
    public void Zones_named_unlike_the_model_count_nothing_and_the_stag_lives_on(Type kind)
    {
        // Both zones are still struck and their handlers called; only the name differs from
        // "Stag1", so the name alone decides that nothing counts.
        Start(kind, zoneName: "Other");

        PreyScene.Shoot(model, head: true);
        PreyScene.Shoot(model, head: false);
        host!.Run(3);

        Assert.Equal((0, 0), (DragonCounter.headshoots, DragonCounter.bodyshoots));
        Assert.False(stag.death);
        Assert.Null(Label);
    }

    [Fact]
    public void A_missed_shot_alerts_the_stag_it_looks_then_flees_to_the_last_run_point_and_stays()
    {
        Start(typeof(Stag_Controller));

        // Raising the flag is the whole missed shot: no zone is hit, so the counters must still be
        // 0 at the end.
        FPSInputController.firestatus = true;
        // The alert lasts between 2.5 and 3.5 seconds: here the stag still looks around on its
        // exact starting spot, and one second later it must be running.
        host!.Run(GameWorld.Frames(2.5f));
        Assert.True(Fleeing.bulletfire);
        Assert.False(Fleeing.runmode);
        Assert.True(Clips.IsPlaying("idle2"));
        Assert.Equal(start, model.Transform.Position);

        host.Run(GameWorld.Frames(1f));
        Assert.True(Fleeing.runmode);
        Assert.True(Clips.IsPlaying("run"));

        // More than twice the time the route needs at speed 6, which leaves room for turning at
        // the run points.
        host.Run(GameWorld.Frames(25f));
        Assert.Equal(3f, Fleeing.runnumber);
        Assert.True(Vector3.Distance(model.Transform.Position, Fleeing.runpoint3!.Position) < 3f);
        Assert.True(Clips.IsPlaying("idle2"));

        var standing = model.Transform.Position;
        FPSInputController.firestatus = true;
        // Five seconds outlast the alert, so a stag that could be roused again would have left its
        // place by now.
        host.Run(GameWorld.Frames(5f));
        Assert.Equal(standing, model.Transform.Position);
        Assert.Equal(0, DragonCounter.headshoots + DragonCounter.bodyshoots);
    }

    [Fact]
    public void A_stag_killed_while_fleeing_stops_where_it_is()
    {
        Start(typeof(Stag_Controller));
        FPSInputController.firestatus = true;
        host!.Run(GameWorld.Frames(5f));
        Assert.True(Fleeing.runmode);

        PreyScene.Shoot(model, head: false);
        // One frame lets the controller take in the hit before the resting place is recorded; from
        // then on the position must not change at all.
        host.Run(1);
        var fallen = model.Transform.Position;
        host.Run(GameWorld.Frames(3f));

        Assert.Equal(fallen, model.Transform.Position);
        Assert.True(Clips.IsPlaying("death"));
        Assert.Equal(1, DragonCounter.bodyshoots);
    }

    [Fact]
    public void The_snow_stag_takes_no_notice_of_gunfire_from_afar_and_walks_on_while_alert()
    {
        // With the first leg switched off and step 1 chosen, the stag sets out for T2 at once,
        // away from the player who is placed 40 units off on the other side.
        Start(typeof(Stag_Controller_Snow), author: s =>
        {
            s.target2 = PreyScene.Point("T2", new Vector3(0f, PreyScene.GroundY, -40f));
            ((FleeingStag)s).starttar = false;
            s.number = 1f;
        });
        player.Position = new Vector3(0f, PreyScene.GroundY, 40f);

        FPSInputController.firestatus = true;
        host!.Run(GameWorld.Frames(2f));
        Assert.False(Fleeing.bulletfire);
        Assert.True(((Stag_Controller_Snow)stag).playerdistance >= 25f);

        // Nothing raises the fire flag again, so the earlier shot still counts once the player is
        // only 10 units away, inside the limit of 25.
        player.Position = model.Transform.Position + new Vector3(0f, 0f, -10f);
        host.Run(2);
        Assert.True(Fleeing.bulletfire);
        var alerted = model.Transform.Position;
        // Three seconds into the alert it must still be walking and have covered over 5 units,
        // unlike Stag_Controller, which stands still. The run begins within the next 1.5 seconds.
        host.Run(GameWorld.Frames(3f));
        Assert.False(Fleeing.runmode);
        Assert.True(Clips.IsPlaying("walk"));
        Assert.True(Vector3.Distance(alerted, model.Transform.Position) > 5f);

        host.Run(GameWorld.Frames(1.5f));
        Assert.True(Fleeing.runmode);
    }

    [Fact]
    public void The_head_shoot_stag_starts_its_scene_at_normal_speed()
    {
        // The set-up slows time to 0.2, so finding 1 after two frames shows that the controller
        // itself restored it.
        Start(typeof(StagHeadShoot_Controller), author: _ => Time.TimeScale = 0.2f);

        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(1f, stag.number);
    }
}
