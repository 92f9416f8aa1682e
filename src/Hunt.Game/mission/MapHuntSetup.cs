using Hunt.Engine.Platform;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Engine.Storage;

namespace Hunt.Game;

/// <summary>
/// Stages a level-map hunt in its shared scene: reads the scene's map flag group and, when one of its flags is 1
/// and the last launch came from the map, shows only that hunt's animals ("maphunt{N}animal{i}") and puts the
/// player on "maphunt{N}campoint". Several of the map's flags are also campaign flags that stay set after a
/// campaign hunt, so a campaign launch (which records no map hunt) leaves the scene to the campaign set-up.
/// </summary>
public sealed class MapHuntSetup : Behaviour
{
    public Sky skyboxnight = Sky.Night;
    public Sky skyboxday = Sky.Day;

    /// <summary>The map hunt staged, or null when the scene was left to its campaign set-up.</summary>
    public MapHunt? Staged { get; private set; }

    protected override void Awake()
    {
        // The campaign set-up of the same scene must have had its say first, whichever object was made first.
        FindObjectOfType<LevelSetup>()?.Apply();
        var scene = SceneManager.ActiveScene.Name;
        var group = MapHunts.GroupOf(scene);
        if (group is null || Settings.GetInt(SettingsKeys.LaunchedMapHunt) == 0) return;
        var flag = group.Flags.FirstOrDefault(f => Settings.GetInt(f) == 1);
        if (flag is null) return;
        var hunt = MapHunts.In(scene).First(h => h.Flag == flag);
        Staged = hunt;

        var objects = SceneObjects.ByName();
        foreach (var animal in LevelSetupTables.For(scene)?.Animals ?? []) SceneObjects.Switch(objects, animal, false);
        foreach (var other in MapHunts.All)
            foreach (var animal in other.AnimalNames) SceneObjects.Switch(objects, animal, other == hunt);
        HuntLighting.Apply(hunt.Lighting, skyboxnight, skyboxday, nightClearsFog: false, objects);
        if (!SceneObjects.MovePlayer(objects, hunt.CamPointName))
            Log.Warning($"{nameof(MapHuntSetup)}: no player or no camera point \"{hunt.CamPointName}\" for map hunt {hunt.Number}; the player stays put");
    }
}
