using System.Numerics;

namespace Hunt.Engine.ImmediateGui;

/// <summary>
/// A rectangle on the GUI canvas: origin at the top left, y down. A negative width or height reaches left or up
/// from <see cref="X"/> / <see cref="Y"/>; <see cref="Normalized"/> gives the same area with positive sizes.
/// </summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public float XMin => Math.Min(X, X + Width);

    public float XMax => Math.Max(X, X + Width);

    public float YMin => Math.Min(Y, Y + Height);

    public float YMax => Math.Max(Y, Y + Height);

    public Vector2 Position => new(X, Y);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => new(X + Width / 2f, Y + Height / 2f);

    public Rect Normalized => new(XMin, YMin, XMax - XMin, YMax - YMin);

    /// <summary>Left and top edges are inside, right and bottom edges are not.</summary>
    public bool Contains(Vector2 point) =>
        point.X >= XMin && point.X < XMax && point.Y >= YMin && point.Y < YMax;

    public static Rect MinMax(float xMin, float yMin, float xMax, float yMax) => new(xMin, yMin, xMax - xMin, yMax - yMin);

    /// <summary>Shrinks by the given padding on each side (never below zero size).</summary>
    public Rect Inset(float left, float top, float right, float bottom)
    {
        var n = Normalized;
        var width = Math.Max(0f, n.Width - left - right);
        var height = Math.Max(0f, n.Height - top - bottom);
        return new Rect(n.X + left, n.Y + top, width, height);
    }

    public override string ToString() => $"({X:0.##}, {Y:0.##}, {Width:0.##} x {Height:0.##})";
}
