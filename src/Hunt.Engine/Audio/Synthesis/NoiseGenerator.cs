using System.Runtime.CompilerServices;

namespace Hunt.Engine.Audio.Synthesis;

/// <summary>Noise of one colour, drawn sample by sample from a seeded generator; output stays within about [-1, 1].</summary>
public sealed class NoiseGenerator(SynthRandom random, NoiseColor color)
{
    float b0, b1, b2, brown;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Next()
    {
        var white = random.NextSigned();
        switch (color)
        {
            case NoiseColor.Pink:
                // Paul Kellet's economy filter: three leaky integrators summed.
                b0 = 0.99765f * b0 + white * 0.0990460f;
                b1 = 0.96300f * b1 + white * 0.2965164f;
                b2 = 0.57000f * b2 + white * 1.0526913f;
                return (b0 + b1 + b2 + white * 0.1848f) * 0.25f;
            case NoiseColor.Brown:
                brown = (brown + white * 0.02f) * 0.998f;
                return Math.Clamp(brown * 3.5f, -1f, 1f);
            default:
                return white;
        }
    }
}
