/*
 * Filters a signal one sample at a time. Configure turns a kind, cutoff and Q into five
 * coefficients, and Process applies them to the current input and the two previous inputs and
 * outputs. That history makes the order of calls matter, so each separate signal needs its own
 * instance.
 */
using System.Runtime.CompilerServices;

namespace Hunt.Engine.Audio.Synthesis;

/// <summary>
/// A second-order filter (the audio-EQ cookbook forms). Its coefficients can change between samples without
/// losing its state, so a cutoff can sweep.
/// </summary>
public sealed class Biquad
{
    float b0, b1, b2, a1, a2;
    float x1, x2, y1, y2;

    public Biquad(FilterKind kind, int sampleRate, float frequency, float q = 0.7071f) => Configure(kind, sampleRate, frequency, q);

    public void Configure(FilterKind kind, int sampleRate, float frequency, float q)
    {
        var rate = Math.Max(sampleRate, 1);
        // Kept below half the sample rate, where the formulas break down: at 44100 Hz the highest
        // cutoff is 19845 Hz.
        var f = Math.Clamp(float.IsFinite(frequency) ? frequency : 1000f, 10f, rate * 0.45f);
        var quality = Math.Clamp(float.IsFinite(q) ? q : 0.7071f, 0.1f, 50f);
        var w = MathF.Tau * f / rate;
        var cos = MathF.Cos(w);
        var alpha = MathF.Sin(w) / (2f * quality);
        float n0, n1, n2;
        switch (kind)
        {
            case FilterKind.HighPass:
                n0 = (1f + cos) / 2f; n1 = -(1f + cos); n2 = n0;
                break;
            case FilterKind.BandPass:
                n0 = alpha; n1 = 0f; n2 = -alpha;
                break;
            default:
                n0 = (1f - cos) / 2f; n1 = 1f - cos; n2 = n0;
                break;
        }
        // Dividing by d0 scales the leading feedback coefficient to 1, so Process needs no
        // division.
        var d0 = 1f + alpha;
        b0 = n0 / d0; b1 = n1 / d0; b2 = n2 / d0;
        a1 = -2f * cos / d0; a2 = (1f - alpha) / d0;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Process(float x)
    {
        var y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
        // The older value is moved first; the other way round, x2 would receive the new sample.
        x2 = x1; x1 = x;
        y2 = y1; y1 = y;
        return y;
    }
}
