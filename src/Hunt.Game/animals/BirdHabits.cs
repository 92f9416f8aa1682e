namespace Hunt.Game;

/// <summary>What tells a duck from an eagle: the clips of its flight and of its landing after a fall.</summary>
public readonly record struct BirdHabits(string Fly, string Landing)
{
    public static readonly BirdHabits Duck = new(AnimalClips.Fly, AnimalClips.FallingToHitTheFloor);
    public static readonly BirdHabits Eagle = new(AnimalClips.FlyNormal, AnimalClips.HitTheGround);

    /// <summary>Every clip a bird of this kind plays, which its model must carry.</summary>
    public IReadOnlyList<string> Clips => [Fly, AnimalClips.Falling, Landing];
}
