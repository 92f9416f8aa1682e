/*
 * Holds the GLSL text for three jobs: scene surfaces, the sky and a full-picture edge filter. Both
 * scene vertex variants come from one template and share SceneFragment, which only combines the
 * texture with the values they interpolate. SkyVertex passes a direction that SkyFragment turns
 * into colour. EdgeFilterFragment needs only fragTexCoord, which raylib's default vertex shader
 * supplies. Names of uniforms and of in/out variables are the contract between stages and with the
 * C# code that sets them, so rename them on both sides together.
 */
namespace Hunt.Engine.Rendering;

/// <summary>
/// GLSL 330 of the scene shaders. Lighting and fog are worked out per vertex: on a software rasteriser the
/// pixel stage is what costs, and low-poly surfaces look the same either way.
/// </summary>
internal static class RaylibShaderSources
{
    /// <summary>
    /// Must match the literal 4 in the template's pointPos and pointColor arrays and RenderSystem's
    /// own constant. The shader loops to pointCount without a check, so a larger count would index
    /// past the arrays.
    /// </summary>
    public const int MaxPointLights = 4;

    /// <summary>
    /// Works in world space, with sunDir pointing from the surface towards the sun and pointPos.w
    /// holding a light's range. Point light falls off as a square: at distance 5 with range 10,
    /// fall is 0.5 and the light is scaled by 0.25. Fog rises linearly between the two fogRange
    /// distances, which must differ because their difference is a divisor; with 60 and 400, a
    /// vertex 230 away gets 170 / 340 = 0.5 of fogAmount. The 0.0001 floors avoid dividing by zero
    /// when a light or the eye sits on the vertex.
    /// </summary>
    const string SceneVertexTemplate = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform vec3 viewPos;
        uniform vec3 ambient;
        uniform vec3 sunDir;
        uniform vec3 sunColor;
        uniform float specular;
        uniform float shininess;
        uniform int pointCount;
        uniform vec4 pointPos[4];
        uniform vec3 pointColor[4];
        uniform vec2 fogRange;
        uniform float fogAmount;
        uniform vec4 colDiffuse;
        uniform vec3 fogColor;
        out vec2 fragTexCoord;
        out vec4 fragScale;
        out vec3 fragOffset;
        const bool lit = LIT;

