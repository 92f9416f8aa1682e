using System.Numerics;
using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;

namespace Hunt.Engine.Ui;

/// <summary>A widget that draws something in its object's rectangle on a <see cref="UiCanvas"/>.</summary>
public abstract class UiGraphic : Behaviour
{
    /// <summary>Multiplies the picture or text colour; an alpha of 0 draws nothing.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The look a button gives its target graphic this frame (white when no button targets it).</summary>
    [CloneIgnore] internal Color StateTint = Color.White;

    internal Color DrawColor => Color * StateTint;

    internal abstract void Draw(UiPainter painter, Rect screenRect, Vector2 scale);
}
