namespace Hunt.Engine.Ui;

/// <summary>How a <see cref="UiCanvas"/> turns canvas units into screen pixels.</summary>
public enum UiScaleMode
{
    /// <summary>One canvas unit is one pixel whatever the window size.</summary>
    ConstantPixelSize,

    /// <summary>
    /// One uniform scale from the reference size, matching the window's width, its height, or a blend of the two
    /// (<see cref="UiCanvas.MatchWidthOrHeight"/>); the canvas grows in the other direction.
    /// </summary>
    ScaleWithScreenSize,

    /// <summary>The reference size stretched onto the window in each direction, as the GUI matrix does.</summary>
    Stretch,
}
