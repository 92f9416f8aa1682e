using System.Globalization;

namespace Hunt.Game;

/// <summary>
/// One rifle as the shops list it and as the hunts load it. <see cref="ShotsPerBolt"/> is what the chamber holds
/// after each bolt cycle; the shop's bullet count and price texts are made from the numbers, so they cannot disagree.
/// </summary>
public sealed record RifleInfo
{
    /// <summary>The rifle's number, the value saved as "Gun".</summary>
    public required int Number { get; init; }

    public required string Name { get; init; }

    public required string Magnification { get; init; }

    public required string Power { get; init; }

    public required string Distance { get; init; }

    /// <summary>Cash the shops ask and charge; 0 for the rifle every player starts with.</summary>
    public required int Price { get; init; }

    public required int ShotsPerBolt { get; init; }

    /// <summary>Seconds between two shots at the least.</summary>
    public required float FireRate { get; init; }

    /// <summary>Seconds of recovery after a shot.</summary>
    public required float CooldownTime { get; init; }

    /// <summary>Degrees the view kicks up at each shot.</summary>
    public required float KickPower { get; init; }

    /// <summary>Length of the clip that works the bolt; the rifle can fire again once nine tenths of it have played.</summary>
    public required float BoltSeconds { get; init; }

    /// <summary>Length of the clip that swaps the magazine.</summary>
    public required float ReloadSeconds { get; init; }

    /// <summary>Scope fields of view in degrees, widest first; a rifle taken out starts at the third.</summary>
    public required IReadOnlyList<float> ZoomFov { get; init; }

    /// <summary>What its bullets are given; none leaves them the bullet template's own values.</summary>
    public required BulletBallistics? Ballistics { get; init; }

    public required RifleModelId Model { get; init; }

    public string Bullets => Text(ShotsPerBolt) + " Bullet";

    /// <summary>The weapon shop's price text.</summary>
    public string PriceText => Price == 0 ? "Free" : " $" + Text(Price);

    /// <summary>The weapon showroom's price text.</summary>
    public string ShowroomPriceText => Price == 0 ? "Free" : Text(Price);

    static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);
}
