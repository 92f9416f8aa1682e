/*
 * Draws nothing: BeginFrame keeps the lighting and counts the frame, and DrawPass tallies a
 * camera's visible lists into figures written back onto the pass.
 */
namespace Hunt.Engine.Rendering;

/// <summary>Headless drawing: counts what would be drawn and keeps the lighting it was given, for tests.</summary>
internal sealed class NullRenderBackend : IRenderBackend
{
    public FrameLighting LastLighting { get; private set; }

    public int Frames { get; private set; }

    public void BeginFrame(in FrameLighting lighting)
    {
        LastLighting = lighting;
        Frames++;
    }

    public void DrawPass(CameraPass pass, in FrameLighting lighting)
    {
        var calls = 0;
        var triangles = 0;
        foreach (var r in pass.Opaque) Count(r, ref calls, ref triangles);
        foreach (var r in pass.Transparent) Count(r, ref calls, ref triangles);
        // Adds to the count the pass already holds, whereas the other figures are overwritten.
        foreach (var e in pass.EmitterList) pass.Particles += e.ParticleCount;
        calls += pass.EmitterList.Count;
        pass.DrawCalls = calls;
        // Two triangles per particle, so meshes of 100 triangles with 5 particles give 110.
        pass.Triangles = triangles + pass.Particles * 2;
        pass.EffectsApplied = 0;
        foreach (var e in pass.Camera.Effects)
            if (e is { Enabled: true }) pass.EffectsApplied++;
    }

    static void Count(MeshRenderer r, ref int calls, ref int triangles)
    {
        calls++;
        // A renderer whose drawn mesh is null still costs a call but adds no triangles.
        triangles += r.DrawnMesh?.TriangleCount ?? 0;
    }

    public void EndFrame() { }

    public void ReleaseUnused(IReadOnlyList<MeshRenderer> live) { }

    public void Dispose() { }
}
