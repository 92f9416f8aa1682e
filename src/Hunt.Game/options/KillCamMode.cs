namespace Hunt.Game;

/// <summary>When the action camera may ride with a bullet.</summary>
public enum KillCamMode
{
    EveryHit = 0,
    LastKill = 1,
    Never = 2,
}
