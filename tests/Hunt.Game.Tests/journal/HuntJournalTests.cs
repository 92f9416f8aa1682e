/*
 * Checks what the journal writes to the saved hunt log while a hunt scene runs frame by frame. The
 * constructor builds the scene, Stage adds the rifle, wolf and journal to it, and Shoot fires and
 * delivers hits; the tests then let the hunt end, or leave it, and read HuntLog back. Settings,
 * counters and outcome flags are static, while the staged objects belong to the scene, so Stage
 * has to run again after a reload.
 */
using System.Numerics;
using Hunt.Engine.Audio;
using Hunt.Engine.Dynamics;
using Hunt.Engine.Scenes;
using Hunt.Engine.Storage;
using Hunt.Game.Tests.mission;

namespace Hunt.Game.Tests.Journal;

public sealed class HuntJournalTests : IDisposable
{
    const int MapHunt = 7;

    readonly HuntScene hunt;
    Gun gun = null!;
    AnimalVoice voice = null!;

    public HuntJournalTests()
    {
        hunt = new HuntScene(SceneNames.Level1, timeLimit: 40, target: 1);
        Stage();
    }

    public void Dispose() => hunt.Dispose();

    static LoggedHunt Hunt7 => LoggedHunts.Find("map.7")!;

    /// <summary>The rifle, a wolf with its body and head zones and its voice, and the journal, as the hunt rig gives them.</summary>
    void Stage()
    {
        Settings.SetInt(SettingsKeys.LaunchedMapHunt, MapHunt);
        var player = new GameObject("Player");
        gun = new GameObject("Rifle").AddComponent<Gun>();
        gun.SemiAuto = true;
        var rifles = player.AddComponent<GunHanddle>();
        rifles.Guns = [gun];
        var wolf = Zone<Hit_Body>("Wolf1", new Vector3(0f, 0f, 20f));
        // The head keeps its world position under the wolf, three units above the body, so a ray
        // from the origin towards (0, 3, 20) passes clear of the body's 0.5 radius and strikes
        // only the head.
        Zone<Hit_Head>("Wolf1", new Vector3(0f, 3f, 20f)).Transform.SetParent(wolf.Transform);
        var mouth = new GameObject("Voice");
        mouth.Transform.SetParent(wolf.Transform, false);
        mouth.AddComponent<AudioSource>();
        voice = mouth.AddComponent<AnimalVoice>();
        voice.SpeciesKey = "Wolf";
        var journal = new GameObject("HuntJournal").AddComponent<HuntJournal>();
        journal.Controller = hunt.Controller;
        journal.Rifles = rifles;
        hunt.Host.RunFrame();
    }

    static GameObject Zone<T>(string name, Vector3 at) where T : AS_BulletHiter, new()
    {
        var go = new GameObject(name);
        go.Transform.Position = at;
        go.AddComponent<SphereCollider>().Radius = 0.5f;
        go.AddComponent<T>();
        return go;
    }

    /// <summary>Fires, and when <paramref name="at"/> is given the bullet strikes what lies there.</summary>
    void Shoot(Vector3? at = null)
    {
        // Waiting out the fire rate, with 0.05 s to spare, lets the gun be ready again; it also
        // uses up hunt time, so every shot lowers the time left at a win.
        hunt.Run(gun.FireRate + 0.05f);
        gun.Shoot();
        if (at is { } point)
        {
            // The strike is delivered by hand: a ray from the origin finds the zone and its hit
            // handler is called directly. Without a point no handler runs, so the shot counts as a
            // miss.
            Assert.True(Physics.Raycast(Vector3.Zero, point, out var hit, 100f));
            hit.Collider.GameObject.GetComponent<AS_BulletHiter>()!.OnHit(hit, null);
        }
        hunt.Host.RunFrame();
    }

