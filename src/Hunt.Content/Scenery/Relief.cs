namespace Hunt.Content.Scenery;

/// <summary>The shaping a place's height and tint functions are written with.</summary>
public static class Relief
{
    /// <summary>0 at <paramref name="from"/>, 1 at <paramref name="to"/>, eased between; <paramref name="to"/> may lie below <paramref name="from"/>.</summary>
    public static float SmoothStep(float from, float to, float v)
    {
        var t = Math.Clamp((v - from) / (to - from), 0f, 1f);
        return t * t * (3f - 2f * t);
    }

    /// <summary>Smooth noise in [0, 1], one bump per unit; the same seed always gives the same field.</summary>
    public static float Noise(float x, float z, uint seed) => ScatterRandom.Noise(x, z, seed);

    /// <summary>Three octaves of <see cref="Noise"/>, large bumps carrying small ones, in [0, 1].</summary>
    public static float Fbm(float x, float z, uint seed) =>
        (Noise(x, z, seed) * 4f + Noise(x * 2f, z * 2f, seed + 2) * 2f + Noise(x * 4f, z * 4f, seed + 3)) / 7f;
}
