using Hunt.Engine.Rendering;

namespace Hunt.Engine.ImmediateGui;

/// <summary>The outline around the focused button: a bright band with a dark edge outside it, so it reads on any picture.</summary>
internal static class FocusRing
{
    const float Edge = 1f;

    static readonly Color edgeColor = new(0.05f, 0.05f, 0.04f, 0.85f);

    public static void Draw(IGuiRenderer renderer, Rect screenRect, Color color)
    {
        var r = screenRect.Normalized;
        // Thicker round a bigger button, so it reads the same on a small window and a large one.
        var band = MathF.Round(Math.Clamp(MathF.Min(r.Width, r.Height) * 0.06f, 3f, 6f));
        Frame(renderer, r.Inset(-band, -band, -band, -band), band, color);
        Frame(renderer, r.Inset(-band - Edge, -band - Edge, -band - Edge, -band - Edge), Edge, edgeColor);
    }

    /// <summary>Four bars of that thickness just inside the rectangle's edges.</summary>
    static void Frame(IGuiRenderer renderer, Rect outer, float thickness, Color color)
    {
        renderer.FillRect(new Rect(outer.X, outer.Y, outer.Width, thickness), color);
        renderer.FillRect(new Rect(outer.X, outer.YMax - thickness, outer.Width, thickness), color);
        renderer.FillRect(new Rect(outer.X, outer.Y + thickness, thickness, outer.Height - 2f * thickness), color);
        renderer.FillRect(new Rect(outer.XMax - thickness, outer.Y + thickness, thickness, outer.Height - 2f * thickness), color);
    }
}
