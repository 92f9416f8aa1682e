using System.Numerics;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;

namespace Hunt.Content.Scenery;

/// <summary>
/// Collects placed prop pieces per square chunk of the ground and bakes each chunk into one mesh: one draw call a
/// chunk, and the camera culls chunks out of view or beyond their distance whole.
/// </summary>
internal sealed class ChunkedMesh(float chunkSize)
{
    readonly Dictionary<(int X, int Z), List<MeshPiece>> chunks = new();

    public void Add(Vector3 at, MeshPiece piece)
    {
        var key = ((int)MathF.Floor(at.X / chunkSize), (int)MathF.Floor(at.Z / chunkSize));
        if (!chunks.TryGetValue(key, out var list)) chunks[key] = list = new List<MeshPiece>();
        list.Add(piece);
    }

    /// <summary>A root named <paramref name="name"/> with one child per chunk that holds anything.</summary>
    public GameObject Bake(string name, Material material, float cullDistance = 0f)
    {
        var root = new GameObject(name);
        foreach (var ((x, z), parts) in chunks.OrderBy(c => c.Key.Z).ThenBy(c => c.Key.X))
        {
            var go = new GameObject($"{name} {x},{z}");
            go.Transform.SetParent(root.Transform, false);
            var r = go.AddComponent<MeshRenderer>();
            r.Mesh = MeshFactory.Merge(parts, go.Name);
            r.Material = material;
            r.CullDistance = cullDistance;
        }
        return root;
    }
}
