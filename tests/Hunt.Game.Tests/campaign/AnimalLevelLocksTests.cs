/*
 * Checks the stag's level panel, where padlock icons and launch methods follow the saved progress.
 * Open saves the progress before the host starts and builds the panel with its icons, Launch calls
 * a level's method as a button would, and the test runs a frame so that the scene change takes
 * effect. The icons are kept in a static field which Open refills while its scene is being built.
 */
using Hunt.Engine.Platform.Ads;
using Hunt.Engine.Scenes;
using Hunt.Engine.Storage;

namespace Hunt.Game.Tests.campaign;

public class AnimalLevelLocksTests
{
    static GameObject[] icons = [];

    static CampaignScreen Open(int progress, Action<SettingsStore>? saved = null, bool ads = false) => new(_ =>
    {
        if (ads) AdsObject.Add();
        var panel = new GameObject("StagLevel");
        var record = panel.AddComponent<Stag_Level_Selection>();
        // Level 1 has no padlock, so index 0 belongs to level 2 and index 6 to level 8. They start
        // hidden, which means an icon found active was switched on by the component.
        icons = [.. Enumerable.Range(2, 7).Select(n => new GameObject("Locked" + n))];
        foreach (var icon in icons) icon.SetActive(false);
        (record.Locked2, record.Locked3, record.Locked4, record.Locked5, record.Locked6, record.Locked7, record.Locked8) = (icons[0], icons[1], icons[2], icons[3], icons[4], icons[5], icons[6]);
        record.loading = new GameObject("loading");
        record.loading.SetActive(false);
    }, s =>
    {
        s.SetInt(Animal.Stag.CompletedKey, progress);
        saved?.Invoke(s);
    });

    static Stag_Level_Selection Record => EngineObject.FindObjectOfType<Stag_Level_Selection>()!;

    /// <summary>
    /// Finds Level1 to Level8 by number. A renamed method makes GetMethod return null, and the test
    /// fails here.
    /// </summary>
    static void Launch(int level) => typeof(AnimalLevelLocks).GetMethod("Level" + level)!.Invoke(Record, null);

    [Theory]
    [InlineData(0, 1)]
    [InlineData(4, 4)]
    [InlineData(8, 8)]
    [InlineData(9, 8)]
    public void The_padlocks_lift_with_the_progress_and_locked_levels_do_nothing(int progress, int open)
    {
        using var screen = Open(progress);
        // With progress 4 the icons of levels 2 to 4 are off and those of 5 to 8 are on. Progress
        // 0 still opens level 1, and 9 is capped at 8.
        Assert.Equal([.. Enumerable.Range(2, 7).Select(n => n > open)], icons.Select(i => i.ActiveSelf));

        if (open < 8)
        {
            Launch(open + 1);
            screen.Host.RunFrame();
            Assert.Equal((CampaignScreen.Name, false), (screen.Scene, Record.loading!.ActiveSelf));
            Assert.Equal(0, screen.Settings.GetInt(Animal.Stag.LevelFlag(open + 1)));
        }
        Launch(open);
        // Read before the next frame, because that frame replaces the scene and the record goes
        // with it.
        Assert.True(Record.loading!.ActiveSelf);
        screen.Host.RunFrame();
        Assert.Equal(CampaignLevels.LockRecords.Find(Animal.Stag, open)!.Scene, screen.Scene);
        Assert.Equal(1, screen.Settings.GetInt(Animal.Stag.LevelFlag(open)));
    }

    [Fact]
    public void A_launch_hides_the_big_banner_writes_the_row_of_the_lock_records_and_clears_the_rabbit_flags_that_share_the_scene()
    {
        var network = new FakeAdNetwork();
        // Must be set before Open, whose ads object creates its banners in this network. The
        // finally block resets it after the screen is disposed, so later tests don't meet the
        // fake.
        AdPlatform.Network = network;
        try
        {
            using var screen = Open(0, s => s.SetInt(Animal.Rabbit.LevelFlag(4), 1), ads: true);
            var bigBanner = network.Banners[1];
            bigBanner.Show();
            Launch(1);
            screen.Host.RunFrame();

            Assert.False(bigBanner.IsVisible);
            Assert.Equal((2, 23, "Hunt Two Stag's by sniper gun."), (DragonCounter.totalanimals, GUI_Controller.time_Limit, GUI_Controller.hint));
            Assert.Equal(0, screen.Settings.GetInt(Animal.Rabbit.LevelFlag(4)));
            Assert.Equal(SceneNames.Level6, screen.Scene);
        }
        finally
        {
            AdPlatform.Reset();
        }
    }
}
