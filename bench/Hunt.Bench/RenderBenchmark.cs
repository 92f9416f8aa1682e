using System.Diagnostics;
using System.Globalization;
using Hunt.Content.Scenes;
using Hunt.Engine.Hosting;
using Hunt.Engine.Platform;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Engine.Storage;
using Hunt.Game;

namespace Hunt.Bench;

/// <summary>
/// Frame rate of the showcase scene in a real window, through the whole engine (physics, animation, culling, GUI
/// pass), against the same meshes, lights and state drawn by a plain raylib loop in the same window. The scene first
/// runs until its camp fire smoke has filled up (a puff lives up to 8 s), and the plain loop takes the engine's
/// latest frame before each of its rounds, so both draw the same load. On a software renderer nearly all of a frame
/// is the rasteriser's, so beside the ratio of frame times (raw fps / engine fps) the ratio of CPU submission times
/// is what shows the engine's overhead: the thread CPU time of the engine's render stage (culling, sorting,
/// uniforms, draw calls) over that of the plain loop's draw calls, both without the end of the frame where the
/// driver flushes; it must stay below 1.1. Then every hunt scene from the stand, plain and scoped, and every menu
/// screen, at 1280 × 720: the slowest view and its scene close the result line; each must hold 60 fps.
/// </summary>
internal static class RenderBenchmark
{
    const int Width = 1280;
    const int Height = 800;
    const int HuntHeight = 720;
    const int Rounds = 3;
    const double CpuRatioLimit = 1.1;
    const double FpsTarget = 60;

    /// <summary>The menu screens a player meets, each measured as it opens.</summary>
    static readonly string[] menus =
    [
        SceneNames.Newmenu, SceneNames.Main, SceneNames.Menu, SceneNames.Levels, SceneNames.Mainmenu,
        SceneNames.LevelSelection, SceneNames.AnimalSelection, SceneNames.MyLevelSelection, SceneNames.GunSelection,
        SceneNames.MyGunSelection, SceneNames.AnimalPicker, SceneNames.StagLevels, SceneNames.QuickHunts,
    ];
    static readonly TimeSpan Span = TimeSpan.FromSeconds(2);
    static readonly TimeSpan Settle = TimeSpan.FromSeconds(8);
    static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(1);

    public static int Run(string[] args)
    {
        Log.WriteToConsole = false;
        if (!XvfbDisplay.TryStartIfNeeded("render benchmark", Width, Height, out var xvfb)) return 2;
        using (xvfb)
        {
            var (fps, rawFps, triangles, cpuMs, rawCpuMs) = Showcase();
            var ratio = rawFps / fps;
            var cpuRatio = cpuMs / rawCpuMs;
            // Then the hunts as the player sees them, the slowest view summed up beside the showcase's ratio.
            double minFps;
            string worst;
            using (var hunts = ShotHarness.Open(Width, HuntHeight, out var input))
            {
                if (!hunts.Start(SceneNames.Range)) return 2;
                (minFps, worst) = StandBenchmark.Sweep(hunts, input, shots: null);
                foreach (var menu in menus)
                {
                    var menuFps = Menu(hunts, menu);
                    if (menuFps < minFps) (minFps, worst) = (menuFps, menu);
                }
            }
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"RESULT render min_fps={minFps:F1} worst_scene=\"{worst}\" ratio={ratio:F3} cpu_ratio={cpuRatio:F3} fps={fps:F1} raw_fps={rawFps:F1} cpu_ms={cpuMs:F3} raw_cpu_ms={rawCpuMs:F3} triangles={triangles}"));
            return cpuRatio < CpuRatioLimit && minFps >= FpsTarget ? 0 : 1;
        }
    }

    /// <summary>The showcase through the engine against the plain loop; prints the rounds and returns the averages.</summary>
    static (double Fps, double RawFps, int Triangles, double CpuMs, double RawCpuMs) Showcase()
    {
        // No smoothing: the plain loop draws straight into the window, so the engine must too for a fair ratio.
        using var host = new GameHost(new BenchWindow(Width, Height, Antialiasing.Off), GameScenes.Build(), SettingsStore.InMemory());
        RenderStageClock.Install(host.World);
        if (!host.Start(ShowcaseScene.Name)) throw new InvalidOperationException("the showcase scene did not start");
        Frames(Settle, host.RunFrame, () => 0);
        var system = host.World.FindSystem<RenderSystem>()!;
        using var raw = new RawSceneDraw();
        raw.Capture(system);
        Frames(WarmUp, raw.DrawFrame, () => 0);

        var engine = new List<double>();
        var plain = new List<double>();
        var engineCpu = new List<double>();
        var plainCpu = new List<double>();
        var engineStats = "";
        var triangles = 0;
        var rawTriangles = new List<int>();
        for (var round = 0; round < Rounds; round++)
        {
            var (engineFps, engineMs) = Frames(Span, host.RunFrame, () => RenderStageClock.LastMilliseconds);
            engine.Add(engineFps);
            engineCpu.Add(engineMs);
            engineStats = system.Stats.ToString();
            triangles = system.Stats.Triangles;
            raw.Capture(system);
            rawTriangles.Add(raw.Triangles);
            var (plainFps, plainMs) = Frames(Span, raw.DrawFrame, () => raw.SubmitMilliseconds);
            plain.Add(plainFps);
            plainCpu.Add(plainMs);
        }
        Console.WriteLine($"window {Width} x {Height}, {Rounds} rounds of {Span.TotalSeconds:F0} s each");
        Console.WriteLine($"engine: {Join(engine, "F1")} fps, {Join(engineCpu, "F3")} ms render CPU; last frame: {engineStats}");
        Console.WriteLine($"raw:    {Join(plain, "F1")} fps, {Join(plainCpu, "F3")} ms draw CPU; {string.Join(" ", rawTriangles)} triangles");
        return (engine.Average(), plain.Average(), triangles, engineCpu.Average(), plainCpu.Average());
    }

    static string Join(IEnumerable<double> values, string format) =>
        string.Join(" ", values.Select(v => v.ToString(format, CultureInfo.InvariantCulture)));

    /// <summary>A menu screen as it opens; prints and returns its frame rate.</summary>
    static double Menu(GameHost host, string scene)
    {
        SceneManager.LoadScene(scene);
        host.Run(2);
        Frames(WarmUp, host.RunFrame, () => 0);
        var (fps, cpuMs) = Frames(Span, host.RunFrame, () => RenderStageClock.LastMilliseconds);
        var stats = host.World.FindSystem<RenderSystem>()?.Stats.ToString() ?? "nothing drawn in 3D";
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"RESULT render scene=\"{scene}\" view=menu fps={fps:F1} render_cpu_ms={cpuMs:F3} {stats}"));
        return fps;
    }

    /// <summary>Runs frames for a while; returns frames per second and the mean of a per-frame CPU figure.</summary>
    static (double Fps, double CpuMs) Frames(TimeSpan span, Action frame, Func<double> cpuMs)
    {
        var clock = Stopwatch.StartNew();
        var frames = 0;
        var cpu = 0.0;
        while (clock.Elapsed < span)
        {
            frame();
            cpu += cpuMs();
            frames++;
        }
        return (frames / clock.Elapsed.TotalSeconds, cpu / frames);
    }
}
