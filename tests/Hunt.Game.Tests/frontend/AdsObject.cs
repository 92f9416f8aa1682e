using Hunt.Engine.Scenes;

namespace Hunt.Game.Tests;

/// <summary>The facade and its set-up on one object, with unit ids the fakes report back.</summary>
internal static class AdsObject
{
    public static GameObject Add()
    {
        var ads = new GameObject("AdsManager");
        ads.AddComponent<AdsManager>();
        var setup = ads.AddComponent<adInitialize>();
        setup.BannerId = "banner";
        setup.BigBannerId = "big banner";
        setup.InterstitialId = "interstitial";
        setup.videoGameId = "game";
        return ads;
    }
}
