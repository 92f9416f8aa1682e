using System.Globalization;
using System.Runtime.InteropServices;
using Hunt.Content.Scenes;
using Hunt.Content.Scenes.Campaign;
using Hunt.Engine.Hosting;
using Hunt.Engine.Inputs;
using Hunt.Engine.Platform;
using Hunt.Engine.Scenes;
using Hunt.Engine.Storage;
using Hunt.Game;

namespace Hunt.App.Bot;

/// <summary>
/// Many hunts back to back in one game, headless, as a long session of one player would play them: the bot plays
/// each launch from the main menu with the best rifle, the save is checked on disk after each, and the menus are
/// walked at the end. Memory is measured after the first hunt and after the last, to find what a hunt leaves behind.
/// </summary>
public sealed partial class SoakRun(string dataDirectory)
{
    /// <summary>Frames a hunt may run beyond its countdown: the start panel and the win's own pause.</summary>
    const int SpareSeconds = 15;

    /// <summary>Frames after the win, for the pay-out to be written and the save flushed.</summary>
    const int AfterWinFrames = 90;

    const int MenuFrames = 150;

    const int MeasureFrames = 5;

    /// <summary>Every launch of the three tables: the level screens' hunts, the lock records' and the map's.</summary>
    public static IReadOnlyList<(LaunchRequest Launch, int Seconds)> AllLaunches() =>
    [
        .. CampaignLevels.LevelScreens.All.Select(l => (new LaunchRequest(LaunchKind.Dino, l.Level, l.Animal), l.Time)),
        .. CampaignLevels.LockRecords.All.Select(l => (new LaunchRequest(LaunchKind.Wild, l.Level, l.Animal), l.Time)),
        .. MapHunts.All.Select(h => (new LaunchRequest(LaunchKind.Map, h.Number), h.LevelTime)),
    ];

    /// <summary>Plays the launches in order; <paramref name="progress"/> hears one line per hunt.</summary>
    public SoakResult Play(IReadOnlyList<(LaunchRequest Launch, int Seconds)> launches, Action<string>? progress = null)
    {
        ArgumentNullException.ThrowIfNull(launches);
        HuntApp.PrepareGame(mute: true);
        var exceptionsBefore = Log.ExceptionCount;
        var scenes = GameScenes.Build();
        var backend = new HeadlessBackend(new ScriptedInput());
        var problems = new List<string>();
        using var settings = SettingsStore.Open(dataDirectory, Log.Warning, SettingsKeys.StringKeys);
        using var host = new GameHost(backend, scenes, settings, seed: 3);
        if (!host.Start(SceneNames.Newmenu)) throw new InvalidOperationException("the main menu could not be started");

        // Every scene once first, so that what is built once per game is not taken for a leak.
        foreach (var scene in SceneNames.BuildOrder)
        {
            SceneManager.LoadScene(scene);
            for (var i = 0; i < MenuFrames; i++) host.RunFrame();
        }

        var won = 0;
        Memory? first = null;
        Memory last = default;
        var clock = System.Diagnostics.Stopwatch.StartNew();
        foreach (var (launch, seconds) in launches)
        {
            var outcome = PlayOne(host, backend, launch, seconds);
            if (outcome == RunReport.Won) won++;
            else problems.Add($"{launch}: {outcome}");
            if (CheckSave(host.Settings) is { } saveProblem) problems.Add($"{launch}: {saveProblem}");
            // Measured back on the main menu, so that every measure holds the same scene and only what a hunt left behind differs.
            SceneManager.LoadScene(SceneNames.Newmenu);
            for (var i = 0; i < MeasureFrames; i++) host.RunFrame();
            last = Memory.Now();
            first ??= last;
            progress?.Invoke($"{launch}: {outcome}, managed {last.ManagedBytes / 1e6:F1} MB, resident {last.ResidentBytes / 1e6:F1} MB");
        }
        var hunts = clock.Elapsed;

        foreach (var menu in SceneNames.BuildOrder.Where(s => !IsHunt(s)))
        {
            SceneManager.LoadScene(menu);
            for (var i = 0; i < MenuFrames; i++) host.RunFrame();
        }
        if (CheckSave(host.Settings) is { } finalProblem) problems.Add($"after the menus: {finalProblem}");

        return new SoakResult(launches.Count, won, Log.ExceptionCount - exceptionsBefore, problems, first ?? last, last, hunts);
    }

