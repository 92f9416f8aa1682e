using System.Runtime.CompilerServices;

namespace Hunt.Engine.Rendering;

/// <summary>How painted pictures and rasterised text lay colour over the pixels already there.</summary>
public static class PixelBlend
{
    /// <summary>Source-over blending in straight alpha, into one RGBA pixel.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Over(Span<byte> pixel, Color color, float coverage)
    {
        var alpha = color.A * coverage;
        if (alpha <= 0f) return;
        if (alpha >= 1f)
        {
            // Opaque paint hides what was under it.
            pixel[0] = color.RByte;
            pixel[1] = color.GByte;
            pixel[2] = color.BByte;
            pixel[3] = 255;
            return;
        }
        // Over a clear pixel the sums below lose their second terms, exactly.
        var underA = pixel[3] == 0 ? 0f : Color.FromByte(pixel[3]);
        var outAlpha = alpha + underA * (1f - alpha);
        if (outAlpha <= 0f) return;
        var keep = underA * (1f - alpha);
        var result = underA == 0f
            ? new Color(color.R * alpha / outAlpha, color.G * alpha / outAlpha, color.B * alpha / outAlpha, outAlpha)
            : new Color(
                (color.R * alpha + Color.FromByte(pixel[0]) * keep) / outAlpha,
                (color.G * alpha + Color.FromByte(pixel[1]) * keep) / outAlpha,
                (color.B * alpha + Color.FromByte(pixel[2]) * keep) / outAlpha,
                outAlpha);
        pixel[0] = result.RByte;
        pixel[1] = result.GByte;
        pixel[2] = result.BByte;
        pixel[3] = result.AByte;
    }
}
