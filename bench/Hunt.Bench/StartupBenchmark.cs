using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Hunt.Content;
using Hunt.Content.Scenes;
using Hunt.Engine.Hosting;
using Hunt.Engine.Inputs;
using Hunt.Engine.Platform;
using Hunt.Engine.Scenes;
using Hunt.Engine.Storage;
using Hunt.Game;

namespace Hunt.Bench;

/// <summary>
/// How soon the game is in front of the player. The built executable is started several times, in a window and
/// headless, each with a fresh data folder, and timed from the process start to its log line of the first drawn
/// frame (the main menu); the median counts. It is started as often again headless with the first hunt launched at
/// its first menu frame, the hunt's load read from its report: the first hunt load, which waits for the pictures and
/// sounds still being made at start. Then, in this process and headless, every scene of the build order is loaded
/// twice after the main menu: its first load here (this process is compiled ahead like the game, and its asset
/// workers start with the menu, as the game's do) and a repeated one.
/// Targets: first frame at most 0.6 s windowed and 0.4 s headless, a first hunt load at most 500 ms and every
/// repeated load at most 150 ms.
/// </summary>
internal static class StartupBenchmark
{
    const int Runs = 7;
    const string Marker = "hunt: first frame drawn";

    /// <summary>The first hunt of the map, in the first hunt scene of the build order.</summary>
    const string FirstHuntLaunch = "map:1";
    const double WindowedTargetMs = 600;
    const double HeadlessTargetMs = 400;
    const double FirstHuntTargetMs = 500;
    const double RepeatTargetMs = 150;
    static readonly TimeSpan RunLimit = TimeSpan.FromSeconds(60);

    static readonly HashSet<string> hunts =
    [
        SceneNames.Level1, SceneNames.Level2, SceneNames.Level3, SceneNames.Level4, SceneNames.Level5, SceneNames.Level6,
        SceneNames.Level8, SceneNames.Level9,
        SceneNames.MyLevel1, SceneNames.MyLevel2, SceneNames.MyLevel3, SceneNames.MyLevel4, SceneNames.MyLevel5, SceneNames.MyLevel6,
    ];

