namespace Hunt.Engine.Input;

/// <summary>What the input source reported for the current frame.</summary>
public sealed class InputState
{
    /// <summary>The state the running host fills each frame and the game reads through the input facade.</summary>
    public static InputState Current { get; internal set; } = new();
}
