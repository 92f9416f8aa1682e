namespace Hunt.Engine.ImmediateGui;

/// <summary>
/// The look of a control: a picture per state, caption size, font, alignment, colour, wrapping and padding.
/// A button with an empty caption and a picture per state is how the game's screens draw their art buttons.
/// </summary>
public sealed class GuiStyle
{
    public const int DefaultFontSize = 14;

    /// <summary>No background, no padding, white caption at the top left: draws content only. Shared: do not change it.</summary>
    public static GuiStyle None { get; } = new() { Name = "none" };

    public string Name { get; set; } = "";

    public GuiStyleState Normal { get; set; } = new();

    /// <summary>Under the pointer; without a background of its own the normal one is shown.</summary>
    public GuiStyleState Hover { get; set; } = new();

    /// <summary>Held down; without a background of its own the normal one is shown.</summary>
    public GuiStyleState Active { get; set; } = new();

    /// <summary>Caption size in canvas units; 0 or less uses <see cref="DefaultFontSize"/>.</summary>
    public int FontSize { get; set; }

    /// <summary>The typeface; none uses the regular one.</summary>
    public GuiFont? Font { get; set; }

    public TextAnchor Alignment { get; set; } = TextAnchor.UpperLeft;

    public bool WordWrap { get; set; }

    /// <summary>Space kept free around the content, in canvas units.</summary>
    public GuiEdges Padding { get; set; } = GuiEdges.None;

    /// <summary>
    /// Edges of the background picture, in its pixels, that are only scaled by the GUI matrix while the middle
    /// stretches (rounded corners of a panel stay round at any size). None stretches the whole picture.
    /// </summary>
    public GuiEdges Border { get; set; } = GuiEdges.None;

    public int EffectiveFontSize => FontSize > 0 ? FontSize : DefaultFontSize;

    public GuiStyle() { }

    /// <summary>A copy to change without touching the original (styles are shared by reference).</summary>
    public GuiStyle(GuiStyle other)
    {
        Name = other.Name;
        Normal = other.Normal.Clone();
        Hover = other.Hover.Clone();
        Active = other.Active.Clone();
        FontSize = other.FontSize;
        Font = other.Font;
        Alignment = other.Alignment;
        WordWrap = other.WordWrap;
        Padding = other.Padding;
        Border = other.Border;
    }

    /// <summary>The background and caption colour to show in the given state.</summary>
    internal (Rendering.Texture? Background, Rendering.Color TextColor) Look(bool hover, bool active)
    {
        var state = active ? Active : hover ? Hover : Normal;
        return (state.Background ?? Normal.Background, state.TextColor);
    }
}
