using System.Numerics;

namespace Hunt.Engine.Inputs;

/// <summary>
/// What the input source reported for the current frame: touches (bottom-left pixels), keys, and the pointer
/// (top-left pixels, as the GUI counts them). A source calls <see cref="BeginFrame"/> and then reports what is held;
/// "pressed this frame" and "released this frame" follow from the change since the last frame.
/// </summary>
public sealed class InputState
{
    /// <summary>Left, right and middle.</summary>
    public const int MouseButtonCount = 3;

    static readonly int keyCount = Enum.GetValues<Key>().Length;

    readonly List<Touch> touches = new();
    readonly bool[] keys = new bool[keyCount];
    readonly bool[] keysBefore = new bool[keyCount];
    readonly bool[] buttons = new bool[MouseButtonCount];
    readonly bool[] buttonsBefore = new bool[MouseButtonCount];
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

    public void BeginFrame(int screenWidth, int screenHeight)
    {
        ScreenWidth = Math.Max(1, screenWidth);
        ScreenHeight = Math.Max(1, screenHeight);
        touches.Clear();
        Array.Copy(keys, keysBefore, keyCount);
        Array.Copy(buttons, buttonsBefore, MouseButtonCount);
        MouseWheel = 0f;
        MouseDelta = Vector2.Zero;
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

    public bool GetKey(Key key) => Held(keys, key);

    public bool GetKeyDown(Key key) => Held(keys, key) && !Held(keysBefore, key);

    public bool GetKeyUp(Key key) => !Held(keys, key) && Held(keysBefore, key);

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
        MultiTouchEnabled = true;
    }

    static bool Held(bool[] set, Key key)
    {
        if ((uint)key >= (uint)keyCount) return false;
        if (key == Key.Back) return set[(int)Key.Back] || set[(int)Key.Escape] || set[(int)Key.Backspace];
        return set[(int)key];
    }
}
