namespace Hunt.Game;

/// <summary>The crested dinosaur: two attack points and a light bite within its authored range.</summary>
public sealed class Dilo_Controller : StalkingPredator
{
    /// <summary>The clips this predator plays, which its model must carry.</summary>
    public static IReadOnlyList<string> PlayedClips { get; } = PredatorHabits.Dilo.Clips;

    protected override PredatorHabits Habits => PredatorHabits.Dilo;
}
