using Hunt.Engine.Platform;
using Hunt.Engine.Scenes;
using Hunt.Engine.Timing;

namespace Hunt.Game;

/// <summary>
/// Sets the ads up once per run, with the unit ids and game id authored on it, when its scene object is created;
/// its other operations are there for controls to call.
/// </summary>
public partial class adInitialize : Behaviour
{
    public string BannerId = "";
    public string BigBannerId = "";
    public string InterstitialId = "";
    public string videoGameId = "";
    public string networkRewardedVideo = "";

    protected override void Awake()
    {
        Time.TimeScale = 1f;
        if (!initializeOnce) return;
        initializeOnce = false;
        AdsManager.BannerAtLeft = true;
        var ads = AdsManager.Instance;
        if (ads is null)
        {
            Log.Warning("adInitialize found no AdsManager; ads stay off");
        }
        else
        {
            ads.initNetworkBanner(BannerId);
            ads.initNetworkBanner1(BigBannerId);
            ads.initNetworkInterstitial(InterstitialId);
            ads.InitVideoAds(videoGameId);
        }
        Application.KeepScreenOn = true;
    }

    public void ShowInterstitial() => AdsManager.Instance?.ShowInterstitail();

    public void hideInterstitial() => AdsManager.Instance?.HideNetworkInterstitial();

    public void requestNetworkRewarded() => AdsManager.Instance?.RequestRewardBasedVideo(networkRewardedVideo);

    public void showVideoAD() => AdsManager.Instance?.ShowVideoADS();

    public void ShowNextLevel() => SceneManager.LoadSceneAsync(SceneManager.ActiveScene.BuildIndex + 1);
}
