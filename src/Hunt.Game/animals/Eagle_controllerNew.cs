namespace Hunt.Game;

/// <summary>An eagle flying its waypoint loop.</summary>
public class Eagle_controllerNew : WaypointBird
{
    /// <summary>The clips this animal plays, which its model must carry.</summary>
    public static IReadOnlyList<string> PlayedClips { get; } = BirdHabits.Eagle.Clips;

    protected override BirdHabits Habits => BirdHabits.Eagle;
}
