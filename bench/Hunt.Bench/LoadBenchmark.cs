using System.Globalization;
using Hunt.Content;
using Hunt.Content.Scenes;
using Hunt.Engine.Hosting;
using Hunt.Engine.Inputs;
using Hunt.Engine.Platform;
using Hunt.Engine.Storage;
using Hunt.Game;

namespace Hunt.Bench;

/// <summary>
/// How long a scene takes to build, headless: the first load of the process (which also waits for the generated
/// pictures and sounds that its build and first frames need, started as the game starts them, makes meshes and runs
/// first-pass code) and the loads after it. The first load must stay under 500 ms and the later ones under 150 ms.
/// </summary>
internal static class LoadBenchmark
{
    const double FirstLimitMs = 500;
    const double LaterLimitMs = 150;
    const int Loads = 4;

    public static int Run(string[] args)
    {
        var scene = args.Length > 0 ? args[0] : SceneNames.Range;
        Log.WriteToConsole = false;
        GameState.ResetAll();
        // As the game does at start.
        GeneratedAssets.Begin();
        using var host = new GameHost(new HeadlessBackend(new ScriptedInput()), GameScenes.Build(), SettingsStore.InMemory());
        if (!host.Start(scene))
        {
            Console.Error.WriteLine($"load: there is no scene '{scene}'");
            return 2;
        }
        var collections = $"{GC.CollectionCount(0)}/{GC.CollectionCount(1)}/{GC.CollectionCount(2)}";
        for (var i = 1; i < Loads; i++)
        {
            host.Run(5);
            host.World.RequestLoad(scene);
            host.RunFrame();
        }
        var times = host.Stats.Loads.Select(l => l.Milliseconds).ToArray();
        var later = times.Skip(1).DefaultIfEmpty(0).Max();
        Console.WriteLine($"{scene}: first load {Ms(times[0])} ms, later loads {string.Join(" ", times.Skip(1).Select(Ms))} ms; collections by the end of the first load (gen 0/1/2): {collections}");
        var ok = times[0] < FirstLimitMs && later < LaterLimitMs;
        Console.WriteLine(ok ? "ok" : $"too slow: the first load must stay under {Ms(FirstLimitMs)} ms and later ones under {Ms(LaterLimitMs)} ms");
        return ok ? 0 : 1;
    }

    static string Ms(double ms) => ms.ToString("F0", CultureInfo.InvariantCulture);
}
