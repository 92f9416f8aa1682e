using Hunt.Engine.Rendering;

namespace Hunt.Content.Scenery;

/// <summary>How a place's meadow grows tufts of grass: how many, where, and how far from the eye they still show.</summary>
public sealed record GrassOptions
{
    public required int Tufts { get; init; }

    public required ScatterArea Area { get; init; }

    /// <summary>Chance, 0 to 1, that a tuft takes a spot at (x, z); null grows it everywhere.</summary>
    public Func<float, float, float>? Density { get; init; }

    public Color Color { get; init; } = new(0.5f, 0.66f, 0.28f);

    public float MinHeight { get; init; } = 0.25f;

    public float MaxHeight { get; init; } = 0.55f;

    /// <summary>Beyond this distance a chunk of tufts is not drawn: far off they are too small to see.</summary>
    public float CullDistance { get; init; } = 40f;

    public float ChunkSize { get; init; } = 20f;

    public uint Seed { get; init; } = 99;
}
