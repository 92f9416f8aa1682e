namespace Hunt.Engine.Rendering;

/// <summary>
/// Seeded pictures for materials, made from tiling noise so they repeat without seams. The same seed always gives
/// the same picture; sizes are clamped to 4..1024 pixels.
/// </summary>
public static class ProceduralTextures
{
    /// <summary>Two colours mixed by cloudy noise; <paramref name="scale"/> is how many blotches fit across.</summary>
    public static Texture Noise(Color dark, Color light, int size = 64, int seed = 1, int scale = 4)
    {
        size = ClampSize(size);
        var noise = new TileableNoise(seed);
        var t = Make(size, "noise");
        Fill(t, (u, v) => Color.Lerp(dark, light, noise.Fractal(u, v, scale, 4)));
        return t;
    }

    /// <summary>Meadow grass: patches of lighter and darker green with fine blades.</summary>
    public static Texture Grass(int size = 128, int seed = 1)
    {
        size = ClampSize(size);
        var noise = new TileableNoise(seed);
        var dark = new Color(0.30f, 0.45f, 0.18f);
        var light = new Color(0.52f, 0.66f, 0.27f);
        var dry = new Color(0.62f, 0.62f, 0.32f);
        var t = Make(size, "grass");
        Fill(t, (u, v) =>
        {
            var patch = noise.Fractal(u, v, 3, 3);
            var blade = noise.Value(u * (size / 2), v * (size / 8), size / 2, size / 8);
            var c = Color.Lerp(dark, light, patch * 0.8f + blade * 0.35f);
            var dryness = Math.Clamp((noise.Fractal(u + 0.37f, v + 0.11f, 2, 2) - 0.55f) * 3f, 0f, 1f);
            return Color.Lerp(c, dry, dryness * 0.6f);
        });
        return t;
    }

    /// <summary>Grey stone with lichen-tinted blotches and dark cracks.</summary>
    public static Texture Rock(int size = 128, int seed = 1)
    {
        size = ClampSize(size);
        var noise = new TileableNoise(seed);
        var dark = new Color(0.36f, 0.35f, 0.33f);
        var light = new Color(0.66f, 0.64f, 0.60f);
        var t = Make(size, "rock");
        Fill(t, (u, v) =>
        {
            var n = noise.Fractal(u, v, 4, 5, 0.55f);
            var crack = MathF.Abs(noise.Fractal(u + 0.5f, v, 3, 3) - 0.5f) < 0.02f ? 0.55f : 1f;
            var c = Color.Lerp(dark, light, n) * crack;
            var lichen = Math.Clamp((noise.Fractal(u, v + 0.3f, 2, 2) - 0.6f) * 4f, 0f, 1f);
            return Color.Lerp(c, new Color(0.48f, 0.52f, 0.34f), lichen * 0.5f).WithAlpha(1f);
        });
        return t;
    }

    /// <summary>Tree bark: brown with furrows running up the trunk (along v).</summary>
    public static Texture Bark(int size = 64, int seed = 1)
    {
        size = ClampSize(size);
        var noise = new TileableNoise(seed);
        var dark = new Color(0.22f, 0.15f, 0.10f);
        var light = new Color(0.45f, 0.33f, 0.22f);
        var t = Make(size, "bark");
        Fill(t, (u, v) =>
        {
            var furrow = noise.Value(u * 16f, v * 2f, 16, 2);
            var grain = noise.Fractal(u, v, 8, 3);
            return Color.Lerp(dark, light, furrow * 0.7f + grain * 0.3f);
        });
        return t;
    }

    /// <summary>Short animal fur around a base colour: fine streaks with a little light and shade.</summary>
    public static Texture Fur(Color baseColor, int size = 64, int seed = 1)
    {
        size = ClampSize(size);
        var noise = new TileableNoise(seed);
        var t = Make(size, "fur");
        Fill(t, (u, v) =>
        {
            var streak = noise.Value(u * (size / 2), v * (size / 16), size / 2, size / 16);
            var patch = noise.Fractal(u, v, 2, 2);
            var k = 0.75f + streak * 0.3f + (patch - 0.5f) * 0.2f;
            return (baseColor * k).WithAlpha(1f);
        });
        return t;
    }

    static Texture Make(int size, string name) => new(size, size, name) { Repeat = true, Smooth = true };

    static void Fill(Texture t, Func<float, float, Color> colorAt)
    {
        for (var y = 0; y < t.Height; y++)
            for (var x = 0; x < t.Width; x++)
                t.SetPixel(x, y, colorAt((float)x / t.Width, (float)y / t.Height));
    }

    static int ClampSize(int size) => Math.Clamp(size, 4, 1024);
}
