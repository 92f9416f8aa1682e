/*
 * Exercises the AdsManager facade together with its set-up component, from banners and
 * interstitials to rewarded videos. The constructor puts recording fakes into the static
 * AdPlatform, and tests of the house ads call AdPlatform.Reset first to do without them. Either
 * choice must be made before MenuHost, whose first frame runs the set-up against whatever
 * AdPlatform then holds. Tests then call the facade, make the fakes or the frame clock move on,
 * and read the counters, the log or the settings.
 */
using Hunt.Engine.Hosting;
using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Inputs;
using Hunt.Engine.Platform;
using Hunt.Engine.Platform.Ads;
using Hunt.Engine.Scenes;
using Hunt.Engine.Storage;

namespace Hunt.Game.Tests;

public sealed class AdsManagerTests : IDisposable
{
    const string Menu = "Menu";
    const string Later = "Later";

    readonly FakeAdNetwork network = new();
    readonly FakeVideoAdService video = new();

    public AdsManagerTests()
    {
        AdPlatform.Network = network;
        AdPlatform.VideoService = video;
    }

    /// <summary>
    /// AdPlatform is static, so fakes left in it would leak into later tests.
    /// </summary>
    public void Dispose() => AdPlatform.Reset();

    /// <summary>
    /// Builds a host with two scenes and runs one frame so that the set-up is done on return. Menu
    /// holds the facade with its set-up, while Later holds just a second facade, which tests the
    /// handling of duplicates.
    /// </summary>
    static GameHost MenuHost(ScriptedInput? input = null, SettingsStore? settings = null)
    {
        var scenes = new SceneRegistry()
            .Add(Menu, _ => AdsObject.Add())
            .Add(Later, _ => new GameObject("copy").AddComponent<AdsManager>());
        var host = GameWorld.Host(scenes, Menu, input, settings);
        host.RunFrame();
        return host;
    }

    static void Load(GameHost host, string scene)
    {
        SceneManager.LoadScene(scene);
        // The frames let the requested load, and the removal of any duplicate, take effect before
        // the caller asserts.
        host.Run(2);
    }

    [Fact]
    public void A_second_facade_in_a_later_scene_removes_itself_and_the_first_is_kept()
    {
        using var host = MenuHost();
        var first = AdsManager.Instance;
        Assert.NotNull(first);

        Load(host, Later);

        Assert.Same(first, AdsManager.Instance);
        // The reference check above would also pass for a destroyed object; this conversion to
        // bool tests that it is still alive.
        Assert.True(first);
        Assert.Single(EngineObject.FindObjectsOfType<AdsManager>());
    }

    [Fact]
    public void Entering_the_first_scene_twice_sets_the_ads_up_once()
    {
        using var host = MenuHost();
        // Menu's builder runs again on the way back and adds a second facade with a second set-up,
        // yet the counts below must stay those of one.
        Load(host, Later);
        Load(host, Menu);

        Assert.Equal(2, network.Banners.Count);
        Assert.Single(network.Interstitials);
        Assert.Equal(1, video.Initializations);
        Assert.True(AdsManager.BannerAtLeft);
    }

    [Fact]
    public void After_set_up_both_banners_are_loaded_and_hidden_the_interstitial_is_requested_and_the_screen_kept_on()
    {
        using var host = MenuHost();
        var ads = AdsManager.Instance!;
        Assert.True(Application.KeepScreenOn);

        // A fake banner starts out visible, so false in the last place proves that the set-up hid
        // it.
        Assert.Equal(
            [("banner", AdSize.Standard, AdPosition.TopLeft, true, false), ("big banner", AdSize.Square150, AdPosition.TopRight, true, false)],
            network.Banners.Select(b => (b.UnitId, b.Size, b.Position, b.IsLoaded, b.IsVisible)));
        Assert.Equal(("interstitial", 1), (network.Interstitials[0].UnitId, network.Interstitials[0].Requests));

        ads.hideBigBanner();
        Assert.False(network.Banners[1].IsVisible);
        ads.showBigBanner();
        Assert.True(network.Banners[1].IsVisible);
        Assert.False(network.Banners[0].IsVisible);
    }

