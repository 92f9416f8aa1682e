/*
 * Draws a frame's camera passes through raylib's low-level layer, and owns the shaders, GPU
 * meshes, textures and off-screen pictures they need. BeginFrame loads the shaders on first use
 * and redirects drawing into the edge filter's picture if there is one; DrawPass then runs for
 * each camera, and EndFrame puts the filtered picture on the screen. Within a pass the order is
 * clear, opaque meshes, sky, transparent meshes, particles, image effects. Each pass restores the
 * matrices and culling that raylib's 2D drawing expects. ReleaseUnused frees what no live renderer
 * needs, and Dispose has to run while the window is still open.
 */
using System.Numerics;
using Raylib_cs;
using RlColor = Raylib_cs.Color;
using RlMaterial = Raylib_cs.Material;

namespace Hunt.Engine.Rendering;

/// <summary>
/// Draws camera passes with raylib. The game's world is left-handed (+Z forward) and OpenGL's is right-handed:
/// the camera's projection flips z, which mirrors the picture back so +X is on the right, and also turns the
/// winding over, so the faces culled are OpenGL's "front" ones (our triangles are clockwise seen from the front).
/// </summary>
internal sealed unsafe class RaylibRenderBackend : IRenderBackend
{
    const int CullFront = 0;
    const int CullBack = 1;

    readonly RaylibTextureCache textures = new();
    readonly RaylibParticleDrawer particles = new();
    readonly RaylibEffectChain effects = new();
    /// <summary>
    /// Holds the meshes that may have a GPU copy; ReleaseUnused and Dispose find through it what to
    /// free.
    /// </summary>
    readonly HashSet<Mesh> uploaded = new();
    readonly Mesh skyDome = MeshFactory.Sphere(1f, 24, 12);
    readonly Material fallback = new(Color.Gray) { Name = "missing material" };
    readonly Vector4[] pointPositions = new Vector4[RaylibShaderSources.MaxPointLights];
    readonly Vector3[] pointColors = new Vector3[RaylibShaderSources.MaxPointLights];
    RaylibEdgeFilter? edgeFilter;
    RaylibShaderProgram? lit;
    RaylibShaderProgram? unlit;
    RaylibShaderProgram? sky;
    /// <summary>
    /// One material is reused for all mesh draws: shader, texture and colour are overwritten before
    /// each. Its maps array is the only part it owns.
    /// </summary>
    RlMaterial drawMaterial;
    Texture2D white;
    bool loaded;
    bool fogOn;
    /// <summary>
    /// These mirror the uniform values last sent to the two scene shaders, so that Draw sends only
    /// changes. Setting one of those uniforms elsewhere without updating its field would leave
    /// later meshes with the wrong value.
    /// </summary>
    float litSpecular, litShininess, litFog, unlitFog;

    internal RaylibShaderProgram? LitShader => lit;

    internal RaylibShaderProgram? UnlitShader => unlit;

    internal RaylibShaderProgram? SkyShader => sky;

    /// <param name="edgeFilter">Smooth the 3D view with the edge filter after it is drawn.</param>
    public RaylibRenderBackend(bool edgeFilter) => this.edgeFilter = edgeFilter ? new RaylibEdgeFilter() : null;

    public void BeginFrame(in FrameLighting lighting)
    {
        Load();
        // A filter that cannot start is dropped for good, and later frames draw straight to the
        // screen.
        if (edgeFilter is not null && !edgeFilter.Begin(Raylib.GetRenderWidth(), Raylib.GetRenderHeight()))
        {
            edgeFilter.Dispose();
            edgeFilter = null;
        }
    }

