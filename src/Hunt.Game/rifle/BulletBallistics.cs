namespace Hunt.Game;

/// <summary>What the equipped rifle gives its bullets: the push at the shot, the push on what it strikes, the look-ahead.</summary>
public readonly record struct BulletBallistics(float ForceShoot, int HitForce, float FirstRaylength)
{
    static readonly BulletBallistics[] rifles =
    [
        new(300f, 200, 1000f),
        new(400f, 250, 1200f),
        new(500f, 300, 1400f),
        new(800f, 350, 1500f),
        new(1200f, 400, 1700f),
        new(1500f, 500, 2000f),
        new(2000f, 650, 2500f),
    ];

    /// <summary>The values of rifle <paramref name="gun"/> (1 to 7); none for any other number, which keeps the bullet's own.</summary>
    public static BulletBallistics? For(int gun) => gun >= 1 && gun <= rifles.Length ? rifles[gun - 1] : null;
}
