namespace Hunt.Content.Art;

/// <summary>The pattern etched in a scope.</summary>
public enum ReticleStyle
{
    /// <summary>Thick posts that thin to a fine cross in the middle.</summary>
    Duplex,

    /// <summary>A fine cross with dots along it for ranging, and posts at the edge.</summary>
    MilDot,

    /// <summary>A post rising to a chevron, side posts, holdover marks below and a red dot.</summary>
    Tactical,
}