        void main()
        {
            vec3 world = (matModel * vec4(vertexPosition, 1.0)).xyz;
            vec3 toEye = viewPos - world;
            float eyeDistance = length(toEye);
            vec3 light = vec3(1.0);
            vec3 shine = vec3(0.0);
            if (lit)
            {
                vec3 n = normalize((matNormal * vec4(vertexNormal, 0.0)).xyz);
                float diffuse = max(dot(n, sunDir), 0.0);
                light = ambient + sunColor * diffuse;
                for (int i = 0; i < pointCount; i++)
                {
                    vec3 d = pointPos[i].xyz - world;
                    float dist = length(d);
                    float fall = clamp(1.0 - dist / pointPos[i].w, 0.0, 1.0);
                    light += pointColor[i] * fall * fall * max(dot(n, d / max(dist, 0.0001)), 0.0);
                }
                if (specular > 0.0 && diffuse > 0.0)
                {
                    vec3 h = normalize(sunDir + toEye / max(eyeDistance, 0.0001));
                    shine = sunColor * specular * pow(max(dot(n, h), 0.0), shininess);
                }
            }
            float fog = fogAmount * clamp((eyeDistance - fogRange.x) / (fogRange.y - fogRange.x), 0.0, 1.0);
            // The pixel's colour is texture × scale + offset: colour, light and fog folded here, so the pixel stage
            // interpolates two values instead of four and does one multiply-add.
            vec4 tint = vertexColor * colDiffuse;
            fragScale = vec4(tint.rgb * light * (1.0 - fog), tint.a);
            fragOffset = shine * (1.0 - fog) + fogColor * fog;
            fragTexCoord = vertexTexCoord;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>
    /// Replace is case-sensitive and changes every match, so the template must contain capital LIT
    /// only as this placeholder.
    /// </summary>
    public static readonly string LitVertex = SceneVertexTemplate.Replace("LIT", "true");

    /// <summary>
    /// With the constant false, light stays 1 and shine 0, while tint and fog still apply. Uniforms
    /// read only in the lit branch may be dropped by the compiler, and setting them then does
    /// nothing.
    /// </summary>
    public static readonly string UnlitVertex = SceneVertexTemplate.Replace("LIT", "false");

    /// <summary>
    /// The offset is added after the texture is scaled, so highlights and fog show even on black
    /// texels. Alpha takes no part in the offset.
    /// </summary>
    public const string SceneFragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragScale;
        in vec3 fragOffset;
        uniform sampler2D texture0;
        out vec4 finalColor;

        void main()
        {
            vec4 base = texture(texture0, fragTexCoord);
            finalColor = vec4(base.rgb * fragScale.rgb + fragOffset, base.a * fragScale.a);
        }
        """;

    /// <summary>
    /// The direction is the untransformed vertex position, so the mesh must surround its own
    /// origin, and rotating it through mvp would not turn the gradient or the sun with it.
    /// </summary>
    public const string SkyVertex = """
        #version 330
        in vec3 vertexPosition;
        uniform mat4 mvp;
        out vec3 direction;

        void main()
        {
            direction = vertexPosition;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>
    /// Normalises per pixel because interpolated directions lose unit length. Above the horizon the
    /// square root makes the blend quick at first: h = 0.25 is already halfway to zenith. Below it,
    /// ground is reached in full at h = -1/6. Stars light cells whose hash passes 1 - 0.003 ×
    /// stars, so about 0.3% of them at stars = 1, and fade in up to h = 1/6. The stars &gt; 0 test
    /// also keeps smoothstep from getting two equal edges, which GLSL leaves undefined.
    /// </summary>
    public const string SkyFragment = """
        #version 330
        in vec3 direction;
        uniform vec3 zenith;
        uniform vec3 horizon;
        uniform vec3 ground;
        uniform vec3 sunDir;
        uniform vec3 sunColor;
        uniform float sunDisc;
        uniform float stars;
        out vec4 finalColor;

        float hash(vec3 p)
        {
            p = fract(p * 0.3183099 + 0.1) * 17.0;
            return fract(p.x * p.y * p.z * (p.x + p.y + p.z));
        }

        void main()
        {
            vec3 d = normalize(direction);
            float h = d.y;
            vec3 c = h >= 0.0 ? mix(horizon, zenith, sqrt(h)) : mix(horizon, ground, min(-h * 6.0, 1.0));
            float s = max(dot(d, sunDir), 0.0);
            c += sunColor * sunDisc * (smoothstep(0.9993, 0.9996, s) * 1.5 + pow(s, 32.0) * 0.3);
            if (stars > 0.0 && h > 0.0)
            {
                float r = hash(floor(d * 260.0));
                c += vec3(smoothstep(1.0 - 0.003 * stars, 1.0, r)) * min(h * 6.0, 1.0);
            }
            finalColor = vec4(c, 1.0);
        }
        """;

    /// <summary>
    /// The edge filter, after FXAA's simple form: pixels whose neighbourhood has little contrast are passed through
    /// untouched (most of a frame, so a software rasteriser pays little), the others are blended along the edge.
    /// </summary>
    public const string EdgeFilterFragment = """
        #version 330
        in vec2 fragTexCoord;
        uniform sampler2D texture0;
        uniform vec2 resolution;
        out vec4 finalColor;
        const vec3 toLuma = vec3(0.299, 0.587, 0.114);
        const float spanMax = 8.0;
        const float reduceMul = 1.0 / 8.0;
        const float reduceMin = 1.0 / 128.0;
        void main()
        {
            vec2 texel = 1.0 / resolution;
            // Whole-pixel reads for the contrast test: cheaper than filtered ones on a software rasteriser.
            ivec2 last = ivec2(resolution) - 1;
            ivec2 at = ivec2(fragTexCoord * resolution);
            vec3 middle = texelFetch(texture0, at, 0).rgb;
            float nw = dot(texelFetch(texture0, clamp(at + ivec2(-1, -1), ivec2(0), last), 0).rgb, toLuma);
            float ne = dot(texelFetch(texture0, clamp(at + ivec2(1, -1), ivec2(0), last), 0).rgb, toLuma);
            float sw = dot(texelFetch(texture0, clamp(at + ivec2(-1, 1), ivec2(0), last), 0).rgb, toLuma);
            float se = dot(texelFetch(texture0, clamp(at + ivec2(1, 1), ivec2(0), last), 0).rgb, toLuma);
            float m = dot(middle, toLuma);
            float lo = min(m, min(min(nw, ne), min(sw, se)));
            float hi = max(m, max(max(nw, ne), max(sw, se)));
            if (hi - lo < max(0.0625, hi * 0.125))
            {
                finalColor = vec4(middle, 1.0);
                return;
            }
            vec2 dir = vec2(-((nw + ne) - (sw + se)), (nw + sw) - (ne + se));
            float reduce = max((nw + ne + sw + se) * 0.25 * reduceMul, reduceMin);
            float scale = 1.0 / (min(abs(dir.x), abs(dir.y)) + reduce);
            dir = clamp(dir * scale, vec2(-spanMax), vec2(spanMax)) * texel;
            vec3 near = 0.5 * (texture(texture0, fragTexCoord + dir * (1.0 / 3.0 - 0.5)).rgb +
                               texture(texture0, fragTexCoord + dir * (2.0 / 3.0 - 0.5)).rgb);
            vec3 far = near * 0.5 + 0.25 * (texture(texture0, fragTexCoord - dir * 0.5).rgb +
                                            texture(texture0, fragTexCoord + dir * 0.5).rgb);
            float farLuma = dot(far, toLuma);
            finalColor = vec4(farLuma < lo || farLuma > hi ? near : far, 1.0);
        }
        """;
}
