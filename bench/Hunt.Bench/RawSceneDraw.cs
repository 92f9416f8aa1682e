/*
 * Replays one engine frame from copied values, so that drawing it needs no walk through the scene.
 * Capture turns the first camera pass into draw items, particle quads, lights and a camera, and
 * DrawFrame draws that same content until the next Capture. A window with its GL context must be
 * open before construction and until Dispose, and Capture must come before the first DrawFrame,
 * which otherwise has no camera or clip planes to use. GPU copies of pictures, the sky dome and
 * uniform locations outlive a capture, while the item lists are rebuilt by it.
 */
using System.Numerics;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Raylib_cs;
using Camera = Hunt.Engine.Rendering.Camera;
using Color = Hunt.Engine.Rendering.Color;
using Material = Hunt.Engine.Rendering.Material;
using Mesh = Hunt.Engine.Rendering.Mesh;
using RlColor = Raylib_cs.Color;
using RlMesh = Raylib_cs.Mesh;

namespace Hunt.Bench;

/// <summary>
/// The baseline of the render benchmark: what the engine drew in one frame of its main camera, captured and then
/// drawn every frame with plain raylib calls (BeginMode3D, DrawMesh, rlgl quads), no engine code. It draws the
/// engine's own GPU meshes, and uploads the pictures (particle sprites too) as the engine does, so that both sides
/// sample the same texels with the same filters.
/// Raylib's world is right-handed, so the capture mirrors z, as any raylib program showing this scene would. The
/// pass's point lights go into the same uniforms as the engine's, so both sides run the same shader work.
/// </summary>
internal sealed unsafe class RawSceneDraw : IDisposable
{
    static readonly Matrix4x4 Mirror = Matrix4x4.CreateScale(1f, 1f, -1f);

    /// <summary>
    /// One renderer frozen at capture time. The chunks are the engine's own GPU meshes, so this
    /// class must not unload them, and an item can be drawn only while the engine keeps them.
    /// </summary>
    readonly record struct Item(RlMesh[] Chunks, RlColor Color, Texture2D Texture, bool Unlit, bool TwoSided, bool Additive,
        float Specular, float Shininess, bool Fog, Matrix4x4 Model);

    /// <summary>
    /// Both lists keep the order of the pass. For the transparent one the order shows in the
    /// picture, because each item blends over what is already there.
    /// </summary>
    readonly List<Item> opaque = new();
    readonly List<Item> transparent = new();
    readonly List<(bool Additive, Texture2D Sprite, List<(Vector3[] Corners, RlColor Color)> Quads)> emitters = new();
    /// <summary>
    /// Locations are fixed once a shader is linked, so this cache is never cleared; values holds
    /// what SetChanged last sent and is cleared every frame.
    /// </summary>
    readonly Dictionary<(uint, string), int> locations = new();
    readonly Dictionary<(uint, string), float> values = new();
    readonly Dictionary<Texture, Texture2D> textures = new();
    readonly Shader lit;
    readonly Shader unlit;
    readonly Shader sky;
    /// <summary>
    /// Copies of this struct share one native Maps array, so writing to a copy's map writes to this
    /// one too.
    /// </summary>
    readonly Raylib_cs.Material material;
    Camera3D camera;
    RlMesh skyChunk;
    Matrix4x4 skyModel;
    FrameLighting lighting;
    readonly Vector4[] pointPositions = new Vector4[RaylibShaderSources.MaxPointLights];
    readonly Vector3[] pointColors = new Vector3[RaylibShaderSources.MaxPointLights];
    int pointCount;
    Vector3 eye;
    float near, far;

    public RawSceneDraw()
    {
        lit = Raylib.LoadShaderFromMemory(RaylibShaderSources.LitVertex, RaylibShaderSources.SceneFragment);
        unlit = Raylib.LoadShaderFromMemory(RaylibShaderSources.UnlitVertex, RaylibShaderSources.SceneFragment);
        sky = Raylib.LoadShaderFromMemory(RaylibShaderSources.SkyVertex, RaylibShaderSources.SkyFragment);
        material = Raylib.LoadMaterialDefault();
    }

    /// <summary>
    /// Counted by Capture, not while drawing: mesh and sky triangles, plus two per particle.
    /// </summary>
    public int Triangles { get; private set; }

    /// <summary>
    /// Thread CPU time of the last frame's drawing, from the clear to the last draw call, without the end of the
    /// frame where the driver flushes: the counterpart of the engine's render stage.
    /// </summary>
    public double SubmitMilliseconds { get; private set; }

