/*
 * Checks that the Coins component gives 600 when the saved cash is zero or negative, keeps a
 * positive amount, and copies the saved value into the static Coins.earning as frames run.
 */
using Hunt.Engine.Scenes;
using Hunt.Engine.Storage;

namespace Hunt.Game.Tests.mission;

public class CoinsTests
{
    [Theory]
    [InlineData(0, 600)]
    [InlineData(35, 35)]
    [InlineData(-20, 600)]
    [InlineData(int.MaxValue, int.MaxValue)]
    public void A_new_player_is_given_600_and_the_mirror_follows_the_saved_cash(int saved, int cash)
    {
        var settings = SettingsStore.InMemory();
        settings.SetInt(SettingsKeys.Earnings, saved);
        using var host = GameWorld.Host(_ => new GameObject("Coins").AddComponent<Coins>(), settings: settings);
        host.RunFrame();
        Assert.Equal(cash, settings.GetInt(SettingsKeys.Earnings));
        Assert.Equal(cash, Coins.earning);

        // Written straight to the settings, 900 must reach the mirror within one frame.
        settings.SetInt(SettingsKeys.Earnings, 900);
        host.RunFrame();
        Assert.Equal(900, Coins.earning);
    }
}
