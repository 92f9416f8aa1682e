using System.Numerics;
using Hunt.Engine.Rendering;

namespace Hunt.Content.Models.Rifles;

/// <summary>
/// The shapes a rifle is made of, all with flat faces: tubes along +Z (barrels, scope bells, muzzle brakes) and
/// side profiles extruded across X (stocks, grips, magazines), so a stock is one outline instead of many boxes.
/// </summary>
internal static class RifleMeshes
{
    public static readonly Mesh Cube = MeshFactory.Box(1f);

    static readonly Dictionary<(float, float, int, bool), Mesh> frustums = new();
    static readonly Lock gate = new();

    /// <summary>
    /// A tube from z = 0 to z = 1 whose radius runs from <paramref name="r0"/> to <paramref name="r1"/>; scale it to
    /// length. Without <paramref name="caps"/> its ends are open, for tubes that butt against others.
    /// </summary>
    public static Mesh Frustum(float r0, float r1, int segments, bool caps = true)
    {
        lock (gate)
        {
            var key = (r0, r1, segments, caps);
            if (!frustums.TryGetValue(key, out var mesh)) frustums[key] = mesh = BuildFrustum(r0, r1, Math.Max(3, segments), caps);
            return mesh;
        }
    }

    /// <summary>A flat round face of radius 1 at the origin, facing +Z: a lens.</summary>
    public static Mesh Disc(int segments)
    {
        lock (gate)
        {
            var key = (0f, 0f, segments, true);
            if (!frustums.TryGetValue(key, out var mesh)) frustums[key] = mesh = BuildDisc(Math.Max(3, segments));
            return mesh;
        }
    }

    /// <summary>
    /// A side outline, points (z, y) in order around it, extruded from x − thickness/2 to x + thickness/2.
    /// The outline may be concave (a thumbhole stock is drawn as its outer edge) but must not cross itself.
    /// </summary>
    public static Mesh Extrude(IReadOnlyList<Vector2> outline, float thickness)
    {
        var points = Clockwise(outline);
        var n = points.Count;
        var half = thickness / 2f;
        var vertices = new List<Vector3>();
        var normals = new List<Vector3>();
        var uvs = new List<Vector2>();
        var triangles = new List<int>();
        var ears = Triangulate(points);
        foreach (var side in new[] { -1f, 1f })
        {
            var first = vertices.Count;
            var normal = new Vector3(side, 0f, 0f);
            foreach (var p in points)
            {
                vertices.Add(new Vector3(side * half, p.Y, p.X));
                normals.Add(normal);
                uvs.Add(new Vector2(p.X, p.Y) * 4f);
            }
            foreach (var (a, b, c) in ears) Face(vertices, triangles, first + a, first + b, first + c, normal);
        }
        for (var i = 0; i < n; i++)
        {
            var p = points[i];
            var q = points[(i + 1) % n];
            var edge = q - p;
            if (edge.LengthSquared() < 1e-12f) continue;
            // Clockwise in (z, y), so the outside lies to the left of each edge.
            var normal = Vector3.Normalize(new Vector3(0f, edge.X, -edge.Y));
            var first = vertices.Count;
            vertices.Add(new Vector3(-half, p.Y, p.X));
            vertices.Add(new Vector3(half, p.Y, p.X));
            vertices.Add(new Vector3(half, q.Y, q.X));
            vertices.Add(new Vector3(-half, q.Y, q.X));
            for (var k = 0; k < 4; k++) normals.Add(normal);
            uvs.Add(new Vector2(0f, 0f));
            uvs.Add(new Vector2(1f, 0f));
            uvs.Add(new Vector2(1f, 1f));
            uvs.Add(new Vector2(0f, 1f));
            Face(vertices, triangles, first, first + 1, first + 2, normal);
            Face(vertices, triangles, first, first + 2, first + 3, normal);
        }
        var mesh = new Mesh("profile")
        {
            Vertices = [.. vertices],
            Normals = [.. normals],
            Uvs = [.. uvs],
            Triangles = [.. triangles],
        };
        mesh.RecalculateBounds();
        return mesh;
    }