    /// <summary>
    /// Takes the main camera's last pass, replacing what was taken before: its renderers in the engine's order, the
    /// sky and the particles. The engine's scene moves (smoke builds up, bodies fall), so take it again before each
    /// measurement to draw what the engine is drawing now.
    /// </summary>
    public void Capture(RenderSystem system)
    {
        opaque.Clear();
        transparent.Clear();
        emitters.Clear();
        Triangles = 0;
        // The engine must have recorded at least one camera pass by now; the first is taken as the
        // main camera's.
        var pass = system.Passes[0];
        lighting = system.Lighting;
        var cam = pass.Camera;
        eye = pass.Position;
        near = cam.NearClipPlane;
        far = cam.FarClipPlane;
        var t = cam.Transform;
        // Raylib wants a point to look at, not a direction. At (1, 2, 3) looking along (0, 0, 1),
        // the target is (1, 2, 4), and after the flip the camera stands at (1, 2, -3) and looks at
        // (1, 2, -4).
        camera = new Camera3D(Flip(t.Position), Flip(t.Position + t.Forward), Flip(t.Up), cam.FieldOfView, CameraProjection.Perspective);
        foreach (var r in pass.OpaqueRenderers) Add(r, opaque);
        foreach (var r in pass.TransparentRenderers) Add(r, transparent);
        if (cam.ClearFlags == CameraClearFlags.Skybox && system.Lighting.Sky is not null)
        {
            // The dome is built at the first capture that shows a sky and reused afterwards. It
            // belongs to this class, so Dispose unloads it.
            if (skyChunk.VaoId == 0)
            {
                var dome = MeshFactory.Sphere(1f, 24, 12);
                skyChunk = RaylibGpuMesh.For(dome, new HashSet<Mesh>()).Chunks[0];
            }
            // The dome is centred on the eye and scaled to stay inside the far plane: with far at
            // 1000 the scale is 900.
            skyModel = Matrix4x4.Transpose(Matrix4x4.CreateScale(far * 0.9f) * Matrix4x4.CreateTranslation(Flip(eye)));
            Triangles += skyChunk.TriangleCount;
        }
        foreach (var e in pass.Emitters) AddParticles(e, cam);
        // The shader arrays have a fixed size, so lights past the maximum are left out, in pass
        // order. Entries beyond pointCount may be left from an earlier capture and are not sent.
        pointCount = Math.Min(pass.PointLights.Count, RaylibShaderSources.MaxPointLights);
        for (var i = 0; i < pointCount; i++)
        {
            var l = pass.PointLights[i];
            // The fourth component carries the range, held above zero even for a light whose range
            // is 0.
            pointPositions[i] = new Vector4(Flip(l.Transform.Position), MathF.Max(1e-3f, l.Range));
            var c = l.Color * l.Intensity;
            pointColors[i] = new Vector3(c.R, c.G, c.B);
        }
    }

    void Add(MeshRenderer r, List<Item> into)
    {
        // A renderer without a mesh on the GPU has nothing to draw, so it is neither listed nor
        // counted.
        if (r.DrawnMesh?.BackendHandle is not RaylibGpuMesh gpu || gpu.Chunks.Length == 0) return;
        var m = r.Material ?? new Material(Color.Gray);
        // An untextured material gets rlgl's built-in white pixel. It stays out of the texture
        // cache, so Dispose does not unload it.
        var texture = m.Texture is { } tex ? Upload(tex) : new Texture2D { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1 };
        // System.Numerics multiplies row vectors, so this product goes from local to world and
        // then mirrors z. The transpose moves the translation from the last row to the last
        // column, where raylib reads it.
        var model = Matrix4x4.Transpose(r.Transform.LocalToWorldMatrix * Mirror);
        into.Add(new Item(gpu.Chunks, new RlColor(m.Color.RByte, m.Color.GByte, m.Color.BByte, m.Color.AByte), texture, m.Unlit, m.TwoSided,
            m.Additive, m.Specular, MathF.Max(1f, m.Shininess), m.Fog, model));
        Triangles += gpu.Triangles;
    }

    void AddParticles(ParticleEmitter e, Camera cam)
    {
        // The quads are spanned by the camera's own right and up vectors, so they face it. They
        // are fixed here and would look wrong from another view.
        var right = cam.Transform.Right;
        var up = cam.Transform.Up;
        var local = e.SimulationSpace == Space.Self;
        var quads = new List<(Vector3[], RlColor)>();
        emitters.Add((e.Additive, Upload(e.Texture ?? RaylibParticleDrawer.Sprite), quads));
        foreach (var p in e.Particles)
        {
            var (size, color) = e.Look(p);
            // Particles simulated in the emitter's own space still need its transform; the others
            // are already in world space.
            var c = local ? Vector3.Transform(p.Position, e.Transform.LocalToWorldMatrix) : p.Position;
            var rr = right * (size * 0.5f);
            var uu = up * (size * 0.5f);
            // The corners run bottom left, bottom right, top right, top left, the order DrawQuads
            // gives texture coordinates in. With size 2 at (0, 0, 5), right along x and up along
            // y, the first is (-1, -1, -5) and the third (1, 1, -5).
            quads.Add(([Flip(c - rr - uu), Flip(c + rr - uu), Flip(c + rr + uu), Flip(c - rr + uu)],
                new RlColor(color.RByte, color.GByte, color.BByte, color.AByte)));
            Triangles += 2;
        }
    }

