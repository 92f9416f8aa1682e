using System.Numerics;
using Hunt.Engine.Rendering;

namespace Hunt.Engine.ImmediateGui;

/// <summary>
/// The 2D drawing the GUI needs, in screen pixels with the origin at the top left. Calls draw in order, so what is
/// drawn later lies on top.
/// </summary>
public interface IGuiRenderer
{
    void FillRect(Rect screenRect, Color color);

    /// <summary>Draws the part <paramref name="source"/> (texture pixels, rows from the top) of a picture into a rectangle.</summary>
    void DrawTexture(Texture texture, Rect screenRect, Rect source, Color tint);

    /// <summary>One line of text; <paramref name="topLeft"/> is the top of the line box.</summary>
    void DrawText(string text, Vector2 topLeft, GuiFont font, float pixelSize, Color color);

    /// <summary>Width and height in pixels of one line of text.</summary>
    Vector2 MeasureText(string text, GuiFont font, float pixelSize);
}