    void Load()
    {
        if (loaded) return;
        // Set before loading, so a shader that fails is not tried again each frame. Without lit or
        // unlit DrawPass draws nothing; without sky only the dome is missing.
        loaded = true;
        lit = RaylibShaderProgram.Load(RaylibShaderSources.LitVertex, RaylibShaderSources.SceneFragment, "lit");
        unlit = RaylibShaderProgram.Load(RaylibShaderSources.UnlitVertex, RaylibShaderSources.SceneFragment, "unlit");
        sky = RaylibShaderProgram.Load(RaylibShaderSources.SkyVertex, RaylibShaderSources.SkyFragment, "sky");
        drawMaterial = Raylib.LoadMaterialDefault();
        // Wraps raylib's built-in white texture for materials without a picture. Raylib owns it,
        // so it is not unloaded here.
        white = new Texture2D { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
    }

    public void DrawPass(CameraPass pass, in FrameLighting lighting)
    {
        if (lit is null || unlit is null) return;
        var camera = pass.Camera;
        var rect = pass.PixelRect;
        var screenWidth = Raylib.GetRenderWidth();
        var screenHeight = Raylib.GetRenderHeight();
        // The list belongs to the effect chain and is refilled by the next call to Active, so it
        // is good for this pass only.
        var chain = effects.Active(camera);
        var offscreen = chain.Count > 0;
        int x = 0, y = 0;
        // At least one pixel each way, so a tiny rectangle still gives a valid viewport or
        // off-screen picture.
        var w = Math.Max(1, (int)MathF.Round(rect.Width));
        var h = Math.Max(1, (int)MathF.Round(rect.Height));
        Rlgl.DrawRenderBatchActive();
        if (offscreen)
        {
            // The off-screen picture is exactly the camera's size, so x and y stay 0; Finish later
            // moves the result to the camera's place.
            effects.Begin(w, h);
        }
        else
        {
            x = (int)MathF.Round(rect.X);
            y = (int)MathF.Round(rect.Y);
            Rlgl.Viewport(x, y, w, h);
        }
        Clear(camera, lighting, x, y, w, h, !offscreen && (x != 0 || y != 0 || w != screenWidth || h != screenHeight));

        var savedView = Rlgl.GetMatrixModelview();
        var savedProjection = Rlgl.GetMatrixProjection();
        // System.Numerics matrices multiply row vectors and raylib's multiply column vectors,
        // hence the transposes here and for each model matrix.
        Rlgl.SetMatrixModelView(Matrix4x4.Transpose(pass.View));
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(pass.Projection));
        Rlgl.EnableDepthTest();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(CullFront);
        // Opaque meshes overwrite the picture whatever their alpha; blending returns for the
        // transparent ones.
        Rlgl.DisableColorBlend();
        SetPassUniforms(pass, lighting);

        var calls = 0;
        var triangles = 0;
        foreach (var r in pass.Opaque) Draw(r, ref calls, ref triangles);
        // Coming after the opaque meshes, the dome is shaded only where the depth test finds
        // nothing nearer, and transparent meshes can still blend over it.
        if (camera.ClearFlags == CameraClearFlags.Skybox && lighting.Sky is { } s) DrawSky(pass, s, lighting, ref calls, ref triangles);
        Rlgl.EnableColorBlend();
        if (pass.Transparent.Count > 0)
        {
            // Transparent meshes are tested against the depth of opaque ones but write none, so
            // they do not cut holes in each other; their blending follows the order of the list.
            Rlgl.DisableDepthMask();
            foreach (var r in pass.Transparent)
            {
                Rlgl.SetBlendMode(r.Material!.Additive ? BlendMode.Additive : BlendMode.Alpha);
                Draw(r, ref calls, ref triangles);
            }
            Rlgl.SetBlendMode(BlendMode.Alpha);
            // Clearing depth obeys this mask too, so the next pass's clear depends on it being on
            // again.
            Rlgl.EnableDepthMask();
        }
        pass.Particles = particles.Draw(pass, textures);
        calls += pass.EmitterList.Count;
        triangles += pass.Particles * 2;

        // Flushes what is still batched under the pass's matrices before the saved ones return.
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetCullFace(CullBack);
        Rlgl.DisableDepthTest();
        Rlgl.SetMatrixModelView(savedView);
        Rlgl.SetMatrixProjection(savedProjection);
        if (offscreen)
        {
            // Effects draw in 2D, so this has to follow the restored matrices and culling. The
            // result goes to the edge filter's picture if one is in use, otherwise to the screen.
            effects.Finish(chain, rect, screenHeight, edgeFilter?.Target);
            pass.EffectsApplied = chain.Count;
            calls += chain.Count;
        }
        else
        {
            Rlgl.Viewport(0, 0, screenWidth, screenHeight);
        }
        pass.DrawCalls = calls;
        pass.Triangles = triangles;
    }

