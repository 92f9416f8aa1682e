using System.Numerics;
using Hunt.Engine.ImmediateGui;

namespace Hunt.Engine.Ui;

/// <summary>
/// A caption in its rectangle, in a TrueType font (<see cref="GuiFont"/>) rasterised at the size it appears at,
/// so it stays sharp as the canvas scales.
/// </summary>
public sealed class UiText : UiGraphic
{
    string text = "";
    float fontSize = 14f;

    /// <summary>The caption; null counts as empty. Newlines break lines.</summary>
    public string Text
    {
        get => text;
        set => text = value ?? "";
    }

    /// <summary>In canvas units; a size that is not positive is ignored.</summary>
    public float FontSize
    {
        get => fontSize;
        set
        {
            if (float.IsFinite(value) && value > 0f) fontSize = value;
        }
    }

    /// <summary>Null draws in <see cref="GuiFont.Regular"/>.</summary>
    public GuiFont? Font { get; set; }

    public TextAnchor Alignment { get; set; } = TextAnchor.UpperLeft;

    /// <summary>Breaks lines at spaces so each fits the rectangle's width.</summary>
    public bool WordWrap { get; set; } = true;

    internal override void Draw(UiPainter painter, Rect screenRect, Vector2 scale) =>
        painter.Text(text, screenRect, fontSize * MathF.Min(scale.X, scale.Y), Font ?? GuiFont.Regular, Alignment, WordWrap, DrawColor);
}
