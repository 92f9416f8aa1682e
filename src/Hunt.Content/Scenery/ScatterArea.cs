using System.Numerics;

namespace Hunt.Content.Scenery;

/// <summary>Where props may be scattered: a rectangle on the ground, less round clearings and lanes kept free.</summary>
public sealed record ScatterArea(float MinX, float MinZ, float MaxX, float MaxZ)
{
    /// <summary>Points (x, z) kept free of props, each with <see cref="ClearingRadius"/> round it.</summary>
    public Vector2[] Clearings { get; init; } = [];

    public float ClearingRadius { get; init; } = 20f;

    /// <summary>Strips kept free of props as well, each as wide as it says: sight lines and hunting grounds.</summary>
    public ClearLane[] Lanes { get; init; } = [];

    /// <summary>A square from <paramref name="margin"/> to size − margin on both axes.</summary>
    public static ScatterArea Square(float size, float margin) => new(margin, margin, size - margin, size - margin);

    internal Vector3 Pick(ScatterRandom random) => new(random.Range(MinX, MaxX), 0f, random.Range(MinZ, MaxZ));

    internal bool Cleared(Vector3 p)
    {
        foreach (var c in Clearings)
            if (Vector2.DistanceSquared(new Vector2(p.X, p.Z), c) < ClearingRadius * ClearingRadius) return true;
        foreach (var lane in Lanes)
            if (lane.Holds(new Vector2(p.X, p.Z))) return true;
        return false;
    }
}
