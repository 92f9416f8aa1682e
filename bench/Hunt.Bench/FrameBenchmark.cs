using System.Globalization;
using Hunt.App;
using Hunt.App.Bot;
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
/// The cost of a frame of game logic in the busiest hunts, headless at a fixed frame time, played by the bot: every
/// launch of the game is set up and its animals counted (on after set-up, predators and birds weighing more), then
/// the busiest few are played for <see cref="MeasuredFrames"/> frames of hunting after an uncounted warm-up. A hunt
/// that ends is launched again; only frames with the hunt on count (not the start panel, the outcome panel, nor the
/// frames that settle after a load). Each frame's thread CPU time and allocations are taken around the whole frame
/// (drawing goes to the null device headless), and the bot's thinking, timed on its own, is taken out.
/// Targets: mean at most 0.25 ms, p99 at most 1 ms, at most 64 bytes a frame and no gen 2 collection.
/// </summary>
internal static class FrameBenchmark
{
    const int SetUpFrames = 30;
    const int WarmUpFrames = 600;
    const int MeasuredFrames = 3_600;
    const int Busiest = 4;
    const int MaxLaunches = 20;
    const double MeanTargetMs = 0.25;
    const double P99TargetMs = 1.0;
    const double AllocTarget = 64;

    sealed record Census(string Launch, string Scene, int Animals, int Predators, int Birds)
    {
        public int Weight => Animals + Predators + Birds;
    }

    sealed record Outcome(Census Hunt, double MeanMs, double P99Ms, double MaxMs, double BotMs, double BytesPerFrame,
        int Gen0, int Gen1, int Gen2, int Shots, string End);

    /// <summary>The bot's hands as the app gives them, with its thinking timed and its allocations counted apart.</summary>
    sealed class TimedBot(Func<(int Width, int Height)> screen) : IInputSource
    {
        readonly BotPlayer player = new();
        readonly ScriptedInput hands = new();

        public double CpuMs { get; set; }

        public long Bytes { get; set; }

        public void Poll(InputState state)
        {
            var (width, height) = screen();
            hands.ScreenWidth = width;
            hands.ScreenHeight = height;
            var bytes = GC.GetAllocatedBytesForCurrentThread();
            var cpu = ThreadClock.Milliseconds();
            player.Think(hands);
            CpuMs += ThreadClock.Milliseconds() - cpu;
            Bytes += GC.GetAllocatedBytesForCurrentThread() - bytes;
            hands.Poll(state);
        }
    }

