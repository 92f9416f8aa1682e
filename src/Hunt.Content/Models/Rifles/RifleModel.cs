using System.Numerics;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;

namespace Hunt.Content.Models.Rifles;

/// <summary>
/// Builds one rifle model under its root. Pieces are placed in the rifle's own frame (+Z along the barrel, +Y up,
/// origin at the trigger) and collected per moving part and finish; <see cref="Finish"/> bakes each collection into
/// one mesh, so a rifle costs a handful of draws however many pieces it has.
/// </summary>
internal sealed class RifleModel
{
    public const string Body = "Body";
    public const string Bolt = "Bolt";
    public const string Magazine = "Magazine";
    public const string HandLeft = "HandL";
    public const string HandRight = "HandR";

    readonly GameObject root;
    readonly int layer;
    readonly Dictionary<string, (Transform Part, Vector3 Pivot)> parts = new(StringComparer.Ordinal);
    readonly Dictionary<(string, RifleSurface), List<MeshPiece>> pieces = new();

    public RifleModel(GameObject root, int layer)
    {
        this.root = root;
        this.layer = layer;
        AddPart(Body, null, Vector3.Zero);
    }

    /// <summary>A moving part turning about <paramref name="pivot"/> (rifle frame), under <paramref name="parent"/> or the body.</summary>
    public Transform AddPart(string name, string? parent, Vector3 pivot)
    {
        var go = new GameObject(name) { Layer = layer };
        var (parentTransform, parentPivot) = parent is null ? (root.Transform, Vector3.Zero) : parts[parent];
        go.Transform.SetParent(parentTransform, false);
        go.Transform.LocalPosition = pivot - parentPivot;
        parts[name] = (go.Transform, pivot);
        return go.Transform;
    }

    /// <summary>An empty marker at a point of the rifle frame, carried by a part (the ejection port, for instance).</summary>
    public GameObject AddMarker(string name, string part, Vector3 at, Quaternion rotation)
    {
        var go = new GameObject(name) { Layer = layer };
        var (transform, pivot) = parts[part];
        go.Transform.SetParent(transform, false);
        go.Transform.LocalPosition = at - pivot;
        go.Transform.LocalRotation = rotation;
        return go;
    }

    public void Box(string part, RifleSurface surface, Color color, Vector3 centre, Vector3 size, Quaternion? rotation = null) =>
        Add(part, surface, color, RifleMeshes.Cube,
            Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(rotation ?? Quaternion.Identity) * Matrix4x4.CreateTranslation(centre));

    /// <summary>A round tube from <paramref name="from"/> to <paramref name="to"/>, its radius running from <paramref name="r0"/> to <paramref name="r1"/>.</summary>
    public void Tube(string part, RifleSurface surface, Color color, Vector3 from, Vector3 to, float r0, float r1, int segments = 6, bool caps = true)
    {
        var axis = to - from;
        var length = axis.Length();
        if (length < 1e-6f) return;
        var turn = Rotation.FromToRotation(Vector3.UnitZ, axis / length);
        Add(part, surface, color, RifleMeshes.Frustum(r0, r1, segments, caps),
            Matrix4x4.CreateScale(1f, 1f, length) * Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation(from));
    }

    public void Tube(string part, RifleSurface surface, Color color, Vector3 from, Vector3 to, float radius, int segments = 6, bool caps = true) =>
        Tube(part, surface, color, from, to, radius, radius, segments, caps);

    /// <summary>A round flat face (a lens) at <paramref name="centre"/>, facing along <paramref name="facing"/>.</summary>
    public void Disc(string part, RifleSurface surface, Color color, Vector3 centre, Vector3 facing, float radius, int segments = 8) =>
        Add(part, surface, color, RifleMeshes.Disc(segments),
            Matrix4x4.CreateScale(radius) * Matrix4x4.CreateFromQuaternion(Rotation.FromToRotation(Vector3.UnitZ, facing)) * Matrix4x4.CreateTranslation(centre));

    /// <summary>A side outline, points (z, y) of the rifle frame, extruded across X around <paramref name="x"/>.</summary>
    public void Profile(string part, RifleSurface surface, Color color, float x, float thickness, params (float Z, float Y)[] outline) =>
        Add(part, surface, color, RifleMeshes.Extrude([.. outline.Select(p => new Vector2(p.Z, p.Y))], thickness),
            Matrix4x4.CreateTranslation(x, 0f, 0f));

    public void Ball(string part, RifleSurface surface, Color color, Vector3 centre, float radius) =>
        Add(part, surface, color, Sphere, Matrix4x4.CreateScale(radius * 2f) * Matrix4x4.CreateTranslation(centre));

    public void Add(string part, RifleSurface surface, Color color, Mesh mesh, Matrix4x4 placement)
    {
        var key = (part, surface);
        if (!pieces.TryGetValue(key, out var list)) pieces[key] = list = new List<MeshPiece>();
        list.Add(new MeshPiece(mesh, placement * Matrix4x4.CreateTranslation(-parts[part].Pivot), color));
    }

    /// <summary>Bakes the pieces into one renderer per part and finish.</summary>
    public void Finish()
    {
        foreach (var ((part, surface), list) in pieces)
        {
            var go = new GameObject(part + " " + surface) { Layer = layer };
            go.Transform.SetParent(parts[part].Part, false);
            var renderer = go.AddComponent<MeshRenderer>();
            renderer.Mesh = MeshFactory.Merge(list, root.Name + " " + part + " " + surface);
            renderer.Material = RifleMaterials.For(surface);
        }
    }

    static readonly Mesh Sphere = MeshFactory.Faceted(MeshFactory.Sphere(0.5f, 6, 3));
}
