using System.Numerics;

namespace Hunt.Engine.Rendering;

/// <summary>
/// Triangles over shared vertices, with optional normals, texture coordinates and colours per vertex.
/// Triangles are wound clockwise seen from their front, so (b − a) × (c − a) points out of the front face.
/// The window backend uploads the mesh on first draw and again after any change.
/// </summary>
public sealed class Mesh
{
    Vector3[] vertices = [];
    Vector3[] normals = [];
    Vector2[] uvs = [];
    Color[]? colors;
    int[] triangles = [];
    Bounds bounds;

    public Mesh(string name = "") => Name = name;

    public string Name { get; set; }

    /// <summary>Setting the vertices also refreshes <see cref="Bounds"/>.</summary>
    public Vector3[] Vertices
    {
        get => vertices;
        set
        {
            vertices = value ?? [];
            RecalculateBounds();
        }
    }

    public Vector3[] Normals
    {
        get => normals;
        set { normals = value ?? []; MarkChanged(); }
    }

    public Vector2[] Uvs
    {
        get => uvs;
        set { uvs = value ?? []; MarkChanged(); }
    }

    /// <summary>Colours per vertex, multiplied with the material; null means white.</summary>
    public Color[]? Colors
    {
        get => colors;
        set { colors = value; MarkChanged(); }
    }

    /// <summary>Three vertex indices per triangle.</summary>
    public int[] Triangles
    {
        get => triangles;
        set { triangles = value ?? []; MarkChanged(); }
    }

    public int VertexCount => vertices.Length;

    public int TriangleCount => triangles.Length / 3;

    /// <summary>The box around the vertices, in the mesh's own space; setting it counts as a change of the mesh.</summary>
    public Bounds Bounds
    {
        get => bounds;
        set
        {
            bounds = value;
            MarkChanged();
        }
    }

    /// <summary>Bumped on every change, so backends know to upload again.</summary>
    public int Version { get; private set; }

    /// <summary>Backend data (GPU buffers); owned by the backend that set it.</summary>
    public object? BackendHandle { get; set; }

    /// <summary>Call after editing the arrays in place.</summary>
    public void MarkChanged() => Version++;

    public void RecalculateBounds() => Bounds = Bounds.Around(vertices);

    /// <summary>Smooth normals: each vertex gets the area-weighted mean of the faces around it.</summary>
    public void RecalculateNormals()
    {
        var result = new Vector3[vertices.Length];
        for (var t = 0; t + 2 < triangles.Length; t += 3)
        {
            int a = triangles[t], b = triangles[t + 1], c = triangles[t + 2];
            if ((uint)a >= (uint)result.Length || (uint)b >= (uint)result.Length || (uint)c >= (uint)result.Length) continue;
            var face = Vector3.Cross(vertices[b] - vertices[a], vertices[c] - vertices[a]);
            result[a] += face;
            result[b] += face;
            result[c] += face;
        }
        for (var i = 0; i < result.Length; i++)
            result[i] = result[i].LengthSquared() > 1e-20f ? Vector3.Normalize(result[i]) : Vector3.UnitY;
        Normals = result;
    }

    /// <summary>Why the mesh cannot be drawn, or null when it can.</summary>
    public string? Problem()
    {
        if (triangles.Length % 3 != 0) return $"{triangles.Length} triangle indices is not a multiple of three";
        foreach (var i in triangles)
            if ((uint)i >= (uint)vertices.Length) return $"triangle index {i} is outside the {vertices.Length} vertices";
        if (normals.Length != 0 && normals.Length != vertices.Length) return "normals and vertices differ in count";
        if (uvs.Length != 0 && uvs.Length != vertices.Length) return "texture coordinates and vertices differ in count";
        if (colors is not null && colors.Length != vertices.Length) return "colours and vertices differ in count";
        return null;
    }

    public override string ToString() => $"Mesh '{Name}' ({VertexCount} vertices, {TriangleCount} triangles)";
}
