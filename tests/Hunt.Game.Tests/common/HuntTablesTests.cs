/*
 * Pins the data in the map hunt table and the two campaign tables, LevelScreens and LockRecords.
 * Some tests compare single rows with literal values, while others walk whole tables to check
 * numbering, flags and targets. The last test joins the tables to the level set-up: the flag a
 * launch sets must be one that the set-up of its scene reads, or the scene would open without
 * knowing which hunt was chosen.
 */
using Hunt.Engine.ImmediateGui;
using Hunt.Game;

namespace Hunt.Game.Tests;

public sealed class HuntTablesTests
{
    [Fact]
    public void Map_hunt_16_carries_its_card_and_its_group_writes()
    {
        var hunt = MapHunts.Find(16);

        Assert.NotNull(hunt);
        Assert.Equal("Hunt One Bear by Sniper Gun.", hunt.Hint);
        Assert.Equal((1, 2500, 6500, SceneNames.Level1), (hunt.Target, hunt.Reward, hunt.Price, hunt.Scene));
        // The sequence is compared in order, and only the chosen hunt's flag gets 1 while the rest
        // of its group gets 0.
        Assert.Equal(
            [("WolflevelNight", 0), ("BearLevel1", 0), ("Bear_NightLevel1", 1), ("Lion_NightLevel1", 0)],
            hunt.FlagWrites);
        Assert.Equal("maphunt16campoint", hunt.CamPointName);
        // The button is placed from the screen centre: 512 - 275 = 237 and 384 - 280 = 104, with a
        // size of 72 by 98.
        Assert.Equal(new Rect(512f - 275f, 384f - 280f, 72f, 98f), hunt.Button.On(1024f, 768f));
    }

    /// <summary>
    /// A null price means the card has none, which differs from a price of 0.
    /// </summary>
    [Theory]
    [InlineData(1, "Hunt One Bear by sniper gun.", null)]
    [InlineData(3, "Hunt One Flying Duck by sniper gun.", 1200)]
    [InlineData(25, "Hunt Four Lion's by Sniper Gun.", 15000)]
    public void Map_hints_and_prices_are_the_cards_own(int number, string hint, int? price)
    {
        var hunt = MapHunts.Find(number)!;

        Assert.Equal(hint, hunt.Hint);
        Assert.Equal(price, hunt.Price);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(26)]
    [InlineData(-3)]
    public void No_map_hunt_outside_one_to_twenty_five(int number) => Assert.Null(MapHunts.Find(number));

    [Fact]
    public void Every_map_hunt_selects_itself_within_its_group_and_places_enough_animals()
    {
        // Numbers must run from 1 without gaps or repeats, and in this order.
        Assert.Equal(Enumerable.Range(1, SettingsKeys.MapHuntCount), MapHunts.All.Select(h => h.Number));
        foreach (var hunt in MapHunts.All)
        {
            Assert.Contains(hunt.Flag, hunt.Group.Flags);
            // With fewer animals than the target, the hunt could not be completed.
            Assert.True(hunt.AnimalCount >= hunt.Target, $"map hunt {hunt.Number}");
            Assert.True(hunt.LevelTime > 0, $"map hunt {hunt.Number}");
        }
        // Several hunts may share a flag, so hunt flags are made distinct while group flags are
        // counted as they stand. Equal counts then mean that no flag is repeated across the groups
        // and none is left without a hunt.
        Assert.Equal(MapHunts.Groups.SelectMany(g => g.Flags).Count(), MapHunts.All.Select(h => h.Flag).Distinct().Count());
    }

    [Fact]
    public void A_level_screen_launch_clears_the_animals_other_levels_and_the_shared_flags()
    {
        var row = CampaignLevels.LevelScreens.Find(Animal.Wolf, 5)!;

        Assert.Equal((5, 40, "Hunt Five Para  by sniper gun.", SceneNames.Level6), (row.Target, row.Time, row.Hint, row.Scene));
        // The row's own flag comes first with 1, followed by the seven other wolf levels and two
        // stag flags, all 0.
        Assert.Equal(
            [("Wolflevel5", 1), ("Wolflevel1", 0), ("Wolflevel2", 0), ("Wolflevel3", 0), ("Wolflevel4", 0),
             ("Wolflevel6", 0), ("Wolflevel7", 0), ("Wolflevel8", 0), ("Staglevel3", 0), ("Staglevel6", 0)],
            row.FlagWrites);
    }

    [Theory]
    [InlineData(0, 1, 23, "Hunt Two Stag's by sniper gun.", "Level6")]
    [InlineData(0, 4, 20, "Hunt Three Stag's by sniper gun.", "Level5")]
    [InlineData(1, 3, 28, "Hunt Two Rabbit by sniper gun.", "My_Level 2")]
    [InlineData(5, 8, 60, "Hunt Ten Duck's by sniper gun.", "My_Level 3")]
    public void Lock_records_keep_their_own_times_texts_and_scenes(int animal, int level, int time, string hint, string scene)
    {
        var row = CampaignLevels.LockRecords.Find(Animal.Find(animal)!, level)!;

        Assert.Equal((time, hint, scene), (row.Time, row.Hint, row.Scene));
    }

    [Fact]
    public void Both_campaign_tables_hold_eight_levels_per_animal_with_the_same_targets_and_scene_numbers()
    {
        foreach (var animal in Animal.All)
        {
            var screens = CampaignLevels.LevelScreens.Of(animal);
            var records = CampaignLevels.LockRecords.Of(animal);
            Assert.Equal(Enumerable.Range(1, Animal.LevelCount), screens.Select(r => r.Level));
            Assert.Equal(screens.Select(r => r.Target), records.Select(r => r.Target));
            // The tables may name different scenes for one level, such as "Level2" and "My_Level
            // 2", so only the last character is compared.
            Assert.Equal(screens.Select(r => r.Scene[^1]), records.Select(r => r.Scene[^1]));
        }
        Assert.Null(CampaignLevels.LevelScreens.Find(Animal.Duck, 9));
    }

    /// <summary>
    /// Gathers one case per launch from all three tables. The prefixes map, dino and wild tell in a
    /// failure message which table the row came from.
    /// </summary>
    public static TheoryData<string, string, string> Launches()
    {
        var rows = new TheoryData<string, string, string>();
        foreach (var hunt in MapHunts.All) rows.Add($"map:{hunt.Number}", hunt.Scene, hunt.Flag);
        foreach (var level in CampaignLevels.LevelScreens.All) rows.Add($"dino:{level.Animal.Name}:{level.Level}", level.Scene, level.Flag);
        foreach (var level in CampaignLevels.LockRecords.All) rows.Add($"wild:{level.Animal.Name}:{level.Level}", level.Scene, level.Flag);
        return rows;
    }

    [Theory]
    [MemberData(nameof(Launches))]
    public void Every_launch_loads_a_built_scene_whose_set_up_reads_the_flag_it_sets(string launch, string scene, string flag)
    {
        Assert.Contains(scene, SceneNames.BuildOrder);
        // A scene may have a level set-up, a map hunt group or both. A missing one counts as an
        // empty list, so the flag may be found in either.
        var read = (LevelSetupTables.For(scene)?.Flags ?? []).Concat(MapHunts.GroupOf(scene)?.Flags ?? []);
        Assert.True(read.Contains(flag), $"{launch} sets \"{flag}\", which no set-up of \"{scene}\" reads");
    }
}
