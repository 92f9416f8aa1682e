using Raylib_cs;

namespace Hunt.Engine.Audio;

/// <summary>
/// A voice on the device. Plays use an alias of the clip's sound, so a clip can overlap itself; loops use a
/// music stream, which wraps around without a gap. A voice taken again after its sound was unloaded is reset first,
/// so it holds no handle it no longer owns and its first levels reach the device.
/// </summary>
internal sealed class RaylibVoice
{
    public Sound Alias;
    public Music Stream;
    public bool IsStream;
    public float Level = -1f;
    public float Pan = float.NaN;
    public float Pitch = -1f;
    public bool Looping;

    public void Reset()
    {
        Alias = default;
        Stream = default;
        IsStream = false;
        Level = -1f;
        Pan = float.NaN;
        Pitch = -1f;
        Looping = false;
    }
}
