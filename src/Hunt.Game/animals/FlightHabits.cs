namespace Hunt.Game;

/// <summary>How one kind of fleeing stag takes the player's gunfire.</summary>
/// <param name="LookWait">Seconds it stays alert before it runs.</param>
/// <param name="AlertRadius">Only a player nearer than this alerts it; the fire flag stays set, so a later approach still does.</param>
/// <param name="WalksWhileAlert">It goes on with its loop while alert instead of standing to look.</param>
/// <param name="RunsAtLastPointRadius">On the last leg it still runs at exactly the arrival distance, as on the legs before.</param>
public readonly record struct FlightHabits(float LookWait, float AlertRadius, bool WalksWhileAlert, bool RunsAtLastPointRadius)
{
    public static readonly FlightHabits Stag = new(3f, float.PositiveInfinity, WalksWhileAlert: false, RunsAtLastPointRadius: true);
    public static readonly FlightHabits SnowStag = new(4f, 25f, WalksWhileAlert: true, RunsAtLastPointRadius: false);

    /// <summary>The clips of a stag that flees on top of its loop's: the look and the run.</summary>
    public static IReadOnlyList<string> ClipsWith(PatrolHabits patrol) =>
        [.. patrol.Clips, .. ((string[])[AnimalClips.Run, AnimalClips.Idle2]).Except(patrol.Clips)];
}
