/*
 * Tests the order of callbacks within a frame and what keeps a frame going or silent: exceptions,
 * time scale, inactive objects and disabled behaviours. Recorder components write entries such as
 * "r.Update" to a journal shared with the test, which clears it between phases so that each check
 * covers only the latest frames. Building the host already creates the scene, so creation entries
 * exist before the first RunFrame. The step counts rely on a frame being as long as one physics
 * step at normal time scale.
 */
using System.Collections;
using Hunt.Engine.Platform;
using Hunt.Engine.Scenes;
using Hunt.Engine.Tests.Scenes;
using Hunt.Engine.Timing;

namespace Hunt.Engine.Tests.Hosting;

public class FrameOrderTests
{
    sealed class RoutineNoter : Behaviour
    {
        public List<string> Journal = new();

        protected internal override void Start() => StartRoutine(Run());

        IEnumerator Run()
        {
            while (true)
            {
                // Yielding before the first note keeps the routine out of the first frame's
                // journal; its entry appears from the second frame on.
                yield return null;
                Journal.Add("r.Routine");
            }
        }
    }

    [Fact]
    public void Steps_run_in_frame_order_and_creation_comes_before_start()
    {
        var journal = new List<string>();
        using var host = TestWorld.Host(s =>
        {
            var go = new GameObject("a");
            go.AddComponent<Recorder>().Journal = journal;
            go.AddComponent<RoutineNoter>().Journal = journal;
        });
        // The journal is handed over only after AddComponent has returned, yet it holds Awake.
        // Creation callbacks therefore wait until the component has been set up.
        Assert.Equal(new[] { "r.Awake", "r.OnEnable" }, journal);

        journal.Clear();
        host.RunFrame();
        Assert.Equal(new[] { "r.Start", "r.FixedUpdate", "r.Update", "r.LateUpdate", "r.OnGUI" }, journal);

        journal.Clear();
        host.RunFrame();
        // Start does not come back, and the routine resumes after Update and before LateUpdate.
        Assert.Equal(new[] { "r.FixedUpdate", "r.Update", "r.Routine", "r.LateUpdate", "r.OnGUI" }, journal);
    }

    [Fact]
    public void The_gui_pass_draws_larger_depths_first_and_keeps_creation_order_among_equals()
    {
        var journal = new List<string>();
        using var host = TestWorld.Host(s =>
        {
            // The depths are deliberately out of order, and "a" and "b" share depth 0 with another
            // object made between them, so both the sorting and its stability are tested.
            foreach (var (label, depth) in new[] { ("a", 0), ("overlay", 1), ("b", 0), ("back", 5), ("top", -1) })
            {
                var r = new GameObject(label).AddComponent<Recorder>();
                r.Journal = journal;
                r.Label = label;
                r.GuiDepth = depth;
            }
        });
        host.RunFrame();
        // Later drawing covers earlier drawing, so the smallest depth, -1, ends up on top.
        Assert.Equal(new[] { "back.OnGUI", "overlay.OnGUI", "a.OnGUI", "b.OnGUI", "top.OnGUI" },
            journal.Where(j => j.EndsWith(".OnGUI")));
    }

    [Fact]
    public void An_exception_in_one_behaviour_is_logged_with_object_and_class_and_the_frame_goes_on()
    {
        var journal = new List<string>();
        using var host = TestWorld.Host(s =>
        {
            var bad = new GameObject("bad").AddComponent<Recorder>();
            bad.Journal = journal;
            bad.Label = "bad";
            // The faulty object is created before the good one, so the good one's entries show
            // that the throw did not cut the frame short.
            bad.ThrowInUpdate = true;
            var good = new GameObject("good").AddComponent<Recorder>();
            good.Journal = journal;
            good.Label = "good";
        });
        host.RunFrame();
        Assert.Contains("good.Update", journal);
        Assert.Contains("good.OnGUI", journal);
        Assert.Equal(1, Log.ExceptionCount);
        // One log line must contain the object name, the class and the message together, so that a
        // fault can be traced to its source.
        Assert.Contains(Log.Recent, l => l.Contains("'bad'") && l.Contains(nameof(Recorder)) && l.Contains("boom"));
    }

    sealed class FaultyInput : Engine.Inputs.IInputSource
    {
        /// <summary>
        /// Throws on each poll, so the number of logged exceptions equals the number of frames run.
        /// </summary>
        public void Poll(Engine.Inputs.InputState state) => throw new InvalidOperationException("pad unplugged");
    }

    [Fact]
    public void An_exception_in_the_input_source_is_logged_and_the_run_goes_on()
    {
        var journal = new List<string>();
        using var host = TestWorld.Host(s => new GameObject("player").AddComponent<Recorder>().Journal = journal);
        ((Engine.Hosting.HeadlessBackend)host.Backend).Input = new FaultyInput();

        // Run returns the number of frames it completed; 2 means that neither failure ended the
        // run.
        Assert.Equal(2, host.Run(2));

        Assert.Equal(2, journal.Count(j => j == "r.Update"));
        Assert.Equal(2, Log.ExceptionCount);
        Assert.Contains(Log.Recent, l => l.Contains("input source") && l.Contains("pad unplugged"));
    }

    [Fact]
    public void Physics_steps_follow_scaled_time_and_stop_at_scale_zero()
    {
        var journal = new List<string>();
        using var host = TestWorld.Host(s => new GameObject("a").AddComponent<Recorder>().Journal = journal);
        host.Run(10);
        Assert.Equal(10, journal.Count(j => j == "r.FixedUpdate"));

        journal.Clear();
        Time.TimeScale = 0.5f;
        host.Run(10);
        // At half scale each frame adds half a step of game time, so a step falls due in every
        // second frame: 5 in 10.
        Assert.Equal(5, journal.Count(j => j == "r.FixedUpdate"));

        journal.Clear();
        Time.TimeScale = 0f;
        var before = Time.GameTime;
        host.Run(10);
        Assert.DoesNotContain("r.FixedUpdate", journal);
        Assert.Equal(before, Time.GameTime);
        // Update still runs at scale zero; only game time and the physics steps stand still.
        Assert.Equal(10, journal.Count(j => j == "r.Update"));
    }

    [Fact]
    public void Inactive_objects_and_disabled_behaviours_get_no_ticks()
    {
        var journal = new List<string>();
        Recorder? child = null;
        GameObject? parent = null;
        using var host = TestWorld.Host(s =>
        {
            parent = new GameObject("parent");
            child = new GameObject("child").AddComponent<Recorder>();
            child.Journal = journal;
            child.Transform.SetParent(parent.Transform);
        });
        // Start and the first ticks happen here and are then cleared, so they cannot appear in the
        // later checks.
        host.RunFrame();
        journal.Clear();

        parent!.SetActive(false);
        host.RunFrame();
        // Only the parent is switched off, yet the child is told, and no tick follows in that
        // frame.
        Assert.Equal(new[] { "r.OnDisable" }, journal);

        journal.Clear();
        parent.SetActive(true);
        child!.Enabled = false;
        host.RunFrame();
        // The child comes back with its parent and is then disabled itself before the frame runs,
        // so it gets the two notices but no Update.
        Assert.Equal(new[] { "r.OnEnable", "r.OnDisable" }, journal);
    }
}
