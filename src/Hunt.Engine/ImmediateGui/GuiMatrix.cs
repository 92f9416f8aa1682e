using System.Numerics;

namespace Hunt.Engine.ImmediateGui;

/// <summary>
/// The GUI matrix: a pure scale from canvas units to screen pixels, so screens laid out on a reference canvas fill
/// any window. A scale that is not a positive finite number counts as 1.
/// </summary>
public readonly record struct GuiMatrix
{
    GuiMatrix(float scaleX, float scaleY)
    {
        ScaleX = scaleX;
        ScaleY = scaleY;
    }

    public static GuiMatrix Identity { get; } = new(1f, 1f);

    public float ScaleX { get; }

    public float ScaleY { get; }

    public static GuiMatrix Scale(float scaleX, float scaleY) => new(Sane(scaleX), Sane(scaleY));

    public Vector2 MultiplyPoint(Vector2 canvasPoint) => new(canvasPoint.X * ScaleX, canvasPoint.Y * ScaleY);

    /// <summary>Screen pixels back to canvas units, for hit tests of the pointer.</summary>
    public Vector2 InverseMultiplyPoint(Vector2 screenPoint) => new(screenPoint.X / ScaleX, screenPoint.Y / ScaleY);

    public Rect MultiplyRect(Rect canvasRect) =>
        new(canvasRect.X * ScaleX, canvasRect.Y * ScaleY, canvasRect.Width * ScaleX, canvasRect.Height * ScaleY);

    static float Sane(float scale) => float.IsFinite(scale) && scale > 0f ? scale : 1f;
}
