using Hunt.Engine.Platform;

namespace Hunt.Engine.Audio;

/// <summary>A mono sound held in memory as float samples in [-1, 1].</summary>
public sealed class AudioClip
{
    public const int DefaultSampleRate = 44100;

    /// <summary>Samples per block of the loudness table; about a hundredth of a second.</summary>
    const int PeakBlock = 512;

    readonly float[] samples;

    /// <summary>Entry k: the loudest sample from block k to the end, so the mix knows how loud a voice can still get.</summary>
    readonly float[] peakAfter;

    AudioClip(string name, float[] samples, int sampleRate)
    {
        Name = name;
        this.samples = samples;
        SampleRate = sampleRate;
        peakAfter = new float[(samples.Length + PeakBlock - 1) / PeakBlock];
        var loudest = 0f;
        for (var block = peakAfter.Length - 1; block >= 0; block--)
        {
            var end = Math.Min((block + 1) * PeakBlock, samples.Length);
            for (var i = block * PeakBlock; i < end; i++) loudest = Math.Max(loudest, Math.Abs(samples[i]));
            peakAfter[block] = loudest;
        }
    }

    public string Name { get; }

    public int SampleRate { get; }

    public int Channels => 1;

    public int SampleCount => samples.Length;

    /// <summary>Length in seconds at pitch 1.</summary>
    public float Length => samples.Length / (float)SampleRate;

    public ReadOnlySpan<float> Samples => samples;

    /// <summary>The loudest sample of the clip.</summary>
    public float Peak => peakAfter.Length == 0 ? 0f : peakAfter[0];

    internal float[] SampleArray => samples;

    /// <summary>What the audio backend loaded for this clip (a device sound), kept so it is loaded only once.</summary>
    internal object? BackendHandle { get; set; }

    /// <summary>The loudest sample from <paramref name="seconds"/> into the clip to its end (from its start for a negative time).</summary>
    public float PeakAfter(double seconds)
    {
        if (!(seconds > 0)) return Peak;
        var block = seconds * SampleRate / PeakBlock;
        return block >= peakAfter.Length ? 0f : peakAfter[(int)block];
    }

    /// <summary>
    /// Makes a clip from a copy of the samples. Missing or broken input gives a usable clip and a warning:
    /// no samples give an empty clip, a bad rate becomes <see cref="DefaultSampleRate"/>, samples that are not
    /// numbers become silence and samples beyond full scale are clamped.
    /// </summary>
    public static AudioClip Create(string? name, float[]? samples, int sampleRate = DefaultSampleRate)
    {
        var clipName = string.IsNullOrEmpty(name) ? "clip" : name;
        if (sampleRate <= 0)
        {
            Log.Warning($"audio clip '{clipName}': sample rate {sampleRate} is not positive; using {DefaultSampleRate}");
            sampleRate = DefaultSampleRate;
        }
        var copy = samples is null ? [] : (float[])samples.Clone();
        var repaired = 0;
        for (var i = 0; i < copy.Length; i++)
        {
            var s = copy[i];
            if (float.IsFinite(s) && s is >= -1f and <= 1f) continue;
            copy[i] = float.IsFinite(s) ? Math.Clamp(s, -1f, 1f) : 0f;
            repaired++;
        }
        if (repaired > 0) Log.Warning($"audio clip '{clipName}': {repaired} samples were out of range or not numbers");
        return new AudioClip(clipName, copy, sampleRate);
    }

    public override string ToString() => $"{Name} ({Length:0.###} s)";
}
