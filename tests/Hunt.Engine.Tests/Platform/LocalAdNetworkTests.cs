/*
 * Drives the local ad network through a headless window and checks loading, showing, closing,
 * rewards and failures. A test creates an ad, runs frames until it has loaded, shows it, then
 * finds its buttons by texture name in what the renderer drew and clicks them. The game's own
 * full-window button counts the presses that get past an ad. Ads are drawn and answer clicks only
 * as frames run, so a frame must pass between Show and looking for a button.
 */
using Hunt.Engine.Hosting;
using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Platform.Ads;
using Hunt.Engine.Tests.ImmediateGui;
using Hunt.Engine.Timing;

namespace Hunt.Engine.Tests.Platform;

public sealed class LocalAdNetworkTests : IDisposable
{
    readonly LocalAdNetwork network = new();
    /// <summary>
    /// Built in the constructor because its callback uses gamePresses, and a field initializer may
    /// not touch instance members.
    /// </summary>
    readonly GuiTestHost gui;
    int gamePresses;

    // The game's screen: one button over the whole window, drawn before the ads.
    public LocalAdNetworkTests() =>
        gui = new GuiTestHost(() => { if (Hunt.Engine.ImmediateGui.Gui.Button(new Rect(0f, 0f, 1024f, 768f), "")) gamePresses++; });

    public void Dispose() => gui.Dispose();

    /// <summary>
    /// Turns seconds into a whole number of frames. Rounding keeps a float quotient just under a
    /// whole number from losing a frame.
    /// </summary>
    void RunFor(float seconds) => gui.Host.Run((int)MathF.Round(seconds / ((HeadlessBackend)gui.Host.Backend).FrameTime));

    /// <summary>
    /// Single throws unless exactly one texture of that name was drawn, so a missing or doubled
    /// button fails the test here.
    /// </summary>
    Rect Drawn(string textureName) => gui.Renderer.Textures.Single(c => c.Texture!.Name == textureName).Rect;

    void ClickAt(Rect rect)
    {
        gui.Input.Click(rect.Center.X, rect.Center.Y);
        gui.Play();
    }

    [Fact]
    public void AnInterstitialLoadsAfterASecondOfRealTimeAndHoldsThePointerUntilClosed()
    {
        var ad = network.CreateInterstitial("house-interstitial");
        var closed = 0;
        ad.Closed += () => closed++;
        // Game time stands still, so the ad can only load if its one second is counted in real
        // time: not yet at 0.9 s, done at 1.1 s.
        Time.TimeScale = 0f;

        ad.LoadAd();
        RunFor(0.9f);
        Assert.False(ad.IsLoaded);
        RunFor(0.2f);
        Assert.True(ad.IsLoaded);

        ad.Show();
        gui.Host.RunFrame();
        // This spot lies on the game's button but off the Close button, so a count of zero shows
        // that the ad holds the pointer. The same click counts once the ad is closed.
        ClickAt(new Rect(100f, 700f, 1f, 1f));
        Assert.Equal((0, 0), (gamePresses, closed));

        ClickAt(Drawn("button Close"));
        Assert.Equal((0, 1), (gamePresses, closed));
        // An interstitial is used up by being shown and must be loaded again before the next time.
        Assert.False(ad.IsLoaded);

        ClickAt(new Rect(100f, 700f, 1f, 1f));
        Assert.Equal(1, gamePresses);
    }

    [Theory]
    [InlineData(false, "Opening Started Rewarded 1 reward Closed")]
    [InlineData(true, "Opening Started Closed")]
    public void TheRewardedVideoRewardsOnlyWhenWatchedToTheEnd(bool skip, string expected)
    {
        var video = network.RewardedVideo;
        var events = new List<string>();
        video.Opening += () => events.Add("Opening");
        video.Started += () => events.Add("Started");
        video.Rewarded += (amount, type) => events.Add($"Rewarded {amount} {type}");
        video.Closed += () => events.Add("Closed");
        video.LoadAd("house-rewarded-video");
        // Loading takes a second, so 1.1 s is enough. The 5.1 s below likewise runs just past the
        // end of the video, which is when the reward comes.
        RunFor(1.1f);

        video.Show();
        gui.Host.RunFrame();
        if (skip) ClickAt(Drawn("button Skip"));
        else RunFor(5.1f);

        Assert.Equal(expected, string.Join(' ', events));
        Assert.False(video.IsLoaded);
        Assert.Equal(0, gamePresses);
    }

    [Fact]
    public void BannersShowInTheirTopCornersOnlyWhenLoadedAndVisible()
    {
        var strip = network.CreateBanner("house-banner-top-left", AdSize.Standard, AdPosition.TopLeft);
        var square = network.CreateBanner("house-banner-top-right", AdSize.Square150, AdPosition.TopRight);
        gui.Host.RunFrame();
        Assert.DoesNotContain(gui.Renderer.Textures, c => c.Texture!.Name.StartsWith("house", StringComparison.Ordinal));

        // Banners need no second of waiting and are there in the next frame. The square one sits
        // against the right edge: 1024 - 150 = 874.
        strip.LoadAd();
        square.LoadAd();
        gui.Host.RunFrame();
        Assert.Equal(new Rect(0f, 0f, 320f, 50f), Drawn("house banner"));
        Assert.Equal(new Rect(874f, 0f, 150f, 150f), Drawn("house square banner"));

        square.Hide();
        gui.Host.RunFrame();
        Assert.True(strip.IsVisible && !square.IsVisible);
        Assert.DoesNotContain(gui.Renderer.Textures, c => c.Texture!.Name == "house square banner");
    }

    [Fact]
    public void TheHouseAdsTakeTheLookTheGameHandsIn()
    {
        // HouseAds is static, so the finally block puts the old look back even when an assert
        // fails, or later tests would search in vain for a Close button.
        var plain = AdPlatform.HouseAds;
        try
        {
            Assert.Same(HouseAdLook.Plain, plain);
            // The with expression makes a changed copy and leaves the shared Plain look alone. The
            // caption becomes part of the texture name, hence "button Done".
            AdPlatform.HouseAds = HouseAdLook.Plain with { CloseCaption = "Done" };
            var ad = network.CreateInterstitial("house-interstitial");
            ad.LoadAd();
            RunFor(1.1f);
            ad.Show();
            gui.Play();

            Assert.Contains(gui.Renderer.Textures, c => c.Texture!.Name == "button Done");
            Assert.Throws<ArgumentNullException>(() => AdPlatform.HouseAds = null!);
        }
        finally
        {
            AdPlatform.HouseAds = plain;
        }
    }

    [Fact]
    public void AFailingNetworkAnswersEveryRequestWithItsMessage()
    {
        network.Failing = true;
        var banner = network.CreateBanner("house-banner-top-left", AdSize.Standard, AdPosition.TopLeft);
        var ad = network.CreateInterstitial("house-interstitial");
        var failures = new List<string>();
        ad.FailedToLoad += failures.Add;
        network.RewardedVideo.FailedToLoad += failures.Add;

        banner.LoadAd();
        ad.LoadAd();
        network.RewardedVideo.LoadAd("house-rewarded-video");
        RunFor(1.1f);

        Assert.False(banner.IsLoaded || ad.IsLoaded || network.RewardedVideo.IsLoaded);
        // The banner fails too, but nobody listens to it here, so two messages arrive and not
        // three.
        Assert.Equal([network.FailureMessage, network.FailureMessage], failures);
    }
}
