/*
 * Plays the rifle shop the way a player does, by clicking the pictures it draws, and checks the
 * store and the drawn pictures and texts after each click. Shop builds the component with eight
 * models and a named style for each button, then runs two frames so that there is something drawn
 * to click. Screen.Click finds a button by the name of its texture and runs three frames, so no
 * test places the pointer itself.
 */
using Hunt.Engine.Hosting;
using Hunt.Engine.Inputs;
using Hunt.Engine.Scenes;
using Hunt.Engine.Storage;

namespace Hunt.Game.Tests;

public sealed class Gun_SelectTests
{
    readonly ScriptedInput input = new();
    readonly SettingsStore settings = SettingsStore.InMemory();
    Gun_Select? shop;

    GameHost Shop()
    {
        var host = GameWorld.Host(_ =>
        {
            shop = new GameObject("Shop").AddComponent<Gun_Select>();
            // The models are created active, so a hidden one was switched off by the shop.
            GameObject Model(int n) => new("Gun" + n);
            (shop.Gun1, shop.Gun2, shop.Gun3, shop.Gun4) = (Model(1), Model(2), Model(3), Model(4));
            (shop.Gun5, shop.Gun6, shop.Gun7, shop.Gun8) = (Model(5), Model(6), Model(7), Model(8));
            shop.nextbtn = Screen.Style("next");
            shop.previousbtn = Screen.Style("previous");
            shop.buyStyle1 = Screen.Style("buy");
            shop.equipStyle = Screen.Style("equip");
            shop.equipedStyle = Screen.Style("equipped");
            shop.closestyle = Screen.Style("close");
        }, input, settings);
        host.Run(2);
        return host;
    }

    [Fact]
    public void An_empty_store_carries_rifle_1_and_the_others_show_their_prices()
    {
        using var host = Shop();

        // Opening the shop on an empty store writes both values, so rifle 1 is carried without a
        // purchase.
        Assert.Equal((1, 1), (settings.GetInt(SettingsKeys.Gun), settings.GetInt(SettingsKeys.GameOverAd)));
        Assert.Contains("equipped", Screen.Pictures(host));
        Assert.Contains("Free", Screen.Texts(host));
        Assert.DoesNotContain("previous", Screen.Pictures(host));
        Assert.True(shop!.Gun1!.ActiveSelf);
        // Rifle n sits at index n - 1 of the table. Six clicks lead from rifle 2 to rifle 7, where
        // the next button disappears, so paging does not reach the eighth model.
        for (var n = 2; n <= 7; n++)
        {
            Screen.Click(host, input, "next");
            Assert.Contains(RifleTable.All[n - 1].PriceText, Screen.Texts(host));
            Assert.Contains("buy", Screen.Pictures(host));
        }
        Assert.DoesNotContain("next", Screen.Pictures(host));
        Assert.False(shop.Gun8!.ActiveSelf);
    }

    [Theory]
    [InlineData(4000, true, 0)]
    [InlineData(3999, false, 3999)]
    public void Buying_rifle_2_needs_its_price_and_leaves_the_carried_rifle_alone(int cash, bool bought, int left)
    {
        settings.SetInt(SettingsKeys.Earnings, cash);
        using var host = Shop();
        Screen.Click(host, input, "next");

        Screen.Click(host, input, "buy");

        // With 4000 the price is met exactly and 0 is left; with 3999 nothing is charged and
        // coinbox opens instead. The carried rifle is 1 in both rows.
        Assert.Equal((bought ? 1 : 0, left, !bought, 1), (settings.GetInt("Gun2"), settings.GetInt(SettingsKeys.Earnings), shop!.coinbox, settings.GetInt(SettingsKeys.Gun)));
        if (!bought)
        {
            // The open box takes the next button off the screen, and closing it returns to rifle 2
            // rather than to the first page.
            Assert.DoesNotContain("next", Screen.Pictures(host));
            Screen.Click(host, input, "close");
            Assert.Equal(2, shop.no);
            return;
        }
        Screen.Click(host, input, "equip");
        Assert.Equal(2, settings.GetInt(SettingsKeys.Gun));
        Assert.Contains("equipped", Screen.Pictures(host));
    }
}
