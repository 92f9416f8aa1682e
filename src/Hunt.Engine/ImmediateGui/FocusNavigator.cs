using System.Numerics;
using Hunt.Engine.Inputs;

namespace Hunt.Engine.ImmediateGui;

/// <summary>
/// Which button the d-pad, the left stick or the arrow keys have picked, across the retained UI and the GUI pass:
/// every button of a frame registers its screen rectangle in draw order, and the next frame moves the focus over that
/// layout to the nearest button in the direction pushed. A (or Enter) presses the focused button through the same
/// path as a click. The layout is redrawn every frame, so the focus is kept by its place in the order and checked
/// against its rectangle. The ring shows once a gamepad button or a navigation key is used and hides again when the
/// mouse or a finger is; the press that brings it back only shows where the focus is.
/// </summary>
internal sealed class FocusNavigator
{
    /// <summary>How far the left stick must be pushed to step like the d-pad.</summary>
    const float StickStep = 0.5f;

    /// <summary>Buttons within this share of the biggest one's area count as big, so the first drawn of them wins.</summary>
    const float MainButtonShare = 0.95f;

    /// <summary>How far off to the side, for each pixel ahead, a button may lie and still be that way (about 60°).</summary>
    const float ConeSlope = 1.75f;

    readonly record struct Target(Rect Rect, bool Interactable);

    List<Target> collecting = new();
    List<Target> layout = new();
    readonly List<bool> focusable = new();
    int stepFrame = int.MinValue;
    int standAsideFrame = int.MinValue;
    int layoutCount;
    int focus = -1;
    Rect focusRect;
    bool chosen;
    bool submit;
    bool shown;
    Vector2 stickStep;

    /// <summary>The focused button has its ring drawn this frame.</summary>
    public bool RingShown => shown && focus >= 0 && standAsideFrame != stepFrame;

    /// <summary>Where the focused button was last seen, in screen pixels; null before any button is focused.</summary>
    public Rect? FocusedRect => focus >= 0 ? focusRect : null;

    /// <summary>The game uses the d-pad, the arrows and Enter itself for the rest of this frame.</summary>
    public void StandAside(int frame) => standAsideFrame = frame;

    /// <summary>Settles this frame's move or press on the last frame's layout; only the first call of a frame counts.</summary>
    public void BeginFrame(InputState input, int frame, int screenWidth, int screenHeight)
    {
        if (frame == stepFrame) return;
        var follows = frame == stepFrame + 1;
        stepFrame = frame;
        (layout, collecting) = (collecting, layout);
        collecting.Clear();
        // A frame that drew no button in between leaves no layout to move over.
        if (!follows) layout.Clear();
        MarkFocusable(screenWidth, screenHeight);
        Reanchor();
        submit = false;

        var direction = Direction(input);
        var press = input.GetKeyDown(Key.Enter) || input.GetGamepadButtonDown(GamepadButton.FaceDown);
        if (PointerUsed(input)) shown = false;
        var wasShown = shown;
        // Also while the game stands aside: a player who pauses a hunt with the pad finds the ring on the panel.
        if (direction != Vector2.Zero || press || input.AnyGamepadButtonDown()) shown = true;
        if (standAsideFrame == frame || !wasShown || focus < 0) return;
        if (direction != Vector2.Zero)
        {
            var next = Nearest(direction);
            if (next < 0) return;
            Focus(next);
            chosen = true;
        }
        else
        {
            submit = press;
        }
    }

    /// <summary>Buttons registered so far this frame.</summary>
    public int Count => collecting.Count;

    /// <summary>
    /// The next button of the frame, in draw order (a later one lies on top); returns its place in the order. A
    /// pointer-blocking area registers as a button that is never focused.
    /// </summary>
    public int Register(Rect screenRect, bool interactable)
    {
        collecting.Add(new Target(screenRect.Normalized, interactable));
        return collecting.Count - 1;
    }

    /// <summary>
    /// The button at that place of this frame's order is the focused one (it must still lie where it was) and shows
    /// its ring.
    /// </summary>
    public bool IsFocused(int index, Rect screenRect) => RingShown && index == focus && Overlaps(screenRect.Normalized, focusRect);

    /// <summary>The focused button is pressed this frame.</summary>
    public bool Submits(int index, Rect screenRect) => submit && IsFocused(index, screenRect);

    /// <summary>A new scene: its buttons are others. The ring stays shown for a player who navigates.</summary>
    public void Reset()
    {
        collecting.Clear();
        layout.Clear();
        focusable.Clear();
        layoutCount = 0;
        focus = -1;
        chosen = false;
        submit = false;
    }

    static bool PointerUsed(InputState input)
    {
        if (input.MouseDelta != Vector2.Zero) return true;
        for (var b = 0; b < InputState.MouseButtonCount; b++)
            if (input.GetMouseButtonDown(b)) return true;
        var touches = input.Touches;
        for (var i = 0; i < touches.Count; i++)
            if (touches[i].Phase == TouchPhase.Began && !touches[i].FromMouse) return true;
        return false;
    }

