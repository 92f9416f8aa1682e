namespace Hunt.Engine.Rendering;

/// <summary>Seeded value noise that wraps around its period, so pictures made from it tile without seams.</summary>
internal sealed class TileableNoise(int seed)
{
    readonly uint seed = (uint)seed * 0x9E3779B9u + 0x7F4A7C15u;

    /// <summary>Noise in [0, 1] at (x, y), repeating every <paramref name="period"/> lattice cells.</summary>
    public float Value(float x, float y, int period) => Value(x, y, period, period);

    /// <summary>Noise in [0, 1] at (x, y), repeating every <paramref name="periodX"/> cells across and <paramref name="periodY"/> down.</summary>
    public float Value(float x, float y, int periodX, int periodY)
    {
        periodX = Math.Max(1, periodX);
        periodY = Math.Max(1, periodY);
        var x0 = (int)MathF.Floor(x);
        var y0 = (int)MathF.Floor(y);
        var fx = Smooth(x - x0);
        var fy = Smooth(y - y0);
        var a = Hash(Wrap(x0, periodX), Wrap(y0, periodY));
        var b = Hash(Wrap(x0 + 1, periodX), Wrap(y0, periodY));
        var c = Hash(Wrap(x0, periodX), Wrap(y0 + 1, periodY));
        var d = Hash(Wrap(x0 + 1, periodX), Wrap(y0 + 1, periodY));
        return a + (b - a) * fx + (c - a) * fy + (a - b - c + d) * fx * fy;
    }

    /// <summary>Several octaves of <see cref="Value"/> over a unit square (u, v in [0, 1)), tiling at its edges.</summary>
    public float Fractal(float u, float v, int basePeriod, int octaves, float persistence = 0.5f)
    {
        var sum = 0f;
        var weight = 1f;
        var total = 0f;
        var period = Math.Max(1, basePeriod);
        for (var o = 0; o < Math.Max(1, octaves); o++)
        {
            sum += Value(u * period, v * period, period) * weight;
            total += weight;
            weight *= persistence;
            period *= 2;
        }
        return sum / total;
    }

    /// <summary>A fixed pseudo-random value in [0, 1] for an integer pair.</summary>
    public float Hash(int x, int y)
    {
        var h = (uint)x * 0x8DA6B343u ^ (uint)y * 0xD8163841u ^ seed;
        h ^= h >> 13;
        h *= 0x5BD1E995u;
        h ^= h >> 15;
        return (h & 0xFFFFFF) / (float)0xFFFFFF;
    }

    static int Wrap(int v, int period) => ((v % period) + period) % period;

    static float Smooth(float t) => t * t * (3f - 2f * t);
}
