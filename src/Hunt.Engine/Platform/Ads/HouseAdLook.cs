using Hunt.Engine.Rendering;

namespace Hunt.Engine.Platform.Ads;

/// <summary>
/// What the local stand-in's house ads say and their colours. The game hands its own in through
/// <see cref="AdPlatform.HouseAds"/>; until then the ads are plain.
/// </summary>
public sealed record HouseAdLook
{
    /// <summary>Neutral ads that name nothing.</summary>
    public static HouseAdLook Plain { get; } = new();

    public Color Top { get; init; } = Color.FromBytes(70, 74, 80);

    public Color Bottom { get; init; } = Color.FromBytes(30, 32, 36);

    public Color Edge { get; init; } = Color.FromBytes(180, 184, 190);

    public Color Text { get; init; } = Color.FromBytes(244, 244, 244);

    /// <summary>Lines of 90 pixels or more, and the video's progress bar.</summary>
    public Color Accent { get; init; } = Color.FromBytes(200, 210, 230);

    public Color CloseFill { get; init; } = Color.FromBytes(110, 64, 56);

    public Color SkipFill { get; init; } = Color.FromBytes(70, 96, 70);

    public string CloseCaption { get; init; } = "Close";

    public string SkipCaption { get; init; } = "Skip";

    /// <summary>The wide banner, 640 × 100.</summary>
    public IReadOnlyList<HouseAdLine> Banner { get; init; } = [new("Advertisement", 0f, 1f, 36)];

    /// <summary>The square banner, 300 × 300.</summary>
    public IReadOnlyList<HouseAdLine> SquareBanner { get; init; } = [new("Advertisement", 0.35f, 0.65f, 34)];

    /// <summary>The interstitial, 800 × 500.</summary>
    public IReadOnlyList<HouseAdLine> Interstitial { get; init; } = [new("Advertisement", 0.4f, 0.6f, 48)];

    /// <summary>The rewarded video's frame, 800 × 450.</summary>
    public IReadOnlyList<HouseAdLine> Video { get; init; } = [new("Advertisement", 0.4f, 0.6f, 48)];
}