    static Mesh BuildFrustum(float r0, float r1, int segments, bool caps)
    {
        var vertices = new List<Vector3>();
        var normals = new List<Vector3>();
        var uvs = new List<Vector2>();
        var triangles = new List<int>();
        for (var j = 0; j < segments; j++)
        {
            var a0 = MathF.Tau * j / segments;
            var a1 = MathF.Tau * (j + 1) / segments;
            var mid = (a0 + a1) / 2f;
            var radial = new Vector3(MathF.Cos(mid), MathF.Sin(mid), 0f);
            var normal = Vector3.Normalize(radial + new Vector3(0f, 0f, r0 - r1));
            var first = vertices.Count;
            vertices.Add(Ring(a0, r0, 0f));
            vertices.Add(Ring(a1, r0, 0f));
            vertices.Add(Ring(a1, r1, 1f));
            vertices.Add(Ring(a0, r1, 1f));
            for (var k = 0; k < 4; k++) normals.Add(normal);
            uvs.Add(new Vector2(j / (float)segments, 0f));
            uvs.Add(new Vector2((j + 1) / (float)segments, 0f));
            uvs.Add(new Vector2((j + 1) / (float)segments, 1f));
            uvs.Add(new Vector2(j / (float)segments, 1f));
            Face(vertices, triangles, first, first + 1, first + 2, normal);
            Face(vertices, triangles, first, first + 2, first + 3, normal);
        }
        foreach (var (z, r, normal) in new[] { (0f, r0, -Vector3.UnitZ), (1f, r1, Vector3.UnitZ) })
        {
            if (!caps || r <= 0f) continue;
            var centre = vertices.Count;
            vertices.Add(new Vector3(0f, 0f, z));
            normals.Add(normal);
            uvs.Add(new Vector2(0.5f, 0.5f));
            for (var j = 0; j < segments; j++)
            {
                var a = MathF.Tau * j / segments;
                vertices.Add(Ring(a, r, z));
                normals.Add(normal);
                uvs.Add(new Vector2(0.5f + 0.5f * MathF.Cos(a), 0.5f + 0.5f * MathF.Sin(a)));
            }
            for (var j = 0; j < segments; j++)
                Face(vertices, triangles, centre, centre + 1 + j, centre + 1 + (j + 1) % segments, normal);
        }
        var mesh = new Mesh("frustum")
        {
            Vertices = [.. vertices],
            Normals = [.. normals],
            Uvs = [.. uvs],
            Triangles = [.. triangles],
        };
        mesh.RecalculateBounds();
        return mesh;
    }

    static Mesh BuildDisc(int segments)
    {
        var vertices = new List<Vector3> { Vector3.Zero };
        var uvs = new List<Vector2> { new(0.5f, 0.5f) };
        var triangles = new List<int>();
        for (var j = 0; j < segments; j++)
        {
            var a = MathF.Tau * j / segments;
            vertices.Add(Ring(a, 1f, 0f));
            uvs.Add(new Vector2(0.5f + 0.5f * MathF.Cos(a), 0.5f + 0.5f * MathF.Sin(a)));
        }
        for (var j = 0; j < segments; j++) Face(vertices, triangles, 0, 1 + j, 1 + (j + 1) % segments, Vector3.UnitZ);
        var mesh = new Mesh("disc")
        {
            Vertices = [.. vertices],
            Normals = [.. vertices.Select(_ => Vector3.UnitZ)],
            Uvs = [.. uvs],
            Triangles = [.. triangles],
        };
        mesh.RecalculateBounds();
        return mesh;
    }

    static Vector3 Ring(float angle, float radius, float z) => new(MathF.Cos(angle) * radius, MathF.Sin(angle) * radius, z);

    /// <summary>A triangle wound so that its front faces along <paramref name="outward"/>.</summary>
    static void Face(List<Vector3> v, List<int> triangles, int a, int b, int c, Vector3 outward)
    {
        var face = Vector3.Cross(v[b] - v[a], v[c] - v[a]);
        if (face.LengthSquared() < 1e-18f) return;
        triangles.Add(a);
        if (Vector3.Dot(face, outward) >= 0f)
        {
            triangles.Add(b);
            triangles.Add(c);
        }
        else
        {
            triangles.Add(c);
            triangles.Add(b);
        }
    }

    static List<Vector2> Clockwise(IReadOnlyList<Vector2> outline)
    {
        var points = outline.ToList();
        if (SignedArea(points) > 0f) points.Reverse();
        return points;
    }

    static float SignedArea(List<Vector2> p)
    {
        var area = 0f;
        for (var i = 0; i < p.Count; i++)
        {
            var a = p[i];
            var b = p[(i + 1) % p.Count];
            area += a.X * b.Y - b.X * a.Y;
        }
        return area / 2f;
    }

    /// <summary>Ear clipping of a simple polygon wound clockwise.</summary>
    static List<(int, int, int)> Triangulate(List<Vector2> p)
    {
        var result = new List<(int, int, int)>();
        var left = Enumerable.Range(0, p.Count).ToList();
        while (left.Count > 3)
        {
            var clipped = false;
            for (var i = 0; i < left.Count; i++)
            {
                var a = left[(i + left.Count - 1) % left.Count];
                var b = left[i];
                var c = left[(i + 1) % left.Count];
                var turn = Cross(p[a], p[b], p[c]);
                if (turn > 1e-9f) continue;
                if (turn < -1e-9f)
                {
                    if (left.Any(k => k != a && k != b && k != c && Inside(p[k], p[a], p[b], p[c]))) continue;
                    result.Add((a, b, c));
                }
                left.RemoveAt(i);
                clipped = true;
                break;
            }
            if (!clipped) break;
        }
        if (left.Count == 3) result.Add((left[0], left[1], left[2]));
        return result;
    }

    static float Cross(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    static bool Inside(Vector2 p, Vector2 a, Vector2 b, Vector2 c)
    {
        var d1 = Cross(a, b, p);
        var d2 = Cross(b, c, p);
        var d3 = Cross(c, a, p);
        return d1 <= 0f && d2 <= 0f && d3 <= 0f;
    }
}
