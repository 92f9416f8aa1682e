namespace Hunt.Game;

/// <summary>The horned dinosaur: two attack points, the hardest bite of the two-point predators.</summary>
public sealed class Tric_ControllerL : StalkingPredator
{
    /// <summary>The clips this predator plays, which its model must carry.</summary>
    public static IReadOnlyList<string> PlayedClips { get; } = PredatorHabits.Tric.Clips;

    protected override PredatorHabits Habits => PredatorHabits.Tric;
}