    [Fact]
    public void Requests_before_the_set_up_do_nothing()
    {
        // Only the facade is added, without adInitialize, so it has no banners or interstitial to
        // act on.
        using var host = GameWorld.Host(_ => new GameObject("ads").AddComponent<AdsManager>());
        var ads = AdsManager.Instance!;

        ads.showBanner();
        ads.showBigBanner();
        ads.ShowInterstitail();
        ads.showVideoOrInterstitial();

        Assert.False(ads.showNetworkInterstitial);
        Assert.Empty(network.Banners);
        Assert.Empty(video.Shown);
    }

    /// <summary>
    /// Dropping the request before the ad arrives must cancel the pending show.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void An_interstitial_asked_for_while_loading_shows_once_when_it_arrives_unless_dropped(bool dropFirst, int expectedShows)
    {
        using var host = MenuHost();
        var ads = AdsManager.Instance!;
        var ad = network.Interstitials[0];

        ads.ShowInterstitail();
        // The set-up made the first request; asking for an ad that is not loaded makes the second.
        Assert.Equal((0, 2), (ad.Shows, ad.Requests));
        if (dropFirst) ads.HideNetworkInterstitial();
        ad.Arrive();
        // The second arrival checks that the pending wish was used up by the first show, since a
        // wish still set would show the ad again.
        ad.Arrive();

        Assert.Equal(expectedShows, ad.Shows);
    }

    [Fact]
    public void Closing_the_interstitial_requests_the_next_one_and_a_loaded_one_shows_at_once()
    {
        using var host = MenuHost();
        var ads = AdsManager.Instance!;
        var ad = network.Interstitials[0];

        ad.Arrive();
        ads.ShowInterstitail();
        // The only request is the set-up's, because a loaded ad needs no new one to be shown.
        Assert.Equal((1, 1), (ad.Shows, ad.Requests));

        ad.Close();
        Assert.Equal(2, ad.Requests);
        Assert.Contains("interstitial closed.", Log.Recent);
    }

    /// <summary>
    /// Without a ready video the call falls back to the interstitial, which is not loaded either,
    /// so it is marked as wanted and requested a second time.
    /// </summary>
    [Theory]
    [InlineData(true, 1, false, 1)]
    [InlineData(false, 0, true, 2)]
    public void A_video_is_shown_when_one_is_ready_otherwise_the_interstitial(bool ready, int videos, bool interstitialWanted, int requests)
    {
        using var host = MenuHost();
        video.Ready = ready;

        AdsManager.Instance!.showVideoOrInterstitial();

        Assert.Equal(videos, video.Shown.Count);
        Assert.Equal(interstitialWanted, AdsManager.Instance.showNetworkInterstitial);
        Assert.Equal(requests, network.Interstitials[0].Requests);
    }

    /// <summary>
    /// Only Finished pays: 30 + 50 = 80, while a skipped or failed video leaves the 30 coins as
    /// they were.
    /// </summary>
    [Theory]
    [InlineData(ShowResult.Finished, 80)]
    [InlineData(ShowResult.Skipped, 30)]
    [InlineData(ShowResult.Failed, 30)]
    public void A_finished_rewarded_video_adds_50_coins(ShowResult result, int expectedCoins)
    {
        var settings = SettingsStore.InMemory();
        settings.SetInt(SettingsKeys.Coins, 30);
        using var host = MenuHost(settings: settings);
        video.Ready = true;

        AdsManager.Instance!.Rewardedvideo();
        Assert.Equal(["rewardedVideo"], video.Shown);
        video.End(result);

        Assert.Equal(expectedCoins, settings.GetInt(SettingsKeys.Coins));
        // The reward goes to the coins alone and does not count as earnings.
        Assert.Equal(0, settings.GetInt(SettingsKeys.Earnings));
    }