    /// <summary>Unit step in screen pixels (y down) for a d-pad, arrow or stick push that began this frame.</summary>
    Vector2 Direction(InputState input)
    {
        var stick = new Vector2(input.GetGamepadAxis(GamepadAxis.LeftX), input.GetGamepadAxis(GamepadAxis.LeftY));
        var pushed = Vector2.Zero;
        if (MathF.Max(MathF.Abs(stick.X), MathF.Abs(stick.Y)) >= StickStep)
            pushed = MathF.Abs(stick.X) >= MathF.Abs(stick.Y) ? new Vector2(MathF.Sign(stick.X), 0f) : new Vector2(0f, MathF.Sign(stick.Y));
        var stickMoved = pushed != stickStep;
        stickStep = pushed;

        if (input.GetKeyDown(Key.Up) || input.GetGamepadButtonDown(GamepadButton.DpadUp)) return -Vector2.UnitY;
        if (input.GetKeyDown(Key.Down) || input.GetGamepadButtonDown(GamepadButton.DpadDown)) return Vector2.UnitY;
        if (input.GetKeyDown(Key.Left) || input.GetGamepadButtonDown(GamepadButton.DpadLeft)) return -Vector2.UnitX;
        if (input.GetKeyDown(Key.Right) || input.GetGamepadButtonDown(GamepadButton.DpadRight)) return Vector2.UnitX;
        return stickMoved ? pushed : Vector2.Zero;
    }

    /// <summary>A button can take the focus when it works, lies on the screen and no later button covers its middle.</summary>
    void MarkFocusable(int screenWidth, int screenHeight)
    {
        focusable.Clear();
        var screen = new Rect(0f, 0f, screenWidth, screenHeight);
        for (var i = 0; i < layout.Count; i++)
        {
            var target = layout[i];
            var centre = target.Rect.Center;
            var ok = target.Interactable && target.Rect.Width >= 1f && target.Rect.Height >= 1f && screen.Contains(centre);
            for (var j = i + 1; ok && j < layout.Count; j++)
                if (layout[j].Rect.Contains(centre)) ok = false;
            focusable.Add(ok);
        }
    }

    /// <summary>
    /// Finds the focused button in the new layout: where it was, or at its rectangle elsewhere in the order, or at
    /// its place when only the rectangles moved a little (an animation). Until the player has moved the focus on a
    /// layout, and when the focused button is gone, it is the screen's main button, picked again each frame as the
    /// buttons slide into place.
    /// </summary>
    void Reanchor()
    {
        var sameCount = layout.Count == layoutCount;
        layoutCount = layout.Count;
        if (chosen && focus >= 0 && focus < layout.Count && focusable[focus]
            && (layout[focus].Rect == focusRect || sameCount && Overlaps(layout[focus].Rect, focusRect)))
        {
            Focus(focus);
            return;
        }
        for (var i = 0; chosen && i < layout.Count; i++)
        {
            if (!focusable[i] || layout[i].Rect != focusRect) continue;
            Focus(i);
            return;
        }
        chosen = false;
        focus = -1;
        var main = MainButton();
        if (main >= 0) Focus(main);
    }

    /// <summary>The biggest button, usually the screen's main action; among buttons nearly as big, the first drawn.</summary>
    int MainButton()
    {
        var biggest = 0f;
        for (var i = 0; i < layout.Count; i++)
            if (focusable[i]) biggest = MathF.Max(biggest, Area(layout[i].Rect));
        for (var i = 0; i < layout.Count; i++)
            if (focusable[i] && Area(layout[i].Rect) >= biggest * MainButtonShare) return i;
        return -1;
    }

    /// <summary>
    /// The nearest button that way: its middle lies ahead within a wide cone, and it is weighed by its distance
    /// ahead plus twice its distance across, so a button in the same row or column (their spans across the push
    /// overlap, counting no distance across) wins over a nearer one off to the side.
    /// </summary>
    int Nearest(Vector2 direction)
    {
        var from = layout[focus].Rect;
        var best = -1;
        var bestScore = float.MaxValue;
        for (var i = 0; i < layout.Count; i++)
        {
            if (i == focus || !focusable[i]) continue;
            var to = layout[i].Rect;
            var offset = to.Center - from.Center;
            var along = Vector2.Dot(offset, direction);
            var across = MathF.Abs(offset.X * direction.Y - offset.Y * direction.X);
            if (along < 1f || across > along * ConeSlope) continue;
            var spansOverlap = direction.X != 0f ? to.YMin < from.YMax && from.YMin < to.YMax : to.XMin < from.XMax && from.XMin < to.XMax;
            var score = along + (spansOverlap ? 0f : 2f * across);
            if (score < bestScore)
            {
                bestScore = score;
                best = i;
            }
        }
        return best;
    }

    void Focus(int index)
    {
        focus = index;
        focusRect = layout[index].Rect;
    }

    static float Area(Rect r) => r.Width * r.Height;

    static bool Overlaps(Rect a, Rect b) => a.XMin < b.XMax && b.XMin < a.XMax && a.YMin < b.YMax && b.YMin < a.YMax;
}
