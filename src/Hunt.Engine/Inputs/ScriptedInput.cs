using System.Numerics;

namespace Hunt.Engine.Inputs;

/// <summary>
/// Input played from a script, for tests and the bot. Every call schedules its change for the next frame that the
/// same finger, key or pointer has not used yet, so <c>BeginTouch; MoveTouch; EndTouch</c> gives Began, Moved and
/// Ended on three frames in a row, and a <see cref="Tap"/> or <see cref="Click"/> goes down on one frame and up on
/// the next. Touch positions are bottom-left pixels (as <see cref="Touch.Position"/>); pointer positions are top-left
/// pixels (as <see cref="InputState.MousePosition"/>). There is no gamepad until <see cref="ConnectGamepad"/>.
/// </summary>
public sealed class ScriptedInput(int screenWidth = 1024, int screenHeight = 768) : IInputSource
{
    enum Channel { Touch, Key, Mouse, Gamepad }

    enum Op
    {
        SetContact, RemoveContact, CancelContact, HoldKey, ReleaseKey, MoveMouse, SetButton, ClickButton, Scroll,
        ConnectGamepad, SetPadButton, SetPadAxis,
    }

    /// <summary>Gamepad channel ids: the plug, then one per button, then one per axis.</summary>
    const int PadPlug = -1;
    const int PadAxisIds = 1000;

    /// <summary>One scheduled change, as plain data: a closure per change would allocate on every scripted frame.</summary>
    readonly record struct Change(Op Op, int Id, Vector2 Position = default, float Amount = 0f);

    static readonly Key[] allKeys = Enum.GetValues<Key>();
    static readonly GamepadButton[] allPadButtons = Enum.GetValues<GamepadButton>();
    static readonly GamepadAxis[] allPadAxes = Enum.GetValues<GamepadAxis>();

    readonly List<List<Change>> frames = new();
    readonly Stack<List<Change>> spareFrames = new();
    readonly Dictionary<(Channel, int), long> lastFrameOf = new();
    readonly TouchTracker tracker = new();
    readonly List<TouchContact> contacts = new();
    readonly HashSet<int> canceled = new();
    readonly HashSet<int> reservedFingers = new();
    readonly HashSet<Key> heldKeys = new();
    readonly bool[] heldButtons = new bool[InputState.MouseButtonCount];
    readonly bool[] heldPadButtons = new bool[allPadButtons.Length];
    readonly float[] padAxes = new float[allPadAxes.Length];
    bool padConnected;
    Vector2 mouse;
    float wheel;
    long polls;

    public int ScreenWidth { get; set; } = screenWidth;

    public int ScreenHeight { get; set; } = screenHeight;

    /// <summary>As on the desktop: with no scripted finger down, the held left button is finger 0 at the pointer.</summary>
    public bool MouseIsFinger { get; set; } = true;

    /// <summary>Nothing is scheduled any more: every scripted change has been played.</summary>
    public bool IsIdle => frames.Count == 0;

    /// <summary>Puts a new finger down; returns its id, the lowest one not in use.</summary>
    public int BeginTouch(float x, float y)
    {
        var id = 0;
        while (reservedFingers.Contains(id)) id++;
        reservedFingers.Add(id);
        At(Channel.Touch, new Change(Op.SetContact, id, new Vector2(x, y)));
        return id;
    }

    public void MoveTouch(int fingerId, float x, float y)
    {
        At(Channel.Touch, new Change(Op.SetContact, fingerId, new Vector2(x, y)));
    }

    public void EndTouch(int fingerId)
    {
        reservedFingers.Remove(fingerId);
        At(Channel.Touch, new Change(Op.RemoveContact, fingerId));
    }

    /// <summary>The system took the finger away (a call came in): it reports Canceled instead of Ended.</summary>
    public void CancelTouch(int fingerId)
    {
        reservedFingers.Remove(fingerId);
        At(Channel.Touch, new Change(Op.CancelContact, fingerId));
    }

