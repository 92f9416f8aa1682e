using System.Numerics;
using Hunt.Engine.Scenes;

namespace Hunt.Engine.Rendering;

/// <summary>
/// Draws the world: every enabled camera in order of depth, each with its own culling by layer, view volume and
/// size on screen, then opaque surfaces near to far, transparent ones far to near, particles and screen effects.
/// Headless it does the same culling and counting and draws nothing. It also ages particles.
/// </summary>
public sealed class RenderSystem : EngineSystem
{
    const int MaxPointLights = 4;

    readonly List<Camera> cameras = new();
    readonly List<Camera> ordered = new();
    readonly List<MeshRenderer> renderers = new();
    readonly List<Light> lights = new();
    readonly List<ParticleEmitter> emitters = new();
    readonly List<ParticleEmitter> simulating = new();
    readonly List<CameraPass> passPool = new();
    readonly List<CameraPass> passes = new();
    float[] sortKeys = new float[64];
    MeshRenderer[] sortItems = new MeshRenderer[64];
    IRenderBackend? backend;
    bool backendWindowed;

    /// <summary>Totals of the last frame.</summary>
    public RenderStats Stats { get; } = new();

    /// <summary>The lighting the last frame was drawn with.</summary>
    public FrameLighting Lighting { get; private set; }

    /// <summary>One entry per camera drawn in the last frame, in draw order.</summary>
    public IReadOnlyList<CameraPass> Passes => passes;

    /// <summary>The view for which far-mesh distances hold; a narrower one magnifies them as it magnifies the picture.</summary>
    const float DetailFieldOfView = 60f;

    /// <summary>Renderers smaller than this many pixels across on screen are skipped.</summary>
    public float MinimumPixelSize { get; set; } = 1.5f;

    public IReadOnlyList<MeshRenderer> Renderers => renderers;

    public Camera? MainCamera
    {
        get
        {
            foreach (var c in cameras)
                if (c.CompareTag(Camera.MainCameraTag)) return c;
            return cameras.Count > 0 ? cameras[0] : null;
        }
    }

    /// <summary>The first enabled directional light.</summary>
    public Light? Sun
    {
        get
        {
            foreach (var l in lights)
                if (l.Type == LightType.Directional) return l;
            return null;
        }
    }

    /// <summary>The enabled cameras by depth; a plain list, so the frame loop walks it without boxing an enumerator.</summary>
    internal List<Camera> EnabledCameras()
    {
        ordered.Clear();
        ordered.AddRange(cameras);
        for (var i = 1; i < ordered.Count; i++)
        {
            var c = ordered[i];
            var j = i - 1;
            for (; j >= 0 && ordered[j].Depth > c.Depth; j--) ordered[j + 1] = ordered[j];
            ordered[j + 1] = c;
        }
        return ordered;
    }

    /// <summary>The screen size in pixels of the world's window; 1024 × 768 without one.</summary>
    internal static (int Width, int Height) ScreenSize(World? world)
    {
        var device = world?.Host?.Backend.Graphics;
        return device is null ? (1024, 768) : (Math.Max(1, device.Width), Math.Max(1, device.Height));
    }

    internal void Add(Camera c) { if (!cameras.Contains(c)) cameras.Add(c); }

    internal void Remove(Camera c) => cameras.Remove(c);

    internal void Add(Light l) { if (!lights.Contains(l)) lights.Add(l); }

    internal void Remove(Light l) => lights.Remove(l);

    internal void Add(ParticleEmitter e) { if (!emitters.Contains(e)) emitters.Add(e); }

    internal void Remove(ParticleEmitter e) => emitters.Remove(e);

    internal void Add(MeshRenderer r)
    {
        if (r.SystemIndex >= 0) return;
        r.SystemIndex = renderers.Count;
        renderers.Add(r);
    }

    internal void Remove(MeshRenderer r)
    {
        var i = r.SystemIndex;
        if (i < 0 || i >= renderers.Count || renderers[i] != r) return;
        var last = renderers[^1];
        renderers[i] = last;
        last.SystemIndex = i;
        renderers.RemoveAt(renderers.Count - 1);
        r.SystemIndex = -1;
    }

    protected internal override void Animate(float deltaTime)
    {
        simulating.Clear();
        simulating.AddRange(emitters);
        foreach (var e in simulating) e.Simulate(deltaTime);
    }

    protected internal override void Render()
    {
        var target = Backend();
        Stats.Clear();
        passes.Clear();
        foreach (var r in renderers) r.IsVisible = false;
        Lighting = FrameLighting.Gather(Sun);
        var enabled = EnabledCameras();
        // A screen of GUI alone (the menus) leaves the backend asleep: no shaders compiled for its first frame and no
        // full-screen edge-filter pass over an empty view on every frame.
        if (enabled.Count == 0) return;
        target.BeginFrame(Lighting);
        foreach (var camera in enabled)
        {
            var pass = NextPass(camera);
            Cull(pass);
            target.DrawPass(pass, Lighting);
            Stats.Add(pass);
        }
        target.EndFrame();
    }

    protected internal override void SceneUnloading() => RenderSettings.Reset();

    protected internal override void SceneLoaded(Scene scene) => backend?.ReleaseUnused(renderers);

