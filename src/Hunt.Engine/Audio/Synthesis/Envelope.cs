using System.Runtime.CompilerServices;

namespace Hunt.Engine.Audio.Synthesis;

/// <summary>
/// Curves over time in seconds, used for loudness, pitch and filter sweeps. Every curve is a plain
/// <see cref="Func{T, TResult}"/>, so recipes can also write their own or combine these.
/// </summary>
public static class Envelope
{
    public static Func<float, float> Constant(float value) => [MethodImpl(MethodImplOptions.AggressiveOptimization)] (_) => value;

    /// <summary>A linear rise over <paramref name="attack"/>, then an exponential fall with time constant <paramref name="decay"/>.</summary>
    public static Func<float, float> Decay(float decay, float attack = 0.001f)
    {
        var tau = Math.Max(decay, 1e-5f);
        var rise = Math.Max(attack, 0f);
        return [MethodImpl(MethodImplOptions.AggressiveOptimization)] (t) => t < 0f ? 0f : t < rise ? t / rise : MathF.Exp(-(t - rise) / tau);
    }

    /// <summary>Attack, decay to the sustain level, held until <paramref name="hold"/> seconds, then a linear release.</summary>
    public static Func<float, float> Adsr(float attack, float decay, float sustain, float release, float hold)
    {
        var a = Math.Max(attack, 1e-5f);
        var d = Math.Max(decay, 1e-5f);
        var r = Math.Max(release, 1e-5f);
        var end = Math.Max(hold, 0f);
        float Level(float t) => t < 0f ? 0f : t < a ? t / a : t < a + d ? 1f - (1f - sustain) * (t - a) / d : sustain;
        return [MethodImpl(MethodImplOptions.AggressiveOptimization)] (t) => t <= end ? Level(t) : Math.Max(0f, Level(end) * (1f - (t - end) / r));
    }

    /// <summary>From one value to another in a straight line, then held.</summary>
    public static Func<float, float> Ramp(float from, float to, float duration)
    {
        var length = Math.Max(duration, 1e-5f);
        return [MethodImpl(MethodImplOptions.AggressiveOptimization)] (t) => from + (to - from) * Math.Clamp(t / length, 0f, 1f);
    }

    /// <summary>From one positive value to another along an exponential path (even steps in pitch), then held.</summary>
    public static Func<float, float> Glide(float from, float to, float duration)
    {
        var length = Math.Max(duration, 1e-5f);
        var start = Math.Max(from, 1e-5f);
        var ratio = Math.Max(to, 1e-5f) / start;
        return [MethodImpl(MethodImplOptions.AggressiveOptimization)] (t) => start * MathF.Pow(ratio, Math.Clamp(t / length, 0f, 1f));
    }

    /// <summary>Straight lines through (time, value) points given in time order; held before the first and after the last.</summary>
    public static Func<float, float> Points(params (float Time, float Value)[] points)
    {
        if (points.Length == 0) return Constant(0f);
        var copy = points.ToArray();
        return [MethodImpl(MethodImplOptions.AggressiveOptimization)] (t) =>
        {
            if (t <= copy[0].Time) return copy[0].Value;
            for (var i = 1; i < copy.Length; i++)
            {
                var (t1, v1) = copy[i];
                if (t > t1) continue;
                var (t0, v0) = copy[i - 1];
                return t1 <= t0 ? v1 : v0 + (v1 - v0) * (t - t0) / (t1 - t0);
            }
            return copy[^1].Value;
        };
    }

    /// <summary>
    /// A smooth random curve in [-1, 1] with about <paramref name="rate"/> turns a second, fixed in advance for
    /// <paramref name="seconds"/> (held after that): gusts, tremble, rough voices.
    /// </summary>
    public static Func<float, float> Wander(SynthRandom random, float rate, float seconds)
    {
        var step = 1f / Math.Max(rate, 1e-3f);
        var count = (int)Math.Ceiling(Math.Max(seconds, 0f) / step) + 2;
        var knots = new float[count];
        for (var i = 0; i < count; i++) knots[i] = random.NextSigned();
        return [MethodImpl(MethodImplOptions.AggressiveOptimization)] (t) =>
        {
            var x = Math.Max(t, 0f) / step;
            var i = Math.Min((int)x, count - 2);
            var f = Math.Min(x - i, 1f);
            var s = f * f * (3f - 2f * f);
            return knots[i] + (knots[i + 1] - knots[i]) * s;
        };
    }
}
