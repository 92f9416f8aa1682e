namespace Hunt.Engine.ImmediateGui;

/// <summary>What a pointer (the mouse's left button or a finger) did this frame, as the GUI sees it.</summary>
internal enum PointerPhase
{
    /// <summary>The mouse, no button held: only hovers.</summary>
    Hover,
    Down,
    Held,
    Up,
    Canceled,
}
