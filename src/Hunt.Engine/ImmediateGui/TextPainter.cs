using System.Numerics;
using Hunt.Engine.Rendering;

namespace Hunt.Engine.ImmediateGui;

/// <summary>
/// Draws a caption through a renderer: broken into lines by its <see cref="TextLayout"/>, the block placed in the
/// rectangle by the alignment, every line on whole pixels.
/// </summary>
internal sealed class TextPainter
{
    readonly TextLayout layout = new();
    readonly Func<string, float> measureWidth;
    IGuiRenderer renderer = null!;
    GuiFont font = null!;
    float pixelSize;

    public TextPainter() => measureWidth = text => renderer.MeasureText(text, font, pixelSize).X;

    /// <summary>Glyphs are drawn at the whole pixel size they appear at (never stretched), so text stays sharp at any scale.</summary>
    public void Draw(IGuiRenderer target, string text, Rect area, GuiFont typeface, float size, TextAnchor alignment, bool wrap, Color color)
    {
        renderer = target;
        font = typeface;
        pixelSize = MathF.Max(1f, MathF.Round(size));
        var lines = layout.Lines(text, wrap, area.Width, font, pixelSize, measureWidth);
        var top = MathF.Round(TextLayout.AlignY(area, TextLayout.BlockHeight(lines.Count, pixelSize), alignment));
        for (var i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            if (line.Length == 0) continue;
            var x = MathF.Round(TextLayout.AlignX(area, measureWidth(line), alignment));
            var y = top + MathF.Round(i * pixelSize * TextLayout.LineSpacing);
            renderer.DrawText(line, new Vector2(x, y), font, pixelSize, color);
        }
    }
}
