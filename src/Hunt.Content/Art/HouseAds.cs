/*
 * Supplies the wording and colours of the house ads as one HouseAdLook, built when the class is
 * first used and then handed out by Look on each read.
 */
using Hunt.Engine.Platform.Ads;
using Hunt.Engine.Rendering;

namespace Hunt.Content.Art;

/// <summary>The game's own house ads for the local ad stand-in: what they say, in the colours of the hunt's boards.</summary>
public static class HouseAds
{
    /// <summary>
    /// In each list the two fractions of a line mark a band between 0 and 1. The bands follow in
    /// rising order and may touch but not overlap, as 0.5 to 0.66 and 0.66 to 0.82 do in
    /// SquareBanner.
    /// </summary>
    public static HouseAdLook Look { get; } = new()
    {
        Top = Color.FromBytes(74, 92, 52),
        Bottom = Color.FromBytes(28, 36, 22),
        Edge = Color.FromBytes(214, 190, 140),
        Text = Color.FromBytes(250, 246, 232),
        Accent = Color.FromBytes(232, 200, 140),
        CloseFill = Color.FromBytes(118, 62, 46),
        SkipFill = Color.FromBytes(96, 118, 58),
        Banner = [new("HUNT — new rifles in the shop", 0f, 1f, 36)],
        SquareBanner =
        [
            new("HUNT", 0.08f, 0.42f, 92), new("night hunts", 0.5f, 0.66f, 34), new("are open", 0.66f, 0.82f, 34),
            new("house ad", 0.84f, 0.96f, 20),
        ],
        Interstitial =
        [
            new("HUNT", 0.14f, 0.46f, 150), new("New rifles in the shop", 0.5f, 0.64f, 48),
            new("eight rifles · sharper scopes · night vision", 0.66f, 0.78f, 28), new("house ad", 0.86f, 0.95f, 20),
        ],
        Video =
        [
            new("HUNT", 0.14f, 0.5f, 150), new("The valley at dusk. Your rifle. One shot.", 0.56f, 0.72f, 34),
            new("house ad", 0.84f, 0.95f, 20),
        ],
    };
}
