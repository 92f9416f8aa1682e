using System.Diagnostics.CodeAnalysis;

namespace Hunt.Engine.Audio;

/// <summary>
/// One clip playing on one source. Its play position runs on unscaled time at the source's pitch, so a paused
/// game keeps its sounds and a slowed-down shot lasts longer only when the game lowers the pitch.
/// Voices that have ended are kept by the <see cref="AudioSystem"/> and begun again for later sounds.
/// </summary>
internal sealed class AudioVoice
{
    float lastUpdate;

    public AudioVoice(AudioSource source, AudioClip clip, bool oneShot, float volumeScale, float now) =>
        Begin(source, clip, oneShot, volumeScale, now);

    public AudioSource Source { get; private set; }

    public AudioClip Clip { get; private set; }

    public bool OneShot { get; private set; }

    public float VolumeScale { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public double Position { get; private set; }

    public bool Stopped { get; set; }

    /// <summary>Loudness sent to the device, after mute, distance and master volume, in [0, 1].</summary>
    public float Level { get; set; }

    /// <summary>-1 left … 1 right.</summary>
    public float Pan { get; set; }

    /// <summary>What the backend keeps for this voice (a device sound or stream).</summary>
    public object? BackendState { get; set; }

    /// <summary>The source's other voices, linked through the voices so that a source needs no list of its own.</summary>
    public AudioVoice? NextOnSource { get; set; }

    public AudioVoice? PreviousOnSource { get; set; }

    public bool Loop => !OneShot && Source.Loop;

    public float Pitch => Source.Pitch;

    public float RequestedVolume => Source.Volume * VolumeScale;

    public bool HasEnded => Stopped || Clip.SampleCount == 0 || !Loop && Position >= Clip.Length;

    /// <summary>Sets every field for a new sound, so a reused voice keeps nothing of the one it played before.</summary>
    [MemberNotNull(nameof(Source), nameof(Clip))]
    public void Begin(AudioSource source, AudioClip clip, bool oneShot, float volumeScale, float now)
    {
        Source = source;
        Clip = clip;
        OneShot = oneShot;
        VolumeScale = volumeScale;
        lastUpdate = now;
        Position = 0;
        Stopped = false;
        Level = 0f;
        Pan = 0f;
        BackendState = null;
        NextOnSource = null;
        PreviousOnSource = null;
    }

    public void Advance(float now)
    {
        if (Stopped) return;
        Position += Math.Max(now - lastUpdate, 0f) * (double)Pitch;
        lastUpdate = now;
        if (Loop && Clip.Length > 0f && Position >= Clip.Length) Position %= Clip.Length;
    }
}
