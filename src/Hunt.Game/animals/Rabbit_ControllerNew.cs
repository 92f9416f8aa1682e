namespace Hunt.Game;

/// <summary>A rabbit hopping its loop (its walk is the run clip).</summary>
public class Rabbit_ControllerNew : PlainWalker
{
    /// <summary>The clips this animal plays, which its model must carry.</summary>
    public static IReadOnlyList<string> PlayedClips { get; } = PatrolHabits.Rabbit.Clips;

    protected override PatrolHabits Patrol => PatrolHabits.Rabbit;
}
