/*
 * Drops draws that would show nothing and passes the rest to the current renderer, which UiSystem
 * sets each frame before its draw loop.
 */
using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Rendering;

namespace Hunt.Engine.Ui;

/// <summary>Draws widgets into screen rectangles (top-left pixels) through the GUI's renderer.</summary>
internal sealed class UiPainter
{
    readonly TextPainter captions = new();

    public IGuiRenderer Renderer { get; set; } = new NullGuiRenderer();

    public void Fill(Rect rect, Color color)
    {
        if (IsVisible(rect, color)) Renderer.FillRect(rect, color);
    }

    public void Picture(Texture texture, Rect rect, Color color, bool preserveAspect)
    {
        if (!IsVisible(rect, color)) return;
        var dest = preserveAspect ? GuiPainter.Fit(rect, texture.Width, texture.Height, TextAnchor.MiddleCenter) : rect;
        // The source rectangle spans the whole texture, so a fitted picture shrinks rather than
        // being cropped.
        Renderer.DrawTexture(texture, dest, new Rect(0f, 0f, texture.Width, texture.Height), color);
    }

    public void Text(string text, Rect rect, float pixelSize, GuiFont font, TextAnchor alignment, bool wrap, Color color)
    {
        // Skips the rectangle test, so a caption in a zero-size rectangle is still passed on.
        if (text.Length > 0 && color.A > 0f) captions.Draw(Renderer, text, rect, font, pixelSize, alignment, wrap, color);
    }

    /// <summary>
    /// Only exact zero counts as empty; a negative width or height passes through.
    /// </summary>
    static bool IsVisible(Rect rect, Color color) => color.A > 0f && rect.Width != 0f && rect.Height != 0f;
}
