/*
 * Builds new meshes from existing ones through a MeshBuilder, either baking placed pieces into one
 * or splitting one into flat-shaded triangles. Both paths ask Mesh.Problem first, and its null
 * answer is what makes the later index and colour lookups valid. A bad piece is logged and left
 * out of a merge, while a bad mesh to facet yields an empty mesh of the same name.
 */
using System.Numerics;

namespace Hunt.Engine.Rendering;

public static partial class MeshFactory
{
    /// <summary>
    /// Bakes placed and tinted meshes into one, so static props cost one draw call.
    /// A part's colour multiplies its vertex colours; a mirroring matrix keeps faces pointing out.
    /// </summary>
    public static Mesh Merge(IEnumerable<MeshPiece> parts, string name = "Merged")
    {
        ArgumentNullException.ThrowIfNull(parts);
        var b = new MeshBuilder();
        foreach (var part in parts)
        {
            var mesh = part.Mesh;
            if (mesh is null) continue;
            if (mesh.Problem() is { } problem)
            {
                Platform.Log.Warning($"merge '{name}': skipped {mesh}: {problem}");
                continue;
            }
            var m = part.Transform;
            // The inverse transpose keeps normals perpendicular under uneven scale: scaling X by 2
            // turns (1, 1, 0) into (0.5, 1, 0) before normalizing. A singular matrix has no
            // inverse, so it is used directly.
            var normalMatrix = Matrix4x4.Invert(m, out var inverse) ? Matrix4x4.Transpose(inverse) : m;
            var mirrored = m.GetDeterminant() < 0f;
            // Piece indices start at 0, so they are offset by the vertices already added: after a
            // 24-vertex piece, index 0 becomes 24.
            var first = b.VertexCount;
            var v = mesh.Vertices;
            for (var i = 0; i < v.Length; i++)
            {
                var n = mesh.Normals.Length == v.Length ? Vector3.TransformNormal(mesh.Normals[i], normalMatrix) : Vector3.UnitY;
                n = n.LengthSquared() > 1e-20f ? Vector3.Normalize(n) : Vector3.UnitY;
                var uv = mesh.Uvs.Length == v.Length ? mesh.Uvs[i] : Vector2.Zero;
                var color = (mesh.Colors?[i] ?? Color.White) * part.Color;
                b.Add(Vector3.Transform(v[i], m), n, uv, color);
            }
            var t = mesh.Triangles;
            for (var i = 0; i + 2 < t.Length; i += 3)
            {
                // Mirroring reverses the winding, so swapping the last two corners turns the front
                // outward again.
                if (mirrored) b.Triangle(first + t[i], first + t[i + 2], first + t[i + 1]);
                else b.Triangle(first + t[i], first + t[i + 1], first + t[i + 2]);
            }
        }
        return b.Build(name);
    }

    /// <summary>The same surface with every triangle on its own vertices and face normals: the faceted low-poly look.</summary>
    public static Mesh Faceted(Mesh mesh)
    {
        ArgumentNullException.ThrowIfNull(mesh);
        var b = new MeshBuilder();
        if (mesh.Problem() is { } problem)
        {
            Platform.Log.Warning($"faceting {mesh}: {problem}");
            return b.Build(mesh.Name);
        }
        var v = mesh.Vertices;
        var t = mesh.Triangles;
        for (var i = 0; i + 2 < t.Length; i += 3)
        {
            int ia = t[i], ib = t[i + 1], ic = t[i + 2];
            var face = Vector3.Cross(v[ib] - v[ia], v[ic] - v[ia]);
            // A triangle without area has no direction to normalize; skipping it here also keeps
            // its vertices out.
            if (face.LengthSquared() < 1e-20f) continue;
            var n = Vector3.Normalize(face);
            var a = AddCopy(b, mesh, ia, n);
            var bb = AddCopy(b, mesh, ib, n);
            var c = AddCopy(b, mesh, ic, n);
            b.Triangle(a, bb, c);
        }
        return b.Build(mesh.Name);
    }

    static int AddCopy(MeshBuilder b, Mesh mesh, int i, Vector3 normal) =>
        b.Add(mesh.Vertices[i], normal, mesh.Uvs.Length > i ? mesh.Uvs[i] : Vector2.Zero, mesh.Colors?[i] ?? Color.White);
}
