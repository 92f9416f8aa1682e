/*
 * Runs a small three-part model in a test world and reads clip state and part transforms after a
 * known number of frames. Most tests start from Make, which has already run one frame, so that
 * frame counts towards the expected times; a frame lasts 0.02 seconds. Clips A and B hold fixed
 * angles, which lets the head angle show the blend weights directly, while Lift moves the body in
 * step with its own time. The last test calls the animation system itself to measure allocation.
 */
using System.Numerics;
using Hunt.Engine.Animations;
using Hunt.Engine.Hosting;
using Hunt.Engine.Platform;
using Hunt.Engine.Scenes;
using Hunt.Engine.Timing;

namespace Hunt.Engine.Tests.Animations;

public class AnimationTests
{
    /// <summary>
    /// A rest pose other than identity shows whether clips turn the head relative to its rest or
    /// overwrite it.
    /// </summary>
    static readonly Quaternion HeadRest = Rotation.Euler(0f, 30f, 0f);
    const float BodyRestY = 1f;

    /// <summary>A root with a body and a head under it; clips A and B hold the head at 20° and 80° about X.</summary>
    sealed class Model
    {
        public Animation Animation = null!;
        public Transform Body = null!;
        public Transform Head = null!;

        /// <summary>
        /// Angle away from rest, without a sign: 20 under clip A, 80 under B, 0 when nothing poses
        /// the head.
        /// </summary>
        public float HeadAngle => Rotation.Angle(HeadRest, Head.LocalRotation);

        public float BodyLift => Body.LocalPosition.Y - BodyRestY;

        public static Model Build(string name = "Model")
        {
            var root = new GameObject(name);
            var body = new GameObject("Body");
            body.Transform.SetParent(root.Transform, false);
            body.Transform.LocalPosition = new Vector3(0f, BodyRestY, 0f);
            // The head hangs under the body, so clips must find it by name below a direct child of
            // the root.
            var head = new GameObject("Head");
            head.Transform.SetParent(body.Transform, false);
            head.Transform.LocalPosition = new Vector3(0f, 0.5f, 0.3f);
            head.Transform.LocalRotation = HeadRest;
            var animation = root.AddComponent<Animation>();
            animation.AddClip(new ClipBuilder("A", 1f).Rotate("Head", Vector3.UnitX, Curve.Constant(20f)).Build());
            animation.AddClip(new ClipBuilder("B", 1f).Rotate("Head", Vector3.UnitX, Curve.Constant(80f)).Build());
            // Half a second long and rising from 0 to 1, so the lift equals the fraction of the
            // clip that has played.
            animation.AddClip(new ClipBuilder("Lift", 0.5f).Move("Body", Vector3.UnitY, Curve.Linear((0f, 0f), (1f, 1f))).Build());
            // Makes A the default clip, the one that plays without being asked for.
            animation.Clip = animation.GetState("A")!.Clip;
            return new Model { Animation = animation, Body = body.Transform, Head = head.Transform };
        }
    }

    /// <summary>
    /// Runs one frame so that the default clip has started and posed the model. The caller owns the
    /// host and must dispose it.
    /// </summary>
    static (GameHost Host, Model Model) Make()
    {
        Model? model = null;
        var host = TestWorld.Host(_ => model = Model.Build());
        host.RunFrame();
        return (host, model!);
    }

    [Fact]
    public void The_default_clip_plays_at_start_and_Play_stops_the_others()
    {
        var (host, m) = Make();
        using var _ = host;
        Assert.True(m.Animation.IsPlaying("A"));
        Assert.Equal(20f, m.HeadAngle, 1);

        // Moves A away from zero; otherwise the zero time below would not prove that Play rewinds
        // the clip it stops.
        host.Run(10);
        Assert.True(m.Animation.Play("B"));
        Assert.False(m.Animation.IsPlaying("A"));
        Assert.Equal(0f, m.Animation["A"].Time);
        host.RunFrame();
        Assert.Equal(80f, m.HeadAngle, 1);
        // B was started between frames, so just one frame has been added to its time.
        Assert.Equal(TestWorld.FrameTime, m.Animation["B"].Time, 5);
    }

