using System.Numerics;
using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Rendering;

namespace Hunt.Engine.Ui;

/// <summary>
/// A picture at a rectangle of screen pixels, outside any canvas (touch-control art such as a fire button), with a
/// hit test for touches. Everything here counts in screen pixels with the origin at the bottom left, y up, as touch
/// positions do. Drawn with the canvases, by <see cref="SortOrder"/>; a disabled element is neither drawn nor hit.
/// </summary>
public sealed class ScreenElement : UiLayer
{
    Vector2 anchor;

    /// <summary>Null draws nothing; the hit test still works.</summary>
    public Texture? Texture { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>The point of the screen <see cref="PixelInset"/> is measured from, as a fraction: (1, 0) is the bottom-right corner.</summary>
    public Vector2 Anchor
    {
        get => anchor;
        set => anchor = new Vector2(Fraction(value.X), Fraction(value.Y));
    }

    /// <summary>The element's rectangle in pixels from the anchor point: X, Y its bottom-left corner, height upwards.</summary>
    public Rect PixelInset { get; set; }

    /// <summary>Where the element lies on the current screen, in bottom-left pixels.</summary>
    public Rect ScreenRect
    {
        get
        {
            var (width, height) = GuiScreen.Size(GameObject.World);
            return GetScreenRect(width, height);
        }
    }

    public Rect GetScreenRect(int screenWidth, int screenHeight)
    {
        var inset = PixelInset.Normalized;
        return new Rect(anchor.X * screenWidth + inset.X, anchor.Y * screenHeight + inset.Y, inset.Width, inset.Height);
    }

    /// <summary>Whether a point in bottom-left screen pixels (a touch position) lies on the shown element.</summary>
    public bool HitTest(Vector2 screenPoint) => IsActiveAndEnabled && ScreenRect.Contains(screenPoint);

    internal void Draw(UiPainter painter, int screenWidth, int screenHeight)
    {
        if (Texture is not { } texture) return;
        var r = GetScreenRect(screenWidth, screenHeight);
        painter.Picture(texture, new Rect(r.X, screenHeight - r.Y - r.Height, r.Width, r.Height), Color, preserveAspect: false);
    }

    static float Fraction(float v) => float.IsFinite(v) ? Math.Clamp(v, 0f, 1f) : 0f;
}
