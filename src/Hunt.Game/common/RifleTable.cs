namespace Hunt.Game;

/// <summary>The eight rifles in shop order: entry k − 1 is rifle number k, the value saved as "Gun".</summary>
public static class RifleTable
{
    /// <summary>What the chamber holds after a bolt cycle when "Gun" names no rifle (a new player still reads 0).</summary>
    public const int DefaultShotsPerBolt = 1;

    public static IReadOnlyList<RifleInfo> All { get; } =
    [
        new(1, "M 24 - Bolt Action", "2 x", "65", "10 m", 0, 1),
        new(2, "Dragunov 2015", "4 x", "65", "15 m", 4000, 2),
        new(3, "Magnum - Hunter's Edition", "6 x", "70", "25 m", 6000, 3),
        new(4, "Scar 35 MOD", "6 x", "85", "25 m", 8000, 4),
        new(5, "Scout SSG 07", "8 x", "100", "20 m", 10000, 8),
        new(6, "Badger - Hunter's Riffle", "10 x", "105", "35 m", 12000, 6),
        new(7, "AR 25 - Eliminator Edition", "12 x", "130", "50 m", 15000, 10),
        // Sold only in the showroom; a five-round magazine of heavy cartridges.
        new(8, "Grizzly 50 - Big Game", "14 x", "150", "60 m", 18000, 5),
    ];

    /// <summary>Rifle <paramref name="number"/> (1 to 8), or null for any other number.</summary>
    public static RifleInfo? Find(int number) => number >= 1 && number <= All.Count ? All[number - 1] : null;

    /// <summary>
    /// Shots the chamber holds after a bolt cycle of rifle <paramref name="number"/>. A number that names no rifle
    /// chambers a single cartridge, so a rifle can always fire again once its bolt has been worked.
    /// </summary>
    public static int ShotsPerBolt(int number) => Find(number)?.ShotsPerBolt ?? DefaultShotsPerBolt;
}
