/*
 * Runs whole hunts through HuntScene and checks the on-screen controller: start panel, countdown,
 * pause, HUD, pay, unlocked levels and the buttons that leave a hunt. A typical test builds the
 * scene, calls Begin to get past the start panel, writes static state such as missionsuccess,
 * PlayerHealth.playerhealth or the DragonCounter counts to force a situation, runs frames, and
 * reads back pictures, texts, sounds and saved settings. Pictures and texts come from drawn
 * frames, so a frame has to run after a state change before they are checked.
 */
using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Inputs;
using Hunt.Engine.Platform;
using Hunt.Engine.Timing;

namespace Hunt.Game.Tests.mission;

public class GUI_ControllerTests
{
    static readonly string[] hud = ["counterbg", "healthbg"];

    [Fact]
    public void The_start_panel_shows_the_hint_and_the_advice_and_the_hud_comes_half_a_second_after_start()
    {
        using var hunt = new HuntScene();
        Assert.Equal(["Startbg", "startstyle"], hunt.Pictures);
        Assert.Equal(["Bring down 5 wolves.", "Upgrade your weapon for better", "performance."], hunt.Texts(HuntScene.Text));
        // The 1024 × 728 canvas is stretched over the 1024 × 768 screen; the board keeps its own aspect, centred
        // where it was laid out.
        var panel = hunt.PictureRect("Startbg");
        // Heights scale by 768 / 728, so the centre at 364 moves to 384 and the unscaled 550-high
        // board starts at 384 - 275 = 109.
        Assert.Equal((0f, 364f * 768f / 728f - 275f, 500f, 550f), (panel.X, panel.Y, panel.Width, panel.Height), FloatTuple);
        Assert.True(GUI_Controller.gameover);

        hunt.Press("startstyle");
        hunt.Host.RunFrame();
        Assert.Empty(hunt.Pictures);
        hunt.Run(0.4f);
        Assert.Empty(hunt.Pictures);
        Assert.True(GUI_Controller.gameover);

        hunt.Run(0.2f);
        Assert.False(GUI_Controller.gameover);
        Assert.Equal([.. hud, "pausebtn"], hunt.Pictures);
        Assert.Equal(["0", "/", "5"], hunt.Texts(HuntScene.Count));
    }

    [Fact]
    public void The_countdown_starts_at_the_time_limit_counts_whole_seconds_and_fails_the_hunt_at_zero()
    {
        using var hunt = new HuntScene(timeLimit: 23);
        hunt.Begin();
        Assert.Equal("23", hunt.Texts(HuntScene.Timer)[0]);

        var shown = new List<int> { hunt.Controller.timeCount };
        // The 30 s bound ends the loop if the hunt never fails. Only changes are recorded, so a
        // skipped second or a step back would break the expected run of 24 values from 23 down to
        // 0.
        while (!GUI_Controller.missionfailed && Time.GameTime < 30f)
        {
            hunt.Host.RunFrame();
            if (hunt.Controller.timeCount != shown[^1]) shown.Add(hunt.Controller.timeCount);
            Assert.True(hunt.Controller.timeCount == 0 || !GUI_Controller.missionfailed);
        }

        Assert.Equal(Enumerable.Range(0, 24).Reverse(), shown);
        Assert.InRange(Time.GameTime, 23f, 23.1f);
        hunt.Host.RunFrame();
        Assert.Contains("failedtext", hunt.Pictures);
        Assert.True(GUI_Controller.gameover);
    }

    [Theory]
    [InlineData(5, false)]
    [InlineData(4, true)]
    [InlineData(1, true)]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void The_ticking_clock_runs_for_the_last_four_seconds(int secondsLeft, bool ticking)
    {
        // Zero still ticks but -1 does not, so the clock runs for counts 0 to 4 and a limit
        // already below zero stays silent.
        using var hunt = new HuntScene(timeLimit: secondsLeft);
        hunt.Begin();
        Assert.Equal(secondsLeft, hunt.Controller.timeCount);
        Assert.Equal(ticking, hunt.Ticking.ActiveSelf);
    }