    public int Tap(float x, float y)
    {
        var id = BeginTouch(x, y);
        EndTouch(id);
        return id;
    }

    /// <summary>A finger that goes down at <paramref name="from"/>, moves in even steps over the given frames, and lifts.</summary>
    public int Drag(Vector2 from, Vector2 to, int moveFrames)
    {
        var id = BeginTouch(from.X, from.Y);
        var steps = Math.Max(1, moveFrames);
        for (var i = 1; i <= steps; i++)
        {
            var p = Vector2.Lerp(from, to, i / (float)steps);
            MoveTouch(id, p.X, p.Y);
        }
        EndTouch(id);
        return id;
    }

    /// <summary>Down for one frame, up on the next.</summary>
    public void PressKey(Key key)
    {
        HoldKey(key);
        ReleaseKey(key);
    }

    public void HoldKey(Key key) => At(Channel.Key, new Change(Op.HoldKey, (int)key));

    public void ReleaseKey(Key key) => At(Channel.Key, new Change(Op.ReleaseKey, (int)key));

    public void MoveMouse(float x, float y)
    {
        At(Channel.Mouse, new Change(Op.MoveMouse, 0, new Vector2(x, y)));
    }

    /// <summary>Moves the pointer there and presses the button on one frame, releases it on the next.</summary>
    public void Click(float x, float y, int button = 0)
    {
        At(Channel.Mouse, new Change(Op.ClickButton, button, new Vector2(x, y)));
        ReleaseMouseButton(button);
    }

    public void HoldMouseButton(int button) => At(Channel.Mouse, new Change(Op.SetButton, button, Amount: 1f));

    public void ReleaseMouseButton(int button) => At(Channel.Mouse, new Change(Op.SetButton, button));

    public void Scroll(float steps) => At(Channel.Mouse, new Change(Op.Scroll, 0, Amount: steps));

    /// <summary>Plugs a gamepad in, at rest; its buttons and axes are only reported while it is plugged in.</summary>
    public void ConnectGamepad() => At(Channel.Gamepad, new Change(Op.ConnectGamepad, PadPlug, Amount: 1f));

    /// <summary>Unplugs the gamepad: what was held reads released from then on.</summary>
    public void DisconnectGamepad() => At(Channel.Gamepad, new Change(Op.ConnectGamepad, PadPlug));

    public void HoldGamepadButton(GamepadButton button) => At(Channel.Gamepad, new Change(Op.SetPadButton, (int)button, Amount: 1f));

    public void ReleaseGamepadButton(GamepadButton button) => At(Channel.Gamepad, new Change(Op.SetPadButton, (int)button));

    /// <summary>Down for one frame, up on the next.</summary>
    public void PressGamepadButton(GamepadButton button)
    {
        HoldGamepadButton(button);
        ReleaseGamepadButton(button);
    }

    /// <summary>Holds a stick or trigger at that reading (before the dead zone) until set again.</summary>
    public void SetGamepadAxis(GamepadAxis axis, float value) =>
        At(Channel.Gamepad, new Change(Op.SetPadAxis, PadAxisIds + (int)axis, Amount: value));

    public void Poll(InputState state)
    {
        if (frames.Count > 0)
        {
            var due = frames[0];
            frames.RemoveAt(0);
            foreach (var change in due) Apply(change);
            due.Clear();
            spareFrames.Push(due);
        }
        polls++;

        state.BeginFrame(ScreenWidth, ScreenHeight);
        foreach (var key in allKeys) state.SetKey(key, heldKeys.Contains(key));
        state.SetMouse(mouse, wheel);
        wheel = 0f;
        for (var b = 0; b < heldButtons.Length; b++) state.SetMouseButton(b, heldButtons[b]);
        state.SetGamepadConnected(padConnected);
        if (padConnected)
        {
            for (var b = 0; b < heldPadButtons.Length; b++) state.SetGamepadButton(allPadButtons[b], heldPadButtons[b]);
            // A trigger is reported by its axis, which a held trigger button has set.
            for (var a = 0; a < padAxes.Length; a++) state.SetGamepadAxis(allPadAxes[a], padAxes[a]);
        }

        var mouseFinger = contacts.FindIndex(static c => c.FromMouse);
        if (mouseFinger >= 0) contacts.RemoveAt(mouseFinger);
        if (MouseIsFinger && contacts.Count == 0 && heldButtons[0])
            contacts.Add(new TouchContact(0, new Vector2(mouse.X, ScreenHeight - mouse.Y), FromMouse: true));
        tracker.Track(contacts, state, canceled);
        canceled.Clear();
    }

