using Hunt.Engine.Rendering;

namespace Hunt.Content.Scenery;

/// <summary>How a place is wooded: how many trees, where, and how they mix.</summary>
public sealed record ForestOptions
{
    /// <summary>Name of the object the trees are baked under, so a scene can switch one stand of trees on or off.</summary>
    public string Name { get; init; } = Forest.Name;

    public required int Trees { get; init; }

    public required ScatterArea Area { get; init; }

    /// <summary>
    /// Chance, 0 to 1, that a tree takes a spot at (x, z); null gives woods and glades by noise. A spot is tried
    /// up to twenty times a tree.
    /// </summary>
    public Func<float, float, float>? Density { get; init; }

    /// <summary>Share of conifers; the rest are broadleaves.</summary>
    public float Conifers { get; init; } = 0.65f;

    /// <summary>Share of the broadleaves that grow as cycads instead: a stout trunk under a crown of arching fronds.</summary>
    public float Cycads { get; init; }

    /// <summary>Share of the broadleaves that grow as birches instead: a white trunk under a narrow crown.</summary>
    public float Birches { get; init; }

    /// <summary>Conifers grow this much taller than wide, for the spires of an old forest.</summary>
    public float ConiferStretch { get; init; } = 1f;

    /// <summary>Tint over the needles and leaves: bluer, darker or drier woods.</summary>
    public Color Foliage { get; init; } = Color.White;

    /// <summary>Fern clumps on the forest floor between the trees; only seen near the eye.</summary>
    public int Ferns { get; init; }

    /// <summary>No tree stands below this ground height (a lake's shore).</summary>
    public float LowestGround { get; init; } = float.NegativeInfinity;

    /// <summary>No tree stands where the ground's normal is flatter upward than this (1 flat, 0 a wall).</summary>
    public float SteepestUp { get; init; } = 0.8f;

    public float MinScale { get; init; } = 0.8f;

    public float MaxScale { get; init; } = 1.5f;

    /// <summary>Share of the crowns under snow, 0 to 1.</summary>
    public float Snow { get; init; }

    public float ChunkSize { get; init; } = 50f;

    /// <summary>A chunk whose near side is farther than this from a camera of ordinary view shows its simpler trees.</summary>
    public float FarDistance { get; init; } = 35f;

    public uint Seed { get; init; } = 2024;
}
