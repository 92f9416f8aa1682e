using System.Globalization;
using Hunt.Engine.Storage;

namespace Hunt.Game;

/// <summary>
/// Which hunt is being played, told the way the game itself tells it when a win is recorded: a map hunt by the
/// number its launch saved, when played in its own scene; else a campaign level by its scene, its set flag and its
/// mission (the valley and the wild stag levels share scenes and flags, not their clocks); else the scene opened as
/// it is, as a quick hunt.
/// </summary>
public static class LoggedHunts
{
    /// <summary>The hunt scenes' places in the build order: the eight valleys, then the six wild grounds.</summary>
    const int FirstHunt = 1;
    const int Valleys = 8;
    const int LastHunt = 14;

    /// <summary>Every hunt the log can name, in the order its screen lists them.</summary>
    public static IReadOnlyList<LoggedHunt> All { get; } =
    [
        .. MapHunts.All.Select(h => new LoggedHunt("map." + Number(h.Number), $"Map hunt {Number(h.Number)}: {Quarry(h)}")),
        .. Campaign(CampaignLevels.LevelScreens, "valley"),
        .. Campaign(CampaignLevels.LockRecords, "wild"),
        .. Enumerable.Range(FirstHunt, LastHunt - FirstHunt + 1).Select(i => new LoggedHunt("scene." + Number(i),
            i <= Valleys ? "Quick hunt " + Number(i) : "Wild quick hunt " + Number(i - Valleys))),
    ];

    /// <summary>The hunt under way in <paramref name="scene"/>, or null for a scene that is no hunt.</summary>
    public static LoggedHunt? Current(string scene)
    {
        if (MapHunts.Find(Settings.GetInt(SettingsKeys.LaunchedMapHunt)) is { } hunt && hunt.Scene == scene)
            return Find("map." + Number(hunt.Number));
        foreach (var level in CampaignLevels.LevelScreens.All)
            if (Playing(level, scene)) return Find(CampaignKey(level, "valley"));
        foreach (var level in CampaignLevels.LockRecords.All)
            if (Playing(level, scene)) return Find(CampaignKey(level, "wild"));
        var index = IndexOf(scene);
        return index is >= FirstHunt and <= LastHunt ? Find("scene." + Number(index)) : null;
    }

    public static LoggedHunt? Find(string key) => All.FirstOrDefault(h => h.Key == key);

    static bool Playing(CampaignLevel level, string scene) =>
        level.Scene == scene && Settings.GetInt(level.Flag) == 1 && level.Time == GUI_Controller.time_Limit &&
        level.Target == DragonCounter.totalanimals;

    static IEnumerable<LoggedHunt> Campaign(CampaignLevels levels, string kind) => levels.All.Select(level =>
        new LoggedHunt(CampaignKey(level, kind), $"{level.Animal.Name} {kind} level {Number(level.Level)}"));

    static string CampaignKey(CampaignLevel level, string kind) =>
        $"{kind}.{level.Animal.Name.ToLowerInvariant()}.{Number(level.Level)}";

    static int IndexOf(string scene)
    {
        for (var i = 0; i < SceneNames.BuildOrder.Count; i++)
            if (SceneNames.BuildOrder[i] == scene) return i;
        return -1;
    }

    /// <summary>"2 wolves", as the hunt's card asks for them.</summary>
    static string Quarry(MapHunt hunt)
    {
        var species = HuntedKind.Find(hunt.Species.ToString());
        var name = species is null ? hunt.Species.ToString() : hunt.Target == 1 ? species.Name : species.Plural;
        return Number(hunt.Target) + " " + name.ToLowerInvariant();
    }

    static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
