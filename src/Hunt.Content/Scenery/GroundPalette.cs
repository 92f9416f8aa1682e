using System.Numerics;
using Hunt.Engine.Rendering;

namespace Hunt.Content.Scenery;

/// <summary>
/// How a place tints its ground: <see cref="Low"/> and <see cref="High"/> mixed in patches of <see cref="Patch"/>
/// metres, <see cref="Steep"/> on banks, <see cref="Summit"/> on the ground above <see cref="SummitHeight"/>.
/// </summary>
public sealed record GroundPalette(Color Low, Color High, Color Steep, float Patch = 35f)
{
    public Color Summit { get; init; } = new(0.85f, 0.8f, 0.7f);

    /// <summary>Far above any ground by default: no summit colour.</summary>
    public float SummitHeight { get; init; } = 10000f;

    public uint Seed { get; init; } = 4;

    public Color Tint(Vector3 p, Vector3 n)
    {
        var c = Color.Lerp(Low, High, Relief.Noise(p.X / Patch, p.Z / Patch, Seed));
        c = Color.Lerp(c, Summit, Relief.SmoothStep(SummitHeight - 6f, SummitHeight + 6f, p.Y));
        c = Color.Lerp(c, Steep, Relief.SmoothStep(0.86f, 0.62f, n.Y));
        var shade = 0.9f + 0.1f * Relief.Noise(p.X / 8f, p.Z / 8f, Seed + 2);
        return new Color(c.R * shade, c.G * shade, c.B * shade);
    }
}
