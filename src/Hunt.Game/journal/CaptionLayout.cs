using Hunt.Engine.ImmediateGui;

namespace Hunt.Game;

/// <summary>
/// Where the captions go on a window: a band at the bottom centre, as wide as the HUD's elements beside it leave
/// free on both sides alike, so it stays centred; lifted above them on a window too narrow to leave it room.
/// All in window pixels, top-left origin.
/// </summary>
public static class CaptionLayout
{
    const float Gap = 8f;

    /// <summary>Narrower than this many font sizes, the band gives up the bottom row and goes above the HUD.</summary>
    const float NarrowestInFonts = 14f;

    /// <summary>Line height in font sizes, room for the plate behind the text.</summary>
    public const float LineInFonts = 1.6f;

    /// <summary>Font size in pixels for a window: readable on a small one, not shouting on a large one.</summary>
    public static float FontSize(float width, float height) => Math.Clamp(MathF.Min(height * 0.032f, width * 0.026f), 11f, 30f);

    /// <summary>The band that holds <see cref="CaptionFeed.Slots"/> lines, clear of every rectangle in <paramref name="keepOut"/>.</summary>
    public static Rect Band(float width, float height, float fontSize, ReadOnlySpan<Rect> keepOut)
    {
        var lineHeight = fontSize * LineInFonts;
        var bandHeight = lineHeight * CaptionFeed.Slots;
        var bottom = height - MathF.Max(Gap, height * 0.02f);
        var centre = width / 2f;
        var half = width * 0.36f;
        var top = bottom - bandHeight;
        foreach (var rect in keepOut)
        {
            if (rect.Width <= 0f || rect.Height <= 0f || rect.YMax <= top || rect.Y >= bottom) continue;
            half = MathF.Min(half, rect.Center.X < centre ? centre - rect.XMax - Gap : rect.X - Gap - centre);
        }
        if (half * 2f >= fontSize * NarrowestInFonts) return new Rect(centre - half, top, half * 2f, bandHeight);
        // Too narrow between them: above the highest element that reaches down into the bottom row.
        var above = bottom;
        foreach (var rect in keepOut)
            if (rect.Width > 0f && rect.Height > 0f && rect.YMax > top && rect.Y < bottom) above = MathF.Min(above, rect.Y - Gap);
        half = MathF.Min(width / 2f - Gap, width * 0.45f);
        return new Rect(centre - half, above - bandHeight, half * 2f, bandHeight);
    }
}
