/*
 * Scatters trees and ferns over a terrain and bakes them into chunk meshes under one root object.
 * Plant tries random spots, picks a kind and size for each accepted one, and has that kind's
 * builder return coloured, placed pieces, once from the Near parts and once from the Far parts.
 * ChunkedMesh gathers the pieces by chunk and merges them at the end. One ScatterRandom, seeded
 * from the options, feeds the trees and then the ferns, so the order of draws is part of the
 * result: an added or removed draw changes everything planted after it.
 */
using System.Numerics;
using Hunt.Engine.Dynamics;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;

namespace Hunt.Content.Scenery;

/// <summary>Low-poly conifers and broadleaves on the ground of a place, baked per chunk.</summary>
public static class Forest
{
    public const string Name = "Forest";

    /// <summary>
    /// Parts are modelled at unit size and shared by all trees; the builders scale them into shape,
    /// so a change here reaches every kind that uses the part.
    /// </summary>
    static readonly TreeParts Near = new(
        MeshFactory.Cylinder(0.2f, 1f, 6, caps: false), MeshFactory.Faceted(MeshFactory.Cone(1f, 1f, 7)), MeshFactory.Faceted(MeshFactory.Sphere(1f, 6, 5)));

    // Far off, fog and size hide the facets: fewer sides keep the outline at about two thirds of the triangles.
    static readonly TreeParts Far = new(
        MeshFactory.Cylinder(0.2f, 1f, 4, caps: false), MeshFactory.Faceted(MeshFactory.Cone(1f, 1f, 5)), MeshFactory.Faceted(MeshFactory.Sphere(1f, 5, 4)));
    static readonly Color SnowCover = new(0.92f, 0.95f, 1f);

    /// <summary>Five arching fronds from one foot: a fern on the floor, or scaled up, the crown of a cycad.</summary>
    static readonly Mesh Fronds = FrondMesh();

    /// <summary>
    /// Built on the first call of Material(), not when the class is first touched, so reading Name
    /// or planning options makes no texture.
    /// </summary>
    static readonly Lazy<Material> material = new(() =>
        new Material(Color.White, ProceduralTextures.Noise(new Color(0.78f, 0.78f, 0.78f), Color.White, 64, 5, 6)) { Name = "scenery" });

    enum Kind { Conifer, Broadleaf, Cycad, Birch }

