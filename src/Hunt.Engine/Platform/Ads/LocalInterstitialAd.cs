namespace Hunt.Engine.Platform.Ads;

/// <summary>A house interstitial: a full-screen panel that stays until the player presses its Close button.</summary>
internal sealed class LocalInterstitialAd(LocalAdNetwork network, string unitId) : IInterstitialAd
{
    int requests;

    public string UnitId { get; } = unitId;

    public bool IsLoaded { get; private set; }

    public event Action? Loaded;

    public event Action? Closed;

    public event Action<string>? FailedToLoad;

    public void LoadAd()
    {
        var request = ++requests;
        network.Request(UnitId, failure =>
        {
            // A newer request replaces this one, as on a real network.
            if (request != requests) return;
            if (failure is not null)
            {
                FailedToLoad?.Invoke(failure);
                return;
            }
            IsLoaded = true;
            Loaded?.Invoke();
        });
    }

    public void Show()
    {
        if (!IsLoaded) return;
        var screen = LocalAdSystem.Current;
        if (screen is null || !screen.TryPresent(new LocalInterstitialPanel(() => Closed?.Invoke()))) return;
        IsLoaded = false;
    }
}
