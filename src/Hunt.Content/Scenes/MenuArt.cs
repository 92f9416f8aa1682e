using Hunt.Content.Art;
using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Rendering;

namespace Hunt.Content.Scenes;

/// <summary>
/// The pictures and styles of the menu screens, painted in code once and shared by every screen that uses them:
/// a valley at dusk with a stag on the ridge, a scope reticle, and the buttons.
/// </summary>
public static class MenuArt
{
    static readonly Lazy<Texture> background = new(PaintBackground);
    static readonly Lazy<Texture> reticle = new(PaintReticle);
    static readonly Lazy<Texture> panel = new(() => GuiArt.RoundedPanel(
        96, 96, 22, HudPalette.Plate, HudPalette.OliveDark with { A = 0.86f }, HudPalette.PlateEdge.WithAlpha(0.6f), 2, "menu panel"));
    static readonly Lazy<GuiStyle> panelStyle = new(() => new GuiStyle
    {
        Name = "menu panel",
        Normal = { Background = panel.Value },
        Border = GuiEdges.All(24f),
    });

    public static Color TitleColor => HudPalette.Sand;

    public static Color AccentColor => HudPalette.Brass;

    public static Color ShadowColor => HudPalette.Shadow;

    /// <summary>The dusk of <see cref="Background"/> as a sky for the menus' 3D stages: night blue above, a warm glow low down.</summary>
    public static Sky Dusk { get; } = new(Color.FromBytes(20, 24, 50), Color.FromBytes(150, 88, 86), Color.FromBytes(22, 22, 34), SunDisc: 0f);

    /// <summary>The valley at dusk, 16:9, for drawing with <see cref="ScaleMode.ScaleAndCrop"/>.</summary>
    public static Texture Background => background.Value;

    /// <summary>The valley once it has been painted, else null: for whoever must not wait for it.</summary>
    public static Texture? BackgroundIfMade => background.IsValueCreated ? background.Value : null;

    /// <summary>A scope's reticle in white on clear, to draw faintly behind a title.</summary>
    public static Texture Reticle => reticle.Value;

    public static GuiStyle Panel => panelStyle.Value;

    /// <summary>A big button of the menus with its caption painted in; see <see cref="HouseButton.Menu"/>.</summary>
    public static GuiStyle Button(string text, int width, int height, bool primary = true) => HouseButton.Menu(text, width, height, primary);

    /// <summary>A caption style: bold, centred, no background.</summary>
    public static GuiStyle Caption(int size, Color color, bool bold = true, TextAnchor alignment = TextAnchor.MiddleCenter) =>
        HouseType.Caption(size, color, alignment, bold);

    static Texture PaintBackground()
    {
        const int width = 960;
        const int height = 540;
        var painter = new HudPainter(width, height, 1f, "menu background");
        var texture = painter.Texture;
        // Rows side by side: the first menu frame waits for this picture.
        Parallel.For(0, height, y =>
        {
            var v = y / (float)height;
            for (var x = 0; x < width; x++)
            {
                var u = x / (float)width;
                texture.SetPixel(x, y, Landscape(u, v, width / (float)height));
            }
        });
        PaintStag(painter, 0.235f, Ridge(0.235f), 0.115f);
        texture.MarkChanged();
        return texture;
    }

