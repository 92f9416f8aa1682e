using System.Numerics;
using Hunt.Engine.Dynamics;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;

namespace Hunt.Content.Scenery;

/// <summary>
/// The ground of a place: one heightfield for walking and bullets on the "Terrain" object, drawn as patches under
/// it so the camera culls those it does not face.
/// </summary>
public static class HillTerrain
{
    public const string Name = "Terrain";

    /// <summary>Snow on the ground: white with a trace of blue.</summary>
    static readonly Color SnowTint = new(0.96f, 0.98f, 1f);

    /// <summary>Bare earth where snow does not lie, over the snow picture.</summary>
    static readonly Color Earth = new(0.5f, 0.45f, 0.4f);

    static readonly Dictionary<(bool Snow, uint Seed), Material> grounds = new();

    public static Terrain Create(TerrainOptions options)
    {
        var samples = Math.Max(2, options.Samples);
        var heights = Sample(options.Size, samples, options.HeightAt);
        var go = new GameObject(Name);
        var terrain = go.AddComponent<Terrain>();
        terrain.SetHeights(options.Size, options.Size, heights);
        go.AddComponent<TerrainCollider>().Terrain = terrain;

        var material = Ground(options.Snow > 0f, options.Seed);
        var tint = Tint(options);
        var cells = samples - 1;
        var step = Math.Clamp(options.PatchCells, 1, cells);
        for (var pz = 0; pz < cells; pz += step)
        {
            for (var px = 0; px < cells; px += step)
            {
                var patch = new GameObject($"{Name} patch {px / step},{pz / step}");
                patch.Transform.SetParent(go.Transform, false);
                var r = patch.AddComponent<MeshRenderer>();
                r.Mesh = MeshFactory.HeightfieldPatch(heights, options.Size, options.Size, px, pz, step, step, options.UvTiling, tint);
                r.Material = material;
            }
        }
        return terrain;
    }

    /// <summary>One ground material per picture for the whole process, so a place loaded again makes no new picture.</summary>
    static Material Ground(bool snow, uint seed)
    {
        lock (grounds)
        {
            if (grounds.TryGetValue((snow, seed), out var cached)) return cached;
            var picture = snow
                ? ProceduralTextures.Noise(new Color(0.86f, 0.88f, 0.92f), Color.White, 128, (int)seed, 8)
                : ProceduralTextures.Grass(128, (int)seed);
            return grounds[(snow, seed)] = new Material(Color.White, picture) { Name = "ground" };
        }
    }

    /// <summary>The heights at samples × samples grid points, rows along +Z, as a terrain takes them.</summary>
    public static float[,] Sample(float size, int samples, Func<float, float, float> heightAt)
    {
        var heights = new float[samples, samples];
        var cell = size / (samples - 1);
        for (var z = 0; z < samples; z++)
            for (var x = 0; x < samples; x++)
                heights[z, x] = heightAt(x * cell, z * cell);
        return heights;
    }

    static Func<Vector3, Vector3, Color>? Tint(TerrainOptions options)
    {
        var snow = Math.Clamp(options.Snow, 0f, 1f);
        if (snow <= 0f) return options.Tint;
        var tint = options.Tint;
        return (p, n) =>
        {
            var ground = (tint?.Invoke(p, n) ?? Color.White) * Earth;
            var lying = snow * Relief.SmoothStep(0.7f, 0.9f, n.Y);
            return Color.Lerp(ground, SnowTint, lying);
        };
    }
}
