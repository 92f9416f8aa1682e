using System.Diagnostics;
using System.Globalization;
using Hunt.Engine.Hosting;
using Hunt.Engine.Inputs;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Game;

namespace Hunt.Bench;

/// <summary>
/// Frame rate and load of the hunt scenes as the player sees them from the stand, in a real window: once with the
/// plain view, once through the scope at its starting magnification. A picture of each, and one turned to the left,
/// goes into the folder. The range, the practice range and every hunt scene are measured; the slowest view is
/// summed up at the end.
/// </summary>
internal static class StandBenchmark
{
    const string Usage = "usage: Hunt.Bench stand DIR [--size WxH]";

    static readonly string[] scenes =
    [
        SceneNames.Range, SceneNames.Game,
        SceneNames.Level1, SceneNames.Level2, SceneNames.Level3, SceneNames.Level4, SceneNames.Level5, SceneNames.Level6,
        SceneNames.Level8, SceneNames.Level9,
        SceneNames.MyLevel1, SceneNames.MyLevel2, SceneNames.MyLevel3, SceneNames.MyLevel4, SceneNames.MyLevel5, SceneNames.MyLevel6,
    ];
    static readonly TimeSpan Span = TimeSpan.FromSeconds(3);

    public static int Run(string[] args) =>
        ShotHarness.Run("stand", Usage, args.Any(a => a == "--size") ? args : [.. args, "--size", "1280x720"], [], Measure);

    static int Measure(string folder, int width, int height, IReadOnlySet<string> _)
    {
        using var host = ShotHarness.Open(width, height, out var input);
        var shots = new Shots(host, folder, "stand", $"{width}x{height}");
        if (!host.Start(scenes[0])) return 2;
        var (minFps, worst) = Sweep(host, input, shots);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"RESULT stand min_fps={minFps:F1} worst_scene=\"{worst}\""));
        return 0;
    }

    /// <summary>
    /// Every scene of the list from the stand, plain and scoped, in a started host; returns the slowest view's frame
    /// rate and its scene. Pictures are taken when there is somewhere to put them.
    /// </summary>
    public static (double MinFps, string Worst) Sweep(GameHost host, ScriptedInput input, Shots? shots)
    {
        var (minFps, worst) = (double.MaxValue, "");
        foreach (var scene in scenes)
        {
            if (host.World.ActiveScene.Name != scene)
            {
                SceneManager.LoadScene(scene);
                host.Run(2);
            }
            ShotHarness.Wait(host, 1.0);
            ShotHarness.PressStart(host, input);
            ShotHarness.Wait(host, 1.0);
            var holder = EngineObject.FindObjectOfType<GunHanddle>()!;
            var view = Report(host, scene, "view");
            shots?.Take($"{scene}-view");
            holder.Zoom();
            ShotHarness.Wait(host, 1.0);
            var scope = Report(host, scene, "scope");
            if (Math.Min(view, scope) < minFps) (minFps, worst) = (Math.Min(view, scope), scene);
            shots?.Take($"{scene}-scope");
            holder.Zoom();
            var look = holder.GetComponent<FPSController>()!;
            look.rotationXtemp -= 75f;
            ShotHarness.Wait(host, 1.0);
            shots?.Take($"{scene}-left");
        }
        return (minFps, worst);
    }

    /// <summary>Runs the view for a while and prints what it cost; returns its frame rate.</summary>
    static double Report(GameHost host, string scene, string view)
    {
        var clock = Stopwatch.StartNew();
        var cpu = ThreadClock.Milliseconds();
        var process = Process.GetCurrentProcess();
        var allCpu = process.TotalProcessorTime;
        var frames = 0;
        var renderCpu = 0.0;
        while (clock.Elapsed < Span)
        {
            host.RunFrame();
            renderCpu += RenderStageClock.LastMilliseconds;
            frames++;
        }
        var fps = frames / clock.Elapsed.TotalSeconds;
        var cpuMs = (ThreadClock.Milliseconds() - cpu) / frames;
        process.Refresh();
        // Every thread's time, the rasteriser's workers included: steadier than the frame rate on a busy machine.
        var allCpuMs = (process.TotalProcessorTime - allCpu).TotalMilliseconds / frames;
        var system = host.World.FindSystem<RenderSystem>()!;
        var stats = system.Stats;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"RESULT stand scene={scene} view={view} fps={fps:F1} loop_cpu_ms={cpuMs:F2} render_cpu_ms={renderCpu / frames:F3} all_cpu_ms={allCpuMs:F2} triangles={stats.Triangles} draw_calls={stats.DrawCalls} visible={stats.VisibleRenderers} culled={stats.CulledRenderers}"));
        foreach (var pass in system.Passes)
            foreach (var (root, renderers, triangles) in Heaviest(pass))
                Console.WriteLine($"  {pass.Camera.Name}: {root} {renderers} renderers, {triangles} triangles");
        return fps;
    }

    /// <summary>Where a pass's triangles go: the scene's root objects that drew the most.</summary>
    static IEnumerable<(string Root, int Renderers, int Triangles)> Heaviest(CameraPass pass) =>
        pass.OpaqueRenderers.Concat(pass.TransparentRenderers)
            .GroupBy(r => Root(r.Transform).GameObject.Name)
            .Select(g => (g.Key, g.Count(), g.Sum(r => r.DrawnMesh?.TriangleCount ?? 0)))
            .OrderByDescending(g => g.Item3)
            .Take(6);

    static Transform Root(Transform t) => t.Parent is { } parent ? Root(parent) : t;
}
