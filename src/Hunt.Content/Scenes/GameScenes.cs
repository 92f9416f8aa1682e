/*
 * Pairs scene names with the methods that build them, so a scene can be looked up and built by
 * name. Build walks the names in SceneNames.BuildOrder, asks BuilderOf for the delegate of each,
 * and stores the pair in a fresh registry. The builders are passed as method groups, so none of
 * them is called while the registry is being filled.
 */
using Hunt.Content.Scenes.Hunts;
using Hunt.Content.Scenes.Menus;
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
        // The loop keeps the sequence of BuildOrder, and the showcase joins only after it, so the
        // game's own scenes keep their places.
        foreach (var name in SceneNames.BuildOrder)
            registry.Add(name, BuilderOf(name));
        return registry.Add(ShowcaseScene.Name, ShowcaseScene.Build);
    }

    /// <summary>
    /// A name without an arm falls through to PlaceholderScene.Build instead of throwing, so a
    /// forgotten arm shows up as a placeholder. A new scene needs both an entry in BuildOrder and
    /// an arm here. Some builders serve several names: StagLevels and WolfLevels both use
    /// LevelScreenScene.Build, told apart by the type argument.
    /// </summary>
    static Action<Scene> BuilderOf(string name) => name switch
    {
        SceneNames.Newmenu => NewmenuScene.Build,
        SceneNames.Main => MainScene.Build,
        SceneNames.MyGunSelection => MyGunSelectionScene.Build,
        SceneNames.LevelSelection => LevelSelectionScene.Build,
        SceneNames.GunSelection => GunSelectionScene.Build,
        SceneNames.Menu => MenuScene.Build,
        SceneNames.Levels => LevelsScene.Build,
        SceneNames.Mainmenu => MainmenuScene.Build,
        SceneNames.Game => GameScene.Build,
        SceneNames.Range => RangeScene.Build,
        SceneNames.Level1 => Level1Scene.Build,
        SceneNames.Level2 => Level2Scene.Build,
        SceneNames.Level3 => Level3Scene.Build,
        SceneNames.Level4 => Level4Scene.Build,
        SceneNames.Level5 => Level5Scene.Build,
        SceneNames.Level6 => Level6Scene.Build,
        SceneNames.Level8 => Level8Scene.Build,
        SceneNames.Level9 => Level9Scene.Build,
        SceneNames.MyLevel1 => MyLevel1Scene.Build,
        SceneNames.MyLevel2 => MyLevel2Scene.Build,
        SceneNames.MyLevel3 => MyLevel3Scene.Build,
        SceneNames.MyLevel4 => MyLevel4Scene.Build,
        SceneNames.MyLevel5 => MyLevel5Scene.Build,
        SceneNames.MyLevel6 => MyLevel6Scene.Build,
        SceneNames.Zoo => ZooScene.Build,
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
        SceneNames.QuickHunts => QuickHuntsScene.Build,
        SceneNames.Options => OptionsScene.Build,
        SceneNames.HuntingLog => HuntingLogScene.Build,
        _ => PlaceholderScene.Build,
    };
}
