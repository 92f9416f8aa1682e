namespace Hunt.Engine.Inputs;

/// <summary>
/// The analogue inputs of a gamepad. Sticks read −1 to 1, with y positive when pushed down (as screen pixels count);
/// triggers read 0 at rest to 1 fully pulled.
/// </summary>
public enum GamepadAxis
{
    LeftX,
    LeftY,
    RightX,
    RightY,
    LeftTrigger,
    RightTrigger,
}
