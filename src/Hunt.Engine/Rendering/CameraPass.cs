using System.Numerics;

namespace Hunt.Engine.Rendering;

/// <summary>What one camera drew in the last frame: its matrices, the renderers that survived culling and the counts.</summary>
public sealed class CameraPass
{
    internal readonly List<MeshRenderer> Opaque = new();
    internal readonly List<MeshRenderer> Transparent = new();
    internal readonly List<ParticleEmitter> EmitterList = new();
    internal readonly List<Light> PointLightList = new();

    public Camera Camera { get; internal set; } = null!;

    /// <summary>World to camera space (row-vector convention; z forward).</summary>
    public Matrix4x4 View { get; internal set; }

    /// <summary>Camera to clip space; see <see cref="Rendering.Camera.ProjectionMatrix"/>.</summary>
    public Matrix4x4 Projection { get; internal set; }

    public Vector3 Position { get; internal set; }

    public Frustum Frustum { get; internal set; }

    /// <summary>Bottom-left corner and size in pixels.</summary>
    public (float X, float Y, float Width, float Height) PixelRect { get; internal set; }

    public IReadOnlyList<MeshRenderer> OpaqueRenderers => Opaque;

    public IReadOnlyList<MeshRenderer> TransparentRenderers => Transparent;

    public IReadOnlyList<ParticleEmitter> Emitters => EmitterList;

    /// <summary>Point lights that light this view, nearest first.</summary>
    public IReadOnlyList<Light> PointLights => PointLightList;

    public int CulledByLayer { get; internal set; }

    public int CulledByFrustum { get; internal set; }

    public int CulledByDistance { get; internal set; }

    public int DrawCalls { get; internal set; }

    public int Triangles { get; internal set; }

    public int Particles { get; internal set; }

    public int EffectsApplied { get; internal set; }

    public bool Draws(MeshRenderer renderer) => Opaque.Contains(renderer) || Transparent.Contains(renderer);

    internal void Reset(Camera camera)
    {
        Camera = camera;
        Opaque.Clear();
        Transparent.Clear();
        EmitterList.Clear();
        PointLightList.Clear();
        CulledByLayer = CulledByFrustum = CulledByDistance = 0;
        DrawCalls = Triangles = Particles = EffectsApplied = 0;
    }
}
