using Hunt.Engine.Audio;
using Hunt.Engine.Scenes;
using Hunt.Engine.Storage;

namespace Hunt.Game;

// The game's own lower-case name for this behaviour.
#pragma warning disable CS8981
/// <summary>The menu tune: plays while "Music" is 1, stops when it is 2.</summary>
public class bgmusic : Behaviour
#pragma warning restore CS8981
{
    public AudioClip? bgmusicaud;

    protected override void Update()
    {
        var source = GetComponent<AudioSource>();
        if (source is null) return;
        switch (Settings.GetInt(SettingsKeys.Music))
        {
            case 1 when !source.IsPlaying:
                if (bgmusicaud is not null) source.PlayOneShot(bgmusicaud);
                source.Play();
                break;
            case 2:
                source.Stop();
                break;
        }
    }
}
