/*
 * Verifies a fixed-size record of played sounds that drops the oldest entry when full and lists
 * the rest oldest first. The frame number serves as each sound's identity, so the expected lists
 * show which sounds remain and in what order.
 */
using Hunt.Engine.Audio;

namespace Hunt.Engine.Tests.Audio;

public sealed class SoundRecordTests
{
    static PlayedSound Sound(int frame) => new("clip", "source", 1f, 1f, false, true, frame, frame, 1f, 0f);

    [Theory]
    [InlineData(0, new int[0])]
    [InlineData(2, new[] { 0, 1 })]
    [InlineData(3, new[] { 0, 1, 2 })]
    [InlineData(4, new[] { 1, 2, 3 })]
    [InlineData(8, new[] { 5, 6, 7 })]
    public void KeepsTheLatestOldestFirst(int added, int[] kept)
    {
        var record = new SoundRecord(3);
        for (var i = 0; i < added; i++) record.Add(Sound(i));

        Assert.Equal(kept, record.Select(p => p.Frame));
        Assert.Equal(kept, Enumerable.Range(0, record.Count).Select(i => record[i].Frame));
        Assert.Throws<ArgumentOutOfRangeException>(() => record[record.Count]);
        Assert.Throws<ArgumentOutOfRangeException>(() => record[-1]);
    }

    [Fact]
    public void ClearedItStartsOver()
    {
        // Five adds to three places push out frames 0 and 1, so Clear is tried on a record that
        // has already overflowed.
        var record = new SoundRecord(3);
        for (var i = 0; i < 5; i++) record.Add(Sound(i));
        record.Clear();
        record.Add(Sound(9));

        Assert.Equal([9], record.Select(p => p.Frame));
    }
}
