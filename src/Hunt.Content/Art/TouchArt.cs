using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Rendering;
using static Hunt.Content.Art.HudPainter;

namespace Hunt.Content.Art;

/// <summary>
/// Pictures of the on-screen controls of a hunt, painted the first time they are asked for. Both buttons are made
/// for a 120 × 140 rectangle of the touch controls' 1024 × 768 canvas, at twice that size. The fire button is
/// two layers: its body is the screen element that the touch controls light up while a finger is on it, and its
/// label is drawn over the body by the GUI pass.
/// </summary>
public static class TouchArt
{
    public const float ButtonWidth = 120f;
    public const float ButtonHeight = 140f;

    const float Sharp = 2f;
    const float CenterX = ButtonWidth / 2f;
    const float CenterY = 66f;
    const float Radius = 50f;

    static readonly Rect all = new(0f, 0f, ButtonWidth, ButtonHeight);
    static readonly Lazy<Texture> fireReleased = new(() => PaintFireBody(pressed: false));
    static readonly Lazy<Texture> firePressed = new(() => PaintFireBody(pressed: true));
    static readonly Lazy<GuiStyle> fireLabel = new(() => new GuiStyle { Name = "touch fire label", Normal = { Background = PaintFireLabel() } });
    static readonly Lazy<GuiStyle> zoomButton = new(() => HouseButton.Pressable("touch zoom button", 1.15f, PaintZoom));

    /// <summary>The fire button's body with no finger on it.</summary>
    public static Texture FireReleased => fireReleased.Value;

    /// <summary>The fire button's body while a finger is on it: lit, with a glow around it.</summary>
    public static Texture FirePressed => firePressed.Value;

    /// <summary>The crosshair and caption drawn over the fire button's body.</summary>
    public static GuiStyle FireLabel => fireLabel.Value;

    /// <summary>Raises or lowers the scope and steps its magnification.</summary>
    public static GuiStyle ZoomButton => zoomButton.Value;

    static Texture PaintFireBody(bool pressed)
    {
        var p = new HudPainter(ButtonWidth, ButtonHeight, Sharp, pressed ? "fire pressed" : "fire released");
        var sink = pressed ? 2f : 0f;
        var body = Circle(CenterX, CenterY + sink, Radius);
        if (pressed)
        {
            p.Shadow(all, Circle(CenterX, CenterY + sink, Radius - 2f), 9f, 0f, 0f, HudPalette.Blaze.WithAlpha(0.85f));
        }
        else
        {
            p.Shadow(all, body, 4f, 0f, 5f, Color.Black.WithAlpha(0.55f));
        }
        var light = pressed ? 1.35f : 1f;
        p.Fill(all, body, GuiArt.Shade(HudPalette.PlateEdge, light));
        var face = Circle(CenterX, CenterY + sink, Radius - 4f);
        var red = pressed ? HudPalette.Blaze : HudPalette.Blood;
        p.Fill(all, face, Canvas(GuiArt.Shade(red, 1.25f * light), GuiArt.Shade(red, 0.6f * light), CenterY + Radius, 21));
        p.Fill(all, Intersect(face, Circle(CenterX, CenterY + sink - 18f, Radius - 10f)), Color.White.WithAlpha(pressed ? 0.2f : 0.12f));
        p.Fill(all, Ring(Circle(CenterX, CenterY + sink, Radius - 9f), 1.4f), Color.White.WithAlpha(0.18f));
        return p.Finish();
    }

    static Texture PaintFireLabel()
    {
        var p = new HudPainter(ButtonWidth, ButtonHeight, Sharp, "fire label");
        HudIcons.Crosshair(p, CenterX - 26f, CenterY - 38f, 52f, HudPalette.Sand);
        p.Text("FIRE", new Rect(0f, CenterY + 16f, ButtonWidth, 24f), 19f, HudPalette.Sand, TextAnchor.MiddleCenter, 1.6f);
        return p.Finish();
    }

    static Texture PaintZoom(float light, float sink)
    {
        var p = new HudPainter(ButtonWidth, ButtonHeight, Sharp, "zoom button");
        var cy = CenterY + sink;
        var body = Circle(CenterX, cy, Radius);
        if (sink == 0f) p.Shadow(all, body, 4f, 0f, 5f, Color.Black.WithAlpha(0.55f));
        p.Fill(all, body, GuiArt.Shade(HudPalette.PlateEdge, light));
        var face = Circle(CenterX, cy, Radius - 4f);
        p.Fill(all, face, Canvas(GuiArt.Shade(HudPalette.Olive, 1.2f * light), GuiArt.Shade(HudPalette.OliveDark, light), cy + Radius, 9));
        p.Fill(all, Intersect(face, Circle(CenterX, cy - 18f, Radius - 10f)), Color.White.WithAlpha(0.1f));

        // A magnifier: its lens holds a reticle and a plus for "closer".
        var lensX = CenterX - 6f;
        var lensY = cy - 14f;
        var magnifier = Union(
            Ring(Circle(lensX, lensY, 17f), 5f),
            Segment(lensX + 13f, lensY + 13f, lensX + 27f, lensY + 27f, 8f));
        var plus = Union(
            Segment(lensX - 8f, lensY, lensX + 8f, lensY, 3.5f),
            Segment(lensX, lensY - 8f, lensX, lensY + 8f, 3.5f));
        p.Shadow(all, magnifier, 2f, 1f, 2f, HudPalette.Ink.WithAlpha(0.5f));
        p.Fill(all, Circle(lensX, lensY, 15f), HudPalette.Ink.WithAlpha(0.35f));
        p.Fill(all, magnifier, HudPalette.Sand);
        p.Fill(all, plus, HudPalette.Brass);
        p.Text("ZOOM", new Rect(0f, cy + 16f, ButtonWidth, 24f), 19f, HudPalette.Sand, TextAnchor.MiddleCenter, 1.6f);
        return p.Finish();
    }
}
