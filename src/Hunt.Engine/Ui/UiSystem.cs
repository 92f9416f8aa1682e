using System.Numerics;
using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Inputs;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;

namespace Hunt.Engine.Ui;

/// <summary>
/// Draws the retained UI after the 3D view and before the GUI pass: every live canvas and screen element by sort
/// order (the older first on a tie), each canvas's widgets in hierarchy order. Button clicks are settled on the
/// frame's layout before drawing, so what a click changes shows in the same frame; the buttons take the d-pad focus
/// before those of the GUI pass, which lie on top of them. Draws through the GUI's renderer:
/// into the window when there is one, into the recording renderer in headless runs.
/// </summary>
public sealed class UiSystem : EngineSystem
{
    static readonly Comparison<UiLayer> bySortOrder = (a, b) =>
        a.SortOrder != b.SortOrder ? a.SortOrder.CompareTo(b.SortOrder) : a.Sequence.CompareTo(b.Sequence);

    readonly List<UiLayer> layers = new();
    readonly List<(Behaviour Item, Rect Rect, Vector2 Scale)> draws = new();
    readonly List<(UiButton Button, Rect Rect)> buttons = new();
    readonly UiButtonTracker tracker = new();
    readonly UiPainter painter = new();
    long nextSequence;

    /// <summary>Late in the overlay stage, over what other systems draw there.</summary>
    public override int Order => 900;

    internal void Add(UiLayer layer)
    {
        if (layers.Contains(layer)) return;
        layer.Sequence = nextSequence++;
        layers.Add(layer);
    }

    internal void Remove(UiLayer layer) => layers.Remove(layer);

    protected internal override void RenderOverlay()
    {
        var (width, height) = GuiScreen.Size(World);
        Collect(width, height);
        var gui = World.GetSystem<GuiSystem>();
        gui.BeginFocusFrame();
        var clicked = tracker.Resolve(InputState.Current, buttons);
        var focused = Focused(gui.Focus, out var submitted);
        for (var i = 0; i < clicked.Count; i++) clicked[i].OnClick.Invoke();
        // A press of the focused button is a click, the same operation the pointer runs.
        if (submitted) buttons[focused].Button.OnClick.Invoke();
        foreach (var (button, _) in buttons)
            if (button.TargetGraphic is { } target && target) target.StateTint = button.Tint;

        painter.Renderer = gui.Renderer;
        foreach (var (item, rect, itemScale) in draws)
        {
            if (!item.IsActiveAndEnabled) continue;
            if (item is UiGraphic graphic) graphic.Draw(painter, rect, itemScale);
            else if (item is ScreenElement element) element.Draw(painter, width, height);
        }
        if (focused >= 0) FocusRing.Draw(painter.Renderer, buttons[focused].Rect, GuiFocus.RingColor);
    }

    /// <summary>Registers the buttons with the focus in draw order; the one focused shows as hovered.</summary>
    int Focused(FocusNavigator focus, out bool submitted)
    {
        submitted = false;
        var focused = -1;
        for (var i = 0; i < buttons.Count; i++)
        {
            var (button, rect) = buttons[i];
            var order = focus.Register(rect, button.Interactable);
            if (!focus.IsFocused(order, rect)) continue;
            focused = i;
            button.Hovered = true;
            submitted = button.Interactable && focus.Submits(order, rect);
        }
        return focused;
    }

    protected internal override void SceneLoaded(Scene scene) => tracker.Reset();

    protected internal override void Shutdown()
    {
        layers.Clear();
        draws.Clear();
        buttons.Clear();
        tracker.Reset();
    }

    void Collect(int width, int height)
    {
        draws.Clear();
        buttons.Clear();
        layers.Sort(bySortOrder);
        foreach (var layer in layers)
        {
            if (!layer.IsActiveAndEnabled) continue;
            if (layer is ScreenElement)
            {
                draws.Add((layer, default, Vector2.One));
                continue;
            }
            var scale = ((UiCanvas)layer).ScaleFor(width, height);
            Visit(layer.GameObject, new Rect(0f, 0f, width / scale.X, height / scale.Y), scale, isRoot: true);
        }
    }

    /// <summary>Collects the widgets of an object and its children; <paramref name="parent"/> is in canvas units.</summary>
    void Visit(GameObject go, Rect parent, Vector2 scale, bool isRoot)
    {
        // Index loops: a foreach over the read-only views would allocate an enumerator per object every frame.
        var components = go.Components;
        var rect = parent;
        for (var i = 0; i < components.Count; i++)
        {
            // A canvas inside a canvas draws on its own, by its own order.
            if (!isRoot && components[i] is UiCanvas) return;
            if (!isRoot && components[i] is UiRect layout) rect = layout.Layout(parent);
        }
        var screen = new Rect(rect.X * scale.X, rect.Y * scale.Y, rect.Width * scale.X, rect.Height * scale.Y);
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c is UiGraphic graphic && graphic.IsActiveAndEnabled)
            {
                graphic.StateTint = Color.White;
                draws.Add((graphic, screen, scale));
            }
            else if (c is UiButton button && button.IsActiveAndEnabled)
            {
                buttons.Add((button, screen));
            }
        }
        var children = go.Transform.Children;
        for (var i = 0; i < children.Count; i++)
            if (children[i].GameObject.ActiveSelf) Visit(children[i].GameObject, rect, scale, isRoot: false);
    }
}
