using System.Numerics;

namespace Hunt.Content.Scenes.Hunts;

/// <summary>
/// The open ground a camera point faces, where its hunt's animals go: round, free of trees and in clear sight of
/// the point at <see cref="Stand"/>. Its routes are spots on the ground (x, z); an animal's height comes from it.
/// Each animal of a ground has its own routes, by its place among them, so that a herd spreads instead of walking
/// in file.
/// </summary>
public sealed record HuntingGround(Vector2 Centre, float Radius, Vector2 Stand)
{
    /// <summary>Attack points stop this short of the stand, so a charge ends in front of the player.</summary>
    public const float AttackReach = 12f;

    /// <summary>How far apart the charges of a ground's predators run, side by side down the sight line.</summary>
    const float ChargeSpacing = 2.5f;

    /// <summary>Share of the way from the stand to the middle of the ground where the birds fly.</summary>
    const float BirdReach = 0.6f;

    Vector2 TowardStand => Vector2.Normalize(Stand - Centre);

    /// <summary>
    /// Four points round the middle, each animal's loop turned and sized a little differently from its neighbours'.
    /// The loop is flattened along the sight line, so it keeps across the view rather than running away from it.
    /// </summary>
    public Vector2[] Loop(int index) =>
        Ring(Centre, Radius * (0.3f + 0.12f * (index % 4)), new Vector2(1f, 0.6f), index);

    /// <summary>
    /// Four points over the near part of the ground, where a bird is big enough in the scope to be hit on the wing,
    /// drawn out along the sight line so that it sweeps slowly across the scope as it comes and goes.
    /// </summary>
    public Vector2[] BirdLoop(int index) =>
        Ring(Vector2.Lerp(Stand, Centre, BirdReach), Radius * (0.5f + 0.06f * (index % 4)), new Vector2(0.3f, 0.6f), index);

    /// <summary>Three points that zigzag across the ground and end a little beyond its middle, where the scope still finds a fleeing animal.</summary>
    public Vector2[] RunPoints(int index)
    {
        var side = index % 2 == 0 ? 1f : -1f;
        var spread = 0.15f * (index % 3);
        return
        [
            Centre + Local(new Vector2(side * 0.6f, 0.1f) * Radius),
            Centre + Local(new Vector2(-side * 0.3f, 0.3f) * Radius),
            Centre + Local(new Vector2(side * (0.1f + spread), 0.2f) * Radius),
        ];
    }

    /// <summary>
    /// A charge of <paramref name="count"/> points from the near edge of the ground straight toward the stand,
    /// down the sight line kept clear, each animal in its own file until the last point in front of the stand.
    /// </summary>
    public Vector2[] AttackPoints(int count, int index = 2)
    {
        var from = Centre + TowardStand * Radius * 0.5f;
        var to = Stand - TowardStand * AttackReach;
        var file = new Vector2(TowardStand.Y, -TowardStand.X) * ChargeSpacing * ((index % 5) - 2);
        var points = new Vector2[Math.Max(0, count)];
        for (var i = 0; i < points.Length; i++)
            points[i] = Vector2.Lerp(from, to, points.Length == 1 ? 1f : i / (points.Length - 1f)) + (i < points.Length - 1 ? file : Vector2.Zero);
        return points;
    }

    /// <summary>Four points on an ellipse about <paramref name="middle"/>, its axes across and along the sight line, turned by the animal's place.</summary>
    Vector2[] Ring(Vector2 middle, float radius, Vector2 axes, int index)
    {
        var ring = new Vector2[4];
        for (var i = 0; i < ring.Length; i++)
        {
            var a = index * 1.3f + i * MathF.Tau / ring.Length;
            ring[i] = middle + Local(new Vector2(MathF.Cos(a) * axes.X, MathF.Sin(a) * axes.Y) * radius);
        }
        return ring;
    }

    /// <summary>From the ground's own frame (x across the view, y away from the stand) to the map's.</summary>
    Vector2 Local(Vector2 local)
    {
        var away = -TowardStand;
        return new Vector2(away.Y, -away.X) * local.X + away * local.Y;
    }
}
