using System.Numerics;
using Hunt.Engine.Scenes;

namespace Hunt.Engine.Rendering;

/// <summary>
/// A view into the world from its object's transform, looking along its forward axis. Enabled cameras draw
/// every frame in order of <see cref="Depth"/>; later ones draw over earlier ones.
/// Screen points are in pixels with (0, 0) at the bottom left and z the distance in front of the camera.
/// </summary>
public sealed class Camera : Behaviour
{
    public const string MainCameraTag = "MainCamera";

    [CloneIgnore] RenderSystem? system;
    float fieldOfView = 60f;
    float near = 0.3f;
    float far = 1000f;

    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView
    {
        get => fieldOfView;
        set => fieldOfView = float.IsFinite(value) ? Math.Clamp(value, 0.1f, 179f) : 60f;
    }

    public float NearClipPlane
    {
        get => near;
        set => near = float.IsFinite(value) && value > 0f ? value : 0.3f;
    }

    public float FarClipPlane
    {
        get => far;
        set => far = float.IsFinite(value) && value > 0f ? value : 1000f;
    }

    /// <summary>Draw order: lower first.</summary>
    public float Depth { get; set; }

    /// <summary>Layers this camera draws, one bit per layer.</summary>
    public int CullingMask { get; set; } = -1;

    public CameraClearFlags ClearFlags { get; set; } = CameraClearFlags.Skybox;

    public Color BackgroundColor { get; set; } = Color.FromBytes(49, 77, 121);

    public ViewportRect Rect { get; set; } = ViewportRect.Full;

    /// <summary>Screen shaders applied to what this camera drew, in order.</summary>
    public List<ImageEffect> Effects { get; } = new();

    /// <summary>The enabled camera tagged <see cref="MainCameraTag"/>, else the first enabled one.</summary>
    public static Camera? Main => World.Current?.FindSystem<RenderSystem>()?.MainCamera;

    /// <summary>Every enabled camera, in draw order.</summary>
    public static IReadOnlyList<Camera> AllCameras =>
        World.Current?.FindSystem<RenderSystem>()?.EnabledCameras() ?? (IReadOnlyList<Camera>)Array.Empty<Camera>();

    /// <summary>The pixel rectangle drawn into: x, y of the bottom-left corner, width, height.</summary>
    public (float X, float Y, float Width, float Height) PixelRect
    {
        get
        {
            var (w, h) = RenderSystem.ScreenSize(GameObject.World);
            var r = Rect.Clamped();
            return (r.X * w, r.Y * h, MathF.Max(1f, r.Width * w), MathF.Max(1f, r.Height * h));
        }
    }

    public int PixelWidth => (int)MathF.Round(PixelRect.Width);

    public int PixelHeight => (int)MathF.Round(PixelRect.Height);

    public float Aspect
    {
        get
        {
            var r = PixelRect;
            return r.Width / r.Height;
        }
    }

    /// <summary>World to camera space (x right, y up, z forward), row-vector convention; scale is ignored.</summary>
    public Matrix4x4 WorldToCameraMatrix =>
        Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Transform.Rotation));

    /// <summary>Camera space to clip space: w is the depth in front of the camera, z/w runs −1 at the near plane to 1 at the far one.</summary>
    public Matrix4x4 ProjectionMatrix => Projection(Aspect);

    internal Matrix4x4 Projection(float aspect)
    {
        var f = 1f / MathF.Tan(fieldOfView * Scenes.Rotation.Deg2Rad * 0.5f);
        var n = near;
        var fa = MathF.Max(far, n * 1.001f);
        return new Matrix4x4(
            f / aspect, 0f, 0f, 0f,
            0f, f, 0f, 0f,
            0f, 0f, (fa + n) / (fa - n), 1f,
            0f, 0f, -2f * fa * n / (fa - n), 0f);
    }

    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var r = PixelRect;
        var ndcX = (screen.X - r.X) / r.Width * 2f - 1f;
        var ndcY = (screen.Y - r.Y) / r.Height * 2f - 1f;
        var tan = MathF.Tan(fieldOfView * Scenes.Rotation.Deg2Rad * 0.5f);
        var local = new Vector3(ndcX * tan * (r.Width / r.Height) * screen.Z, ndcY * tan * screen.Z, screen.Z);
        return Transform.Position + Vector3.Transform(local, Transform.Rotation);
    }

    /// <summary>The pixel at which a world point appears, and its depth in front of the camera (negative behind).</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var r = PixelRect;
        var local = Vector3.Transform(world - Transform.Position, Quaternion.Inverse(Transform.Rotation));
        var tan = MathF.Tan(fieldOfView * Scenes.Rotation.Deg2Rad * 0.5f);
        var depth = MathF.Abs(local.Z) < 1e-6f ? 1e-6f : local.Z;
        var ndcX = local.X / (depth * tan * (r.Width / r.Height));
        var ndcY = local.Y / (depth * tan);
        return new Vector3(r.X + (ndcX + 1f) * 0.5f * r.Width, r.Y + (ndcY + 1f) * 0.5f * r.Height, local.Z);
    }

    /// <summary>The ray from the near plane through a screen pixel.</summary>
    public Ray ScreenPointToRay(Vector3 screen)
    {
        var through = ScreenToWorldPoint(screen with { Z = 1f });
        var direction = through - Transform.Position;
        var origin = ScreenToWorldPoint(screen with { Z = near });
        return new Ray(origin, direction);
    }

    protected internal override void OnEnable()
    {
        system = GameObject.World?.GetSystem<RenderSystem>();
        system?.Add(this);
    }

    protected internal override void OnDisable() => system?.Remove(this);
}
