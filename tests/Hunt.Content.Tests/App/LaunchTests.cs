/*
 * Checks launch texts, kind:number for a map and kind:animal:number otherwise, at two depths. One
 * test compares what LaunchRequest.Parse returns; the other passes the text to HuntApp.Run for a
 * five-frame headless game, then reads the outcome from the JSON report and from the static
 * DragonCounter, which still holds its value after Run returns. Each test instance works in its
 * own temporary folder, which Dispose removes.
 */
using System.Text.Json;
using Hunt.App;
using Hunt.Engine.Platform;
using Hunt.Game;

namespace Hunt.Content.Tests.App;

public sealed class LaunchTests : IDisposable
{
    readonly string folder = Path.Combine(Path.GetTempPath(), "hunt-launch-" + Guid.NewGuid().ToString("N"));

    public LaunchTests() => Log.WriteToConsole = false;

    public void Dispose()
    {
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }

    [Theory]
    [InlineData("map:1", LaunchKind.Map, 1, null)]
    [InlineData("MAP:25", LaunchKind.Map, 25, null)]
    [InlineData("dino:rabbit:8", LaunchKind.Dino, 8, 1)]
    [InlineData("wild:Duck:1", LaunchKind.Wild, 1, 5)]
    public void GoodLaunchesAreRead(string text, LaunchKind kind, int number, int? animal)
    {
        var launch = LaunchRequest.Parse(text);

        // The expected animal travels as a number because attribute arguments must be constants;
        // Animal.Find turns it into the object to compare, and null stands for a map launch.
        Assert.Equal(new LaunchRequest(kind, number, animal is null ? null : Animal.Find(animal.Value)), launch);
    }

    [Theory]
    [InlineData("map:16", "Level1", "Bear_NightLevel1", "Hunt One Bear by Sniper Gun.", 1)]
    [InlineData("dino:eagle:6", "Level2", "Eaglelevel6", "Hunt Six Tric by sniper gun.", 6)]
    [InlineData("wild:duck:8", "My_Level 3", "Ducklevel8", "Hunt Ten Duck's by sniper gun.", 10)]
    public void ALaunchFromTheCommandLineMakesTheScreensWritesAndPlaysTheHunt(string launch, string scene, string flag, string hint, int target)
    {
        var report = Path.Combine(folder, "report.json");

        var code = HuntApp.Run(["--headless", "--frames", "5", "--data-dir", folder, "--launch", launch, "--report", report], TextWriter.Null, TextWriter.Null);

        Assert.Equal(HuntApp.ExitOk, code);
        using var json = JsonDocument.Parse(File.ReadAllText(report));
        var root = json.RootElement;
        Assert.Equal(scene, root.GetProperty("scene").GetString());
        Assert.Equal(1, root.GetProperty("settings").GetProperty(flag).GetInt32());
        Assert.Equal(hint, root.GetProperty("mission").GetProperty("hint").GetString());
        // The target is the count the hint spells out, not the number in the launch: wild:duck:8
        // asks for ten ducks.
        Assert.Equal(target, DragonCounter.totalanimals);
    }
}