    [Fact]
    public void The_ticking_clock_stops_while_paused_and_is_left_alone_without_sound_effects()
    {
        using (var hunt = new HuntScene(timeLimit: 3))
        {
            hunt.Begin();
            Assert.True(hunt.Ticking.ActiveSelf);
            hunt.Press("pausebtn");
            hunt.Host.RunFrame();
            Assert.False(hunt.Ticking.ActiveSelf);
            hunt.Press("resumestyle");
            hunt.Host.RunFrame();
            Assert.True(hunt.Ticking.ActiveSelf);
        }

        using var quiet = new HuntScene(timeLimit: 10, fx: false);
        // The test switches the clock on itself with ten seconds left, outside the ticking range;
        // that it is still on a second later shows the controller does not touch it when effects
        // are off.
        quiet.Ticking.SetActive(true);
        quiet.Begin();
        quiet.Run(1f);
        Assert.True(quiet.Ticking.ActiveSelf);
        Assert.Equal(0, quiet.Played(HuntScene.Click));
    }

    [Fact]
    public void Pausing_stops_time_and_resuming_continues_from_the_same_second()
    {
        using var hunt = new HuntScene(timeLimit: 30);
        hunt.Begin();
        // Stopping 0.3 s into a second leaves a margin, so a frame more or less cannot tip the
        // count over a boundary before the pause or one second after it.
        hunt.Run(2.3f);
        var left = hunt.Controller.timeCount;

        hunt.Press("pausebtn");
        Assert.Equal((0f, true, true, false), (Time.TimeScale, GUI_Controller.pause, GUI_Controller.gameover, GUI_Controller.resume));
        hunt.Host.RunFrame();
        Assert.Equal([.. hud, "pausedTexture", "tessel", "resumestyle", "retrystyle", "homestyle"], hunt.Pictures);
        Assert.Equal(1, hunt.Played(HuntScene.Click));
        hunt.Host.Run(300);
        Assert.Equal(left, hunt.Controller.timeCount);

        hunt.Press("resumestyle");
        Assert.Equal((1f, false, false, true), (Time.TimeScale, GUI_Controller.pause, GUI_Controller.gameover, GUI_Controller.resume));
        Assert.Contains("resumehorha h ", Log.Recent);
        Assert.Equal(left, hunt.Controller.timeCount);
        hunt.Run(1f);
        Assert.Equal(left - 1, hunt.Controller.timeCount);
    }

    public enum PauseControl { HudButton, Escape }

    [Theory]
    [InlineData(PauseControl.HudButton)]
    [InlineData(PauseControl.Escape)]
    public void The_pause_button_and_escape_pause_alike_the_clock_stays_stopped_and_escape_resumes_without_the_banner(PauseControl control)
    {
        using var hunt = new HuntScene(timeLimit: 30, ads: true);
        hunt.Video.Ready = true;
        hunt.Begin();
        hunt.Run(2.3f);
        var left = hunt.Controller.timeCount;
        var bigBanner = hunt.Network.Banners[1];
        // Hidden by hand first, so that its being visible later can only be the pause's doing.
        bigBanner.Hide();

        if (control == PauseControl.HudButton) hunt.Press("pausebtn");
        else PressKey(hunt, Key.Escape);
        hunt.Host.Run(600);

        Assert.Equal((0f, true, true, false), (Time.TimeScale, GUI_Controller.pause, GUI_Controller.gameover, GUI_Controller.resume));
        // One click and one video after 600 paused frames show that pausing acts once and is not
        // repeated each frame.
        Assert.Equal((1, 1, true), (hunt.Played(HuntScene.Click), hunt.Video.Shown.Count, bigBanner.IsVisible));
        Assert.Equal(left, hunt.Controller.timeCount);
        Assert.Contains("resumestyle", hunt.Pictures);

        // Escape on the pause panel resumes as its button does, without pausing (or showing a video) again.
        PressKey(hunt, Key.Escape);
        Assert.Equal((1f, false, false, true), (Time.TimeScale, GUI_Controller.pause, GUI_Controller.gameover, GUI_Controller.resume));
        Assert.Equal((2, 1, false), (hunt.Played(HuntScene.Click), hunt.Video.Shown.Count, bigBanner.IsVisible));

        hunt.Run(1f);
        Assert.Equal(left - 1, hunt.Controller.timeCount);
    }

    [Fact]
    public void Escape_neither_pauses_the_start_panel_nor_an_ended_hunt()
    {
        using var hunt = new HuntScene(timeLimit: 30);
        PressKey(hunt, Key.Escape);
        Assert.False(GUI_Controller.pause);

        hunt.Begin();
        GUI_Controller.missionsuccess = true;
        hunt.Host.RunFrame();
        PressKey(hunt, Key.Escape);
        Assert.Equal((false, 1f, 0), (GUI_Controller.pause, Time.TimeScale, hunt.Played(HuntScene.Click)));
    }

