using Hunt.Content.Art;
using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Rendering;
using static Hunt.Content.Art.HudPainter;

namespace Hunt.Content.Rig;

/// <summary>
/// Pictures and styles of the shot feedback, in the HUD's palette: the three hit markers, the plates of the rounds
/// readout, the kill card and the camera-preset name, and the round in the chamber, loaded or spent. Painted at
/// twice the size they are drawn at, the first time a hunt asks for them.
/// </summary>
internal static class FeedbackArt
{
    const float Sharp = 2f;
    const float MarkerSide = 64f;

    static readonly Lazy<Texture> bodyMarker = new(() => PaintMarker("body marker", HudPalette.Sand, 3.5f, ring: false));
    static readonly Lazy<Texture> headMarker = new(() => PaintMarker("head marker", HudPalette.Brass, 5f, ring: false));
    static readonly Lazy<Texture> killMarker = new(() => PaintMarker("kill marker", HudPalette.Blood, 5.5f, ring: true));
    static readonly Lazy<Texture> roundsPlate = new(() => PaintPlate("rounds plate", 116f, 80f, HudPalette.PlateEdge));
    static readonly Lazy<Texture> cardPlate = new(() => PaintPlate("kill card", 216f, 112f, HudPalette.Blaze));
    static readonly Lazy<Texture> bannerPlate = new(() => PaintPlate("preset plate", 340f, 46f, HudPalette.PlateEdge));
    static readonly Lazy<Texture> loaded = new(() => PaintRound("round loaded", spent: false));
    static readonly Lazy<Texture> spent = new(() => PaintRound("round spent", spent: true));

    /// <summary>Four ticks about the aim point, pale.</summary>
    public static Texture BodyMarker => bodyMarker.Value;

    /// <summary>Thicker ticks in brass.</summary>
    public static Texture HeadMarker => headMarker.Value;

    /// <summary>Red ticks in a red ring.</summary>
    public static Texture KillMarker => killMarker.Value;

    public static Texture RoundsPlate => roundsPlate.Value;

    public static Texture CardPlate => cardPlate.Value;

    public static Texture BannerPlate => bannerPlate.Value;

    /// <summary>A cartridge standing upright, brass and copper.</summary>
    public static Texture Loaded => loaded.Value;

    /// <summary>The same cartridge's outline, dim: the chamber is empty.</summary>
    public static Texture Spent => spent.Value;

    public static GuiStyle StateStyle { get; } = Caption("rounds state", 14, HudPalette.Khaki, TextAnchor.MiddleLeft);

    public static GuiStyle CardTitleStyle { get; } = Caption("kill card title", 20, HudPalette.Blaze, TextAnchor.MiddleLeft);

    public static GuiStyle CardLineStyle { get; } = Caption("kill card line", 17, HudPalette.Sand, TextAnchor.MiddleLeft);

    public static GuiStyle BannerStyle { get; } = Caption("preset name", 20, HudPalette.Sand, TextAnchor.MiddleCenter);

    static GuiStyle Caption(string name, int size, Color color, TextAnchor alignment) => new()
    {
        Name = name,
        FontSize = size,
        Font = GuiFont.Bold,
        Alignment = alignment,
        Normal = { TextColor = color },
    };

    // The ticks leave the middle open, so the marker never hides what was hit; a dark edge keeps them seen on snow.
    static Texture PaintMarker(string name, Color color, float thickness, bool ring)
    {
        var p = new HudPainter(MarkerSide, MarkerSide, Sharp, name);
        var all = new Rect(0f, 0f, MarkerSide, MarkerSide);
        const float c = MarkerSide / 2f;
        var ticks = new List<Shape>();
        foreach (var (dx, dy) in new[] { (1f, 1f), (1f, -1f), (-1f, 1f), (-1f, -1f) })
            ticks.Add(Segment(c + dx * 9f, c + dy * 9f, c + dx * 21f, c + dy * 21f, thickness));
        if (ring) ticks.Add(Ring(Circle(c, c, 27f), thickness * 0.6f));
        var shape = Union([.. ticks]);
        p.Fill(all, Ring(shape, 2.5f), HudPalette.Ink.WithAlpha(0.7f));
        p.Fill(all, shape, color);
        return p.Finish();
    }

    static Texture PaintPlate(string name, float width, float height, Color rim)
    {
        var p = new HudPainter(width, height, Sharp, name);
        var all = new Rect(0f, 0f, width, height);
        var rect = new Rect(3f, 3f, width - 6f, height - 6f);
        var plate = RoundedBox(rect, 12f);
        p.Shadow(all, plate, 3f, 1.5f, 2.5f, Color.Black.WithAlpha(0.45f));
        var inner = RoundedBox(rect.Inset(2.5f, 2.5f, 2.5f, 2.5f), 9.5f);
        p.Fill(all, Subtract(plate, inner), rim);
        p.Fill(all, inner, HudPalette.Plate);
        return p.Finish();
    }

    static Texture PaintRound(string name, bool spent)
    {
        const float w = 26f;
        const float h = 60f;
        var p = new HudPainter(w, h, Sharp, name);
        var all = new Rect(0f, 0f, w, h);
        var bullet = Union(RoundedBox(new Rect(8f, 10f, 10f, 12f), 1f), Circle(13f, 11f, 5f));
        var shell = RoundedBox(new Rect(6f, 22f, 14f, 32f), 1.5f);
        var rim = RoundedBox(new Rect(5f, 53f, 16f, 4f), 1f);
        var whole = Union(bullet, shell, rim);
        if (spent)
        {
            p.Fill(all, Ring(whole, 2f), HudPalette.KhakiDark.WithAlpha(0.8f));
            return p.Finish();
        }
        p.Fill(all, Ring(whole, 2f), HudPalette.Ink);
        p.Fill(all, Union(shell, rim), HudPalette.Brass);
        p.Fill(all, bullet, HudPalette.Wood);
        return p.Finish();
    }
}
