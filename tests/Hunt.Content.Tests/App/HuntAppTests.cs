/*
 * Runs the game through HuntApp.Run and checks what it leaves behind: the exit code, the JSON
 * report, the saved settings, the log file and the console text. Many tests prepare a data folder,
 * run a few headless frames and then read the report back. Two take another way: one hands signals
 * to QuitOnSignal directly, and one starts the game as a separate process so that it can receive a
 * real signal. The folder belongs to one test, but the log, the game's statics and the environment
 * variables belong to the process, so a test that adds a listener or clears a variable undoes it
 * in a finally block.
 */
using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text.Json;
using Hunt.App;
using Hunt.Engine.Hosting;
using Hunt.Engine.Inputs;
using Hunt.Engine.Platform;
using Hunt.Engine.Scenes;
using Hunt.Game;

namespace Hunt.Content.Tests.App;

public sealed class HuntAppTests : IDisposable
{
    /// <summary>
    /// Only the name is made here. A test that needs the folder before the run creates it itself.
    /// </summary>
    readonly string folder = Path.Combine(Path.GetTempPath(), "hunt-app-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// The flag is static and the constructor runs before each test, so a test starts with the
    /// console quiet whatever ran before it.
    /// </summary>
    public HuntAppTests() => Log.WriteToConsole = false;

    public void Dispose()
    {
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void AHeadlessRunWritesTheReport()
    {
        // Neither "new" nor "out" exists yet, so the run has to create the folders for both the
        // data and the report.
        var data = Path.Combine(folder, "new", "data");
        var report = Path.Combine(folder, "out", "report.json");
        // Leftovers as from an earlier game. Without them the checks below for a health of 100 and
        // no kills could pass even if the run reset nothing.
        PlayerHealth.playerhealth = 12f;
        DragonCounter.killedanimals = 5;

        var code = HuntApp.Run(["--headless", "--frames", "30", "--seed", "7", "--data-dir", data, "--report", report], TextWriter.Null, TextWriter.Null);

        Assert.Equal(HuntApp.ExitOk, code);
        Assert.True(Directory.Exists(data));
        // The report must be alone in its folder, with no temporary file left beside it.
        Assert.Equal(["report.json"], Directory.GetFiles(Path.GetDirectoryName(report)!).Select(Path.GetFileName));
        using var json = JsonDocument.Parse(File.ReadAllText(report));
        var root = json.RootElement;
        Assert.Equal(SceneNames.Newmenu, root.GetProperty("scene").GetString());
        Assert.Equal(0, root.GetProperty("sceneIndex").GetInt32());
        Assert.Equal(30, root.GetProperty("frames").GetInt32());
        Assert.Equal(7, root.GetProperty("seed").GetInt32());
        // 30 frames at 60 a second are 0.5 seconds; three decimals leave room for rounding in the
        // summed steps.
        Assert.Equal(0.5, root.GetProperty("gameTime").GetDouble(), 3);
        Assert.Equal(0, root.GetProperty("exceptions").GetInt32());
        Assert.True(root.GetProperty("loadMs").GetDouble() > 0);
        Assert.Equal(SceneNames.Newmenu, root.GetProperty("loads")[0].GetProperty("scene").GetString());
        // The settling frames are left out of the steady count, and Math.Max keeps the expected
        // value at 0 should they ever number more than 30.
        Assert.Equal(Math.Max(0, 30 - FrameStats.SettleFrames), root.GetProperty("steadyFrames").GetInt32());
        var frameMs = root.GetProperty("frameMs");
        // Timings differ from run to run, so only their sign and the order of the maximum and the
        // median are checked.
        foreach (var key in new[] { "mean", "p50", "p99", "max" }) Assert.True(frameMs.GetProperty(key).GetDouble() >= 0);
        Assert.True(frameMs.GetProperty("max").GetDouble() >= frameMs.GetProperty("p50").GetDouble());
        Assert.True(root.GetProperty("allocatedBytesPerFrame").GetDouble() >= 0);
        foreach (var key in new[] { "gen0", "gen1", "gen2" }) Assert.True(root.GetProperty("gc").GetProperty(key).GetInt32() >= 0);
        Assert.Equal(JsonValueKind.Object, root.GetProperty("settings").ValueKind);
        // The statics start from their program-start values, whatever an earlier run left in them.
        Assert.Equal(100f, root.GetProperty("playerhealth").GetSingle());
        var mission = root.GetProperty("mission");
        // The run stays in the menu, where no hunt has begun, so gameover still has its starting
        // value of true.
        Assert.True(mission.GetProperty("gameover").GetBoolean());
        Assert.False(mission.GetProperty("missionsuccess").GetBoolean());
        Assert.Equal(JsonValueKind.Null, mission.GetProperty("hint").ValueKind);
        var tally = root.GetProperty("tally");
        // Both the names and their order are fixed here, so adding a counter to the tally fails
        // this test until the list is changed.
        Assert.Equal(["killedanimals", "totalanimals", "headshoots", "bodyshoots"], tally.EnumerateObject().Select(p => p.Name));
        Assert.Equal(0, tally.GetProperty("killedanimals").GetInt32());
    }

    [Fact]
    public void TheReportListsEverySetting()
    {
        var data = Path.Combine(folder, "data");
        var report = Path.Combine(folder, "report.json");
        var store = Engine.Storage.SettingsStore.Open(data);
        // One number and one string, because each must keep its own JSON type in the report.
        store.SetInt(SettingsKeys.Earnings, 250);
        store.SetString(SettingsKeys.GetReward, "done");
        store.Save();

        var code = HuntApp.Run(["--headless", "--frames", "1", "--data-dir", data, "--report", report], TextWriter.Null, TextWriter.Null);

        Assert.Equal(HuntApp.ExitOk, code);
        using var json = JsonDocument.Parse(File.ReadAllText(report));
        var settings = json.RootElement.GetProperty("settings");
        Assert.Equal(250, settings.GetProperty(SettingsKeys.Earnings).GetInt32());
        Assert.Equal("done", settings.GetProperty(SettingsKeys.GetReward).GetString());
    }

    /// <summary>
    /// Two kinds of damage: JSON cut off in the middle of a key, and text that is not JSON at all.
    /// </summary>
    [Theory]
    [InlineData("{\n  \"Earnings\": 250,\n  \"Gu")]
    [InlineData("\u0000\u00ff junk")]
    public void ADamagedSettingsFileIsKeptAsideAndTheRunGoesOnFromTheLastGoodCopy(string damage)
    {
        var data = Path.Combine(folder, "data");
        var report = Path.Combine(folder, "report.json");
        var store = Engine.Storage.SettingsStore.Open(data);
        store.SetInt(SettingsKeys.Earnings, 250);
        store.Save();
        var file = store.FilePath!;
        // Only the main file is overwritten, so the value 250 has to come back from the copy that
        // the save left beside it.
        File.WriteAllText(file, damage);
        var lines = new List<string>();
        Log.AddListener(lines.Add);
        try
        {
            var code = HuntApp.Run(["--headless", "--frames", "2", "--data-dir", data, "--report", report], TextWriter.Null, TextWriter.Null);

            Assert.Equal(HuntApp.ExitOk, code);
        }
        finally
        {
            // This makes a second delegate, but delegates for the same method on the same list
            // compare equal, so it matches the one added above.
            Log.RemoveListener(lines.Add);
        }
        // Assert.Single returns the only match, so this checks both that one file was set aside
        // and that its content is unchanged.
        Assert.Equal(damage, File.ReadAllText(Assert.Single(Directory.GetFiles(data, "settings.json.corrupt-*"))));
        Assert.Contains(lines, l => l.Contains("settings.json is damaged", StringComparison.Ordinal));
        using var json = JsonDocument.Parse(File.ReadAllText(report));
        Assert.Equal(250, json.RootElement.GetProperty("settings").GetProperty(SettingsKeys.Earnings).GetInt32());
        // Opening the store again shows that the recovered value outlives the run that recovered
        // it.
        Assert.Equal(250, Engine.Storage.SettingsStore.Open(data).GetInt(SettingsKeys.Earnings));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheRunsLinesGoToTheLogFileAndToTheConsoleOnlyWhenVerbose(bool verbose)
    {
        var data = Path.Combine(folder, "data");
        var error = new StringWriter();
        string[] args = ["--headless", "--frames", "2", "--seed", "7", "--data-dir", data];

        var code = HuntApp.Run(verbose ? [.. args, "--verbose"] : args, TextWriter.Null, error);

        Assert.Equal(HuntApp.ExitOk, code);
        var log = File.ReadAllText(Path.Combine(data, Log.FileName));
        Assert.Contains("hunt: seed 7", log);
        Assert.Contains("audio: sound is off", log);
        // Works in both directions: the line must be on the console with --verbose and must be
        // missing without it.
        Assert.Equal(verbose, error.ToString().Contains("hunt: seed 7", StringComparison.Ordinal));
        if (!verbose) Assert.Empty(error.ToString());
        // A verbose run must not leave the static flag on for whatever runs next in the process.
        Assert.False(Log.WriteToConsole);
    }

    [Fact]
    public void ThePreviousLogIsKeptOnce()
    {
        var data = Path.Combine(folder, "data");
        // The seed marks which run wrote a log. After three runs the third is in the current file,
        // the second in the ".1" file, and the first is gone.
        foreach (var seed in new[] { "1", "2", "3" })
            Assert.Equal(HuntApp.ExitOk, HuntApp.Run(["--headless", "--frames", "1", "--seed", seed, "--data-dir", data], TextWriter.Null, TextWriter.Null));

        // The pattern would also find a ".2" file, so this shows that no older log is kept.
        Assert.Equal([Log.FileName, Log.FileName + ".1"], Directory.GetFiles(data, Log.FileName + "*").Select(Path.GetFileName).Order(StringComparer.Ordinal));
        Assert.Contains("hunt: seed 3,", File.ReadAllText(Path.Combine(data, Log.FileName)));
        Assert.Contains("hunt: seed 2,", File.ReadAllText(Path.Combine(data, Log.FileName + ".1")));
    }

    [Fact]
    public void WithNoLogFileTheLinesStayOnTheConsole()
    {
        var data = Path.Combine(folder, "data");
        // A folder with the log's own name makes it impossible to open the log as a file.
        Directory.CreateDirectory(Path.Combine(data, Log.FileName));
        var error = new StringWriter();

        // There is no --verbose here, so the line can reach the error writer only because the log
        // file could not be used.
        var code = HuntApp.Run(["--headless", "--frames", "1", "--seed", "4", "--data-dir", data], TextWriter.Null, error);

        Assert.Equal(HuntApp.ExitOk, code);
        Assert.Contains("hunt: seed 4,", error.ToString());
    }

    [LinuxFact]
    public void WithoutADisplayTheWindowRunFailsAndNamesHeadless()
    {
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        var wayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY");
        // Setting a variable to null removes it, which leaves the window system no display to
        // connect to.
        Environment.SetEnvironmentVariable("DISPLAY", null);
        Environment.SetEnvironmentVariable("WAYLAND_DISPLAY", null);
        try
        {
            var error = new StringWriter();

            var code = HuntApp.Run(["--frames", "1", "--data-dir", Path.Combine(folder, "data")], TextWriter.Null, error);

            Assert.Equal(HuntApp.ExitFailed, code);
            Assert.Contains("--headless", error.ToString());
        }
        finally
        {
            // The variables belong to the whole process, so they are put back even when an
            // assertion fails.
            Environment.SetEnvironmentVariable("DISPLAY", display);
            Environment.SetEnvironmentVariable("WAYLAND_DISPLAY", wayland);
        }
    }

    [Fact]
    public void AnInterruptEndsTheRunAfterTheFrameAndASecondOneIsNotHeldBack()
    {
        using var host = new GameHost(new HeadlessBackend(new ScriptedInput()), new SceneRegistry().Add("Empty", _ => { }),
            Engine.Storage.SettingsStore.InMemory());
        Assert.True(host.Start("Empty"));
        using var signals = new QuitOnSignal(host);
        // The contexts are made by hand, so no real signal reaches the process that runs the
        // tests.
        var first = new PosixSignalContext(PosixSignal.SIGINT);
        var second = new PosixSignalContext(PosixSignal.SIGTERM);

        signals.Handle(first);
        signals.Handle(second);

        // Cancel tells the runtime to skip the signal's default action, which would end the
        // process. The first signal is held back so that the run can end in order; the second
        // keeps the default action, so a run that is stuck can still be stopped.
        Assert.True(first.Cancel);
        Assert.False(second.Cancel);
        // The quit was asked for before any frame ran, so a request for ten frames gives 0.
        Assert.Equal(0, host.Run(10));
    }

    [Theory]
    [InlineData("--report", "settings.json")]
    [InlineData("--report", "settings.json.bak")]
    [InlineData("--screenshot", "settings.json")]
    public void AnOutputThatWouldReplaceTheSaveIsRefused(string flag, string name)
    {
        var data = Path.Combine(folder, "data");
        using (var store = Engine.Storage.SettingsStore.Open(data))
        {
            store.SetInt(SettingsKeys.Earnings, 250);
            store.Save();
        }
        // Reading the file first also proves that it exists, which for the ".bak" case means that
        // a single save has already made the copy.
        var before = File.ReadAllBytes(Path.Combine(data, name));
        var error = new StringWriter();

        // --headless is left out because --screenshot with it is refused for another reason with
        // the same exit code. No display is needed, since the refusal comes before a window is
        // opened.
        var code = HuntApp.Run([flag, Path.Combine(data, name), "--frames", "1", "--data-dir", data], TextWriter.Null, error);

        Assert.Equal(HuntApp.ExitUsage, code);
        Assert.Contains("saved progress", error.ToString());
        Assert.Equal(before, File.ReadAllBytes(Path.Combine(data, name)));
    }

    [LinuxFact]
    public void AReportToAPipeIsWrittenIntoThePipe()
    {
        Directory.CreateDirectory(folder);
        var pipe = Path.Combine(folder, "pipe");
        using (var mkfifo = Process.Start("mkfifo", [pipe])) Assert.True(mkfifo.WaitForExit(10_000));
        // Opening a named pipe for writing waits until someone opens it for reading, so the reader
        // must be started on another thread before the run.
        var reading = Task.Run(() => File.ReadAllText(pipe));

        var code = HuntApp.Run(["--headless", "--frames", "1", "--data-dir", Path.Combine(folder, "data"), "--report", pipe], TextWriter.Null, TextWriter.Null);

        Assert.Equal(HuntApp.ExitOk, code);
        // The reader finishes when the writer closes the pipe; the time limit turns a report that
        // never arrives into a failure instead of a hang.
        Assert.True(reading.Wait(TimeSpan.FromSeconds(20)), "nothing reached the pipe");
        using var json = JsonDocument.Parse(reading.Result);
        Assert.Equal(1, json.RootElement.GetProperty("frames").GetInt32());
        // The path must still be a pipe: writing a temporary file and renaming it over the path
        // would have left a regular file.
        Assert.Equal(Engine.Storage.FileKind.Special, Engine.Storage.FileProbe.Kind(pipe));
    }

    [LinuxFact]
    public void AReportThroughALinkReplacesTheFileItPointsAt()
    {
        var target = Path.Combine(folder, "reports", "latest.json");
        var link = Path.Combine(folder, "report.json");
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        File.WriteAllText(target, "old");
        File.CreateSymbolicLink(link, target);

        var code = HuntApp.Run(["--headless", "--frames", "1", "--data-dir", Path.Combine(folder, "data"), "--report", link], TextWriter.Null, TextWriter.Null);

        Assert.Equal(HuntApp.ExitOk, code);
        // A rename over the link would have replaced the link itself and left "old" in the target,
        // so both the link and the target's content are checked.
        Assert.Equal(target, new FileInfo(link).LinkTarget);
        using var json = JsonDocument.Parse(File.ReadAllText(target));
        Assert.Equal(1, json.RootElement.GetProperty("frames").GetInt32());
    }

    [LinuxFact]
    public void AHangUpEndsTheRunCleanlyAndTheReportIsWritten()
    {
        var data = Path.Combine(folder, "data");
        var report = Path.Combine(folder, "report.json");
        var start = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true };
        // A million frames keep the game busy until the signal comes, and --verbose sends the seed
        // line to the error stream, where the test waits for it.
        foreach (var arg in new[] { typeof(HuntApp).Assembly.Location, "--headless", "--frames", "1000000", "--data-dir", data, "--report", report, "--verbose" })
            start.ArgumentList.Add(arg);
        using var game = Process.Start(start)!;
        game.OutputDataReceived += (_, _) => { };
        // Output must be read even though it is ignored, because a full pipe would block the game.
        game.BeginOutputReadLine();
        // ReadLine returns null when the stream ends, so a game that dies before its seed line
        // gives false instead of a long wait.
        var started = Task.Run(() =>
        {
            while (game.StandardError.ReadLine() is { } line)
                if (line.Contains("hunt: seed", StringComparison.Ordinal)) return true;
            return false;
        });
        try
        {
            Assert.True(started.Wait(TimeSpan.FromSeconds(60)) && started.Result, "the game did not start");
            // The kill command is used because Process.Kill ends the process outright on Linux and
            // gives it no chance to write a report.
            using (var kill = Process.Start("kill", ["-HUP", game.Id.ToString(CultureInfo.InvariantCulture)])) Assert.True(kill.WaitForExit(10_000));

            Assert.True(game.WaitForExit(60_000), "the game did not end on a hang-up");
        }
        finally
        {
            // Reached with the game still alive only if a check above failed; it must not be left
            // running.
            if (!game.HasExited) game.Kill();
        }
        Assert.Equal(HuntApp.ExitOk, game.ExitCode);
        using var json = JsonDocument.Parse(File.ReadAllText(report));
        // Fewer frames than asked for show that the signal ended the run, not the frame limit.
        Assert.True(json.RootElement.GetProperty("frames").GetInt32() < 1000000);
    }

    [Fact]
    public void AReportThatCannotBeWrittenFailsTheRun()
    {
        // A regular file stands where the report's folder would have to be, so the path cannot be
        // created whatever rights the user has.
        var blocker = Path.Combine(folder, "file");
        Directory.CreateDirectory(folder);
        File.WriteAllText(blocker, "");
        var error = new StringWriter();

        var code = HuntApp.Run(["--headless", "--frames", "1", "--data-dir", Path.Combine(folder, "data"), "--report", Path.Combine(blocker, "report.json")], TextWriter.Null, error);

        // The frame itself runs normally, so the failing exit code comes from the report alone.
        Assert.Equal(HuntApp.ExitFailed, code);
        Assert.Contains("could not be written", error.ToString());
    }
}
