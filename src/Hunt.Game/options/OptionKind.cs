namespace Hunt.Game;

/// <summary>How a row of the options panel is worked.</summary>
public enum OptionKind
{
    /// <summary>On or off, switched by one button.</summary>
    Toggle,

    /// <summary>A number between two ends, dragged on a track or stepped by its two buttons.</summary>
    Slider,

    /// <summary>One of a few choices, each press the next one.</summary>
    Cycle,
}