    public static int Run(string[] args)
    {
        Log.WriteToConsole = false;
        GeneratedAssets.Begin();
        var census = Launches().Select(Count).OrderByDescending(c => c.Weight).ThenBy(c => c.Launch, StringComparer.Ordinal).ToList();
        Console.WriteLine($"{"launch",-16} {"scene",-12} {"animals",8} {"predators",10} {"birds",6}");
        foreach (var c in census.Take(12)) Console.WriteLine($"{c.Launch,-16} {c.Scene,-12} {c.Animals,8} {c.Predators,10} {c.Birds,6}");
        Console.WriteLine($"({census.Count} launches counted; the {Busiest} busiest are played)");

        var outcomes = census.Take(Busiest).Select(PlayOnDisk).ToList();
        Console.WriteLine();
        Console.WriteLine($"{"launch",-16} {"mean ms",8} {"p99 ms",8} {"max ms",8} {"bot ms",8} {"B/frame",8} {"gen0/1/2",9} {"shots",6}  end");
        foreach (var o in outcomes)
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{o.Hunt.Launch,-16} {o.MeanMs,8:F3} {o.P99Ms,8:F3} {o.MaxMs,8:F2} {o.BotMs,8:F3} {o.BytesPerFrame,8:F1} {$"{o.Gen0}/{o.Gen1}/{o.Gen2}",9} {o.Shots,6}  {o.End}"));

        var worst = outcomes.MaxBy(o => o.MeanMs)!;
        var p99 = outcomes.Max(o => o.P99Ms);
        var bytes = outcomes.Max(o => o.BytesPerFrame);
        var gen2 = outcomes.Max(o => o.Gen2);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"RESULT frame ms_mean={worst.MeanMs:F3} ms_p99={p99:F3} alloc_bytes_per_frame={bytes:F1} gen2={gen2} worst_hunt={worst.Hunt.Launch}"));
        return worst.MeanMs <= MeanTargetMs && p99 <= P99TargetMs && bytes <= AllocTarget && gen2 == 0 ? 0 : 1;
    }

    /// <summary>Every launch the game offers, in the command line's form.</summary>
    static IEnumerable<string> Launches()
    {
        foreach (var hunt in MapHunts.All) yield return string.Create(CultureInfo.InvariantCulture, $"map:{hunt.Number}");
        foreach (var kind in new[] { "dino", "wild" })
            foreach (var animal in Animal.All)
                for (var level = 1; level <= Animal.LevelCount; level++)
                    yield return string.Create(CultureInfo.InvariantCulture, $"{kind}:{animal.Name.ToLowerInvariant()}:{level}");
    }

    /// <summary>A host on the main menu with the launch made and its hunt loaded, as the app's --launch does.</summary>
    static GameHost Open(string launch, IInputSource input, SettingsStore settings, out HeadlessBackend backend)
    {
        GameState.ResetAll();
        backend = new HeadlessBackend(input, 1280, 720);
        var host = new GameHost(backend, GameScenes.Build(), settings, seed: 7);
        host.Start(SceneNames.Newmenu);
        host.RunFrame();
        Launch(launch);
        host.RunFrame();
        return host;
    }

    static void Launch(string launch)
    {
        var scene = LaunchRequest.Parse(launch).Perform();
        LoadingImage.loadingstart = true;
        SceneManager.LoadScene(scene);
    }

    static bool Ended() => GUI_Controller.missionsuccess || GUI_Controller.missionfailed;

    /// <summary>The hunt is on: the start panel is gone, the outcome is open and the scene has settled since its load.</summary>
    static bool InPlay(GameHost host, int loadedAt) =>
        !Ended() && EngineObject.FindObjectOfType<GUI_Controller>() is { start: false } && host.FramesRun - loadedAt >= FrameStats.SettleFrames;

    static Census Count(string launch)
    {
        using var host = Open(launch, new ScriptedInput(1280, 720), SettingsStore.InMemory(), out _);
        host.Run(SetUpFrames);
        int animals = 0, predators = 0, birds = 0;
        foreach (var quarry in new TargetFinder().Quarries)
        {
            if (!quarry.IsAlive) continue;
            animals++;
            if (quarry.Controller is StalkingPredator or BearEnemy) predators++;
            if (quarry.Controller is WaypointBird or RouteBird) birds++;
        }
        return new Census(launch, host.World.ActiveScene.Name, animals, predators, birds);
    }

    /// <summary>With the save on disk as the game keeps it, so a frame that writes it pays what the game pays.</summary>
    static Outcome PlayOnDisk(Census hunt)
    {
        var folder = Directory.CreateTempSubdirectory("hunt-frame-").FullName;
        try
        {
            using var settings = SettingsStore.Open(folder, Log.Warning, SettingsKeys.StringKeys);
            return Play(hunt, settings);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    static Outcome Play(Census hunt, SettingsStore settings)
    {
        HeadlessBackend backend = null!;
        var bot = new TimedBot(() => (backend.Screen.Width, backend.Screen.Height));
        using var host = Open(hunt.Launch, bot, settings, out backend);
        host.Run(WarmUpFrames);

        var frames = new double[MeasuredFrames];
        // Collections during the hunt's own frames; a load's garbage is collected in its frame and not counted.
        var gen = new int[3];
        var genBefore = new int[3];
        long bytes = 0;
        double botMs = 0;
        int shots = 0, won = 0, failed = 0, launches = 1, loadedAt = 0;
        void Shot(string line)
        {
            if (line.Contains("bot: fire", StringComparison.Ordinal)) shots++;
        }
        Log.AddListener(Shot);
        var measured = 0;
        while (measured < MeasuredFrames)
        {
            if (Ended())
            {
                if (GUI_Controller.missionsuccess) won++;
                else failed++;
                if (++launches > MaxLaunches) break;
                Launch(hunt.Launch);
                host.RunFrame();
                loadedAt = host.FramesRun;
            }
            var counted = InPlay(host, loadedAt);
            bot.CpuMs = 0;
            bot.Bytes = 0;
            for (var g = 0; g < 3; g++) genBefore[g] = GC.CollectionCount(g);
            var before = GC.GetAllocatedBytesForCurrentThread();
            var cpu = ThreadClock.Milliseconds();
            host.RunFrame();
            var ms = ThreadClock.Milliseconds() - cpu - bot.CpuMs;
            var b = GC.GetAllocatedBytesForCurrentThread() - before - bot.Bytes;
            if (!counted) continue;
            for (var g = 0; g < 3; g++) gen[g] += GC.CollectionCount(g) - genBefore[g];
            frames[measured++] = ms;
            botMs += bot.CpuMs;
            bytes += b;
        }
        Log.RemoveListener(Shot);
        if (measured == 0) throw new InvalidOperationException($"{hunt.Launch}: the bot never got the hunt going");
        Array.Sort(frames, 0, measured);
        return new Outcome(hunt, frames.Take(measured).Average(), frames[(int)Math.Ceiling(0.99 * measured) - 1], frames[measured - 1],
            botMs / measured, (double)bytes / measured, gen[0], gen[1], gen[2],
            shots, $"{measured} frames, {launches} launches, {won} won, {failed} failed");
    }
}
