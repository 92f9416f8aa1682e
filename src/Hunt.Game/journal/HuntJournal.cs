using Hunt.Engine.Scenes;

namespace Hunt.Game;

/// <summary>
/// Writes the hunting log from what a hunt already shows, without a say in it: a shot is the current rifle's fire
/// time moving on, a hit is a body or head zone turning struck, a kill is an animal's voice falling silent for good,
/// and the outcome panels' payout and the clock at a win give the cash and the best time left. The zones and
/// voices are looked up again at every shot, so animals that join the hunt later are counted too. The counts go into
/// the log at the hunt's outcome, or when the hunt is left before it: every write is a save to disk, which in the
/// middle of a shot would cost a frame.
/// </summary>
public sealed class HuntJournal : Behaviour
{
    const int ZonesReserved = 32;

    public GUI_Controller? Controller;
    public GunHanddle? Rifles;

    [CloneIgnore] readonly List<AS_BulletHiter> zones = [];
    // Sized for a hunt's animals up front, so no shot in play grows them.
    [CloneIgnore] readonly HashSet<AS_BulletHiter> struck = new(ZonesReserved);
    [CloneIgnore] readonly List<AnimalVoice> voices = [];
    [CloneIgnore] readonly HashSet<AnimalVoice> fallen = new(ZonesReserved);
    [CloneIgnore] float[] fired = [];
    [CloneIgnore] readonly Dictionary<HuntedKind, int> kills = new(HuntedKind.All.Count);
    [CloneIgnore] LoggedHunt? hunt;
    [CloneIgnore] bool paid;
    [CloneIgnore] int shots;
    [CloneIgnore] int bodyHits;
    [CloneIgnore] int headShots;

    protected override void Start()
    {
        hunt = LoggedHunts.Current(GameObject.Scene?.Name ?? SceneManager.ActiveScene.Name);
        // The practice ranges are no hunts: what is shot there stays out of the log.
        if (hunt is null)
        {
            Enabled = false;
            return;
        }
        fired = new float[Rifles?.Guns.Length ?? 0];
        for (var i = 0; i < fired.Length; i++) fired[i] = Rifles!.Guns[i]?.timefire ?? 0f;
        LookAround();
    }

    /// <summary>After the frame's ticks, so a bullet that strikes as it is fired is seen in the same frame.</summary>
    protected override void LateUpdate()
    {
        CountShots();
        CountHits();
        CountKills();
        CountOutcome();
    }

    void CountShots()
    {
        if (Rifles is null) return;
        for (var i = 0; i < fired.Length && i < Rifles.Guns.Length; i++)
        {
            if (Rifles.Guns[i] is not { } gun || gun.timefire == fired[i]) continue;
            fired[i] = gun.timefire;
            shots++;
            LookAround();
        }
    }

    /// <summary>One hit a frame at most, a head shot when a head zone was among the struck: one bullet, one hit.</summary>
    void CountHits()
    {
        var body = false;
        var head = false;
        foreach (var zone in zones)
        {
            var hit = zone switch
            {
                Hit_Head h => h.headshoot,
                Hit_Body b => b.bodyshoot,
                _ => false,
            };
            if (!hit || !struck.Add(zone)) continue;
            if (zone is Hit_Head) head = true;
            else body = true;
        }
        if (head) headShots++;
        else if (body) bodyHits++;
    }

    void CountKills()
    {
        foreach (var voice in voices)
            if (voice.Dead && fallen.Add(voice) && HuntedKind.Find(voice.SpeciesKey) is { } species) kills[species] = kills.GetValueOrDefault(species) + 1;
    }

    void CountOutcome()
    {
        if (paid || Controller is null || !Controller || GUI_Controller.adstatus) return;
        if (!GUI_Controller.missionsuccess && !GUI_Controller.missionfailed) return;
        paid = true;
        Record();
        HuntLog.AddCash(Controller.total);
        if (GUI_Controller.missionsuccess && hunt is not null) HuntLog.AddWin(hunt, Controller.timeCount);
    }

    protected override void OnDestroy() => Record();

    /// <summary>Puts what was counted since the last time into the log.</summary>
    void Record()
    {
        HuntLog.AddShots(shots);
        HuntLog.AddHits(bodyHits, headShots);
        foreach (var (species, count) in kills) HuntLog.AddKills(species, count);
        (shots, bodyHits, headShots) = (0, 0, 0);
        kills.Clear();
    }

    void LookAround()
    {
        zones.Clear();
        AddObjectsOfType<Hit_Body, AS_BulletHiter>(zones);
        AddObjectsOfType<Hit_Head, AS_BulletHiter>(zones);
        voices.Clear();
        AddObjectsOfType<AnimalVoice, AnimalVoice>(voices);
    }
}
