namespace Hunt.Engine.Platform.Ads;

/// <summary>The rewarded video of an ad network: one instance per network, loaded by unit id, shown once per load.</summary>
public interface IRewardedVideoAd
{
    bool IsLoaded { get; }

    event Action? Loaded;

    /// <summary>The request failed; carries the network's message.</summary>
    event Action<string>? FailedToLoad;

    event Action? Opening;

    event Action? Started;

    event Action? Closed;

    /// <summary>Watched far enough to earn the reward: its amount and type.</summary>
    event Action<double, string>? Rewarded;

    /// <summary>Requests a video for the unit; <see cref="Loaded"/> or <see cref="FailedToLoad"/> follows later.</summary>
    void LoadAd(string unitId);

    /// <summary>Plays the loaded video; nothing when none has loaded.</summary>
    void Show();
}
