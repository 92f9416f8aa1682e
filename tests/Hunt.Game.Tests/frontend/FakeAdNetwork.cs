using Hunt.Engine.Platform.Ads;

namespace Hunt.Game.Tests;

/// <summary>Banners and interstitials that record what was asked of them; the rewarded video is the house one.</summary>
internal sealed class FakeAdNetwork : IAdNetwork
{
    public List<FakeBannerView> Banners { get; } = new();

    public List<FakeInterstitialAd> Interstitials { get; } = new();

    public IRewardedVideoAd RewardedVideo { get; } = new LocalAdNetwork().RewardedVideo;

    public IBannerView CreateBanner(string unitId, AdSize size, AdPosition position)
    {
        var banner = new FakeBannerView(unitId, size, position);
        Banners.Add(banner);
        return banner;
    }

    public IInterstitialAd CreateInterstitial(string unitId)
    {
        var ad = new FakeInterstitialAd(unitId);
        Interstitials.Add(ad);
        return ad;
    }
}
