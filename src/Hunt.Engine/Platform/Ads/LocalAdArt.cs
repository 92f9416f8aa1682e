using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Rendering;

namespace Hunt.Engine.Platform.Ads;

/// <summary>
/// The house ads' pictures and styles, painted in code from the current <see cref="HouseAdLook"/> the first time
/// they are shown, and again only when the look changes.
/// </summary>
internal sealed class LocalAdArt
{
    static readonly Lazy<Texture> pixel = new(() =>
    {
        var texture = new Texture(1, 1, "ad pixel");
        texture.Fill(Color.White);
        texture.MarkChanged();
        return texture;
    });

    static LocalAdArt? current;

    readonly HouseAdLook look;
    readonly Lazy<Texture> standard;
    readonly Lazy<Texture> square;
    readonly Lazy<Texture> interstitial;
    readonly Lazy<Texture> video;
    readonly Lazy<GuiStyle> close;
    readonly Lazy<GuiStyle> skip;
    readonly Lazy<GuiStyle> caption;

    LocalAdArt(HouseAdLook look)
    {
        this.look = look;
        standard = new(() => Paint(640, 100, 18, "house banner", look.Banner));
        square = new(() => Paint(300, 300, 28, "house square banner", look.SquareBanner));
        interstitial = new(() => Paint(800, 500, 30, "house interstitial", look.Interstitial));
        video = new(() => Paint(800, 450, 30, "house video", look.Video));
        close = new(() => GuiArt.ButtonStyle(280, 104, look.CloseCaption, look.CloseFill, look.Text));
        skip = new(() => GuiArt.ButtonStyle(320, 104, look.SkipCaption, look.SkipFill, look.Text));
        caption = new(() => new GuiStyle
        {
            Name = "ad caption",
            FontSize = 24,
            Font = GuiFont.Bold,
            Alignment = TextAnchor.MiddleLeft,
            Normal = { TextColor = look.Text },
        });
    }

    /// <summary>The art of the look the platform has now.</summary>
    public static LocalAdArt Current
    {
        get
        {
            var look = AdPlatform.HouseAds;
            var art = current;
            if (art is null || !ReferenceEquals(art.look, look)) current = art = new LocalAdArt(look);
            return art;
        }
    }

    /// <summary>White, for filling rectangles in the current tint.</summary>
    public static Texture Pixel => pixel.Value;

    public Color Accent => look.Accent;

    public Texture Interstitial => interstitial.Value;

    public Texture VideoFrame => video.Value;

    public GuiStyle CloseButton => close.Value;

    public GuiStyle SkipButton => skip.Value;

    public GuiStyle Caption => caption.Value;

    public Texture Banner(AdSize size) => size == AdSize.Square150 ? square.Value : standard.Value;

    /// <summary>A rounded panel with lines of bold text, each centred in its band (fractions of the height).</summary>
    Texture Paint(int width, int height, int radius, string name, IReadOnlyList<HouseAdLine> lines)
    {
        var texture = GuiArt.RoundedPanel(width, height, radius, look.Top, look.Bottom, look.Edge, 3, name);
        for (var i = 0; i < lines.Count; i++)
        {
            var (line, from, to, size) = lines[i];
            var band = new Rect(0f, from * height, width, (to - from) * height);
            GuiArt.DrawText(texture, line, band, size, size >= 90 ? look.Accent : look.Text, TextAnchor.MiddleCenter, GuiFont.Bold);
        }
        return texture;
    }
}
