using Hunt.Engine.Storage;

namespace Hunt.Game;

/// <summary>
/// The hunting log, kept in the settings store under keys of its own ("Log.…"), so it is written with the save,
/// atomically, at the end of the frame it changes in. A value no hunt could have written (below zero) reads as
/// nothing, so a damaged entry shows as an empty line, never as nonsense or a crash.
/// </summary>
public static class HuntLog
{
    public const string ShotsKey = "Log.Shots";
    public const string BodyHitsKey = "Log.BodyHits";
    public const string HeadShotsKey = "Log.HeadShots";
    public const string CashKey = "Log.Cash";
    public const string KillsPrefix = "Log.Kills.";
    public const string BestPrefix = "Log.Best.";

    public static int Shots => Read(ShotsKey);

    /// <summary>Shots that struck an animal's body (and not its head).</summary>
    public static int BodyHits => Read(BodyHitsKey);

    public static int HeadShots => Read(HeadShotsKey);

    public static int Hits => Saturating.Add(BodyHits, HeadShots);

    /// <summary>Hits per hundred shots, whole; 0 before the first shot.</summary>
    public static int Accuracy => Shots == 0 ? 0 : (int)Math.Min(100L, Hits * 100L / Shots);

    /// <summary>Cash the hunts paid out.</summary>
    public static int Cash => Read(CashKey);

    public static int Kills(HuntedKind species) => Read(KillsPrefix + species.Key);

    public static int TotalKills => HuntedKind.All.Aggregate(0, (sum, s) => Saturating.Add(sum, Kills(s)));

    /// <summary>Most seconds left at a win of the hunt, or null before its first win.</summary>
    public static int? BestTimeLeft(LoggedHunt hunt) =>
        Settings.HasKey(BestPrefix + hunt.Key) && Settings.GetInt(BestPrefix + hunt.Key) is var best and >= 0 ? best : null;

    /// <summary>Nothing worth a line yet: no shot, no kill, no win, no pay.</summary>
    public static bool IsEmpty => Shots == 0 && TotalKills == 0 && Cash == 0 && LoggedHunts.All.All(h => BestTimeLeft(h) is null);

    public static void AddShots(int count) => Add(ShotsKey, count);

    public static void AddHits(int body, int head)
    {
        Add(BodyHitsKey, body);
        Add(HeadShotsKey, head);
    }

    public static void AddKills(HuntedKind species, int count) => Add(KillsPrefix + species.Key, count);

    public static void AddCash(int paid)
    {
        if (paid > 0) Add(CashKey, paid);
    }

    /// <summary>Keeps the seconds left if they beat the hunt's best.</summary>
    public static void AddWin(LoggedHunt hunt, int secondsLeft)
    {
        var left = Math.Max(0, secondsLeft);
        if (BestTimeLeft(hunt) is not { } best || left > best) Settings.SetInt(BestPrefix + hunt.Key, left);
    }

    static int Read(string key) => Math.Max(0, Settings.GetInt(key));

    static void Add(string key, int amount)
    {
        if (amount > 0) Settings.SetInt(key, Saturating.Add(Read(key), amount));
    }
}
