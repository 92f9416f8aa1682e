using System.Globalization;

namespace Hunt.Game;

/// <summary>
/// Every settings-store key the game uses. Keys are compared exactly: "DuckLevel1" (a map hunt)
/// and "Ducklevel1" (a duck campaign hunt) are two different keys.
/// </summary>
public static class SettingsKeys
{
    public const string Fx = "FX";
    public const string Music = "Music";
    public const string Earnings = "Earnings";
    public const string Gun = "Gun";
    public const string SelectedAnimal = "SelectedAnimal";
    public const string LastLevel = "LastLevel";
    public const string GameOverAd = "GameOverAd";
    public const string Aim = "Aim";
    public const string Shoot = "Shoot";
    public const string Zoom = "Zoom";
    public const string Coins = "coins";

    /// <summary>The level-map hunt launched last, 0 after a campaign launch; a won map hunt raises "LastLevel" from it.</summary>
    public const string LaunchedMapHunt = "LaunchedMapHunt";

    /// <summary>The one string-valued key.</summary>
    public const string GetReward = "GetReward";

    /// <summary>The keys that hold strings; every other key holds a whole number.</summary>
    public static IReadOnlySet<string> StringKeys { get; } = new HashSet<string>(StringComparer.Ordinal) { GetReward };

    public const int FirstShopRifle = 2;
    public const int LastShopRifle = 7;
    public const int MapHuntCount = 25;

    // Hunt-selector flags of the level map, spelled as the map writes them.
    public const string BearLevel1 = "BearLevel1";
    public const string WolflevelNight = "WolflevelNight";
    public const string Bear_NightLevel1 = "Bear_NightLevel1";
    public const string Lion_NightLevel1 = "Lion_NightLevel1";
    public const string Lionlevel1 = "Lionlevel1";
    public const string Lionlevel2 = "Lionlevel2";
    public const string DuckLevel1 = "DuckLevel1";
    public const string Staglevel1Night = "Staglevel1Night";
    public const string Ducklevel1Night = "Ducklevel1Night";
    public const string Bearlevel2 = "Bearlevel2";
    public const string Stag_Snow_Level1 = "Stag_Snow_Level1";
    public const string Stag_Snow_Level2 = "Stag_Snow_Level2";
    public const string Bear_Snow_Level1 = "Bear_Snow_Level1";
    public const string Bear_Snow_Level2 = "Bear_Snow_Level2";
    public const string Lion_Snow_Level1 = "Lion_Snow_Level1";
    public const string Lion_Snow_Level2 = "Lion_Snow_Level2";

    public static IReadOnlyList<string> MapHuntFlags { get; } =
    [
        BearLevel1, WolflevelNight, Bear_NightLevel1, Lion_NightLevel1, Lionlevel1, Lionlevel2,
        DuckLevel1, Staglevel1Night, Ducklevel1Night, Bearlevel2,
        Stag_Snow_Level1, Stag_Snow_Level2, Bear_Snow_Level1, Bear_Snow_Level2,
        Lion_Snow_Level1, Lion_Snow_Level2,
    ];

    /// <summary>The 48 hunt-selector flags of the animal campaigns, by animal, then level.</summary>
    public static IReadOnlyList<string> AnimalLevelFlags { get; } = [.. Animal.All.SelectMany(a => a.LevelFlags)];

    /// <summary>Weapon shop: rifle owned. The shop sells rifles 2 to 7 only.</summary>
    public static string ShopRifleOwned(int rifle)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(rifle, FirstShopRifle);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(rifle, LastShopRifle);
        return "Gun" + Number(rifle);
    }

    /// <summary>Weapon showroom: rifle owned, any rifle of <see cref="RifleTable"/>.</summary>
    public static string RifleUnlocked(int rifle)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(rifle, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(rifle, RifleTable.All.Count);
        return "Gun" + Number(rifle) + " Unlocked";
    }

    /// <summary>Level map: hunt bought. Hunt 1 is always open and has no key.</summary>
    public static string MapHuntUnlocked(int hunt)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(hunt, 2);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(hunt, MapHuntCount);
        return "Level" + Number(hunt);
    }

    /// <summary>Every key of every family, for reports and diagnostics.</summary>
    public static IReadOnlyList<string> All { get; } =
    [
        Fx, Music, Earnings, Gun, SelectedAnimal, LastLevel, GameOverAd, Aim, Shoot, Zoom, Coins, GetReward,
        LaunchedMapHunt,
        .. Enumerable.Range(FirstShopRifle, LastShopRifle - FirstShopRifle + 1).Select(ShopRifleOwned),
        .. RifleTable.All.Select(r => RifleUnlocked(r.Number)),
        .. Animal.All.Select(a => a.CompletedKey),
        .. AnimalLevelFlags,
        .. Enumerable.Range(2, MapHuntCount - 1).Select(MapHuntUnlocked),
        .. MapHuntFlags,
    ];

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
