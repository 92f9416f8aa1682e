/*
 * Builds terrain and collider objects for physics tests and compares vectors within a tolerance.
 * The builders return the component, so that the caller can go on to set its size or add more to
 * its object.
 */
using System.Numerics;
using Hunt.Engine.Dynamics;
using Hunt.Engine.Scenes;

namespace Hunt.Engine.Tests.Dynamics;

/// <summary>Builders for the small physics scenes of these tests.</summary>
internal static class PhysicsFixture
{
    /// <summary>A 40 × 40 m terrain from (-20, 0, -20) that rises by <paramref name="rise"/> metres per metre of x.</summary>
    public static Terrain Slope(float rise, int samples = 21)
    {
        var go = new GameObject("Terrain");
        go.Transform.Position = new Vector3(-20f, 0f, -20f);
        var terrain = go.AddComponent<Terrain>();
        var heights = new float[samples, samples];
        // Rows are z and columns x. Sample 10 of 21 lies at world x = 10 · 40 / 20 - 20 = 0 and is
        // 20 m high; samples must be at least 2, as samples - 1 divides.
        for (var z = 0; z < samples; z++)
            for (var x = 0; x < samples; x++)
                heights[z, x] = 20f + rise * (x * 40f / (samples - 1) - 20f);
        terrain.SetHeights(40f, 40f, heights);
        go.AddComponent<TerrainCollider>();
        return terrain;
    }

    public static T Shape<T>(string name, Vector3 position, int layer = 0) where T : Collider, new()
    {
        var go = new GameObject(name) { Layer = layer };
        go.Transform.Position = position;
        return go.AddComponent<T>();
    }

    /// <summary>
    /// Measures the distance between the two points, not each axis; a NaN in either vector fails.
    /// </summary>
    public static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");
}
