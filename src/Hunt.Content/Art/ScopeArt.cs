using Hunt.Engine.Gui;
using Hunt.Engine.Rendering;

namespace Hunt.Content.Art;

/// <summary>
/// The rifles' pictures, painted at start: the crosshair shown in the middle of the screen unzoomed, and the
/// full-screen scope view (black round the lens, a shaded rim, the reticle) laid over the 1024 by 768 canvas.
/// </summary>
public static class ScopeArt
{
    public const int Width = 1024;
    public const int Height = 768;

    /// <summary>Radius of the lens on the canvas.</summary>
    public const float LensRadius = 372f;

    const float CentreX = Width / 2f;
    const float CentreY = Height / 2f;

    static readonly Color Ink = new(0.02f, 0.02f, 0.02f);
    static readonly Color Red = new(0.95f, 0.12f, 0.08f);

    static readonly Lazy<Texture> crosshair = new(PaintCrosshair);
    static readonly Lazy<Texture>[] scopes =
    [
        new(() => PaintScope(ReticleStyle.Duplex)),
        new(() => PaintScope(ReticleStyle.MilDot)),
        new(() => PaintScope(ReticleStyle.Tactical)),
    ];

    /// <summary>Four ticks round a gap and a dot, white with a dark edge so it reads on sky and on grass.</summary>
    public static Texture Crosshair => crosshair.Value;

    public static Texture Scope(ReticleStyle style) => scopes[(int)style].Value;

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

    static Texture PaintScope(ReticleStyle style)
    {
        var p = new HudPainter(Width, Height, 1f, "scope " + style);
        Lens(p.Texture);
        switch (style)
        {
            case ReticleStyle.Duplex:
                Duplex(p);
                break;
            case ReticleStyle.MilDot:
                MilDot(p);
                break;
            default:
                Tactical(p);
                break;
        }
        return p.Finish();
    }

    /// <summary>Black beyond the lens, a soft dark rim inside it, and a faint tint on the glass.</summary>
    static void Lens(Texture t)
    {
        for (var y = 0; y < t.Height; y++)
        {
            for (var x = 0; x < t.Width; x++)
            {
                var dx = x + 0.5f - CentreX;
                var dy = y + 0.5f - CentreY;
                var r = MathF.Sqrt(dx * dx + dy * dy);
                var edge = Math.Clamp(r - LensRadius + 0.5f, 0f, 1f);
                var rim = Smooth(LensRadius - 60f, LensRadius, r);
                var shade = MathF.Max(edge, rim * rim * 0.85f + 0.05f);
                t.SetPixel(x, y, new Color(0.03f, 0.05f, 0.06f, shade));
            }
        }
    }

    static void Duplex(HudPainter p)
    {
        const float fine = 1.6f;
        const float post = 9f;
        const float inner = 120f;
        Line(p, CentreX - LensRadius, CentreY, CentreX + LensRadius, CentreY, fine);
        Line(p, CentreX, CentreY - LensRadius, CentreX, CentreY + LensRadius, fine);
        Line(p, CentreX - LensRadius, CentreY, CentreX - inner, CentreY, post);
        Line(p, CentreX + inner, CentreY, CentreX + LensRadius, CentreY, post);
        Line(p, CentreX, CentreY + inner, CentreX, CentreY + LensRadius, post);
        Line(p, CentreX, CentreY - LensRadius, CentreX, CentreY - inner, post);
    }

    static void MilDot(HudPainter p)
    {
        const float fine = 1.4f;
        const float spacing = 28f;
        Line(p, CentreX - LensRadius, CentreY, CentreX + LensRadius, CentreY, fine);
        Line(p, CentreX, CentreY - LensRadius, CentreX, CentreY + LensRadius, fine);
        for (var i = 1; i <= 5; i++)
        {
            foreach (var s in new[] { -1f, 1f })
            {
                Dot(p, CentreX + s * i * spacing, CentreY, 3.4f);
                Dot(p, CentreX, CentreY + s * i * spacing, 3.4f);
            }
        }
        var postFrom = 6.5f * spacing;
        Line(p, CentreX - LensRadius, CentreY, CentreX - postFrom, CentreY, 7f);
        Line(p, CentreX + postFrom, CentreY, CentreX + LensRadius, CentreY, 7f);
        Line(p, CentreX, CentreY + postFrom, CentreX, CentreY + LensRadius, 7f);
        Line(p, CentreX, CentreY - LensRadius, CentreX, CentreY - postFrom, 7f);
    }

    static void Tactical(HudPainter p)
    {
        const float fine = 1.3f;
        const float post = 170f;
        Line(p, CentreX - 210f, CentreY, CentreX + 210f, CentreY, fine);
        Line(p, CentreX - LensRadius, CentreY, CentreX - 210f, CentreY, 8f);
        Line(p, CentreX + 210f, CentreY, CentreX + LensRadius, CentreY, 8f);
        Line(p, CentreX, CentreY - LensRadius, CentreX, CentreY + post, fine);
        Line(p, CentreX, CentreY + post + 14f, CentreX, CentreY + LensRadius, 10f);
        var all = new Rect(0f, 0f, Width, Height);
        p.Fill(all, HudPainter.Convex((CentreX, CentreY + post), (CentreX + 12f, CentreY + post + 18f), (CentreX - 12f, CentreY + post + 18f)), Ink);
        for (var i = 1; i <= 5; i++)
        {
            // Holdover marks for longer shots below the centre, windage ticks along the line.
            var half = i % 2 == 0 ? 20f : 11f;
            Line(p, CentreX - half, CentreY + 30f * i, CentreX + half, CentreY + 30f * i, fine);
            foreach (var s in new[] { -1f, 1f })
                Line(p, CentreX + s * 40f * i, CentreY - 5f, CentreX + s * 40f * i, CentreY + 5f, fine);
        }
        p.Fill(all, HudPainter.Circle(CentreX, CentreY, 2.6f), Red);
    }

    static void Line(HudPainter p, float ax, float ay, float bx, float by, float width)
    {
        var bounds = new Rect(MathF.Min(ax, bx) - width, MathF.Min(ay, by) - width, MathF.Abs(bx - ax) + 2f * width, MathF.Abs(by - ay) + 2f * width);
        var clipped = HudPainter.Segment(ax, ay, bx, by, width);
        p.Fill(bounds, (x, y) => MathF.Max(clipped(x, y), Distance(x - CentreX, y - CentreY) - LensRadius), Ink);
    }

    static void Dot(HudPainter p, float x, float y, float radius) =>
        p.Fill(new Rect(x - radius - 1f, y - radius - 1f, radius * 2f + 2f, radius * 2f + 2f), HudPainter.Circle(x, y, radius), Ink);

    static float Distance(float x, float y) => MathF.Sqrt(x * x + y * y);

    static float Smooth(float from, float to, float v)
    {
        var t = Math.Clamp((v - from) / (to - from), 0f, 1f);
        return t * t * (3f - 2f * t);
    }
}
