using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Engine.Timing;

namespace Hunt.Engine.ImmediateGui;

/// <summary>
/// The focus that the d-pad, the left stick and the arrow keys move over the buttons of the retained UI and the GUI
/// pass, and that A or Enter presses; the focused button shows a ring.
/// </summary>
public static class GuiFocus
{
    /// <summary>The ring's bright band.</summary>
    public static Color RingColor { get; set; } = new(1f, 0.85f, 0.3f);

    /// <summary>The ring is on screen this frame.</summary>
    public static bool RingShown => Navigator?.RingShown ?? false;

    /// <summary>Where the focused button was last drawn, in screen pixels from the top left; null when none is.</summary>
    public static Rect? FocusedRect => Navigator?.FocusedRect;

    /// <summary>
    /// For the rest of this frame the d-pad, the arrows and Enter belong to the game (a hunt under way steps the
    /// scope with them): the focus neither moves nor presses, and its ring is hidden. Call it every frame from Update.
    /// </summary>
    public static void StandAside() => Navigator?.StandAside(Time.FrameCount);

    static FocusNavigator? Navigator => World.Current?.FindSystem<GuiSystem>()?.Focus;
}
