/*
 * Compares what HudPainter paints with alpha worked out independently from each shape's signed
 * distance, which is negative inside and positive outside. Shapes are given in layout units, and
 * the unit argument is the number of pixels per layout unit. Fills and shadows go through
 * AssertAlpha, which checks each pixel; the overlay test samples one pixel on each side of an
 * edge.
 */
using Hunt.Content.Art;
using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Rendering;
using static Hunt.Content.Art.HudPainter;

namespace Hunt.Content.Tests.Art;

public sealed class HudPainterTests
{
    static readonly Color paint = new(0.8f, 0.4f, 0.2f, 0.9f);

    public static TheoryData<string, float> Shapes => new()
    {
        { "circle", 1f },
        { "circle", 2.5f },
        // Big enough to be painted on several threads.
        { "box with a hole", 15f },
        { "rounded box", 2f },
        { "thin ring", 1f },
        { "segment", 2f },
        { "box with a hole", 1.5f },
        { "everywhere", 1f },
    };

    /// <summary>
    /// The fallback is deep inside at every point, so it must give full coverage over the whole
    /// picture.
    /// </summary>
    static Shape ShapeNamed(string name) => name switch
    {
        "circle" => Circle(20f, 18f, 13f),
        "rounded box" => RoundedBox(new Rect(4f, 6f, 30f, 20f), 5f),
        "thin ring" => Ring(Circle(21f, 20f, 15f), 0.6f),
        "segment" => Segment(3f, 30f, 36f, 4f, 3f),
        "box with a hole" => Subtract(RoundedBox(new Rect(2f, 2f, 36f, 34f), 2f), Union(Circle(14f, 14f, 6f), Circle(28f, 24f, 4f))),
        _ => (_, _) => -1000f,
    };

    /// <summary>Whole tiles are skipped or filled from one sample; every pixel must still get its own coverage.</summary>
    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_fill_covers_each_pixel_by_its_own_distance(string name, float unit)
    {
        var shape = ShapeNamed(name);
        var solid = new HudPainter(40f, 38f, unit, name);
        var painted = new HudPainter(40f, 38f, unit, name);
        var all = new Rect(0f, 0f, 40f, 38f);

        solid.Fill(all, shape, paint);
        painted.Fill(all, shape, (_, _) => paint);

        // A plain colour and a function returning that colour must give identical pixels, with no
        // tolerance.
        Assert.Equal(solid.Texture.Pixels, painted.Texture.Pixels);
        // Coverage falls from 1 to 0 across one pixel centred on the edge. At unit 2, a point 0.1
        // outside gets 0.5 - 0.2 = 0.3, so its alpha is 0.9 * 0.3 = 0.27.
        AssertAlpha(solid.Texture, unit, (x, y) => paint.A * Math.Clamp(0.5f - shape(x, y) * unit, 0f, 1f));
    }

    [Theory]
    [InlineData(1f, 3f)]
    [InlineData(2f, 6f)]
    [InlineData(1f, 0.3f)]
    public void A_shadow_is_full_under_its_shape_and_fades_outside(float unit, float blur)
    {
        var shape = RoundedBox(new Rect(10f, 10f, 20f, 16f), 3f);
        var p = new HudPainter(44f, 40f, unit, "shadow");

        p.Shadow(new Rect(0f, 0f, 44f, 40f), shape, blur, 1f, 2f, paint);

        AssertAlpha(p.Texture, unit, (x, y) =>
        {
            // The shadow is offset by (1, 2), so the shape is sampled that far back. With blur 6,
            // a point 3 outside has fade 0.5 and alpha 0.9 * 0.25 = 0.225.
            var d = shape(x - 1f, y - 2f);
            var fade = Math.Clamp(1f - d / blur, 0f, 1f);
            return paint.A * fade * fade * Math.Clamp(0.5f - (d - blur) * unit, 0f, 1f);
        });
    }

    [Fact]
    public void An_overlay_lays_the_other_picture_over_at_its_opacity()
    {
        var under = new HudPainter(8f, 8f, 1f, "under");
        under.Fill(new Rect(0f, 0f, 8f, 8f), (_, _) => -1000f, Color.Black);
        var top = new HudPainter(8f, 8f, 1f, "top");
        // The box overhangs the picture on the left, top and bottom, so its only visible edge is
        // at x = 4: columns 0 to 3 are white and the rest stay transparent.
        top.Fill(new Rect(0f, 0f, 4f, 8f), RoundedBox(new Rect(-1f, -1f, 5f, 10f), 0f), Color.White);

        under.Overlay(top.Texture, 0.5f);

        Assert.InRange(under.Texture.GetPixel(1, 3).R, 0.49f, 0.51f);
        Assert.Equal(0f, under.Texture.GetPixel(6, 3).R);
        // The two pictures must match in size; a 4 by 4 texture over an 8 by 8 one is refused.
        Assert.Throws<ArgumentException>(() => under.Overlay(new Texture(4, 4), 1f));
    }

    static void AssertAlpha(Texture texture, float unit, Func<float, float, float> expected)
    {
        for (var py = 0; py < texture.Height; py++)
        {
            for (var px = 0; px < texture.Width; px++)
            {
                // The distance is taken at the pixel's centre, converted back to layout units.
                var want = expected((px + 0.5f) / unit, (py + 0.5f) / unit);
                var got = texture.GetPixel(px, py).A;
                Assert.True(MathF.Abs(want - got) <= 1.5f / 255f, $"pixel ({px}, {py}): alpha {got}, expected {want}");
            }
        }
    }
}
