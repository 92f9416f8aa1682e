/*
 * Turns a style, a caption and a picture into calls on the renderer. Rectangles arrive already in
 * screen pixels, while padding, borders, picture sizes and font sizes are still unscaled, so the
 * matrix comes along to scale those. Draw goes from back to front: background, picture, caption.
 * DrawTexture skips styles and only fits, crops or stretches one picture.
 */
using System.Numerics;
using Hunt.Engine.Rendering;

namespace Hunt.Engine.ImmediateGui;

/// <summary>Draws a style with its content into a screen rectangle: background, then picture, then caption.</summary>
internal sealed class GuiPainter
{
    readonly IGuiRenderer renderer;
    readonly TextPainter captions = new();

    public GuiPainter(IGuiRenderer renderer) => this.renderer = renderer;

    public void Draw(Rect screenRect, string text, Texture? image, GuiStyle style, GuiMatrix matrix, Color tint, bool hover, bool active)
    {
        var rect = screenRect.Normalized;
        var (background, textColor) = style.Look(hover, active);
        if (background is not null) DrawBackground(background, rect, style.Border, matrix, tint);
        var p = style.Padding;
        // Padding scales per axis: 6 units under a 2 by 1.5 matrix take 12 pixels at the sides and
        // 9 at top and bottom.
        var content = rect.Inset(p.Left * matrix.ScaleX, p.Top * matrix.ScaleY, p.Right * matrix.ScaleX, p.Bottom * matrix.ScaleY);
        if (image is not null) DrawImage(image, content, style.Alignment, matrix, tint);
        // Only the caption mixes in the state's text colour; background and picture take the tint
        // alone.
        if (text.Length > 0) DrawCaption(text, content, style, matrix, textColor * tint);
    }

    public void DrawTexture(Rect screenRect, Texture texture, ScaleMode mode, Color tint)
    {
        var rect = screenRect.Normalized;
        var full = new Rect(0f, 0f, texture.Width, texture.Height);
        switch (mode)
        {
            case ScaleMode.ScaleToFit:
                renderer.DrawTexture(texture, Fit(rect, texture.Width, texture.Height, TextAnchor.MiddleCenter), full, tint);
                break;
            case ScaleMode.ScaleAndCrop:
                // The floor on the height keeps a rectangle of zero height from dividing by zero.
                renderer.DrawTexture(texture, rect, Crop(full, rect.Width / Math.Max(rect.Height, 1e-6f)), tint);
                break;
            default:
                renderer.DrawTexture(texture, rect, full, tint);
                break;
        }
    }

    /// <summary>Stretches the picture over the rectangle, keeping its border edges at their size (scaled by the matrix).</summary>
    void DrawBackground(Texture picture, Rect rect, GuiEdges border, GuiMatrix matrix, Color tint)
    {
        if (border.IsNone)
        {
            renderer.DrawTexture(picture, rect, new Rect(0f, 0f, picture.Width, picture.Height), tint);
            return;
        }
        var left = border.Left * matrix.ScaleX;
        var right = border.Right * matrix.ScaleX;
        var top = border.Top * matrix.ScaleY;
        var bottom = border.Bottom * matrix.ScaleY;
        // A rectangle narrower than its borders shrinks them alike rather than overlapping them.
        var shrinkX = left + right > rect.Width ? rect.Width / (left + right) : 1f;
        // Borders of 20 and 20 in a height of 30 give 0.75, so each becomes 15 and the middle row
        // is left with no height.
        var shrinkY = top + bottom > rect.Height ? rect.Height / (top + bottom) : 1f;
        left *= shrinkX;
        right *= shrinkX;
        top *= shrinkY;
        bottom *= shrinkY;

        // Four cut positions per axis make a grid of nine cells. The dx and dy cuts are screen
        // pixels with scaled borders; sx and sy are picture pixels with the borders unscaled, so
        // corners keep their shape while the middle stretches.
        ReadOnlySpan<float> dx = [rect.X, rect.X + left, rect.XMax - right, rect.XMax];
        ReadOnlySpan<float> dy = [rect.Y, rect.Y + top, rect.YMax - bottom, rect.YMax];
        ReadOnlySpan<float> sx = [0f, border.Left, picture.Width - border.Right, picture.Width];
        ReadOnlySpan<float> sy = [0f, border.Top, picture.Height - border.Bottom, picture.Height];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var dest = Rect.MinMax(dx[column], dy[row], dx[column + 1], dy[row + 1]);
                var source = Rect.MinMax(sx[column], sy[row], sx[column + 1], sy[row + 1]);
                // Skips cells with no area, such as the missing edges of a one-sided border or a
                // middle squeezed out by shrinking.
                if (dest.Width <= 0f || dest.Height <= 0f || source.Width <= 0f || source.Height <= 0f) continue;
                renderer.DrawTexture(picture, dest, source, tint);
            }
        }
    }

    /// <summary>A content picture keeps its own size under the matrix, shrunk (never grown) to fit, placed by the alignment.</summary>
    void DrawImage(Texture image, Rect content, TextAnchor alignment, GuiMatrix matrix, Color tint)
    {
        var width = image.Width * matrix.ScaleX;
        var height = image.Height * matrix.ScaleY;
        // A 64 by 32 picture in a 32 by 32 content area gets min(1, min(0.5, 1)) = 0.5 and is
        // drawn 32 by 16; the cap of 1 stops small pictures from growing.
        var shrink = Math.Min(1f, Math.Min(content.Width / width, content.Height / height));
        var size = new Vector2(width * shrink, height * shrink);
        var dest = new Rect(TextLayout.AlignX(content, size.X, alignment), TextLayout.AlignY(content, size.Y, alignment), size.X, size.Y);
        renderer.DrawTexture(image, dest, new Rect(0f, 0f, image.Width, image.Height), tint);
    }

    /// <summary>
    /// Text has one size for both axes, so the smaller scale is used to keep it from outgrowing its
    /// box: size 14 under a 2 by 1.5 matrix is drawn at 21 pixels.
    /// </summary>
    void DrawCaption(string text, Rect content, GuiStyle style, GuiMatrix matrix, Color color) =>
        captions.Draw(renderer, text, content, style.Font ?? GuiFont.Regular,
            style.EffectiveFontSize * Math.Min(matrix.ScaleX, matrix.ScaleY), style.Alignment, style.WordWrap, color);

    /// <summary>Centres a picture of the given shape inside a rectangle, as large as fits.</summary>
    internal static Rect Fit(Rect rect, float width, float height, TextAnchor alignment)
    {
        // Unlike DrawImage this may enlarge: a 50 by 25 picture in a 100 by 100 rectangle gets
        // scale 2 and fills 100 by 50.
        var scale = Math.Min(rect.Width / width, rect.Height / height);
        var w = width * scale;
        var h = height * scale;
        return new Rect(TextLayout.AlignX(rect, w, alignment), TextLayout.AlignY(rect, h, alignment), w, h);
    }

    /// <summary>The middle part of a picture with the given shape (width / height).</summary>
    static Rect Crop(Rect full, float aspect)
    {
        // Picture wider than the target: the full height stays and the sides are cut evenly. For
        // 200 by 100 and aspect 1, the part is 100 wide and starts at x 50.
        if (full.Width / full.Height > aspect)
        {
            var w = full.Height * aspect;
            return new Rect((full.Width - w) / 2f, 0f, w, full.Height);
        }
        // Otherwise the full width stays: 200 by 100 with aspect 4 keeps a height of 50, starting
        // at y 25.
        var h = full.Width / aspect;
        return new Rect(0f, (full.Height - h) / 2f, full.Width, h);
    }
}
