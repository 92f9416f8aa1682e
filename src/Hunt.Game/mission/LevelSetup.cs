using Hunt.Engine.Platform;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Engine.Storage;
using Hunt.Engine.Timing;

namespace Hunt.Game;

/// <summary>
/// Sets a campaign hunt scene up from the hunt-selector flags: the chosen hunt's animals on and the others off,
/// the light, and the player on the hunt's camera point. It runs when the scene is created, before any behaviour
/// starts, so the player's view begins from the camera point.
/// </summary>
public abstract class LevelSetup : Behaviour
{
    public Sky skyboxnight = Sky.Night;
    public Sky skyboxday = Sky.Day;

    bool applied;

    public abstract LevelSetupTable Table { get; }

    protected override void Awake() => Apply();

    /// <summary>Stages the scene once; later calls do nothing, so another set-up can make sure this one came first.</summary>
    public void Apply()
    {
        if (applied) return;
        applied = true;
        var table = Table;
        if (table.ResetsTimeScale) Time.TimeScale = 1f;
        Dictionary<string, GameObject>? objects = null;
        foreach (var group in table.Groups)
        {
            var row = group.FirstOrDefault(r => Settings.GetInt(r.Flag) == 1);
            if (row is null) continue;
            objects ??= SceneObjects.ByName();
            Stage(table, row, objects);
        }
    }

    void Stage(LevelSetupTable table, SetupRow row, Dictionary<string, GameObject> objects)
    {
        foreach (var animal in table.Animals) SceneObjects.Switch(objects, animal, row.AnimalsOn.Contains(animal));
        foreach (var (name, on) in row.Switches) SceneObjects.Switch(objects, name, on);
        HuntLighting.Apply(row.Lighting, skyboxnight, skyboxday, table.NightClearsFog, objects);
        if (row.CamPoint is not null && !SceneObjects.MovePlayer(objects, row.CamPoint))
            Log.Warning($"{table.Behaviour}: no player or no camera point \"{row.CamPoint}\" for \"{row.Flag}\"; the player stays put");
    }
}
