namespace Hunt.Engine.Rendering;

/// <summary>
/// A texture's pixels followed by its smaller copies, each half the size of the one before down to 1 × 1, in the
/// layout raylib uploads in one go. Made here rather than by the driver: a software GL draws its mipmaps into the
/// texture, and from then on it treats every draw that samples that texture as reading a picture still being
/// drawn, so the frame waits half-done for the rasteriser.
/// </summary>
internal static class MipChain
{
    /// <summary>Level count of a full chain: 1 + floor(log2(largest side)).</summary>
    public static int Levels(int width, int height)
    {
        var levels = 1;
        for (var side = Math.Max(width, height); side > 1; side >>= 1) levels++;
        return levels;
    }

    /// <summary>All levels of the texture, RGBA, level 0 first; each texel is the bilinear sample of the level above at its centre.</summary>
    public static byte[] Build(Texture texture, out int levels)
    {
        levels = Levels(texture.Width, texture.Height);
        var total = 0;
        for (int i = 0, w = texture.Width, h = texture.Height; i < levels; i++, w = Math.Max(1, w / 2), h = Math.Max(1, h / 2)) total += w * h * 4;
        var data = new byte[total];
        texture.Pixels.CopyTo(data, 0);
        var source = 0;
        var sw = texture.Width;
        var sh = texture.Height;
        for (var level = 1; level < levels; level++)
        {
            var dw = Math.Max(1, sw / 2);
            var dh = Math.Max(1, sh / 2);
            var target = source + sw * sh * 4;
            Shrink(data, source, sw, sh, target, dw, dh);
            source = target;
            sw = dw;
            sh = dh;
        }
        return data;
    }

    static void Shrink(byte[] data, int source, int sw, int sh, int target, int dw, int dh)
    {
        for (var y = 0; y < dh; y++)
        {
            var (y0, y1, fy) = Taps(y, sh, dh);
            for (var x = 0; x < dw; x++)
            {
                var (x0, x1, fx) = Taps(x, sw, dw);
                var a = source + (y0 * sw + x0) * 4;
                var b = source + (y0 * sw + x1) * 4;
                var c = source + (y1 * sw + x0) * 4;
                var d = source + (y1 * sw + x1) * 4;
                var o = target + (y * dw + x) * 4;
                for (var k = 0; k < 4; k++)
                {
                    var top = Lerp(data[a + k], data[b + k], fx);
                    var bottom = Lerp(data[c + k], data[d + k], fx);
                    data[o + k] = (byte)Lerp(top, bottom, fy);
                }
            }
        }
    }

    /// <summary>Blends in 8-bit fixed point with rounding, as the software rasteriser's linear filter does, so the levels come out as the driver made them.</summary>
    static int Lerp(int from, int to, int weight) => (from * 256 + (to - from) * weight + 128) >> 8;

    /// <summary>The two source texels around a destination texel's centre, clamped to the edge, and the weight of the second in 1/256.</summary>
    static (int First, int Second, int Weight) Taps(int i, int sourceSize, int targetSize)
    {
        var at = (i + 0.5f) * sourceSize / targetSize - 0.5f;
        var first = (int)MathF.Floor(at);
        var weight = (int)MathF.Round((at - first) * 256f);
        return (Math.Clamp(first, 0, sourceSize - 1), Math.Clamp(first + 1, 0, sourceSize - 1), weight);
    }
}
