using System.Numerics;
using Hunt.Engine.Platform;

namespace Hunt.Engine.Ui;

/// <summary>
/// The root of a screen of retained widgets: the widgets on this object and its children are laid out on a canvas
/// of <see cref="ReferenceSize"/> units (origin at the top left, y down) and drawn over the 3D view, under the GUI
/// pass. Canvases draw in <see cref="SortOrder"/>, later ones on top.
/// </summary>
public sealed class UiCanvas : UiLayer
{
    Vector2 referenceSize = new(1024f, 768f);
    float matchWidthOrHeight;

    public UiScaleMode ScaleMode { get; set; } = UiScaleMode.ScaleWithScreenSize;

    /// <summary>The design size of the screen, in canvas units; a size that is not positive is refused.</summary>
    public Vector2 ReferenceSize
    {
        get => referenceSize;
        set
        {
            if (float.IsFinite(value.X) && float.IsFinite(value.Y) && value.X > 0f && value.Y > 0f) referenceSize = value;
            else Log.Warning($"'{Name}': canvas reference size {value} is not positive; keeping {referenceSize}");
        }
    }

    /// <summary>For <see cref="UiScaleMode.ScaleWithScreenSize"/>: 0 scales by the width, 1 by the height.</summary>
    public float MatchWidthOrHeight
    {
        get => matchWidthOrHeight;
        set => matchWidthOrHeight = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 0f;
    }

    /// <summary>Screen pixels per canvas unit, horizontally and vertically, on a screen of that size.</summary>
    public Vector2 ScaleFor(float screenWidth, float screenHeight)
    {
        var width = MathF.Max(1f, screenWidth) / referenceSize.X;
        var height = MathF.Max(1f, screenHeight) / referenceSize.Y;
        switch (ScaleMode)
        {
            case UiScaleMode.ConstantPixelSize:
                return Vector2.One;
            case UiScaleMode.Stretch:
                return new Vector2(width, height);
            default:
                // Blending in log space keeps a half-way match fair: twice as wide and half as high gives 1, not 1.25.
                var scale = MathF.Pow(2f, float.Lerp(MathF.Log2(width), MathF.Log2(height), matchWidthOrHeight));
                return new Vector2(scale, scale);
        }
    }
}
