using Hunt.Game;

namespace Hunt.Content.Scenes.Hunts;

/// <summary>The names of the camera points as the hunts that move the player to them spell them.</summary>
public static class CamPoints
{
    /// <summary>The point of map hunt <paramref name="number"/>.</summary>
    public static string Map(int number) => MapHunts.Find(number)!.CamPointName;

    /// <summary>The <paramref name="index"/>-th distinct camera point of a campaign set-up, in table order.</summary>
    public static string Of(LevelSetupTable table, int index) =>
        table.Groups.SelectMany(g => g).Select(r => r.CamPoint).OfType<string>().Distinct().ElementAt(index);
}
