namespace Hunt.Engine.Platform.Ads;

/// <summary>A house banner: its picture is local, so a request fills it at once unless the network is failing.</summary>
internal sealed class LocalBannerView(LocalAdNetwork network, string unitId, AdSize size, AdPosition position) : IBannerView
{
    public string UnitId { get; } = unitId;

    public AdSize Size { get; } = size;

    public AdPosition Position { get; } = position;

    public bool IsLoaded { get; private set; }

    public bool IsVisible { get; private set; } = true;

    public bool IsOnScreen => IsLoaded && IsVisible;

    public void LoadAd()
    {
        var failure = network.FailureFor(UnitId);
        if (failure is null) IsLoaded = true;
        else Log.Warning($"banner '{UnitId}' did not load: {failure}");
    }

    public void Show() => IsVisible = true;

    public void Hide() => IsVisible = false;
}
