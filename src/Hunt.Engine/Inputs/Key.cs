namespace Hunt.Engine.Inputs;

/// <summary>
/// Keys the game asks about. <see cref="Back"/> is the platform's "go back" key: on the desktop Escape or Backspace
/// also count as it.
/// </summary>
public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    D0, D1, D2, D3, D4, D5, D6, D7, D8, D9,
    Space,
    Escape,
    Enter,
    Tab,
    Backspace,
    Delete,
    LeftShift,
    RightShift,
    LeftControl,
    RightControl,
    LeftAlt,
    RightAlt,
    Up,
    Down,
    Left,
    Right,
    PageUp,
    PageDown,
    Home,
    End,
    Minus,
    Equal,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    Back,
}
