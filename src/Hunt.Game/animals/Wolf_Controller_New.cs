namespace Hunt.Game;

/// <summary>A wolf that walks its loop, howling at two of its stops, and never turns on the player.</summary>
public class Wolf_Controller_New : PlainWalker
{
    /// <summary>The clips this animal plays, which its model must carry.</summary>
    public static IReadOnlyList<string> PlayedClips { get; } = PatrolHabits.Wolf.Clips;

    public Wolf_Controller_New() => rotationSpeed = 2f;

    protected override PatrolHabits Patrol => PatrolHabits.Wolf;
}
