namespace Hunt.Engine.Animations;

/// <summary>What a clip does when its time runs past its length.</summary>
public enum WrapMode
{
    /// <summary>Starts over; the normalised time keeps growing (2.3 is 30 % into the third loop).</summary>
    Loop,

    /// <summary>Stops and rewinds at its end; the model returns to its rest pose.</summary>
    Once,

    /// <summary>Holds its last pose and keeps playing, so its normalised time stays at 1 or more until stopped.</summary>
    ClampForever,
}
