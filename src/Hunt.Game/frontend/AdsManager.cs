using System.Collections;
using System.Globalization;
using Hunt.Engine.Platform;
using Hunt.Engine.Platform.Ads;
using Hunt.Engine.Scenes;
using Hunt.Engine.Storage;
using Hunt.Engine.Timing;

namespace Hunt.Game;

/// <summary>
/// The one object through which the game shows advertising, from the first scene that carries one to the end of the
/// run: the two corner banners, the interstitial and the network's rewarded video of the ad network, and the video
/// ads of the video service. Requests on ads that the set-up has not created do nothing.
/// </summary>
public partial class AdsManager : Behaviour
{
    public const int VideoRewardCoins = 50;

    [CloneIgnore] public IBannerView? bannerView;
    [CloneIgnore] public IBannerView? bannerView1;
    [CloneIgnore] public IInterstitialAd? interstitial;
    [CloneIgnore] public IRewardedVideoAd? rewardBasedVideo;
    public bool showNetworkInterstitial;
    public string zoneId = "rewardedVideo";
    public string rewardedVideoID = "";

    public static AdsManager? Instance
    {
        get
        {
            if (!_instance)
            {
                _instance = FindObjectOfType<AdsManager>();
                DontDestroyOnLoad(_instance);
            }
            return _instance;
        }
    }

    protected override void Awake()
    {
        if (!_instance)
        {
            _instance = this;
            DontDestroyOnLoad(GameObject);
        }
        else if (_instance != this)
        {
            Destroy(GameObject);
        }
    }

    public void showBanner() => bannerView?.Show();

    public void hideBanner() => bannerView?.Hide();

    public void showBigBanner() => bannerView1?.Show();

    public void hideBigBanner() => bannerView1?.Hide();

    public void ShowVideoADS()
    {
        var video = AdPlatform.VideoService;
        if (video.IsReady()) video.Show();
    }

    public void showVideo() => ShowVideoADS();

    public void ShowInterstitail()
    {
        if (interstitial is null) return;
        if (interstitial.IsLoaded)
        {
            interstitial.Show();
            return;
        }
        showNetworkInterstitial = true;
        interstitial.LoadAd();
    }

    public void showVideoOrInterstitial()
    {
        if (AdPlatform.VideoService.IsReady()) ShowVideoADS();
        else ShowInterstitail();
    }

    public void requestInterstitial() => interstitial?.LoadAd();

    /// <summary>Attached to the interstitial's loaded event: a show asked for while it was loading happens now.</summary>
    public void HandleInterstitialLoaded()
    {
        if (!showNetworkInterstitial) return;
        showNetworkInterstitial = false;
        interstitial?.Show();
    }

    public void HideNetworkInterstitial() => showNetworkInterstitial = false;

    public void initNetworkBanner(string unitId) => bannerView = LoadHidden(unitId, AdSize.Standard, AdPosition.TopLeft);

    public void initNetworkBanner1(string unitId) => bannerView1 = LoadHidden(unitId, AdSize.Square150, AdPosition.TopRight);

    /// <summary>A banner loads at once but stays hidden until a screen asks for it.</summary>
    static IBannerView LoadHidden(string unitId, AdSize size, AdPosition position)
    {
        var banner = AdPlatform.Network.CreateBanner(unitId, size, position);
        banner.LoadAd();
        banner.Hide();
        return banner;
    }

    public void initNetworkInterstitial(string unitId)
    {
        interstitial = AdPlatform.Network.CreateInterstitial(unitId);
        // Handlers first: a network that answers at once must still find them.
        interstitial.Closed += networkClosed;
        interstitial.Loaded += HandleInterstitialLoaded;
        interstitial.LoadAd();
    }

    /// <summary>Every close requests the next interstitial, so one is normally loaded before it is wanted.</summary>
    public void networkClosed()
    {
        Log.Info("interstitial closed.");
        requestInterstitial();
    }

