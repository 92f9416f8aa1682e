using System.Globalization;

namespace Hunt.Game;

/// <summary>
/// One rifle as the shops list it and as the hunts load it. <see cref="ShotsPerBolt"/> is what the chamber holds
/// after each bolt cycle; the shop's bullet count and price text are made from the numbers, so they cannot disagree.
/// </summary>
public sealed record RifleInfo(
    int Number,
    string Name,
    string Magnification,
    string Power,
    string Distance,
    int Price,
    int ShotsPerBolt)
{
    public string Bullets => Text(ShotsPerBolt) + " Bullet";

    public string PriceText => Price == 0 ? "Free" : " $" + Text(Price);

    static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);
}