    static void PressKey(HuntScene hunt, Key key)
    {
        hunt.Input.PressKey(key);
        hunt.Host.Run(2);
    }

    [Theory]
    [InlineData(100f, "100 / 100")]
    [InlineData(99.75f, "99.75 / 100")]
    [InlineData(-0.75f, "-0.75 / 100")]
    [InlineData(100f / 3f, "33.33333 / 100")]
    public void The_hud_shows_health_in_its_shortest_form_and_the_kills_of_every_kind_over_the_target(float health, string shown)
    {
        // The last health row is cut to seven significant digits, 33.33333, where float.ToString
        // on current .NET would give 33.333332. The kill count adds all three counters, 1 + 2 + 3
        // = 6, over the target of 9.
        using var hunt = new HuntScene(target: 9);
        hunt.Begin();
        PlayerHealth.playerhealth = health;
        DragonCounter.killedanimals = 1;
        DragonCounter.headshoots = 2;
        DragonCounter.bodyshoots = 3;
        hunt.Host.RunFrame();
        Assert.Equal(["30", shown], hunt.Texts(HuntScene.Timer));
        Assert.Equal(["6", "/", "9"], hunt.Texts(HuntScene.Count));
    }

    [Fact]
    public void The_hud_keeps_the_text_of_an_unchanged_number_and_redraws_one_that_changed()
    {
        using var hunt = new HuntScene(timeLimit: 23);
        hunt.Begin();
        var time = hunt.Texts(HuntScene.Timer)[0];
        var health = hunt.Texts(HuntScene.Timer)[1];

        hunt.Host.RunFrame();
        // Same compares references, not content: an unchanged number must reuse its string instead
        // of formatting a new one for the next frame.
        Assert.Same(time, hunt.Texts(HuntScene.Timer)[0]);
        Assert.Same(health, hunt.Texts(HuntScene.Timer)[1]);

        PlayerHealth.playerhealth = 60f;
        hunt.Run(1f);
        Assert.Equal(["22", "60 / 100"], hunt.Texts(HuntScene.Timer));
    }

    [Fact]
    public void Two_misses_show_the_upgrade_tip_for_two_seconds()
    {
        using var hunt = new HuntScene();
        hunt.Begin();
        // One is not enough for the tip. At 2 it shows, is still there after 1.9 s, and by 2.1 s
        // the count is back at 0, so the next tip needs two more.
        FPSInputController.firecount = 1;
        hunt.Host.RunFrame();
        Assert.DoesNotContain("upgradeweapongtexture", hunt.Pictures);

        FPSInputController.firecount = 2;
        hunt.Run(1.9f);
        Assert.Contains("upgradeweapongtexture", hunt.Pictures);
        hunt.Run(0.2f);
        Assert.Equal(0, FPSInputController.firecount);
        Assert.DoesNotContain("upgradeweapongtexture", hunt.Pictures);
    }

    public enum End { Won, Died, TimedOut }

