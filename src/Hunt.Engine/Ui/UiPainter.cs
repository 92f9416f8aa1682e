using System.Numerics;
using Hunt.Engine.Gui;
using Hunt.Engine.Rendering;

namespace Hunt.Engine.Ui;

/// <summary>Draws widgets into screen rectangles (top-left pixels) through the GUI's renderer.</summary>
internal sealed class UiPainter
{
    readonly TextLayout layout = new();
    readonly Func<string, float> measureWidth;
    GuiFont measureFont = null!;
    float measureSize;

    public UiPainter() => measureWidth = text => Renderer.MeasureText(text, measureFont, measureSize).X;

    public IGuiRenderer Renderer { get; set; } = new NullGuiRenderer();

    public void Fill(Rect rect, Color color)
    {
        if (IsVisible(rect, color)) Renderer.FillRect(rect, color);
    }

    public void Picture(Texture texture, Rect rect, Color color, bool preserveAspect)
    {
        if (!IsVisible(rect, color)) return;
        var dest = preserveAspect ? GuiPainter.Fit(rect, texture.Width, texture.Height, TextAnchor.MiddleCenter) : rect;
        Renderer.DrawTexture(texture, dest, new Rect(0f, 0f, texture.Width, texture.Height), color);
    }

    /// <summary>Glyphs are drawn at the pixel size they appear at, never stretched.</summary>
    public void Text(string text, Rect rect, float pixelSize, GuiFont font, TextAnchor alignment, bool wrap, Color color)
    {
        if (text.Length == 0 || color.A <= 0f) return;
        measureFont = font;
        measureSize = MathF.Max(1f, MathF.Round(pixelSize));
        var lines = layout.Lines(text, wrap, rect.Width, font, measureSize, measureWidth);
        var top = MathF.Round(TextLayout.AlignY(rect, TextLayout.BlockHeight(lines.Count, measureSize), alignment));
        for (var i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            if (line.Length == 0) continue;
            var x = MathF.Round(TextLayout.AlignX(rect, measureWidth(line), alignment));
            var y = top + MathF.Round(i * measureSize * TextLayout.LineSpacing);
            Renderer.DrawText(line, new Vector2(x, y), font, measureSize, color);
        }
    }

    static bool IsVisible(Rect rect, Color color) => color.A > 0f && rect.Width != 0f && rect.Height != 0f;
}
