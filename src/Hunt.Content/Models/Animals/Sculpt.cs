using System.Numerics;
using System.Runtime.CompilerServices;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;

namespace Hunt.Content.Models.Animals;

/// <summary>
/// Shapes one part of an animal from a few coarse, tinted primitives and bakes them into one faceted mesh, so a
/// part costs one draw call and a few hundred triangles. Each part also gets a far stand-in with every ball a size
/// coarser and the smallest bits left out, drawn once the animal is too far off for them to show.
/// </summary>
internal sealed class Sculpt
{
    static readonly Mesh Ball = MeshFactory.Sphere(0.5f, 8, 6);

    /// <summary>For paws, ears and other parts a hand across, where fewer facets still read round.</summary>
    static readonly Mesh Pebble = MeshFactory.Sphere(0.5f, 6, 4);
    const float PebbleSize = 0.3f;

    /// <summary>For eyes, noses and other bits a few centimetres across, which nobody sees round at any range.</summary>
    static readonly Mesh Bead = MeshFactory.Sphere(0.5f, 5, 3);
    const float BeadSize = 0.08f;
    static readonly Mesh Rod = MeshFactory.Cylinder(0.5f, 1f, 6);
    static readonly Mesh Spike = MeshFactory.Cone(0.5f, 1f, 5);
    static readonly Mesh Block = MeshFactory.Box(1f);

    static readonly ConditionalWeakTable<Mesh, Mesh> farMeshes = new();

    readonly List<MeshPiece> parts = new();
    readonly List<MeshPiece> farParts = new();

    /// <summary>
    /// An egg along the part's Z: <paramref name="size"/> is its full extent, <paramref name="taper"/> the width
    /// of its front (+Z) end against its back, <paramref name="euler"/> its turn in degrees.
    /// </summary>
    public Sculpt Egg(Vector3 center, Vector3 size, Color color, Vector3 euler = default, float taper = 1f) =>
        Egg(MathF.Max(size.X, MathF.Max(size.Y, size.Z)), center, size, color, euler, taper);

    Sculpt Egg(float extent, Vector3 center, Vector3 size, Color color, Vector3 euler, float taper) =>
        Add(Tapered(BallFor(extent), taper), center, size, color, euler, extent < BeadSize ? null : Tapered(extent < PebbleSize ? Bead : Pebble, taper));

    /// <summary>Two eggs that mirror each other across the part's middle; <paramref name="left"/> is the left one's centre.</summary>
    public Sculpt EggPair(Vector3 left, Vector3 size, Color color) =>
        Egg(left, size, color).Egg(left with { X = -left.X }, size, color);

    /// <summary>A box along the part's Z, narrowing towards its front by <paramref name="taper"/>.</summary>
    public Sculpt Wedge(Vector3 center, Vector3 size, Color color, Vector3 euler = default, float taper = 1f)
    {
        var block = Tapered(Block, taper);
        return Add(block, center, size, color, euler, block);
    }

    /// <summary>A round rod from one point to another, narrowing to <paramref name="taper"/> of its radius at the end.</summary>
    public Sculpt Limb(Vector3 from, Vector3 to, float radius, Color color, float taper = 1f)
    {
        var axis = to - from;
        var length = axis.Length();
        var turn = Rotation.FromToRotation(Vector3.UnitY, axis / length);
        var m = Matrix4x4.CreateScale(2f * radius, length, 2f * radius) * Matrix4x4.CreateFromQuaternion(turn)
            * Matrix4x4.CreateTranslation((from + to) / 2f);
        parts.Add(new MeshPiece(TaperedUp(Rod, taper), m, color));
        farParts.Add(parts[^1]);
        return this;
    }