    /// <summary>Figures of the panel: won head-shot, kill and time bonus, total, cash; lost kills, time bonus, total, cash.</summary>
    [Theory]
    [InlineData(End.Won, 2, 1, 1, 10, 1000, "100 50 100 250 1250", 1250)]
    [InlineData(End.Won, 0, 0, 2, 5, 0, "0 50 50 100 700", 700)]
    [InlineData(End.Died, 3, 1, 1, 12, 1000, "1 120 170 1170", 1170)]
    [InlineData(End.TimedOut, 0, 0, 2, 1, 1000, "2 0 100 1100", 1100)]
    [InlineData(End.TimedOut, 0, 0, 0, -3, 1000, "0 -30 -30 970", 1000)]
    [InlineData(End.Won, 0, 0, 2, 5, int.MaxValue - 10, "0 50 50 100 2147483647", int.MaxValue)]
    [InlineData(End.Died, 3, 1, 1, 12, int.MaxValue, "1 120 170 2147483647", int.MaxValue)]
    public void An_ended_hunt_pays_once_into_the_saved_cash_but_never_lowers_it(
        End end, int head, int body, int other, int secondsLeft, int cash, string figures, int saved)
    {
        // A win pays 50 a head shot, 25 for each other kill and 10 a second left: 2 head, 1 body,
        // 1 plain and 10 s give 100 + 50 + 100 = 250 on top of 1000. A loss pays 50 for each plain
        // kill and the same time bonus, but nothing for head and body kills, so 1 plain kill and
        // 12 s give 50 + 120 = 170. Saved cash of 0 first becomes 600, hence the 700 in the second
        // row.
        using var hunt = new HuntScene(timeLimit: secondsLeft, cash: cash, target: 9);
        hunt.Begin();
        DragonCounter.headshoots = head;
        DragonCounter.bodyshoots = body;
        DragonCounter.killedanimals = other;
        if (end == End.Won) GUI_Controller.missionsuccess = true;
        if (end == End.Died) PlayerHealth.playerhealth = -0.5f;
        while (!GUI_Controller.missionsuccess && !GUI_Controller.missionfailed) hunt.Host.RunFrame();
        // Three more seconds on the end panel would expose a second payment or a repeated sound.
        hunt.Run(3f);

        Assert.Equal(figures.Split(' '), hunt.Texts(HuntScene.Reward));
        // At -3 s the loss comes to -30: the panel shows 970, but the saved cash remains 1000. A
        // sum beyond int.MaxValue stops at that value in both places.
        Assert.Equal(saved, hunt.Saved);
        Assert.Contains(end == End.Won ? "completedtext" : "failedtext", hunt.Pictures);
        Assert.DoesNotContain("pausebtn", hunt.Pictures);
        Assert.Equal((1, 0), end == End.Won
            ? (hunt.Played(HuntScene.Complete), hunt.Played(HuntScene.Failed))
            : (hunt.Played(HuntScene.Failed), hunt.Played(HuntScene.Complete)));
        Assert.True(GUI_Controller.gameover);
        Assert.False(GUI_Controller.adstatus);
    }

    [Fact]
    public void A_win_after_the_failure_panel_replaces_it_with_the_figures_already_paid()
    {
        using var hunt = new HuntScene(timeLimit: 1, target: 2);
        hunt.Settings.SetInt("Wolflevel3", 1);
        // One kill short of the target of two, so the one-second limit fails the hunt first and
        // pays 50 on top of 1000.
        DragonCounter.killedanimals = 1;
        hunt.Begin();
        while (!GUI_Controller.missionfailed) hunt.Host.RunFrame();
        hunt.Host.RunFrame();
        Assert.Equal(["1", "0", "50", "1050"], hunt.Texts(HuntScene.Reward));
        Assert.Equal(1050, hunt.Saved);

        DragonCounter.killedanimals = 2;
        hunt.Run(2.1f);

        Assert.True(GUI_Controller.missionsuccess);
        Assert.False(GUI_Controller.missionfailed);
        Assert.Contains("completedtext", hunt.Pictures);
        Assert.DoesNotContain("failedtext", hunt.Pictures);
        // The success panel keeps the total of 50 and the cash of 1050 from the loss, with the
        // win's own bonuses at zero. This win must not pay, play its sound or open a level,
        // although the Wolflevel3 flag is set.
        Assert.Equal(["0", "0", "0", "50", "1050"], hunt.Texts(HuntScene.Reward));
        Assert.Equal(1050, hunt.Saved);
        Assert.Equal(0, hunt.Played(HuntScene.Complete));
        Assert.Equal(0, hunt.Settings.GetInt("WolfLevelCompleted"));
    }

