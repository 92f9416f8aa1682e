/*
 * Sums the counts of one frame's camera passes: RenderSystem.Render calls Clear first, then Add
 * once per pass after culling and drawing it. With no enabled camera the totals stay zero.
 */
namespace Hunt.Engine.Rendering;

/// <summary>Totals of the last frame over all cameras.</summary>
public sealed class RenderStats
{
    public int Cameras { get; internal set; }

    public int DrawCalls { get; internal set; }

    public int Triangles { get; internal set; }

    public int VisibleRenderers { get; internal set; }

    public int CulledRenderers { get; internal set; }

    public int Particles { get; internal set; }

    internal void Clear() => Cameras = DrawCalls = Triangles = VisibleRenderers = CulledRenderers = Particles = 0;

    internal void Add(CameraPass pass)
    {
        Cameras++;
        DrawCalls += pass.DrawCalls;
        Triangles += pass.Triangles;
        // A renderer seen by two cameras counts twice.
        VisibleRenderers += pass.Opaque.Count + pass.Transparent.Count;
        // Renderers without a mesh are skipped before these counters, so they appear in neither
        // total.
        CulledRenderers += pass.CulledByLayer + pass.CulledByFrustum + pass.CulledByDistance;
        Particles += pass.Particles;
    }

    public override string ToString() =>
        $"{Cameras} cameras, {DrawCalls} draw calls, {Triangles} triangles, {VisibleRenderers} visible, {CulledRenderers} culled, {Particles} particles";
}
