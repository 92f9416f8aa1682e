namespace Hunt.Game;

/// <summary>The small dinosaur: one attack point, then a doubled-speed run at the player.</summary>
public sealed class Comp_Controllermy : StalkingPredator
{
    /// <summary>The clips this predator plays, which its model must carry.</summary>
    public static IReadOnlyList<string> PlayedClips { get; } = PredatorHabits.Comp.Clips;

    protected override PredatorHabits Habits => PredatorHabits.Comp;
}
