/*
 * Guards the spelling, number and uniqueness of the settings keys. Comparisons are ordinal because
 * keys differing only in case are different keys, so a changed letter would lose touch with values
 * already stored.
 */
using Hunt.Game;

namespace Hunt.Game.Tests;

public sealed class SettingsKeysTests
{
    /// <summary>
    /// Attribute arguments cannot hold delegates, so the theories name a family by string and look
    /// up its key function here.
    /// </summary>
    private static readonly Dictionary<string, Func<int, string>> Families = new()
    {
        ["shop"] = SettingsKeys.ShopRifleOwned,
        ["showroom"] = SettingsKeys.RifleUnlocked,
        ["map"] = SettingsKeys.MapHuntUnlocked,
    };

    [Fact]
    public void Animal_campaigns_have_48_distinct_flags_with_the_capital_L_for_rabbits_only()
    {
        var flags = SettingsKeys.AnimalLevelFlags;

        Assert.Equal(48, flags.Count);
        Assert.Equal(flags.Count, flags.Distinct(StringComparer.Ordinal).Count());
        Assert.Equal(8, flags.Count(f => f.StartsWith("RabbitLevel", StringComparison.Ordinal)));
        // The lower-case match leaves out the eight "RabbitLevel" keys: 48 - 8 = 40.
        Assert.Equal(40, flags.Count(f => f.Contains("level", StringComparison.Ordinal)));
    }

    [Fact]
    public void Map_flags_keep_both_spellings_and_never_collide_with_campaign_flags()
    {
        var flags = SettingsKeys.MapHuntFlags;

        Assert.Equal(16, flags.Count);
        Assert.Equal(flags.Count, flags.Distinct(StringComparer.Ordinal).Count());
        Assert.Contains("BearLevel1", flags);
        Assert.Contains("Bearlevel2", flags);
        Assert.Contains("DuckLevel1", flags);
        Assert.DoesNotContain("Ducklevel1", flags);
        // A shared key would let a map launch and a campaign launch overwrite each other's flag.
        Assert.Empty(flags.Intersect(SettingsKeys.AnimalLevelFlags, StringComparer.Ordinal));
    }

    [Fact]
    public void No_two_families_share_a_key()
    {
        Assert.Equal(SettingsKeys.All.Count, SettingsKeys.All.Distinct(StringComparer.Ordinal).Count());
    }

    /// <summary>
    /// The cases sit at both ends of each range: shop 2 to 7, showroom 1 to 8 and map 2 to 25.
    /// </summary>
    [Theory]
    [InlineData("shop", 2, "Gun2")]
    [InlineData("shop", 7, "Gun7")]
    [InlineData("showroom", 1, "Gun1 Unlocked")]
    [InlineData("showroom", 8, "Gun8 Unlocked")]
    [InlineData("map", 2, "Level2")]
    [InlineData("map", 25, "Level25")]
    public void Numbered_families_spell_their_keys_at_both_ends(string family, int number, string key) =>
        Assert.Equal(key, Families[family](number));

    /// <summary>
    /// One step beyond either end must throw rather than yield a key nobody else uses.
    /// </summary>
    [Theory]
    [InlineData("shop", 1)]
    [InlineData("shop", 8)]
    [InlineData("showroom", 0)]
    [InlineData("showroom", 9)]
    [InlineData("map", 1)]
    [InlineData("map", 26)]
    public void Numbers_outside_a_family_have_no_key(string family, int number) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => Families[family](number));
}
