using System.Diagnostics;
using System.Globalization;
using Hunt.Content.Scenes;
using Hunt.Engine.Hosting;
using Hunt.Engine.Platform;
using Hunt.Engine.Rendering;
using Hunt.Engine.Storage;
using Hunt.Game;

namespace Hunt.Bench;

/// <summary>
/// Frame rate of the showcase scene in a real window, through the whole engine (physics, animation, culling, GUI
/// pass), against the same meshes drawn by a plain raylib loop in the same window. The engine may cost at most a
/// quarter more than the plain loop: ratio = raw fps / engine fps below 1.25. The scene first runs until its camp
/// fire smoke has filled up (a puff lives up to 8 s), and the plain loop takes the engine's latest frame before
/// each of its rounds, so both draw the same load. Then every hunt scene from the stand, plain and scoped, at
/// 1280 × 720: the slowest view and its scene close the result line.
/// </summary>
internal static class RenderBenchmark
{
    const int Width = 1280;
    const int Height = 800;
    const int HuntHeight = 720;
    const int Rounds = 3;
    static readonly TimeSpan Span = TimeSpan.FromSeconds(2);
    static readonly TimeSpan Settle = TimeSpan.FromSeconds(8);
    static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(1);

    public static int Run(string[] args)
    {
        Log.WriteToConsole = false;
        if (!XvfbDisplay.TryStartIfNeeded("render benchmark", Width, Height, out var xvfb)) return 2;
        using (xvfb)
        {
            var (fps, rawFps, triangles) = Showcase();
            var ratio = rawFps / fps;
            // Then the hunts as the player sees them, the slowest view summed up beside the showcase's ratio.
            double minFps;
            string worst;
            using (var hunts = ShotHarness.Open(Width, HuntHeight, out var input))
            {
                if (!hunts.Start(SceneNames.Range)) return 2;
                (minFps, worst) = StandBenchmark.Sweep(hunts, input, shots: null);
            }
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"RESULT render fps={fps:F1} raw_fps={rawFps:F1} ratio={ratio:F3} triangles={triangles} min_fps={minFps:F1} worst_scene=\"{worst}\""));
            return ratio < 1.25 ? 0 : 1;
        }
    }

    /// <summary>The showcase through the engine against the plain loop; prints the rounds and returns the averages.</summary>
    static (double Fps, double RawFps, int Triangles) Showcase()
    {
        // No smoothing: the plain loop draws straight into the window, so the engine must too for a fair ratio.
        using var host = new GameHost(new BenchWindow(Width, Height, Antialiasing.Off), GameScenes.Build(), SettingsStore.InMemory());
        if (!host.Start(ShowcaseScene.Name)) throw new InvalidOperationException("the showcase scene did not start");
        Frames(Settle, host.RunFrame);
        var system = host.World.FindSystem<RenderSystem>()!;
        using var raw = new RawSceneDraw();
        raw.Capture(system);
        Frames(WarmUp, raw.DrawFrame);

        var engine = new List<double>();
        var plain = new List<double>();
        var engineStats = "";
        var triangles = 0;
        var rawTriangles = new List<int>();
        for (var round = 0; round < Rounds; round++)
        {
            engine.Add(Frames(Span, host.RunFrame));
            engineStats = system.Stats.ToString();
            triangles = system.Stats.Triangles;
            raw.Capture(system);
            rawTriangles.Add(raw.Triangles);
            plain.Add(Frames(Span, raw.DrawFrame));
        }
        Console.WriteLine($"window {Width} x {Height}, {Rounds} rounds of {Span.TotalSeconds:F0} s each");
        Console.WriteLine($"engine: {string.Join(" ", engine.Select(f => f.ToString("F1", CultureInfo.InvariantCulture)))} fps; last frame: {engineStats}");
        Console.WriteLine($"raw:    {string.Join(" ", plain.Select(f => f.ToString("F1", CultureInfo.InvariantCulture)))} fps; {string.Join(" ", rawTriangles)} triangles");
        return (engine.Average(), plain.Average(), triangles);
    }

    /// <summary>Runs frames for a while; returns frames per second.</summary>
    static double Frames(TimeSpan span, Action frame)
    {
        var clock = Stopwatch.StartNew();
        var frames = 0;
        while (clock.Elapsed < span)
        {
            frame();
            frames++;
        }
        return frames / clock.Elapsed.TotalSeconds;
    }
}
