/*
 * Paints two square sprites in code, each on first use and then shared: Paint asks Puff or Flash
 * for an opacity at every pixel and keeps the colour white.
 */
using Hunt.Content.Scenery;
using Hunt.Engine.Rendering;

namespace Hunt.Content.Models.Effects;

/// <summary>Particle sprites of the shot effects, white so that each emitter tints them.</summary>
internal static class EffectTextures
{
    const int Size = 64;

    static readonly Lazy<Texture> puff = new(() => Paint("puff", Puff));
    static readonly Lazy<Texture> flash = new(() => Paint("flash", Flash));

    /// <summary>A soft, lumpy blob of dust or smoke.</summary>
    public static Texture PuffSprite => puff.Value;

    /// <summary>A hot core with four flames, for the muzzle.</summary>
    public static Texture FlashSprite => flash.Value;

    static Texture Paint(string name, Func<float, float, float> alpha)
    {
        var texture = new Texture(Size, Size, name);
        // With c at 31.5, pixel 0 maps to -1 and pixel 63 to 1.
        var c = (Size - 1) * 0.5f;
        for (var y = 0; y < Size; y++)
            for (var x = 0; x < Size; x++) texture.SetPixel(x, y, new Color(1f, 1f, 1f, Math.Clamp(alpha((x - c) / c, (y - c) / c), 0f, 1f)));
        return texture;
    }

    static float Puff(float x, float y)
    {
        var r = MathF.Sqrt(x * x + y * y);
        var lumps = 0.65f + 0.7f * ScatterRandom.Noise(x * 2.5f + 4f, y * 2.5f + 4f, 11);
        var edge = Math.Clamp(1f - r * lumps, 0f, 1f);
        // Smoothstep eases both the middle and the rim, and 0.85 caps the opacity.
        return edge * edge * (3f - 2f * edge) * 0.85f;
    }

    static float Flash(float x, float y)
    {
        var r = MathF.Sqrt(x * x + y * y);
        var angle = MathF.Atan2(y, x);
        var flames = MathF.Pow(MathF.Abs(MathF.Cos(2f * angle)), 6f);
        var core = MathF.Exp(-r * r * 18f);
        // Along the axes flames is 1 and a ray reaches r = 1; on the diagonals it is 0 and the ray
        // ends at 0.35. The centre sums above 1, which Paint clamps.
        var rays = MathF.Max(0f, 1f - r / (0.35f + 0.65f * flames)) * (0.4f + 0.6f * flames);
        return core + rays;
    }
}
