using System.Numerics;

namespace Hunt.Engine.Inputs;

/// <summary>
/// What the input source reported for the current frame: touches (bottom-left pixels), keys, the pointer (top-left
/// pixels, as the GUI counts them) and a gamepad. A source calls <see cref="BeginFrame"/> and then reports what is
/// held; "pressed this frame" and "released this frame" follow from the change since the last frame. A gamepad counts
/// only in a frame whose source reports it connected, so a source that knows none leaves it untouched.
/// </summary>
public sealed class InputState
{
    /// <summary>Left, right and middle.</summary>
    public const int MouseButtonCount = 3;

    /// <summary>How far a trigger is pulled before it counts as held; above half-way, where some pads rest until first used.</summary>
    public const float TriggerHeld = 0.6f;

    static readonly int keyCount = Enum.GetValues<Key>().Length;
    static readonly int padButtonCount = Enum.GetValues<GamepadButton>().Length;
    static readonly int padAxisCount = Enum.GetValues<GamepadAxis>().Length;

    readonly List<Touch> touches = new();
    readonly bool[] keys = new bool[keyCount];
    readonly bool[] keysBefore = new bool[keyCount];
    readonly bool[] buttons = new bool[MouseButtonCount];
    readonly bool[] buttonsBefore = new bool[MouseButtonCount];
    readonly bool[] padButtons = new bool[padButtonCount];
    readonly bool[] padButtonsBefore = new bool[padButtonCount];
    readonly float[] padAxes = new float[padAxisCount];
    int? primaryFinger;
    bool mouseSeen;

    /// <summary>The state the running host fills each frame and the game reads through the input facade.</summary>
    public static InputState Current { get; internal set; } = new();

    public IReadOnlyList<Touch> Touches => touches;

    /// <summary>When false only one finger is reported: the first to go down, until it lifts.</summary>
    public bool MultiTouchEnabled { get; set; } = true;

    /// <summary>The screen size the source measured, needed to turn bottom-left touch pixels into top-left ones.</summary>
    public int ScreenWidth { get; private set; } = 1024;

    public int ScreenHeight { get; private set; } = 768;

    /// <summary>Pointer position in pixels, origin at the top left, y down.</summary>
    public Vector2 MousePosition { get; private set; }

    /// <summary>How far the pointer moved since the last frame (top-left pixels: down is positive y).</summary>
    public Vector2 MouseDelta { get; private set; }

    /// <summary>Wheel steps this frame; positive when rolled away from the user.</summary>
    public float MouseWheel { get; private set; }

    /// <summary>A gamepad is plugged in this frame; without one its buttons read released and its axes at rest.</summary>
    public bool GamepadConnected { get; private set; }

    public void BeginFrame(int screenWidth, int screenHeight)
    {
        ScreenWidth = Math.Max(1, screenWidth);
        ScreenHeight = Math.Max(1, screenHeight);
        touches.Clear();
        Array.Copy(keys, keysBefore, keyCount);
        Array.Copy(buttons, buttonsBefore, MouseButtonCount);
        MouseWheel = 0f;
        MouseDelta = Vector2.Zero;
        Array.Copy(padButtons, padButtonsBefore, padButtonCount);
        Array.Clear(padButtons);
        Array.Clear(padAxes);
        GamepadConnected = false;
    }

    public void SetKey(Key key, bool held)
    {
        if ((uint)key < (uint)keyCount) keys[(int)key] = held;
    }

    public void SetMouse(Vector2 position, float wheel)
    {
        if (!float.IsFinite(position.X) || !float.IsFinite(position.Y)) return;
        MouseDelta = mouseSeen ? position - MousePosition : Vector2.Zero;
        MousePosition = position;
        mouseSeen = true;
        MouseWheel = float.IsFinite(wheel) ? wheel : 0f;
    }

    public void SetMouseButton(int button, bool held)
    {
        if ((uint)button < MouseButtonCount) buttons[button] = held;
    }

    /// <summary>Reported before the pad's buttons and axes, which are ignored in a frame without a gamepad.</summary>
    public void SetGamepadConnected(bool connected)
    {
        GamepadConnected = connected;
        if (connected) return;
        Array.Clear(padButtons);
        Array.Clear(padAxes);
    }

    /// <summary>A trigger set as a button also reads fully pulled or at rest as an axis.</summary>
    public void SetGamepadButton(GamepadButton button, bool held)
    {
        if (!GamepadConnected || (uint)button >= (uint)padButtonCount) return;
        padButtons[(int)button] = held;
        if (TriggerAxis(button) is { } axis) padAxes[(int)axis] = held ? 1f : 0f;
    }