    /// <summary>The colour of the valley at (u, v), both 0 to 1 from the top left; <paramref name="aspect"/> is width over height.</summary>
    static Color Landscape(float u, float v, float aspect)
    {
        var color = Sky(v);

        // The sun sits low over the far hills, with a wide glow.
        var du = (u - 0.7f) * aspect;
        var dv = v - 0.545f;
        var sunDistance = MathF.Sqrt(du * du + dv * dv);
        color = Add(color, Color.FromBytes(255, 170, 100), 0.45f * MathF.Exp(-sunDistance * 7f));
        if (sunDistance < 0.045f) color = Color.Lerp(color, Color.FromBytes(255, 232, 180), Math.Clamp((0.045f - sunDistance) * 400f, 0f, 1f));

        // Three ranges of hills, each darker and less hazy than the one behind it.
        var far = 0.53f + 0.045f * MathF.Sin(u * 7.1f + 1.3f) + 0.025f * MathF.Sin(u * 17.3f + 2.1f) + 0.01f * MathF.Sin(u * 43f);
        if (v > far) color = Color.Lerp(Color.FromBytes(96, 70, 104), Sky(far), 0.35f);
        var middleGround = 0.63f + 0.035f * MathF.Sin(u * 4.7f + 3.1f) + 0.018f * MathF.Sin(u * 12.9f + 0.7f);
        if (v > middleGround - Trees(u, 90f, 0.05f))
        {
            // Lit from the sunset above, darker down the slope; trees take the colour of the ground they stand on.
            var light = 0.25f * Math.Clamp(1f - (v - middleGround) * 4f, 0f, 1f);
            color = Color.Lerp(Color.FromBytes(40, 38, 56), Color.FromBytes(120, 80, 90), light);
        }
        var near = Ridge(u) - Trees(u + 0.37f, 34f, 0.13f);
        if (v > near) color = Color.FromBytes(14, 17, 20);

        // Evening mist in the valley between the ranges.
        var mist = MathF.Exp(-MathF.Pow((v - 0.665f) / 0.035f, 2f)) * 0.22f;
        if (v < near) color = Add(color, Color.FromBytes(220, 170, 150), mist);

        // Darker corners draw the eye to the middle.
        var cx = (u - 0.5f) * 1.6f;
        var cy = (v - 0.45f) * 1.4f;
        return (color * (1f - 0.45f * Math.Clamp(cx * cx + cy * cy, 0f, 1f))) with { A = 1f };
    }

    static Color Sky(float v)
    {
        ReadOnlySpan<float> at = [0f, 0.3f, 0.5f, 0.6f, 1f];
        ReadOnlySpan<Color> stops =
        [
            Color.FromBytes(14, 20, 44), Color.FromBytes(52, 50, 94), Color.FromBytes(170, 96, 88),
            Color.FromBytes(246, 164, 92), Color.FromBytes(246, 164, 92),
        ];
        for (var i = 1; i < at.Length; i++)
            if (v <= at[i]) return Color.Lerp(stops[i - 1], stops[i], (v - at[i - 1]) / (at[i] - at[i - 1]));
        return stops[^1];
    }

    /// <summary>The height (from the top, 0 to 1) of the near ridge, without its trees.</summary>
    static float Ridge(float u) => 0.8f - 0.05f * MathF.Exp(-MathF.Pow((u - 0.22f) / 0.12f, 2f)) + 0.02f * MathF.Sin(u * 9.7f + 0.4f);

    /// <summary>A row of pines: how far their outline rises above the ground at u.</summary>
    static float Trees(float u, float perUnit, float tallest)
    {
        var cell = u * perUnit;
        var index = MathF.Floor(cell);
        var offset = cell - index - 0.5f;
        var hash = Fraction(MathF.Sin(index * 12.9898f) * 43758.545f);
        if (hash < 0.35f) return 0f;
        var tall = tallest * (0.45f + 0.55f * hash);
        // A pine narrows to its top, with a little ragged edge for the branches.
        var half = 0.42f * (0.7f + 0.3f * hash);
        var profile = 1f - MathF.Abs(offset) / half;
        if (profile <= 0f) return 0f;
        var ragged = 0.06f * MathF.Sin(offset * 60f + index);
        return tall * Math.Clamp(profile + ragged, 0f, 1f);
    }