    static void Clear(Camera camera, in FrameLighting lighting, int x, int y, int w, int h, bool partial)
    {
        var flags = camera.ClearFlags;
        if (flags == CameraClearFlags.Nothing) return;
        // Clearing ignores the viewport, so without the scissor a camera covering part of the
        // picture would wipe the others' parts.
        if (partial)
        {
            Rlgl.EnableScissorTest();
            Rlgl.Scissor(x, y, w, h);
        }
        if (flags == CameraClearFlags.DepthOnly)
        {
            // ClearScreenBuffers clears colour and depth together; masking the colour channels
            // leaves the picture and resets only depth.
            Rlgl.ColorMask(false, false, false, false);
            Rlgl.ClearScreenBuffers();
            Rlgl.ColorMask(true, true, true, true);
        }
        else
        {
            // A skybox camera clears to the horizon colour, or to its own background when the
            // frame has no sky.
            var c = flags == CameraClearFlags.Skybox && lighting.Sky is { } s ? s.Horizon : camera.BackgroundColor;
            Rlgl.ClearColor(c.RByte, c.GByte, c.BByte, 255);
            Rlgl.ClearScreenBuffers();
        }
        if (partial) Rlgl.DisableScissorTest();
    }

    void SetPassUniforms(CameraPass pass, in FrameLighting lighting)
    {
        fogOn = lighting.FogEnabled;
        // The lighting stores the direction the sunlight travels; the shaders get the opposite
        // one, towards the sun, at unit length.
        var toSun = -Vector3.Normalize(lighting.SunDirection);
        var sun = new Vector3(lighting.SunColor.R, lighting.SunColor.G, lighting.SunColor.B);
        var fogRange = new Vector2(lighting.FogStart, lighting.FogEnd);
        // Lights beyond the shaders' limit are left out, the last in the list first. Slots past
        // count may still hold an earlier pass's lights, so count goes along with the arrays.
        var count = Math.Min(pass.PointLightList.Count, RaylibShaderSources.MaxPointLights);
        for (var i = 0; i < count; i++)
        {
            var l = pass.PointLightList[i];
            // Position and range share one vector, with the range in W, kept at 0.001 or more.
            pointPositions[i] = new Vector4(l.Transform.Position, MathF.Max(1e-3f, l.Range));
            var c = l.Color * l.Intensity;
            pointColors[i] = new Vector3(c.R, c.G, c.B);
        }
        SetSceneUniforms(lit!, pass.Position, lighting, toSun, sun, fogRange, count);
        SetSceneUniforms(unlit!, pass.Position, lighting, toSun, sun, fogRange, count);
        // These must equal what SetSceneUniforms has just sent: 0, 16 and the fog switch.
        // Otherwise Draw would skip an update that is needed.
        litSpecular = 0f;
        litShininess = 16f;
        litFog = unlitFog = fogOn ? 1f : 0f;
    }

    void SetSceneUniforms(RaylibShaderProgram program, Vector3 eye, in FrameLighting lighting, Vector3 toSun, Vector3 sun, Vector2 fogRange,
        int pointCount)
    {
        program.Set("viewPos", eye);
        program.Set("ambient", lighting.Ambient);
        program.Set("sunDir", toSun);
        program.Set("sunColor", sun);
        program.Set("fogRange", fogRange);
        program.Set("fogColor", lighting.FogColor);
        program.Set("fogAmount", fogOn ? 1f : 0f);
        program.Set("specular", 0f);
        program.Set("shininess", 16f);
        program.Set("pointCount", pointCount);
        program.SetArray("pointPos", pointPositions, pointCount);
        program.SetArray("pointColor", pointColors, pointCount);
    }

    /// <summary>
    /// Draws one renderer with the lit or unlit shader and adds to the pass's counts. A mesh
    /// without chunks, being empty or broken, costs no draw call; a renderer without a material
    /// gets the grey fallback.
    /// </summary>
    void Draw(MeshRenderer r, ref int calls, ref int triangles)
    {
        var gpu = RaylibGpuMesh.For(r.DrawnMesh!, uploaded);
        if (gpu.Chunks.Length == 0) return;
        var material = r.Material ?? fallback;
        var program = material.Unlit ? unlit! : lit!;
        var fog = fogOn && material.Fog ? 1f : 0f;
        if (material.Unlit)
        {
            // With fog on and a material that opts out, fog is 0 against a stored 1, so 0 is sent
            // once; further unlit materials without fog send nothing.
            if (fog != unlitFog) program.Set("fogAmount", unlitFog = fog);
        }
        else
        {
            if (fog != litFog) program.Set("fogAmount", litFog = fog);
            if (material.Specular != litSpecular) program.Set("specular", litSpecular = material.Specular);
            // Exponents below 1 are raised to 1, so 0.5 is sent as 1.
            var shininess = MathF.Max(1f, material.Shininess);
            if (shininess != litShininess) program.Set("shininess", litShininess = shininess);
        }
        drawMaterial.Shader = program.Shader;
        drawMaterial.Maps[0].Texture = material.Texture is { } t ? textures.Get(t) : white;
        drawMaterial.Maps[0].Color = ToRaylib(material.Color);
        // Culling is switched back on after the chunks, as the next renderer assumes it.
        if (material.TwoSided) Rlgl.DisableBackfaceCulling();
        var m = Matrix4x4.Transpose(r.WorldMatrix);
        foreach (var chunk in gpu.Chunks)
        {
            Raylib.DrawMesh(chunk, drawMaterial, m);
            calls++;
        }
        triangles += gpu.Triangles;
        if (material.TwoSided) Rlgl.EnableBackfaceCulling();
    }

