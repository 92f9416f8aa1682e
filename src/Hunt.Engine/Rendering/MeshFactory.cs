using System.Numerics;

namespace Hunt.Engine.Rendering;

/// <summary>
/// Generated meshes. Primitives are centred on the origin with Y up; sizes are in world units.
/// Segment counts are clamped to sane minimums, so bad input gives a coarse mesh rather than an error.
/// </summary>
public static partial class MeshFactory
{
    public static Mesh Box(float size = 1f) => Box(new Vector3(size));

    public static Mesh Box(Vector3 size)
    {
        var b = new MeshBuilder();
        var half = Vector3.Abs(size) * 0.5f;
        Span<Vector3> faceNormals = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];
        foreach (var n in faceNormals)
        {
            var up = MathF.Abs(n.Y) > 0.5f ? Vector3.UnitZ : Vector3.UnitY;
            var right = Vector3.Cross(n, up);
            var c = n * half;
            var u = right * half;
            var v = up * half;
            var i0 = b.Add(c - u - v, n, new Vector2(0, 0));
            var i1 = b.Add(c - u + v, n, new Vector2(0, 1));
            var i2 = b.Add(c + u + v, n, new Vector2(1, 1));
            var i3 = b.Add(c + u - v, n, new Vector2(1, 0));
            b.QuadFacing(i0, i1, i2, i3, n);
        }
        return b.Build("Box");
    }

    /// <summary>A UV sphere: <paramref name="segments"/> around, <paramref name="rings"/> from pole to pole.</summary>
    public static Mesh Sphere(float radius = 0.5f, int segments = 16, int rings = 12)
    {
        segments = Math.Max(3, segments);
        rings = Math.Max(2, rings);
        var b = new MeshBuilder();
        Ring(b, radius, segments, rings, 0, rings, 0f);
        return b.Build("Sphere");
    }

    /// <summary>A capsule along Y: <paramref name="height"/> is the full length, caps included.</summary>
    public static Mesh Capsule(float radius = 0.5f, float height = 2f, int segments = 16, int rings = 8)
    {
        segments = Math.Max(3, segments);
        rings = Math.Max(2, rings + rings % 2);
        radius = MathF.Abs(radius);
        var shift = MathF.Max(0f, MathF.Abs(height) * 0.5f - radius);
        var b = new MeshBuilder();
        Ring(b, radius, segments, rings, 0, rings / 2, shift);
        Ring(b, radius, segments, rings, rings / 2, rings, -shift);
        if (shift > 0f) Tube(b, radius, radius, -shift, shift, segments);
        return b.Build("Capsule");
    }

    /// <summary>A cylinder along Y; without <paramref name="caps"/> it is an open tube (a trunk whose ends are never seen).</summary>
    public static Mesh Cylinder(float radius = 0.5f, float height = 1f, int segments = 16, bool caps = true)
    {
        segments = Math.Max(3, segments);
        var h = MathF.Abs(height) * 0.5f;
        var b = new MeshBuilder();
        Tube(b, radius, radius, -h, h, segments);
        if (caps)
        {
            Cap(b, radius, h, segments, Vector3.UnitY);
            Cap(b, radius, -h, segments, -Vector3.UnitY);
        }
        return b.Build("Cylinder");
    }

    /// <summary>A cone along Y with its base at −height/2 and its tip at +height/2.</summary>
    public static Mesh Cone(float radius = 0.5f, float height = 1f, int segments = 16)
    {
        segments = Math.Max(3, segments);
        var h = MathF.Abs(height) * 0.5f;
        var b = new MeshBuilder();
        Tube(b, radius, 0f, -h, h, segments);
        Cap(b, radius, -h, segments, -Vector3.UnitY);
        return b.Build("Cone");
    }

    /// <summary>A flat grid in XZ facing up; texture coordinates run 0..<paramref name="uvTiling"/> across it.</summary>
    public static Mesh Plane(float width = 10f, float depth = 10f, int cellsX = 1, int cellsZ = 1, float uvTiling = 1f)
    {
        cellsX = Math.Max(1, cellsX);
        cellsZ = Math.Max(1, cellsZ);
        var heights = new float[cellsZ + 1, cellsX + 1];
        var mesh = Heightfield(heights, width, depth, uvTiling);
        mesh.Vertices = Array.ConvertAll(mesh.Vertices, v => v - new Vector3(width * 0.5f, 0f, depth * 0.5f));
        mesh.Name = "Plane";
        return mesh;
    }

    /// <summary>Cells between latitude rings <paramref name="from"/>..<paramref name="to"/> of a sphere, shifted in Y.</summary>
    static void Ring(MeshBuilder b, float radius, int segments, int rings, int from, int to, float shift)
    {
        var start = b.VertexCount;
        for (var i = from; i <= to; i++)
        {
            var theta = MathF.PI * i / rings;
            for (var j = 0; j <= segments; j++)
            {
                var phi = 2f * MathF.PI * j / segments;
                var n = i == 0 || i == rings
                    ? new Vector3(0f, i == 0 ? 1f : -1f, 0f)
                    : new Vector3(MathF.Sin(theta) * MathF.Cos(phi), MathF.Cos(theta), MathF.Sin(theta) * MathF.Sin(phi));
                b.Add(n * radius + new Vector3(0f, shift, 0f), n, new Vector2((float)j / segments, 1f - (float)i / rings));
            }
        }
        var row = segments + 1;
        for (var i = 0; i < to - from; i++)
        {
            for (var j = 0; j < segments; j++)
            {
                var a = start + i * row + j;
                var theta = MathF.PI * (from + i + 0.5f) / rings;
                var phi = 2f * MathF.PI * (j + 0.5f) / segments;
                var outward = new Vector3(MathF.Sin(theta) * MathF.Cos(phi), MathF.Cos(theta), MathF.Sin(theta) * MathF.Sin(phi));
                b.QuadFacing(a, a + 1, a + row + 1, a + row, outward);
            }
        }
    }

    /// <summary>The side of a (possibly tapered) tube from y0 to y1.</summary>
    static void Tube(MeshBuilder b, float r0, float r1, float y0, float y1, int segments)
    {
        var start = b.VertexCount;
        var slope = (r0 - r1) / MathF.Max(1e-6f, y1 - y0);
        for (var j = 0; j <= segments; j++)
        {
            var phi = 2f * MathF.PI * j / segments;
            var dir = new Vector3(MathF.Cos(phi), 0f, MathF.Sin(phi));
            var n = Vector3.Normalize(dir + new Vector3(0f, slope, 0f));
            b.Add(dir * r0 + new Vector3(0f, y0, 0f), n, new Vector2((float)j / segments, 0f));
            b.Add(dir * r1 + new Vector3(0f, y1, 0f), n, new Vector2((float)j / segments, 1f));
        }
        for (var j = 0; j < segments; j++)
        {
            var a = start + j * 2;
            var phi = 2f * MathF.PI * (j + 0.5f) / segments;
            var outward = new Vector3(MathF.Cos(phi), slope, MathF.Sin(phi));
            b.QuadFacing(a, a + 1, a + 3, a + 2, outward);
        }
    }

    static void Cap(MeshBuilder b, float radius, float y, int segments, Vector3 normal)
    {
        var center = b.Add(new Vector3(0f, y, 0f), normal, new Vector2(0.5f, 0.5f));
        var first = b.VertexCount;
        for (var j = 0; j < segments; j++)
        {
            var phi = 2f * MathF.PI * j / segments;
            var (s, c) = MathF.SinCos(phi);
            b.Add(new Vector3(c * radius, y, s * radius), normal, new Vector2(0.5f + c * 0.5f, 0.5f + s * 0.5f));
        }
        for (var j = 0; j < segments; j++)
            b.TriangleFacing(center, first + j, first + (j + 1) % segments, normal);
    }
}
