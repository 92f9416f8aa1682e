using System.Numerics;

namespace Hunt.Engine.Inputs;

/// <summary>The game's view of this frame's input: touches, keys, the pointer and a gamepad.</summary>
public static class Input
{
    /// <summary>Stick deflections below this read as centred, so a worn stick does not drift.</summary>
    public const float StickDeadZone = 0.2f;

    /// <summary>Trigger pulls below this read as released.</summary>
    public const float TriggerDeadZone = 0.1f;

    static InputState State => InputState.Current;

    /// <summary>Fingers this frame; positions in pixels from the bottom left, y up.</summary>
    public static IReadOnlyList<Touch> Touches => State.Touches;

    public static int TouchCount => State.Touches.Count;

    public static Touch GetTouch(int index)
    {
        var touches = State.Touches;
        if ((uint)index >= (uint)touches.Count)
            throw new ArgumentOutOfRangeException(nameof(index), $"touch {index} asked for, but {touches.Count} fingers are down");
        return touches[index];
    }

    public static bool MultiTouchEnabled
    {
        get => State.MultiTouchEnabled;
        set => State.MultiTouchEnabled = value;
    }

    public static bool GetKey(Key key) => State.GetKey(key);

    public static bool GetKeyDown(Key key) => State.GetKeyDown(key);

    public static bool GetKeyUp(Key key) => State.GetKeyUp(key);

    /// <summary>Pointer position in pixels from the top left, y down (as GUI rectangles count).</summary>
    public static Vector2 MousePosition => State.MousePosition;

    public static Vector2 MouseDelta => State.MouseDelta;

    public static float MouseWheel => State.MouseWheel;

    /// <summary>0 left, 1 right, 2 middle.</summary>
    public static bool GetMouseButton(int button) => State.GetMouseButton(button);

    public static bool GetMouseButtonDown(int button) => State.GetMouseButtonDown(button);

    public static bool GetMouseButtonUp(int button) => State.GetMouseButtonUp(button);

    /// <summary>False when no gamepad is plugged in, and always in headless runs unless a test scripts one.</summary>
    public static bool GamepadConnected => State.GamepadConnected;

    public static bool GetGamepadButton(GamepadButton button) => State.GetGamepadButton(button);

    public static bool GetGamepadButtonDown(GamepadButton button) => State.GetGamepadButtonDown(button);

    public static bool GetGamepadButtonUp(GamepadButton button) => State.GetGamepadButtonUp(button);

    /// <summary>One axis past its dead zone, rescaled so the reading still runs smoothly from 0 to full.</summary>
    public static float GetGamepadAxis(GamepadAxis axis)
    {
        var value = State.GetGamepadAxis(axis);
        var deadZone = InputState.TriggerButton(axis) is null ? StickDeadZone : TriggerDeadZone;
        var size = MathF.Abs(value);
        return size <= deadZone ? 0f : MathF.CopySign((size - deadZone) / (1f - deadZone), value);
    }

    /// <summary>The left stick, x right and y down, −1 to 1, past a round dead zone.</summary>
    public static Vector2 GamepadLeftStick => Stick(GamepadAxis.LeftX, GamepadAxis.LeftY);

    /// <summary>The right stick, x right and y down, −1 to 1, past a round dead zone.</summary>
    public static Vector2 GamepadRightStick => Stick(GamepadAxis.RightX, GamepadAxis.RightY);

    /// <summary>A round dead zone, so a diagonal push is not cut to one axis as two separate ones would.</summary>
    static Vector2 Stick(GamepadAxis x, GamepadAxis y)
    {
        var raw = new Vector2(State.GetGamepadAxis(x), State.GetGamepadAxis(y));
        var length = raw.Length();
        if (length <= StickDeadZone) return Vector2.Zero;
        return raw / length * ((MathF.Min(1f, length) - StickDeadZone) / (1f - StickDeadZone));
    }
}
