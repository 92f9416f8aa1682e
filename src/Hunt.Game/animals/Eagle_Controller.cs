namespace Hunt.Game;

/// <summary>An eagle wandering among the route points.</summary>
public class Eagle_Controller : RouteBird
{
    /// <summary>The clips this animal plays, which its model must carry.</summary>
    public static IReadOnlyList<string> PlayedClips { get; } = BirdHabits.Eagle.Clips;

    protected override BirdHabits Habits => BirdHabits.Eagle;
}