    /// <summary>A cone from its base centre to its tip, flattened across by <paramref name="flat"/> (ears, tusks).</summary>
    public Sculpt Horn(Vector3 baseCenter, Vector3 tip, float radius, Color color, float flat = 1f)
    {
        var axis = tip - baseCenter;
        var length = axis.Length();
        var turn = Rotation.FromToRotation(Vector3.UnitY, axis / length);
        var m = Matrix4x4.CreateScale(2f * radius, length, 2f * radius * flat) * Matrix4x4.CreateFromQuaternion(turn)
            * Matrix4x4.CreateTranslation((baseCenter + tip) / 2f);
        parts.Add(new MeshPiece(Spike, m, color));
        farParts.Add(parts[^1]);
        return this;
    }

    /// <summary>Two horns that mirror each other across the part's middle, given by the left one's base and tip.</summary>
    public Sculpt HornPair(Vector3 leftBase, Vector3 leftTip, float radius, Color color) =>
        Horn(leftBase, leftTip, radius, color).Horn(leftBase with { X = -leftBase.X }, leftTip with { X = -leftTip.X }, radius, color);

    static Mesh BallFor(float extent) => extent < BeadSize ? Bead : extent < PebbleSize ? Pebble : Ball;

    public Mesh Build(string name)
    {
        var mesh = MeshFactory.Faceted(MeshFactory.Merge(parts, name));
        if (farParts.Count > 0) farMeshes.AddOrUpdate(mesh, MeshFactory.Faceted(MeshFactory.Merge(farParts, name + " far")));
        return mesh;
    }

    /// <summary>The far stand-in of a part built here (or mirrored from one), or null for other meshes.</summary>
    public static Mesh? FarOf(Mesh mesh) => farMeshes.TryGetValue(mesh, out var far) ? far : null;

    /// <summary>The mirror image of a part across its middle (the right wing from the left one).</summary>
    public static Mesh Mirrored(Mesh mesh, string name)
    {
        var mirror = MirrorOf(mesh, name);
        if (FarOf(mesh) is { } far) farMeshes.AddOrUpdate(mirror, MirrorOf(far, name + " far"));
        return mirror;
    }

    static Mesh MirrorOf(Mesh mesh, string name)
    {
        var triangles = (int[])mesh.Triangles.Clone();
        for (var i = 0; i < triangles.Length; i += 3) (triangles[i + 1], triangles[i + 2]) = (triangles[i + 2], triangles[i + 1]);
        return new Mesh(name)
        {
            Vertices = Array.ConvertAll(mesh.Vertices, v => v with { X = -v.X }),
            Normals = Array.ConvertAll(mesh.Normals, n => n with { X = -n.X }),
            Uvs = mesh.Uvs,
            Colors = mesh.Colors,
            Triangles = triangles,
        };
    }

    Sculpt Add(Mesh mesh, Vector3 center, Vector3 size, Color color, Vector3 euler, Mesh? far = null)
    {
        var m = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(Rotation.Euler(euler))
            * Matrix4x4.CreateTranslation(center);
        parts.Add(new MeshPiece(mesh, m, color));
        if (far is not null) farParts.Add(new MeshPiece(far, m, color));
        return this;
    }

    /// <summary>A unit primitive whose cross-section shrinks linearly from its back (z = −½) to <paramref name="front"/> at z = +½.</summary>
    static Mesh Tapered(Mesh unit, float front) =>
        front == 1f ? unit : Warp(unit, v => new Vector3(v.X, v.Y, 0f) * (1f + (front - 1f) * (v.Z + 0.5f)) + new Vector3(0f, 0f, v.Z));

    /// <summary>The same along Y, for rods standing on their base.</summary>
    static Mesh TaperedUp(Mesh unit, float top) =>
        top == 1f ? unit : Warp(unit, v => new Vector3(v.X, 0f, v.Z) * (1f + (top - 1f) * (v.Y + 0.5f)) + new Vector3(0f, v.Y, 0f));

    static Mesh Warp(Mesh unit, Func<Vector3, Vector3> move) => new(unit.Name)
    {
        Vertices = Array.ConvertAll(unit.Vertices, v => move(v)),
        Normals = unit.Normals,
        Uvs = unit.Uvs,
        Colors = unit.Colors,
        Triangles = unit.Triangles,
    };
}
