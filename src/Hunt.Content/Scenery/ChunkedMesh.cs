using System.Numerics;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;

namespace Hunt.Content.Scenery;

/// <summary>
/// Collects placed prop pieces per square chunk of the ground and bakes each chunk into one mesh: one draw call a
/// chunk, and the camera culls chunks out of view or beyond their distance whole. Pieces added for the far view
/// make a simpler mesh that the chunk shows instead once it is far enough away.
/// </summary>
internal sealed class ChunkedMesh(float chunkSize)
{
    readonly Dictionary<(int X, int Z), (List<MeshPiece> Near, List<MeshPiece> Far)> chunks = new();

    public void Add(Vector3 at, MeshPiece piece) => Chunk(at).Near.Add(piece);

    public void AddFar(Vector3 at, MeshPiece piece) => Chunk(at).Far.Add(piece);

    (List<MeshPiece> Near, List<MeshPiece> Far) Chunk(Vector3 at)
    {
        var key = ((int)MathF.Floor(at.X / chunkSize), (int)MathF.Floor(at.Z / chunkSize));
        if (!chunks.TryGetValue(key, out var lists)) chunks[key] = lists = ([], []);
        return lists;
    }

    /// <summary>
    /// A root named <paramref name="name"/> with one child per chunk that holds anything; chunks with far pieces
    /// switch to them beyond <paramref name="farDistance"/>.
    /// </summary>
    public GameObject Bake(string name, Material material, float cullDistance = 0f, float farDistance = 0f)
    {
        var root = new GameObject(name);
        foreach (var ((x, z), (near, far)) in chunks.OrderBy(c => c.Key.Z).ThenBy(c => c.Key.X))
        {
            var go = new GameObject($"{name} {x},{z}");
            go.Transform.SetParent(root.Transform, false);
            var r = go.AddComponent<MeshRenderer>();
            r.Mesh = MeshFactory.Merge(near, go.Name);
            r.Material = material;
            r.CullDistance = cullDistance;
            if (far.Count == 0) continue;
            r.FarMesh = MeshFactory.Merge(far, $"{go.Name} far");
            r.FarDistance = farDistance;
        }
        return root;
    }
}