    [Fact]
    public void A_hunt_logs_its_shots_hits_head_shots_kills_pay_and_best_time_and_a_replay_adds_to_them()
    {
        hunt.Begin();

        Shoot();
        Shoot(new Vector3(0f, 0f, 20f));
        Shoot(new Vector3(0f, 3f, 20f));
        voice.Die();
        DragonCounter.killedanimals = 1;
        hunt.Host.RunFrame();
        // Nothing is written while the hunt runs: each write is a save to disk.
        Assert.True(HuntLog.IsEmpty);

        hunt.Run(3f);
        Assert.True(GUI_Controller.missionsuccess);
        Assert.Equal((3, 2, 1, 1), (HuntLog.Shots, HuntLog.Hits, HuntLog.BodyHits, HuntLog.HeadShots));
        // Two hits in three shots are 66.67 percent, cut down to 66.
        Assert.Equal(66, HuntLog.Accuracy);
        Assert.Equal(1, HuntLog.Kills(HuntedKind.Find("Wolf")!));
        var left = hunt.Controller.timeCount;
        Assert.InRange(left, 30, 39);
        Assert.Equal(left, HuntLog.BestTimeLeft(Hunt7));
        Assert.Equal(hunt.Controller.total, HuntLog.Cash);
        Assert.True(HuntLog.Cash > 0);
        hunt.Run(1f);
        Assert.Equal(hunt.Controller.total, HuntLog.Cash);

        // Retried: the log goes on from where it was, and a slower win keeps the best time.
        var paid = HuntLog.Cash;
        SceneManager.LoadScene(SceneNames.Level1);
        hunt.Host.Run(2);
        GUI_Controller.time_Limit = 40;
        Stage();
        hunt.Begin();
        // Fifteen seconds are let go first, so at most 25 of the 40 remain, below the 30 or more
        // left by the first win.
        hunt.Run(15f);
        Shoot();
        DragonCounter.killedanimals = 1;
        hunt.Run(3f);
        Assert.Equal(4, HuntLog.Shots);
        Assert.Equal(left, HuntLog.BestTimeLeft(Hunt7));
        Assert.True(HuntLog.Cash > paid);
    }

    [Fact]
    public void A_lost_hunt_logs_its_pay_but_no_best_time()
    {
        GUI_Controller.time_Limit = 2;
        hunt.Begin();
        // The logged kill comes from the voice dying; DragonCounter stays untouched, so the target
        // is not met and the two seconds run out.
        voice.Die();
        hunt.Run(3f);

        Assert.True(GUI_Controller.missionfailed);
        Assert.Equal(hunt.Controller.total, HuntLog.Cash);
        Assert.Null(HuntLog.BestTimeLeft(Hunt7));
        Assert.Equal(1, HuntLog.TotalKills);
    }

    [Fact]
    public void Values_no_hunt_could_write_read_as_an_empty_log()
    {
        foreach (var key in new[] { HuntLog.ShotsKey, HuntLog.BodyHitsKey, HuntLog.HeadShotsKey, HuntLog.CashKey, HuntLog.KillsPrefix + "Wolf", HuntLog.BestPrefix + "map.7" })
            Settings.SetInt(key, -5);

        Assert.True(HuntLog.IsEmpty);
        Assert.Equal((0, 0, 0, 0), (HuntLog.Shots, HuntLog.Hits, HuntLog.Accuracy, HuntLog.Cash));
        Assert.Null(HuntLog.BestTimeLeft(Hunt7));

        Settings.SetInt(HuntLog.ShotsKey, 2);
        // The head-shot key still holds -5, which reads as 0, so the hits are int.MaxValue out of
        // 2 shots: accuracy stops at 100, and adding one more hit must not wrap round to a
        // negative number.
        Settings.SetInt(HuntLog.BodyHitsKey, int.MaxValue);
        Assert.Equal(100, HuntLog.Accuracy);
        Assert.Equal(int.MaxValue, HuntLog.Hits);
        HuntLog.AddHits(body: 1, head: 0);
        Assert.Equal(int.MaxValue, HuntLog.BodyHits);
    }

    [Fact]
    public void A_hunt_left_before_its_outcome_still_logs_what_was_shot()
    {
        hunt.Begin();
        Shoot(new Vector3(0f, 3f, 20f));
        Shoot();

        // Loading another scene ends the hunt with neither win nor loss, so the shots held back
        // until now have to be written on the way out.
        SceneManager.LoadScene(SceneNames.Main);
        hunt.Host.Run(2);

        Assert.Equal((2, 1, 1, 0), (HuntLog.Shots, HuntLog.Hits, HuntLog.HeadShots, HuntLog.Cash));
    }

    [Theory]
    [InlineData(7, "", 0, 0, "map.7")]
    [InlineData(0, "Wolflevel3", 30, 2, "valley.wolf.3")]
    [InlineData(0, "", 0, 0, "scene.1")]
    public void The_hunt_is_named_as_the_game_records_its_win(int mapHunt, string flag, int time, int target, string key)
    {
        // Stage saved 7 here in the constructor, so the rows with 0 must overwrite it before the
        // flag or the scene can name the hunt.
        Settings.SetInt(SettingsKeys.LaunchedMapHunt, mapHunt);
        if (flag.Length > 0) Settings.SetInt(flag, 1);
        GUI_Controller.time_Limit = time;
        DragonCounter.totalanimals = target;

        Assert.Equal(key, LoggedHunts.Current(SceneNames.Level1)?.Key);
        Assert.Null(LoggedHunts.Current(SceneNames.Game));
    }

    [Fact]
    public void A_practice_range_keeps_out_of_the_log()
    {
        using var range = new HuntScene(SceneNames.Game);
        var journal = new GameObject("HuntJournal").AddComponent<HuntJournal>();
        journal.Controller = range.Controller;
        range.Host.RunFrame();

        Assert.False(journal.Enabled);
    }
}
