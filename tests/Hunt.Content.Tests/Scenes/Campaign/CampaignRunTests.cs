using Hunt.App;
using Hunt.Content.Scenes.Campaign;
using Hunt.Engine.Platform;
using Hunt.Engine.Scenes;
using Hunt.Engine.Storage;
using Hunt.Game;

namespace Hunt.Content.Tests.Scenes.Campaign;

public sealed class CampaignRunTests : SceneHostTest
{
    /// <summary>Seconds beyond a hunt's countdown for the start panel and the win's own pause.</summary>
    const int SpareSeconds = 15;

    public static TheoryData<int> Animals => [.. Animal.All.Select(a => a.Index)];

    /// <summary>
    /// The rifle the player has bought and carries: the best one, as in the hunts' own acceptance run. With the first
    /// rifle's slow, dropping bullet the bot misses birds in flight beyond 35 m and loses the wild bird hunts.
    /// </summary>
    const int BestRifle = 7;

    /// <summary>
    /// From the main menu to the animal's panel, then the bot wins the first dinosaur-valley level, which opens the
    /// second on both screens, and the second level of the wild panel, which opens the third where it is played in a
    /// valley scene.
    /// </summary>
    [Theory]
    [MemberData(nameof(Animals))]
    public void A_player_wins_an_animal_s_first_levels_in_the_valley_and_the_wild_and_finds_the_next_open(int index)
    {
        var animal = Animal.All[index];
        var host = Start(SceneNames.Newmenu);
        Settings.SetInt(SettingsKeys.Gun, BestRifle);
        var player = new CampaignPlayer(host, Input);
        player.Click("button HOME MENU");
        player.Click("button ANIMAL CAMPAIGNS");
        player.InScene(SceneNames.AnimalSelection);
        for (var i = 0; i < animal.Index; i++) player.Click("arrow right");
        player.Click("button HUNT");

        player.InScene(SceneNames.MyLevelSelection);
        player.Click("button DINO VALLEY");
        player.InScene(LevelScreenScene.NameOf(animal));
        Assert.True(player.Shows("title HUNT " + CampaignQuarry.Of(animal).DinosaurName.ToUpperInvariant()));
        Assert.True(player.Shows("level locked"));
        player.Click("level 1");
        Win(player, CampaignLevels.LevelScreens.Find(animal, 1)!);

        player.InScene(SceneNames.MyLevelSelection);
        Assert.Equal((2, false, true), (Settings.GetInt(animal.CompletedKey), Record.Locked2!.ActiveSelf, Record.Locked3!.ActiveSelf));
        player.Click("level 2");
        var wild = CampaignLevels.LockRecords.Find(animal, 2)!;
        Win(player, wild);

        // Only the hunts of the valley's scenes count towards the campaign; the stag's wild levels are played there.
        var reached = CompletedLevels.For(wild.Scene).Contains((animal, 2)) ? 3 : 2;
        player.InScene(SceneNames.MyLevelSelection);
        Assert.Equal((reached, false), (Settings.GetInt(animal.CompletedKey), Record.Locked2!.ActiveSelf));
        Assert.Equal(reached < 3, Record.Locked3!.ActiveSelf);
        player.Click("button DINO VALLEY");
        player.InScene(LevelScreenScene.NameOf(animal));
        Assert.True(player.Shows("level " + reached));
        player.Click("button BACK");
        player.InScene(SceneNames.AnimalSelection);
        Assert.Equal(0, Log.ExceptionCount);
    }

    static void Win(CampaignPlayer player, CampaignLevel level)
    {
        player.InScene(level.Scene);
        var won = player.HuntWithBot((level.Time + SpareSeconds) * HuntApp.FrameRate);
        Assert.True(won, $"{level.Animal.Name} level {level.Level} in {level.Scene}: killed {DragonCounter.killedanimals} of {DragonCounter.totalanimals}\n"
            + string.Join('\n', Log.Recent.Where(l => l.StartsWith("bot", StringComparison.Ordinal))));
        player.PressNext();
    }

    static SettingsStore Settings => Engine.Storage.Settings.Store;

    static AnimalLevelLocks Record => Assert.Single(EngineObject.FindObjectsOfType<AnimalLevelLocks>());
}
