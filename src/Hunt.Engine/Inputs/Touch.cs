using System.Numerics;

namespace Hunt.Engine.Inputs;

/// <summary>One finger in this frame. <see cref="Position"/> is in pixels with the origin at the bottom left, y up.</summary>
public readonly struct Touch(int fingerId, TouchPhase phase, Vector2 position, Vector2 deltaPosition, bool fromMouse = false)
{
    public int FingerId { get; } = fingerId;

    public TouchPhase Phase { get; } = phase;

    public Vector2 Position { get; } = position;

    /// <summary>How far the finger moved since the last frame, in the same bottom-left pixels.</summary>
    public Vector2 DeltaPosition { get; } = deltaPosition;

    /// <summary>
    /// The finger is the mouse with its left button held: the GUI reads the mouse itself instead, and the look
    /// gives the mouse its own scale.
    /// </summary>
    public bool FromMouse { get; } = fromMouse;

    public override string ToString() => $"finger {FingerId} {Phase} at ({Position.X:0.#}, {Position.Y:0.#})";
}
