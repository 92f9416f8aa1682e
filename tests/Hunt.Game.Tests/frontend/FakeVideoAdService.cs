using Hunt.Engine.Platform.Ads;

namespace Hunt.Game.Tests;

/// <summary>A video service whose readiness the test sets and whose videos end when the test says so.</summary>
internal sealed class FakeVideoAdService : IVideoAdService
{
    Action<ShowResult>? pending;

    public bool Ready { get; set; }

    public bool IsInitialized => Initializations > 0;

    public int Initializations { get; private set; }

    public List<string?> Shown { get; } = new();

    public void Initialize(string gameId, bool testMode) => Initializations++;

    public bool IsReady(string? placement = null) => IsInitialized && Ready;

    public void Show(string? placement = null, Action<ShowResult>? callback = null)
    {
        Shown.Add(placement);
        pending = callback;
    }

    public void End(ShowResult result) => pending?.Invoke(result);
}
