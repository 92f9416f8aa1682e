using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Inputs;

namespace Hunt.Engine.Ui;

/// <summary>
/// Decides which retained buttons the pointers press. A pointer going down takes the topmost button under it (the
/// last in draw order); its release clicks that button if it is still the topmost one under the pointer.
/// </summary>
internal sealed class UiButtonTracker
{
    readonly List<GuiPointer> pointers = new();
    readonly Dictionary<int, UiButton?> owners = new();
    readonly List<UiButton> clicked = new();

    /// <summary>Sets the look of the buttons (in draw order, with their screen rectangles) and returns those clicked this frame.</summary>
    public IReadOnlyList<UiButton> Resolve(InputState input, IReadOnlyList<(UiButton Button, Rect Rect)> buttons)
    {
        clicked.Clear();
        for (var i = 0; i < buttons.Count; i++)
        {
            buttons[i].Button.Hovered = false;
            buttons[i].Button.HeldDown = false;
        }
        GuiPointer.Collect(input, pointers);
        foreach (var p in pointers)
        {
            var top = Topmost(buttons, p);
            var owner = owners.GetValueOrDefault(p.Id);
            var owns = top is { Interactable: true } && ReferenceEquals(owner, top);
            switch (p.Phase)
            {
                case PointerPhase.Down:
                    owners[p.Id] = top;
                    if (top is { Interactable: true }) top.HeldDown = true;
                    break;
                case PointerPhase.Held when owns:
                    top!.HeldDown = true;
                    break;
                case PointerPhase.Up:
                    if (owns) clicked.Add(top!);
                    owners.Remove(p.Id);
                    break;
                case PointerPhase.Canceled:
                    owners.Remove(p.Id);
                    break;
            }
            if (p.Id == GuiPointer.MouseId && top is { Interactable: true } && p.Phase != PointerPhase.Canceled) top.Hovered = true;
        }
        return clicked;
    }

    /// <summary>Forgets pointers held down on buttons (a new scene has other buttons).</summary>
    public void Reset() => owners.Clear();

    static UiButton? Topmost(IReadOnlyList<(UiButton Button, Rect Rect)> buttons, GuiPointer p)
    {
        for (var i = buttons.Count - 1; i >= 0; i--)
            if (buttons[i].Rect.Contains(p.Position)) return buttons[i].Button;
        return null;
    }
}
