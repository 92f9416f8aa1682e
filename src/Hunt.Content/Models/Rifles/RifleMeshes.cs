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
    static readonly Dictionary<int, Mesh> discs = new();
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
            if (!discs.TryGetValue(segments, out var mesh)) discs[segments] = mesh = BuildDisc(Math.Max(3, segments));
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
        var mesh = new FacetedMeshBuilder();
        var ears = Triangulate(points);
        foreach (var side in new[] { -1f, 1f })
        {
            var first = mesh.Count;
            var normal = new Vector3(side, 0f, 0f);
            foreach (var p in points) mesh.Corner(new Vector3(side * half, p.Y, p.X), normal, new Vector2(p.X, p.Y) * 4f);
            foreach (var (a, b, c) in ears) mesh.Face(first + a, first + b, first + c, normal);
        }
        for (var i = 0; i < n; i++)
        {
            var p = points[i];
            var q = points[(i + 1) % n];
            var edge = q - p;
            if (edge.LengthSquared() < 1e-12f) continue;
            // Clockwise in (z, y), so the outside lies to the left of each edge.
            var normal = Vector3.Normalize(new Vector3(0f, edge.X, -edge.Y));
            mesh.Quad(new Vector3(-half, p.Y, p.X), new Vector3(half, p.Y, p.X), new Vector3(half, q.Y, q.X), new Vector3(-half, q.Y, q.X),
                normal, 0f, 1f);
        }
        return mesh.Build("profile");
    }

    static Mesh BuildFrustum(float r0, float r1, int segments, bool caps)
    {
        var mesh = new FacetedMeshBuilder();
        for (var j = 0; j < segments; j++)
        {
            var a0 = MathF.Tau * j / segments;
            var a1 = MathF.Tau * (j + 1) / segments;
            var mid = (a0 + a1) / 2f;
            var radial = new Vector3(MathF.Cos(mid), MathF.Sin(mid), 0f);
            var normal = Vector3.Normalize(radial + new Vector3(0f, 0f, r0 - r1));
            mesh.Quad(Ring(a0, r0, 0f), Ring(a1, r0, 0f), Ring(a1, r1, 1f), Ring(a0, r1, 1f),
                normal, j / (float)segments, (j + 1) / (float)segments);
        }
        foreach (var (z, r, normal) in new[] { (0f, r0, -Vector3.UnitZ), (1f, r1, Vector3.UnitZ) })
        {
            if (!caps || r <= 0f) continue;
            Fan(mesh, segments, r, z, normal);
        }
        return mesh.Build("frustum");
    }

    static Mesh BuildDisc(int segments)
    {
        var mesh = new FacetedMeshBuilder();
        Fan(mesh, segments, 1f, 0f, Vector3.UnitZ);
        return mesh.Build("disc");
    }

    /// <summary>A round flat face of radius <paramref name="r"/> at height <paramref name="z"/>: a centre and a ring of triangles.</summary>
    static void Fan(FacetedMeshBuilder mesh, int segments, float r, float z, Vector3 normal)
    {
        var centre = mesh.Corner(new Vector3(0f, 0f, z), normal, new Vector2(0.5f, 0.5f));
        for (var j = 0; j < segments; j++)
        {
            var a = MathF.Tau * j / segments;
            mesh.Corner(Ring(a, r, z), normal, new Vector2(0.5f + 0.5f * MathF.Cos(a), 0.5f + 0.5f * MathF.Sin(a)));
        }
        for (var j = 0; j < segments; j++) mesh.Face(centre, centre + 1 + j, centre + 1 + (j + 1) % segments, normal);
    }

    static Vector3 Ring(float angle, float radius, float z) => new(MathF.Cos(angle) * radius, MathF.Sin(angle) * radius, z);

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