    /// <summary>
    /// Trees is a goal, not a promise: 100 trees get at most 2000 tries, and an area that is mostly
    /// cleared, steep or thin in density ends with fewer.
    /// </summary>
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
            // Tested before any further draw, so a refused spot costs only the draws of its pick.
            // The default SteepestUp of 0.8 refuses slopes steeper than about 37 degrees.
            if (p.Y < options.LowestGround || terrain.SampleNormal(p).Y < options.SteepestUp || options.Area.Cleared(p)) continue;
            if (random.Next() >= density(p.X, p.Z)) continue;
            var size = random.Range(options.MinScale, options.MaxScale);
            var turn = Matrix4x4.CreateRotationY(random.Range(0f, MathF.Tau));
            var kind = random.Next() < options.Conifers ? Kind.Conifer : Kind.Broadleaf;
            var shade = random.Next();
            // Without cycads and birches this draw is skipped, so giving either a share also
            // shifts the random sequence for the trees that follow.
            if (kind == Kind.Broadleaf && options.Cycads + options.Birches > 0f)
            {
                var pick = random.Next();
                // The shares stack along 0 to 1: with Cycads 0.2 and Birches 0.3, a pick of 0.1 is
                // a cycad, 0.4 a birch and 0.7 stays a broadleaf.
                kind = pick < options.Cycads ? Kind.Cycad : pick < options.Cycads + options.Birches ? Kind.Birch : Kind.Broadleaf;
            }
            var stretch = kind == Kind.Conifer ? options.ConiferStretch : 1f;
            // Stretch acts on height alone: size 1.2 with stretch 1.5 gives a conifer 1.2 times as
            // wide and 1.8 times as tall.
            var place = turn * Matrix4x4.CreateScale(size, size * stretch, size) * Matrix4x4.CreateTranslation(p);
            // Both versions take the same place and shade, and the builders draw no random
            // numbers, so a tree keeps its spot, size and colour when its chunk switches mesh.
            foreach (var (parts, far) in (ReadOnlySpan<(TreeParts, bool)>)[(Near, false), (Far, true)])
            {
                var pieces = kind switch
                {
                    Kind.Conifer => Conifer(parts, place, shade, options),
                    Kind.Cycad => Cycad(parts, place, shade, options),
                    Kind.Birch => Birch(parts, place, shade, options),
                    _ => Broadleaf(parts, place, shade, options),
                };
                // Filed by the tree's foot, so a tree stays whole in one chunk even where its
                // crown hangs over the border.
                foreach (var piece in pieces)
                    if (far) chunks.AddFar(p, piece);
                    else chunks.Add(p, piece);
            }
            placed++;
        }
        // Ferns draw after the trees, so changing their number leaves every tree where it was.
        PlantFerns(terrain, options, random, chunks, density);
        return chunks.Bake(options.Name, Material(), farDistance: options.FarDistance);
    }

    /// <summary>Ferns join the near trees of their chunk only: beyond the far distance they are too low to see.</summary>
    static void PlantFerns(Terrain terrain, ForestOptions options, ScatterRandom random, ChunkedMesh chunks, Func<float, float, float> density)
    {
        var green = Foliated(new Color(0.28f, 0.5f, 0.2f), options);
        for (var i = 0; i < options.Ferns; i++)
        {
            var p = options.Area.Pick(random);
            // Sunk a little to hide the foot on uneven ground. The height test below sees the
            // lowered value, so ferns stop 0.05 above LowestGround.
            p.Y = terrain.SampleHeight(p) - 0.05f;
            var keep = random.Next();
            // The floor of 0.25 lets some ferns grow in open glades. Each fern gets one try, so
            // Ferns is an upper limit.
            if (p.Y < options.LowestGround || options.Area.Cleared(p) || keep >= MathF.Max(0.25f, density(p.X, p.Z))) continue;
            var size = random.Range(0.6f, 1.3f);
            var place = Matrix4x4.CreateScale(size, size * 0.7f, size) * Matrix4x4.CreateRotationY(random.Range(0f, MathF.Tau)) * Matrix4x4.CreateTranslation(p);
            chunks.Add(p, new MeshPiece(Fronds, place, Color.Lerp(green * random.Range(0.85f, 1.15f), SnowCover, options.Snow * 0.5f) with { A = 1f }));
        }
    }

    /// <summary>Woods and glades: dense where the noise is high, open where it is low.</summary>
    static float Woods(float x, float z)
    {
        // Squaring widens the glades: noise 0.25 gives a chance of 0.1, 0.5 gives 0.4, and from
        // about 0.8 up the chance passes 1.
        var woods = Relief.Noise(x / 60f, z / 60f, 31);
        return woods * woods * 1.6f;
    }

    static Color Foliated(Color c, ForestOptions options) => (c * options.Foliage) with { A = 1f };

    static MeshPiece[] Conifer(TreeParts parts, Matrix4x4 place, float shade, ForestOptions options)
    {
        var snow = options.Snow;
        var bark = new Color(0.45f, 0.32f, 0.22f);
        // Foliage tints the green before snow is blended in, so the snow keeps its own colour in
        // any wood.
        var green = Color.Lerp(Foliated(Color.Lerp(new Color(0.16f, 0.34f, 0.16f), new Color(0.25f, 0.45f, 0.2f), shade), options), SnowCover, snow * 0.6f);
        // Each piece is shaped and raised in the tree's own space before place applies, so the
        // tiers spread apart with the tree's size and stretch.
        return
        [
            new MeshPiece(parts.Trunk, Matrix4x4.CreateScale(1f, 1.6f, 1f) * Matrix4x4.CreateTranslation(0f, 0.8f, 0f) * place, bark),
            new MeshPiece(parts.Needles, Matrix4x4.CreateScale(1.5f, 2.4f, 1.5f) * Matrix4x4.CreateTranslation(0f, 2.4f, 0f) * place, green),
            new MeshPiece(parts.Needles, Matrix4x4.CreateScale(1.15f, 2f, 1.15f) * Matrix4x4.CreateTranslation(0f, 3.6f, 0f) * place, Lighter(green, 1.08f, snow)),
            new MeshPiece(parts.Needles, Matrix4x4.CreateScale(0.75f, 1.7f, 0.75f) * Matrix4x4.CreateTranslation(0f, 4.7f, 0f) * place, Lighter(green, 1.16f, snow)),
        ];
    }

    static MeshPiece[] Broadleaf(TreeParts parts, Matrix4x4 place, float shade, ForestOptions options)
    {
        var snow = options.Snow;
        var bark = new Color(0.4f, 0.3f, 0.22f);
        var leaves = Color.Lerp(Foliated(Color.Lerp(new Color(0.3f, 0.5f, 0.18f), new Color(0.5f, 0.6f, 0.2f), shade), options), SnowCover, snow * 0.7f);
        return
        [
            new MeshPiece(parts.Trunk, Matrix4x4.CreateScale(1.2f, 2.6f, 1.2f) * Matrix4x4.CreateTranslation(0f, 1.3f, 0f) * place, bark),
            new MeshPiece(parts.Crown, Matrix4x4.CreateScale(1.9f, 1.6f, 1.9f) * Matrix4x4.CreateTranslation(0f, 3.4f, 0f) * place, leaves),
            new MeshPiece(parts.Crown, Matrix4x4.CreateScale(1.2f) * Matrix4x4.CreateTranslation(0.9f, 4.3f, 0.4f) * place, Lighter(leaves, 1.1f, snow)),
        ];
    }

    static MeshPiece[] Cycad(TreeParts parts, Matrix4x4 place, float shade, ForestOptions options)
    {
        var bark = new Color(0.42f, 0.36f, 0.26f);
        var fronds = Color.Lerp(Foliated(Color.Lerp(new Color(0.22f, 0.42f, 0.14f), new Color(0.4f, 0.55f, 0.16f), shade), options), SnowCover, options.Snow * 0.6f);
        // The upper crown is turned 0.6 radians, about half the 72 degrees between fronds, to fill
        // the gaps of the lower one. Fronds has no simpler form, so only the trunk differs far
        // off.
        return
        [
            new MeshPiece(parts.Trunk, Matrix4x4.CreateScale(1.7f, 1.5f, 1.7f) * Matrix4x4.CreateTranslation(0f, 0.7f, 0f) * place, bark),
            new MeshPiece(Fronds, Matrix4x4.CreateScale(2.6f, 1.6f, 2.6f) * Matrix4x4.CreateTranslation(0f, 1.35f, 0f) * place, fronds),
            new MeshPiece(Fronds, Matrix4x4.CreateScale(1.8f, 1.8f, 1.8f) * Matrix4x4.CreateRotationY(0.6f) * Matrix4x4.CreateTranslation(0f, 1.45f, 0f) * place,
                Lighter(fronds, 1.12f, options.Snow)),
        ];
    }

    static MeshPiece[] Birch(TreeParts parts, Matrix4x4 place, float shade, ForestOptions options)
    {
        var bark = new Color(0.86f, 0.85f, 0.8f);
        var leaves = Color.Lerp(Foliated(Color.Lerp(new Color(0.42f, 0.58f, 0.22f), new Color(0.6f, 0.7f, 0.3f), shade), options), SnowCover, options.Snow * 0.7f);
        return
        [
            new MeshPiece(parts.Trunk, Matrix4x4.CreateScale(0.75f, 4.4f, 0.75f) * Matrix4x4.CreateTranslation(0f, 2.2f, 0f) * place, bark),
            new MeshPiece(parts.Crown, Matrix4x4.CreateScale(1.2f, 2.1f, 1.2f) * Matrix4x4.CreateTranslation(0f, 4.9f, 0f) * place, leaves),
            new MeshPiece(parts.Crown, Matrix4x4.CreateScale(0.8f, 1.3f, 0.8f) * Matrix4x4.CreateTranslation(0.5f, 3.9f, 0.3f) * place, Lighter(leaves, 1.1f, options.Snow)),
        ];
    }

    /// <summary>
    /// Each frond a pair of leaves rising from the foot and drooping to its tip, both faces wound so it shows from
    /// above and below; the normals point up, so it takes the light as the ground does.
    /// </summary>
    static Mesh FrondMesh()
    {
        const int count = 5;
        var vertices = new List<Vector3>();
        var triangles = new List<int>();
        var colors = new List<Color>();
        var dark = new Color(0.7f, 0.75f, 0.65f);
        for (var i = 0; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / count);
            var out1 = new Vector3(cos, 0f, sin);
            var side = new Vector3(-sin, 0f, cos) * 0.16f;
            var b = vertices.Count;
            vertices.AddRange([Vector3.Zero, out1 * 0.5f + side + Vector3.UnitY * 0.75f, out1 + Vector3.UnitY * 0.35f, out1 * 0.5f - side + Vector3.UnitY * 0.75f]);
            colors.AddRange([dark, Color.White, Color.White, Color.White]);
            // Two triangles make the frond, and the same two in reverse order make its underside;
            // b is the frond's first vertex, its foot.
            triangles.AddRange([b, b + 1, b + 2, b, b + 2, b + 3, b, b + 2, b + 1, b, b + 3, b + 2]);
        }
        return new Mesh("fronds")
        {
            Vertices = [.. vertices],
            Normals = [.. vertices.Select(_ => Vector3.UnitY)],
            Uvs = [.. vertices.Select(v => new Vector2(v.X * 0.5f + 0.5f, v.Z * 0.5f + 0.5f))],
            Colors = [.. colors],
            Triangles = [.. triangles],
        };
    }

    /// <summary>Upper tiers catch more light, and more snow.</summary>
    static Color Lighter(Color c, float k, float snow) => Color.Lerp(c * k, SnowCover, snow * 0.3f) with { A = 1f };

    /// <summary>One for every place of the process: its picture is made and uploaded once.</summary>
    internal static Material Material() => material.Value;
}
