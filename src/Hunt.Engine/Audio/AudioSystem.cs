using Hunt.Engine.Platform;
using Hunt.Engine.Scenes;
using Hunt.Engine.Timing;

namespace Hunt.Engine.Audio;

/// <summary>
/// Runs the playing voices of a world and picks where they are heard: the sound device in a windowed run,
/// otherwise the <see cref="SilentAudioBackend"/> (headless, <see cref="Muted"/>, or no device), which says so once.
/// The voices share one headroom: when the loudest that they can reach together in the next moments would pass
/// <see cref="MixCeiling"/>, all of them are turned down alike, so the device's sum never clips.
/// </summary>
public sealed class AudioSystem : EngineSystem
{
    /// <summary>The most that the playing voices may add up to on either side, after the device's pan law.</summary>
    public const float MixCeiling = 0.9f;

    /// <summary>How fast the headroom comes back after a loud moment, in gain per second: quick, but no jump.</summary>
    const float Recovery = 2f;

    /// <summary>
    /// How far the device may lag behind the game's idea of a voice's position: the loudness is read from this
    /// much earlier, so a crack that the device has not played yet still counts.
    /// </summary>
    const double DeviceLag = 0.1;

    /// <summary>How far ahead the loudness is read: past the next frame or two, when the levels are set again.</summary>
    const double LookAhead = 0.15;

    /// <summary>Room for the voices of a busy moment (a shot, its hits and case, every animal calling), so neither grows in play.</summary>
    const int VoicesReserved = 64;

    readonly List<AudioVoice> voices = new(VoicesReserved);
    // Voices that ended, begun again for the next sounds, so playing one allocates nothing once the game is warm.
    readonly Stack<AudioVoice> spare = new(VoicesReserved);
    readonly List<AudioListener> listeners = new();
    IAudioBackend backend = new SilentAudioBackend("not started");
    float headroom = 1f;

    /// <summary>Set before the game starts (<c>--mute</c>): the run then uses the silent backend.</summary>
    public static bool Muted { get; set; }

    public bool IsSilent => backend is SilentAudioBackend;

    /// <summary>The record of played sounds, when the run is silent.</summary>
    public SilentAudioBackend? SilentBackend => backend as SilentAudioBackend;

    /// <summary>The active listener: the latest one enabled.</summary>
    public AudioListener? Listener => listeners.Count == 0 ? null : listeners[^1];

    public int PlayingVoiceCount => voices.Count;

    /// <summary>The gain that every voice gets from the shared headroom now: 1 unless the mix is busy.</summary>
    public float Headroom => headroom;

    protected internal override void Initialize()
    {
        var reason = Muted ? "muted" : World.Host?.Backend.Graphics.IsWindowed == true ? null : "no window (headless run)";
        if (reason is null)
        {
            var device = RaylibAudioBackend.TryOpen(out reason);
            if (device is not null)
            {
                backend = device;
                Log.Info("audio: " + device.Description);
                return;
            }
        }
        backend = new SilentAudioBackend(reason ?? "no sound device was found");
        Log.Info($"audio: sound is off: {reason}; played sounds are recorded, not heard");
    }

    internal AudioVoice Start(AudioSource source, AudioClip clip, bool oneShot, float volumeScale)
    {
        var now = Time.UnscaledTime;
        AudioVoice voice;
        if (spare.TryPop(out var reused))
        {
            voice = reused;
            voice.Begin(source, clip, oneShot, volumeScale, now);
        }
        else voice = new AudioVoice(source, clip, oneShot, volumeScale, now);
        voices.Add(voice);
        var before = headroom;
        Balance(0f);
        backend.Start(voice);
        // A loud newcomer turns the others down at once, not at the end of the frame.
        if (headroom < before)
            foreach (var other in voices)
                if (other != voice) backend.Update(other);
        return voice;
    }

    internal void Stop(AudioVoice voice)
    {
        // A voice no longer playing may already carry another sound: leave it alone.
        if (!voices.Remove(voice)) return;
        voice.Stopped = true;
        backend.Stop(voice);
        Retire(voice);
    }

    internal void AddListener(AudioListener listener)
    {
        listeners.Remove(listener);
        listeners.Add(listener);
    }

    internal void RemoveListener(AudioListener listener) => listeners.Remove(listener);

    protected internal override void EndFrame()
    {
        var now = Time.UnscaledTime;
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            var voice = voices[i];
            voice.Advance(now);
            if (voice.HasEnded || voice.Source.IsDestroyed)
            {
                voices.RemoveAt(i);
                voice.Source.Forget(voice);
                backend.Release(voice);
                Retire(voice);
            }
        }
        Balance(Time.UnscaledDeltaTime);
        foreach (var voice in voices) backend.Update(voice);
        backend.EndFrame();
    }

    protected internal override void Shutdown()
    {
        foreach (var voice in voices)
        {
            voice.Stopped = true;
            backend.Stop(voice);
        }
        voices.Clear();
        spare.Clear();
        listeners.Clear();
        backend.Dispose();
    }

    /// <summary>Keeps a voice that no one plays any more for a later sound, unless the backend still refers to it.</summary>
    void Retire(AudioVoice voice)
    {
        if (!backend.KeepsVoices) spare.Push(voice);
    }

    /// <summary>Sets every voice's level: its own loudness, then the headroom that keeps their sum under the ceiling.</summary>
    void Balance(float elapsed)
    {
        var left = 0f;
        var right = 0f;
        foreach (var voice in voices)
        {
            Mix(voice);
            var loudest = voice.Level * voice.Clip.PeakWithin(voice.Position - DeviceLag, voice.Position + LookAhead, voice.Loop);
            var (toLeft, toRight) = PanLaw.Gains(voice.Pan);
            left += loudest * toLeft;
            right += loudest * toRight;
        }
        var load = Math.Max(left, right);
        var needed = load > MixCeiling ? MixCeiling / load : 1f;
        headroom = Math.Min(needed, headroom + elapsed * Recovery);
        foreach (var voice in voices) voice.Level *= headroom;
    }

    void Mix(AudioVoice voice)
    {
        var source = voice.Source;
        var level = source.Mute || (AudioListener.EffectsMuted && !source.IsMusic) ? 0f : voice.RequestedVolume * AudioListener.Volume;
        var pan = 0f;
        if (source.Spatial && Listener is { } listener && !listener.IsDestroyed)
        {
            var (gain, side) = Spatializer.Mix(source.Transform.Position, listener.Transform, source.MinDistance, source.MaxDistance);
            level *= gain;
            pan = side;
        }
        voice.Level = Math.Clamp(level, 0f, 1f);
        voice.Pan = pan;
    }
}
