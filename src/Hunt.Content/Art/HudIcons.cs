/*
 * Draws the small symbols of the HUD and its buttons from circles, boxes, strokes and polygons
 * onto a HudPainter that the caller owns and finishes. Most methods work alike: measures are
 * fractions of the given side, the parts are joined into one shape, and that shape is filled
 * within its box, after a shadow where the icon has one. Play, Next, Retry and Home are handed to
 * HouseButton as ButtonIcon values, so their parameters must keep that form. No state is held
 * between calls.
 */
using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Rendering;
using static Hunt.Content.Art.HudPainter;

namespace Hunt.Content.Art;

/// <summary>The HUD's little pictures, each painted into a square of side <c>s</c> with its top left at (x, y).</summary>
internal static class HudIcons
{
    public static void Heart(HudPainter p, float x, float y, float s, Color color)
    {
        var r = s * 0.25f;
        // At y = 0.46 the left circle's outer edge is at about 0.08 (0.31 - 0.23), next to the
        // triangle's corner at 0.085, so the outline passes from lobe to point without a step.
        var heart = Union(
            Circle(x + s * 0.31f, y + s * 0.36f, r),
            Circle(x + s * 0.69f, y + s * 0.36f, r),
            Convex((x + s * 0.085f, y + s * 0.46f), (x + s * 0.915f, y + s * 0.46f), (x + s * 0.5f, y + s * 0.9f)));
        var box = new Rect(x, y, s, s);
        p.Shadow(box, heart, s * 0.06f, s * 0.03f, s * 0.05f, Color.Black.WithAlpha(0.5f));
        // Canvas coordinates reach this function, so y is taken off first: the factor is 0 at the
        // top of the box and 1 at its foot.
        p.Fill(box, heart, (_, py) => Color.Lerp(GuiArt.Shade(color, 1.25f), GuiArt.Shade(color, 0.8f), (py - y) / s));
        p.Fill(box, Circle(x + s * 0.3f, y + s * 0.32f, s * 0.08f), Color.White.WithAlpha(0.45f));
    }

    public static void Stopwatch(HudPainter p, float x, float y, float s, Color rim, Color face)
    {
        var cx = x + s * 0.5f;
        // The dial sits below the middle to make room for the crown: it spans 0.18 to 0.94 of the
        // side, with the crown above it from 0.04 to 0.16.
        var cy = y + s * 0.56f;
        var r = s * 0.38f;
        var box = new Rect(x, y, s, s);
        p.Shadow(box, Circle(cx, cy, r), s * 0.05f, s * 0.03f, s * 0.04f, Color.Black.WithAlpha(0.5f));
        p.Fill(box, RoundedBox(new Rect(cx - s * 0.08f, y + s * 0.04f, s * 0.16f, s * 0.12f), s * 0.03f), rim);
        // A small side button at 45 degrees to the upper right, running from about 1.10 to 1.39
        // radii off the centre.
        p.Fill(box, Segment(cx + r * 0.78f, cy - r * 0.78f, cx + r * 0.98f, cy - r * 0.98f, s * 0.08f), rim);
        p.Fill(box, Circle(cx, cy, r), rim);
        p.Fill(box, Circle(cx, cy, r * 0.8f), face);
        // Twelve marks 30 degrees apart; those at 0, 3, 6 and 9 start nearer the centre and so are
        // longer. All end at 0.74 of the radius, inside the face's 0.8.
        for (var i = 0; i < 12; i++)
        {
            var angle = i * MathF.Tau / 12f;
            var inner = i % 3 == 0 ? 0.58f : 0.66f;
            p.Fill(box, Segment(cx + MathF.Cos(angle) * r * inner, cy + MathF.Sin(angle) * r * inner,
                cx + MathF.Cos(angle) * r * 0.74f, cy + MathF.Sin(angle) * r * 0.74f, s * 0.025f), HudPalette.Ink);
        }
        p.Fill(box, Segment(cx, cy, cx, cy - r * 0.6f, s * 0.05f), HudPalette.Ink);
        p.Fill(box, Segment(cx, cy, cx + r * 0.38f, cy + r * 0.12f, s * 0.05f), HudPalette.Blood);
        // Painted last to cover the joint of the two hands.
        p.Fill(box, Circle(cx, cy, s * 0.045f), HudPalette.Ink);
    }

