namespace Hunt.Game;

/// <summary>A rabbit running its route until shot; gunfire means nothing to it.</summary>
public sealed class Rabbit_Controller : PathFollower
{
    /// <summary>The clips this animal plays, which its model must carry.</summary>
    public static IReadOnlyList<string> PlayedClips { get; } = [PathHabits.Rabbit.Wander, PathHabits.Rabbit.Death];

    protected override PathHabits Habits => PathHabits.Rabbit;

    protected override void Act() => Wander();
}
