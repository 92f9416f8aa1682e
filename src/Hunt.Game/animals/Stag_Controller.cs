namespace Hunt.Game;

/// <summary>A stag that stands to look when the player fires, wherever the player is, then flees.</summary>
public class Stag_Controller : FleeingStag
{
    /// <summary>The clips this animal plays, which its model must carry.</summary>
    public static IReadOnlyList<string> PlayedClips { get; } = FlightHabits.ClipsWith(PatrolHabits.Stag);

    protected override PatrolHabits Patrol => PatrolHabits.Stag;

    protected override ScoreLabels Labels => ScoreLabels.Plain;

    protected override FlightHabits Flight => FlightHabits.Stag;
}
