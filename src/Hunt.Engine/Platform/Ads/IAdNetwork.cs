namespace Hunt.Engine.Platform.Ads;

/// <summary>A mobile ad network: banners and interstitials by unit id, and its one rewarded video.</summary>
public interface IAdNetwork
{
    /// <summary>A new banner; like the networks' own, it is visible until hidden and shows once an ad has loaded.</summary>
    IBannerView CreateBanner(string unitId, AdSize size, AdPosition position);

    IInterstitialAd CreateInterstitial(string unitId);

    /// <summary>The network's single rewarded-video instance.</summary>
    IRewardedVideoAd RewardedVideo { get; }
}
