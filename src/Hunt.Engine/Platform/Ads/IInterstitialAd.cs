namespace Hunt.Engine.Platform.Ads;

/// <summary>A full-screen ad of an ad network. Each loaded ad shows once; request the next one after a close.</summary>
public interface IInterstitialAd
{
    string UnitId { get; }

    bool IsLoaded { get; }

    event Action? Loaded;

    /// <summary>The player closed the ad.</summary>
    event Action? Closed;

    /// <summary>The request failed; carries the network's message.</summary>
    event Action<string>? FailedToLoad;

    /// <summary>Requests an ad; <see cref="Loaded"/> or <see cref="FailedToLoad"/> follows later.</summary>
    void LoadAd();

    /// <summary>Shows the loaded ad; nothing when none has loaded.</summary>
    void Show();
}
