using System.Numerics;
using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Scenes;

namespace Hunt.Engine.Ui;

/// <summary>
/// Where a widget's object lies inside its parent's rectangle (the nearest ancestor with a <see cref="UiRect"/>, or
/// the canvas). All in canvas units with the origin at the top left, y down: anchors are fractions of the parent
/// ((0, 0) its top-left corner, (1, 1) its bottom-right), the pivot a fraction of the widget itself.
/// An object without one fills its parent. The layout applies whether or not the component is enabled.
/// </summary>
public sealed class UiRect : Behaviour
{
    Vector2 anchorMin = new(0.5f, 0.5f);
    Vector2 anchorMax = new(0.5f, 0.5f);
    Vector2 pivot = new(0.5f, 0.5f);
    Vector2 position;
    Vector2 size = new(100f, 100f);

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => anchorMin = Fraction(value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => anchorMax = Fraction(value);
    }

    /// <summary>The point of the widget that <see cref="Position"/> places.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => pivot = Finite(value);
    }

    /// <summary>Offset of the pivot from its anchor point (between the anchors, by the pivot).</summary>
    public Vector2 Position
    {
        get => position;
        set => position = Finite(value);
    }

    /// <summary>The size added to the span of the anchors: the whole size for a single anchor point, a margin for stretched anchors.</summary>
    public Vector2 Size
    {
        get => size;
        set => size = Finite(value);
    }

    /// <summary>
    /// Anchors and pivot at the same point of the parent, so <paramref name="offset"/> is measured from that point:
    /// (0, 0) with offset (10, 10) is a widget 10 units in from the top-left corner, (0.5, 0.5) with no offset is
    /// centred, (1, 1) with offset (−10, −10) sits 10 units in from the bottom-right corner.
    /// </summary>
    public UiRect Place(Vector2 anchor, Vector2 offset, Vector2 widgetSize)
    {
        AnchorMin = anchor;
        AnchorMax = anchor;
        Pivot = anchorMin;
        Position = offset;
        Size = widgetSize;
        return this;
    }

    /// <summary>Fills the parent less the given margins.</summary>
    public UiRect Stretch(float left = 0f, float top = 0f, float right = 0f, float bottom = 0f)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        Pivot = new Vector2(0.5f, 0.5f);
        Position = new Vector2((left - right) / 2f, (top - bottom) / 2f);
        Size = new Vector2(-(left + right), -(top + bottom));
        return this;
    }

    /// <summary>The widget's rectangle inside a parent rectangle, in the parent's units; never of negative size.</summary>
    public Rect Layout(Rect parent)
    {
        var p = parent.Normalized;
        var min = p.Position + anchorMin * p.Size;
        var max = p.Position + anchorMax * p.Size;
        var width = MathF.Max(0f, max.X - min.X + size.X);
        var height = MathF.Max(0f, max.Y - min.Y + size.Y);
        var pivotPoint = Vector2.Lerp(min, max, pivot) + position;
        return new Rect(pivotPoint.X - pivot.X * width, pivotPoint.Y - pivot.Y * height, width, height);
    }

    static Vector2 Fraction(Vector2 v) => Vector2.Clamp(Finite(v), Vector2.Zero, Vector2.One);

    static Vector2 Finite(Vector2 v) => new(float.IsFinite(v.X) ? v.X : 0f, float.IsFinite(v.Y) ? v.Y : 0f);
}
