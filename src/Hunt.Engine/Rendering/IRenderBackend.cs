namespace Hunt.Engine.Rendering;

/// <summary>Turns culled camera passes into pixels (or, headless, into counts only).</summary>
internal interface IRenderBackend : IDisposable
{
    void BeginFrame(in FrameLighting lighting);

    /// <summary>Draws one camera; fills in the pass's draw calls, triangles and particles.</summary>
    void DrawPass(CameraPass pass, in FrameLighting lighting);

    void EndFrame();

    /// <summary>Frees GPU copies of meshes and textures that no live renderer uses any more.</summary>
    void ReleaseUnused(IReadOnlyList<MeshRenderer> live);
}
