using Hunt.Content.Scenes.Campaign;
using Hunt.Engine.Scenes;
using Hunt.Game;

namespace Hunt.Content.Scenes;

/// <summary>
/// Every scene of the game with its builder, in the game's build order, and after it the scenes that only tools
/// open by name (the render benchmark's showcase).
/// </summary>
public static class GameScenes
{
    public static SceneRegistry Build()
    {
        var registry = new SceneRegistry();
        foreach (var name in SceneNames.BuildOrder)
            registry.Add(name, BuilderOf(name));
        return registry.Add(ShowcaseScene.Name, ShowcaseScene.Build);
    }

    static Action<Scene> BuilderOf(string name) => name switch
    {
        SceneNames.Newmenu => NewmenuScene.Build,
        SceneNames.Game => GameScene.Build,
        SceneNames.Range => RangeScene.Build,
        SceneNames.AnimalSelection => AnimalSelectionScene.Build,
        SceneNames.AnimalPicker => AnimalPickerScene.Build,
        SceneNames.AnimalPickerWide => AnimalPickerScene.BuildWide,
        SceneNames.MyLevelSelection => MyLevelSelectionScene.Build,
        SceneNames.StagLevels => LevelScreenScene.Build<StagLevelSelection>,
        SceneNames.RabbitLevels => LevelScreenScene.Build<RabbitLevelSelection>,
        SceneNames.WolfLevels => LevelScreenScene.Build<WolfLevelSelection>,
        SceneNames.BoarLevels => LevelScreenScene.Build<BoarLevelSelection>,
        SceneNames.EagleLevels => LevelScreenScene.Build<EagleLevelSelection>,
        SceneNames.DuckLevels => LevelScreenScene.Build<DuckLevelSelection>,
        _ => PlaceholderScene.Build,
    };
}
