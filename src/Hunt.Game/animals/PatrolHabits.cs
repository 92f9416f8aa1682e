namespace Hunt.Game;

/// <summary>
/// How one kind of animal walks its four-waypoint loop: the clip it walks with, the clip it stands with at each
/// stop and how long it stands there. The stops are the first arrival at the first waypoint, the second, third and
/// fourth waypoints, and the return to the first.
/// </summary>
public readonly record struct PatrolHabits(
    string Walk,
    string FirstArrival, string Stop2, string Stop3, string Stop4, string Return,
    float FirstWait, float Wait2, float Wait3, float Wait4, float ReturnWait)
{
    public static readonly PatrolHabits Stag = new(AnimalClips.Walk,
        AnimalClips.Idle1, AnimalClips.Idle2, AnimalClips.Idle1, AnimalClips.Idle2, AnimalClips.Idle1, 3f, 2.8f, 3f, 2.8f, 2f);

    public static readonly PatrolHabits SnowStag = Stag with { FirstWait = 4f, Wait2 = 3.8f, Wait3 = 4f, Wait4 = 3.8f, ReturnWait = 3f };

    /// <summary>Loops from its first waypoint without a first approach, so <see cref="FirstArrival"/> never plays.</summary>
    public static readonly PatrolHabits HeadShootStag = Stag with
    {
        Stop2 = AnimalClips.Idle2, Stop3 = AnimalClips.Idle1, Stop4 = AnimalClips.Idle2, Return = AnimalClips.Idle1,
        FirstWait = 0f, Wait2 = 3.8f, Wait3 = 4f, Wait4 = 3.8f, ReturnWait = 3f,
    };

    public static readonly PatrolHabits Rabbit = new(AnimalClips.Run,
        AnimalClips.Idle1, AnimalClips.Idle2, AnimalClips.Idle1, AnimalClips.Idle2, AnimalClips.Idle1, 2f, 2f, 2f, 2.8f, 2f);

    public static readonly PatrolHabits Boar = Stag;

    public static readonly PatrolHabits Wolf = new(AnimalClips.Walk,
        AnimalClips.IdleNormal, AnimalClips.Howl, AnimalClips.IdleNormal, AnimalClips.Howl, AnimalClips.IdleNormal, 3f, 2.8f, 3f, 2.8f, 2f);

    /// <summary>Every clip the loop and the death play, each once, which the model must carry.</summary>
    public IReadOnlyList<string> Clips
    {
        get
        {
            var clips = new List<string>();
            foreach (var clip in (string[])[Walk, FirstArrival, Stop2, Stop3, Stop4, Return, AnimalClips.Death])
                if (!clips.Contains(clip)) clips.Add(clip);
            return clips;
        }
    }
}
