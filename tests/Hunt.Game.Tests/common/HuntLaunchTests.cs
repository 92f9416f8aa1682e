/*
 * Checks what launching a hunt leaves behind: flags in the settings store, target, time, reward
 * and hint in static fields, and the returned scene name. The constructor builds a game host
 * around a fresh in-memory store, and each test reads that same store after the launch. HuntLaunch
 * is handed no store, so the host must exist before a launch.
 */
using Hunt.Engine.Storage;
using Hunt.Game;

namespace Hunt.Game.Tests;

public sealed class HuntLaunchTests : IDisposable
{
    readonly SettingsStore settings = SettingsStore.InMemory();
    readonly Hunt.Engine.Hosting.GameHost host;

    public HuntLaunchTests() => host = GameWorld.Host(_ => { }, settings: settings);

    public void Dispose() => host.Dispose();

    [Fact]
    public void Launching_map_hunt_16_writes_its_group_and_its_mission_and_nothing_else()
    {
        // Both values start out non-zero, so the zeros asserted below can only come from the
        // launch.
        settings.SetInt("BearLevel1", 1);
        GUI_Controller.adcount = 4;

        var scene = HuntLaunch.Launch(MapHunts.Find(16)!);

        Assert.Equal(SceneNames.Level1, scene);
        // Comparing the whole snapshot makes any additional key written by the launch fail the
        // test.
        Assert.Equal(
            new Dictionary<string, object>
            {
                ["WolflevelNight"] = 0, ["BearLevel1"] = 0, ["Bear_NightLevel1"] = 1, ["Lion_NightLevel1"] = 0,
                [SettingsKeys.LaunchedMapHunt] = 16,
            },
            settings.Snapshot());
        Assert.Equal((1, 45, 2500, 0), (DragonCounter.totalanimals, GUI_Controller.time_Limit, GUI_Controller.Reward, GUI_Controller.adcount));
        Assert.Equal("Hunt One Bear by Sniper Gun.", GUI_Controller.hint);
    }

    [Fact]
    public void A_campaign_launch_forgets_the_map_hunt_and_leaves_the_map_only_values()
    {
        HuntLaunch.Launch(MapHunts.Find(14)!);
        GUI_Controller.adcount = 3;

        var scene = HuntLaunch.Launch(CampaignLevels.LevelScreens.Find(Animal.Eagle, 6)!);

        Assert.Equal(SceneNames.Level2, scene);
        // Level 6 sits at index 5, and the other seven eagle flags must read 0.
        Assert.Equal([0, 0, 0, 0, 0, 1, 0, 0], Animal.Eagle.LevelFlags.Select(f => settings.GetInt(f)));
        Assert.Equal(0, settings.GetInt(SettingsKeys.LaunchedMapHunt));
        Assert.Equal((6, 50, "Hunt Six Tric by sniper gun."), (DragonCounter.totalanimals, GUI_Controller.time_Limit, GUI_Controller.hint));
        // Neither value is touched by the campaign launch: adcount keeps the 3 set above.
        Assert.Equal((2500, 3), (GUI_Controller.Reward, GUI_Controller.adcount));
    }

    [Fact]
    public void A_lock_record_launch_clears_the_flags_of_the_animals_sharing_its_scene()
    {
        foreach (var flag in new[] { "Wolflevel1", "Wolflevel2", "Wolflevel3" }) settings.SetInt(flag, 1);

        var scene = HuntLaunch.Launch(CampaignLevels.LockRecords.Find(Animal.Boar, 8)!);

        Assert.Equal(SceneNames.MyLevel4, scene);
        // Wolflevel3 stays 1, so the launch clears only the flags listed for its row, not every
        // wolf flag.
        Assert.Equal((1, 0, 0, 1), (settings.GetInt("Boarlevel8"), settings.GetInt("Wolflevel1"), settings.GetInt("Wolflevel2"), settings.GetInt("Wolflevel3")));
        Assert.Equal((7, 50, "Hunt Seven Boar by sniper gun."), (DragonCounter.totalanimals, GUI_Controller.time_Limit, GUI_Controller.hint));
    }
}