    /// <summary>
    /// Draws the unit sphere around the camera, scaled to 0.9 of the far plane's distance: a far
    /// plane at 1000 gives a radius of 900, which is not clipped. It moves with the camera, so the
    /// sky never comes nearer.
    /// </summary>
    void DrawSky(CameraPass pass, Sky s, in FrameLighting lighting, ref int calls, ref int triangles)
    {
        if (sky is null) return;
        var gpu = RaylibGpuMesh.For(skyDome, uploaded);
        if (gpu.Chunks.Length == 0) return;
        sky.Set("zenith", s.Zenith);
        sky.Set("horizon", s.Horizon);
        sky.Set("ground", s.Ground);
        sky.Set("sunDir", -Vector3.Normalize(lighting.SunDirection));
        sky.Set("sunColor", lighting.SunColor);
        sky.Set("sunDisc", s.SunDisc);
        sky.Set("stars", s.Stars);
        var radius = pass.Camera.FarClipPlane * 0.9f;
        var model = Matrix4x4.CreateScale(radius) * Matrix4x4.CreateTranslation(pass.Position);
        drawMaterial.Shader = sky.Shader;
        drawMaterial.Maps[0].Texture = white;
        drawMaterial.Maps[0].Color = RlColor.White;
        // The camera sits inside the sphere and sees its inner faces, so culling is off; with
        // depth writes off too, the dome cannot hide what is drawn later.
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthMask();
        // Only the first chunk is drawn, so the dome has to stay within one chunk's vertex limit.
        Raylib.DrawMesh(gpu.Chunks[0], drawMaterial, Matrix4x4.Transpose(model));
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        calls++;
        triangles += gpu.Triangles;
    }

    static RlColor ToRaylib(Color c) => new(c.RByte, c.GByte, c.BByte, c.AByte);

    /// <summary>
    /// Does nothing without an edge filter. Anything that should stay unfiltered has to be drawn
    /// after this call.
    /// </summary>
    public void EndFrame() => edgeFilter?.Finish();

    /// <summary>
    /// Frees GPU copies of meshes and textures that none of the given renderers refers to. One that
    /// is needed again later is simply uploaded again by RaylibGpuMesh.For, at the cost of that
    /// upload.
    /// </summary>
    public void ReleaseUnused(IReadOnlyList<MeshRenderer> live)
    {
        var meshes = new HashSet<Mesh> { skyDome };
        var pictures = new HashSet<Texture> { RaylibParticleDrawer.Sprite };
        foreach (var r in live)
        {
            if (r.Mesh is { } m) meshes.Add(m);
            // Both the near and the far mesh are kept, whichever is drawn now, so a change of
            // distance does not cause an upload.
            if (r.FarMesh is { } far) meshes.Add(far);
            if (r.Material?.Texture is { } t) pictures.Add(t);
        }
        // Runs over a copy, because the loop removes entries from the set.
        foreach (var mesh in uploaded.ToArray())
        {
            if (meshes.Contains(mesh)) continue;
            RaylibGpuMesh.Release(mesh);
            uploaded.Remove(mesh);
        }
        textures.ReleaseExcept(pictures);
    }

    public void Dispose()
    {
        foreach (var mesh in uploaded) RaylibGpuMesh.Release(mesh);
        uploaded.Clear();
        textures.Dispose();
        effects.Dispose();
        edgeFilter?.Dispose();
        lit?.Dispose();
        unlit?.Dispose();
        sky?.Dispose();
        // Frees only the maps array: unloading the whole material would also unload the shader and
        // texture of the last draw, which other objects own.
        if (loaded && drawMaterial.Maps != null) Raylib.MemFree(drawMaterial.Maps);
        lit = unlit = sky = null;
        loaded = false;
    }
}