    protected internal override void Shutdown()
    {
        backend?.Dispose();
        backend = null;
    }

    IRenderBackend Backend()
    {
        var windowed = World.Host?.Backend.Graphics.IsWindowed == true;
        if (backend is not null && backendWindowed == windowed) return backend;
        backend?.Dispose();
        backendWindowed = windowed;
        backend = windowed
            ? new RaylibRenderBackend(World.Host?.Backend.Graphics is RaylibGraphicsDevice { Antialiasing: Antialiasing.EdgeFilter })
            : new NullRenderBackend();
        return backend;
    }

    CameraPass NextPass(Camera camera)
    {
        if (passes.Count == passPool.Count) passPool.Add(new CameraPass());
        var pass = passPool[passes.Count];
        passes.Add(pass);
        pass.Reset(camera);
        var rect = camera.PixelRect;
        pass.PixelRect = rect;
        pass.Position = camera.Transform.Position;
        pass.View = camera.WorldToCameraMatrix;
        pass.Projection = camera.Projection(rect.Width / rect.Height);
        pass.Frustum = new Frustum(pass.View * pass.Projection);
        return pass;
    }

    void Cull(CameraPass pass)
    {
        var camera = pass.Camera;
        var mask = camera.CullingMask;
        var eye = pass.Position;
        var frustum = pass.Frustum;
        var pixelsPerUnit = pass.PixelRect.Height / (2f * MathF.Tan(camera.FieldOfView * Scenes.Rotation.Deg2Rad * 0.5f));
        var minPixels = MinimumPixelSize;
        var magnification = MathF.Tan(DetailFieldOfView * Scenes.Rotation.Deg2Rad * 0.5f) / MathF.Tan(camera.FieldOfView * Scenes.Rotation.Deg2Rad * 0.5f);
        var opaqueCount = 0;
        foreach (var r in renderers)
        {
            if (r.Mesh is null) continue;
            if ((mask & (1 << r.GameObject.Layer)) == 0) { pass.CulledByLayer++; continue; }
            var box = r.Bounds;
            if (!frustum.Intersects(box)) { pass.CulledByFrustum++; continue; }
            var radius = box.Extents.Length();
            var distance = Vector3.Distance(eye, box.Center);
            if (distance > radius && (r.CullDistance > 0f && distance - radius > r.CullDistance || radius / distance * pixelsPerUnit * 2f < minPixels))
            {
                pass.CulledByDistance++;
                continue;
            }
            r.IsVisible = true;
            r.DrawnMesh = r.FarMesh is { } far && distance - radius > r.FarDistance * magnification ? far : r.Mesh;
            if (r.Material is { Transparent: true } or { Additive: true })
            {
                pass.Transparent.Add(r);
                continue;
            }
            EnsureSortCapacity(opaqueCount + 1);
            sortKeys[opaqueCount] = MathF.Max(0f, distance - radius);
            sortItems[opaqueCount++] = r;
        }
        Array.Sort(sortKeys, sortItems, 0, opaqueCount);
        for (var i = 0; i < opaqueCount; i++) pass.Opaque.Add(sortItems[i]);
        Array.Clear(sortItems, 0, opaqueCount);
        SortFarToNear(pass.Transparent, eye);
        foreach (var e in emitters)
        {
            if (e.ParticleCount == 0 || (mask & (1 << e.GameObject.Layer)) == 0 || !frustum.Intersects(e.Bounds)) continue;
            pass.EmitterList.Add(e);
        }
        PickPointLights(pass);
    }

    void EnsureSortCapacity(int n)
    {
        if (n <= sortKeys.Length) return;
        Array.Resize(ref sortKeys, sortKeys.Length * 2);
        Array.Resize(ref sortItems, sortItems.Length * 2);
    }

    void SortFarToNear(List<MeshRenderer> list, Vector3 eye)
    {
        var n = list.Count;
        if (n < 2) return;
        EnsureSortCapacity(n);
        for (var i = 0; i < n; i++)
        {
            sortKeys[i] = -Vector3.DistanceSquared(eye, list[i].Bounds.Center);
            sortItems[i] = list[i];
        }
        Array.Sort(sortKeys, sortItems, 0, n);
        for (var i = 0; i < n; i++) list[i] = sortItems[i];
        Array.Clear(sortItems, 0, n);
    }

    /// <summary>The nearest few point lights in view, nearest first, kept in order as they are found.</summary>
    void PickPointLights(CameraPass pass)
    {
        var picked = pass.PointLightList;
        var eye = pass.Position;
        foreach (var l in lights)
        {
            if (l.Type != LightType.Point || l.Intensity <= 0f || l.Range <= 0f) continue;
            if ((pass.Camera.CullingMask & (1 << l.GameObject.Layer)) == 0) continue;
            var position = l.Transform.Position;
            if (!pass.Frustum.Intersects(new Bounds(position, new Vector3(l.Range * 2f)))) continue;
            var distance = Vector3.DistanceSquared(eye, position);
            var at = picked.Count;
            while (at > 0 && Vector3.DistanceSquared(eye, picked[at - 1].Transform.Position) > distance) at--;
            if (at >= MaxPointLights) continue;
            picked.Insert(at, l);
            if (picked.Count > MaxPointLights) picked.RemoveAt(MaxPointLights);
        }
    }
}
