namespace Hunt.Game;

/// <summary>What a rifle gives its bullets: the push at the shot, the push on what it strikes, the look-ahead.</summary>
public readonly record struct BulletBallistics(float ForceShoot, int HitForce, float FirstRaylength);
