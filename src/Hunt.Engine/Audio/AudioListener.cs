using Hunt.Engine.Scenes;

namespace Hunt.Engine.Audio;

/// <summary>
/// The ears of the scene, usually on the main camera. Positioned sounds are heard from here; the latest enabled
/// listener is the active one.
/// </summary>
public sealed class AudioListener : Behaviour
{
    static float volume = 1f;

    /// <summary>Master volume of every sound, 0 to 1.</summary>
    public static float Volume
    {
        get => volume;
        set => volume = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : volume;
    }

    /// <summary>Silences every source that is not music; the player's "effects off".</summary>
    public static bool EffectsMuted { get; set; }

    protected internal override void OnEnable() => GameObject.World?.GetSystem<AudioSystem>().AddListener(this);

    protected internal override void OnDisable() => GameObject.World?.FindSystem<AudioSystem>()?.RemoveListener(this);
}
