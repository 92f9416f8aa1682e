using System.Globalization;
using Hunt.App.Bot;
using Hunt.Engine.Platform;

namespace Hunt.Bench;

/// <summary>
/// The long session: every hunt of the three launch tables back to back in this process, then the menus. It passes
/// when the bot wins them all, no exception is logged, the save on disk is good after every hunt, and the process
/// holds within 5 % of the memory it held after the first hunt. An optional argument repeats the list that many times.
/// </summary>
internal static class SoakBenchmark
{
    const double AllowedGrowth = 0.05;

    public static int Run(string[] args)
    {
        var rounds = 1;
        if (args.Length > 0 && (!int.TryParse(args[0], NumberStyles.None, CultureInfo.InvariantCulture, out rounds) || rounds < 1))
        {
            Console.Error.WriteLine($"soak: the number of rounds must be a whole number from 1, not '{args[0]}'");
            return 2;
        }
        Log.WriteToConsole = false;
        var folder = Path.Combine(Path.GetTempPath(), "hunt-soak-" + Guid.NewGuid().ToString("N"));
        try
        {
            var launches = Enumerable.Repeat(SoakRun.AllLaunches(), rounds).SelectMany(l => l).ToList();
            var result = new SoakRun(folder).Play(launches, Console.WriteLine);
            foreach (var problem in result.Problems) Console.WriteLine("problem: " + problem);
            var (managed, resident) = result.Growth;
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"soak: {result.Won}/{result.Hunts} won in {result.HuntTime.TotalSeconds:F1} s, {result.Exceptions} exceptions; after the first hunt {result.AfterFirst.ManagedBytes / 1e6:F1} MB managed, {result.AfterFirst.ResidentBytes / 1e6:F1} MB resident; after the last {result.AfterLast.ManagedBytes / 1e6:F1} MB ({managed:P1}), {result.AfterLast.ResidentBytes / 1e6:F1} MB ({resident:P1})"));
            var passed = result.Problems.Count == 0 && result.Won == result.Hunts && result.Exceptions == 0 && managed < AllowedGrowth && resident < AllowedGrowth;
            Console.WriteLine(passed ? "soak: passed" : "soak: FAILED");
            return passed ? 0 : 1;
        }
        finally
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
    }
}
