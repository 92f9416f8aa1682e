namespace Hunt.Game;

/// <summary>
/// One rifle as the shops list it and as the hunts load it. <see cref="ShotsPerBolt"/> is what the chamber holds
/// after each bolt cycle; the shop shows the same number as its bullet count.
/// </summary>
public sealed record RifleInfo(
    int Number,
    string Name,
    string Magnification,
    string Power,
    string Bullets,
    string Distance,
    int Price,
    string PriceText,
    int ShotsPerBolt);
