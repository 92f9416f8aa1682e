/*
 * Polls Raylib once per frame and writes what is held into an InputState, which works out presses
 * and releases by comparing with the frame before. Poll opens the frame, then reports keys, mouse,
 * touch contacts and lastly the gamepad; contacts go through a TouchTracker that lives as long as
 * this object. The static tables pair the engine's keys, buttons and axes with Raylib's, so
 * supporting another input means adding a pair there.
 */
using System.Numerics;
using Raylib_cs;
using RaylibPadButton = Raylib_cs.GamepadButton;
using RaylibPadAxis = Raylib_cs.GamepadAxis;

namespace Hunt.Engine.Inputs;

/// <summary>
/// Mouse, keyboard and touch screen of a Raylib window. The mouse is also one finger (id 0) while its left button is
/// held and the screen reports no touch points of its own, so touch controls work with a mouse. The first gamepad
/// plugged in is the gamepad.
/// </summary>
public sealed class DesktopInput : IInputSource
{
    /// <summary>As many as Raylib keeps apart.</summary>
    const int GamepadSlots = 4;

    static readonly (Key Key, KeyboardKey Raylib)[] keyMap = BuildKeyMap();

    // The triggers are read as axes only: as buttons some pads report them at the lightest touch.
    static readonly (GamepadButton Button, RaylibPadButton Raylib)[] padButtonMap =
    [
        (GamepadButton.FaceDown, RaylibPadButton.RightFaceDown), (GamepadButton.FaceRight, RaylibPadButton.RightFaceRight),
        (GamepadButton.FaceLeft, RaylibPadButton.RightFaceLeft), (GamepadButton.FaceUp, RaylibPadButton.RightFaceUp),
        (GamepadButton.DpadUp, RaylibPadButton.LeftFaceUp), (GamepadButton.DpadDown, RaylibPadButton.LeftFaceDown),
        (GamepadButton.DpadLeft, RaylibPadButton.LeftFaceLeft), (GamepadButton.DpadRight, RaylibPadButton.LeftFaceRight),
        (GamepadButton.LeftShoulder, RaylibPadButton.LeftTrigger1), (GamepadButton.RightShoulder, RaylibPadButton.RightTrigger1),
        (GamepadButton.Select, RaylibPadButton.MiddleLeft), (GamepadButton.Start, RaylibPadButton.MiddleRight),
        (GamepadButton.LeftStickPress, RaylibPadButton.LeftThumb), (GamepadButton.RightStickPress, RaylibPadButton.RightThumb),
    ];

    /// <summary>
    /// Both triggers appear here and not among the buttons: setting a trigger axis also sets its
    /// button in the state, once the pull reaches InputState.TriggerHeld.
    /// </summary>
    static readonly (GamepadAxis Axis, RaylibPadAxis Raylib)[] padAxisMap =
    [
        (GamepadAxis.LeftX, RaylibPadAxis.LeftX), (GamepadAxis.LeftY, RaylibPadAxis.LeftY),
        (GamepadAxis.RightX, RaylibPadAxis.RightX), (GamepadAxis.RightY, RaylibPadAxis.RightY),
        (GamepadAxis.LeftTrigger, RaylibPadAxis.LeftTrigger), (GamepadAxis.RightTrigger, RaylibPadAxis.RightTrigger),
    ];

    readonly TouchTracker tracker = new();
    /// <summary>
    /// Reused by each poll to avoid a new list per frame; it holds only the current frame's
    /// contacts.
    /// </summary>
    readonly List<TouchContact> contacts = new();

