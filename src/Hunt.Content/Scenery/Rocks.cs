/*
 * Shapes one lumpy stone mesh and strews scaled, turned and tinted copies of it over a terrain,
 * baked by chunk under one object. The mesh and the layout draw from the same seeded sequence, the
 * mesh first, so adding or reordering a draw changes the stones after it. Spots in a clearing or
 * lane are skipped without another try, so fewer stones than asked for may stand.
 */
using System.Numerics;
using Hunt.Engine.Dynamics;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;

namespace Hunt.Content.Scenery;

/// <summary>Lumpy grey stones half sunk into the ground of a place, baked per chunk.</summary>
public static class Rocks
{
    public const string Name = "Rocks";

    public static GameObject Scatter(Terrain terrain, RockOptions options)
    {
        var random = new ScatterRandom(options.Seed);
        var chunks = new ChunkedMesh(options.ChunkSize);
        var stone = Stone(random);
        for (var i = 0; i < options.Rocks; i++)
        {
            var p = options.Area.Pick(random);
            p.Y = terrain.SampleHeight(p) - 0.3f;
            if (options.Area.Cleared(p)) continue;
            var s = random.Range(options.MinSize, options.MaxSize);
            var scale = Matrix4x4.CreateScale(s * random.Range(0.9f, 1.5f), s * random.Range(0.5f, 0.9f), s);
            var grey = random.Range(0.42f, 0.6f);
            // Full snow goes only 60% of the way to white: a red of 0.5 becomes 0.5 + 0.5 × 0.6 =
            // 0.8.
            var color = Color.Lerp(new Color(grey, grey * 0.98f, grey * 0.94f), Color.White, Math.Clamp(options.Snow, 0f, 1f) * 0.6f);
            var turn = Matrix4x4.CreateRotationY(random.Range(0f, MathF.Tau));
            // At zero outcrops the test stops before Next, so it spends no draw.
            if (options.Outcrops > 0f && random.Next() < options.Outcrops)
            {
                // Taller than wide and sunk deeper, so no edge of its foot floats on a slope.
                var crag = Matrix4x4.CreateScale(s * 1.2f, s * random.Range(2f, 3.2f), s * 1.1f);
                chunks.Add(p, new MeshPiece(stone, crag * turn * Matrix4x4.CreateTranslation(p - new Vector3(0f, 0.3f * s, 0f)), color));
                // The offset is applied after the turn, so the shoulder lies toward +X whatever
                // the crag's heading.
                var shoulder = Matrix4x4.CreateScale(s * 0.8f, s * 0.6f, s * 0.7f) * turn * Matrix4x4.CreateTranslation(p + new Vector3(s * 0.7f, s * 1.2f, 0f));
                chunks.Add(p, new MeshPiece(stone, shoulder, (color * 0.92f) with { A = 1f }));
                continue;
            }
            chunks.Add(p, new MeshPiece(stone, scale * turn * Matrix4x4.CreateTranslation(p), color));
        }
        return chunks.Bake(options.Name, Forest.Material());
    }

    /// <summary>A coarse sphere with its points pushed in and out, shaded in facets.</summary>
    static Mesh Stone(ScatterRandom random)
    {
        var sphere = MeshFactory.Sphere(1f, 7, 5);
        var v = sphere.Vertices;
        var pushed = new Dictionary<Vector3, float>();
        for (var i = 0; i < v.Length; i++)
        {
            // Keyed by the position before the push, so vertices sharing a point move together and
            // no crack opens between faces.
            if (!pushed.TryGetValue(v[i], out var k)) pushed[v[i]] = k = random.Range(0.75f, 1.15f);
            v[i] *= k;
        }
        sphere.Vertices = v;
        return MeshFactory.Faceted(sphere);
    }
}
