/*
 * Checks the home menu's rewarded video, its message and its banners against fake ad services. The
 * constructor puts the fakes into the static AdPlatform before Home adds the ads object and the
 * menu, and Dispose resets them so they do not reach other tests. A test asks for a video, ends it
 * with a chosen result through the fake, and then reads the cash and the message.
 */
using Hunt.Engine.Hosting;
using Hunt.Engine.Platform.Ads;
using Hunt.Engine.Scenes;
using Hunt.Engine.Storage;

namespace Hunt.Game.Tests;

public sealed class MainMenuTests : IDisposable
{
    readonly FakeVideoAdService video = new();
    readonly SettingsStore settings = SettingsStore.InMemory();
    MainMenu? menu;

    public MainMenuTests()
    {
        AdPlatform.Network = new FakeAdNetwork();
        AdPlatform.VideoService = video;
    }

    public void Dispose() => AdPlatform.Reset();

    GameHost Home()
    {
        // Starting from 250 tells a payment of 100, which gives 350, from no payment.
        settings.SetInt(SettingsKeys.Earnings, 250);
        var host = GameWorld.Host(_ =>
        {
            AdsObject.Add();
            menu = new GameObject("Home").AddComponent<MainMenu>();
            menu.msg = new GameObject("No video");
            menu.msg.SetActive(false);
        }, settings: settings);
        host.Run(2);
        // The fake reports ready only once it has also been initialized, so this flag alone would
        // not make a video available.
        video.Ready = true;
        return host;
    }

    [Theory]
    [InlineData(ShowResult.Finished, 350, false)]
    [InlineData(ShowResult.Skipped, 250, false)]
    [InlineData(ShowResult.Failed, 250, true)]
    public void A_rewarded_video_pays_100_cash_when_finished_and_says_so_for_3_seconds_when_it_failed(ShowResult result, int cash, bool message)
    {
        using var host = Home();

        menu!.Rewardedvideo();
        // Show only stores the callback; End invokes it at once, which lets the test choose the
        // result.
        video.End(result);
        host.RunFrame();

        Assert.Equal(["rewardedVideo"], video.Shown);
        Assert.Equal((cash, message), (settings.GetInt(SettingsKeys.Earnings), menu.msg!.ActiveSelf));
        // One frame beyond the message time avoids testing on the boundary itself. In the rows
        // without a message this checks that none appears late.
        host.Run(GameWorld.Frames(MainMenu.MsgSeconds) + 1);
        Assert.False(menu.msg.ActiveSelf);
    }

    [Fact]
    public void With_no_video_ready_the_message_shows_and_nothing_is_played()
    {
        using var host = Home();
        video.Ready = false;

        menu!.Rewardedvideo();

        Assert.Empty(video.Shown);
        Assert.True(menu.msg!.ActiveSelf);
    }

    [Fact]
    public void The_home_menu_turns_effects_on_shows_its_banners_and_hides_them_when_left()
    {
        using var host = Home();
        // Only the menu's object is destroyed below, so the manager taken here can still be asked
        // about its banners.
        var ads = AdsManager.Instance!;
        Assert.Equal(1, settings.GetInt(SettingsKeys.Fx));
        Assert.True(ads.bannerView!.IsVisible && ads.bannerView1!.IsVisible);

        EngineObject.Destroy(menu!.GameObject);
        host.RunFrame();

        Assert.False(ads.bannerView.IsVisible || ads.bannerView1.IsVisible);
    }
}
