using Hunt.Engine.Audio;
using Hunt.Engine.Scenes;
using Hunt.Engine.Storage;

namespace Hunt.Game;

/// <summary>An ambient sound that is on exactly when sound effects are.</summary>
public class waterSound : Behaviour
{
    public AudioSource? source;

    protected override void Start()
    {
        if (source is not null) source.Enabled = Settings.GetInt(SettingsKeys.Fx) == 1;
    }
}
