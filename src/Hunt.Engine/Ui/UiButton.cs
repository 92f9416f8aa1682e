using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;

namespace Hunt.Engine.Ui;

/// <summary>
/// Makes its object's rectangle on a canvas clickable: a pointer or finger that goes down on it and is released
/// over it, with no button on top there, runs <see cref="OnClick"/> once. The target graphic shows the state by its
/// tint. A button that is not interactable still covers the buttons under it but never fires.
/// </summary>
public sealed class UiButton : Behaviour
{
    // Kept in a list field so a copied button gets its own copy of the listeners.
    readonly List<Action> clickListeners = new();
    UiGraphic? targetGraphic;
    [CloneIgnore] UiEvent? onClick;
    [CloneIgnore] internal bool Hovered;
    [CloneIgnore] internal bool HeldDown;

    /// <summary>Runs when the button is clicked, in the retained-UI stage of the frame (after LateUpdate, before the GUI pass).</summary>
    public UiEvent OnClick => onClick ??= new UiEvent(clickListeners, this);

    public bool Interactable { get; set; } = true;

    /// <summary>The graphic tinted by the button's state; unless set, the <see cref="UiImage"/> on the button's object.</summary>
    public UiGraphic? TargetGraphic
    {
        get => targetGraphic ?? GetComponent<UiImage>();
        set => targetGraphic = value;
    }

    public Color NormalColor { get; set; } = Color.White;

    /// <summary>While the mouse is over it.</summary>
    public Color HoverColor { get; set; } = new(0.9f, 0.9f, 0.9f);

    /// <summary>While the pointer or finger that went down on it is held over it.</summary>
    public Color PressedColor { get; set; } = new(0.7f, 0.7f, 0.7f);

    /// <summary>While not interactable.</summary>
    public Color DisabledColor { get; set; } = new(0.6f, 0.6f, 0.6f, 0.5f);

    internal Color Tint => !Interactable ? DisabledColor : HeldDown ? PressedColor : Hovered ? HoverColor : NormalColor;
}
