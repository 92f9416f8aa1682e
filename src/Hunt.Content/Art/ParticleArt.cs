using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Rendering;
using static Hunt.Content.Art.HudPainter;

namespace Hunt.Content.Art;

/// <summary>Sprites of the scenery's particles, painted white so that each emitter tints them its own colour.</summary>
public static class ParticleArt
{
    const float Side = 32f;

    static readonly Lazy<Texture> leaf = new(PaintLeaf);

    /// <summary>A leaf lying across the sprite's diagonal, its midrib a shade darker.</summary>
    public static Texture Leaf => leaf.Value;

    static Texture PaintLeaf()
    {
        var p = new HudPainter(Side, Side, 1f, "leaf");
        var all = new Rect(0f, 0f, Side, Side);
        // Two overlapping discs make the pointed oval of a leaf, from the top right to the bottom left.
        var (ux, uy) = (0.7071f, -0.7071f);
        var (nx, ny) = (-uy, ux);
        var offset = 9f;
        var blade = Intersect(Circle(16f + nx * offset, 16f + ny * offset, 16f), Circle(16f - nx * offset, 16f - ny * offset, 16f));
        p.Fill(all, blade, Color.White);
        p.Fill(all, Segment(16f - ux * 11f, 16f - uy * 11f, 16f + ux * 11f, 16f + uy * 11f, 1.3f), new Color(0.72f, 0.72f, 0.72f));
        p.Fill(all, Segment(16f - ux * 11f, 16f - uy * 11f, 16f - ux * 15f, 16f - uy * 15f, 1.6f), new Color(0.6f, 0.6f, 0.6f));
        return p.Finish();
    }
}
