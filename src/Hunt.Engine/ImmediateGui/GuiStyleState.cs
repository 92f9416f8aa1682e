using Hunt.Engine.Rendering;

namespace Hunt.Engine.ImmediateGui;

/// <summary>How a control looks in one state (normal, hovered, pressed): its background picture and caption colour.</summary>
public sealed class GuiStyleState
{
    /// <summary>Stretched over the whole rectangle; none draws no background.</summary>
    public Texture? Background { get; set; }

    public Color TextColor { get; set; } = Color.White;

    public GuiStyleState Clone() => new() { Background = Background, TextColor = TextColor };
}
