using Hunt.Engine.Rendering;

namespace Hunt.Engine.ImmediateGui;

/// <summary>The outline around the focused button: a bright band with a dark edge outside it, so it reads on any picture.</summary>
internal static class FocusRing
{
    const float Band = 3f;
    const float Edge = 1f;

    static readonly Color edgeColor = new(0.05f, 0.05f, 0.04f, 0.85f);

    public static void Draw(IGuiRenderer renderer, Rect screenRect, Color color)
    {
        var r = screenRect.Normalized;
        Frame(renderer, r.Inset(-Band, -Band, -Band, -Band), Band, color);
        Frame(renderer, r.Inset(-Band - Edge, -Band - Edge, -Band - Edge, -Band - Edge), Edge, edgeColor);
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
