namespace Hunt.Engine.Platform.Ads;

/// <summary>
/// The stand-in ad network: "house" ads of the game itself, drawn over the running game. Banners load at once;
/// interstitials and the rewarded video answer a request after <see cref="LoadDelay"/> of real time.
/// </summary>
public sealed class LocalAdNetwork : IAdNetwork
{
    readonly LocalRewardedVideoAd rewardedVideo;

    public LocalAdNetwork() => rewardedVideo = new LocalRewardedVideoAd(this);

    /// <summary>Every request fails with <see cref="FailureMessage"/>, as a network without fill or connection would.</summary>
    public bool Failing { get; set; }

    public string FailureMessage { get; set; } = "no fill: house ads are switched off";

    /// <summary>Unscaled seconds from a request to its answer, so a paused game still gets its ads.</summary>
    public float LoadDelay { get; set; } = 1f;

    /// <summary>Unscaled seconds the rewarded video runs.</summary>
    public float VideoLength { get; set; } = 5f;

    public double RewardAmount { get; set; } = 1;

    public string RewardType { get; set; } = "reward";

    public IRewardedVideoAd RewardedVideo => rewardedVideo;

    public IBannerView CreateBanner(string unitId, AdSize size, AdPosition position)
    {
        var banner = new LocalBannerView(this, unitId, size, position);
        LocalAdSystem.Current?.AddBanner(banner);
        return banner;
    }

    public IInterstitialAd CreateInterstitial(string unitId) => new LocalInterstitialAd(this, unitId);

    /// <summary>Why a request for the unit fails now, or null when it is filled.</summary>
    internal string? FailureFor(string unitId) =>
        Failing ? FailureMessage : string.IsNullOrEmpty(unitId) ? "no ad unit id" : null;

    /// <summary>Answers a request after the load delay: null when filled, otherwise the failure message.</summary>
    internal void Request(string unitId, Action<string?> answer)
    {
        var screen = LocalAdSystem.Current;
        if (screen is null)
        {
            Log.Warning($"ad request for '{unitId}' dropped: house ads need a running game");
            return;
        }
        screen.After(LoadDelay, () => answer(FailureFor(unitId)));
    }
}
