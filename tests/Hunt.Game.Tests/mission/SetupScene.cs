using System.Numerics;
using Hunt.Engine.Hosting;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Engine.Storage;
using Hunt.Engine.Timing;

namespace Hunt.Game.Tests.mission;

/// <summary>
/// A hunt scene with every object its set-ups name, all switched on, the player at the origin, each camera point at
/// its own place and heading (but for the names a test leaves out), and the scene's campaign set-up (and, when asked, the map set-up, before or after it).
/// </summary>
internal sealed class SetupScene : IDisposable
{
    public enum MapSetup { None, After, Before }

    public const float AuthoredTimeScale = 0.5f;

    readonly Dictionary<string, GameObject> objects = new(StringComparer.Ordinal);

    public SetupScene(string scene, IReadOnlyDictionary<string, int> saved, MapSetup map = MapSetup.None, params string[] missing)
    {
        foreach (var (key, value) in saved) Settings.SetInt(key, value);
        Host = GameWorld.Host(_ => Build(scene, map, missing), settings: Settings, name: scene);
        Host.RunFrame();
    }

    public SetupScene(string scene, params string[] flagsAtOne)
        : this(scene, flagsAtOne.ToDictionary(f => f, _ => 1))
    {
    }

    public GameHost Host { get; }

    public SettingsStore Settings { get; } = SettingsStore.InMemory();

    public GameObject Player { get; private set; } = null!;

    public bool On(string name) => objects[name].ActiveSelf;

    /// <summary>The named objects of <paramref name="names"/> that are on, in the order given.</summary>
    public IEnumerable<string> OnOf(IEnumerable<string> names) => names.Where(On);

    public Vector3 PlaceOf(string camPoint) => objects[camPoint].Transform.Position;

    public Quaternion HeadingOf(string camPoint) => objects[camPoint].Transform.Rotation;

    public void Dispose() => Host.Dispose();

    void Build(string scene, MapSetup map, string[] missing)
    {
        // What a scene authors before its set-up runs: fog on, and game time slowed by the last hunt's action camera.
        RenderSettings.Reset();
        RenderSettings.FogEnabled = true;
        Time.TimeScale = AuthoredTimeScale;
        Player = new GameObject("Player") { Tag = Tags.Player };
        var table = LevelSetupTables.For(scene);
        var names = new List<string> { HuntLighting.MainLight, "rocks", "DuckTree", "StagTree" };
        if (table is not null)
        {
            names.AddRange(table.Animals);
            names.AddRange(table.Groups.SelectMany(g => g).Select(r => r.CamPoint).OfType<string>());
        }
        foreach (var hunt in MapHunts.In(scene)) names.AddRange([.. hunt.AnimalNames, hunt.CamPointName]);
        var place = 1;
        foreach (var name in names.Distinct().Except(missing))
        {
            var go = new GameObject(name);
            go.Transform.Position = new Vector3(place * 10f, 1f, -place);
            go.Transform.Rotation = Rotation.Euler(0f, place * 7f, 0f);
            objects[name] = go;
            place++;
        }
        if (map == MapSetup.Before) new GameObject("map set-up").AddComponent<MapHuntSetup>();
        if (table is not null)
            new GameObject(table.Behaviour).AddComponent(typeof(LevelSetup).Assembly.GetType("Hunt.Game." + table.Behaviour)!);
        if (map == MapSetup.After) new GameObject("map set-up").AddComponent<MapHuntSetup>();
    }
}
