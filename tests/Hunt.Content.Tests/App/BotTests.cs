using System.Text.Json;
using Hunt.App;
using Hunt.Engine.Platform;
using Hunt.Game;

namespace Hunt.Content.Tests.App;

public sealed class BotTests : IDisposable
{
    readonly string folder = Path.Combine(Path.GetTempPath(), "hunt-bot-" + Guid.NewGuid().ToString("N"));

    public BotTests() => Log.WriteToConsole = false;

    public void Dispose()
    {
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void TheBotWinsTheRangeThroughTheInputPathAndStaysOnTheOutcomePanel()
    {
        var report = Path.Combine(folder, "report.json");

        var code = HuntApp.Run(["--scene", SceneNames.Range, "--headless", "--bot", "--frames", "2700", "--seed", "3",
            "--data-dir", Path.Combine(folder, "data"), "--report", report], TextWriter.Null, TextWriter.Null);

        Assert.Equal(HuntApp.ExitOk, code);
        using var json = JsonDocument.Parse(File.ReadAllText(report));
        var root = json.RootElement;
        Assert.Equal(0, root.GetProperty("exceptions").GetInt32());
        Assert.Equal(SceneNames.Range, root.GetProperty("scene").GetString());
        var tally = root.GetProperty("tally");
        Assert.True(tally.GetProperty("killedanimals").GetInt32() >= tally.GetProperty("totalanimals").GetInt32());
        Assert.True(root.GetProperty("mission").GetProperty("missionsuccess").GetBoolean());
        Assert.Contains(Log.Recent, l => l.StartsWith("bot: start", StringComparison.Ordinal));
        Assert.Contains(Log.Recent, l => l.StartsWith("bot: fire", StringComparison.Ordinal));
    }
}
