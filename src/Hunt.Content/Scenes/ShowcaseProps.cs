/*
 * Scatters trees and rocks over the terrain and bakes them into merged meshes. Create picks and
 * tests positions, and Conifer, Broadleaf and the rock loop add transformed, tinted pieces to the
 * list that ChunkOf returns for the square they stand in. When everything is placed, each list is
 * merged into one mesh under a common root. A single seeded random source is passed through all
 * the steps, so the layout depends on the order of draws: adding or removing one shifts everything
 * after it.
 */
using System.Numerics;
using Hunt.Engine.Dynamics;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;

namespace Hunt.Content.Scenes;

/// <summary>
/// Trees and rocks of the showcase valley, baked per 100 m square into one mesh each: a few draw calls for the
/// lot, and squares out of view are culled whole.
/// </summary>
internal static class ShowcaseProps
{
    const float ChunkSize = 100f;

    /// <summary>
    /// These shapes are shared by all trees; height, girth and colour come from the matrix and tint
    /// of each piece, so the meshes themselves must stay unchanged.
    /// </summary>
    static readonly Mesh Trunk = MeshFactory.Cylinder(0.2f, 1f, 6, caps: false);
    static readonly Mesh Needles = MeshFactory.Faceted(MeshFactory.Cone(1f, 1f, 7));
    static readonly Mesh Crown = MeshFactory.Faceted(MeshFactory.Sphere(1f, 6, 5));

    /// <summary>Scatters the props; none stands within 20 m of a clearing (the camera, the falling bodies).</summary>
    public static void Create(Terrain terrain, int trees, int rocks, Vector3[] clearings)
    {
        var random = new ScatterRandom(2024);
        var chunks = new Dictionary<(int, int), List<MeshPiece>>();
        var rockMesh = RockShape(random);
        var placed = 0;
        // The limit on attempts ends the loop when suitable ground is scarce, so fewer trees than
        // asked for may result: 100 trees get at most 2000 tries.
        for (var attempt = 0; placed < trees && attempt < trees * 20; attempt++)
        {
            var p = new Vector3(random.Range(10f, ShowcaseTerrain.Size - 10f), 0f, random.Range(10f, ShowcaseTerrain.Size - 10f));
            p.Y = terrain.SampleHeight(p);
            // Keeps trees at least 2.5 above the water and off slopes steeper than about 37
            // degrees, where the normal's Y falls below 0.8.
            if (p.Y < ShowcaseTerrain.WaterLevel + 2.5f || terrain.SampleNormal(p).Y < 0.8f) continue;
            var woods = ScatterRandom.Noise(p.X / 60f, p.Z / 60f, 31);
            // Squaring the noise gathers trees into woods with open ground between: noise 0.5
            // gives a chance of 0.25 * 1.6 = 0.4, noise 0.2 only 0.064, and from about 0.79 up the
            // chance is full.
            if (random.Next() > woods * woods * 1.6f || InClearing(p, clearings)) continue;
            var parts = ChunkOf(chunks, p);
            if (random.Next() < 0.65f) Conifer(parts, p, random);
            else Broadleaf(parts, p, random);
            placed++;
        }
        // A rock that lands in a clearing is dropped and not tried again, so the count is an upper
        // limit. Slope and water are not tested here, so rocks may also lie in the lake.
        for (var i = 0; i < rocks; i++)
        {
            var p = new Vector3(random.Range(20f, ShowcaseTerrain.Size - 20f), 0f, random.Range(20f, ShowcaseTerrain.Size - 20f));
            // Sinks the rock's centre below the surface so that it looks bedded in the ground.
            p.Y = terrain.SampleHeight(p) - 0.3f;
            if (InClearing(p, clearings)) continue;
            var s = random.Range(0.8f, 2.6f);
            var scale = Matrix4x4.CreateScale(s * random.Range(0.9f, 1.5f), s * random.Range(0.5f, 0.9f), s);
            var grey = random.Range(0.42f, 0.6f);
            ChunkOf(chunks, p).Add(new MeshPiece(rockMesh,
                scale * Matrix4x4.CreateRotationY(random.Range(0f, MathF.Tau)) * Matrix4x4.CreateTranslation(p), new Color(grey, grey * 0.98f, grey * 0.94f)));
        }

        var material = new Material(Color.White, ProceduralTextures.Noise(new Color(0.78f, 0.78f, 0.78f), Color.White, 64, 5, 6))
        {
            Name = "scenery",
        };
        var root = new GameObject("Scenery");
        // The pieces already hold their final positions, so the square's object stays at the
        // origin; moving it would shift its props off the ground.
        foreach (var ((cx, cz), parts) in chunks)
        {
            var go = new GameObject($"Scenery {cx},{cz}");
            go.Transform.SetParent(root.Transform, false);
            var r = go.AddComponent<MeshRenderer>();
            r.Mesh = MeshFactory.Merge(parts, go.Name);
            r.Material = material;
        }
    }

