namespace Hunt.Engine.Platform.Ads;

/// <summary>A banner of an ad network, fixed in a screen corner. It only shows once an ad has loaded into it.</summary>
public interface IBannerView
{
    string UnitId { get; }

    AdSize Size { get; }

    AdPosition Position { get; }

    bool IsLoaded { get; }

    /// <summary>Asked to be on screen (shown once loaded).</summary>
    bool IsVisible { get; }

    /// <summary>Requests an ad for the banner.</summary>
    void LoadAd();

    void Show();

    void Hide();
}