    /// <summary>
    /// Asks for B from a script's Start, to compete with the default clip within the first frame.
    /// </summary>
    sealed class PlaysAtStart : Behaviour
    {
        protected internal override void Start() => GetComponent<Animation>()!.Play("B");
    }

    [Fact]
    public void A_clip_asked_for_in_Start_wins_over_the_default()
    {
        Model? m = null;
        using var host = TestWorld.Host(_ =>
        {
            m = Model.Build();
            m.Animation.GameObject.AddComponent<PlaysAtStart>();
        });
        host.RunFrame();
        Assert.False(m!.Animation.IsPlaying("A"));
        Assert.Equal(80f, m.HeadAngle, 1);
    }

    /// <summary>
    /// Covers both ways of asking, since each must leave time and weight alone when the clip is
    /// already playing.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Asking_for_the_clip_that_is_playing_does_not_restart_it(bool crossFade)
    {
        var (host, m) = Make();
        using var _ = host;
        host.Run(9);
        for (var i = 0; i < 10; i++)
        {
            if (crossFade) m.Animation.CrossFade("A", 0.2f);
            else m.Animation.Play("A");
            host.RunFrame();
        }
        // One frame in Make, nine before the loop and ten in it make 20 × 0.02 = 0.4 seconds; a
        // restart on each request would leave 0.02.
        Assert.Equal(0.4f, m.Animation["A"].Time, 4);
        Assert.Equal(1f, m.Animation["A"].Weight);
        Assert.Equal(20f, m.HeadAngle, 1);
    }

    [Fact]
    public void CrossFade_blends_linearly_over_game_time_and_stops_the_old_clip_at_the_end()
    {
        var (host, m) = Make();
        using var _ = host;
        host.Run(4);
        // A fade of 0.2 seconds takes ten frames, so the test looks once at the middle and once at
        // the end.
        m.Animation.CrossFade("B", 0.2f);
        Assert.True(m.Animation.IsPlaying("B"));

        host.Run(5);
        Assert.True(m.Animation.IsPlaying("A"));
        Assert.True(m.Animation.IsPlaying("B"));
        Assert.Equal(0.5f, m.Animation["B"].Weight, 4);
        // Half of 20° plus half of 80° gives 50°.
        Assert.Equal(50f, m.HeadAngle, 1);

        host.Run(5);
        Assert.False(m.Animation.IsPlaying("A"));
        // The faded-out clip is rewound as well as stopped, so it would start from its beginning
        // next time.
        Assert.Equal(0f, m.Animation["A"].Time);
        Assert.Equal(1f, m.Animation["B"].Weight);
        Assert.Equal(80f, m.HeadAngle, 1);
    }

