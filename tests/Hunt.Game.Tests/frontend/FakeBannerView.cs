/*
 * Stands in for a banner by keeping its creation arguments and turning LoadAd, Show and Hide into
 * flags, with no drawing or delay.
 */
using Hunt.Engine.Platform.Ads;

namespace Hunt.Game.Tests;

internal sealed class FakeBannerView(string unitId, AdSize size, AdPosition position) : IBannerView
{
    public string UnitId { get; } = unitId;

    public AdSize Size { get; } = size;

    public AdPosition Position { get; } = position;

    public bool IsLoaded { get; private set; }

    /// <summary>
    /// Starts as true so that a test can tell whether Hide was really called.
    /// </summary>
    public bool IsVisible { get; private set; } = true;

    public void LoadAd() => IsLoaded = true;

    public void Show() => IsVisible = true;

    public void Hide() => IsVisible = false;
}
