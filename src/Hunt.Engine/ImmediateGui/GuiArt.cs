using Hunt.Engine.Rendering;

namespace Hunt.Engine.ImmediateGui;

/// <summary>
/// Pictures for the GUI made in code at start: rounded panels with a border and a gradient, round dots, and
/// buttons with their caption drawn into the picture (so the screens draw them as buttons with empty captions).
/// </summary>
public static class GuiArt
{
    /// <summary>A rounded rectangle, smooth-edged, shaded from <paramref name="top"/> to <paramref name="bottom"/>.</summary>
    public static Texture RoundedPanel(int width, int height, int radius, Color top, Color bottom, Color border, int borderWidth = 2, string name = "panel")
    {
        var texture = new Texture(Math.Max(1, width), Math.Max(1, height), name);
        var r = Math.Clamp(radius, 0, Math.Min(texture.Width, texture.Height) / 2);
        for (var y = 0; y < texture.Height; y++)
        {
            var fill = Color.Lerp(top, bottom, texture.Height == 1 ? 0f : y / (texture.Height - 1f));
            for (var x = 0; x < texture.Width; x++)
            {
                var d = RoundedBoxDistance(x + 0.5f - texture.Width / 2f, y + 0.5f - texture.Height / 2f, texture.Width, texture.Height, r);
                // Even fully outside pixels get the edge colour (at alpha 0), so smooth scaling shows no dark fringe.
                var coverage = Math.Clamp(0.5f - d, 0f, 1f);
                var onBorder = borderWidth > 0 ? Math.Clamp(d + borderWidth + 0.5f, 0f, 1f) : 0f;
                var color = Color.Lerp(fill, border, onBorder);
                texture.SetPixel(x, y, color.WithAlpha(color.A * coverage));
            }
        }
        texture.MarkChanged();
        return texture;
    }

    /// <summary>A smooth-edged disc.</summary>
    public static Texture Circle(int diameter, Color color, string name = "circle")
    {
        var size = Math.Max(1, diameter);
        var texture = new Texture(size, size, name);
        var radius = size / 2f;
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var d = MathF.Sqrt((x + 0.5f - radius) * (x + 0.5f - radius) + (y + 0.5f - radius) * (y + 0.5f - radius)) - radius;
                var coverage = Math.Clamp(0.5f - d, 0f, 1f);
                texture.SetPixel(x, y, color.WithAlpha(color.A * coverage));
            }
        }
        texture.MarkChanged();
        return texture;
    }

    /// <summary>
    /// A button picture: a rounded, shaded panel in <paramref name="fill"/> with the caption centred in bold.
    /// A font size of 0 picks 45 % of the height.
    /// </summary>
    public static Texture ButtonPicture(int width, int height, string caption, Color fill, Color captionColor, int fontSize = 0)
    {
        var texture = RoundedPanel(width, height, Math.Max(2, height / 4), Shade(fill, 1.25f), Shade(fill, 0.75f), Shade(fill, 0.45f), Math.Max(1, height / 24), "button " + caption);
        if (caption.Length == 0) return texture;
        var size = fontSize > 0 ? fontSize : Math.Max(6, (int)(height * 0.45f));
        var area = new Rect(0f, 0f, texture.Width, texture.Height);
        var shadow = new Rect(1f, Math.Max(1f, size / 16f), texture.Width, texture.Height);
        DrawText(texture, caption, shadow, size, Color.Black.WithAlpha(0.45f * captionColor.A), TextAnchor.MiddleCenter, GuiFont.Bold);
        DrawText(texture, caption, area, size, captionColor, TextAnchor.MiddleCenter, GuiFont.Bold);
        return texture;
    }

    /// <summary>A style whose pictures carry the caption: normal, lighter under the pointer, darker while pressed.</summary>
    public static GuiStyle ButtonStyle(int width, int height, string caption, Color fill, Color captionColor, int fontSize = 0) => new()
    {
        Name = "button " + caption,
        Normal = { Background = ButtonPicture(width, height, caption, fill, captionColor, fontSize) },
        Hover = { Background = ButtonPicture(width, height, caption, Shade(fill, 1.2f), captionColor, fontSize) },
        Active = { Background = ButtonPicture(width, height, caption, Shade(fill, 0.7f), captionColor, fontSize) },
        Alignment = TextAnchor.MiddleCenter,
    };

    /// <summary>
    /// Writes text into a picture with the TrueType font. Without a usable font the line boxes are filled instead,
    /// so the picture still shows where its caption is.
    /// </summary>
    public static void DrawText(Texture target, string text, Rect area, int pixelSize, Color color,
        TextAnchor alignment = TextAnchor.MiddleCenter, GuiFont? font = null, bool wordWrap = false)
    {
        if (string.IsNullOrEmpty(text)) return;
        var typeface = font ?? GuiFont.Regular;
        var face = FontFace.Get(typeface, pixelSize);
        var size = face?.PixelSize ?? Math.Max(1, pixelSize);
        Func<string, float> measure = face is null ? s => s.Length * size * NullGuiRenderer.CharacterWidth : face.Measure;
        var lines = new TextLayout().Lines(text, wordWrap, area.Width, typeface, size, measure);
        var top = TextLayout.AlignY(area, TextLayout.BlockHeight(lines.Count, size), alignment);
        for (var i = 0; i < lines.Count; i++)
        {
            var width = measure(lines[i]);
            var x = (int)MathF.Round(TextLayout.AlignX(area, width, alignment));
            var y = (int)MathF.Round(top + i * size * TextLayout.LineSpacing);
            if (face is not null) face.Draw(target, lines[i], x, y, color);
            else FillBox(target, x, y + size / 5, (int)width, size * 3 / 5, color.WithAlpha(color.A * 0.6f));
        }
        target.MarkChanged();
    }

    /// <summary>Lighter above 1, darker below; alpha kept.</summary>
    public static Color Shade(Color color, float factor) =>
        new(Math.Clamp(color.R * factor, 0f, 1f), Math.Clamp(color.G * factor, 0f, 1f), Math.Clamp(color.B * factor, 0f, 1f), color.A);

    static void FillBox(Texture target, int x, int y, int width, int height, Color color)
    {
        for (var row = y; row < y + height; row++)
            for (var column = x; column < x + width; column++) FontFace.Blend(target, column, row, color, 1f);
    }

    /// <summary>Signed distance from a point (relative to the centre) to a rounded box; negative inside.</summary>
    static float RoundedBoxDistance(float px, float py, float width, float height, float radius)
    {
        var qx = MathF.Abs(px) - (width / 2f - radius);
        var qy = MathF.Abs(py) - (height / 2f - radius);
        var outside = MathF.Sqrt(MathF.Max(qx, 0f) * MathF.Max(qx, 0f) + MathF.Max(qy, 0f) * MathF.Max(qy, 0f));
        return outside + MathF.Min(MathF.Max(qx, qy), 0f) - radius;
    }
}