    [Fact]
    public void The_house_interstitial_closes_with_its_Close_button_and_the_next_one_is_requested()
    {
        AdPlatform.Reset();
        var input = new ScriptedInput();
        using var host = MenuHost(input);
        var ads = AdsManager.Instance!;
        // The house ad loads over time, and 1.1 seconds of frames are enough for it to arrive.
        host.Run(GameWorld.Frames(1.1f));
        Assert.True(ads.interstitial!.IsLoaded);

        ads.ShowInterstitail();
        // One frame has to be drawn before the renderer has a Close button whose rectangle can be
        // looked up and clicked.
        host.RunFrame();
        var renderer = (NullGuiRenderer)host.World.GetSystem<GuiSystem>().Renderer;
        var close = renderer.Textures.Single(c => c.Texture!.Name == "button Close").Rect;
        input.Click(close.Center.X, close.Center.Y);
        host.Run(3);

        Assert.Contains("interstitial closed.", Log.Recent);
        // The shown ad is used up and its successor is still loading, which takes the further 1.1
        // seconds below.
        Assert.False(ads.interstitial.IsLoaded);
        host.Run(GameWorld.Frames(1.1f));
        Assert.True(ads.interstitial.IsLoaded);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_house_interstitial_asked_for_before_it_has_loaded_shows_once_on_arrival_unless_dropped(bool dropFirst)
    {
        AdPlatform.Reset();
        using var host = MenuHost();
        var ads = AdsManager.Instance!;
        var renderer = (NullGuiRenderer)host.World.GetSystem<GuiSystem>().Renderer;
        bool Showing() => renderer.Textures.Any(c => c.Texture!.Name == "button Close");

        ads.ShowInterstitail();
        if (dropFirst) ads.HideNetworkInterstitial();
        host.RunFrame();
        Assert.False(Showing());
        host.Run(GameWorld.Frames(1.1f));

        // Showing uses up the loaded ad, whereas a dropped request leaves it loaded and unseen, so
        // exactly one of these two checks finds true.
        Assert.Equal(!dropFirst, Showing());
        Assert.Equal(dropFirst, ads.interstitial!.IsLoaded);
        Assert.False(ads.showNetworkInterstitial);
    }

    [Fact]
    public void The_house_rewarded_video_logs_each_event_and_saves_the_reward_at_once()
    {
        AdPlatform.Reset();
        // A real directory is needed because the test reads the reward back from disk.
        var directory = Directory.CreateTempSubdirectory("hunt-ads-");
        try
        {
            var settings = SettingsStore.Open(directory.FullName);
            using var host = MenuHost(settings: settings);
            var ads = AdsManager.Instance!;

            ads.RequestRewardBasedVideo("house-rewarded-video");
            host.Run(GameWorld.Frames(1.1f));
            ads.ShowRewardBasedVideo();
            // The house video plays over time; 5.1 seconds of frames carry it through to its
            // closed event.
            host.Run(GameWorld.Frames(5.1f));

            // The order matters as well: the reward is reported before the video closes.
            Assert.Equal(
            [
                "HandleRewardBasedVideoLoaded event received.",
                "HandleRewardBasedVideoOpened event received",
                "HandleRewardBasedVideoStarted event received",
                "HandleRewardBasedVideoRewarded event received for 1 reward",
                "HandleRewardBasedVideoClosed event received",
            ], Log.Recent.Where(line => line.StartsWith("HandleRewardBasedVideo", StringComparison.Ordinal)));
            // A second store opened on the same directory sees only what was written to disk, so
            // this fails if the reward is merely held in memory.
            Assert.Equal("true", SettingsStore.Open(directory.FullName).GetString(SettingsKeys.GetReward));
            Assert.Equal("house-rewarded-video", ads.rewardedVideoID);
        }
        finally
        {
            directory.Delete(recursive: true);
        }
    }

    [Fact]
    public void Each_rewarded_video_runs_every_handler_once_however_many_were_watched_before()
    {
        AdPlatform.Reset();
        using var host = MenuHost();
        var ads = AdsManager.Instance!;
        ads.RequestRewardBasedVideo("house-rewarded-video");
        // The video is requested only once, before the loop, so each later round relies on the
        // next one loading after the last has closed.
        for (var video = 0; video < 3; video++)
        {
            host.Run(GameWorld.Frames(1.1f));
            ads.ShowRewardBasedVideo();
            host.Run(GameWorld.Frames(5.1f));
        }

        // Handlers subscribed anew for each video would run 1 + 2 + 3 = 6 times instead of 3.
        foreach (var handler in new[] { "Loaded", "Opened", "Started", "Rewarded", "Closed" })
            Assert.Equal(3, Log.Recent.Count(line => line.StartsWith("HandleRewardBasedVideo" + handler, StringComparison.Ordinal)));
    }
}
