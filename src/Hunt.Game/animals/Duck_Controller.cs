namespace Hunt.Game;

/// <summary>A duck wandering among the route points.</summary>
public class Duck_Controller : RouteBird
{
    /// <summary>The clips this animal plays, which its model must carry.</summary>
    public static IReadOnlyList<string> PlayedClips { get; } = BirdHabits.Duck.Clips;

    protected override BirdHabits Habits => BirdHabits.Duck;
}
