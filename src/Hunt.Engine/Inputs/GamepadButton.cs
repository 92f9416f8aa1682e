namespace Hunt.Engine.Inputs;

/// <summary>
/// The buttons of a standard gamepad, named by where they sit: the face buttons are A, B, X, Y on an Xbox pad and
/// Cross, Circle, Square, Triangle on a PlayStation one. The triggers are buttons too, once pulled well past half-way.
/// </summary>
public enum GamepadButton
{
    /// <summary>A / Cross.</summary>
    FaceDown,

    /// <summary>B / Circle.</summary>
    FaceRight,

    /// <summary>X / Square.</summary>
    FaceLeft,

    /// <summary>Y / Triangle.</summary>
    FaceUp,
    DpadUp,
    DpadDown,
    DpadLeft,
    DpadRight,
    LeftShoulder,
    RightShoulder,
    LeftTrigger,
    RightTrigger,

    /// <summary>Back / Select / Share.</summary>
    Select,

    /// <summary>Start / Menu / Options.</summary>
    Start,
    LeftStickPress,
    RightStickPress,
}
