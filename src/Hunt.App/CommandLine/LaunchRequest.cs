using System.Globalization;
using Hunt.Game;

namespace Hunt.App;

/// <summary>
/// A hunt to start straight from the command line, as its selection screen would:
/// <c>map:N</c>, <c>dino:ANIMAL:L</c> or <c>wild:ANIMAL:L</c>.
/// </summary>
public sealed record LaunchRequest(LaunchKind Kind, int Number, Animal? Animal = null)
{
    public const string Forms = "map:N (1-25), dino:ANIMAL:L or wild:ANIMAL:L (ANIMAL one of stag, rabbit, wolf, boar, eagle, duck; L 1-8)";

    /// <summary>Reads a launch; throws <see cref="CommandLineException"/> with what is wrong.</summary>
    public static LaunchRequest Parse(string text)
    {
        var parts = text.Split(':');
        var kind = parts[0].ToLowerInvariant() switch
        {
            "map" => LaunchKind.Map,
            "dino" => LaunchKind.Dino,
            "wild" => LaunchKind.Wild,
            _ => throw Bad(text, $"'{parts[0]}' is not a kind of launch"),
        };
        if (kind == LaunchKind.Map)
        {
            if (parts.Length != 2) throw Bad(text, "a map launch is map:N");
            return new LaunchRequest(kind, ParseNumber(text, parts[1], SettingsKeys.MapHuntCount, "map hunt"));
        }
        if (parts.Length != 3) throw Bad(text, $"a {parts[0]} launch is {parts[0]}:ANIMAL:L");
        var animal = Animal.All.FirstOrDefault(a => string.Equals(a.Name, parts[1], StringComparison.OrdinalIgnoreCase))
            ?? throw Bad(text, $"'{parts[1]}' is not an animal of the campaigns");
        return new LaunchRequest(kind, ParseNumber(text, parts[2], Animal.LevelCount, "level"), animal);
    }

    /// <summary>Makes the launch writes of the hunt's selection screen and returns the scene to load.</summary>
    public string Perform() => Kind == LaunchKind.Map ? HuntLaunch.Launch(Map()) : HuntLaunch.Launch(Level());

    /// <summary>The hunt scene that the launch loads, without making its writes.</summary>
    public string Scene => Kind == LaunchKind.Map ? Map().Scene : Level().Scene;

    MapHunt Map() => MapHunts.Find(Number) ?? throw Missing();

    CampaignLevel Level() =>
        (Kind == LaunchKind.Dino ? CampaignLevels.LevelScreens : CampaignLevels.LockRecords).Find(Animal ?? throw Missing(), Number) ?? throw Missing();

    public override string ToString() => Animal is null
        ? $"map:{Number.ToString(CultureInfo.InvariantCulture)}"
        : $"{Kind.ToString().ToLowerInvariant()}:{Animal.Name.ToLowerInvariant()}:{Number.ToString(CultureInfo.InvariantCulture)}";

    InvalidOperationException Missing() => new($"no hunt for the launch {this}");

    static int ParseNumber(string text, string part, int max, string what)
    {
        if (!int.TryParse(part, NumberStyles.None, CultureInfo.InvariantCulture, out var n) || n < 1 || n > max)
            throw Bad(text, $"the {what} must be a number from 1 to {max.ToString(CultureInfo.InvariantCulture)}");
        return n;
    }

    static CommandLineException Bad(string text, string why) =>
        new($"--launch '{text}': {why}; the forms are {Forms}");
}
