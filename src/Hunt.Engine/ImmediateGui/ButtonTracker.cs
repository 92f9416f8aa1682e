using Hunt.Engine.Inputs;

namespace Hunt.Engine.ImmediateGui;

/// <summary>
/// Decides which button a pointer presses. Buttons are numbered in the order a pass draws them, and a later one lies
/// on top. A pointer that goes down takes the topmost button under it (known once the pass is over); its release
/// presses that button if it is over it and no button drawn after it in the last pass covers the point. Presses are
/// settled at the end of the frame's first pass, so a release presses once however many passes the frame runs.
/// The focus navigator sees the buttons of the first pass too, and its press of the focused button is a press here
/// like a pointer's.
/// </summary>
internal sealed class ButtonTracker
{
    const int None = -1;

    readonly List<GuiPointer> pointers = new();
    readonly Dictionary<int, int> pressedControl = new();
    readonly Dictionary<int, int> downCandidate = new();
    List<Rect> previous = new();
    List<Rect> current = new();
    FocusNavigator focus = new();
    int focusBase;
    int frame = int.MinValue;
    bool firstPassOfFrame;

    public void BeginPass(InputState input, int frameNumber, FocusNavigator navigator)
    {
        current.Clear();
        focus = navigator;
        firstPassOfFrame = frameNumber != frame;
        if (!firstPassOfFrame) return;
        frame = frameNumber;
        focusBase = navigator.Count;
        downCandidate.Clear();
        GuiPointer.Collect(input, pointers);
    }

    public void EndPass()
    {
        if (firstPassOfFrame)
        {
            foreach (var p in pointers)
            {
                if (p.Phase == PointerPhase.Down) pressedControl[p.Id] = downCandidate.GetValueOrDefault(p.Id, None);
                else if (p.Phase is PointerPhase.Up or PointerPhase.Canceled) pressedControl.Remove(p.Id);
            }
        }
        (previous, current) = (current, previous);
    }

    /// <summary>Forgets held presses and the last layout (a new scene draws other buttons at the same numbers).</summary>
    public void Reset()
    {
        pressedControl.Clear();
        downCandidate.Clear();
        previous.Clear();
        current.Clear();
    }

    /// <summary>
    /// Registers the next button of the pass; tells whether it was pressed, how to draw it and whether it has the
    /// focus. An area that is not focusable only covers what lies under it.
    /// </summary>
    public (bool Pressed, bool Hover, bool Active, bool Focused) Control(Rect canvasRect, GuiMatrix matrix, bool focusable = true)
    {
        var index = current.Count;
        var rect = canvasRect.Normalized;
        var screenRect = matrix.MultiplyRect(rect).Normalized;
        current.Add(screenRect);
        var order = firstPassOfFrame ? focus.Register(screenRect, focusable) : focusBase + index;
        var focused = focusable && focus.IsFocused(order, screenRect);
        bool pressed = false, hover = false, active = false;
        foreach (var p in pointers)
        {
            if (!rect.Contains(matrix.InverseMultiplyPoint(p.Position))) continue;
            var onTop = IsTopmostBefore(index, p);
            var ownsPress = pressedControl.TryGetValue(p.Id, out var owner) && owner == index;
            switch (p.Phase)
            {
                case PointerPhase.Down when firstPassOfFrame:
                    downCandidate[p.Id] = index;
                    break;
                case PointerPhase.Held when ownsPress:
                    active = true;
                    break;
                case PointerPhase.Up when ownsPress && onTop:
                    pressed = true;
                    break;
            }
            if (p.Id == GuiPointer.MouseId && onTop && (p.Phase == PointerPhase.Hover || ownsPress)) hover = true;
        }
        if (focused && firstPassOfFrame && focus.Submits(order, screenRect)) pressed = true;
        return (pressed, hover || focused, active, focused);
    }

    /// <summary>No button drawn after this one in the last pass lies under the pointer.</summary>
    bool IsTopmostBefore(int index, GuiPointer p)
    {
        for (var j = index + 1; j < previous.Count; j++)
            if (previous[j].Contains(p.Position)) return false;
        return true;
    }
}
