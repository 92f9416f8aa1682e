namespace Hunt.Content.Scenery;

/// <summary>How a place is strewn with stones.</summary>
public sealed record RockOptions
{
    public required int Rocks { get; init; }

    public required ScatterArea Area { get; init; }

    public float MinSize { get; init; } = 0.8f;

    public float MaxSize { get; init; } = 2.6f;

    /// <summary>Share of each stone's top under snow, 0 to 1.</summary>
    public float Snow { get; init; }

    public float ChunkSize { get; init; } = 50f;

    public uint Seed { get; init; } = 45;
}
