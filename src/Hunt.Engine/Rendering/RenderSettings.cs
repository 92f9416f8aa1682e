namespace Hunt.Engine.Rendering;

/// <summary>
/// Scene-wide lighting: ambient light, linear fog and the sky. Behaviours may change these at any time;
/// the next frame draws with the new values. Every scene starts from the defaults.
/// </summary>
public static class RenderSettings
{
    public static Color AmbientLight { get; set; }

    public static bool FogEnabled { get; set; }

    public static Color FogColor { get; set; }

    /// <summary>Distance at which fog begins.</summary>
    public static float FogStart { get; set; }

    /// <summary>Distance at which fog hides everything.</summary>
    public static float FogEnd { get; set; }

    /// <summary>The sky behind cameras that clear to the skybox; null clears to the camera's background colour.</summary>
    public static Sky? Sky { get; set; }

    static RenderSettings() => Reset();

    public static void Reset()
    {
        AmbientLight = new Color(0.45f, 0.47f, 0.52f);
        FogEnabled = false;
        FogColor = Rendering.Sky.Day.SuggestedFog;
        FogStart = 60f;
        FogEnd = 400f;
        Sky = Rendering.Sky.Day;
    }
}
