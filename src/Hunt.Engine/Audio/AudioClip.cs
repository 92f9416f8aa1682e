using Hunt.Engine.Platform;

namespace Hunt.Engine.Audio;

/// <summary>A mono sound held in memory as float samples in [-1, 1].</summary>
public sealed class AudioClip
{
    public const int DefaultSampleRate = 44100;

    readonly float[] samples;

    AudioClip(string name, float[] samples, int sampleRate)
    {
        Name = name;
        this.samples = samples;
        SampleRate = sampleRate;
    }

    public string Name { get; }

    public int SampleRate { get; }

    public int Channels => 1;

    public int SampleCount => samples.Length;

    /// <summary>Length in seconds at pitch 1.</summary>
    public float Length => samples.Length / (float)SampleRate;

    public ReadOnlySpan<float> Samples => samples;

    internal float[] SampleArray => samples;

    /// <summary>What the audio backend loaded for this clip (a device sound), kept so it is loaded only once.</summary>
    internal object? BackendHandle { get; set; }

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
