using Hunt.App.Bot;
using Hunt.Engine.Platform;
using Hunt.Game;
using Xunit.Abstractions;

namespace Hunt.Content.Tests.App;

/// <summary>
/// A long session in one game: hunts of each launch table back to back, then the menus. The whole list of launches
/// is the bench's soak mode; here the first and the last of each table, and one from the middle.
/// </summary>
public sealed class SoakTests(ITestOutputHelper output) : IDisposable
{
    /// <summary>Headroom over what the first hunt leaves behind, for the collector's and the allocator's own slack.</summary>
    const double AllowedGrowth = 0.05;

    readonly string folder = Path.Combine(Path.GetTempPath(), "hunt-soak-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }

    [LinuxFact]
    public void HuntAfterHuntTheGameWinsKeepsItsSaveAndHoldsNoMoreMemory()
    {
        Log.Reset();
        Log.WriteToConsole = false;
        GameState.ResetAll();
        var all = SoakRun.AllLaunches();
        var launches = all.GroupBy(l => l.Launch.Kind).SelectMany(table => table.Where((_, i) => i == 0 || i == table.Count() / 2 || i == table.Count() - 1)).ToList();

        var result = new SoakRun(folder).Play(launches, output.WriteLine);

        output.WriteLine($"{result.Hunts} hunts in {result.HuntTime.TotalSeconds:F1} s; growth managed {result.Growth.Managed:P1}, resident {result.Growth.Resident:P1}");
        Assert.Empty(result.Problems);
        Assert.Equal(launches.Count, result.Won);
        Assert.Equal(0, result.Exceptions);
        Assert.True(result.Growth.Managed < AllowedGrowth, $"managed memory grew {result.Growth.Managed:P1}");
        Assert.True(result.Growth.Resident < AllowedGrowth, $"resident memory grew {result.Growth.Resident:P1}");
    }
}
