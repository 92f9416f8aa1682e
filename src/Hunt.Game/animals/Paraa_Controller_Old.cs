namespace Hunt.Game;

/// <summary>The older duck-billed dinosaur, as the newer but with an empty charge log line.</summary>
public sealed class Paraa_Controller_Old : StalkingPredator
{
    /// <summary>The clips this predator plays, which its model must carry.</summary>
    public static IReadOnlyList<string> PlayedClips { get; } = PredatorHabits.ParaOld.Clips;

    protected override PredatorHabits Habits => PredatorHabits.ParaOld;
}
