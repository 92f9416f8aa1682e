using Raylib_cs;

namespace Hunt.Engine.Audio;

/// <summary>A clip as loaded on the sound device: a sound for plays, and a WAV image in native memory for loop streams.</summary>
internal sealed unsafe class RaylibClipData(RaylibAudioBackend owner, AudioClip clip, Sound sound)
{
    public RaylibAudioBackend Owner { get; } = owner;

    public AudioClip Clip { get; } = clip;

    public Sound Sound { get; } = sound;

    public byte* Wav { get; set; }

    public int WavLength { get; set; }
}