    public void Poll(InputState state)
    {
        var height = Raylib.GetScreenHeight();
        // Must precede every Set call: it copies the held keys and buttons to the previous
        // frame's. Run after them, both copies would match and no press or release would show.
        state.BeginFrame(Raylib.GetScreenWidth(), height);
        foreach (var (key, raylibKey) in keyMap) state.SetKey(key, Raylib.IsKeyDown(raylibKey));

        var mouse = Raylib.GetMousePosition();
        state.SetMouse(mouse, Raylib.GetMouseWheelMove());
        state.SetMouseButton(0, Raylib.IsMouseButtonDown(MouseButton.Left));
        state.SetMouseButton(1, Raylib.IsMouseButtonDown(MouseButton.Right));
        state.SetMouseButton(2, Raylib.IsMouseButtonDown(MouseButton.Middle));

        contacts.Clear();
        var points = Raylib.GetTouchPointCount();
        for (var i = 0; i < points; i++)
        {
            var p = Raylib.GetTouchPosition(i);
            // Raylib counts y down from the top, touches count it up from the bottom: in a window
            // 768 high, y 100 becomes 668.
            contacts.Add(new TouchContact(Raylib.GetTouchPointId(i), new Vector2(p.X, height - p.Y)));
        }
        // Reads back the left button set above, so this has to stay after SetMouseButton.
        if (points == 0 && state.GetMouseButton(0))
            contacts.Add(new TouchContact(0, new Vector2(mouse.X, height - mouse.Y), FromMouse: true));
        tracker.Track(contacts, state);
        PollGamepad(state);
    }

    static void PollGamepad(InputState state)
    {
        var pad = 0;
        while (pad < GamepadSlots && !Raylib.IsGamepadAvailable(pad)) pad++;
        // With no pad found, the state stays as BeginFrame left it: disconnected, axes at zero,
        // and a button held last frame now reads as released.
        if (pad == GamepadSlots) return;
        // Comes before the loops because the state ignores pad buttons and axes until a pad is
        // connected.
        state.SetGamepadConnected(true);
        foreach (var (button, raylib) in padButtonMap) state.SetGamepadButton(button, Raylib.IsGamepadButtonDown(pad, raylib));
        foreach (var (axis, raylib) in padAxisMap)
        {
            // Sticks pass through unchanged, while triggers move from −1..1 to 0..1: a raw 0
            // becomes 0.5, still short of the 0.6 that counts as held.
            var value = Raylib.GetGamepadAxisMovement(pad, raylib);
            // Raylib's triggers rest at −1 and reach 1 fully pulled.
            state.SetGamepadAxis(axis, InputState.TriggerButton(axis) is null ? value : (value + 1f) / 2f);
        }
    }

    static (Key, KeyboardKey)[] BuildKeyMap()
    {
        var map = new List<(Key, KeyboardKey)>();
        // The three loops map by offset, so both enums must list these runs consecutively and in
        // the same order; Key.D3, for instance, gives KeyboardKey.Zero + 3.
        for (var k = Key.A; k <= Key.Z; k++) map.Add((k, KeyboardKey.A + (k - Key.A)));
        for (var k = Key.D0; k <= Key.D9; k++) map.Add((k, KeyboardKey.Zero + (k - Key.D0)));
        for (var k = Key.F1; k <= Key.F12; k++) map.Add((k, KeyboardKey.F1 + (k - Key.F1)));
        // Keys outside those runs are paired by name; one missing from the map is never set by
        // this source.
        map.AddRange(
        [
            (Key.Space, KeyboardKey.Space), (Key.Escape, KeyboardKey.Escape), (Key.Enter, KeyboardKey.Enter),
            (Key.Tab, KeyboardKey.Tab), (Key.Backspace, KeyboardKey.Backspace), (Key.Delete, KeyboardKey.Delete),
            (Key.LeftShift, KeyboardKey.LeftShift), (Key.RightShift, KeyboardKey.RightShift),
            (Key.LeftControl, KeyboardKey.LeftControl), (Key.RightControl, KeyboardKey.RightControl),
            (Key.LeftAlt, KeyboardKey.LeftAlt), (Key.RightAlt, KeyboardKey.RightAlt),
            (Key.Up, KeyboardKey.Up), (Key.Down, KeyboardKey.Down), (Key.Left, KeyboardKey.Left), (Key.Right, KeyboardKey.Right),
            (Key.PageUp, KeyboardKey.PageUp), (Key.PageDown, KeyboardKey.PageDown), (Key.Home, KeyboardKey.Home),
            (Key.End, KeyboardKey.End), (Key.Minus, KeyboardKey.Minus), (Key.Equal, KeyboardKey.Equal),
            (Key.Back, KeyboardKey.Back),
        ]);
        return map.ToArray();
    }
}
