using System.Text.Json;
using Hunt.App;
using Hunt.Content.Scenes;
using Hunt.Engine.Platform;
using Hunt.Game;

namespace Hunt.Content.Tests.App;

/// <summary>What an unattended run reports of its hunt: the launch it was given and how the hunt stood at the end.</summary>
public sealed class BotReportTests : IDisposable
{
    readonly string folder = Path.Combine(Path.GetTempPath(), "hunt-bot-report-" + Guid.NewGuid().ToString("N"));

    public BotReportTests() => Log.WriteToConsole = false;

    public void Dispose()
    {
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }

    [Theory]
    [InlineData(false, false, RunReport.Running)]
    [InlineData(true, false, RunReport.Won)]
    [InlineData(false, true, RunReport.Failed)]
    // The last kill just before the clock ran out: the success panel replaces the failure one.
    [InlineData(true, true, RunReport.Won)]
    public void TheOutcomeFollowsTheMissionFlags(bool success, bool failed, string outcome)
    {
        GameState.ResetAll();
        GUI_Controller.missionsuccess = success;
        GUI_Controller.missionfailed = failed;

        Assert.Equal(outcome, RunReport.Outcome);
    }

    [Fact]
    public void AReportNamesTheLaunchInItsCommandLineForm()
    {
        var report = Path.Combine(folder, "report.json");

        var code = HuntApp.Run(["--scene", SceneNames.Range, "--launch", "WILD:Stag:2", "--headless", "--frames", "3",
            "--data-dir", Path.Combine(folder, "data"), "--report", report], TextWriter.Null, TextWriter.Null);

        Assert.Equal(HuntApp.ExitOk, code);
        using var json = JsonDocument.Parse(File.ReadAllText(report));
        Assert.Equal("wild:stag:2", json.RootElement.GetProperty("launch").GetString());
        Assert.Equal(RunReport.Running, json.RootElement.GetProperty("outcome").GetString());
    }
}
