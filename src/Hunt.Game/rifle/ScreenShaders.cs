namespace Hunt.Game;

/// <summary>The game's screen shaders (GLSL 330 fragment programs over a camera's picture), found by name.</summary>
public static class ScreenShaders
{
    public const string NightVisionName = "Image Effects/Night Vision";

    // lum: brightness gain in every channel; the picture is brightened, then compressed so daylight does not burn out.
    // noiseFactor: how far the grain shakes the picture, in screen widths. time: a seed that changes every frame.
    const string NightVision = """
        #version 330
        in vec2 fragTexCoord;
        uniform sampler2D texture0;
        uniform vec2 resolution;
        uniform vec4 lum;
        uniform float noiseFactor;
        uniform float time;
        out vec4 finalColor;

        float hash(vec2 p) { return fract(sin(dot(p, vec2(12.9898, 78.233))) * 43758.5453); }

        void main()
        {
            vec2 pixel = floor(fragTexCoord * resolution);
            vec2 seed = pixel + vec2(time * 9173.0, time * 3571.0);
            vec2 shake = (vec2(hash(seed), hash(seed.yx + 17.0)) - 0.5) * noiseFactor;
            vec3 c = texture(texture0, fragTexCoord + shake).rgb;
            float l = 1.0 - exp(-dot(c, vec3(0.3, 0.59, 0.11)) * lum.g * 6.0);
            l = pow(l, 0.8) + (hash(seed + 31.0) - 0.5) * 0.14;
            l *= 0.93 + 0.07 * sin(fragTexCoord.y * resolution.y * 1.6);
            vec2 d = fragTexCoord - vec2(0.5);
            l *= 1.0 - 0.9 * smoothstep(0.12, 0.42, dot(d, d));
            finalColor = vec4(vec3(0.22, 1.0, 0.28) * l, 1.0);
        }
        """;

    static readonly Dictionary<string, string> byName = new(StringComparer.Ordinal) { [NightVisionName] = NightVision };

    /// <summary>The fragment program of that name, or null when the game has none.</summary>
    public static string? Find(string name) => byName.GetValueOrDefault(name);
}
