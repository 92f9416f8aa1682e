namespace Hunt.Engine.Platform.Ads;

/// <summary>A video-ad service: set up once with a game id, then shows video ads by placement name.</summary>
public interface IVideoAdService
{
    bool IsInitialized { get; }

    void Initialize(string gameId, bool testMode);

    /// <summary>An ad of the placement (the default one for none) can be shown now.</summary>
    bool IsReady(string? placement = null);

    /// <summary>Shows an ad of the placement (the default one for none) and reports how it ended.</summary>
    void Show(string? placement = null, Action<ShowResult>? callback = null);
}
