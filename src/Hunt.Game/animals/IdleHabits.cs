namespace Hunt.Game;

/// <summary>What sets one kind of idle animal apart from the others, one row per kind.</summary>
/// <param name="KeepsToGround">Stands its model on the active terrain on every tick, dead or alive.</param>
/// <param name="Idle">The clip asked for on every tick while alive; null leaves the model to its default clip.</param>
/// <param name="IdleFade">Seconds of cross-fade into <paramref name="Idle"/>; zero plays it outright.</param>
/// <param name="Death">The clip of its fall.</param>
public readonly record struct IdleHabits(bool KeepsToGround, string? Idle, float IdleFade, string Death)
{
    public static readonly IdleHabits Wolf = new(KeepsToGround: true, Idle: null, IdleFade: 0f, AnimalClips.Death);
    public static readonly IdleHabits Boar = new(KeepsToGround: true, AnimalClips.Idle1, IdleFade: 0f, AnimalClips.Death);
    public static readonly IdleHabits Rabbit = new(KeepsToGround: false, AnimalClips.Idle1, IdleFade: 0.1f, AnimalClips.Death);

    /// <summary>Every clip this kind plays, which its model must carry.</summary>
    public IReadOnlyList<string> Clips => Idle is null ? [Death] : [Idle, Death];
}
