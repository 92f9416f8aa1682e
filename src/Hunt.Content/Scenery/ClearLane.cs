using System.Numerics;

namespace Hunt.Content.Scenery;

/// <summary>A strip of ground kept free of props: every point within <see cref="HalfWidth"/> of the segment from <see cref="From"/> to <see cref="To"/>.</summary>
public readonly record struct ClearLane(Vector2 From, Vector2 To, float HalfWidth)
{
    /// <summary>A round clearing: a lane of no length.</summary>
    public static ClearLane Round(Vector2 centre, float radius) => new(centre, centre, radius);

    public bool Holds(Vector2 p) => DistanceTo(p) < HalfWidth;

    public float DistanceTo(Vector2 p)
    {
        var along = To - From;
        var length = along.LengthSquared();
        var t = length > 0f ? Math.Clamp(Vector2.Dot(p - From, along) / length, 0f, 1f) : 0f;
        return Vector2.Distance(p, From + along * t);
    }
}
