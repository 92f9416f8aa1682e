namespace Hunt.Game;

/// <summary>The armoured dinosaur: one attack point, then a doubled-speed run at the player.</summary>
public sealed class anky_Controllermy : StalkingPredator
{
    /// <summary>The clips this predator plays, which its model must carry.</summary>
    public static IReadOnlyList<string> PlayedClips { get; } = PredatorHabits.Anky.Clips;

    protected override PredatorHabits Habits => PredatorHabits.Anky;
}
