namespace Hunt.Game;

/// <summary>A wolf that patrols, charges over five attack points and bites hard.</summary>
public sealed class Wolf_Controller : StalkingPredator
{
    /// <summary>The clips this predator plays, which its model must carry.</summary>
    public static IReadOnlyList<string> PlayedClips { get; } = PredatorHabits.Wolf.Clips;

    protected override PredatorHabits Habits => PredatorHabits.Wolf;
}
