using System.Numerics;
using Hunt.Engine.Dynamics;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;

namespace Hunt.Content.Scenery;

/// <summary>
/// Tufts of grass near the eye: three crossed blades a tuft, a triangle each, baked per small chunk and dropped
/// beyond their distance.
/// </summary>
public static class Grass
{
    public const string Name = "Grass";

    static readonly Mesh Tuft = TuftMesh();

    public static GameObject Grow(Terrain terrain, GrassOptions options)
    {
        var random = new ScatterRandom(options.Seed);
        var chunks = new ChunkedMesh(options.ChunkSize);
        for (var i = 0; i < options.Tufts; i++)
        {
            var p = options.Area.Pick(random);
            var keep = random.Next();
            if (options.Area.Cleared(p) || options.Density is { } density && keep >= density(p.X, p.Z)) continue;
            p.Y = terrain.SampleHeight(p) - 0.05f;
            var height = random.Range(options.MinHeight, options.MaxHeight);
            var width = height * random.Range(0.5f, 0.8f);
            var place = Matrix4x4.CreateScale(width, height, width) * Matrix4x4.CreateRotationY(random.Range(0f, MathF.Tau)) * Matrix4x4.CreateTranslation(p);
            chunks.Add(p, new MeshPiece(Tuft, place, (options.Color * random.Range(0.8f, 1.15f)) with { A = 1f }));
        }
        var material = new Material(Color.White) { Name = "grass tufts", TwoSided = true };
        return chunks.Bake(Name, material, options.CullDistance);
    }

    /// <summary>
    /// Three blades leaning out from one foot, dark at the root and light at the tip. Their normals point up, so
    /// both faces take the light as the meadow under them does.
    /// </summary>
    static Mesh TuftMesh()
    {
        var vertices = new Vector3[9];
        var colors = new Color[9];
        var uvs = new Vector2[9];
        var root = new Color(0.7f, 0.75f, 0.62f);
        for (var i = 0; i < 3; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / 3f);
            var side = new Vector3(cos, 0f, sin) * 0.5f;
            vertices[i * 3] = -side;
            vertices[i * 3 + 1] = new Vector3(-sin, 0f, cos) * 0.35f + Vector3.UnitY;
            vertices[i * 3 + 2] = side;
            (colors[i * 3], colors[i * 3 + 1], colors[i * 3 + 2]) = (root, Color.White, root);
            (uvs[i * 3], uvs[i * 3 + 1], uvs[i * 3 + 2]) = (Vector2.Zero, new Vector2(0.5f, 1f), Vector2.UnitX);
        }
        return new Mesh("grass tuft")
        {
            Vertices = vertices,
            Normals = Array.ConvertAll(vertices, _ => Vector3.UnitY),
            Uvs = uvs,
            Colors = colors,
            Triangles = [0, 1, 2, 3, 4, 5, 6, 7, 8],
        };
    }
}
