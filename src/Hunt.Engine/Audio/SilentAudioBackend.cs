using Hunt.Engine.Timing;

namespace Hunt.Engine.Audio;

/// <summary>
/// The backend of headless and muted runs and of machines without a sound device: nothing is heard, and every
/// sound that starts is recorded, so tests and bots can see what the game played.
/// </summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    /// <summary>The record keeps this many of the latest sounds, so a long silent run does not grow without bound.</summary>
    public const int RecordLimit = 4096;

    readonly SoundRecord played = new(RecordLimit);

    public SilentAudioBackend(string reason) => Reason = reason;

    /// <summary>Why the run is silent (headless, muted, no device).</summary>
    public string Reason { get; }

    public IReadOnlyList<PlayedSound> Played => played;

    /// <summary>Every sound started since the backend was made or cleared, including those dropped from the record.</summary>
    public int TotalPlayed { get; private set; }

    /// <summary>The mix of what plays from the moment <see cref="StartMix"/> was called; null until then.</summary>
    public OfflineMix? Mix { get; private set; }

    /// <summary>Begins adding up the played sounds as a device would (again from silence when called twice).</summary>
    public OfflineMix StartMix() => Mix = new OfflineMix();

    public void Clear()
    {
        played.Clear();
        TotalPlayed = 0;
    }

    string IAudioBackend.Description => "silent (" + Reason + ")";

    // The mix renders a voice's last block after it has stopped or ended.
    bool IAudioBackend.KeepsVoices => Mix is not null;

    void IAudioBackend.Start(AudioVoice voice)
    {
        played.Add(new PlayedSound(voice.Clip.Name, voice.Source.Name, voice.RequestedVolume, voice.Pitch, voice.Loop,
            voice.OneShot, Time.GameTime, Time.FrameCount, voice.Level, voice.Pan));
        TotalPlayed++;
        Mix?.Start(voice);
    }

    void IAudioBackend.Update(AudioVoice voice) => Mix?.Follow(voice);

    void IAudioBackend.Stop(AudioVoice voice) => Mix?.Stop(voice);

    void IAudioBackend.Release(AudioVoice voice) { }

    void IAudioBackend.EndFrame() => Mix?.EndFrame();

    void IDisposable.Dispose() { }
}
