namespace Hunt.Game;

/// <summary>One level of an animal campaign as a level screen or a lock record launches it.</summary>
public sealed record CampaignLevel
{
    public required Animal Animal { get; init; }

    /// <summary>1 to 8.</summary>
    public required int Level { get; init; }

    /// <summary>Kills needed to win.</summary>
    public required int Target { get; init; }

    /// <summary>Countdown in seconds.</summary>
    public required int Time { get; init; }

    /// <summary>Mission text handed to the hunt's start panel.</summary>
    public required string Hint { get; init; }

    public required string Scene { get; init; }

    /// <summary>Flags of other animals that share the scene and that the launch clears as well.</summary>
    public required IReadOnlyList<string> AlsoCleared { get; init; }

    public string Flag => Animal.LevelFlag(Level);

    /// <summary>The selector writes of a launch, in order: this level's flag, the animal's other seven, then the shared ones.</summary>
    public IEnumerable<(string Key, int Value)> FlagWrites =>
        [(Flag, 1), .. Animal.LevelFlags.Where(f => f != Flag).Select(f => (f, 0)), .. AlsoCleared.Select(f => (f, 0))];
}
