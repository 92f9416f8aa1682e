/*
 * Compares the generated gunshots of the rifles with each other, by peak level, by the loudness of
 * the tail and by zero crossings near the start. One test covers the whole rifle table; the other
 * takes pairs of a lighter and a heavier rifle.
 */
using Hunt.Content.Sounds;
using Hunt.Game;

namespace Hunt.Content.Tests.Sounds;

public sealed class RifleShotsTests
{
    [Fact]
    public void EveryRifleHasItsOwnReportBelowFullScale()
    {
        var shots = RifleTable.All.Select(r => RifleShots.For(r.Model)).ToArray();

        Assert.Equal(RifleTable.All.Count, shots.Distinct().Count());
        foreach (var shot in shots)
        {
            Assert.InRange(shot.Peak, 0.85f, RifleShots.Peak);
            // The crack comes first: the loudest moment lies in the first fifth of a second.
            Assert.InRange(shot.PeakWithin(0.2, shot.Length, loop: false), 0.05f, shot.Peak * 0.95f);
        }
        // A repeated request must return the same clip object.
        Assert.Same(shots[0], RifleShots.For(RifleTable.All[0].Model));
    }

    [Theory]
    [InlineData(RifleModelId.AR25, RifleModelId.M24)]
    [InlineData(RifleModelId.Scout, RifleModelId.Magnum)]
    [InlineData(RifleModelId.M24, RifleModelId.Grizzly)]
    public void HeavierRiflesSoundDeeperAndRingLonger(RifleModelId light, RifleModelId heavy)
    {
        var small = RifleShots.For(light);
        var big = RifleShots.For(heavy);

        // Fewer zero crossings mean a deeper sound: if the heavy rifle has 1000 a second, the
        // light one needs more than 1200.
        Assert.True(SoundMeasure.Brightness(small, 0.05f) > SoundMeasure.Brightness(big, 0.05f) * 1.2f, $"{SoundMeasure.Brightness(small, 0.05f)} vs {SoundMeasure.Brightness(big, 0.05f)}");
        Assert.True(big.Length > small.Length);
        Assert.True(big.PeakWithin(0.6, big.Length, loop: false) > small.PeakWithin(0.6, small.Length, loop: false));
    }
}