    public void RequestRewardBasedVideo(string unitId)
    {
        rewardedVideoID = unitId;
        var video = AdPlatform.Network.RewardedVideo;
        rewardBasedVideo = video;
        Listen(video);
        video.LoadAd(unitId);
    }

    /// <summary>
    /// Every request and every close asks again, so the handlers are taken off before they go on: attached on each
    /// call they would double with every video watched and each event would run once per earlier request.
    /// </summary>
    void Listen(IRewardedVideoAd video)
    {
        video.Loaded -= HandleRewardBasedVideoLoaded;
        video.FailedToLoad -= HandleRewardBasedVideoFailedToLoad;
        video.Opening -= HandleRewardBasedVideoOpened;
        video.Started -= HandleRewardBasedVideoStarted;
        video.Closed -= HandleRewardBasedVideoClosed;
        video.Rewarded -= HandleRewardBasedVideoRewarded;
        video.Loaded += HandleRewardBasedVideoLoaded;
        video.FailedToLoad += HandleRewardBasedVideoFailedToLoad;
        video.Opening += HandleRewardBasedVideoOpened;
        video.Started += HandleRewardBasedVideoStarted;
        video.Closed += HandleRewardBasedVideoClosed;
        video.Rewarded += HandleRewardBasedVideoRewarded;
    }

    public void ShowRewardBasedVideo()
    {
        if (rewardBasedVideo is { IsLoaded: true })
        {
            rewardBasedVideo.Show();
            return;
        }
        RequestRewardBasedVideo(rewardedVideoID);
        Log.Warning("Reward based video ad is not ready yet.");
    }

    public void InitVideoAds(string gameId)
    {
        var video = AdPlatform.VideoService;
        if (!video.IsInitialized) video.Initialize(gameId, testMode: false);
    }

    public void showRewardedVideo()
    {
        if (AdPlatform.VideoService.IsReady()) ShowRewardedVideoADS();
    }

    public void ShowRewardedVideoADS()
    {
        var video = AdPlatform.VideoService;
        if (!video.IsReady())
        {
            Log.Warning("Fetching the video ad failed.");
            return;
        }
        video.Show(null, result => Log.Info(result == ShowResult.Finished
            ? "Watched full Video . Result was :: " + result
            : "No award given. Result was :: " + result));
    }

    public void Rewardedvideo()
    {
        Log.Info("hjk");
        var video = AdPlatform.VideoService;
        if (video.IsReady(zoneId)) video.Show(zoneId, HandleShowResult);
        else StartRoutine(MsgOffDelay());
    }

    public void HandleShowResult(ShowResult result)
    {
        switch (result)
        {
            case ShowResult.Failed:
                StartRoutine(MsgOffDelay());
                break;
            case ShowResult.Finished:
                Settings.SetInt(SettingsKeys.Coins, Settings.GetInt(SettingsKeys.Coins) + VideoRewardCoins);
                break;
        }
    }

    public IEnumerator MsgOffDelay()
    {
        yield return new WaitForSeconds(5f);
    }

    public void HandleRewardBasedVideoLoaded() => Log.Info("HandleRewardBasedVideoLoaded event received.");

    public void HandleRewardBasedVideoFailedToLoad(string message) =>
        Log.Info("HandleRewardBasedVideoFailedToLoad event received with message: " + message);

    public void HandleRewardBasedVideoOpened() => Log.Info("HandleRewardBasedVideoOpened event received");

    public void HandleRewardBasedVideoStarted() => Log.Info("HandleRewardBasedVideoStarted event received");

    public void HandleRewardBasedVideoClosed()
    {
        Log.Info("HandleRewardBasedVideoClosed event received");
        RequestRewardBasedVideo(rewardedVideoID);
    }

    public void HandleRewardBasedVideoRewarded(double amount, string type)
    {
        Log.Info("HandleRewardBasedVideoRewarded event received for " + amount.ToString(CultureInfo.InvariantCulture) + " " + type);
        Settings.SetString(SettingsKeys.GetReward, "true");
        Settings.Save();
    }
}
