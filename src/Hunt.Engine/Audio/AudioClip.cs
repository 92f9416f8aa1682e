using Hunt.Engine.Platform;

namespace Hunt.Engine.Audio;

/// <summary>A mono sound held in memory as float samples in [-1, 1].</summary>
public sealed class AudioClip
{
    public const int DefaultSampleRate = 44100;

    /// <summary>Samples per block of the loudness table; about a hundredth of a second.</summary>
    const int PeakBlock = 512;

    readonly float[] samples;

    /// <summary>Entry k: the loudest sample of block k, so the mix can tell how loud a voice is about to get.</summary>
    readonly float[] blockPeaks;

    AudioClip(string name, float[] samples, int sampleRate)
    {
        Name = name;
        this.samples = samples;
        SampleRate = sampleRate;
        blockPeaks = new float[(samples.Length + PeakBlock - 1) / PeakBlock];
        for (var block = 0; block < blockPeaks.Length; block++)
        {
            var end = Math.Min((block + 1) * PeakBlock, samples.Length);
            var loudest = 0f;
            for (var i = block * PeakBlock; i < end; i++) loudest = Math.Max(loudest, Math.Abs(samples[i]));
            blockPeaks[block] = loudest;
            Peak = Math.Max(Peak, loudest);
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
    public float Peak { get; }

    internal float[] SampleArray => samples;

    /// <summary>What the audio backend loaded for this clip (a device sound), kept so it is loaded only once.</summary>
    internal object? BackendHandle { get; set; }

    /// <summary>
    /// The loudest sample between two times in the clip, to within a hundredth of a second; a looping clip wraps
    /// around its end, a clip played once is silent outside itself.
    /// </summary>
    public float PeakWithin(double from, double to, bool loop)
    {
        if (blockPeaks.Length == 0 || !(to >= from)) return 0f;
        var first = (long)Math.Floor(from * SampleRate / PeakBlock);
        var last = (long)Math.Floor(to * SampleRate / PeakBlock);
        if (loop && last - first >= blockPeaks.Length) return Peak;
        if (!loop)
        {
            first = Math.Max(first, 0);
            last = Math.Min(last, blockPeaks.Length - 1);
        }
        var loudest = 0f;
        for (var block = first; block <= last; block++)
        {
            var index = (int)(((block % blockPeaks.Length) + blockPeaks.Length) % blockPeaks.Length);
            loudest = Math.Max(loudest, blockPeaks[index]);
        }
        return loudest;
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
