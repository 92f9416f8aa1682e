namespace Hunt.Game;

/// <summary>A duck flying its waypoint loop.</summary>
public class Duck_ControllerNew : WaypointBird
{
    /// <summary>The clips this animal plays, which its model must carry.</summary>
    public static IReadOnlyList<string> PlayedClips { get; } = BirdHabits.Duck.Clips;

    protected override BirdHabits Habits => BirdHabits.Duck;
}
