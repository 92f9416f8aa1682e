using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Hunt.App;
using Hunt.Engine.Storage;
using Hunt.Game;

namespace Hunt.Content.Tests.App;

/// <summary>The bot plays every hunt that the three launch tables open, each in a game of its own, and must win each in time.</summary>
public sealed class HuntAcceptanceTests : IDisposable
{
    /// <summary>Frames the game runs beyond the hunt's countdown: the start panel and the win's own pause.</summary>
    const int SpareSeconds = 15;

    const int FramesPerSecond = 60;

    readonly string folder = Path.Combine(Path.GetTempPath(), "hunt-acceptance-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }

    /// <summary>Every launch with its countdown: the level screens' hunts, the lock records' and the map's.</summary>
    static IEnumerable<(string Launch, int Seconds)> Launches() =>
    [
        .. CampaignLevels.LevelScreens.All.Select(l => (Name("dino", l), l.Time)),
        .. CampaignLevels.LockRecords.All.Select(l => (Name("wild", l), l.Time)),
        .. MapHunts.All.Select(h => ("map:" + h.Number.ToString(CultureInfo.InvariantCulture), h.LevelTime)),
    ];

    static string Name(string table, CampaignLevel level) =>
        $"{table}:{level.Animal.Name.ToLowerInvariant()}:{level.Level.ToString(CultureInfo.InvariantCulture)}";

    [LinuxFact]
    public void TheBotWinsEveryHuntOfTheLaunchTablesWithTheBestRifleBeforeItsTimeRunsOut()
    {
        var launches = Launches().ToList();
        var outcomes = new ConcurrentDictionary<string, string>();
        Parallel.ForEach(launches, new ParallelOptions { MaxDegreeOfParallelism = Math.Clamp(Environment.ProcessorCount / 2, 1, 8) },
            hunt => outcomes[hunt.Launch] = Play(hunt.Launch, hunt.Seconds));

        var lost = launches.Where(h => outcomes[h.Launch] != "won").Select(h => $"{h.Launch}: {outcomes[h.Launch]}").ToList();
        Assert.True(lost.Count == 0, "hunts not won:\n" + string.Join('\n', lost));
    }

    /// <summary>The hunt's outcome by its run report, or what went wrong with the run.</summary>
    string Play(string launch, int seconds)
    {
        var run = Path.Combine(folder, launch.Replace(':', '-'));
        var data = Path.Combine(run, "data");
        var report = Path.Combine(run, "report.json");
        using (var store = SettingsStore.Open(data)) store.SetInt(SettingsKeys.Gun, 7);
        var start = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true };
        var frames = ((seconds + SpareSeconds) * FramesPerSecond).ToString(CultureInfo.InvariantCulture);
        foreach (var arg in new[] { typeof(HuntApp).Assembly.Location, "--launch", launch, "--bot", "--headless", "--frames", frames, "--seed", "3",
                     "--data-dir", data, "--report", report })
            start.ArgumentList.Add(arg);
        using var game = Process.Start(start)!;
        var output = game.StandardOutput.ReadToEndAsync();
        var errors = game.StandardError.ReadToEndAsync();
        if (!game.WaitForExit(120_000))
        {
            game.Kill(entireProcessTree: true);
            return "did not end";
        }
        _ = output.Result;
        if (game.ExitCode != HuntApp.ExitOk || !File.Exists(report)) return $"exit {game.ExitCode}: {errors.Result}";
        using var json = JsonDocument.Parse(File.ReadAllText(report));
        var root = json.RootElement;
        Assert.Equal(launch, root.GetProperty("launch").GetString());
        var outcome = root.GetProperty("outcome").GetString() ?? "";
        return outcome == "won" ? outcome : $"{outcome}, {root.GetProperty("tally")}";
    }
}
