namespace Hunt.Game;

/// <summary>The names the player reads for the action camera's presets.</summary>
public static class CameraPresetTitles
{
    public const string Random = "Camera: random";

    /// <summary>The preset's name; a preset of a kind not named here goes by its class.</summary>
    public static string For(AS_ActionPreset? preset) => preset switch
    {
        null => Random,
        AP_BulletFollowPreset => "Camera: bullet follow",
        AP_FastHit => "Camera: fast hit",
        AP_HitSlowPreset => "Camera: freeze at the hit",
        AP_SlowHitPreset => "Camera: slow hit",
        _ => "Camera: " + preset.GetType().Name,
    };
}
