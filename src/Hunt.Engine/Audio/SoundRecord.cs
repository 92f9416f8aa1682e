using System.Collections;

namespace Hunt.Engine.Audio;

/// <summary>
/// The latest sounds played, oldest first, up to a limit: once full, each new one takes the place of the oldest.
/// Its room is made whole at the first sound, so recording allocates nothing after that, however long the run.
/// </summary>
internal sealed class SoundRecord(int limit) : IReadOnlyList<PlayedSound>
{
    PlayedSound[] ring = [];
    int first;

    public int Count { get; private set; }

    public PlayedSound this[int index] =>
        (uint)index < (uint)Count ? ring[(first + index) % ring.Length] : throw new ArgumentOutOfRangeException(nameof(index));

    public void Add(in PlayedSound sound)
    {
        if (ring.Length == 0) ring = new PlayedSound[Math.Max(limit, 1)];
        if (Count < ring.Length)
        {
            ring[(first + Count) % ring.Length] = sound;
            Count++;
            return;
        }
        ring[first] = sound;
        first = (first + 1) % ring.Length;
    }

    public void Clear()
    {
        Array.Clear(ring);
        first = 0;
        Count = 0;
    }

    public IEnumerator<PlayedSound> GetEnumerator()
    {
        for (var i = 0; i < Count; i++) yield return this[i];
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
