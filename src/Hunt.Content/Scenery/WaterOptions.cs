using System.Numerics;
using Hunt.Engine.Rendering;

namespace Hunt.Content.Scenery;

/// <summary>A sheet of still water: where it lies, how high and how wide.</summary>
public sealed record WaterOptions
{
    /// <summary>Middle of the sheet on the ground (x, z).</summary>
    public required Vector2 Center { get; init; }

    public required float Level { get; init; }

    /// <summary>Radius of the round sheet; ground above the level hides what lies beyond the shore.</summary>
    public float Radius { get; init; } = 75f;

    public Color Color { get; init; } = new(0.22f, 0.42f, 0.55f, 0.78f);
}
