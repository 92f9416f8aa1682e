namespace Hunt.Game;

/// <summary>
/// One of the six animal campaigns. The saved keys are spelled irregularly between animals
/// (only the rabbit's hunt flags have a capital L), so each spelling is kept here as data.
/// </summary>
public sealed record Animal(int Index, string Name, string LevelFlagPrefix, string CompletedKey)
{
    public const int LevelCount = 8;

    public static readonly Animal Stag = new(0, "Stag", "Staglevel", "StagLevelCompleted");
    public static readonly Animal Rabbit = new(1, "Rabbit", "RabbitLevel", "RabbitLevelCompleted");
    public static readonly Animal Wolf = new(2, "Wolf", "Wolflevel", "WolfLevelCompleted");
    public static readonly Animal Boar = new(3, "Boar", "Boarlevel", "BoarLevelCompleted");
    public static readonly Animal Eagle = new(4, "Eagle", "Eaglelevel", "EagleLevelCompleted");
    public static readonly Animal Duck = new(5, "Duck", "Ducklevel", "DuckLevelCompleted");

    /// <summary>Ordered by <see cref="Index"/>, the number saved as "SelectedAnimal".</summary>
    public static IReadOnlyList<Animal> All { get; } = [Stag, Rabbit, Wolf, Boar, Eagle, Duck];

    // Every flag spelled once: a won hunt reads them, and the level screens on every pass.
    static readonly IReadOnlyList<string>[] levelFlags = [.. All.Select(a => Spell(a.LevelFlagPrefix))];

    /// <summary>The animal with that index, or null when a saved value is out of range.</summary>
    public static Animal? Find(int index) => index >= 0 && index < All.Count ? All[index] : null;

    /// <summary>Hunt-selector flag of one level, 1 to <see cref="LevelCount"/>.</summary>
    public string LevelFlag(int level)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(level, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(level, LevelCount);
        return LevelFlags[level - 1];
    }

    /// <summary>The eight hunt-selector flags, level 1 first.</summary>
    public IReadOnlyList<string> LevelFlags => levelFlags[Index];

    static IReadOnlyList<string> Spell(string prefix) =>
        Array.AsReadOnly([.. Enumerable.Range(1, LevelCount).Select(level => prefix + level.ToString(System.Globalization.CultureInfo.InvariantCulture))]);
}