    /// <summary>
    /// Sixty frames are 1.2 seconds, or 2.4 lengths of the half-second clip. Loop shows the
    /// fraction 0.4, Once stops and goes back to zero, and ClampForever keeps counting to 2.4 while
    /// the pose holds at its end value of 1.
    /// </summary>
    [Theory]
    [InlineData(WrapMode.Loop, true, 2.4f, 0.4f)]
    [InlineData(WrapMode.Once, false, 0f, 0f)]
    [InlineData(WrapMode.ClampForever, true, 2.4f, 1f)]
    public void Past_its_end_a_clip_loops_stops_and_rewinds_or_holds(WrapMode mode, bool playing, float normalizedTime, float lift)
    {
        var (host, m) = Make();
        using var _ = host;
        m.Animation["Lift"].WrapMode = mode;
        m.Animation.Play("Lift");
        host.Run(60);
        Assert.Equal(playing, m.Animation.IsPlaying("Lift"));
        Assert.Equal(normalizedTime, m.Animation["Lift"].NormalizedTime, 3);
        Assert.Equal(lift, m.BodyLift, 3);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_stopped_clip_rewinds_and_its_parts_return_to_rest(bool stopAll)
    {
        var (host, m) = Make();
        using var _ = host;
        m.Animation.Play("Lift");
        // Ten frames are 0.2 seconds, which lifts the body by about 0.4.
        host.Run(10);
        Assert.True(m.BodyLift > 0.3f);

        if (stopAll) m.Animation.Stop();
        else m.Animation.Stop("Lift");
        Assert.False(m.Animation.IsPlaying("Lift"));
        Assert.Equal(0f, m.Animation["Lift"].Time);
        // Stop resets the time at once, but the body returns to rest only when the next frame
        // poses the model.
        host.RunFrame();
        Assert.Equal(0f, m.BodyLift, 5);

        m.Animation.Play("Lift");
        host.RunFrame();
        // A fresh start: one frame of 0.02 seconds is 0.04 of the half-second clip.
        Assert.Equal(TestWorld.FrameTime / 0.5f, m.Animation["Lift"].NormalizedTime, 4);
    }

    /// <summary>
    /// Twenty frames give 0.4 seconds of game time, and A is one second long, so the advance is 0.4
    /// × speed. A negative speed runs below zero without wrapping, and a time scale of 0 holds the
    /// clip still at whatever speed.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 0.4f)]
    [InlineData(2f, 1f, 0.8f)]
    [InlineData(0.5f, 1f, 0.2f)]
    [InlineData(-1f, 1f, -0.4f)]
    [InlineData(1f, 0f, 0f)]
    [InlineData(3f, 0f, 0f)]
    public void Clip_time_follows_game_time_times_the_clip_speed(float speed, float timeScale, float advance)
    {
        var (host, m) = Make();
        using var _ = host;
        var state = m.Animation["A"];
        state.Speed = speed;
        // The frame run by Make has already moved the clip, so only the difference is compared.
        var before = state.NormalizedTime;
        try
        {
            Time.TimeScale = timeScale;
            host.Run(20);
        }
        finally
        {
            // The time scale is static and would carry over into later tests if a failure left it
            // changed.
            Time.TimeScale = 1f;
        }
        Assert.Equal(advance, state.NormalizedTime - before, 4);
        Assert.True(m.Animation.IsPlaying("A"));
    }

    [Fact]
    public void Copies_of_a_model_keep_its_clip_settings_but_play_on_their_own_parts()
    {
        Model? template = null;
        Animation? first = null, second = null;
        using var host = TestWorld.Host(_ =>
        {
            template = Model.Build("Template");
            // The template is switched off so that it stays at rest; the copies are switched on
            // one by one below.
            template.Animation.GameObject.SetActive(false);
            // Set before copying, because the test wants to see this speed arrive in the copies.
            template.Animation["A"].Speed = 2f;
            first = EngineObject.Instantiate(template.Animation);
            second = EngineObject.Instantiate(template.Animation);
            first.GameObject.SetActive(true);
            second.GameObject.SetActive(true);
        });
        host.Run(5);
        first!.Play("B");
        host.RunFrame();

        Assert.True(second!.IsPlaying("A"));
        Assert.False(second.IsPlaying("B"));
        Assert.Equal(2f, second["A"].Speed);
        // Six frames at double speed amount to twelve frame times, or 0.24 of the one-second clip.
        Assert.Equal(12f * TestWorld.FrameTime, second["A"].NormalizedTime, 4);
        // The path is searched below each copy, which shows that a copy turns its own head and not
        // the template's.
        Assert.Equal(80f, Rotation.Angle(HeadRest, first.Transform.Find("Body/Head")!.LocalRotation), 1);
        Assert.Equal(20f, Rotation.Angle(HeadRest, second.Transform.Find("Body/Head")!.LocalRotation), 1);
        Assert.Equal(0f, template!.HeadAngle, 3);
    }

    [Fact]
    public void Unknown_clips_and_parts_are_reported_once_and_never_throw()
    {
        var (host, m) = Make();
        using var _ = host;
        // The model has no part called Tail. The clip poses it first, so the head turn after it
        // proves that a missing part does not end the sampling.
        m.Animation.AddClip(new AnimationClip("Tail", 1f, WrapMode.Loop, (_, pose) =>
        {
            pose.Rotate("Tail", Vector3.UnitY, 45f);
            pose.Rotate("Head", Vector3.UnitX, 10f);
        }));

        for (var i = 0; i < 3; i++)
        {
            Assert.False(m.Animation.Play("walk"));
            m.Animation.CrossFade("walk");
            m.Animation.Stop("walk");
        }
        var ghost = m.Animation["walk"];
        ghost.Speed = 3f;
        Assert.Equal(0f, ghost.Speed);
        Assert.Equal(0f, ghost.NormalizedTime);
        Assert.False(m.Animation.IsPlaying("walk"));
        Assert.True(m.Animation.IsPlaying("A"));
        // Nine calls and the lookup by index together leave a single log line about the name.
        Assert.Single(Log.Recent, line => line.Contains("'walk'"));

        m.Animation.Play("Tail");
        host.RunFrame();
        Assert.Equal(10f, m.HeadAngle, 1);
        Assert.Equal(0, Log.ExceptionCount);
    }

    [Fact]
    public void A_clip_that_throws_is_stopped_and_logged_while_the_others_go_on()
    {
        var (host, m) = Make();
        using var _ = host;
        m.Animation.AddClip(new AnimationClip("Broken", 1f, WrapMode.Loop, (_, _) => throw new InvalidOperationException("bad clip")));
        // A long fade keeps A playing beside the broken clip; Play would have stopped A and left
        // nothing to go on.
        m.Animation.CrossFade("Broken", 1f);
        host.Run(3);
        Assert.False(m.Animation.IsPlaying("Broken"));
        Assert.True(m.Animation.IsPlaying("A"));
        // Three frames but one exception: the clip is stopped at its first throw and not sampled
        // again.
        Assert.Equal(1, Log.ExceptionCount);
    }

    /// <summary>
    /// Only the middle case leaves the head at rest: animation off screen is disabled and the
    /// camera looks away. Either being allowed off screen or being in view is enough to be posed.
    /// </summary>
    [Theory]
    [InlineData(true, false, 20f, 80f)]
    [InlineData(false, false, 0f, 0f)]
    [InlineData(false, true, 20f, 80f)]
    public void A_model_set_not_to_animate_off_screen_is_not_posed_while_no_camera_sees_it(bool offScreen, bool inView,
        float first, float second)
    {
        Model? model = null;
        using var host = TestWorld.Host(_ =>
        {
            model = Model.Build();
            model.Animation.AnimateWhenOffScreen = offScreen;
            // From z = 5 the first direction looks back across the model at the origin, the second
            // looks away from it.
            var look = inView ? new Vector3(0f, 1f, -10f) : new Vector3(0f, 1f, 10f);
            Tests.Rendering.RenderScene.Camera(new Vector3(0f, 1f, 5f), look);
            // The box gives the model something visible, and it moves with the head.
            var r = Tests.Rendering.RenderScene.Box("hide", Vector3.Zero);
            r.Transform.SetParent(model.Head, false);
        });
        host.Run(3);
        Assert.Equal(first, model!.HeadAngle, 1);

        model.Animation.Play("B");
        host.Run(3);
        // The clip still counts as playing even when the model is not being posed.
        Assert.True(model.Animation.IsPlaying("B"));
        Assert.Equal(second, model.HeadAngle, 1);
    }

    [Fact]
    public void Posing_many_models_in_the_steady_state_allocates_nothing()
    {
        var models = new List<Model>();
        using var host = TestWorld.Host(_ =>
        {
            for (var i = 0; i < 200; i++) models.Add(Model.Build($"Model{i}"));
        });
        host.RunFrame();
        // A fade of 100 seconds keeps two clips blending on each model for the whole measurement.
        for (var i = 0; i < models.Count; i++) models[i].Animation.CrossFade(i % 2 == 0 ? "Lift" : "B", 100f);
        var system = host.World.GetSystem<AnimationSystem>();
        Assert.Equal(200, system.Count);
        // One call before measuring lets first-use allocations happen outside the count.
        system.Animate(0.01f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 50; frame++) system.Animate(0.01f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // 51 steps of 0.01 seconds are 0.51 of a 100-second fade, so the head stands near 20 + 60
        // × 0.0051 = 20.3°. This proves that the measured calls really posed the models.
        Assert.InRange(models[1].HeadAngle, 20.1f, 21f);
        Assert.True(models[0].BodyLift > 0f);
    }
}
