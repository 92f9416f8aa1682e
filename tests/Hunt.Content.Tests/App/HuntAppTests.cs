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
    readonly string folder = Path.Combine(Path.GetTempPath(), "hunt-app-" + Guid.NewGuid().ToString("N"));

    public HuntAppTests() => Log.WriteToConsole = false;

    public void Dispose()
    {
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void AHeadlessRunWritesTheReport()
    {
        var data = Path.Combine(folder, "new", "data");
        var report = Path.Combine(folder, "out", "report.json");
        PlayerHealth.playerhealth = 12f;
        DragonCounter.killedanimals = 5;

        var code = HuntApp.Run(["--headless", "--frames", "30", "--seed", "7", "--data-dir", data, "--report", report], TextWriter.Null, TextWriter.Null);

        Assert.Equal(HuntApp.ExitOk, code);
        Assert.True(Directory.Exists(data));
        Assert.Equal(["report.json"], Directory.GetFiles(Path.GetDirectoryName(report)!).Select(Path.GetFileName));
        using var json = JsonDocument.Parse(File.ReadAllText(report));
        var root = json.RootElement;
        Assert.Equal(SceneNames.Newmenu, root.GetProperty("scene").GetString());
        Assert.Equal(0, root.GetProperty("sceneIndex").GetInt32());
        Assert.Equal(30, root.GetProperty("frames").GetInt32());
        Assert.Equal(7, root.GetProperty("seed").GetInt32());
        Assert.Equal(0.5, root.GetProperty("gameTime").GetDouble(), 3);
        Assert.Equal(0, root.GetProperty("exceptions").GetInt32());
        Assert.True(root.GetProperty("loadMs").GetDouble() > 0);
        Assert.Equal(SceneNames.Newmenu, root.GetProperty("loads")[0].GetProperty("scene").GetString());
        Assert.Equal(Math.Max(0, 30 - FrameStats.SettleFrames), root.GetProperty("steadyFrames").GetInt32());
        var frameMs = root.GetProperty("frameMs");
        foreach (var key in new[] { "mean", "p50", "p99", "max" }) Assert.True(frameMs.GetProperty(key).GetDouble() >= 0);
        Assert.True(frameMs.GetProperty("max").GetDouble() >= frameMs.GetProperty("p50").GetDouble());
        Assert.True(root.GetProperty("allocatedBytesPerFrame").GetDouble() >= 0);
        foreach (var key in new[] { "gen0", "gen1", "gen2" }) Assert.True(root.GetProperty("gc").GetProperty(key).GetInt32() >= 0);
        Assert.Equal(JsonValueKind.Object, root.GetProperty("settings").ValueKind);
        // The statics start from their program-start values, whatever an earlier run left in them.
        Assert.Equal(100f, root.GetProperty("playerhealth").GetSingle());
        var mission = root.GetProperty("mission");
        Assert.True(mission.GetProperty("gameover").GetBoolean());
        Assert.False(mission.GetProperty("missionsuccess").GetBoolean());
        Assert.Equal(JsonValueKind.Null, mission.GetProperty("hint").ValueKind);
        var tally = root.GetProperty("tally");
        Assert.Equal(["killedanimals", "totalanimals", "headshoots", "bodyshoots"], tally.EnumerateObject().Select(p => p.Name));
        Assert.Equal(0, tally.GetProperty("killedanimals").GetInt32());
    }

    [Fact]
    public void TheReportListsEverySetting()
    {
        var data = Path.Combine(folder, "data");
        var report = Path.Combine(folder, "report.json");
        var store = Engine.Storage.SettingsStore.Open(data);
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
            Log.RemoveListener(lines.Add);
        }
        Assert.Equal(damage, File.ReadAllText(file + ".corrupt"));
        Assert.Contains(lines, l => l.Contains("settings.json is damaged", StringComparison.Ordinal));
        using var json = JsonDocument.Parse(File.ReadAllText(report));
        Assert.Equal(250, json.RootElement.GetProperty("settings").GetProperty(SettingsKeys.Earnings).GetInt32());
        Assert.Equal(250, Engine.Storage.SettingsStore.Open(data).GetInt(SettingsKeys.Earnings));
    }

    [LinuxFact]
    public void WithoutADisplayTheWindowRunFailsAndNamesHeadless()
    {
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        var wayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY");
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
        var first = new PosixSignalContext(PosixSignal.SIGINT);
        var second = new PosixSignalContext(PosixSignal.SIGTERM);

        signals.Handle(first);
        signals.Handle(second);

        Assert.True(first.Cancel);
        Assert.False(second.Cancel);
        Assert.Equal(0, host.Run(10));
    }

    [Fact]
    public void AReportThatCannotBeWrittenFailsTheRun()
    {
        var blocker = Path.Combine(folder, "file");
        Directory.CreateDirectory(folder);
        File.WriteAllText(blocker, "");
        var error = new StringWriter();

        var code = HuntApp.Run(["--headless", "--frames", "1", "--data-dir", Path.Combine(folder, "data"), "--report", Path.Combine(blocker, "report.json")], TextWriter.Null, error);

        Assert.Equal(HuntApp.ExitFailed, code);
        Assert.Contains("could not be written", error.ToString());
    }
}
