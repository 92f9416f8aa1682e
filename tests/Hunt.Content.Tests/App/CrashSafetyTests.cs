using System.Diagnostics;
using System.Text.Json;
using Hunt.App;
using Hunt.Engine.Storage;
using Hunt.Game;
using Xunit.Abstractions;

namespace Hunt.Content.Tests.App;

/// <summary>
/// The game is killed outright while the bot plays and wins a hunt, at a hundred seeded moments. After each kill the
/// save must load untouched by damage and hold what the game had saved by then: the last save it finished, or one
/// it had begun.
/// </summary>
public sealed class CrashSafetyTests(ITestOutputHelper output) : IDisposable
{
    const int Kills = 100;
    const string Launch = "map:1";
    const double MaxDelayMs = 300;

    readonly string folder = Path.Combine(Path.GetTempPath(), "hunt-crash-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }

    [LinuxFact]
    public void AKillAtAnyMomentLosesNothingThatWasSaved()
    {
        var whole = Run(Path.Combine(folder, "whole"), kill: null);
        Assert.Contains(whole.Lines, l => l.StartsWith(SaveTrace.WriteLine, StringComparison.Ordinal) && l.Contains(SettingsKeys.LastLevel, StringComparison.Ordinal));
        Check(whole);

        // The machine may be busy, so the moments are not times from the start: each kill comes a random while
        // after a random line of the trace, most often while a save is on its way to the disk or just after.
        var random = new Random(11);
        var moments = Enumerable.Range(0, Kills)
            .Select(_ => new Kill(random.Next(1, whole.Lines.Length + 1), TimeSpan.FromMilliseconds(random.NextDouble() * MaxDelayMs)))
            .ToList();
        var failures = new List<string>();
        var saves = new int[Kills];
        Parallel.For(0, Kills, new ParallelOptions { MaxDegreeOfParallelism = Math.Clamp(Environment.ProcessorCount / 2, 1, 8) }, i =>
        {
            var run = Run(Path.Combine(folder, "kill" + i), moments[i]);
            saves[i] = run.Lines.Count(l => l == SaveTrace.SavedLine);
            try
            {
                Check(run);
            }
            catch (Exception e) when (e is Xunit.Sdk.XunitException)
            {
                lock (failures) failures.Add($"{moments[i]}: {e.Message}");
            }
        });

        output.WriteLine($"saves finished before the kill: {string.Join(", ", saves.CountBy(n => n).OrderBy(p => p.Key).Select(p => $"{p.Key} in {p.Value} runs"))}");
        Assert.True(failures.Count == 0, string.Join('\n', failures));
    }

    /// <summary>The save must load with no damage found and equal the last finished save or one begun after it.</summary>
    static void Check(Result run)
    {
        IReadOnlyDictionary<string, object> finished = new Dictionary<string, object>();
        var begun = new List<IReadOnlyDictionary<string, object>>();
        foreach (var line in run.Lines)
        {
            if (line == SaveTrace.SavedLine && begun.Count > 0)
            {
                finished = begun[^1];
                begun.Clear();
            }
            else if (line.StartsWith(SaveTrace.WriteLine, StringComparison.Ordinal) && Parse(line[SaveTrace.WriteLine.Length..]) is { } values)
            {
                begun.Add(values);
            }
        }
        var log = new List<string>();
        using var store = SettingsStore.Open(run.Data, log.Add, SettingsKeys.StringKeys);
        Assert.False(log.Any(l => l.Contains("damaged", StringComparison.Ordinal) || l.Contains("cannot read", StringComparison.Ordinal)), string.Join('\n', log));
        var onDisk = store.Snapshot();
        var possible = begun.Prepend(finished).ToList();
        Assert.True(possible.Any(p => Same(p, onDisk)),
            $"the save holds {JsonSerializer.Serialize(onDisk)}, but the game had saved {JsonSerializer.Serialize(finished)}");
    }

    /// <summary>A write line cut short by the kill is no save: the game had not begun writing it.</summary>
    static Dictionary<string, object>? Parse(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            return document.RootElement.EnumerateObject().ToDictionary(
                p => p.Name, p => p.Value.ValueKind == JsonValueKind.Number ? p.Value.GetInt32() : (object)p.Value.GetString()!);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    static bool Same(IReadOnlyDictionary<string, object> a, IReadOnlyDictionary<string, object> b) =>
        a.Count == b.Count && a.All(p => b.TryGetValue(p.Key, out var v) && v.Equals(p.Value));

    static Result Run(string data, Kill? kill)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (var arg in new[] { typeof(HuntApp).Assembly.Location, "--launch", Launch, "--bot", "--headless", "--frames", "400", "--seed", "3",
                     "--data-dir", data, "--trace-saves" })
            start.ArgumentList.Add(arg);
        var lines = new List<string>();
        using var due = new ManualResetEventSlim();
        using var game = new Process { StartInfo = start };
        game.OutputDataReceived += (_, e) =>
        {
            if (e.Data is null) return;
            lock (lines)
            {
                lines.Add(e.Data);
                if (lines.Count == kill?.AfterLine) due.Set();
            }
        };
        game.ErrorDataReceived += (_, _) => { };
        game.EnableRaisingEvents = true;
        // A game that ends before the line it was to be killed after needs no kill.
        game.Exited += (_, _) => due.Set();
        game.Start();
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
        if (kill is not null && due.Wait(TimeSpan.FromSeconds(60)) && !game.HasExited)
        {
            Thread.Sleep(kill.Delay);
            if (!game.HasExited) game.Kill();
        }
        Assert.True(game.WaitForExit(120_000), "the game did not end");
        game.WaitForExit();
        if (kill is null) Assert.Equal(HuntApp.ExitOk, game.ExitCode);
        lock (lines) return new Result(data, [.. lines]);
    }

    sealed record Kill(int AfterLine, TimeSpan Delay)
    {
        public override string ToString() => $"kill {Delay.TotalMilliseconds:F0} ms after line {AfterLine}";
    }

    sealed record Result(string Data, string[] Lines);
}
