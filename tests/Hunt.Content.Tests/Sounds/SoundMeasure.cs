using Hunt.Engine.Audio;

namespace Hunt.Content.Tests.Sounds;

internal static class SoundMeasure
{
    /// <summary>Zero crossings a second over the first <paramref name="seconds"/>: a plain measure of how bright a sound is.</summary>
    public static float Brightness(AudioClip clip, float seconds)
    {
        var samples = clip.Samples[..Math.Min((int)(seconds * clip.SampleRate), clip.SampleCount)];
        var crossings = 0;
        for (var i = 1; i < samples.Length; i++)
            if (samples[i - 1] < 0f != samples[i] < 0f) crossings++;
        return crossings / seconds;
    }
}
