using Hunt.Engine.Platform;
using Hunt.Engine.Scenes;
using Hunt.Engine.Timing;

namespace Hunt.Engine.Audio;

/// <summary>
/// Runs the playing voices of a world and picks where they are heard: the sound device in a windowed run,
/// otherwise the <see cref="SilentAudioBackend"/> (headless, <see cref="Muted"/>, or no device), which says so once.
/// </summary>
public sealed class AudioSystem : EngineSystem
{
    readonly List<AudioVoice> voices = new();
    readonly List<AudioListener> listeners = new();
    IAudioBackend backend = new SilentAudioBackend("not started");

    /// <summary>Set before the game starts (<c>--mute</c>): the run then uses the silent backend.</summary>
    public static bool Muted { get; set; }

    public bool IsSilent => backend is SilentAudioBackend;

    /// <summary>The record of played sounds, when the run is silent.</summary>
    public SilentAudioBackend? SilentBackend => backend as SilentAudioBackend;

    /// <summary>The active listener: the latest one enabled.</summary>
    public AudioListener? Listener => listeners.Count == 0 ? null : listeners[^1];

    public int PlayingVoiceCount => voices.Count;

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
        var voice = new AudioVoice(source, clip, oneShot, volumeScale, Time.UnscaledTime);
        Mix(voice);
        voices.Add(voice);
        backend.Start(voice);
        return voice;
    }

    internal void Stop(AudioVoice voice)
    {
        voice.Stopped = true;
        if (voices.Remove(voice)) backend.Stop(voice);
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
                continue;
            }
            Mix(voice);
            backend.Update(voice);
        }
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
        listeners.Clear();
        backend.Dispose();
    }

    void Mix(AudioVoice voice)
    {
        var source = voice.Source;
        var level = source.Mute ? 0f : voice.RequestedVolume * AudioListener.Volume;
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
