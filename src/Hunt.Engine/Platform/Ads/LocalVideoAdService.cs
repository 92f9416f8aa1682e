namespace Hunt.Engine.Platform.Ads;

/// <summary>
/// The stand-in video-ad service: once initialized with a game id, every placement has a house video ready unless
/// another ad is on screen. A video runs as a countdown panel that the player may skip.
/// </summary>
public sealed class LocalVideoAdService : IVideoAdService
{
    public bool IsInitialized { get; private set; }

    /// <summary>Nothing is ever ready and every show reports <see cref="ShowResult.Failed"/>.</summary>
    public bool Failing { get; set; }

    /// <summary>Unscaled seconds a video runs.</summary>
    public float VideoLength { get; set; } = 5f;

    public void Initialize(string gameId, bool testMode)
    {
        if (string.IsNullOrEmpty(gameId))
        {
            Log.Warning("video ads: no game id given; the service stays off");
            return;
        }
        IsInitialized = true;
    }

    public bool IsReady(string? placement = null) =>
        IsInitialized && !Failing && LocalAdSystem.Current is { IsShowingPanel: false };

    public void Show(string? placement = null, Action<ShowResult>? callback = null)
    {
        var panel = new LocalVideoPanel("Video ad", VideoLength,
            watched => callback?.Invoke(watched ? ShowResult.Finished : ShowResult.Skipped));
        var screen = LocalAdSystem.Current;
        if (IsInitialized && !Failing && screen is not null && screen.TryPresent(panel)) return;
        Log.Warning($"video ad '{placement ?? "default"}' could not be shown");
        callback?.Invoke(ShowResult.Failed);
    }
}
