using Hunt.Engine.Rendering;

namespace Hunt.Content.Scenery;

/// <summary>The light of a place: sky, sun (or moon), ambient light, fog in the sky's horizon colour, and whether snow falls.</summary>
public sealed record LightingOptions
{
    /// <summary>A clear day: blue sky, warm sun from the south-west, haze far off.</summary>
    public static LightingOptions Day { get; } = new()
    {
        Sky = Sky.Day,
        Ambient = new Color(0.42f, 0.45f, 0.52f),
        SunPitch = 40f,
        SunYaw = -35f,
        SunColor = new Color(1f, 0.94f, 0.82f),
        FogStart = 70f,
        FogEnd = 420f,
        Leaves = 14f,
    };

    /// <summary>
    /// A moonlit night: dark blue, yet an animal still stands out against the ground at a hundred metres, and through
    /// the scope, which sees the same light.
    /// </summary>
    public static LightingOptions Night { get; } = new()
    {
        Sky = Sky.Night,
        Ambient = new Color(0.16f, 0.19f, 0.28f),
        SunPitch = 55f,
        SunYaw = 20f,
        SunColor = new Color(0.36f, 0.42f, 0.58f),
        FogStart = 40f,
        FogEnd = 260f,
        Leaves = 10f,
    };

    /// <summary>A snowy day: white sky and ground, a weak sun, thick haze and flakes falling round the eye.</summary>
    public static LightingOptions Snow { get; } = new()
    {
        Sky = Sky.Snow,
        Ambient = new Color(0.56f, 0.58f, 0.62f),
        SunPitch = 30f,
        SunYaw = -20f,
        SunColor = new Color(0.62f, 0.64f, 0.68f),
        FogStart = 30f,
        FogEnd = 300f,
        Snowflakes = 220f,
    };

    public required Sky Sky { get; init; }

    public required Color Ambient { get; init; }

    /// <summary>Degrees the light falls below the horizon.</summary>
    public float SunPitch { get; init; } = 40f;

    /// <summary>Degrees to the right of +Z the light falls toward.</summary>
    public float SunYaw { get; init; }

    public Color SunColor { get; init; } = Color.White;

    public float FogStart { get; init; } = 70f;

    public float FogEnd { get; init; } = 420f;

    /// <summary>Flakes born a second round the eye; 0 for none.</summary>
    public float Snowflakes { get; init; }

    /// <summary>Leaves that come down a second round the eye, in the woods; 0 for none.</summary>
    public float Leaves { get; init; }
}
