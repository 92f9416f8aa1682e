namespace Hunt.Engine.Audio;

/// <summary>Where voices are heard: the sound device, or nowhere (the silent backend records them instead).</summary>
internal interface IAudioBackend : IDisposable
{
    string Description { get; }

    /// <summary>True while the backend still refers to voices after they stop or end, so they may not be reused.</summary>
    bool KeepsVoices { get; }

    void Start(AudioVoice voice);

    /// <summary>Follows the voice's level, pan, pitch and loop flag; called every frame while it plays.</summary>
    void Update(AudioVoice voice);

    /// <summary>Cuts the voice off now.</summary>
    void Stop(AudioVoice voice);

    /// <summary>The voice reached its end: let the device finish what it has queued, then free it.</summary>
    void Release(AudioVoice voice);

    void EndFrame();
}