    public static void Crosshair(HudPainter p, float x, float y, float s, Color color)
    {
        var cx = x + s / 2f;
        var cy = y + s / 2f;
        var r = s * 0.36f;
        var box = new Rect(x, y, s, s);
        // The arms run from 0.46 to 0.14 of the side off the centre, crossing the ring at 0.36 and
        // leaving a gap around the dot. As one shape, they cast a single shadow and do not shade
        // each other.
        var sight = Union(
            Ring(Circle(cx, cy, r), s * 0.07f),
            Segment(cx, y + s * 0.04f, cx, cy - s * 0.14f, s * 0.07f),
            Segment(cx, cy + s * 0.14f, cx, y + s * 0.96f, s * 0.07f),
            Segment(x + s * 0.04f, cy, cx - s * 0.14f, cy, s * 0.07f),
            Segment(cx + s * 0.14f, cy, x + s * 0.96f, cy, s * 0.07f),
            Circle(cx, cy, s * 0.05f));
        p.Shadow(box, sight, s * 0.05f, s * 0.02f, s * 0.04f, Color.Black.WithAlpha(0.55f));
        p.Fill(box, sight, color);
    }

    public static void Pause(HudPainter p, float x, float y, float s, Color color)
    {
        var box = new Rect(x, y, s, s);
        var bars = Union(
            RoundedBox(new Rect(x + s * 0.22f, y + s * 0.15f, s * 0.2f, s * 0.7f), s * 0.05f),
            RoundedBox(new Rect(x + s * 0.58f, y + s * 0.15f, s * 0.2f, s * 0.7f), s * 0.05f));
        p.Shadow(box, bars, s * 0.05f, s * 0.02f, s * 0.04f, Color.Black.WithAlpha(0.5f));
        p.Fill(box, bars, color);
    }

    /// <summary>
    /// Paints no shadow of its own, and nor do Next, Retry and Home: HouseButton draws the icon
    /// twice, first offset in translucent ink and then in its real colour.
    /// </summary>
    public static void Play(HudPainter p, float x, float y, float s, Color color)
    {
        var triangle = Convex((x + s * 0.22f, y + s * 0.12f), (x + s * 0.88f, y + s * 0.5f), (x + s * 0.22f, y + s * 0.88f));
        p.Fill(new Rect(x, y, s, s), triangle, color);
    }

    /// <summary>Two chevrons pointing right.</summary>
    public static void Next(HudPainter p, float x, float y, float s, Color color)
    {
        var box = new Rect(x, y, s, s);
        for (var i = 0; i < 2; i++)
        {
            // The first chevron runs from 0.12 to 0.42 of the side, the second from 0.5 to 0.8.
            var left = x + s * (0.12f + 0.38f * i);
            // Joining the strokes fills their shared tip once, which keeps it even when the colour
            // is translucent.
            var chevron = Union(
                Segment(left, y + s * 0.18f, left + s * 0.3f, y + s * 0.5f, s * 0.14f),
                Segment(left + s * 0.3f, y + s * 0.5f, left, y + s * 0.82f, s * 0.14f));
            p.Fill(box, chevron, color);
        }
    }

    /// <summary>A circular arrow turning clockwise.</summary>
    public static void Retry(HudPainter p, float x, float y, float s, Color color)
    {
        var cx = x + s / 2f;
        var cy = y + s / 2f;
        var r = s * 0.32f;
        var box = new Rect(x, y, s, s);
        // The ring with a wedge cut out at the top right, where the arrow head sits.
        var gap = Convex((cx, cy), (cx + s, cy - s * 0.25f), (cx + s * 0.2f, cy - s));
        var arc = Subtract(Ring(Circle(cx, cy, r), s * 0.13f), gap);
        // The head is placed about 0.318 of the side from the centre, nearly on the ring's 0.32,
        // at some 65 degrees above the horizontal. The wedge opens from about 14 to 79 degrees, so
        // the head lies within it.
        var tipX = cx + r * 0.42f;
        var tipY = cy - r * 0.9f;
        var head = Convex((tipX - s * 0.2f, tipY - s * 0.2f), (tipX + s * 0.2f, tipY + s * 0.02f), (tipX - s * 0.14f, tipY + s * 0.22f));
        p.Fill(box, Union(arc, head), color);
    }

