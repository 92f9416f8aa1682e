/*
 * Drives the showroom screen through its public button methods and checks the outcome in the
 * settings store, the visible models and the texts. Showroom builds one object with all the parts
 * the component refers to, writes the cash first and runs two frames, so each test starts on page
 * 1. The tests press a button, advance frames by hand and then read the state, because the screen
 * catches up with a press only in a later frame. The store is in memory and belongs to one test
 * instance.
 */
using Hunt.Engine.Hosting;
using Hunt.Engine.Scenes;
using Hunt.Engine.Storage;
using Hunt.Engine.Ui;

namespace Hunt.Game.Tests;

public sealed class GunSelectionTests
{
    readonly SettingsStore settings = SettingsStore.InMemory();
    GunSelection? room;

    /// <summary>
    /// The cash goes into the store before the host exists, so the screen meets it from its first
    /// frame. The scene callback fills the room field, which is null until the host has built the
    /// scene.
    /// </summary>
    GameHost Showroom(int cash = 0)
    {
        settings.SetInt(SettingsKeys.Earnings, cash);
        var host = GameWorld.Host(_ =>
        {
            var go = new GameObject("Showroom");
            go.AddComponent<UiCanvas>();
            room = go.AddComponent<GunSelection>();
            GameObject Part(string name)
            {
                var part = new GameObject(name);
                part.Transform.SetParent(go.Transform, false);
                return part;
            }
            (room.Gun1, room.Gun2, room.Gun3, room.Gun4) = (Part("Gun1"), Part("Gun2"), Part("Gun3"), Part("Gun4"));
            (room.Gun5, room.Gun6, room.Gun7, room.Gun8) = (Part("Gun5"), Part("Gun6"), Part("Gun7"), Part("Gun8"));
            room.UnlockWeaponButton = Part("Unlock");
            room.EquipWeaponButton = Part("Equip");
            (room.nextb, room.previousb, room.playb) = (Part("Next"), Part("Previous"), Part("Play"));
            room.InsufficientCash = Part("Message");
            // The message starts hidden, so finding it active later shows that a refused purchase
            // opened it.
            room.InsufficientCash.SetActive(false);
            room.GunPrice = Part("Price").AddComponent<UiText>();
            room.CashText = Part("Cash").AddComponent<UiText>();
        }, settings: settings);
        host.Run(2);
        return host;
    }

    GameObject?[] Models => [room!.Gun1, room.Gun2, room.Gun3, room.Gun4, room.Gun5, room.Gun6, room.Gun7, room.Gun8];

    /// <summary>
    /// Gives the 1-based number of the first active model. With none active FindIndex gives -1, so
    /// this is 0 and matches no page.
    /// </summary>
    int Shown => Array.FindIndex(Models, m => m!.ActiveSelf) + 1;

    [Theory]
    [InlineData(false, 8)]
    [InlineData(true, 1)]
    public void Paging_is_a_ring_that_shows_the_wrapped_page_one_frame_after_the_press(bool forward, int wrappedTo)
    {
        using var host = Showroom();
        Assert.Equal((1, "Free", 1), (Shown, room!.GunPrice!.Text, settings.GetInt(SettingsKeys.RifleUnlocked(1))));
        if (forward)
        {
            // Seven presses without a frame between them all count: page 1 plus 7 is page 8, shown
            // after a single frame.
            for (var i = 0; i < 7; i++) room.NextButton();
            host.RunFrame();
            Assert.Equal(8, Shown);
        }

        if (forward) room.NextButton();
        else room.PreviousButton();
        host.RunFrame();
        // The first frame after a wrapping press still shows the old page, 8 going forward or 1
        // going back, although Counter is already back within 0 to 7. Only the second frame shows
        // the wrapped page.
        Assert.Equal(forward ? 8 : 1, Shown);
        Assert.InRange(room.Counter, 0, 7);

        host.RunFrame();
        Assert.Equal(wrappedTo, Shown);
        Assert.Equal(RifleTable.All[wrappedTo - 1].ShowroomPriceText, room.GunPrice.Text);
    }

    [Theory]
    [InlineData(1, 3999, false)]
    [InlineData(1, 4000, true)]
    [InlineData(2, 5999, false)]
    [InlineData(2, 6000, true)]
    [InlineData(3, 7999, false)]
    [InlineData(3, 8000, true)]
    [InlineData(4, 9999, false)]
    [InlineData(4, 10000, true)]
    [InlineData(6, 14999, false)]
    [InlineData(6, 15000, true)]
    public void Unlocking_needs_and_charges_the_price_shown_and_never_equips(int page, int cash, bool unlocked)
    {
        using var host = Showroom(cash);
        // Pages count from 0 and rifles from 1, so page 1 is rifle 2, which costs 4000.
        for (var i = 0; i < page; i++) room!.NextButton();
        host.Run(2);

        room!.UnlockButton();
        host.RunFrame();

        var rifle = page + 1;
        // Each successful row holds exactly the price, so the cash left is 0; one unit less leaves
        // the cash untouched. Gun stays 0 in both cases, since unlocking does not equip.
        Assert.Equal((unlocked ? 1 : 0, unlocked ? 0 : cash, 0), (settings.GetInt(SettingsKeys.RifleUnlocked(rifle)), settings.GetInt(SettingsKeys.Earnings), settings.GetInt(SettingsKeys.Gun)));
        Assert.Equal(!unlocked, room.InsufficientCash!.ActiveSelf);
        Assert.Equal(unlocked, room.nextb!.ActiveSelf);
        Assert.Equal((unlocked ? 0 : cash).ToString(System.Globalization.CultureInfo.InvariantCulture), room.CashText!.Text);

        // Equipping a rifle that is still locked must write nothing, so Gun remains 0 after a
        // refused purchase.
        room.EquipButton();
        Assert.Equal(unlocked ? rifle : 0, settings.GetInt(SettingsKeys.Gun));
        room.OkButton();
        Assert.True(room.nextb.ActiveSelf && !room.InsufficientCash.ActiveSelf);
    }
}
