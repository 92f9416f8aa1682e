using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Rendering;

namespace Hunt.Content.Art;

/// <summary>
/// The game's one type family, bold for everything that must read at a glance and regular for running text, in a
/// few sizes (canvas units of a 1024 × 768 screen).
/// </summary>
public static class HouseType
{
    /// <summary>The big word at the top of a menu screen.</summary>
    public const int Display = 72;

    /// <summary>A screen's headline.</summary>
    public const int Title = 42;

    /// <summary>A panel's heading and the large figures.</summary>
    public const int Heading = 30;

    /// <summary>Button captions (at most) and the names of what is on show.</summary>
    public const int Large = 26;

    /// <summary>Running text: hints, stories, figures in a list.</summary>
    public const int Body = 20;

    /// <summary>Notices and the smaller lines of a panel.</summary>
    public const int Small = 18;

    /// <summary>The names written beside figures and under icons, and the key hints at a screen's foot.</summary>
    public const int Label = 16;

    /// <summary>The least anything is written at.</summary>
    public const int Smallest = 10;

    /// <summary>A caption style in the house type: no background, bold unless asked otherwise.</summary>
    public static GuiStyle Caption(int size, Color color, TextAnchor alignment = TextAnchor.MiddleCenter, bool bold = true, bool wrap = false) => new()
    {
        FontSize = size,
        Font = bold ? GuiFont.Bold : GuiFont.Regular,
        Alignment = alignment,
        WordWrap = wrap,
        Normal = { TextColor = color },
    };
}
