using System.Numerics;

namespace Hunt.Engine.Gui;

/// <summary>A pointer in this frame: the mouse (id -1) or a finger, at top-left screen pixels.</summary>
internal readonly record struct GuiPointer(int Id, Vector2 Position, PointerPhase Phase)
{
    public const int MouseId = -1;
}
