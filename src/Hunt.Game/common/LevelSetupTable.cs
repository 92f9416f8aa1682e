namespace Hunt.Game;

/// <summary>
/// How one campaign hunt scene sets itself up from the hunt-selector flags. Groups are read in order; within a
/// group the first flag at 1 applies its row, so a later group that matches wins. A scene that tests every flag in
/// turn has groups of one row each.
/// </summary>
public sealed record LevelSetupTable
{
    /// <summary>The set-up behaviour's class name, for diagnostics.</summary>
    public required string Behaviour { get; init; }

    /// <summary>The dinosaur-valley scene and the real-animal scene that carry this set-up.</summary>
    public required IReadOnlyList<string> Scenes { get; init; }

    /// <summary>Every animal object the set-up switches, in table order.</summary>
    public required IReadOnlyList<string> Animals { get; init; }

    public required IReadOnlyList<IReadOnlyList<SetupRow>> Groups { get; init; }

    /// <summary>Sets game time back to full speed before reading the flags.</summary>
    public bool ResetsTimeScale { get; init; }

    /// <summary>Night turns the fog off; other set-ups leave the fog as the scene authors it.</summary>
    public bool NightClearsFog { get; init; }

    /// <summary>Every flag the set-up reads.</summary>
    public IEnumerable<string> Flags => Groups.SelectMany(g => g.Select(r => r.Flag));
}
