using Hunt.Engine.Timing;

namespace Hunt.Engine.Audio;

/// <summary>
/// Adds up what a silent run plays into two channels, as the sound device's mixer would: each voice at its level,
/// pitch and pan, from the frame it started in, and nothing clamped, so a test can see how loud the mix gets.
/// Only the loudness is kept, not the samples, so a long run costs no memory.
/// </summary>
public sealed class OfflineMix
{
    public const int SampleRate = 44100;

    readonly Dictionary<AudioVoice, Track> tracks = new();
    readonly List<AudioVoice> finished = new();
    readonly long first;
    long rendered;
    double squares;

    internal OfflineMix()
    {
        first = SampleAt(Time.UnscaledTime);
        rendered = first;
    }

    /// <summary>The loudest sample of either channel so far; 1 is full scale.</summary>
    public float Peak { get; private set; }

    /// <summary>Seconds mixed so far.</summary>
    public float Seconds => (rendered - first) / (float)SampleRate;

    /// <summary>Root mean square of both channels so far.</summary>
    public float Rms => rendered == first ? 0f : (float)Math.Sqrt(squares / (2.0 * (rendered - first)));

    internal void Start(AudioVoice voice) => tracks[voice] = new Track(SampleAt(Time.UnscaledTime));

    /// <summary>A voice already playing when the mix began joins it where it is.</summary>
    internal void Follow(AudioVoice voice)
    {
        if (tracks.ContainsKey(voice)) return;
        tracks[voice] = new Track(rendered) { Position = voice.Position * voice.Clip.SampleRate };
    }

    /// <summary>A cut voice sounds up to this frame, then no more.</summary>
    internal void Stop(AudioVoice voice)
    {
        if (tracks.TryGetValue(voice, out var track)) track.StopAt = SampleAt(Time.UnscaledTime);
    }

    internal void EndFrame()
    {
        var now = SampleAt(Time.UnscaledTime);
        if (now <= rendered) return;
        var count = (int)(now - rendered);
        var left = new float[count];
        var right = new float[count];
        foreach (var (voice, track) in tracks)
            if (Render(voice, track, left, right)) finished.Add(voice);
        foreach (var voice in finished) tracks.Remove(voice);
        finished.Clear();
        for (var i = 0; i < count; i++)
        {
            Peak = Math.Max(Peak, Math.Max(Math.Abs(left[i]), Math.Abs(right[i])));
            squares += (double)left[i] * left[i] + (double)right[i] * right[i];
        }
        rendered = now;
    }

    /// <summary>Adds the voice's part of the block at its current level, pitch and pan; true once it has ended.</summary>
    bool Render(AudioVoice voice, Track track, float[] left, float[] right)
    {
        var samples = voice.Clip.Samples;
        var begin = (int)Math.Max(track.From - rendered, 0);
        var end = (int)Math.Min(track.StopAt - rendered, left.Length);
        var step = voice.Pitch * voice.Clip.SampleRate / (double)SampleRate;
        var (toLeft, toRight) = PanLaw.Gains(voice.Pan);
        toLeft *= voice.Level;
        toRight *= voice.Level;
        for (var i = begin; i < end; i++)
        {
            if (track.Position >= samples.Length)
            {
                if (!voice.Loop) return true;
                track.Position %= samples.Length;
            }
            var j = (int)track.Position;
            var next = j + 1 < samples.Length ? samples[j + 1] : voice.Loop ? samples[0] : 0f;
            var s = samples[j] + (next - samples[j]) * (float)(track.Position - j);
            left[i] += s * toLeft;
            right[i] += s * toRight;
            track.Position += step;
        }
        return track.StopAt <= rendered + left.Length || samples.Length == 0;
    }

    static long SampleAt(float seconds) => (long)Math.Round(seconds * (double)SampleRate);

    sealed class Track(long from)
    {
        public long From { get; } = from;

        public long StopAt { get; set; } = long.MaxValue;

        /// <summary>Where the voice is in its clip, in the clip's samples.</summary>
        public double Position { get; set; }
    }
}
