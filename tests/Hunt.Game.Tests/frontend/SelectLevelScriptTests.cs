/*
 * Checks the level map: which hunts it offers, how a hunt is bought, and what launching one hands
 * to the level scene. Map stores the progress and the cash before the scene starts, gives each
 * button a named picture and registers empty scenes for the level and the menu. A test then goes
 * from a pin to the hunt's card and on to unlock, play, close or menu, by clicking pictures.
 * Results are read from the settings store, from the map's own fields and, for a launch, from
 * static fields that outlive the scene.
 */
using Hunt.Engine.Hosting;
using Hunt.Engine.Inputs;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Engine.Storage;

namespace Hunt.Game.Tests;

public sealed class SelectLevelScriptTests
{
    readonly ScriptedInput input = new();
    readonly SettingsStore settings = SettingsStore.InMemory();
    SelectLevelScript? map;

    GameHost Map(int lastLevel, int cash = 0)
    {
        settings.SetInt(SettingsKeys.LastLevel, lastLevel);
        settings.SetInt(SettingsKeys.Earnings, cash);
        var scenes = new SceneRegistry()
            .Add(SceneNames.LevelSelection, _ =>
            {
                map = new GameObject("Map").AddComponent<SelectLevelScript>();
                (map.map1, map.map2, map.map3, map.map4) = (new Texture(1, 1, "map1"), new Texture(1, 1, "map2"), new Texture(1, 1, "map3"), new Texture(1, 1, "map4"));
                // All thirty styles get a picture, so the map can be seen to draw only the first 25.
                for (var n = 1; n <= 30; n++) typeof(SelectLevelScript).GetField("levelstyle" + n)!.SetValue(map, Screen.Style("pin " + n));
                // Hunt n gets 100 + n at index n - 1, so a time on screen names its hunt: 102 is
                // hunt 2 and 116 is hunt 16.
                map.LevelTime = [.. Enumerable.Range(1, 25).Select(n => 100 + n)];
                map.playstyle = Screen.Style("play");
                map.buytyle = Screen.Style("unlock");
                map.closestyle = Screen.Style("close");
                map.menustyle = Screen.Style("menu");
                map.success = new Texture(1, 1, "success");
            })
            .Add(SceneNames.Level1, _ => { })
            .Add(SceneNames.Newmenu, _ => { });
        var host = GameWorld.Host(scenes, SceneNames.LevelSelection, input, settings);
        host.Run(2);
        return host;
    }

    /// <summary>
    /// The last button is the stored progress minus 1, kept within 1 and 25: progress 0 still gives
    /// hunt 1, 7 gives 6, and both 26 and 40 give 25.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "map1")]
    [InlineData(3, 2, "map1")]
    [InlineData(7, 6, "map2")]
    [InlineData(17, 16, "map3")]
    [InlineData(22, 21, "map4")]
    [InlineData(26, 25, "map4")]
    [InlineData(40, 25, "map4")]
    public void The_map_shows_the_buttons_and_the_season_of_the_progress(int lastLevel, int lastButton, string background)
    {
        using var host = Map(lastLevel);

        var drawn = Screen.Pictures(host).ToList();
        // Compares the pins in drawing order, so a missing, extra or misplaced one fails.
        Assert.Equal(Enumerable.Range(1, lastButton).Select(n => "pin " + n), drawn.Where(p => p.StartsWith("pin ", StringComparison.Ordinal)));
        // The background has to be the first picture drawn, or it would cover the pins.
        Assert.Equal(background, drawn[0]);
    }

    [Fact]
    public void Cash_equal_to_the_price_opens_the_insufficient_cash_box_and_charges_nothing()
    {
        // Hunt 2 costs 1000, and the cash must exceed the price, so exactly 1000 is refused.
        using var host = Map(3, cash: 1000);
        Screen.Click(host, input, "pin 2");
        Assert.Contains("00 : 102", Screen.Texts(host));
        Assert.Contains(" 1000", Screen.Texts(host));

        Screen.Click(host, input, "unlock");

        Assert.True(map!.coinbox);
        Assert.Equal((1000, 0), (settings.GetInt(SettingsKeys.Earnings), settings.GetInt("Level2")));
        Screen.Click(host, input, "close");
        // Closing the box also closes the hunt's card, which brings the pins back.
        Assert.False(map.coinbox || map.leveldes);
        Assert.Contains("pin 2", Screen.Pictures(host));
    }

    [Fact]
    public void Cash_above_the_price_unlocks_shows_the_success_for_2_seconds_then_the_card_with_its_play_button()
    {
        using var host = Map(3, cash: 1001);
        Screen.Click(host, input, "pin 2");

        Screen.Click(host, input, "unlock");

        // 1001 minus the price of 1000 leaves 1, and the hunt's own key records the unlock.
        Assert.Equal((1, 1), (settings.GetInt(SettingsKeys.Earnings), settings.GetInt("Level2")));
        Assert.Contains("success", Screen.Pictures(host));
        // With the 3 frames of the click this stands 7 frames before the end of the success
        // picture; the next 12 frames pass it by 5.
        host.Run(GameWorld.Frames(SelectLevelScript.SuccessSeconds) - 10);
        Assert.True(map!.buypopup);
        host.Run(12);
        Assert.False(map.buypopup);
        Assert.Contains("play", Screen.Pictures(host));
        Assert.Equal(2, map.levelchoose);
    }

    [Fact]
    public void Hunt_1_is_always_open_and_launching_hunt_16_writes_its_group_and_mission()
    {
        using var host = Map(26);
        Screen.Click(host, input, "pin 1");
        Assert.Contains("play", Screen.Pictures(host));
        Assert.DoesNotContain("unlock", Screen.Pictures(host));
        Screen.Click(host, input, "menu");

        // Marks hunt 16 as unlocked without a purchase. The bear flag below is a leftover from
        // another mission that the launch has to clear.
        settings.SetInt("Level16", 1);
        settings.SetInt(SettingsKeys.BearLevel1, 1);
        var before = settings.Snapshot();
        Screen.Click(host, input, "pin 16");
        Screen.Click(host, input, "play");

        var after = settings.Snapshot();
        // A key counts as written when it is new or its value differs. A flag first stored as 0 is
        // therefore included, while one rewritten with the same value is not.
        var written = after.Where(kv => !before.TryGetValue(kv.Key, out var old) || !Equals(old, kv.Value)).Select(kv => kv.Key);
        Assert.Equal(MapHunts.A.Flags.Append(SettingsKeys.LaunchedMapHunt).Order(), written.Order());
        // Only the night bear flag is 1; BearLevel1, set to 1 above, is back to 0.
        Assert.Equal([0, 0, 1, 0], new[] { "WolflevelNight", "BearLevel1", "Bear_NightLevel1", "Lion_NightLevel1" }.Select(k => settings.GetInt(k)));
        // The time limit of 116 is the map's entry for hunt 16, which shows that the launch passes
        // on the chosen hunt's time.
        Assert.Equal((1, 116, 2500, 0, "Hunt One Bear by Sniper Gun."),
            (DragonCounter.totalanimals, GUI_Controller.time_Limit, GUI_Controller.Reward, GUI_Controller.adcount, GUI_Controller.hint));
        Assert.Equal(SceneNames.Level1, host.World.ActiveScene.Name);
    }
}
