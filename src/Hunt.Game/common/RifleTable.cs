namespace Hunt.Game;

/// <summary>The rifles in shop order: entry k − 1 is rifle number k, the value saved as "Gun".</summary>
public static class RifleTable
{
    /// <summary>What the chamber holds after a bolt cycle when "Gun" names no rifle (a new player still reads 0).</summary>
    public const int DefaultShotsPerBolt = 1;

    public static IReadOnlyList<RifleInfo> All { get; } =
    [
        new()
        {
            Number = 1, Name = "M 24 - Bolt Action", Magnification = "2 x", Power = "65", Distance = "10 m", Price = 0,
            ShotsPerBolt = 1, FireRate = 0.2f, CooldownTime = 0.8f, KickPower = 10f, BoltSeconds = 1.1f, ReloadSeconds = 2.2f,
            ZoomFov = [40f, 32f, 24f, 18f, 14f, 11f], Ballistics = new(300f, 200, 1000f), Model = RifleModelId.M24,
        },
        new()
        {
            Number = 2, Name = "Dragunov 2015", Magnification = "4 x", Power = "65", Distance = "15 m", Price = 4000,
            ShotsPerBolt = 2, FireRate = 0.2f, CooldownTime = 0.5f, KickPower = 8f, BoltSeconds = 0.8f, ReloadSeconds = 2.2f,
            ZoomFov = [32f, 24f, 16.4f, 12f, 9f, 7f], Ballistics = new(400f, 250, 1200f), Model = RifleModelId.Dragunov,
        },
        new()
        {
            Number = 3, Name = "Magnum - Hunter's Edition", Magnification = "6 x", Power = "70", Distance = "25 m", Price = 6000,
            ShotsPerBolt = 3, FireRate = 0.25f, CooldownTime = 0.9f, KickPower = 14f, BoltSeconds = 1.2f, ReloadSeconds = 2.2f,
            ZoomFov = [28f, 20f, 13f, 10f, 8f, 6f], Ballistics = new(500f, 300, 1400f), Model = RifleModelId.Magnum,
        },
        new()
        {
            Number = 4, Name = "Scar 35 MOD", Magnification = "6 x", Power = "85", Distance = "25 m", Price = 8000,
            ShotsPerBolt = 4, FireRate = 0.2f, CooldownTime = 0.45f, KickPower = 8f, BoltSeconds = 0.75f, ReloadSeconds = 2f,
            ZoomFov = [26f, 18f, 12f, 9.5f, 7.5f, 6f], Ballistics = new(800f, 350, 1500f), Model = RifleModelId.Scar,
        },
        new()
        {
            Number = 5, Name = "Scout SSG 07", Magnification = "8 x", Power = "100", Distance = "20 m", Price = 10000,
            ShotsPerBolt = 8, FireRate = 0.2f, CooldownTime = 0.6f, KickPower = 9f, BoltSeconds = 0.95f, ReloadSeconds = 2.2f,
            ZoomFov = [24f, 16f, 10f, 8f, 6f, 4.5f], Ballistics = new(1200f, 400, 1700f), Model = RifleModelId.Scout,
        },
        new()
        {
            Number = 6, Name = "Badger - Hunter's Riffle", Magnification = "10 x", Power = "105", Distance = "35 m", Price = 12000,
            ShotsPerBolt = 6, FireRate = 0.25f, CooldownTime = 0.8f, KickPower = 12f, BoltSeconds = 1.15f, ReloadSeconds = 2.2f,
            ZoomFov = [20f, 14f, 9f, 6.6f, 5f, 4f], Ballistics = new(1500f, 500, 2000f), Model = RifleModelId.Badger,
        },
        new()
        {
            Number = 7, Name = "AR 25 - Eliminator Edition", Magnification = "12 x", Power = "130", Distance = "50 m", Price = 15000,
            ShotsPerBolt = 10, FireRate = 0.2f, CooldownTime = 0.35f, KickPower = 7f, BoltSeconds = 0.7f, ReloadSeconds = 1.9f,
            ZoomFov = [18f, 12f, 8f, 5.5f, 4f, 3f], Ballistics = new(2000f, 650, 2500f), Model = RifleModelId.AR25,
        },
        // Sold only in the showroom; a five-round magazine of heavy cartridges, whose bullets keep the template's values.
        new()
        {
            Number = 8, Name = "Grizzly 50 - Big Game", Magnification = "14 x", Power = "150", Distance = "60 m", Price = 18000,
            ShotsPerBolt = 5, FireRate = 0.3f, CooldownTime = 1f, KickPower = 16f, BoltSeconds = 1.3f, ReloadSeconds = 2.5f,
            ZoomFov = [16f, 10f, 7f, 5f, 3.6f, 2.6f], Ballistics = null, Model = RifleModelId.Grizzly,
        },
    ];

    /// <summary>Rifle <paramref name="number"/>, or null for a number that names no rifle.</summary>
    public static RifleInfo? Find(int number) => number >= 1 && number <= All.Count ? All[number - 1] : null;

    /// <summary>
    /// Shots the chamber holds after a bolt cycle of rifle <paramref name="number"/>. A number that names no rifle
    /// chambers a single cartridge, so a rifle can always fire again once its bolt has been worked.
    /// </summary>
    public static int ShotsPerBolt(int number) => Find(number)?.ShotsPerBolt ?? DefaultShotsPerBolt;
}
