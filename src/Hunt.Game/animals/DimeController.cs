namespace Hunt.Game;

/// <summary>The sail-backed dinosaur: one attack point, running on its quickened walk clip.</summary>
public sealed class DimeController : StalkingPredator
{
    /// <summary>The clips this predator plays, which its model must carry.</summary>
    public static IReadOnlyList<string> PlayedClips { get; } = PredatorHabits.Dime.Clips;

    protected override PredatorHabits Habits => PredatorHabits.Dime;
}