    /// <summary>From the screen before the hunt's selection screen, as a player would; returns the run report's outcome.</summary>
    static string PlayOne(GameHost host, HeadlessBackend backend, LaunchRequest launch, int seconds)
    {
        host.Settings.SetInt(SettingsKeys.Gun, 7);
        // A player reaches a campaign hunt through its animal's screen, whose start clears the last hunt's flags.
        SceneManager.LoadScene(launch switch
        {
            { Kind: LaunchKind.Wild } => SceneNames.MyLevelSelection,
            { Kind: LaunchKind.Dino, Animal: { } animal } => LevelScreenScene.NameOf(animal),
            _ => SceneNames.Newmenu,
        });
        host.RunFrame();
        backend.Input = new BotInput(new BotPlayer(), () => (backend.Screen.Width, backend.Screen.Height));
        HuntApp.Launch(host, launch);
        var limit = (seconds + SpareSeconds) * HuntApp.FrameRate;
        // The outcome is read after each frame: the hunt's first frame clears what the last hunt left in it.
        for (var i = 0; i < limit; i++)
        {
            host.RunFrame();
            if (RunReport.Outcome != RunReport.Running) break;
        }
        for (var i = 0; i < AfterWinFrames; i++) host.RunFrame();
        var outcome = RunReport.Outcome;
        backend.Input = new ScriptedInput();
        return outcome == RunReport.Won ? outcome : $"{outcome} with {DragonCounter.killedanimals} of {DragonCounter.totalanimals} killed";
    }

    /// <summary>The file on disk must parse as a good save and hold what the game holds; null when it does.</summary>
    string? CheckSave(SettingsStore live)
    {
        live.Save();
        var lines = new List<string>();
        using var disk = SettingsStore.Open(dataDirectory, lines.Add, SettingsKeys.StringKeys);
        if (lines.FirstOrDefault(l => l.Contains("damaged", StringComparison.Ordinal) || l.Contains("cannot", StringComparison.Ordinal)) is { } problem)
            return problem;
        var want = live.Snapshot();
        var have = disk.Snapshot();
        var differ = want.Where(p => !have.TryGetValue(p.Key, out var v) || !v.Equals(p.Value)).Select(p => p.Key).ToList();
        return differ.Count == 0 && have.Count == want.Count ? null : $"the save on disk differs in {string.Join(", ", differ)}";
    }

    static bool IsHunt(string scene) =>
        (scene.StartsWith("Level", StringComparison.Ordinal) || scene.StartsWith("My_Level ", StringComparison.Ordinal)) && char.IsDigit(scene[^1]);

    /// <summary>What the process holds: managed memory after a full collection, and resident memory once the C heap is trimmed.</summary>
    public readonly partial record struct Memory(long ManagedBytes, long ResidentBytes)
    {
        public static Memory Now()
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            // The aggressive mode also hands the collector's free regions back to the system, so that what stays
            // resident is what is in use.
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            var managed = GC.GetTotalMemory(forceFullCollection: true);
            if (OperatingSystem.IsLinux()) MallocTrim(0);
            return new Memory(managed, Resident());
        }

        /// <summary>VmRSS of /proc/self/status where there is one; the working set elsewhere.</summary>
        static long Resident()
        {
            const string field = "VmRSS:";
            if (File.Exists("/proc/self/status"))
                foreach (var line in File.ReadLines("/proc/self/status"))
                    if (line.StartsWith(field, StringComparison.Ordinal)
                        && long.TryParse(line[field.Length..].Trim().Split(' ')[0], NumberStyles.None, CultureInfo.InvariantCulture, out var kb))
                        return kb * 1024;
            return Environment.WorkingSet;
        }

        [LibraryImport("libc", EntryPoint = "malloc_trim")]
        private static partial int MallocTrim(nuint pad);
    }
}