    /// <summary>Schedules a change; the mouse is one channel whatever the button, as a pointer does one thing a frame.</summary>
    void At(Channel channel, Change change)
    {
        var key = (channel, channel == Channel.Mouse ? 0 : change.Id);
        var frame = lastFrameOf.TryGetValue(key, out var last) ? Math.Max(polls, last + 1) : polls;
        lastFrameOf[key] = frame;
        var offset = (int)(frame - polls);
        while (frames.Count <= offset) frames.Add(spareFrames.TryPop(out var spare) ? spare : new List<Change>());
        frames[offset].Add(change);
    }

    void Apply(in Change change)
    {
        switch (change.Op)
        {
            case Op.SetContact: SetContact(change.Id, change.Position); break;
            case Op.RemoveContact: RemoveContact(change.Id); break;
            case Op.CancelContact:
                canceled.Add(change.Id);
                RemoveContact(change.Id);
                break;
            case Op.HoldKey: heldKeys.Add((Key)change.Id); break;
            case Op.ReleaseKey: heldKeys.Remove((Key)change.Id); break;
            case Op.MoveMouse: mouse = change.Position; break;
            case Op.SetButton: SetButton(change.Id, change.Amount != 0f); break;
            case Op.ClickButton:
                mouse = change.Position;
                SetButton(change.Id, true);
                break;
            case Op.Scroll: wheel += change.Amount; break;
            case Op.ConnectGamepad: Plug(change.Amount != 0f); break;
            case Op.SetPadButton: SetPadButton(change.Id, change.Amount != 0f); break;
            case Op.SetPadAxis: SetPadAxis(change.Id - PadAxisIds, change.Amount); break;
        }
    }

    void Plug(bool connected)
    {
        padConnected = connected;
        Array.Clear(heldPadButtons);
        Array.Clear(padAxes);
    }

    /// <summary>A trigger button and its axis are one control: holding the button pulls the trigger fully.</summary>
    void SetPadButton(int button, bool held)
    {
        if ((uint)button >= heldPadButtons.Length) return;
        heldPadButtons[button] = held;
        if (InputState.TriggerAxis((GamepadButton)button) is { } axis) padAxes[(int)axis] = held ? 1f : 0f;
    }

    void SetPadAxis(int axis, float value)
    {
        if ((uint)axis >= padAxes.Length) return;
        padAxes[axis] = value;
        if (InputState.TriggerButton((GamepadAxis)axis) is { } button) heldPadButtons[(int)button] = value >= InputState.TriggerHeld;
    }

    void SetContact(int id, Vector2 position)
    {
        var i = FingerIndex(id);
        if (i >= 0) contacts[i] = new TouchContact(id, position);
        else contacts.Add(new TouchContact(id, position));
    }

    void RemoveContact(int id)
    {
        for (var i = FingerIndex(id); i >= 0; i = FingerIndex(id)) contacts.RemoveAt(i);
    }

    int FingerIndex(int id)
    {
        for (var i = 0; i < contacts.Count; i++)
            if (contacts[i].FingerId == id && !contacts[i].FromMouse) return i;
        return -1;
    }

    void SetButton(int button, bool held)
    {
        if ((uint)button < heldButtons.Length) heldButtons[button] = held;
    }
}
