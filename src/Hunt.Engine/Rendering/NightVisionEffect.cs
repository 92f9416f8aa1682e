using System.Numerics;

namespace Hunt.Engine.Rendering;

/// <summary>The look of a light amplifier: brightness as green, grainy noise, scan lines and a dark rim.</summary>
public sealed class NightVisionEffect : ImageEffect
{
    const string Shader = """
        #version 330
        in vec2 fragTexCoord;
        uniform sampler2D texture0;
        uniform float time;
        uniform vec2 resolution;
        uniform vec3 tint;
        uniform float gain;
        uniform float noise;
        uniform float vignette;
        out vec4 finalColor;

        float hash(vec2 p) { return fract(sin(dot(p, vec2(12.9898, 78.233))) * 43758.5453); }

        void main()
        {
            vec3 c = texture(texture0, fragTexCoord).rgb;
            float lum = clamp(dot(c, vec3(0.3, 0.59, 0.11)) * gain, 0.0, 1.0);
            lum = sqrt(lum);
            vec2 pixel = floor(fragTexCoord * resolution);
            lum += (hash(pixel + vec2(floor(time * 30.0) * 17.0, 0.0)) - 0.5) * noise;
            lum *= 0.9 + 0.1 * sin(fragTexCoord.y * resolution.y * 1.5);
            vec2 d = fragTexCoord - vec2(0.5);
            lum *= 1.0 - vignette * smoothstep(0.15, 0.5, dot(d, d) * 1.6);
            finalColor = vec4(tint * lum, 1.0);
        }
        """;

    public NightVisionEffect() : base(Shader)
    {
        Tint = new Color(0.35f, 1f, 0.35f);
        Gain = 3f;
        Noise = 0.18f;
        Vignette = 0.9f;
    }

    public Color Tint
    {
        get => ToColor(GetVector("tint"));
        set => SetVector("tint", new Vector3(value.R, value.G, value.B));
    }

    /// <summary>How much the picture is brightened before it turns green.</summary>
    public float Gain
    {
        get => GetFloat("gain");
        set => SetFloat("gain", value);
    }

    /// <summary>Strength of the grain, 0 for none.</summary>
    public float Noise
    {
        get => GetFloat("noise");
        set => SetFloat("noise", value);
    }

    /// <summary>How dark the rim gets, 0 for none, 1 for black corners.</summary>
    public float Vignette
    {
        get => GetFloat("vignette");
        set => SetFloat("vignette", value);
    }

    static Color ToColor(Vector4 v) => new(v.X, v.Y, v.Z);
}
