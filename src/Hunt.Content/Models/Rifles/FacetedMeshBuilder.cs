using System.Numerics;
using Hunt.Engine.Rendering;

namespace Hunt.Content.Models.Rifles;

/// <summary>Collects the corners and triangles of a mesh with flat faces, each corner carrying its face's normal.</summary>
internal sealed class FacetedMeshBuilder
{
    readonly List<Vector3> vertices = new();
    readonly List<Vector3> normals = new();
    readonly List<Vector2> uvs = new();
    readonly List<int> triangles = new();

    public int Count => vertices.Count;

    /// <summary>Adds a corner and returns its index.</summary>
    public int Corner(Vector3 position, Vector3 normal, Vector2 uv)
    {
        vertices.Add(position);
        normals.Add(normal);
        uvs.Add(uv);
        return vertices.Count - 1;
    }

    /// <summary>A triangle wound so that its front faces along <paramref name="outward"/>; a degenerate one is left out.</summary>
    public void Face(int a, int b, int c, Vector3 outward)
    {
        var face = Vector3.Cross(vertices[b] - vertices[a], vertices[c] - vertices[a]);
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

    /// <summary>
    /// A flat four-cornered face, corners in order around it, its texture running from <paramref name="u0"/> at the
    /// first edge to <paramref name="u1"/> at the opposite one.
    /// </summary>
    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 normal, float u0, float u1)
    {
        var first = Corner(a, normal, new Vector2(u0, 0f));
        Corner(b, normal, new Vector2(u1, 0f));
        Corner(c, normal, new Vector2(u1, 1f));
        Corner(d, normal, new Vector2(u0, 1f));
        Face(first, first + 1, first + 2, normal);
        Face(first, first + 2, first + 3, normal);
    }

    public Mesh Build(string name)
    {
        var mesh = new Mesh(name)
        {
            Vertices = [.. vertices],
            Normals = [.. normals],
            Uvs = [.. uvs],
            Triangles = [.. triangles],
        };
        mesh.RecalculateBounds();
        return mesh;
    }
}
