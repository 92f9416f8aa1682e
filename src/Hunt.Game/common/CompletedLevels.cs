namespace Hunt.Game;

/// <summary>
/// The campaign levels that a won hunt in each shared hunt scene may complete, in the order they are tested.
/// Every level of every animal sits under the scene its level screen loads; other scenes complete nothing.
/// </summary>
public static class CompletedLevels
{
    static readonly Dictionary<string, (Animal Animal, int Level)[]> byScene = new(StringComparer.Ordinal)
    {
        [SceneNames.Level1] = [.. Of(Animal.Wolf, 3, 4, 6, 8), .. Of(Animal.Boar, 3, 5, 6, 7)],
        [SceneNames.Level2] = [.. Of(Animal.Rabbit, 3, 5, 8), .. Of(Animal.Eagle, 5, 6, 8)],
        [SceneNames.Level3] = [.. Of(Animal.Stag, 2, 5, 8), .. Of(Animal.Duck, 1, 2, 3, 4, 5, 6, 7, 8)],
        [SceneNames.Level4] = [.. Of(Animal.Wolf, 1, 2), .. Of(Animal.Boar, 1, 2, 4, 8), .. Of(Animal.Eagle, 1, 2, 3, 4, 7)],
        [SceneNames.Level5] = [.. Of(Animal.Stag, 3, 4, 7), .. Of(Animal.Rabbit, 1, 2, 4, 6, 7)],
        [SceneNames.Level6] = [.. Of(Animal.Stag, 1, 6), .. Of(Animal.Wolf, 5, 7)],
    };

    /// <summary>The scenes that have levels to complete.</summary>
    public static IEnumerable<string> Scenes => byScene.Keys;

    /// <summary>The (animal, level) pairs of a scene; none for a scene that completes no campaign level.</summary>
    public static IReadOnlyList<(Animal Animal, int Level)> For(string? sceneName) =>
        sceneName is not null && byScene.TryGetValue(sceneName, out var pairs) ? pairs : [];

    static IEnumerable<(Animal, int)> Of(Animal animal, params int[] levels) => levels.Select(level => (animal, level));
}
