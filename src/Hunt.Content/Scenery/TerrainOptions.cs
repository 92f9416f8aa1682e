using System.Numerics;
using Hunt.Engine.Rendering;

namespace Hunt.Content.Scenery;

/// <summary>What makes a place's ground: its height function over a square, how finely it is sampled and how it is tinted.</summary>
public sealed record TerrainOptions
{
    /// <summary>Height of the ground at (x, z), both from 0 to <see cref="Size"/>.</summary>
    public required Func<float, float, float> HeightAt { get; init; }

    /// <summary>Side of the square, metres.</summary>
    public float Size { get; init; } = 200f;

    /// <summary>Height samples along each side; the drawn mesh has (samples − 1)² cells, two triangles each.</summary>
    public int Samples { get; init; } = 65;

    /// <summary>Cells along a side of one drawn patch, the piece the camera culls.</summary>
    public int PatchCells { get; init; } = 16;

    /// <summary>How often the grass picture repeats across the whole square.</summary>
    public float UvTiling { get; init; } = 40f;

    /// <summary>Vertex tint from position and normal; null leaves the grass picture as it is.</summary>
    public Func<Vector3, Vector3, Color>? Tint { get; init; }

    /// <summary>Share of snow lying on the flatter ground, 0 to 1; steep banks stay bare.</summary>
    public float Snow { get; init; }

    public uint Seed { get; init; } = 5;
}
