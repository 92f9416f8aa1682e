namespace Hunt.Game;

/// <summary>What sets one path-following animal apart from the others, one row per kind.</summary>
/// <param name="Wander">The clip cross-faded to while it walks its route.</param>
/// <param name="Death">The clip of its fall.</param>
/// <param name="Counts">Cries at death and counts as one kill; the bear that ends the hunt by itself does neither.</param>
/// <param name="KeepsToGround">Stands its model on the active terrain on every tick, dead or alive.</param>
public readonly record struct PathHabits(string Wander, string Death, bool Counts, bool KeepsToGround)
{
    public static readonly PathHabits BearEnemy = new(AnimalClips.Walk, AnimalClips.Die, Counts: false, KeepsToGround: false);
    public static readonly PathHabits BearEnemy1 = new(AnimalClips.Walk, AnimalClips.FourLegsDeath, Counts: true, KeepsToGround: true);
    public static readonly PathHabits Rabbit = new(AnimalClips.Run, AnimalClips.Death, Counts: true, KeepsToGround: true);
}