    /// <summary>
    /// The same GPU copy the engine makes. Mipmaps made by the driver would leave the last texture given them
    /// marked as being drawn into, and every frame that samples it would then wait half-done for the software GL.
    /// </summary>
    Texture2D Upload(Texture t)
    {
        if (textures.TryGetValue(t, out var gpu)) return gpu;
        gpu = RaylibTextureCache.Upload(t);
        textures[t] = gpu;
        return gpu;
    }

    /// <summary>
    /// Mirrors points and directions alike into raylib's right-handed world. Whatever goes to the
    /// GPU in world space must pass through this or Mirror, or it lands on the wrong side.
    /// </summary>
    static Vector3 Flip(Vector3 v) => new(v.X, v.Y, -v.Z);

    public void DrawFrame()
    {
        Raylib.BeginDrawing();
        var started = ThreadClock.Milliseconds();
        var clear = lighting.Sky?.Horizon ?? Color.Black;
        Raylib.ClearBackground(new RlColor(clear.RByte, clear.GByte, clear.BByte, (byte)255));
        // BeginMode3D builds its projection from these planes, so they must be set before it.
        Rlgl.SetClipPlanes(near, far);
        Raylib.BeginMode3D(camera);
        // Face 0 is the front: the visible sides arrive with the winding GL takes for back faces,
        // so raylib's usual back culling would remove them.
        Rlgl.SetCullFace(0);
        Rlgl.DisableColorBlend();
        SetLighting(lit);
        SetLighting(unlit);
        // SetLighting has just written fogAmount, specular and shininess past this cache. If the
        // last lit item of the previous frame had specular 0.5, a stale entry would make
        // SetChanged skip a first item with 0.5 and leave the 0 in place.
        values.Clear();
        foreach (var item in opaque) Draw(item);
        if (skyChunk.VaoId != 0) DrawSky();
        Rlgl.EnableColorBlend();
        // Transparent surfaces are still tested against the depth of the opaque ones but do not
        // write their own, so they cannot cut out what is drawn after them.
        Rlgl.DisableDepthMask();
        foreach (var item in transparent)
        {
            Rlgl.SetBlendMode(item.Additive ? BlendMode.Additive : BlendMode.Alpha);
            Draw(item);
        }
        Rlgl.SetBlendMode(BlendMode.Alpha);
        DrawQuads();
        // The next frame's clear obeys the depth mask too, so leaving it off would keep old
        // depths.
        Rlgl.EnableDepthMask();
        Raylib.EndMode3D();
        Rlgl.SetCullFace(1);
        SubmitMilliseconds = ThreadClock.Milliseconds() - started;
        Raylib.EndDrawing();
    }

    void Draw(in Item item)
    {
        var shader = item.Unlit ? unlit : lit;
        SetChanged(shader, "fogAmount", lighting.FogEnabled && item.Fog ? 1f : 0f);
        if (!item.Unlit)
        {
            SetChanged(shader, "specular", item.Specular);
            SetChanged(shader, "shininess", item.Shininess);
        }
        // The shader is set on the copy alone, but map 0 is shared, so each draw must set both its
        // texture and its colour.
        var m = material;
        m.Shader = shader;
        m.Maps[0].Texture = item.Texture;
        m.Maps[0].Color = item.Color;
        if (item.TwoSided) Rlgl.DisableBackfaceCulling();
        foreach (var chunk in item.Chunks) Raylib.DrawMesh(chunk, m, item.Model);
        if (item.TwoSided) Rlgl.EnableBackfaceCulling();
    }

    void DrawSky()
    {
        var s = lighting.Sky!;
        Set(sky, "zenith", s.Zenith);
        Set(sky, "horizon", s.Horizon);
        Set(sky, "ground", s.Ground);
        // The shader receives the opposite of SunDirection: (0, -2, 2) becomes about (0, 0.71,
        // 0.71) after normalising, negating and flipping. A zero direction would give NaN.
        Set(sky, "sunDir", Flip(-Vector3.Normalize(lighting.SunDirection)));
        Set(sky, "sunColor", lighting.SunColor);
        Set(sky, "sunDisc", s.SunDisc);
        Set(sky, "stars", s.Stars);
        var m = material;
        m.Shader = sky;
        m.Maps[0].Texture = new Texture2D { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1 };
        m.Maps[0].Color = RlColor.White;
        // The eye is inside the dome, so culling is off. The sky comes after the opaque items,
        // which lets the depth test reject covered pixels, and it writes no depth itself.
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthMask();
        Raylib.DrawMesh(skyChunk, m, skyModel);
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
    }

