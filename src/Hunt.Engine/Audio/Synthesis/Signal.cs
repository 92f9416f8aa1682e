using System.Runtime.CompilerServices;

namespace Hunt.Engine.Audio.Synthesis;

/// <summary>
/// A mono sample buffer that a recipe writes into: tones and noise are added, then shaped, filtered, mixed and
/// levelled, and the result becomes an <see cref="AudioClip"/>. Curves receive time in seconds: from the start of
/// the tone or noise for <see cref="AddTone(Waveform, Func{float, float}, Func{float, float}, float, float)"/> and
/// <see cref="AddNoise"/>, from the start of the buffer everywhere else. Every operation returns the signal itself.
/// </summary>
public sealed class Signal
{
    public const int MinSampleRate = 8000;
    public const int MaxSampleRate = 96000;

    /// <summary>Longest buffer a recipe may ask for; longer requests are cut to it.</summary>
    public const float MaxSeconds = 600f;

    /// <summary>Filter coefficients follow a sweeping cutoff every this many samples.</summary>
    const int SweepBlock = 16;

    float[] samples;

    public Signal(float seconds, int sampleRate = 44100)
    {
        SampleRate = Math.Clamp(sampleRate, MinSampleRate, MaxSampleRate);
        // Written once here: recipes add into the buffer, and a fresh page first read and then written is faulted twice,
        // stalling every core of the game to flush it (as with pictures).
        samples = GC.AllocateUninitializedArray<float>(SampleCountFor(seconds));
        samples.AsSpan().Clear();
    }

    public int SampleRate { get; }

    public int Length => samples.Length;

    public float Duration => samples.Length / (float)SampleRate;

    public Span<float> Samples => samples;

    public float Peak
    {
        get
        {
            var peak = 0f;
            foreach (var s in samples) peak = Math.Max(peak, Math.Abs(s));
            return peak;
        }
    }

    /// <summary>A separate signal with the same samples, for treating one sound in parallel ways.</summary>
    public Signal Copy()
    {
        var copy = new Signal(0f, SampleRate);
        copy.samples = (float[])samples.Clone();
        return copy;
    }

    /// <summary>Adds an oscillator at a steady frequency (Hz) whose amplitude follows a curve of the time since the tone began.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Signal AddTone(Waveform waveform, float frequency, Func<float, float> amplitude, float start = 0f, float length = float.PositiveInfinity)
    {
        // The same sums as a constant frequency curve gives, without asking the curve at every sample.
        var (first, end) = Region(start, length);
        var phase = 0.0;
        var dt = 1.0 / SampleRate;
        var step = Math.Max(frequency, 0f) * dt;
        for (var i = first; i < end; i++)
        {
            var t = (float)((i - first) * dt);
            samples[i] += Oscillator.Sample(waveform, phase) * amplitude(t);
            phase += step;
        }
        return this;
    }

