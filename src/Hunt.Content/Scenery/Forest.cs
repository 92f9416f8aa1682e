using System.Numerics;
using Hunt.Engine.Dynamics;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;

namespace Hunt.Content.Scenery;

/// <summary>Low-poly conifers and broadleaves on the ground of a place, baked per chunk.</summary>
public static class Forest
{
    public const string Name = "Forest";

    static readonly TreeParts Near = new(
        MeshFactory.Cylinder(0.2f, 1f, 6, caps: false), MeshFactory.Faceted(MeshFactory.Cone(1f, 1f, 7)), MeshFactory.Faceted(MeshFactory.Sphere(1f, 6, 5)));

    // Far off, fog and size hide the facets: fewer sides keep the outline at about two thirds of the triangles.
    static readonly TreeParts Far = new(
        MeshFactory.Cylinder(0.2f, 1f, 4, caps: false), MeshFactory.Faceted(MeshFactory.Cone(1f, 1f, 5)), MeshFactory.Faceted(MeshFactory.Sphere(1f, 5, 4)));
    static readonly Color SnowCover = new(0.92f, 0.95f, 1f);

    public static GameObject Plant(Terrain terrain, ForestOptions options)
    {
        var random = new ScatterRandom(options.Seed);
        var chunks = new ChunkedMesh(options.ChunkSize);
        var density = options.Density ?? Woods;
        var placed = 0;
        for (var attempt = 0; placed < options.Trees && attempt < options.Trees * 20; attempt++)
        {
            var p = options.Area.Pick(random);
            p.Y = terrain.SampleHeight(p);
            if (p.Y < options.LowestGround || terrain.SampleNormal(p).Y < options.SteepestUp || options.Area.Cleared(p)) continue;
            if (random.Next() >= density(p.X, p.Z)) continue;
            var size = random.Range(options.MinScale, options.MaxScale);
            var place = Matrix4x4.CreateRotationY(random.Range(0f, MathF.Tau)) * Matrix4x4.CreateScale(size) * Matrix4x4.CreateTranslation(p);
            var conifer = random.Next() < options.Conifers;
            var shade = random.Next();
            foreach (var (parts, far) in (ReadOnlySpan<(TreeParts, bool)>)[(Near, false), (Far, true)])
            {
                var pieces = conifer ? Conifer(parts, place, shade, options.Snow) : Broadleaf(parts, place, shade, options.Snow);
                foreach (var piece in pieces)
                    if (far) chunks.AddFar(p, piece);
                    else chunks.Add(p, piece);
            }
            placed++;
        }
        return chunks.Bake(Name, Material(), farDistance: options.FarDistance);
    }

    /// <summary>Woods and glades: dense where the noise is high, open where it is low.</summary>
    static float Woods(float x, float z)
    {
        var woods = Relief.Noise(x / 60f, z / 60f, 31);
        return woods * woods * 1.6f;
    }

    static MeshPiece[] Conifer(TreeParts parts, Matrix4x4 place, float shade, float snow)
    {
        var bark = new Color(0.45f, 0.32f, 0.22f);
        var green = Color.Lerp(Color.Lerp(new Color(0.16f, 0.34f, 0.16f), new Color(0.25f, 0.45f, 0.2f), shade), SnowCover, snow * 0.6f);
        return
        [
            new MeshPiece(parts.Trunk, Matrix4x4.CreateScale(1f, 1.6f, 1f) * Matrix4x4.CreateTranslation(0f, 0.8f, 0f) * place, bark),
            new MeshPiece(parts.Needles, Matrix4x4.CreateScale(1.5f, 2.4f, 1.5f) * Matrix4x4.CreateTranslation(0f, 2.4f, 0f) * place, green),
            new MeshPiece(parts.Needles, Matrix4x4.CreateScale(1.15f, 2f, 1.15f) * Matrix4x4.CreateTranslation(0f, 3.6f, 0f) * place, Lighter(green, 1.08f, snow)),
            new MeshPiece(parts.Needles, Matrix4x4.CreateScale(0.75f, 1.7f, 0.75f) * Matrix4x4.CreateTranslation(0f, 4.7f, 0f) * place, Lighter(green, 1.16f, snow)),
        ];
    }

    static MeshPiece[] Broadleaf(TreeParts parts, Matrix4x4 place, float shade, float snow)
    {
        var bark = new Color(0.4f, 0.3f, 0.22f);
        var leaves = Color.Lerp(Color.Lerp(new Color(0.3f, 0.5f, 0.18f), new Color(0.5f, 0.6f, 0.2f), shade), SnowCover, snow * 0.7f);
        return
        [
            new MeshPiece(parts.Trunk, Matrix4x4.CreateScale(1.2f, 2.6f, 1.2f) * Matrix4x4.CreateTranslation(0f, 1.3f, 0f) * place, bark),
            new MeshPiece(parts.Crown, Matrix4x4.CreateScale(1.9f, 1.6f, 1.9f) * Matrix4x4.CreateTranslation(0f, 3.4f, 0f) * place, leaves),
            new MeshPiece(parts.Crown, Matrix4x4.CreateScale(1.2f) * Matrix4x4.CreateTranslation(0.9f, 4.3f, 0.4f) * place, Lighter(leaves, 1.1f, snow)),
        ];
    }

    /// <summary>Upper tiers catch more light, and more snow.</summary>
    static Color Lighter(Color c, float k, float snow) => Color.Lerp(c * k, SnowCover, snow * 0.3f) with { A = 1f };

    internal static Material Material() =>
        new(Color.White, ProceduralTextures.Noise(new Color(0.78f, 0.78f, 0.78f), Color.White, 64, 5, 6)) { Name = "scenery" };
}
