/*
 * Builds the options panel's textures on first request and keeps each in a Lazy, so later reads of
 * a property return the same picture. The plain bars and the shade come straight from GuiArt,
 * while the board, knob and gear button are layered with a HudPainter: shadow first, then rim,
 * then face, then detail, because each fill blends over what is already there. Finish comes last
 * in each painter method, as it marks the texture changed. Caption styles are requested from
 * FrontendArt on each call and are not kept here.
 */
using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Rendering;
using static Hunt.Content.Art.HudPainter;

namespace Hunt.Content.Art;

/// <summary>
/// The options panel's pictures, in the look of the HUD and the menus: the board, the slider's track, fill and
/// knob, the screen's shade, and the small gear button that opens the options from the pause panel.
/// </summary>
public static class OptionsArt
{
    /// <summary>
    /// Picture pixels per layout unit for the HudPainter pictures: the 900 by 688 board becomes
    /// 1800 by 1376 pixels.
    /// </summary>
    const float Sharp = 2f;

    static readonly Lazy<Texture> board = new(PaintBoard);
    static readonly Lazy<Texture> shade = new(() => GuiArt.RoundedPanel(8, 8, 0, Dim, Dim, Dim, 0, "options shade"));
    /// <summary>
    /// Track and fill share their size and corner values, so that one lies exactly over the other;
    /// 16 is half the height of 32, which makes the ends round.
    /// </summary>
    static readonly Lazy<Texture> track = new(() => GuiArt.RoundedPanel(544, 32, 16, HudPalette.OliveDark, HudPalette.Ink, HudPalette.PlateEdge, 2, "options track"));
    static readonly Lazy<Texture> trackFill = new(() => GuiArt.RoundedPanel(544, 32, 16, HudPalette.Brass, HudPalette.Blaze, HudPalette.PlateEdge, 2, "options track fill"));
    static readonly Lazy<Texture> knob = new(PaintKnob);
    static readonly Lazy<GuiStyle> gearButton = new(() => HouseButton.Pressable("hud button options", 1.2f, PaintGearButton));

    static Color Dim => Color.Black.WithAlpha(0.7f);

    /// <summary>The panel's board, for a 900 × 688 rectangle.</summary>
    public static Texture Board => board.Value;

    /// <summary>Darkens what lies behind the panel.</summary>
    public static Texture Shade => shade.Value;

    public static Texture Track => track.Value;

    public static Texture TrackFill => trackFill.Value;

    public static Texture Knob => knob.Value;

    /// <summary>The pause panel's options button, for an 80 × 80 rectangle.</summary>
    public static GuiStyle GearButton => gearButton.Value;

    /// <summary>A caption of the panel in the menus' type.</summary>
    public static GuiStyle Caption(int size, bool bright, TextAnchor alignment = TextAnchor.MiddleLeft) =>
        FrontendArt.Text(size, bright ? HudPalette.Sand : HudPalette.Khaki, alignment);

    public static GuiStyle Header => FrontendArt.Text(22, HudPalette.Brass);

    /// <summary>
    /// At 1800 by 1376 pixels each fill over the whole board passes HudPainter's threshold and runs
    /// on several threads, so a shape or paint used here must keep no shared state.
    /// </summary>
    static Texture PaintBoard()
    {
        const float width = 900f;
        const float height = 688f;
        var p = new HudPainter(width, height, Sharp, "options board");
        var all = new Rect(0f, 0f, width, height);
        var edge = RoundedBox(new Rect(6f, 8f, width - 12f, height - 16f), 24f);
        p.Shadow(all, edge, 8f, 3f, 5f, Color.Black.WithAlpha(0.55f));
        p.Fill(all, edge, HudPalette.PlateEdge);
        // Inset by 4 units from the edge shape on each side, so the fill before it stays visible
        // as a 4-unit rim.
        p.Fill(all, RoundedBox(new Rect(10f, 12f, width - 20f, height - 24f), 21f), Canvas(HudPalette.OliveDark, HudPalette.Ink, height, 7));
        p.Fill(all, Ring(RoundedBox(new Rect(18f, 20f, width - 36f, height - 40f), 16f), 1.5f), HudPalette.PlateEdge.WithAlpha(0.35f));
        // A rule under the title and one between the two columns.
        p.Fill(all, RoundedBox(new Rect(60f, 116f, width - 120f, 2f), 1f), HudPalette.PlateEdge.WithAlpha(0.5f));
        p.Fill(all, RoundedBox(new Rect(width / 2f - 1f, 136f, 2f, 440f), 1f), HudPalette.PlateEdge.WithAlpha(0.3f));
        return p.Finish();
    }

