/*
 * Looks up the bench mode named by the first argument, ignoring case, and hands it the rest; its
 * result becomes the exit code.
 */
using Hunt.Bench;

var modes = new Dictionary<string, Func<string[], int>>(StringComparer.OrdinalIgnoreCase)
{
    ["frame"] = FrameBenchmark.Run,
    ["raycast"] = RaycastBenchmark.Run,
    ["render"] = RenderBenchmark.Run,
    ["stand"] = StandBenchmark.Run,
    ["hudshots"] = HudShots.Run,
    ["rifleshots"] = RifleShots.Run,
    ["zooshots"] = ZooShots.Run,
    ["load"] = LoadBenchmark.Run,
    ["startup"] = StartupBenchmark.Run,
    ["animals"] = AnimalsBenchmark.Run,
    ["voices"] = VoiceWaves.Run,
    ["soak"] = SoakBenchmark.Run,
    ["contactsheet"] = ContactSheet.Run,
    ["contactsheet-scenes"] = ContactSheet.RunScenes,
};

// Checking the length first keeps args[0] from throwing when no argument is given.
if (args.Length == 0 || !modes.TryGetValue(args[0], out var run))
{
    Console.Error.WriteLine($"usage: Hunt.Bench <{string.Join(" | ", modes.Keys)}>");
    return 2;
}
return run(args[1..]);