    /// <summary>
    /// Measures on the ground plane only, so the height of a clearing does not matter. Without
    /// clearings nothing is refused.
    /// </summary>
    static bool InClearing(Vector3 p, Vector3[] clearings)
    {
        foreach (var c in clearings)
            if (Vector2.Distance(new Vector2(p.X, p.Z), new Vector2(c.X, c.Z)) < 20f) return true;
        return false;
    }

    static List<MeshPiece> ChunkOf(Dictionary<(int, int), List<MeshPiece>> chunks, Vector3 p)
    {
        // The cast cuts towards zero, which is a correct floor only for positions that are not
        // negative. Props stand between 10 and 390, giving keys 0 to 3 on each axis; x 250 falls
        // in column 2.
        var key = ((int)(p.X / ChunkSize), (int)(p.Z / ChunkSize));
        if (!chunks.TryGetValue(key, out var list)) chunks[key] = list = new List<MeshPiece>();
        return list;
    }

    static void Conifer(List<MeshPiece> parts, Vector3 foot, ScatterRandom random)
    {
        var size = random.Range(0.8f, 1.5f);
        // Row-vector order: a part's own matrix acts first, then turn and size, and the move to
        // the foot comes last so that size does not shift the tree.
        var place = Matrix4x4.CreateRotationY(random.Range(0f, MathF.Tau)) * Matrix4x4.CreateScale(size) * Matrix4x4.CreateTranslation(foot);
        var bark = new Color(0.45f, 0.32f, 0.22f);
        var green = Color.Lerp(new Color(0.16f, 0.34f, 0.16f), new Color(0.25f, 0.45f, 0.2f), random.Next());
        parts.Add(new MeshPiece(Trunk, Matrix4x4.CreateScale(1f, 1.6f, 1f) * Matrix4x4.CreateTranslation(0f, 0.8f, 0f) * place, bark));
        parts.Add(new MeshPiece(Needles, Matrix4x4.CreateScale(1.5f, 2.4f, 1.5f) * Matrix4x4.CreateTranslation(0f, 2.4f, 0f) * place, green));
        parts.Add(new MeshPiece(Needles, Matrix4x4.CreateScale(1.15f, 2f, 1.15f) * Matrix4x4.CreateTranslation(0f, 3.6f, 0f) * place, green * 1.08f));
        parts.Add(new MeshPiece(Needles, Matrix4x4.CreateScale(0.75f, 1.7f, 0.75f) * Matrix4x4.CreateTranslation(0f, 4.7f, 0f) * place, green * 1.16f));
    }

    static void Broadleaf(List<MeshPiece> parts, Vector3 foot, ScatterRandom random)
    {
        var size = random.Range(0.8f, 1.3f);
        var place = Matrix4x4.CreateRotationY(random.Range(0f, MathF.Tau)) * Matrix4x4.CreateScale(size) * Matrix4x4.CreateTranslation(foot);
        var bark = new Color(0.4f, 0.3f, 0.22f);
        var leaves = Color.Lerp(new Color(0.3f, 0.5f, 0.18f), new Color(0.5f, 0.6f, 0.2f), random.Next());
        parts.Add(new MeshPiece(Trunk, Matrix4x4.CreateScale(1.2f, 2.6f, 1.2f) * Matrix4x4.CreateTranslation(0f, 1.3f, 0f) * place, bark));
        parts.Add(new MeshPiece(Crown, Matrix4x4.CreateScale(1.9f, 1.6f, 1.9f) * Matrix4x4.CreateTranslation(0f, 3.4f, 0f) * place, leaves));
        parts.Add(new MeshPiece(Crown, Matrix4x4.CreateScale(1.2f) * Matrix4x4.CreateTranslation(0.9f, 4.3f, 0.4f) * place, leaves * 1.1f));
    }

    /// <summary>A lumpy stone: a coarse sphere with its points pushed in and out, shaded in facets.</summary>
    static Mesh RockShape(ScatterRandom random)
    {
        var sphere = MeshFactory.Sphere(1f, 7, 5);
        var v = sphere.Vertices;
        var pushed = new Dictionary<Vector3, float>();
        for (var i = 0; i < v.Length; i++)
        {
            // The sphere can hold several vertices at one position. Remembering the factor by
            // position moves them together; separate draws would tear the surface open.
            if (!pushed.TryGetValue(v[i], out var k)) pushed[v[i]] = k = random.Range(0.75f, 1.15f);
            v[i] *= k;
        }
        sphere.Vertices = v;
        return MeshFactory.Faceted(sphere);
    }
}
