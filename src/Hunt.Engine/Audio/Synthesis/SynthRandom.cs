using System.Runtime.CompilerServices;

namespace Hunt.Engine.Audio.Synthesis;

/// <summary>
/// A tiny seeded generator (xorshift32) for sound recipes: the same seed makes the same sound on every run
/// and every platform, independent of the game's own random source.
/// </summary>
public sealed class SynthRandom
{
    uint state;

    public SynthRandom(uint seed) => state = seed == 0 ? 0x9E3779B9u : seed;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public uint NextUInt()
    {
        var x = state;
        x ^= x << 13;
        x ^= x >> 17;
        x ^= x << 5;
        return state = x;
    }

    /// <summary>Float in [0, 1).</summary>
    public float NextFloat() => (NextUInt() >> 8) * (1f / 16777216f);

    /// <summary>Float in [-1, 1).</summary>
    public float NextSigned() => NextFloat() * 2f - 1f;

    /// <summary>Float in [min, max).</summary>
    public float Range(float min, float max) => min + NextFloat() * (max - min);
}
