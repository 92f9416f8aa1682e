/*
 * Tests the frame statistics and holds the engine to a steady frame that allocates no managed
 * memory. Host builds scene A with a camera, a Busy behaviour, a mesh and a falling body, so that
 * a frame exercises many systems, and scene B with a camera only. Frames just after a load count
 * as settling and are kept out of the steady figures. The allocation test therefore runs past
 * SettleFrames, plays the input once to warm up, and measures an identical second round.
 */
using System.Collections;
using System.Numerics;
using Hunt.Engine.Dynamics;
using Hunt.Engine.Hosting;
using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Inputs;
using Hunt.Engine.Platform;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Engine.Storage;
using Hunt.Engine.Timing;

namespace Hunt.Engine.Tests.Hosting;

public class FrameStatsTests
{
    /// <summary>Does a little of everything a hunt does each frame: moves, asks for components and systems, waits, draws GUI.</summary>
    sealed class Busy : Behaviour
    {
        public int Presses;
        public bool AllocateOnce;
        public object? Kept;

        protected internal override void Start() => StartRoutine(Tick());

        protected internal override void Update()
        {
            Transform.Rotate(new Vector3(0f, 30f * Time.DeltaTime, 0f));
            // The results are thrown away: the lookups are here only so that their cost is part of
            // each measured frame.
            _ = GetComponentInChildren<MeshRenderer>();
            _ = World.Current!.GetSystem<RenderSystem>();
            _ = FindObjectOfType<Camera>();
            // One-shot switch: the flag is cleared before allocating, so exactly one frame
            // allocates. Kept holds on to the array so that the allocation is really made.
            if (!AllocateOnce) return;
            AllocateOnce = false;
            Kept = new byte[100];
        }

        protected internal override void OnGUI()
        {
            Gui.Label(new Rect(10f, 10f, 200f, 30f), "steady");
            if (Gui.Button(new Rect(10f, 50f, 200f, 40f), "press")) Presses++;
        }

        /// <summary>
        /// Resumes once per frame, which brings the routine scheduler into the measurement.
        /// </summary>
        IEnumerator Tick()
        {
            while (true) yield return null;
        }
    }

    static GameHost Host(ScriptedInput input)
    {
        // The log is shared static state, so it is reset before each host, and console output is
        // turned off.
        Log.Reset();
        Log.WriteToConsole = false;
        var scenes = new SceneRegistry()
            .Add("A", _ =>
            {
                new GameObject("camera").AddComponent<Camera>();
                var prop = new GameObject("prop");
                prop.AddComponent<Busy>();
                var child = new GameObject("mesh");
                child.Transform.Parent = prop.Transform;
                var renderer = child.AddComponent<MeshRenderer>();
                renderer.Mesh = MeshFactory.Box();
                renderer.Material = new Material(Color.White);
                prop.Transform.Position = new Vector3(0f, 0f, 5f);
                var ball = new GameObject("ball");
                ball.Transform.Position = new Vector3(0f, 5f, 5f);
                ball.AddComponent<SphereCollider>();
                // Nothing in the scene lies beneath the ball, so it keeps falling and physics has
                // a moving body in the steady frames.
                ball.AddComponent<Rigidbody>();
            })
            .Add("B", _ => new GameObject("camera").AddComponent<Camera>());
        // The test keeps the same input object and drives it between frames. The in-memory store
        // keeps settings off the disk.
        var host = new GameHost(new HeadlessBackend(input, 1024, 768, TestWorld.FrameTime), scenes, SettingsStore.InMemory());
        Assert.True(host.Start("A"));
        return host;
    }

    [Fact]
    public void Frames_count_as_steady_once_the_frames_after_each_load_have_settled()
    {
        using var host = Host(new ScriptedInput());
        host.Run(FrameStats.SettleFrames + 10);
        Assert.Equal(FrameStats.SettleFrames + 10, host.Stats.Frames);
        Assert.Equal(10, host.Stats.SteadyFrames);

        host.World.RequestLoad("B");
        // These five frames all fall within the settling period of scene B, so the steady count
        // checked below stays at 10. This needs SettleFrames to be no smaller than that.
        host.Run(5);

        // The first scene counts as a load too, not only the one requested later.
        Assert.Equal(["A", "B"], host.Stats.Loads.Select(l => l.Scene));
        Assert.All(host.Stats.Loads, l => Assert.True(l.Milliseconds > 0));
        Assert.Equal(10, host.Stats.SteadyFrames);
        Assert.True(host.Stats.Percentile(0.5) <= host.Stats.Percentile(0.99));
        Assert.True(host.Stats.Percentile(0.99) <= host.Stats.Max);
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        var input = new ScriptedInput();
        using var host = Host(input);
        // The first touch and key grow the trackers' tables once; that is settling, not the steady cost.
        host.Run(FrameStats.SettleFrames);
        Play(host, input);
        var steadyBefore = host.Stats.SteadyFrames;
        // Read last before the measured round, so the test's own preparation is not counted. The
        // counter covers only the current thread, on which the frames are run.
        var before = GC.GetAllocatedBytesForCurrentThread();

        Play(host, input);

        // The second reading is taken while the arguments are evaluated, before the assertion
        // itself can allocate anything.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Play runs 60 frames with the finger down and 10 after its release, and all 70 must count
        // as steady.
        Assert.Equal(steadyBefore + 70, host.Stats.SteadyFrames);

        // An event that allocates shows as one allocating frame among the steady ones.
        var allocating = host.Stats.AllocatingFrames;
        EngineObject.FindObjectOfType<Busy>()!.AllocateOnce = true;
        host.Run(5);
        // Only one of the five frames allocates, so the count rises by one and not by five.
        Assert.Equal(allocating + 1, host.Stats.AllocatingFrames);
    }

    /// <summary>A finger dragging and a key held, played by the scripted source as the bot plays them.</summary>
    static void Play(GameHost host, ScriptedInput input)
    {
        var finger = input.BeginTouch(200f, 300f);
        input.HoldKey(Key.LeftShift);
        for (var i = 0; i < 60; i++)
        {
            input.MoveTouch(finger, 200f + i, 300f);
            host.RunFrame();
        }
        input.EndTouch(finger);
        input.ReleaseKey(Key.LeftShift);
        // These idle frames let the release be processed, so the next round starts from the same
        // input state as the first.
        host.Run(10);
    }
}
