/*
 * Carries a rewarded video from request to reward. LoadAd asks the network, whose delayed answer
 * sets IsLoaded; Show spends that load on a LocalVideoPanel, which calls Ended once it is over.
 */
namespace Hunt.Engine.Platform.Ads;

/// <summary>The house rewarded video: a countdown panel that rewards when watched to the end and closes either way.</summary>
internal sealed class LocalRewardedVideoAd(LocalAdNetwork network) : IRewardedVideoAd
{
    int requests;

    public bool IsLoaded { get; private set; }

    public event Action? Loaded;

    public event Action<string>? FailedToLoad;

    public event Action? Opening;

    public event Action? Started;

    public event Action? Closed;

    public event Action<double, string>? Rewarded;

    public void LoadAd(string unitId)
    {
        var request = ++requests;
        network.Request(unitId, failure =>
        {
            // After two LoadAd calls requests is 2, so the answer that captured 1 is dropped
            // without an event.
            if (request != requests) return;
            IsLoaded = failure is null;
            if (failure is null) Loaded?.Invoke();
            else FailedToLoad?.Invoke(failure);
        });
    }

    public void Show()
    {
        if (!IsLoaded) return;
        var screen = LocalAdSystem.Current;
        var panel = new LocalVideoPanel("Watch to the end for your reward", network.VideoLength, Ended);
        if (screen is null || !screen.TryPresent(panel)) return;
        // Cleared only once the panel is up, so a refused Show leaves the video loaded for another
        // try.
        IsLoaded = false;
        Opening?.Invoke();
        Started?.Invoke();
    }

    void Ended(bool watched)
    {
        if (watched) Rewarded?.Invoke(network.RewardAmount, network.RewardType);
        Closed?.Invoke();
    }
}
