namespace Hunt.Content.Scenery;

/// <summary>How a place is strewn with stones.</summary>
public sealed record RockOptions
{
    /// <summary>Name of the object the stones are baked under, so a scene can switch one group of them on or off.</summary>
    public string Name { get; init; } = Scenery.Rocks.Name;

    public required int Rocks { get; init; }

    public required ScatterArea Area { get; init; }

    public float MinSize { get; init; } = 0.8f;

    public float MaxSize { get; init; } = 2.6f;

    /// <summary>Share of the stones that rise as outcrops: a tall crag with a second stone on its shoulder.</summary>
    public float Outcrops { get; init; }

    /// <summary>Share of each stone's top under snow, 0 to 1.</summary>
    public float Snow { get; init; }

    public float ChunkSize { get; init; } = 50f;

    public uint Seed { get; init; } = 45;
}