    /// <summary>
    /// Winning level n saves n + 1 as the campaign's progress, but only upwards: level 3 turns 3
    /// into 4 and leaves 6 alone. In the last three rows the scene is not the one that plays the
    /// flagged level, so the progress remains 0.
    /// </summary>
    [Theory]
    [InlineData(SceneNames.Level1, "Wolflevel3", "WolfLevelCompleted", 3, 4)]
    [InlineData(SceneNames.Level1, "Wolflevel3", "WolfLevelCompleted", 4, 4)]
    [InlineData(SceneNames.Level1, "Wolflevel3", "WolfLevelCompleted", 6, 6)]
    [InlineData(SceneNames.Level1, "Boarlevel7", "BoarLevelCompleted", 0, 8)]
    [InlineData(SceneNames.Level2, "RabbitLevel5", "RabbitLevelCompleted", 1, 6)]
    [InlineData(SceneNames.Level2, "Eaglelevel8", "EagleLevelCompleted", 2, 9)]
    [InlineData(SceneNames.Level3, "Staglevel2", "StagLevelCompleted", 0, 3)]
    [InlineData(SceneNames.Level3, "Ducklevel1", "DuckLevelCompleted", 1, 2)]
    [InlineData(SceneNames.Level4, "Boarlevel8", "BoarLevelCompleted", 7, 9)]
    [InlineData(SceneNames.Level5, "RabbitLevel7", "RabbitLevelCompleted", 0, 8)]
    [InlineData(SceneNames.Level6, "Staglevel1", "StagLevelCompleted", 0, 2)]
    [InlineData(SceneNames.Level6, "Wolflevel7", "WolfLevelCompleted", 0, 8)]
    [InlineData(SceneNames.Level2, "Wolflevel3", "WolfLevelCompleted", 0, 0)]
    [InlineData(SceneNames.Level8, "Wolflevel3", "WolfLevelCompleted", 0, 0)]
    [InlineData(SceneNames.MyLevel1, "Wolflevel3", "WolfLevelCompleted", 0, 0)]
    public void A_won_hunt_opens_the_next_level_of_the_campaign_whose_hunt_this_scene_played(
        string scene, string flag, string progress, int before, int after)
    {
        using var hunt = new HuntScene(scene);
        hunt.Settings.SetInt(flag, 1);
        hunt.Settings.SetInt(progress, before);
        hunt.Begin();
        GUI_Controller.missionsuccess = true;
        hunt.Run(0.5f);
        Assert.Equal(after, hunt.Settings.GetInt(progress));
    }

    /// <summary>
    /// Winning map hunt n raises LastLevel to n + 2, so 16 gives 18, while a saved 20 stays. The
    /// last row wins in a scene that does not belong to hunt 16, so its 5 is kept.
    /// </summary>
    [Theory]
    [InlineData(SceneNames.Level1, 16, 0, 18)]
    [InlineData(SceneNames.Level1, 16, 20, 20)]
    [InlineData(SceneNames.Level9, 25, 26, 27)]
    [InlineData(SceneNames.Level8, 16, 5, 5)]
    public void A_won_map_hunt_brings_the_next_map_button_out(string scene, int launched, int before, int after)
    {
        using var hunt = new HuntScene(scene);
        hunt.Settings.SetInt(SettingsKeys.LaunchedMapHunt, launched);
        hunt.Settings.SetInt(SettingsKeys.LastLevel, before);
        hunt.Begin();
        GUI_Controller.missionsuccess = true;
        hunt.Run(0.5f);
        Assert.Equal(after, hunt.Settings.GetInt(SettingsKeys.LastLevel));
    }

    [Fact]
    public void A_won_map_hunt_opens_no_campaign_level_through_a_flag_an_earlier_campaign_hunt_left_set()
    {
        using var hunt = new HuntScene(SceneNames.Level6);
        hunt.Settings.SetInt("Staglevel1", 1);
        // A campaign flag and a launched map hunt are both present; the map hunt decides, so only
        // LastLevel moves, to 6 + 2 = 8.
        hunt.Settings.SetInt(SettingsKeys.LaunchedMapHunt, 6);
        hunt.Begin();
        GUI_Controller.missionsuccess = true;
        hunt.Run(0.5f);
        Assert.Equal((0, 8), (hunt.Settings.GetInt("StagLevelCompleted"), hunt.Settings.GetInt(SettingsKeys.LastLevel)));
    }

    [Fact]
    public void A_lost_hunt_opens_no_level()
    {
        using var hunt = new HuntScene(timeLimit: 1);
        // The flag is set so that progress remaining at 0 is due to the loss and not to a missing
        // campaign hunt.
        hunt.Settings.SetInt("Wolflevel3", 1);
        hunt.Begin();
        hunt.Run(2f);
        Assert.True(GUI_Controller.missionfailed);
        Assert.Equal(0, hunt.Settings.GetInt("WolfLevelCompleted"));
    }

    /// <summary>
    /// Both lists are sorted and compared item by item, so a level that no scene completes fails
    /// the test, and so does one completed by two scenes. A new animal or a higher level count
    /// therefore needs its entries in CompletedLevels too.
    /// </summary>
    [Fact]
    public void Every_campaign_level_is_completed_in_exactly_one_scene() =>
        Assert.Equal(
            Animal.All.SelectMany(a => Enumerable.Range(1, Animal.LevelCount).Select(l => a.LevelFlag(l))).Order(),
            CompletedLevels.Scenes.SelectMany(CompletedLevels.For).Select(p => p.Animal.LevelFlag(p.Level)).Order());

