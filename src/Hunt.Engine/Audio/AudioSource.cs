using Hunt.Engine.Platform;
using Hunt.Engine.Scenes;
using Hunt.Engine.Timing;

namespace Hunt.Engine.Audio;

/// <summary>
/// Plays clips from its object: one main clip (<see cref="Play"/>, optionally looping) and any number of
/// overlapping one-shots. A disabled source or one on an inactive object plays nothing, and disabling it stops it.
/// Sounds run on unscaled time: a paused game keeps them going, and only <see cref="Pitch"/> changes their speed.
/// </summary>
public sealed class AudioSource : Behaviour
{
    public const float MinPitch = 0.01f;
    public const float MaxPitch = 8f;

    AudioClip? clip;
    float volume = 1f;
    float pitch = 1f;
    float minDistance = 1f;
    float maxDistance = 500f;
    [CloneIgnore] AudioVoice? main;
    [CloneIgnore] AudioVoice? firstVoice;
    [CloneIgnore] bool warnedNoClip;

    /// <summary>The clip of <see cref="Play"/>; changing it stops the one playing.</summary>
    public AudioClip? Clip
    {
        get => clip;
        set
        {
            if (ReferenceEquals(clip, value)) return;
            clip = value;
            StopVoice(main);
        }
    }

    /// <summary>0 to 1.</summary>
    public float Volume
    {
        get => volume;
        set => volume = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : volume;
    }

    /// <summary>Playback speed and pitch together, <see cref="MinPitch"/> to <see cref="MaxPitch"/>; it applies to one-shots too.</summary>
    public float Pitch
    {
        get => pitch;
        set
        {
            if (!float.IsFinite(value)) return;
            var now = Time.UnscaledTime;
            for (var v = firstVoice; v is not null; v = v.NextOnSource) v.Advance(now);
            pitch = Math.Clamp(value, MinPitch, MaxPitch);
        }
    }

    /// <summary>The main clip starts over when it ends; one-shots never loop.</summary>
    public bool Loop { get; set; }

    /// <summary>Plays the clip whenever the source becomes enabled and active (scene start included).</summary>
    public bool PlayOnAwake { get; set; } = true;

    /// <summary>Plays on at zero loudness: time runs and <see cref="IsPlaying"/> stays true.</summary>
    public bool Mute { get; set; }

    /// <summary>Music stays audible when the effects are muted.</summary>
    public bool IsMusic { get; set; }

    /// <summary>Heard from the object's position: quieter with distance to the listener and panned to its side.</summary>
    public bool Spatial { get; set; }

    /// <summary>Within this distance a spatial sound is at full volume.</summary>
    public float MinDistance
    {
        get => minDistance;
        set => minDistance = float.IsFinite(value) ? Math.Max(value, 0.01f) : minDistance;
    }

    /// <summary>Beyond this distance a spatial sound gets no quieter.</summary>
    public float MaxDistance
    {
        get => maxDistance;
        set => maxDistance = float.IsFinite(value) ? Math.Max(value, 0.01f) : maxDistance;
    }

    /// <summary>True while the main clip or a one-shot of this source is playing.</summary>
    public bool IsPlaying
    {
        get
        {
            var now = Time.UnscaledTime;
            for (var v = firstVoice; v is not null; v = v.NextOnSource)
            {
                v.Advance(now);
                if (!v.HasEnded) return true;
            }
            return false;
        }
    }

    /// <summary>Seconds into the main clip, or 0 when it is not playing.</summary>
    public float PlaybackTime
    {
        get
        {
            if (main is null) return 0f;
            main.Advance(Time.UnscaledTime);
            return main.HasEnded ? 0f : (float)main.Position;
        }
    }

    /// <summary>Starts the main clip from its beginning (again, if it was playing).</summary>
    public void Play()
    {
        if (!CanPlay()) return;
        if (clip is null)
        {
            WarnNoClip();
            return;
        }
        StopVoice(main);
        main = Begin(clip, oneShot: false, 1f);
    }

    /// <summary>Plays a clip once over whatever is playing, at the source's volume times <paramref name="volumeScale"/>.</summary>
    public void PlayOneShot(AudioClip? oneShot, float volumeScale = 1f)
    {
        if (!CanPlay()) return;
        if (oneShot is null)
        {
            WarnNoClip();
            return;
        }
        Begin(oneShot, oneShot: true, float.IsFinite(volumeScale) ? Math.Max(volumeScale, 0f) : 1f);
    }

    /// <summary>Stops the main clip and every one-shot.</summary>
    public void Stop()
    {
        // Each stopped voice leaves the chain, so the first is always the next.
        while (firstVoice is not null) StopVoice(firstVoice);
    }

    protected internal override void OnEnable()
    {
        if (PlayOnAwake && clip is not null) Play();
    }

    protected internal override void OnDisable() => Stop();

    internal void Forget(AudioVoice voice)
    {
        if (main == voice) main = null;
        // A voice already let go may carry another source's sound by now.
        if (!ReferenceEquals(voice.Source, this) || voice.PreviousOnSource is null && firstVoice != voice) return;
        if (voice.PreviousOnSource is { } previous) previous.NextOnSource = voice.NextOnSource;
        else firstVoice = voice.NextOnSource;
        if (voice.NextOnSource is { } next) next.PreviousOnSource = voice.PreviousOnSource;
        voice.NextOnSource = null;
        voice.PreviousOnSource = null;
    }

    bool CanPlay() => Enabled && !IsDestroyed && GameObject.World is not null && GameObject.ActiveInHierarchy;

    AudioVoice Begin(AudioClip played, bool oneShot, float volumeScale)
    {
        var voice = GameObject.World!.GetSystem<AudioSystem>().Start(this, played, oneShot, volumeScale);
        voice.NextOnSource = firstVoice;
        if (firstVoice is not null) firstVoice.PreviousOnSource = voice;
        firstVoice = voice;
        return voice;
    }

    void StopVoice(AudioVoice? voice)
    {
        if (voice is null) return;
        GameObject.World?.FindSystem<AudioSystem>()?.Stop(voice);
        Forget(voice);
    }

    void WarnNoClip()
    {
        if (warnedNoClip) return;
        warnedNoClip = true;
        Log.Warning($"audio source on '{Name}' was asked to play without a clip");
    }
}
