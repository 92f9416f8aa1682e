using System.Diagnostics;
using Hunt.Engine.Platform;
using Hunt.Engine.Scenes;
using Hunt.Engine.Storage;
using Hunt.Engine.Timing;

namespace Hunt.Engine.Hosting;

/// <summary>
/// Runs the frame loop over a backend. The same game code runs under the window backend and the headless one.
/// </summary>
public sealed class GameHost : IDisposable
{
    /// <summary>More fixed steps than this in one frame are dropped, so a slow frame cannot snowball.</summary>
    public const int MaxFixedStepsPerFrame = 10;

    double fixedAccumulator;
    bool disposed;

    // A signal handler may ask for the quit from another thread.
    volatile bool quitRequested;

    public GameHost(IHostBackend backend, SceneRegistry scenes, SettingsStore settings, int seed = 1)
    {
        Backend = backend;
        Settings = settings;
        Time.Reset();
        Application.Reset();
        GameRandom.Reset(seed);
        Inputs.InputState.Current.Reset();
        Storage.Settings.Store = settings;
        World = new World(scenes) { Host = this };
        World.MakeCurrent();
        World.SceneUnloading += settings.Save;
        World.GetSystem<ImmediateGui.GuiSystem>();
        Current = this;
    }

    public static GameHost? Current { get; private set; }

    public IHostBackend Backend { get; }

    public World World { get; }

    public SettingsStore Settings { get; }

    public FrameStats Stats { get; } = new();

    public bool QuitRequested => quitRequested;

    public int FramesRun { get; private set; }

    /// <summary>Called after the GUI pass, while the frame can still be read back (screenshots, bots).</summary>
    public event Action<GameHost>? FrameDrawn;

    /// <summary>Called at the very end of each frame, after the scene load and the settings flush.</summary>
    public event Action<GameHost>? FrameEnded;

    /// <summary>Asks the loop to stop after this frame.</summary>
    public void Quit() => quitRequested = true;

    /// <summary>Loads the first scene at once, by name; false if it is not in the build order.</summary>
    public bool Start(string sceneName)
    {
        var index = World.Scenes.IndexOf(sceneName);
        if (index < 0)
        {
            Log.Error($"scene '{sceneName}' is not in the build order");
            return false;
        }
        Load(world => world.LoadNow(index));
        return true;
    }

    /// <summary>Runs frames until the limit, a quit request or the window closing; returns the frames run.</summary>
    public int Run(int maxFrames = -1)
    {
        var run = 0;
        while (!QuitRequested && !Backend.CloseRequested && (maxFrames < 0 || run < maxFrames))
        {
            RunFrame();
            run++;
        }
        return run;
    }

    public void RunFrame()
    {
        var delta = Backend.NextFrame();
        Stats.BeginFrame();
        Time.BeginFrame(delta);

        try
        {
            Backend.Input.Poll(Inputs.InputState.Current);
        }
        catch (Exception e)
        {
            // A faulty input source costs this frame's input, not the run.
            Log.Exception("input source", e);
        }
        World.ForEachSystem(static s => s.PollInput());
        World.RunStarts();
        RunFixedSteps();
        World.RunUpdate();
        World.RunRoutines();
        World.RunLateUpdate();
        World.ForEachSystem(static s => s.Animate(Time.DeltaTime));

        var graphics = Backend.Graphics;
        graphics.BeginFrame();
        World.ForEachSystem(static s => s.Render());
        World.ForEachSystem(static s => s.RenderOverlay());
        World.ForEachSystem(static s => s.BeginGui());
        World.RunGui();
        World.ForEachSystem(static s => s.EndGui());
        Notify(FrameDrawn);
        graphics.EndFrame();

        World.ForEachSystem(static s => s.EndFrame());
        World.FlushDestroys();
        if (World.HasPendingLoad) Load(static world => world.ApplyPendingLoad());
        if (Settings.IsDirty) Settings.Save();
        FramesRun++;
        Stats.EndFrame();
        Notify(FrameEnded);
    }

    /// <summary>Builds a scene, timed for the report; a window shows its loading frame meanwhile.</summary>
    void Load(Action<World> build)
    {
        var started = Stopwatch.GetTimestamp();
        if (Backend.Graphics.IsWindowed) World.GetSystem<ImmediateGui.GuiSystem>().DrawLoadingFrame(Backend.Graphics);
        build(World);
        Stats.SceneLoaded(World.ActiveScene.Name, Stopwatch.GetElapsedTime(started).TotalMilliseconds);
    }

    void RunFixedSteps()
    {
        fixedAccumulator += Time.FrameDeltaTime;
        var steps = 0;
        while (fixedAccumulator + Time.WaitTolerance >= Time.FixedDeltaTime)
        {
            var step = Time.FixedDeltaTime;
            fixedAccumulator -= step;
            if (++steps > MaxFixedStepsPerFrame)
            {
                fixedAccumulator %= step;
                break;
            }
            Time.InFixedStep = true;
            try
            {
                World.ForEachSystem(step, static (s, dt) => s.FixedStep(dt));
                World.RunFixedUpdate();
            }
            finally
            {
                Time.InFixedStep = false;
            }
        }
    }

    void Notify(Action<GameHost>? handlers)
    {
        if (handlers is null) return;
        foreach (var handler in handlers.GetInvocationList())
        {
            try
            {
                ((Action<GameHost>)handler)(this);
            }
            catch (Exception e)
            {
                Log.Exception("host frame hook", e);
            }
        }
    }

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        World.Shutdown();
        Settings.Save();
        Backend.Dispose();
        if (Current == this) Current = null;
    }
}
