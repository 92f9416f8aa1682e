/*
 * Plays the range scene headless for 30 frames through HuntApp.Run, then checks the JSON report
 * that the run writes: scene name, mission state, animal tally, player health and earnings. The
 * values are read from the file, so the test also covers the property names and JSON types that a
 * reader of the report depends on.
 */
using System.Text.Json;
using Hunt.App;
using Hunt.Content.Scenes;
using Hunt.Engine.Platform;
using Hunt.Game;

namespace Hunt.Content.Tests.App;

public sealed class RangeReportTests : IDisposable
{
    readonly string folder = Path.Combine(Path.GetTempPath(), "hunt-range-" + Guid.NewGuid().ToString("N"));

    public RangeReportTests() => Log.WriteToConsole = false;

    public void Dispose()
    {
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void AHeadlessRangeRunReportsTheMissionTheTallyAndTheHealth()
    {
        var report = Path.Combine(folder, "r.json");

        // The data folder is new for each test instance, so the 600 earnings checked below come
        // from a run with no earlier save to load.
        var code = HuntApp.Run(["--scene", SceneNames.Range, "--headless", "--frames", "30", "--data-dir", Path.Combine(folder, "data"), "--report", report],
            TextWriter.Null, TextWriter.Null);

        Assert.Equal(HuntApp.ExitOk, code);
        using var json = JsonDocument.Parse(File.ReadAllText(report));
        var root = json.RootElement;
        Assert.Equal(SceneNames.Range, root.GetProperty("scene").GetString());
        var mission = root.GetProperty("mission");
        // This compares sequences, so adding, removing, renaming or reordering a mission property
        // fails the test.
        Assert.Equal(
            ["timerstop", "hint", "Reward", "pause", "resume", "missionfailed", "missionsuccess", "gameover", "adstatus", "time_Limit", "adcount", "timeCount"],
            mission.EnumerateObject().Select(p => p.Name));
        Assert.True(mission.GetProperty("time_Limit").GetInt32() > 0);
        Assert.Equal(0, mission.GetProperty("timeCount").GetInt32());
        Assert.True(mission.GetProperty("gameover").GetBoolean());
        Assert.True(mission.GetProperty("adstatus").GetBoolean());
        Assert.Equal(RangeScene.AnimalCount, root.GetProperty("tally").GetProperty("totalanimals").GetInt32());
        Assert.Equal(100f, root.GetProperty("playerhealth").GetSingle());
        Assert.Equal(600, root.GetProperty("settings").GetProperty(SettingsKeys.Earnings).GetInt32());
    }
}