    static Texture PaintKnob()
    {
        var p = new HudPainter(36f, 36f, Sharp, "options knob");
        var all = new Rect(0f, 0f, 36f, 36f);
        // The shadow reaches 14 + 2 units from a centre moved down to 20, ending at 36, the
        // picture's bottom. A larger blur or drop would be cut off.
        p.Shadow(all, Circle(18f, 18f, 14f), 2f, 0f, 2f, Color.Black.WithAlpha(0.5f));
        p.Fill(all, Circle(18f, 18f, 15f), HudPalette.KhakiDark);
        p.Fill(all, Circle(18f, 18f, 12.5f), HudPalette.Sand);
        return p.Finish();
    }

    /// <summary>
    /// A larger sink moves the face and its gear down together, and light goes to GuiArt.Shade for
    /// the rim and face colours; the gear stays Sand.
    /// </summary>
    static Texture PaintGearButton(float light, float sink)
    {
        const float size = 80f;
        var p = new HudPainter(size, size, Sharp, "options button");
        var all = new Rect(0f, 0f, size, size);
        var face = new Rect(5f, 5f + sink, size - 10f, size - 12f);
        // Only a face at rest casts a shadow; any non-zero sink drops it, so the button looks
        // pushed in.
        if (sink == 0f) p.Shadow(all, RoundedBox(face, 16f), 3f, 0f, 4f, Color.Black.WithAlpha(0.5f));
        p.Fill(all, RoundedBox(face, 16f), GuiArt.Shade(HudPalette.PlateEdge, light));
        p.Fill(all, RoundedBox(face.Inset(3f, 3f, 3f, 3f), 13f),
            Canvas(GuiArt.Shade(HudPalette.Olive, light), GuiArt.Shade(HudPalette.OliveDark, light), face.YMax, 9));
        var gear = Gear(face.Center.X, face.Center.Y, face.Height * 0.36f);
        p.Shadow(all, gear, 1.5f, 0.5f, 1.5f, Color.Black.WithAlpha(0.5f));
        p.Fill(all, gear, HudPalette.Sand);
        return p.Finish();
    }

    /// <summary>A gear of eight teeth with a hole, <paramref name="radius"/> to the tips of its teeth.</summary>
    static Shape Gear(float cx, float cy, float radius)
    {
        const int teeth = 8;
        var parts = new Shape[teeth + 1];
        // The disc takes slot 0 and the teeth slots 1 to 8; Union calls each entry, so none may
        // stay null.
        parts[0] = Circle(cx, cy, radius * 0.74f);
        for (var k = 0; k < teeth; k++)
        {
            var a = k * MathF.Tau / teeth;
            var (dx, dy) = (MathF.Cos(a), MathF.Sin(a));
            var (nx, ny) = (-dy, dx);
            // Teeth start at 0.6 of the radius, inside the 0.74 disc, so no gap opens where they
            // join it.
            var root = radius * 0.6f;
            var half = radius * 0.17f;
            var tip = half * 0.75f;
            // Corners must go round the outline in order, though either direction works. With
            // radius 100 a tooth narrows from 34 wide at its root to 25.5 at its tip.
            parts[k + 1] = Convex(
                (cx + dx * root + nx * half, cy + dy * root + ny * half),
                (cx + dx * radius + nx * tip, cy + dy * radius + ny * tip),
                (cx + dx * radius - nx * tip, cy + dy * radius - ny * tip),
                (cx + dx * root - nx * half, cy + dy * root - ny * half));
        }
        // The hole is cut after the union; at 0.3 of the radius it stays clear of the tooth roots.
        return Subtract(Union(parts), Circle(cx, cy, radius * 0.3f));
    }
}
