using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Rendering;

namespace Hunt.Content.Art;

/// <summary>
/// The rifles' pictures, painted at start: the crosshair shown in the middle of the screen unzoomed, and the
/// full-screen scope view (black round the lens, a shaded rim, the reticle) that the rifle stretches over its
/// 1024 by 768 canvas. The scope is painted for the screen it is shown on, so that the stretch leaves the lens round
/// and the reticle sharp at any window shape.
/// </summary>
public static class ScopeArt
{
    /// <summary>Radius of the lens as a share of the screen's shorter side.</summary>
    public const float LensRadius = 372f / 768f;

    /// <summary>Taller screens get the picture painted at this height and stretched, which keeps painting quick.</summary>
    const int MaxPaintHeight = 1080;

    static readonly Lazy<Texture> crosshair = new(PaintCrosshair);
    // Only the picture for the current screen is kept: a window dragged to new sizes would otherwise pile them up.
    static readonly Dictionary<ReticleStyle, Texture> scopes = new();

    /// <summary>Four ticks round a gap and a dot, white with a dark edge so it reads on sky and on grass.</summary>
    public static Texture Crosshair => crosshair.Value;

    /// <summary>
    /// The scope picture for a screen of <paramref name="screenWidth"/> by <paramref name="screenHeight"/> pixels; the
    /// picture painted before for another screen size is released.
    /// </summary>
    public static Texture Scope(ReticleStyle style, int screenWidth, int screenHeight)
    {
        var height = Math.Clamp(screenHeight, 1, MaxPaintHeight);
        var width = Math.Max(1, (int)MathF.Round((float)Math.Max(1, screenWidth) * height / Math.Max(1, screenHeight)));
        if (scopes.TryGetValue(style, out var texture))
        {
            if (texture.Width == width && texture.Height == height) return texture;
            texture.Release();
        }
        scopes[style] = texture = new ScopePainting(style, width, height).Paint();
        return texture;
    }

    static Texture PaintCrosshair()
    {
        var p = new HudPainter(48f, 48f, 1f, "crosshair");
        var c = 24f;
        var ticks = new (float, float, float, float)[]
        {
            (c, c - 20f, c, c - 7f), (c, c + 7f, c, c + 20f), (c - 20f, c, c - 7f, c), (c + 7f, c, c + 20f, c),
        };
        var all = new Rect(0f, 0f, 48f, 48f);
        foreach (var (ax, ay, bx, by) in ticks) p.Fill(all, HudPainter.Segment(ax, ay, bx, by, 4.5f), new Color(0f, 0f, 0f, 0.6f));
        p.Fill(all, HudPainter.Circle(c, c, 2.6f), new Color(0f, 0f, 0f, 0.6f));
        foreach (var (ax, ay, bx, by) in ticks) p.Fill(all, HudPainter.Segment(ax, ay, bx, by, 2f), Color.White);
        p.Fill(all, HudPainter.Circle(c, c, 1.3f), Color.White);
        return p.Finish();
    }
}
