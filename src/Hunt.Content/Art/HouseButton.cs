using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Rendering;
using static Hunt.Content.Art.HudPainter;

namespace Hunt.Content.Art;

/// <summary>
/// The one button of the game, on every screen: a raised canvas plate in a colour of the palette with its icon and
/// caption painted on, lighter under the pointer, darker and sunk in while held.
/// </summary>
public static class HouseButton
{
    /// <summary>Canvas units the face sinks while the button is held.</summary>
    const float Sink = 2f;

    /// <summary>Side margin of the caption, as a share of the face's height.</summary>
    const float Margin = 0.28f;

    static readonly Dictionary<(string, int, int, bool), GuiStyle> menuButtons = new();

    /// <summary>
    /// A button of the menus with its caption, green to go on or rust to go back, painted at 1.5 times its canvas size
    /// (sharp up to 1080 lines).
    /// Made once for each caption and size, so going back and forth between screens does not pile up pictures.
    /// </summary>
    public static GuiStyle Menu(string caption, int width, int height, bool primary = true)
    {
        var key = (caption, width, height, primary);
        lock (menuButtons)
        {
            if (!menuButtons.TryGetValue(key, out var style))
            {
                style = Captioned(caption, width, height, primary ? HudPalette.Go : HudPalette.Stop, null, 1.5f, HouseType.Title);
                style.Alignment = TextAnchor.MiddleCenter;
                menuButtons[key] = style;
            }
            return style;
        }
    }

    /// <summary>
    /// A button style from one painting of its face: as it is, lit by <paramref name="hover"/> under the pointer, and
    /// darker and sunk while held.
    /// </summary>
    public static GuiStyle Pressable(string name, float hover, Func<float, float, Texture> paint) => new()
    {
        Name = name,
        Normal = { Background = paint(1f, 0f) },
        Hover = { Background = paint(hover, 0f) },
        Active = { Background = paint(0.8f, Sink) },
    };

    /// <summary>
    /// A plate of <paramref name="fill"/> with an icon, when given, before its caption, which is set at most
    /// <paramref name="largest"/> high. It is painted once; its looks under the pointer and held are copies of it,
    /// lighter, and darker and sunk, which keeps a screen of buttons quick to open.
    /// </summary>
    internal static GuiStyle Captioned(string caption, float width, float height, Color fill, ButtonIcon? icon, float sharp, float largest = HouseType.Large)
    {
        var normal = Paint(caption, width, height, fill, icon, sharp, largest);
        return new GuiStyle
        {
            Name = "button " + caption,
            Normal = { Background = normal },
            Hover = { Background = Shaded(normal, 1.15f, 0) },
            Active = { Background = Shaded(normal, 0.8f, (int)MathF.Round(Sink * sharp)) },
        };
    }

    /// <summary>A copy of a picture, lighter above 1 and darker below, moved <paramref name="down"/> pixels lower.</summary>
    internal static Texture Shaded(Texture picture, float factor, int down)
    {
        var copy = new Texture(picture.Width, picture.Height, picture.Name);
        var from = picture.Pixels.AsSpan();
        var to = copy.Pixels.AsSpan();
        var row = picture.Width * 4;
        var offset = Math.Clamp(down, 0, picture.Height) * row;
        for (var i = 0; i + offset < to.Length; i += 4)
        {
            to[i + offset] = (byte)Math.Min(255f, from[i] * factor);
            to[i + offset + 1] = (byte)Math.Min(255f, from[i + 1] * factor);
            to[i + offset + 2] = (byte)Math.Min(255f, from[i + 2] * factor);
            to[i + offset + 3] = from[i + 3];
        }
        copy.MarkChanged();
        return copy;
    }

    static Texture Paint(string caption, float width, float height, Color fill, ButtonIcon? icon, float sharp, float largest)
    {
        var p = new HudPainter(width, height, sharp, "button " + caption);
        var all = new Rect(0f, 0f, width, height);
        var face = new Rect(4f, 3f, width - 8f, height - 10f);
        var radius = MathF.Min(height * 0.2f, 16f);
        p.Shadow(all, RoundedBox(face, radius), 3f, 0f, 4f, Color.Black.WithAlpha(0.5f));
        p.Fill(all, RoundedBox(face, radius), GuiArt.Shade(fill, 0.4f));
        var body = RoundedBox(face.Inset(2.5f, 2.5f, 2.5f, 2.5f), radius - 2.5f);
        p.Fill(all, body, Canvas(GuiArt.Shade(fill, 1.3f), GuiArt.Shade(fill, 0.78f), face.YMax, caption.Length));
        p.Fill(all, Intersect(body, RoundedBox(new Rect(0f, face.Y, width, face.Height * 0.45f), 0f)), Color.White.WithAlpha(0.1f));
        p.Fill(all, Ring(RoundedBox(face.Inset(5f, 5f, 5f, 5f), radius - 5f), 1.2f), Color.White.WithAlpha(0.16f));

        var iconSize = icon is null ? 0f : face.Height * 0.5f;
        var gap = icon is null || caption.Length == 0 ? 0f : iconSize * 0.3f;
        var room = face.Width - 2f * Margin * face.Height - iconSize - gap;
        var fontSize = MathF.Min(face.Height * 0.42f, largest);
        var textWidth = p.MeasureText(caption, fontSize);
        // A long caption on a narrow plate is set smaller rather than run over the rim.
        if (textWidth > room && textWidth > 0f)
        {
            fontSize = MathF.Max(HouseType.Smallest, fontSize * room / textWidth);
            textWidth = p.MeasureText(caption, fontSize);
        }
        var left = face.X + (face.Width - iconSize - gap - textWidth) / 2f;
        if (icon is not null)
        {
            var top = face.Y + (face.Height - iconSize) / 2f;
            var shadow = new HudPainter(width, height, sharp, "icon shadow");
            icon(shadow, left + 1f, top + 1.5f, iconSize, HudPalette.Ink.WithAlpha(0.55f));
            p.Overlay(shadow.Texture, 1f);
            icon(p, left, top, iconSize, HudPalette.Sand);
        }
        p.Text(caption, new Rect(left + iconSize + gap, face.Y, textWidth + 8f, face.Height), fontSize, HudPalette.Sand, TextAnchor.MiddleLeft, 1.6f);
        return p.Finish();
    }
}
