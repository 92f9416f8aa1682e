using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Rendering;

namespace Hunt.Content.Art;

/// <summary>
/// Paints one scope picture in screen pixels: black beyond the lens, a dark rim with the tube's edge catching the
/// light, and the reticle. Sizes are given for a 768 pixel high screen and scaled to the picture's shorter side.
/// </summary>
internal sealed class ScopePainting
{
    static readonly Color Ink = new(0.02f, 0.02f, 0.02f);
    static readonly Color Red = new(0.95f, 0.12f, 0.08f);

    readonly ReticleStyle style;
    readonly HudPainter p;
    readonly float unit;
    readonly float cx;
    readonly float cy;
    readonly float radius;

    public ScopePainting(ReticleStyle style, int width, int height)
    {
        this.style = style;
        p = new HudPainter(width, height, 1f, $"scope {style} {width}x{height}");
        // A window taller than wide fits the lens to its width.
        var side = Math.Min(width, height);
        unit = side / 768f;
        cx = width / 2f;
        cy = height / 2f;
        radius = ScopeArt.LensRadius * side;
    }

    public Texture Paint()
    {
        Lens();
        switch (style)
        {
            case ReticleStyle.Duplex:
                Duplex();
                break;
            case ReticleStyle.MilDot:
                MilDot();
                break;
            default:
                Tactical();
                break;
        }
        return p.Finish();
    }

    /// <summary>
    /// Black beyond the lens, a soft dark rim inside it, a faint bright ring where the tube's edge shows, and a pale
    /// glint of the sky on the glass at the upper left.
    /// </summary>
    void Lens()
    {
        var t = p.Texture;
        var rimWidth = 60f * unit;
        var edgeWidth = 3f * unit;
        for (var y = 0; y < t.Height; y++)
        {
            for (var x = 0; x < t.Width; x++)
            {
                var dx = x + 0.5f - cx;
                var dy = y + 0.5f - cy;
                var r = MathF.Sqrt(dx * dx + dy * dy);
                var outside = Math.Clamp(r - radius + 0.5f, 0f, 1f);
                var rim = Smooth(radius - rimWidth, radius, r);
                var shade = MathF.Max(outside, rim * rim * 0.85f + 0.04f);
                var edge = MathF.Max(0f, 1f - MathF.Abs(r - radius - edgeWidth * 1.5f) / edgeWidth) * (1f - outside * 0.6f);
                var light = 0.03f + 0.16f * edge;
                var glint = Glint(dx, dy, r) * (1f - outside);
                var alpha = shade + glint * (1f - shade);
                var mix = alpha > 0f ? glint * (1f - shade) / alpha : 0f;
                t.SetPixel(x, y, new Color(light + (0.86f - light) * mix, light * 1.1f + (0.92f - light * 1.1f) * mix, light * 1.15f + (1f - light * 1.15f) * mix, alpha));
            }
        }
    }

    /// <summary>A crescent of light along the inside of the rim, strongest toward the upper left.</summary>
    float Glint(float dx, float dy, float r)
    {
        if (r <= 0f) return 0f;
        var facing = MathF.Max(0f, (-0.6f * dx - 0.8f * dy) / r);
        var band = 1f - MathF.Abs(r / radius - 0.88f) / 0.06f;
        return band <= 0f ? 0f : 0.16f * band * band * MathF.Pow(facing, 6f);
    }

    /// <summary>Posts thinning to a fine cross, with two ranging ticks on each arm and a fine dot at the centre.</summary>
    void Duplex()
    {
        var fine = MathF.Max(1.2f, 1.6f * unit);
        Cross(fine);
        Posts(120f * unit, 9f * unit);
        foreach (var s in new[] { -1f, 1f })
        {
            foreach (var step in new[] { 40f, 80f })
            {
                var at = s * step * unit;
                var half = (step == 80f ? 7f : 4.5f) * unit;
                Line(cx + at, cy - half, cx + at, cy + half, fine);
                Line(cx - half, cy + at, cx + half, cy + at, fine);
            }
        }
        Dot(cx, cy, MathF.Max(1.6f, 2.4f * unit));
    }

    void MilDot()
    {
        var spacing = 28f * unit;
        Cross(MathF.Max(1.1f, 1.4f * unit));
        for (var i = 1; i <= 5; i++)
        {
            foreach (var s in new[] { -1f, 1f })
            {
                Dot(cx + s * i * spacing, cy, 3.4f * unit);
                Dot(cx, cy + s * i * spacing, 3.4f * unit);
            }
        }
        Posts(6.5f * spacing, 7f * unit);
    }

    void Tactical()
    {
        var fine = MathF.Max(1.1f, 1.3f * unit);
        var post = 170f * unit;
        var side = 210f * unit;
        Line(cx - side, cy, cx + side, cy, fine);
        Line(cx - radius, cy, cx - side, cy, 8f * unit);
        Line(cx + side, cy, cx + radius, cy, 8f * unit);
        Line(cx, cy - radius, cx, cy + post, fine);
        Line(cx, cy + post + 14f * unit, cx, cy + radius, 10f * unit);
        var all = new Rect(0f, 0f, p.Width, p.Height);
        p.Fill(all, HudPainter.Convex((cx, cy + post), (cx + 12f * unit, cy + post + 18f * unit), (cx - 12f * unit, cy + post + 18f * unit)), Ink);
        for (var i = 1; i <= 5; i++)
        {
            // Holdover marks for longer shots below the centre, windage ticks along the line.
            var half = (i % 2 == 0 ? 20f : 11f) * unit;
            var down = 30f * unit * i;
            Line(cx - half, cy + down, cx + half, cy + down, fine);
            foreach (var s in new[] { -1f, 1f })
                Line(cx + s * 40f * unit * i, cy - 5f * unit, cx + s * 40f * unit * i, cy + 5f * unit, fine);
        }
        p.Fill(all, HudPainter.Circle(cx, cy, MathF.Max(2f, 2.6f * unit)), Red);
    }

    /// <summary>The fine cross from rim to rim.</summary>
    void Cross(float width)
    {
        Line(cx - radius, cy, cx + radius, cy, width);
        Line(cx, cy - radius, cx, cy + radius, width);
    }

    /// <summary>Thick posts from the rim in to <paramref name="from"/> off the centre: left, right, below, above.</summary>
    void Posts(float from, float width)
    {
        Line(cx - radius, cy, cx - from, cy, width);
        Line(cx + from, cy, cx + radius, cy, width);
        Line(cx, cy + from, cx, cy + radius, width);
        Line(cx, cy - radius, cx, cy - from, width);
    }

    /// <summary>A reticle line, cut off at the edge of the lens.</summary>
    void Line(float ax, float ay, float bx, float by, float width)
    {
        var bounds = new Rect(MathF.Min(ax, bx) - width, MathF.Min(ay, by) - width, MathF.Abs(bx - ax) + 2f * width, MathF.Abs(by - ay) + 2f * width);
        var segment = HudPainter.Segment(ax, ay, bx, by, width);
        p.Fill(bounds, (x, y) => MathF.Max(segment(x, y), MathF.Sqrt((x - cx) * (x - cx) + (y - cy) * (y - cy)) - radius), Ink);
    }

    void Dot(float x, float y, float r) =>
        p.Fill(new Rect(x - r - 1f, y - r - 1f, r * 2f + 2f, r * 2f + 2f), HudPainter.Circle(x, y, r), Ink);

    static float Smooth(float from, float to, float v)
    {
        var t = Math.Clamp((v - from) / (to - from), 0f, 1f);
        return t * t * (3f - 2f * t);
    }
}