    public enum Panel { Paused, Won, Lost }

    /// <summary>
    /// An empty scene name stands for a retry, which reloads the hunt's own scene. Among these rows
    /// only upgrade and retry on the lost panel raise adcount, and only upgrade leaves the banner
    /// on screen.
    /// </summary>
    [Theory]
    [InlineData(Panel.Paused, "retrystyle", "", 0, true)]
    [InlineData(Panel.Paused, "homestyle", SceneNames.Main, 0, true)]
    [InlineData(Panel.Won, "nextstyle", SceneNames.MyLevelSelection, 0, true)]
    [InlineData(Panel.Won, "retrystyle", "", 0, true)]
    [InlineData(Panel.Won, "homestyle", SceneNames.Main, 0, true)]
    [InlineData(Panel.Lost, "upgradebtn", SceneNames.MyGunSelection, 1, false)]
    [InlineData(Panel.Lost, "retrystyle", "", 1, true)]
    [InlineData(Panel.Lost, "homestyle", SceneNames.Main, 0, true)]
    public void The_panel_buttons_leave_the_hunt(Panel panel, string button, string scene, int retries, bool hidesBanner)
    {
        using var hunt = new HuntScene(timeLimit: 20, ads: true);
        hunt.Video.Ready = true;
        hunt.Begin();
        if (panel == Panel.Paused) hunt.Press("pausebtn");
        if (panel == Panel.Won) GUI_Controller.missionsuccess = true;
        if (panel == Panel.Lost) PlayerHealth.playerhealth = 0f;
        hunt.Run(0.5f);
        var banner = hunt.Network.Banners[1];
        Assert.True(banner.IsVisible);
        Assert.Single(hunt.Video.Shown);
        // Raised by hand so that the last check can tell the buttons leading to the main menu,
        // which clear it, from those that leave it alone.
        MenuScript.gamestart = true;

        hunt.Press(button);
        hunt.Host.RunFrame();

        var expected = scene == "" ? hunt.Name : scene;
        Assert.Equal(expected, hunt.Host.World.ActiveScene.Name);
        Assert.Equal(retries, GUI_Controller.adcount);
        Assert.Equal(!hidesBanner, banner.IsVisible);
        Assert.True(hunt.BusyShown);
        Assert.Equal(BusyStyle.Small, BusyIndicator.Style);
        // Pausing was itself a button press with a click, so that panel counts two.
        Assert.Equal(panel == Panel.Paused ? 2 : 1, hunt.Played(HuntScene.Click));
        Assert.Equal(scene != SceneNames.Main, MenuScript.gamestart);
    }

    [Fact]
    public void A_retry_replays_the_hunt_with_the_same_parameters()
    {
        using var hunt = new HuntScene(timeLimit: 20);
        hunt.Begin();
        // The kills and the spent health are state that a retry must wipe, while the time limit,
        // target and hint, static as well, have to survive the reload.
        DragonCounter.killedanimals = 2;
        PlayerHealth.playerhealth = 0f;
        hunt.Run(0.5f);
        hunt.Press("retrystyle");
        hunt.Host.Run(2);

        Assert.Equal(1, hunt.Host.World.ActiveScene.BuildIndex);
        Assert.Equal((20, 5, "Bring down 5 wolves."), (GUI_Controller.time_Limit, DragonCounter.totalanimals, GUI_Controller.hint));
        Assert.Equal((0, 100f, false, true), (DragonCounter.killedanimals, PlayerHealth.playerhealth, GUI_Controller.missionfailed, GUI_Controller.gameover));
        Assert.Equal(["Startbg", "startstyle"], hunt.Pictures);
        hunt.Begin();
        Assert.Equal(20, hunt.Controller.timeCount);
    }

    /// <summary>
    /// Compares each component to within 0.01, as the expected position is a float calculation. No
    /// hash function is given, so GetHashCode throws; use it for equality checks only, not in a set
    /// or dictionary.
    /// </summary>
    static readonly IEqualityComparer<(float, float, float, float)> FloatTuple = EqualityComparer<(float, float, float, float)>.Create(
        (a, b) => MathF.Abs(a.Item1 - b.Item1) < 0.01f && MathF.Abs(a.Item2 - b.Item2) < 0.01f
            && MathF.Abs(a.Item3 - b.Item3) < 0.01f && MathF.Abs(a.Item4 - b.Item4) < 0.01f);
}
