using System.Globalization;

namespace Hunt.Game;

/// <summary>One hunt of the level map: its mission card, its launch values and how its scene stages it.</summary>
public sealed record MapHunt
{
    /// <summary>1 to 25, the number on the card's headline.</summary>
    public required int Number { get; init; }

    public required MapButtonPlace Button { get; init; }

    /// <summary>First line of the mission card.</summary>
    public required string Title { get; init; }

    /// <summary>Mission text handed to the hunt's start panel.</summary>
    public required string Hint { get; init; }

    /// <summary>Kills needed to win.</summary>
    public required int Target { get; init; }

    /// <summary>Reward advertised on the card.</summary>
    public required int Reward { get; init; }

    /// <summary>Cash needed to unlock; null for the hunt that is always open.</summary>
    public required int? Price { get; init; }

    public required MapFlagGroup Group { get; init; }

    /// <summary>The flag of <see cref="Group"/> that selects this hunt.</summary>
    public required string Flag { get; init; }

    /// <summary>Countdown in seconds.</summary>
    public required int LevelTime { get; init; }

    public required MapQuarry Species { get; init; }

    /// <summary>How many of the hunt's animals its scene places, never fewer than <see cref="Target"/>.</summary>
    public required int AnimalCount { get; init; }

    /// <summary>The light the hunt is played in; scenes whose campaign set-ups change the light name it.</summary>
    public SetupLighting Lighting { get; init; }

    public string Scene => Group.Scene;

    /// <summary>The scene object whose place the player takes for this hunt.</summary>
    public string CamPointName => "maphunt" + Number.ToString(CultureInfo.InvariantCulture) + "campoint";

    /// <summary>The scene objects of this hunt's animals, "maphunt{N}animal1" onwards.</summary>
    public IEnumerable<string> AnimalNames => Enumerable.Range(1, AnimalCount)
        .Select(i => "maphunt" + Number.ToString(CultureInfo.InvariantCulture) + "animal" + i.ToString(CultureInfo.InvariantCulture));

    /// <summary>The selector writes of a launch, in order.</summary>
    public IEnumerable<(string Key, int Value)> FlagWrites => Group.Flags.Select(f => (f, f == Flag ? 1 : 0));
}