    /// <summary>Adds an oscillator whose frequency (Hz) and amplitude follow curves of the time since the tone began.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Signal AddTone(Waveform waveform, Func<float, float> frequency, Func<float, float> amplitude, float start = 0f, float length = float.PositiveInfinity)
    {
        var (first, end) = Region(start, length);
        var phase = 0.0;
        var dt = 1.0 / SampleRate;
        for (var i = first; i < end; i++)
        {
            var t = (float)((i - first) * dt);
            samples[i] += Oscillator.Sample(waveform, phase) * amplitude(t);
            phase += Math.Max(frequency(t), 0f) * dt;
        }
        return this;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Signal AddNoise(SynthRandom random, NoiseColor color, Func<float, float> amplitude, float start = 0f, float length = float.PositiveInfinity)
    {
        var (first, end) = Region(start, length);
        var noise = new NoiseGenerator(random, color);
        for (var i = first; i < end; i++)
            samples[i] += noise.Next() * amplitude((i - first) / (float)SampleRate);
        return this;
    }

    /// <summary>Adds another signal at a time offset, resampled when its rate differs.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Signal Mix(Signal other, float start = 0f, float gain = 1f)
    {
        var (first, _) = Region(start, 0f);
        var ratio = other.SampleRate / (double)SampleRate;
        for (var i = first; i < samples.Length; i++)
        {
            var position = (i - first) * ratio;
            var j = (int)position;
            if (j >= other.samples.Length) break;
            var next = j + 1 < other.samples.Length ? other.samples[j + 1] : 0f;
            var f = (float)(position - j);
            samples[i] += (other.samples[j] + (next - other.samples[j]) * f) * gain;
        }
        return this;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Signal Multiply(Func<float, float> curve)
    {
        for (var i = 0; i < samples.Length; i++) samples[i] *= curve(i / (float)SampleRate);
        return this;
    }

    public Signal Filter(FilterKind kind, float frequency, float q = 0.7071f)
    {
        var filter = new Biquad(kind, SampleRate, frequency, q);
        for (var i = 0; i < samples.Length; i++) samples[i] = filter.Process(samples[i]);
        return this;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Signal Filter(FilterKind kind, Func<float, float> frequency, float q = 0.7071f)
    {
        var filter = new Biquad(kind, SampleRate, frequency(0f), q);
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % SweepBlock == 0) filter.Configure(kind, SampleRate, frequency(i / (float)SampleRate), q);
            samples[i] = filter.Process(samples[i]);
        }
        return this;
    }

    /// <summary>Soft saturation: louder parts are squashed more; full scale stays full scale.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Signal Drive(float amount)
    {
        if (!(amount > 0f)) return this;
        var scale = 1f / MathF.Tanh(amount);
        for (var i = 0; i < samples.Length; i++) samples[i] = MathF.Tanh(samples[i] * amount) * scale;
        return this;
    }

    /// <summary>
    /// Repeats what is in the buffer every <paramref name="delay"/> seconds, each repeat <paramref name="feedback"/>
    /// times the last; a positive <paramref name="darken"/> cutoff (Hz) dulls each repeat, as a far slope does.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Signal Echo(float delay, float feedback, float darken = 0f)
    {
        var d = (int)(Math.Max(delay, 0f) * SampleRate);
        var fb = Math.Clamp(feedback, 0f, 0.95f);
        if (d < 1 || fb == 0f) return this;
        var k = darken > 0f ? 1f - MathF.Exp(-MathF.Tau * darken / SampleRate) : 1f;
        var low = 0f;
        for (var i = d; i < samples.Length; i++)
        {
            low += (samples[i - d] - low) * k;
            samples[i] += low * fb;
        }
        return this;
    }

    /// <summary>Scales so that the loudest sample reaches <paramref name="peak"/>; a silent buffer stays silent.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Signal Normalize(float peak = 0.9f)
    {
        var current = Peak;
        if (current < 1e-9f || !float.IsFinite(current)) return this;
        var scale = Math.Clamp(peak, 0f, 1f) / current;
        for (var i = 0; i < samples.Length; i++) samples[i] *= scale;
        return this;
    }

    /// <summary>Linear fades at both ends, so that the clip starts and stops without a click.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Signal Fade(float fadeIn, float fadeOut)
    {
        var n = Math.Min((int)(Math.Max(fadeIn, 0f) * SampleRate), samples.Length);
        for (var i = 0; i < n; i++) samples[i] *= i / (float)n;
        var m = Math.Min((int)(Math.Max(fadeOut, 0f) * SampleRate), samples.Length);
        for (var i = 0; i < m; i++) samples[samples.Length - 1 - i] *= i / (float)m;
        return this;
    }

    /// <summary>
    /// Cuts the buffer to <paramref name="loopSeconds"/> and adds what lay beyond onto the start, so ringing
    /// tails carry across the seam when the clip loops (music rendered a little longer than its loop).
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Signal FoldLoop(float loopSeconds)
    {
        if (samples.Length == 0) return this;
        var length = LoopLength(loopSeconds);
        if (length == samples.Length) return this;
        var folded = GC.AllocateUninitializedArray<float>(length);
        folded.AsSpan().Clear();
        for (var i = 0; i < samples.Length; i++) folded[i % length] += samples[i];
        samples = folded;
        return this;
    }

    /// <summary>
    /// Cuts the buffer to <paramref name="loopSeconds"/> and cross-fades what lay beyond into the start, so a
    /// texture (wind, rain) loops without a seam. The part beyond the loop sets the fade length.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Signal CrossfadeLoop(float loopSeconds)
    {
        if (samples.Length == 0) return this;
        var length = LoopLength(loopSeconds);
        var fade = Math.Min(samples.Length - length, length);
        if (fade == 0) return this;
        var looped = new float[length];
        Array.Copy(samples, looped, length);
        for (var i = 0; i < fade; i++)
        {
            var x = i / (float)fade;
            looped[i] = samples[i] * MathF.Sqrt(x) + samples[length + i] * MathF.Sqrt(1f - x);
        }
        samples = looped;
        return this;
    }

    public AudioClip ToClip(string name) => AudioClip.Create(name, samples, SampleRate);

    int SampleCountFor(float seconds) =>
        (int)Math.Round(Math.Clamp(float.IsFinite(seconds) ? seconds : 0f, 0f, MaxSeconds) * SampleRate);

    int LoopLength(float loopSeconds) => Math.Clamp(SampleCountFor(loopSeconds), 1, samples.Length);

    (int First, int End) Region(float start, float length)
    {
        var first = Math.Min(SampleCountFor(start), samples.Length);
        var count = float.IsPositiveInfinity(length) ? samples.Length : SampleCountFor(length);
        return (first, (int)Math.Min((long)first + count, samples.Length));
    }
}
