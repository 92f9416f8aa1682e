namespace Hunt.Game;

/// <summary>What sets one kind of idle animal apart from the others.</summary>
/// <param name="KeepsToGround">Stands its model on the active terrain on every tick, dead or alive.</param>
/// <param name="IdleFade">
/// Null: leaves the model to its default clip. Zero: plays "idle1" on every tick. Above zero: cross-fades to "idle1"
/// over that many seconds on every tick.
/// </param>
public readonly record struct IdleHabits(bool KeepsToGround, float? IdleFade);