    public static int Run(string[] args)
    {
        Log.WriteToConsole = false;
        var executable = Executable();
        if (executable is null)
        {
            Console.Error.WriteLine("startup: the game is not built; run `dotnet build Hunt.slnx -c Release` first");
            return 2;
        }
        if (!XvfbDisplay.TryStartIfNeeded("startup benchmark", 1024, 768, out var xvfb)) return 2;
        double windowed, headless;
        using (xvfb)
        {
            windowed = Median(executable, headless: false, "first frame, windowed", OneStart);
            headless = Median(executable, headless: true, "first frame, headless", OneStart);
        }
        var firstHunt = Median(executable, headless: true, $"first hunt load ({FirstHuntLaunch} at the first menu frame), headless", OneHunt);
        if (double.IsNaN(windowed) || double.IsNaN(headless) || double.IsNaN(firstHunt)) return 1;

        var loads = Loads();
        Console.WriteLine();
        Console.WriteLine($"{"scene",-20} {"first ms",9} {"repeated ms",12}");
        foreach (var (scene, first, repeated) in loads)
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{scene,-20} {first,9:F0} {repeated,12:F0}"));
        var slowest = loads.MaxBy(l => l.Repeated);
        var maxFirstHunt = loads.Where(l => hunts.Contains(l.Scene)).Max(l => l.First);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"RESULT startup first_frame_ms={windowed:F0} first_frame_headless_ms={headless:F0} first_hunt_ms={firstHunt:F0} max_first_hunt_ms={maxFirstHunt:F0} max_load_ms={slowest.Repeated:F0} slowest_scene=\"{slowest.Scene}\""));
        var ok = windowed <= WindowedTargetMs && headless <= HeadlessTargetMs && firstHunt <= FirstHuntTargetMs && slowest.Repeated <= RepeatTargetMs;
        return ok ? 0 : 1;
    }

    /// <summary>The Release build of the game beside this repository's bench, or null when it is not built.</summary>
    static string? Executable()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (!File.Exists(Path.Combine(folder.FullName, "Hunt.slnx"))) continue;
            var path = Path.Combine(folder.FullName, "src", "Hunt.App", "bin", "Release", "net10.0", OperatingSystem.IsWindows() ? "Hunt.exe" : "Hunt");
            return File.Exists(path) ? path : null;
        }
        return null;
    }

    /// <summary>The median of a measure of one run of the game over the runs, each printed; NaN if a run failed.</summary>
    static double Median(string executable, bool headless, string label, Func<string, bool, double> measure)
    {
        var times = new List<double>();
        for (var run = 0; run < Runs; run++)
        {
            var ms = measure(executable, headless);
            if (double.IsNaN(ms)) return double.NaN;
            times.Add(ms);
        }
        times.Sort();
        Console.WriteLine($"{label}: {string.Join(" ", times.Select(t => t.ToString("F0", CultureInfo.InvariantCulture)))} ms (median {times[Runs / 2].ToString("F0", CultureInfo.InvariantCulture)})");
        return times[Runs / 2];
    }

    static double OneStart(string executable, bool headless)
    {
        var data = Directory.CreateTempSubdirectory("hunt-startup-");
        try
        {
            var start = new ProcessStartInfo(executable)
            {
                RedirectStandardError = true,
                RedirectStandardOutput = true,
                UseShellExecute = false,
            };
            foreach (var arg in new[] { "--data-dir", data.FullName, "--verbose", "--mute", "--frames", "2" }) start.ArgumentList.Add(arg);
            if (headless) start.ArgumentList.Add("--headless");
            var seen = new TaskCompletionSource<double>(TaskCreationOptions.RunContinuationsAsynchronously);
            var clock = Stopwatch.StartNew();
            using var process = Process.Start(start)!;
            process.ErrorDataReceived += (_, e) =>
            {
                if (e.Data?.Contains(Marker, StringComparison.Ordinal) == true) seen.TrySetResult(clock.Elapsed.TotalMilliseconds);
            };
            process.OutputDataReceived += (_, _) => { };
            process.BeginErrorReadLine();
            process.BeginOutputReadLine();
            if (!process.WaitForExit(RunLimit))
            {
                process.Kill(entireProcessTree: true);
                Console.Error.WriteLine($"startup: the game did not end within {RunLimit.TotalSeconds:F0} s");
                return double.NaN;
            }
            process.WaitForExit();
            if (seen.Task.IsCompleted) return seen.Task.Result;
            Console.Error.WriteLine($"startup: the game ended (exit code {process.ExitCode}) without drawing a frame");
            return double.NaN;
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    /// <summary>Milliseconds the game took to load the first hunt, launched at its first menu frame, as its report says; NaN if the run failed.</summary>
    static double OneHunt(string executable, bool headless)
    {
        var data = Directory.CreateTempSubdirectory("hunt-first-hunt-");
        try
        {
            var report = Path.Combine(data.FullName, "report.json");
            var start = new ProcessStartInfo(executable)
            {
                RedirectStandardError = true,
                RedirectStandardOutput = true,
                UseShellExecute = false,
            };
            foreach (var arg in new[] { "--data-dir", data.FullName, "--mute", "--launch", FirstHuntLaunch, "--frames", "3", "--report", report })
                start.ArgumentList.Add(arg);
            if (headless) start.ArgumentList.Add("--headless");
            using var process = Process.Start(start)!;
            var output = process.StandardOutput.ReadToEndAsync();
            var errors = process.StandardError.ReadToEndAsync();
            if (!process.WaitForExit(RunLimit))
            {
                process.Kill(entireProcessTree: true);
                Console.Error.WriteLine($"startup: the game did not end within {RunLimit.TotalSeconds:F0} s");
                return double.NaN;
            }
            _ = output.Result;
            if (process.ExitCode != 0 || !File.Exists(report))
            {
                Console.Error.WriteLine($"startup: the first hunt's run ended with exit code {process.ExitCode}: {errors.Result}");
                return double.NaN;
            }
            using var json = JsonDocument.Parse(File.ReadAllText(report));
            foreach (var load in json.RootElement.GetProperty("loads").EnumerateArray())
                if (load.GetProperty("scene").GetString() != SceneNames.Newmenu) return load.GetProperty("ms").GetDouble();
            Console.Error.WriteLine("startup: the first hunt's report has no hunt load");
            return double.NaN;
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    /// <summary>Every scene's first and repeated load, headless, after the main menu, as the game starts.</summary>
    static List<(string Scene, double First, double Repeated)> Loads()
    {
        GameState.ResetAll();
        GeneratedAssets.Begin();
        var scenes = GameScenes.Build();
        using var host = new GameHost(new HeadlessBackend(new ScriptedInput()), scenes, SettingsStore.InMemory());
        host.Start(SceneNames.Newmenu);
        host.Run(5);
        var result = new List<(string, double, double)>();
        foreach (var scene in scenes.Names)
        {
            if (scene == SceneNames.Newmenu) continue;
            var first = Load(host, scene);
            var repeated = Load(host, scene);
            result.Add((scene, first, repeated));
        }
        return result;
    }

    static double Load(GameHost host, string scene)
    {
        SceneManager.LoadScene(scene);
        host.RunFrame();
        var ms = host.Stats.Loads[^1].Milliseconds;
        host.Run(5);
        return ms;
    }
}