    /// <summary>Clamped to the axis's range; a value that is not a number reads at rest. A trigger also sets its button.</summary>
    public void SetGamepadAxis(GamepadAxis axis, float value)
    {
        if (!GamepadConnected || (uint)axis >= (uint)padAxisCount) return;
        var trigger = TriggerButton(axis);
        var v = float.IsFinite(value) ? Math.Clamp(value, trigger is null ? -1f : 0f, 1f) : 0f;
        padAxes[(int)axis] = v;
        if (trigger is { } button) padButtons[(int)button] = v >= TriggerHeld;
    }

    public bool GetGamepadButton(GamepadButton button) => Held(padButtons, button);

    public bool GetGamepadButtonDown(GamepadButton button) => Held(padButtons, button) && !Held(padButtonsBefore, button);

    /// <summary>Also true in the frame a gamepad is unplugged with the button held, so a hold always ends.</summary>
    public bool GetGamepadButtonUp(GamepadButton button) => !GetGamepadButton(button) && Held(padButtonsBefore, button);

    /// <summary>Any gamepad button went down this frame.</summary>
    public bool AnyGamepadButtonDown()
    {
        for (var i = 0; i < padButtonCount; i++)
            if (GetGamepadButtonDown((GamepadButton)i)) return true;
        return false;
    }

    /// <summary>The axis as the source reported it, with no dead zone.</summary>
    public float GetGamepadAxis(GamepadAxis axis) => (uint)axis < (uint)padAxisCount ? padAxes[(int)axis] : 0f;

    public void AddTouch(Touch touch)
    {
        if (!MultiTouchEnabled)
        {
            primaryFinger ??= touch.Phase == TouchPhase.Began ? touch.FingerId : null;
            if (primaryFinger != touch.FingerId) return;
            if (touch.Phase is TouchPhase.Ended or TouchPhase.Canceled) primaryFinger = null;
        }
        touches.Add(touch);
    }

    public bool GetKey(Key key) => Held(keys, padButtons, key);

    public bool GetKeyDown(Key key) => Held(keys, padButtons, key) && !Held(keysBefore, padButtonsBefore, key);

    public bool GetKeyUp(Key key) => !Held(keys, padButtons, key) && Held(keysBefore, padButtonsBefore, key);

    public bool GetMouseButton(int button) => (uint)button < MouseButtonCount && buttons[button];

    public bool GetMouseButtonDown(int button) => (uint)button < MouseButtonCount && buttons[button] && !buttonsBefore[button];

    public bool GetMouseButtonUp(int button) => (uint)button < MouseButtonCount && !buttons[button] && buttonsBefore[button];

    /// <summary>Top-left pixels of a touch position, as the GUI and the pointer count them.</summary>
    public Vector2 ToTopLeft(Vector2 bottomLeft) => new(bottomLeft.X, ScreenHeight - bottomLeft.Y);

    /// <summary>Clears everything, as at program start (tests, a new host).</summary>
    public void Reset()
    {
        touches.Clear();
        Array.Clear(keys);
        Array.Clear(keysBefore);
        Array.Clear(buttons);
        Array.Clear(buttonsBefore);
        MousePosition = Vector2.Zero;
        MouseDelta = Vector2.Zero;
        MouseWheel = 0f;
        mouseSeen = false;
        primaryFinger = null;
        Array.Clear(padButtons);
        Array.Clear(padButtonsBefore);
        Array.Clear(padAxes);
        GamepadConnected = false;
        MultiTouchEnabled = true;
    }

    /// <summary>The trigger's axis, for a trigger button.</summary>
    internal static GamepadAxis? TriggerAxis(GamepadButton button) => button switch
    {
        GamepadButton.LeftTrigger => GamepadAxis.LeftTrigger,
        GamepadButton.RightTrigger => GamepadAxis.RightTrigger,
        _ => null,
    };

    internal static GamepadButton? TriggerButton(GamepadAxis axis) => axis switch
    {
        GamepadAxis.LeftTrigger => GamepadButton.LeftTrigger,
        GamepadAxis.RightTrigger => GamepadButton.RightTrigger,
        _ => null,
    };

    /// <summary>The gamepad's B is the back key too.</summary>
    static bool Held(bool[] set, bool[] pad, Key key)
    {
        if ((uint)key >= (uint)keyCount) return false;
        if (key == Key.Back)
            return set[(int)Key.Back] || set[(int)Key.Escape] || set[(int)Key.Backspace] || pad[(int)GamepadButton.FaceRight];
        return set[(int)key];
    }

    static bool Held(bool[] pad, GamepadButton button) => (uint)button < (uint)padButtonCount && pad[(int)button];
}
