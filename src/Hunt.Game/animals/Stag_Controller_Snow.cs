namespace Hunt.Game;

/// <summary>A stag of the snow hunts: only gunfire with the player close alerts it, and it keeps walking while alert.</summary>
public class Stag_Controller_Snow : FleeingStag
{
    /// <summary>The clips this animal plays, which its model must carry.</summary>
    public static IReadOnlyList<string> PlayedClips { get; } = FlightHabits.ClipsWith(PatrolHabits.SnowStag);

    public float playerdistance;

    protected override PatrolHabits Patrol => PatrolHabits.SnowStag;

    protected override ScoreLabels Labels => ScoreLabels.Spaced;

    protected override FlightHabits Flight => FlightHabits.SnowStag;

    protected override float PlayerDistance { get => playerdistance; set => playerdistance = value; }

    protected override void Begin()
    {
        base.Begin();
        playerdistance = 0f;
    }
}
