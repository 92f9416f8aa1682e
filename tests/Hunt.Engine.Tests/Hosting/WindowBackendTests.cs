/*
 * Checks how WindowBackend.LimitFor settles a frame rate from a requested rate and a monitor rate.
 */
using Hunt.Engine.Hosting;

namespace Hunt.Engine.Tests.Hosting;

public class WindowBackendTests
{
    /// <summary>
    /// A request of zero or less means the monitor's rate, and MaximumFrameRate when that is zero
    /// too.
    /// </summary>
    [Theory]
    [InlineData(60, 144, 60)]
    [InlineData(30, 0, 30)]
    [InlineData(1000, 60, WindowBackend.MaximumFrameRate)]
    [InlineData(0, 144, 144)]
    [InlineData(-1, 75, 75)]
    [InlineData(0, 360, WindowBackend.MaximumFrameRate)]
    [InlineData(0, 0, WindowBackend.MaximumFrameRate)]
    public void TheFrameRateFollowsTheGameUpToTheMonitorAndTheCap(int requested, int monitor, int expected) =>
        Assert.Equal(expected, WindowBackend.LimitFor(requested, monitor));
}
