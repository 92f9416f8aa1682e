using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Hunt.Engine.Dynamics;
using Hunt.Engine.Hosting;
using Hunt.Engine.Inputs;
using Hunt.Engine.Platform;
using Hunt.Engine.Scenes;
using Hunt.Engine.Storage;

namespace Hunt.Bench;

/// <summary>
/// Ray casts over a hilly 1 km terrain with 10 to 10,000 colliders spread over it: all-hits casts 20 m long (what a
/// bullet's path costs) and nearest-hit casts 2 km long (a long shot or a line of sight). Every ray starts a few
/// metres from a collider and is aimed through it, as a shot at an animal is, so each query has real hits to find
/// at every count instead of crossing empty ground. The cost of the all-hits cast must barely grow with the number
/// of colliders: the query walks a tree, not a list; at 1,000 colliders it must stay under twice the cost at 10.
/// </summary>
internal static class RaycastBenchmark
{
    const float Area = 1000f;
    const int Rays = 20_000;
    const int Rounds = 7;
    static readonly TimeSpan WarmUp = TimeSpan.FromMilliseconds(400);
    static readonly int[] colliderCounts = [10, 100, 1_000, 10_000];
    const double RatioLimit = 2.0;
    const float AimFrom = 12f;

    sealed record Row(int Colliders, double All20Ns, double All20Hits, double Nearest2000Ns, double NearestHitRate);

    public static int Run(string[] args)
    {
        Log.WriteToConsole = false;
        var rows = colliderCounts.Select(Measure).ToList();

        Console.WriteLine($"{"colliders",10} {"all 20 m ns",12} {"hits/ray",9} {"nearest 2 km ns",16} {"hit rate",9}");
        foreach (var row in rows)
            Console.WriteLine($"{row.Colliders,10} {row.All20Ns,12:F0} {row.All20Hits,9:F3} {row.Nearest2000Ns,16:F0} {row.NearestHitRate,9:P0}");

        var at10 = rows.Single(r => r.Colliders == 10);
        var at1000 = rows.Single(r => r.Colliders == 1_000);
        var ratio = at1000.All20Ns / at10.All20Ns;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"RESULT raycast all20_ns_1000={at1000.All20Ns:F0} all20_ns_10={at10.All20Ns:F0} ratio_all20={ratio:F2} nearest2000_ns_1000={at1000.Nearest2000Ns:F0}"));
        return ratio < RatioLimit ? 0 : 1;
    }

    static Row Measure(int colliders)
    {
        var random = new Random(colliders);
        var targets = new List<(Vector3 Centre, float Size)>();
        var scenes = new SceneRegistry().Add("Field", _ => Build(colliders, random, targets));
        using var host = new GameHost(new HeadlessBackend(new ScriptedInput()), scenes, SettingsStore.InMemory());
        host.Start("Field");
        host.Run(5);

        var origins = new Vector3[Rays];
        var directions = new Vector3[Rays];
        for (var i = 0; i < Rays; i++)
        {
            // From a few metres off a collider, through a point within it: the bullet's and the line of sight's case.
            var (centre, size) = targets[random.Next(targets.Count)];
            var yaw = random.NextDouble() * Math.Tau;
            var from = centre + new Vector3((float)Math.Sin(yaw), 0.1f, (float)Math.Cos(yaw)) * AimFrom;
            var aim = centre + new Vector3((float)random.NextDouble() - 0.5f, (float)random.NextDouble() - 0.5f, (float)random.NextDouble() - 0.5f) * size;
            origins[i] = from;
            directions[i] = Vector3.Normalize(aim - from);
        }

        var hitsAll = 0;
        var hitsNearest = 0;
        var all = Fastest(() =>
        {
            hitsAll = 0;
            for (var i = 0; i < Rays; i++) hitsAll += Physics.RaycastAll(origins[i], directions[i], 20f).Length;
        });
        var nearest = Fastest(() =>
        {
            hitsNearest = 0;
            for (var i = 0; i < Rays; i++)
                if (Physics.Raycast(origins[i], directions[i], out _, 2000f)) hitsNearest++;
        });
        return new Row(colliders, all, hitsAll / (double)Rays, nearest, hitsNearest / (double)Rays);
    }

    /// <summary>
    /// Nanoseconds per ray in the fastest timed round, after untimed rounds that let the JIT settle; the fastest
    /// round is the one least disturbed by whatever else the machine is doing.
    /// </summary>
    static double Fastest(Action round)
    {
        var warmUp = Stopwatch.StartNew();
        do round();
        while (warmUp.Elapsed < WarmUp);
        var times = new double[Rounds];
        for (var r = 0; r < Rounds; r++)
        {
            var watch = Stopwatch.StartNew();
            round();
            times[r] = watch.Elapsed.TotalNanoseconds / Rays;
        }
        return times.Min();
    }

    static void Build(int colliders, Random random, List<(Vector3 Centre, float Size)> targets)
    {
        var land = new GameObject("Terrain");
        var terrain = land.AddComponent<Terrain>();
        const int samples = 129;
        var heights = new float[samples, samples];
        for (var z = 0; z < samples; z++)
        {
            for (var x = 0; x < samples; x++)
            {
                var u = x / (samples - 1f) * MathF.Tau;
                var v = z / (samples - 1f) * MathF.Tau;
                heights[z, x] = 15f + 8f * MathF.Sin(3f * u) * MathF.Cos(2f * v) + 5f * MathF.Sin(7f * u + 5f * v);
            }
        }
        terrain.SetHeights(Area, Area, heights);
        land.AddComponent<TerrainCollider>();

        for (var i = 0; i < colliders; i++)
        {
            var go = new GameObject("prop" + i);
            var ground = new Vector3((float)random.NextDouble() * Area, 0f, (float)random.NextDouble() * Area);
            var size = 0.5f + (float)random.NextDouble() * 1.5f;
            go.Transform.Position = ground with { Y = terrain.SampleHeight(ground) + size };
            targets.Add((go.Transform.Position, size));
            switch (i % 3)
            {
                case 0:
                    go.AddComponent<SphereCollider>().Radius = size;
                    break;
                case 1:
                    go.AddComponent<BoxCollider>().Size = new Vector3(size * 2f);
                    break;
                default:
                    var capsule = go.AddComponent<CapsuleCollider>();
                    capsule.Radius = size * 0.5f;
                    capsule.Height = size * 2f;
                    break;
            }
        }
    }
}
