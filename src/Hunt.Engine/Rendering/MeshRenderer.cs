using System.Numerics;
using Hunt.Engine.Scenes;

namespace Hunt.Engine.Rendering;

/// <summary>Draws a mesh with a material at its object's transform, for every camera whose mask has the object's layer.</summary>
public sealed class MeshRenderer : Behaviour
{
    [CloneIgnore] RenderSystem? system;
    [CloneIgnore] int cachedTransformVersion = -1;
    [CloneIgnore] int cachedMeshVersion = -1;
    [CloneIgnore] Mesh? cachedMesh;
    [CloneIgnore] Bounds worldBounds;
    [CloneIgnore] Matrix4x4 worldMatrix;
    [CloneIgnore] internal int SystemIndex = -1;

    public Mesh? Mesh { get; set; }

    public Material? Material { get; set; }

    /// <summary>Beyond this distance from the camera the renderer is skipped; 0 leaves it to the small-object rule.</summary>
    public float CullDistance { get; set; }

    /// <summary>A simpler stand-in for <see cref="Mesh"/>, drawn beyond <see cref="FarDistance"/>; null keeps the one mesh.</summary>
    public Mesh? FarMesh { get; set; }

    /// <summary>
    /// Distance from the camera to the near side of the renderer's box beyond which <see cref="FarMesh"/> is drawn,
    /// for a 60° view; a zoomed camera pushes it out as far as it magnifies.
    /// </summary>
    public float FarDistance { get; set; }

    /// <summary>The mesh the last camera that drew it chose: the far one or the full one, by its distance.</summary>
    [field: CloneIgnore] public Mesh? DrawnMesh { get; internal set; }

    /// <summary>Whether the last frame drew it in any camera.</summary>
    public bool IsVisible { get; internal set; }

    /// <summary>The mesh's box carried to world space.</summary>
    public Bounds Bounds
    {
        get
        {
            Refresh();
            return worldBounds;
        }
    }

    internal Matrix4x4 WorldMatrix
    {
        get
        {
            Refresh();
            return worldMatrix;
        }
    }

    void Refresh()
    {
        var mesh = Mesh;
        var version = Transform.Version;
        if (mesh == cachedMesh && version == cachedTransformVersion && (mesh is null || mesh.Version == cachedMeshVersion)) return;
        worldMatrix = Transform.LocalToWorldMatrix;
        worldBounds = mesh is null ? new Bounds(worldMatrix.Translation, Vector3.Zero) : mesh.Bounds.Transformed(worldMatrix);
        cachedMesh = mesh;
        cachedMeshVersion = mesh?.Version ?? -1;
        cachedTransformVersion = version;
    }

    protected internal override void OnEnable()
    {
        system = GameObject.World?.GetSystem<RenderSystem>();
        system?.Add(this);
    }

    protected internal override void OnDisable()
    {
        system?.Remove(this);
        IsVisible = false;
    }
}
