using System.Numerics;

namespace Hunt.Content.Scenes.Hunts;

/// <summary>
/// The open ground a camera point faces, where its hunt's animals go: round, free of trees and in clear sight of
/// the point at <see cref="Stand"/>. Its routes are spots on the ground (x, z); an animal's height comes from it.
/// </summary>
public sealed record HuntingGround(Vector2 Centre, float Radius, Vector2 Stand)
{
    /// <summary>How high above the ground birds fly their route: over the trees, still well in the scope.</summary>
    public const float BirdHeight = 18f;

    /// <summary>Attack points stop this short of the stand, so a charge ends in front of the player.</summary>
    public const float AttackReach = 12f;

    Vector2 TowardStand => Vector2.Normalize(Stand - Centre);

    /// <summary>A patrol loop round the middle at two thirds of the radius.</summary>
    public Vector2[] Waypoints(int count) => Arc(count, Radius * 0.65f, MathF.Tau);

    /// <summary>Where a fleeing animal makes for: spread over the far side of the edge, away from the stand.</summary>
    public Vector2[] RunPoints(int count) => Arc(count, Radius * 0.95f, MathF.PI * 2f / 3f);

    /// <summary>A charge from the near edge of the ground straight toward the stand, down the sight line kept clear.</summary>
    public Vector2[] AttackPoints(int count)
    {
        var from = Centre + TowardStand * Radius * 0.5f;
        var to = Stand - TowardStand * AttackReach;
        var points = new Vector2[Math.Max(0, count)];
        for (var i = 0; i < points.Length; i++) points[i] = Vector2.Lerp(from, to, points.Length == 1 ? 1f : i / (points.Length - 1f));
        return points;
    }

    /// <summary>A loop a little wider than the ground, flown <see cref="BirdHeight"/> above it.</summary>
    public Vector2[] BirdRoute(int count) => Arc(count, Radius * 1.1f, MathF.Tau);

    /// <summary>
    /// <paramref name="count"/> spots at <paramref name="radius"/> from the middle, over <paramref name="span"/>
    /// radians centred on the side away from the stand; a full turn starts there and closes on itself.
    /// </summary>
    Vector2[] Arc(int count, float radius, float span)
    {
        var away = MathF.Atan2(-TowardStand.Y, -TowardStand.X);
        var closed = span >= MathF.Tau - 1e-3f;
        var points = new Vector2[Math.Max(0, count)];
        for (var i = 0; i < points.Length; i++)
        {
            var f = closed ? i / (float)points.Length : points.Length == 1 ? 0.5f : i / (points.Length - 1f);
            var angle = away - (closed ? 0f : span / 2f) + span * f;
            points[i] = Centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
        }
        return points;
    }
}
