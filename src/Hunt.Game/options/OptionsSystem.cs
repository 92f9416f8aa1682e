using Hunt.Engine.Audio;
using Hunt.Engine.Platform;
using Hunt.Engine.Scenes;

namespace Hunt.Game;

/// <summary>
/// Puts the saved options into effect when the game starts, and keeps the fullscreen option in step with the
/// window: F11 switches the window itself, and the option follows. The options panel applies each change at once.
/// </summary>
public sealed class OptionsSystem : EngineSystem
{
    bool seenFullscreen;

    public static void ApplyVolume() => AudioListener.Volume = GameOptions.MasterVolume / 100f;

    public static void ApplyFullscreen() => Application.Fullscreen = GameOptions.Fullscreen;

    /// <summary>The scene's ambient loops follow the effects switch at once, not only when the next scene starts.</summary>
    public static void ApplyEffects()
    {
        // Only a player's own "off" mutes the sounds that no rule of the game checks "FX" for (wind, shells, hits).
        AudioListener.EffectsMuted = GameOptions.EffectsChosen && !GameOptions.EffectsOn;
        foreach (var ambience in EngineObject.FindObjectsOfType<waterSound>())
            if (ambience.source is { } source) source.Enabled = GameOptions.EffectsOn;
    }

    /// <summary>The engine's own defaults, until the saved options are applied again.</summary>
    internal static void ResetStatics()
    {
        AudioListener.Volume = 1f;
        AudioListener.EffectsMuted = false;
    }

    protected override void Initialize()
    {
        ApplyVolume();
        ApplyEffects();
        // A window asked for on the command line stays fullscreen for this run without changing the saved option.
        if (GameOptions.Fullscreen) Application.Fullscreen = true;
        seenFullscreen = Application.Fullscreen;
    }

    protected override void EndFrame()
    {
        var now = Application.Fullscreen;
        if (now == seenFullscreen) return;
        seenFullscreen = now;
        GameOptions.Fullscreen = now;
    }
}
