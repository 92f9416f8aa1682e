namespace Hunt.Game;

/// <summary>A predator on two attack points that bites within its authored range, facing the player.</summary>
public sealed class LionController : StalkingPredator
{
    /// <summary>The clips this predator plays, which its model must carry.</summary>
    public static IReadOnlyList<string> PlayedClips { get; } = PredatorHabits.Lion.Clips;

    protected override PredatorHabits Habits => PredatorHabits.Lion;
}
