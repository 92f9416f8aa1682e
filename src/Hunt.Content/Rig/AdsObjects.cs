using Hunt.Engine.Scenes;
using Hunt.Game;

namespace Hunt.Content.Rig;

/// <summary>The ads object of a scene: the facade and its set-up with the house ad ids.</summary>
public static class AdsObjects
{
    public static GameObject Add()
    {
        var ads = new GameObject("AdsManager");
        ads.AddComponent<AdsManager>();
        var setup = ads.AddComponent<adInitialize>();
        setup.BannerId = "house-banner-top-left";
        setup.BigBannerId = "house-banner-top-right";
        setup.InterstitialId = "house-interstitial";
        setup.videoGameId = "house-video";
        setup.networkRewardedVideo = "house-rewarded-video";
        return ads;
    }
}
