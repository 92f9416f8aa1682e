namespace Hunt.Game;

/// <summary>The duck-billed dinosaur: five attack points, logging its first charge and first bite.</summary>
public sealed class Paraa_Controller : StalkingPredator
{
    /// <summary>The clips this predator plays, which its model must carry.</summary>
    public static IReadOnlyList<string> PlayedClips { get; } = PredatorHabits.Para.Clips;

    protected override PredatorHabits Habits => PredatorHabits.Para;
}