    public static void Home(HudPainter p, float x, float y, float s, Color color)
    {
        var box = new Rect(x, y, s, s);
        var roof = Convex((x + s * 0.5f, y + s * 0.1f), (x + s * 0.94f, y + s * 0.5f), (x + s * 0.06f, y + s * 0.5f));
        // The walls start at 0.44, above the roof's base at 0.5, so no seam shows between them.
        var walls = RoundedBox(new Rect(x + s * 0.2f, y + s * 0.44f, s * 0.6f, s * 0.44f), s * 0.03f);
        // Reaches to 0.9, past the walls' foot at 0.88, so subtracting it leaves an opening
        // through to the ground, with the background showing.
        var door = RoundedBox(new Rect(x + s * 0.42f, y + s * 0.6f, s * 0.16f, s * 0.3f), s * 0.02f);
        p.Fill(box, Subtract(Union(roof, walls), door), color);
    }

    /// <summary>A scoped bolt-action rifle lying with its muzzle to the right, fitted in a w × h box.</summary>
    public static void Rifle(HudPainter p, float x, float y, float w, float h, Color metal, Color wood)
    {
        // X and Y turn fractions of the box into canvas positions. Stroke widths depend on h
        // alone, so a wider box stretches the rifle without thickening its barrel.
        float X(float u) => x + u * w;
        float Y(float v) => y + v * h;
        var box = new Rect(x, y, w, h);
        var stock = Convex((X(0.0f), Y(0.52f)), (X(0.06f), Y(0.45f)), (X(0.42f), Y(0.5f)), (X(0.5f), Y(0.62f)),
            (X(0.3f), Y(0.64f)), (X(0.16f), Y(0.86f)), (X(0.0f), Y(0.9f)));
        var fore = Convex((X(0.4f), Y(0.5f)), (X(0.72f), Y(0.52f)), (X(0.72f), Y(0.6f)), (X(0.45f), Y(0.64f)));
        var barrel = Segment(X(0.42f), Y(0.5f), X(1f), Y(0.5f), h * 0.07f);
        var scope = Union(
            Segment(X(0.36f), Y(0.24f), X(0.66f), Y(0.24f), h * 0.15f),
            RoundedBox(new Rect(X(0.3f), Y(0.16f), w * 0.07f, h * 0.17f), h * 0.04f),
            RoundedBox(new Rect(X(0.64f), Y(0.14f), w * 0.08f, h * 0.2f), h * 0.04f),
            Segment(X(0.42f), Y(0.3f), X(0.42f), Y(0.46f), h * 0.06f),
            Segment(X(0.58f), Y(0.3f), X(0.58f), Y(0.46f), h * 0.06f));
        var bolt = Union(Segment(X(0.38f), Y(0.5f), X(0.36f), Y(0.66f), h * 0.05f), Circle(X(0.36f), Y(0.68f), h * 0.05f));
        // The shadow is cast by the whole outline before any part is filled; separate shadows
        // would darken the parts beneath.
        var all = Union(stock, fore, barrel, scope, bolt);
        p.Shadow(box, all, h * 0.05f, h * 0.02f, h * 0.05f, Color.Black.WithAlpha(0.5f));
        p.Fill(box, Union(stock, fore), (_, py) => Color.Lerp(GuiArt.Shade(wood, 1.2f), GuiArt.Shade(wood, 0.75f), (py - y) / h));
        // Metal goes on after the wood, so the barrel and bolt lie over the stock.
        p.Fill(box, Union(barrel, scope, bolt), (_, py) => Color.Lerp(GuiArt.Shade(metal, 1.3f), GuiArt.Shade(metal, 0.7f), (py - y) / h));
    }

    /// <summary>The game's coin: brass with a darker milled edge and a "$" stamped in, centred on (cx, cy).</summary>
    public static void Coin(HudPainter p, float cx, float cy, float radius)
    {
        // One unit wider than the coin on each side, so its soft edge is not cut: a radius of 10
        // at cx = 50 gives 39 to 61.
        var box = new Rect(cx - radius - 1f, cy - radius - 1f, 2f * radius + 2f, 2f * radius + 2f);
        p.Fill(box, Circle(cx, cy, radius), GuiArt.Shade(HudPalette.Brass, 0.7f));
        p.Fill(box, Circle(cx, cy, radius * 0.86f), HudPalette.Brass);
        p.Text("$", new Rect(cx - radius, cy - radius, 2f * radius, 2f * radius), radius * 1.4f, HudPalette.Ink, TextAnchor.MiddleCenter);
    }
}
