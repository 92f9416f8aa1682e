namespace Hunt.Game;

/// <summary>
/// One kind of animal as the hunter names it: the key its voice and the log know it by, the name the screens show,
/// and the verb of each of its sounds (null for a sound it does not make). Every caption line is built once, the
/// first time the species is asked for, so a caption never builds a string while the hunt runs.
/// </summary>
public sealed class HuntedKind
{
    static readonly string[] suffixes = ["", " — ahead", " — left", " — right", " — behind"];

    /// <summary>Every species of the hunts, keyed as the animal models name their kinds.</summary>
    public static IReadOnlyList<HuntedKind> All { get; } =
    [
        new("Anky", "Ankylosaurus", "Ankylosaurus", call: "grunts", alarm: "bellows", bite: "swings its tail", charge: "charges"),
        new("Comp", "Compsognathus", "Compsognathus", call: "chirps", alarm: "shrieks", bite: "bites", charge: "charges"),
        new("Dime", "Dimetrodon", "Dimetrodons", call: "rasps", alarm: "hisses", bite: "bites", charge: "charges"),
        new("Dilo", "Dilophosaurus", "Dilophosaurus", call: "hoots", alarm: "screeches", bite: "bites", charge: "charges"),
        new("Para", "Parasaurolophus", "Parasaurolophus", call: "honks", alarm: "trumpets", bite: "strikes", charge: "charges"),
        new("Tric", "Triceratops", "Triceratops", call: "grunts", alarm: "bellows", bite: "gores", charge: "charges"),
        new("Wolf", "Wolf", "Wolves", call: "howls", alarm: "growls", bite: "bites", charge: "charges"),
        new("Bear", "Bear", "Bears", call: "huffs", alarm: "roars", bite: "mauls", charge: "charges"),
        new("Lion", "Lion", "Lions", call: "roars", alarm: "snarls", bite: "bites", charge: "charges"),
        new("Stag", "Stag", "Stags", call: "bellows", alarm: "barks"),
        new("Rabbit", "Rabbit", "Rabbits", call: "squeaks", alarm: "thumps"),
        new("Boar", "Boar", "Boars", call: "grunts", alarm: "squeals", bite: "gores", charge: "charges"),
        new("Eagle", "Eagle", "Eagles", call: "cries", alarm: "screams", wings: "beats its wings"),
        new("Duck", "Duck", "Ducks", call: "quacks", alarm: "quacks in alarm", wings: "flaps its wings"),
    ];

    static readonly Dictionary<string, HuntedKind> byKey = All.ToDictionary(s => s.Key, StringComparer.Ordinal);

    readonly string?[] verbs;
    string?[]? lines;

    HuntedKind(string key, string name, string plural, string call, string alarm, string? bite = null, string? charge = null, string? wings = null)
    {
        Key = key;
        Name = name;
        Plural = plural;
        verbs = [call, alarm, bite, charge, wings];
    }

    public string Key { get; }

    public string Name { get; }

    /// <summary>The name for a count of them, as the log's table heads its rows.</summary>
    public string Plural { get; }

    /// <summary>The species with that key, or null for a key the game does not know.</summary>
    public static HuntedKind? Find(string? key) => key is not null && byKey.TryGetValue(key, out var species) ? species : null;

    /// <summary>"Wolf howls — left"; null for a sound the species does not make.</summary>
    public string? Line(SoundKind kind, CaptionDirection direction)
    {
        lines ??= Build();
        return lines[(int)kind * suffixes.Length + (int)direction];
    }

    string?[] Build()
    {
        var built = new string?[verbs.Length * suffixes.Length];
        for (var k = 0; k < verbs.Length; k++)
            for (var d = 0; d < suffixes.Length; d++)
                built[k * suffixes.Length + d] = verbs[k] is { } verb ? $"{Name} {verb}{suffixes[d]}" : null;
        return built;
    }
}
