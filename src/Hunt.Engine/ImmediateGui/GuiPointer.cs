using System.Numerics;
using Hunt.Engine.Inputs;

namespace Hunt.Engine.ImmediateGui;

/// <summary>A pointer in this frame: the mouse (id -1) or a finger, at top-left screen pixels.</summary>
internal readonly record struct GuiPointer(int Id, Vector2 Position, PointerPhase Phase)
{
    public const int MouseId = -1;

    /// <summary>Fills <paramref name="pointers"/> with this frame's pointers: the mouse first, then every finger.</summary>
    public static void Collect(InputState input, List<GuiPointer> pointers)
    {
        pointers.Clear();
        var mousePhase = input.GetMouseButtonDown(0) ? PointerPhase.Down
            : input.GetMouseButtonUp(0) ? PointerPhase.Up
            : input.GetMouseButton(0) ? PointerPhase.Held
            : PointerPhase.Hover;
        pointers.Add(new GuiPointer(MouseId, input.MousePosition, mousePhase));
        var touches = input.Touches;
        for (var i = 0; i < touches.Count; i++)
        {
            var touch = touches[i];
            // The desktop also reports the held mouse as a finger; the mouse entry above already stands for it.
            if (touch.FromMouse) continue;
            var phase = touch.Phase switch
            {
                TouchPhase.Began => PointerPhase.Down,
                TouchPhase.Ended => PointerPhase.Up,
                TouchPhase.Canceled => PointerPhase.Canceled,
                _ => PointerPhase.Held,
            };
            pointers.Add(new GuiPointer(touch.FingerId, input.ToTopLeft(touch.Position), phase));
        }
    }
}
