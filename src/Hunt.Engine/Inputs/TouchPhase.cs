namespace Hunt.Engine.Inputs;

/// <summary>Where a finger is in its life: it begins, moves or rests for some frames, then ends or is cancelled.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}
