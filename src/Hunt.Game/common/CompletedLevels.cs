using Hunt.Engine.Storage;

namespace Hunt.Game;

/// <summary>
/// What a won hunt opens. A won map hunt N (the one its launch recorded, played in its own scene) raises
/// "LastLevel" to N + 2, so the map shows the next hunt's button; any other win advances every campaign level of
/// the scene whose flag is set. Campaign levels sit under the scenes their level screens load.
/// </summary>
public static class CompletedLevels
{
    /// <summary>"LastLevel" must exceed a hunt's number for the map to show its button.</summary>
    public const int MapProgressAhead = 2;

    static readonly Dictionary<string, (Animal Animal, int Level)[]> byScene = CampaignLevels.LevelScreens.All
        .GroupBy(r => r.Scene, StringComparer.Ordinal)
        .ToDictionary(g => g.Key, g => g.Select(r => (r.Animal, r.Level)).ToArray(), StringComparer.Ordinal);

    /// <summary>The scenes that have levels to complete.</summary>
    public static IEnumerable<string> Scenes => byScene.Keys;

    /// <summary>The (animal, level) pairs of a scene, by animal then level; none for a scene that completes no campaign level.</summary>
    public static IReadOnlyList<(Animal Animal, int Level)> For(string? sceneName) =>
        sceneName is not null && byScene.TryGetValue(sceneName, out var pairs) ? pairs : [];

    /// <summary>Records the win of the hunt just played in <paramref name="sceneName"/>.</summary>
    public static void Record(string? sceneName)
    {
        if (MapHunts.Find(Settings.GetInt(SettingsKeys.LaunchedMapHunt)) is { } hunt && hunt.Scene == sceneName)
        {
            var reached = hunt.Number + MapProgressAhead;
            if (Settings.GetInt(SettingsKeys.LastLevel) < reached) Settings.SetInt(SettingsKeys.LastLevel, reached);
            return;
        }
        foreach (var (animal, level) in For(sceneName))
        {
            if (Settings.GetInt(animal.LevelFlag(level)) == 1 && Settings.GetInt(animal.CompletedKey) < level + 1)
                Settings.SetInt(animal.CompletedKey, level + 1);
        }
    }
}