    /// <summary>A stag standing on the ridge, facing right; <paramref name="size"/> is its shoulder height in picture heights.</summary>
    static void PaintStag(HudPainter painter, float u, float groundV, float size)
    {
        var dark = Color.FromBytes(14, 17, 20);
        var unit = size * painter.Height;
        float X(float dx) => u * painter.Width + dx * unit;
        float Y(float dy) => groundV * painter.Height - dy * unit;
        void Limb(float x0, float y0, float x1, float y1, float radius)
        {
            var (ax, ay, bx, by, r) = (X(x0), Y(y0), X(x1), Y(y1), radius * unit);
            var bounds = Rect.MinMax(MathF.Min(ax, bx) - r, MathF.Min(ay, by) - r, MathF.Max(ax, bx) + r, MathF.Max(ay, by) + r);
            painter.Fill(bounds, HudPainter.Segment(ax, ay, bx, by, 2f * r), dark);
        }

        // Body, chest and rump.
        Limb(-0.36f, 0.98f, 0.3f, 1.0f, 0.17f);
        Limb(0.24f, 0.92f, 0.34f, 1.06f, 0.17f);
        Limb(-0.46f, 1.06f, -0.52f, 0.96f, 0.05f);
        // Legs: thin, with the hind legs bent back at the hock.
        Limb(0.24f, 0.85f, 0.26f, 0.42f, 0.05f);
        Limb(0.26f, 0.42f, 0.27f, 0.02f, 0.035f);
        Limb(0.34f, 0.85f, 0.38f, 0.42f, 0.05f);
        Limb(0.38f, 0.42f, 0.36f, 0.02f, 0.035f);
        Limb(-0.32f, 0.9f, -0.38f, 0.46f, 0.065f);
        Limb(-0.38f, 0.46f, -0.3f, 0.02f, 0.035f);
        Limb(-0.22f, 0.9f, -0.26f, 0.46f, 0.06f);
        Limb(-0.26f, 0.46f, -0.2f, 0.02f, 0.035f);
        // Neck raised, head turned to the right, an ear behind the antlers.
        Limb(0.3f, 1.08f, 0.48f, 1.5f, 0.1f);
        Limb(0.48f, 1.56f, 0.7f, 1.44f, 0.07f);
        Limb(0.44f, 1.62f, 0.34f, 1.7f, 0.03f);
        // Antlers: two beams sweeping up and back, each with three tines.
        foreach (var side in new[] { -0.05f, 0.04f })
        {
            var root = 0.5f + side;
            Limb(root, 1.62f, root - 0.1f, 2.05f, 0.022f);
            Limb(root - 0.1f, 2.05f, root - 0.04f, 2.35f, 0.018f);
            Limb(root - 0.03f, 1.76f, root + 0.1f, 1.86f, 0.016f);
            Limb(root - 0.07f, 1.92f, root + 0.06f, 2.06f, 0.016f);
            Limb(root - 0.1f, 2.05f, root - 0.24f, 2.2f, 0.015f);
        }
    }

    static Texture PaintReticle()
    {
        const int size = 512;
        var texture = new Texture(size, size, "menu reticle");
        var centre = size / 2f;
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var dx = x + 0.5f - centre;
                var dy = y + 0.5f - centre;
                var r = MathF.Sqrt(dx * dx + dy * dy);
                var ring = Math.Clamp(2.5f - MathF.Abs(r - centre * 0.9f), 0f, 1f);
                var inner = Math.Clamp(1.2f - MathF.Abs(r - centre * 0.55f), 0f, 1f) * 0.6f;
                // Cross hairs, thick at the ring and thin in the middle, with a gap around the centre.
                var thickness = r > centre * 0.6f ? 3f : 1.2f;
                var onAxis = Math.Clamp(thickness - MathF.Min(MathF.Abs(dx), MathF.Abs(dy)), 0f, 1f);
                var cross = r > centre * 0.12f && r < centre * 0.98f ? onAxis : 0f;
                var alpha = MathF.Max(ring, MathF.Max(inner, cross));
                texture.SetPixel(x, y, Color.White.WithAlpha(alpha));
            }
        }
        texture.MarkChanged();
        return texture;
    }

    static Color Add(Color a, Color b, float amount) =>
        new(Math.Min(1f, a.R + b.R * amount), Math.Min(1f, a.G + b.G * amount), Math.Min(1f, a.B + b.B * amount), a.A);

    static float Fraction(float x) => x - MathF.Floor(x);
}
