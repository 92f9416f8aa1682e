using System.Text.Json;
using System.Text.Json.Nodes;
using Hunt.Engine.Hosting;
using Hunt.Engine.Platform;
using Hunt.Engine.Scenes;
using Hunt.Engine.Timing;
using Hunt.Game;

namespace Hunt.App;

/// <summary>
/// What a run did, as JSON: the hunt it launched and how that stood at the end, where it ended, how long its scenes
/// took to load, how fast its steady frames ran (work time, without the wait for the next frame), what it logged,
/// and the game's state.
/// </summary>
public static class RunReport
{
    static readonly JsonSerializerOptions indented = new() { WriteIndented = true };

    public const string Won = "won";
    public const string Failed = "failed";
    public const string Running = "running";

    /// <param name="launch">The launch asked for on the command line, in its command-line form, or null.</param>
    public static JsonObject Build(GameHost host, int seed, string? launch = null)
    {
        ArgumentNullException.ThrowIfNull(host);
        var stats = host.Stats;
        var scene = host.World.ActiveScene;
        var settings = new JsonObject();
        foreach (var (key, value) in host.Settings.Snapshot())
            settings[key] = value is int number ? JsonValue.Create(number) : JsonValue.Create(value.ToString());
        return new JsonObject
        {
            ["launch"] = launch,
            ["outcome"] = Outcome,
            ["scene"] = scene.Name,
            ["sceneIndex"] = scene.BuildIndex,
            ["frames"] = host.FramesRun,
            ["gameTime"] = Time.GameTimeExact,
            ["seed"] = seed,
            ["loadMs"] = stats.Loads.Count == 0 ? 0 : Round(stats.Loads[0].Milliseconds),
            ["loads"] = Loads(stats),
            ["steadyFrames"] = stats.SteadyFrames,
            ["frameMs"] = new JsonObject
            {
                ["mean"] = Round(stats.Mean),
                ["p50"] = Round(stats.Percentile(0.5)),
                ["p99"] = Round(stats.Percentile(0.99)),
                ["max"] = Round(stats.Max),
            },
            ["allocatedBytesPerFrame"] = Math.Round(stats.AllocatedBytesPerFrame),
            ["allocatingFrames"] = stats.AllocatingFrames,
            ["gc"] = new JsonObject { ["gen0"] = stats.Gen0, ["gen1"] = stats.Gen1, ["gen2"] = stats.Gen2 },
            ["exceptions"] = Log.ExceptionCount,
            ["settings"] = settings,
            ["mission"] = Mission(),
            ["tally"] = StaticFields.Of(typeof(DragonCounter)),
            ["playerhealth"] = float.IsFinite(PlayerHealth.playerhealth) ? PlayerHealth.playerhealth : null,
        };
    }

    static JsonArray Loads(FrameStats stats)
    {
        var loads = new JsonArray();
        foreach (var load in stats.Loads) loads.Add(new JsonObject { ["scene"] = load.Scene, ["ms"] = Round(load.Milliseconds) });
        return loads;
    }

    /// <summary>The mission flags, and the seconds left on the scene's mission controller (null in a scene without one).</summary>
    static JsonObject Mission()
    {
        var mission = StaticFields.Of(typeof(GUI_Controller));
        var controller = EngineObject.FindObjectOfType<GUI_Controller>();
        mission[nameof(GUI_Controller.timeCount)] = controller is null ? null : JsonValue.Create(controller.timeCount);
        return mission;
    }

    /// <summary>How the hunt stands: a success wins over a failure, as on the mission's panels.</summary>
    public static string Outcome =>
        GUI_Controller.missionsuccess ? Won : GUI_Controller.missionfailed ? Failed : Running;

    public static void Write(string path, GameHost host, int seed, string? launch = null) =>
        AtomicFile.WriteAllText(path, Build(host, seed, launch).ToJsonString(indented) + "\n");

    static double Round(double ms) => Math.Round(ms, 3);
}