    void DrawQuads()
    {
        if (emitters.Count == 0) return;
        Rlgl.DisableBackfaceCulling();
        foreach (var (additive, sprite, quads) in emitters)
        {
            Rlgl.SetBlendMode(additive ? BlendMode.Additive : BlendMode.Alpha);
            Rlgl.SetTexture(sprite.Id);
            Rlgl.Begin((int)DrawMode.Quads);
            foreach (var (corners, color) in quads)
            {
                Rlgl.Color4ub(color.R, color.G, color.B, color.A);
                Rlgl.TexCoord2f(0f, 1f);
                Rlgl.Vertex3f(corners[0].X, corners[0].Y, corners[0].Z);
                Rlgl.TexCoord2f(1f, 1f);
                Rlgl.Vertex3f(corners[1].X, corners[1].Y, corners[1].Z);
                Rlgl.TexCoord2f(1f, 0f);
                Rlgl.Vertex3f(corners[2].X, corners[2].Y, corners[2].Z);
                Rlgl.TexCoord2f(0f, 0f);
                Rlgl.Vertex3f(corners[3].X, corners[3].Y, corners[3].Z);
            }
            Rlgl.End();
            Rlgl.SetTexture(0);
        }
        // Rlgl only gathers the quads, so the batch must be drawn before culling comes back on.
        // This also puts its cost inside SubmitMilliseconds.
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.EnableBackfaceCulling();
    }

    void SetLighting(Shader shader)
    {
        Set(shader, "viewPos", Flip(eye));
        Set(shader, "ambient", lighting.Ambient);
        Set(shader, "sunDir", Flip(-Vector3.Normalize(lighting.SunDirection)));
        Set(shader, "sunColor", lighting.SunColor);
        Set(shader, "fogRange", new Vector2(lighting.FogStart, lighting.FogEnd));
        Set(shader, "fogColor", lighting.FogColor);
        // These three are starting values; Draw overrides them per item through SetChanged.
        Set(shader, "fogAmount", lighting.FogEnabled ? 1f : 0f);
        Set(shader, "specular", 0f);
        Set(shader, "shininess", 16f);
        // The count is sent even when it is 0, or the shader would go on using the lights of an
        // earlier capture.
        Raylib.SetShaderValue(shader, Loc(shader, "pointCount"), pointCount, ShaderUniformDataType.Int);
        if (pointCount == 0) return;
        Raylib.SetShaderValueV(shader, Loc(shader, "pointPos"), pointPositions, ShaderUniformDataType.Vec4, pointCount);
        Raylib.SetShaderValueV(shader, Loc(shader, "pointColor"), pointColors, ShaderUniformDataType.Vec3, pointCount);
    }

    int Loc(Shader s, string name)
    {
        // A name the shader does not use gives -1, which is cached as well; GL ignores writes to
        // that location.
        if (!locations.TryGetValue((s.Id, name), out var loc)) locations[(s.Id, name)] = loc = Raylib.GetShaderLocation(s, name);
        return loc;
    }

    void SetChanged(Shader s, string name, float v)
    {
        if (values.TryGetValue((s.Id, name), out var old) && old == v) return;
        values[(s.Id, name)] = v;
        Set(s, name, v);
    }

    void Set(Shader s, string name, float v) => Raylib.SetShaderValue(s, Loc(s, name), v, ShaderUniformDataType.Float);

    void Set(Shader s, string name, Vector2 v) => Raylib.SetShaderValue(s, Loc(s, name), v, ShaderUniformDataType.Vec2);

    void Set(Shader s, string name, Vector3 v) => Raylib.SetShaderValue(s, Loc(s, name), v, ShaderUniformDataType.Vec3);

    void Set(Shader s, string name, Color c) => Set(s, name, new Vector3(c.R, c.G, c.B));

    public void Dispose()
    {
        foreach (var t in textures.Values) Raylib.UnloadTexture(t);
        if (skyChunk.VaoId != 0) Raylib.UnloadMesh(skyChunk);
        Raylib.UnloadShader(lit);
        Raylib.UnloadShader(unlit);
        Raylib.UnloadShader(sky);
        // Only the map array is freed. UnloadMaterial would also unload the texture left in map 0,
        // which may be one already released above.
        Raylib.MemFree(material.Maps);
    }
}
