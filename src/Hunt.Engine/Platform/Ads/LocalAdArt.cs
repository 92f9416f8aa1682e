using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Rendering;

namespace Hunt.Engine.Platform.Ads;

/// <summary>The house ads' pictures and styles, painted in code once per run. Banners at twice their size, so they stay sharp.</summary>
internal static class LocalAdArt
{
    public static readonly Color Accent = Color.FromBytes(232, 200, 140);

    static readonly Color top = Color.FromBytes(74, 92, 52);
    static readonly Color bottom = Color.FromBytes(28, 36, 22);
    static readonly Color edge = Color.FromBytes(214, 190, 140);
    static readonly Color text = Color.FromBytes(250, 246, 232);

    static readonly Lazy<Texture> pixel = new(() =>
    {
        var texture = new Texture(1, 1, "ad pixel");
        texture.Fill(Color.White);
        texture.MarkChanged();
        return texture;
    });

    static readonly Lazy<Texture> standard = new(() => Paint(640, 100, 18, "house banner",
        ("HUNT — new rifles in the shop", 0f, 1f, 36)));

    static readonly Lazy<Texture> square = new(() => Paint(300, 300, 28, "house square banner",
        ("HUNT", 0.08f, 0.42f, 92), ("night hunts", 0.5f, 0.66f, 34), ("are open", 0.66f, 0.82f, 34), ("house ad", 0.84f, 0.96f, 20)));

    static readonly Lazy<Texture> interstitial = new(() => Paint(800, 500, 30, "house interstitial",
        ("HUNT", 0.14f, 0.46f, 150), ("New rifles in the shop", 0.5f, 0.64f, 48),
        ("eight rifles · sharper scopes · night vision", 0.66f, 0.78f, 28), ("house ad", 0.86f, 0.95f, 20)));

    static readonly Lazy<Texture> video = new(() => Paint(800, 450, 30, "house video",
        ("HUNT", 0.14f, 0.5f, 150), ("The valley at dusk. Your rifle. One shot.", 0.56f, 0.72f, 34), ("house ad", 0.84f, 0.95f, 20)));

    static readonly Lazy<GuiStyle> close = new(() => GuiArt.ButtonStyle(280, 104, "Close", Color.FromBytes(118, 62, 46), text));

    static readonly Lazy<GuiStyle> skip = new(() => GuiArt.ButtonStyle(320, 104, "Skip", Color.FromBytes(96, 118, 58), text));

    static readonly Lazy<GuiStyle> caption = new(() => new GuiStyle
    {
        Name = "ad caption",
        FontSize = 24,
        Font = GuiFont.Bold,
        Alignment = TextAnchor.MiddleLeft,
        Normal = { TextColor = text },
    });

    /// <summary>White, for filling rectangles in the current tint.</summary>
    public static Texture Pixel => pixel.Value;

    public static Texture Interstitial => interstitial.Value;

    public static Texture VideoFrame => video.Value;

    public static GuiStyle CloseButton => close.Value;

    public static GuiStyle SkipButton => skip.Value;

    public static GuiStyle Caption => caption.Value;

    public static Texture Banner(AdSize size) => size == AdSize.Square150 ? square.Value : standard.Value;

    /// <summary>A rounded panel with lines of bold text, each centred in its band (fractions of the height).</summary>
    static Texture Paint(int width, int height, int radius, string name, params (string Line, float From, float To, int Size)[] lines)
    {
        var texture = GuiArt.RoundedPanel(width, height, radius, top, bottom, edge, 3, name);
        foreach (var (line, from, to, size) in lines)
        {
            var band = new Rect(0f, from * height, width, (to - from) * height);
            GuiArt.DrawText(texture, line, band, size, size >= 90 ? Accent : text, TextAnchor.MiddleCenter, GuiFont.Bold);
        }
        return texture;
    }
}
