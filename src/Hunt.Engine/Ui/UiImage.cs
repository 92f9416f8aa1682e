using System.Numerics;
using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Rendering;

namespace Hunt.Engine.Ui;

/// <summary>A picture filling its rectangle, tinted by <see cref="UiGraphic.Color"/>; without a picture, a plain filled rectangle.</summary>
public sealed class UiImage : UiGraphic
{
    public Texture? Texture { get; set; }

    /// <summary>Fits the picture inside the rectangle keeping its shape, centred, instead of stretching it.</summary>
    public bool PreserveAspect { get; set; }

    internal override void Draw(UiPainter painter, Rect screenRect, Vector2 scale)
    {
        if (Texture is { } texture) painter.Picture(texture, screenRect, DrawColor, PreserveAspect);
        else painter.Fill(screenRect, DrawColor);
    }
}
