/*
 * Uploads a mesh's vertices and triangles to the GPU and keeps the result on the mesh itself, in
 * BackendHandle, tagged with the version it was made from. For is the way in: it returns the
 * stored copy while the versions match, otherwise it unloads the old one and has Split and Upload
 * build new chunks. The caller's set collects the uploaded meshes, so that their owner can later
 * pass each to Release. Uploading and unloading both need the window's OpenGL context.
 */
using Raylib_cs;
using RlMesh = Raylib_cs.Mesh;

namespace Hunt.Engine.Rendering;

/// <summary>
/// The GPU copy of a <see cref="Mesh"/>: raylib indexes with 16 bits, so a mesh of more than 65,535 vertices
/// becomes several chunks, each one draw call.
/// </summary>
internal sealed unsafe class RaylibGpuMesh
{
    /// <summary>
    /// With 65,535 vertices the highest index is 65,534, so every index in a chunk fits a ushort.
    /// </summary>
    const int MaxChunkVertices = ushort.MaxValue;

    RaylibGpuMesh(Mesh source, RlMesh[] chunks)
    {
        Source = source;
        Version = source.Version;
        Chunks = chunks;
        Triangles = source.TriangleCount;
    }

    public Mesh Source { get; }

    public int Version { get; }

    public RlMesh[] Chunks { get; }

    /// <summary>
    /// Counts the source mesh's triangles over all chunks together, so add it once per mesh and not
    /// once per chunk.
    /// </summary>
    public int Triangles { get; }

    /// <summary>The GPU copy, uploaded now if the mesh is new or changed; empty for a broken mesh (reported once a version).</summary>
    public static RaylibGpuMesh For(Mesh mesh, HashSet<Mesh> uploaded)
    {
        if (mesh.BackendHandle is RaylibGpuMesh current && current.Version == mesh.Version) return current;
        (mesh.BackendHandle as RaylibGpuMesh)?.Unload();
        RaylibGpuMesh gpu;
        if (mesh.Problem() is { } problem)
        {
            Platform.Log.Warning($"{mesh} not drawn: {problem}");
            // The empty copy is stored under this version too, so the next call returns early
            // instead of checking and logging again.
            gpu = new RaylibGpuMesh(mesh, []);
        }
        else
        {
            gpu = new RaylibGpuMesh(mesh, Split(mesh));
        }
        mesh.BackendHandle = gpu;
        uploaded.Add(mesh);
        return gpu;
    }

    /// <summary>
    /// Frees the GPU copy and clears the handle, so a later For uploads afresh. The mesh stays in
    /// the set given to For; taking it out is the caller's job.
    /// </summary>
    public static void Release(Mesh mesh)
    {
        if (mesh.BackendHandle is not RaylibGpuMesh gpu) return;
        gpu.Unload();
        mesh.BackendHandle = null;
    }

    void Unload()
    {
        foreach (var chunk in Chunks) Raylib.UnloadMesh(chunk);
    }

    /// <summary>
    /// Packs triangles into chunks in their order. A small mesh keeps its own numbering; for a
    /// larger one, remap holds each vertex's index in the current chunk, or -1 when it is not in it
    /// yet. A vertex shared by triangles of two chunks is copied into both.
    /// </summary>
    static RlMesh[] Split(Mesh mesh)
    {
        var tris = mesh.Triangles;
        if (tris.Length == 0) return [];
        if (mesh.VertexCount <= MaxChunkVertices)
        {
            var all = new int[mesh.VertexCount];
            for (var i = 0; i < all.Length; i++) all[i] = i;
            return [Upload(mesh, all, tris)];
        }
        var chunks = new List<RlMesh>();
        var remap = new int[mesh.VertexCount];
        Array.Fill(remap, -1);
        var used = new List<int>();
        var indices = new List<int>();
        for (var t = 0; t < tris.Length; t += 3)
        {
            // Room is checked for the whole triangle first, so none straddles two chunks: with
            // 65,534 vertices used and 2 fresh ones, 65,536 is too many, so the chunk is closed
            // and the triangle starts the next one as 0, 1, 2.
            var fresh = 0;
            for (var k = 0; k < 3; k++)
                if (remap[tris[t + k]] < 0) fresh++;
            if (used.Count + fresh > MaxChunkVertices) Flush();
            for (var k = 0; k < 3; k++)
            {
                var v = tris[t + k];
                if (remap[v] < 0)
                {
                    remap[v] = used.Count;
                    used.Add(v);
                }
                indices.Add(remap[v]);
            }
        }
        Flush();
        return chunks.ToArray();

        void Flush()
        {
            if (indices.Count == 0) return;
            chunks.Add(Upload(mesh, used.ToArray(), indices.ToArray()));
            // Only the entries this chunk touched are reset, which spares a pass over the whole
            // mesh for each chunk.
            foreach (var v in used) remap[v] = -1;
            used.Clear();
            indices.Clear();
        }
    }

    /// <summary>Copies the chosen vertices into raylib-owned memory and uploads; texture v is flipped, as pictures are stored top row first.</summary>
    static RlMesh Upload(Mesh mesh, int[] vertexIds, int[] indices)
    {
        var n = vertexIds.Length;
        var m = new RlMesh { VertexCount = n, TriangleCount = indices.Length / 3 };
        // UnloadMesh later frees these arrays with raylib's own allocator, so they have to come
        // from MemAlloc.
        m.Vertices = (float*)Raylib.MemAlloc((uint)(n * 3 * sizeof(float)));
        m.Normals = (float*)Raylib.MemAlloc((uint)(n * 3 * sizeof(float)));
        m.TexCoords = (float*)Raylib.MemAlloc((uint)(n * 2 * sizeof(float)));
        m.Colors = (byte*)Raylib.MemAlloc((uint)(n * 4));
        m.Indices = (ushort*)Raylib.MemAlloc((uint)(indices.Length * sizeof(ushort)));
        var positions = mesh.Vertices;
        var normals = mesh.Normals;
        var uvs = mesh.Uvs;
        var colors = mesh.Colors;
        for (var i = 0; i < n; i++)
        {
            var src = vertexIds[i];
            var p = positions[src];
            m.Vertices[i * 3] = p.X;
            m.Vertices[i * 3 + 1] = p.Y;
            m.Vertices[i * 3 + 2] = p.Z;
            // Normals or texture coordinates whose count differs from the positions' are ignored
            // as a whole: straight up and (0, 0) stand in for them.
            var nn = normals.Length == positions.Length ? normals[src] : System.Numerics.Vector3.UnitY;
            m.Normals[i * 3] = nn.X;
            m.Normals[i * 3 + 1] = nn.Y;
            m.Normals[i * 3 + 2] = nn.Z;
            var uv = uvs.Length == positions.Length ? uvs[src] : System.Numerics.Vector2.Zero;
            m.TexCoords[i * 2] = uv.X;
            m.TexCoords[i * 2 + 1] = 1f - uv.Y;
            var c = colors is null ? Color.White : colors[src];
            m.Colors[i * 4] = c.RByte;
            m.Colors[i * 4 + 1] = c.GByte;
            m.Colors[i * 4 + 2] = c.BByte;
            m.Colors[i * 4 + 3] = c.AByte;
        }
        for (var i = 0; i < indices.Length; i++) m.Indices[i] = (ushort)indices[i];
        Raylib.UploadMesh(ref m, false);
        return m;
    }
}
