using System.Numerics;
using Hunt.Engine.Rendering;

namespace Hunt.Content.Scenes.Hunts;

/// <summary>Still water over a hollow of the ground: its middle (x, z), its radius, and how deep it stands over the ground at its middle.</summary>
public sealed record Lake(Vector2 Centre, float Radius, float Depth = 1.2f)
{
    /// <summary>Open water by default; paler and less clear for ice.</summary>
    public Color Color { get; init; } = new(0.22f, 0.42f, 0.55f, 0.78f);
}
