/*
 * Simulates an interstitial under the test's control: LoadAd merely counts, and Arrive and Close
 * raise the events.
 */
using Hunt.Engine.Platform.Ads;

namespace Hunt.Game.Tests;

/// <summary>An interstitial whose ad arrives when the test says so.</summary>
internal sealed class FakeInterstitialAd(string unitId) : IInterstitialAd
{
    public string UnitId { get; } = unitId;

    public bool IsLoaded { get; private set; }

    public int Requests { get; private set; }

    public int Shows { get; private set; }

    public event Action? Loaded;

    public event Action? Closed;

    /// <summary>
    /// Loading never fails here, so subscribers are accepted and dropped.
    /// </summary>
    public event Action<string>? FailedToLoad
    {
        add { }
        remove { }
    }

    public void LoadAd() => Requests++;

    public void Show()
    {
        if (!IsLoaded) return;
        // A shown ad is spent, so another show needs another arrival.
        IsLoaded = false;
        Shows++;
    }

    public void Arrive()
    {
        // Set before the event, because a handler may call Show at once.
        IsLoaded = true;
        Loaded?.Invoke();
    }

    public void Close() => Closed?.Invoke();
}
