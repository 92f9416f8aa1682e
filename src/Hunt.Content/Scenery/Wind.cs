using Hunt.Content.Sounds;
using Hunt.Engine.Audio;
using Hunt.Engine.Scenes;

namespace Hunt.Content.Scenery;

/// <summary>The wind of the open country.</summary>
public static class Wind
{
    public const string Name = "Wind";

    /// <summary>Loops on <paramref name="on"/>; on an object of its own and not placed, it is heard the same everywhere.</summary>
    public static AudioSource Blow(GameObject on, float volume)
    {
        var wind = on.AddComponent<AudioSource>();
        wind.Clip = SoundBank.Wind;
        wind.Loop = true;
        wind.Volume = volume;
        return wind;
    }
}
