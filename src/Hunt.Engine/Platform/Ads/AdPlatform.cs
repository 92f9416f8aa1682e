namespace Hunt.Engine.Platform.Ads;

/// <summary>
/// The ad services the game talks to. The real network and video service are out of reach on the desktop, so these
/// start as the local stand-ins; a real implementation or a test fake replaces them here.
/// </summary>
public static class AdPlatform
{
    static IAdNetwork network = new LocalAdNetwork();
    static IVideoAdService videoService = new LocalVideoAdService();
    static HouseAdLook houseAds = HouseAdLook.Plain;

    public static IAdNetwork Network
    {
        get => network;
        set => network = value ?? throw new ArgumentNullException(nameof(value));
    }

    public static IVideoAdService VideoService
    {
        get => videoService;
        set => videoService = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>What the local stand-in's house ads say and look like; the game's content sets its own.</summary>
    public static HouseAdLook HouseAds
    {
        get => houseAds;
        set => houseAds = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>Paints the house ads of the current look now, so that the first one shown does not stall its frame.</summary>
    public static void PaintHouseAds()
    {
        var art = LocalAdArt.Current;
        _ = (art.Interstitial, art.VideoFrame, art.Banner(AdSize.Standard), art.Banner(AdSize.Square150), art.CloseButton, art.SkipButton);
    }

    /// <summary>An interstitial or a video of the local stand-ins covers the screen and takes the pointer.</summary>
    public static bool IsShowingFullScreen => LocalAdSystem.Current is { IsShowingPanel: true };

    /// <summary>Fresh local stand-ins, as at program start; the house ads keep the look the game gave them.</summary>
    public static void Reset()
    {
        network = new LocalAdNetwork();
        videoService = new LocalVideoAdService();
    }
}
