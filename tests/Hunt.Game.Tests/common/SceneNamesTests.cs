/*
 * Guards the scene list: the first fifteen positions are fixed because loads by index depend on
 * them, and the whole list must match the constants declared on SceneNames.
 */
using System.Reflection;
using Hunt.Game;

namespace Hunt.Game.Tests;

public sealed class SceneNamesTests
{
    [Fact]
    public void Build_order_keeps_the_positions_that_loads_by_index_rely_on()
    {
        string[] firstFifteen =
        [
            "Newmenu",
            "Level1", "Level2", "Level3", "Level4", "Level5", "Level6", "Level8", "Level9",
            "My_Level 1", "My_Level 2", "My_Level 3", "My_Level 4", "My_Level 5", "My_Level 6",
        ];

        Assert.Equal(firstFifteen, SceneNames.BuildOrder.Take(firstFifteen.Length));
    }

    [Fact]
    public void Every_named_scene_is_built_exactly_once()
    {
        // Reflection picks up newly added constants by itself. IsLiteral keeps only const fields,
        // and sorting both sides leaves order out of this comparison.
        var named = typeof(SceneNames).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.IsLiteral)
            .Select(f => (string)f.GetRawConstantValue()!)
            .Order(StringComparer.Ordinal);

        Assert.Equal(named, SceneNames.BuildOrder.Order(StringComparer.Ordinal));
        Assert.Equal(SceneNames.BuildOrder.Count, SceneNames.BuildOrder.Distinct(StringComparer.Ordinal).Count());
    }
}
