using Hunt.Engine.Storage;

namespace Hunt.Game;

/// <summary>
/// The player's options, read and written through the settings store. "Music" and "FX" keep the values the
/// menus have always written (music 1 on, 2 off; effects 1 on, 0 off); the other keys are the options screen's own,
/// and a missing or out-of-range value reads as its default, so an old save plays as before.
/// </summary>
public static class GameOptions
{
    public const string MasterVolumeKey = "MasterVolume";
    public const string LookSpeedKey = "LookSpeed";
    public const string LookSpeedZoomedKey = "LookSpeedZoomed";
    public const string InvertLookKey = "InvertLook";
    public const string FullscreenKey = "Fullscreen";
    public const string KillCamKey = "KillCam";
    public const string CaptionsKey = "Captions";
    public const string AimAssistKey = "AimAssist";
    public const string EffectsChosenKey = "FxChosen";

    public const int MinPercent = 10;
    public const int MaxLookPercent = 300;

    /// <summary>The option keys of our own, for reports and diagnostics.</summary>
    public static IReadOnlyList<string> Keys { get; } =
        [MasterVolumeKey, LookSpeedKey, LookSpeedZoomedKey, InvertLookKey, FullscreenKey, KillCamKey, CaptionsKey, AimAssistKey, EffectsChosenKey];

    public static bool MusicOn
    {
        get => Settings.GetInt(SettingsKeys.Music) != 2;
        set => Settings.SetInt(SettingsKeys.Music, value ? 1 : 2);
    }

    public static bool EffectsOn
    {
        get => Settings.GetInt(SettingsKeys.Fx) == 1;
        set
        {
            Settings.SetInt(SettingsKeys.Fx, value ? 1 : 0);
            Settings.SetInt(EffectsChosenKey, 1);
        }
    }

    /// <summary>
    /// The player set the effects switch: the menus then leave it alone, where they would otherwise turn the
    /// effects on as they start (an "FX" of 0 there means "not set yet").
    /// </summary>
    public static bool EffectsChosen => Settings.GetInt(EffectsChosenKey) == 1;

    /// <summary>Master volume in percent, 0 to 100.</summary>
    public static int MasterVolume
    {
        get => Read(MasterVolumeKey, 100, 0, 100);
        set => Settings.SetInt(MasterVolumeKey, Math.Clamp(value, 0, 100));
    }

    /// <summary>Mouse look speed with the scope down, in percent of the default.</summary>
    public static int LookSpeed
    {
        get => Read(LookSpeedKey, 100, MinPercent, MaxLookPercent);
        set => Settings.SetInt(LookSpeedKey, Math.Clamp(value, MinPercent, MaxLookPercent));
    }

    /// <summary>Mouse look speed with the scope up, in percent of the default.</summary>
    public static int LookSpeedZoomed
    {
        get => Read(LookSpeedZoomedKey, 100, MinPercent, MaxLookPercent);
        set => Settings.SetInt(LookSpeedZoomedKey, Math.Clamp(value, MinPercent, MaxLookPercent));
    }

    public static bool InvertLook
    {
        get => Settings.GetInt(InvertLookKey) == 1;
        set => Settings.SetInt(InvertLookKey, value ? 1 : 0);
    }

    public static bool Fullscreen
    {
        get => Settings.GetInt(FullscreenKey) == 1;
        set => Settings.SetInt(FullscreenKey, value ? 1 : 0);
    }

    public static KillCamMode KillCam
    {
        get => (KillCamMode)Read(KillCamKey, (int)KillCamMode.EveryHit, (int)KillCamMode.EveryHit, (int)KillCamMode.Never);
        set => Settings.SetInt(KillCamKey, (int)value);
    }

    /// <summary>Captions are on unless the player turned them off.</summary>
    public static bool Captions
    {
        get => Settings.GetInt(CaptionsKey, 1) != 0;
        set => Settings.SetInt(CaptionsKey, value ? 1 : 0);
    }

    /// <summary>Off unless the player turned it on.</summary>
    public static bool AimAssist
    {
        get => Settings.GetInt(AimAssistKey) == 1;
        set => Settings.SetInt(AimAssistKey, value ? 1 : 0);
    }

    static int Read(string key, int fallback, int min, int max)
    {
        var value = Settings.GetInt(key, fallback);
        return value < min || value > max ? fallback : value;
    }
}
