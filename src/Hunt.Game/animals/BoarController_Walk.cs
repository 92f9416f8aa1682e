namespace Hunt.Game;

/// <summary>A boar walking its loop; the behaviour sits on the boar's own model.</summary>
public class BoarController_Walk : PlainWalker
{
    /// <summary>The clips this animal plays, which its model must carry.</summary>
    public static IReadOnlyList<string> PlayedClips { get; } = PatrolHabits.Boar.Clips;

    protected override void Begin() => myTransform = Transform;

    protected override PatrolHabits Patrol => PatrolHabits.Boar;
}
