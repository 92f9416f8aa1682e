namespace Hunt.Game;

/// <summary>Where a sound comes from as the player faces; None for a sound with no place, such as the clock.</summary>
public enum CaptionDirection
{
    None,
    Ahead,
    Left,
    Right,
    Behind,
}
