using Hunt.Engine.Rendering;

namespace Hunt.Engine.Tests.Rendering;

public class MipChainTests
{
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(2, 2, 2)]
    [InlineData(128, 128, 8)]
    [InlineData(4, 32, 6)]
    [InlineData(37, 20, 6)]
    public void The_chain_halves_each_side_down_to_one_texel(int width, int height, int levels)
    {
        var texture = Filled(width, height, new Color(0.2f, 0.4f, 0.6f, 0.8f));

        var data = MipChain.Build(texture, out var built);

        Assert.Equal(levels, built);
        var expected = 0;
        for (int i = 0, w = width, h = height; i < levels; i++, w = Math.Max(1, w / 2), h = Math.Max(1, h / 2)) expected += w * h * 4;
        Assert.Equal(expected, data.Length);
        Assert.Equal(texture.Pixels, data[..texture.Pixels.Length]);
        // A flat colour must stay flat on every level: a wrong offset or stride shows up as stray bytes.
        for (var i = 0; i < data.Length; i++) Assert.Equal(texture.Pixels[i % 4], data[i]);
    }

    [Fact]
    public void A_level_blends_each_square_of_four_rounding_halves_up()
    {
        var texture = new Texture(2, 2);
        texture.SetPixel(0, 0, Color.FromBytes(0, 0, 10, 255));
        texture.SetPixel(1, 0, Color.FromBytes(255, 1, 20, 255));
        texture.SetPixel(0, 1, Color.FromBytes(0, 2, 30, 0));
        texture.SetPixel(1, 1, Color.FromBytes(255, 4, 40, 0));

        var data = MipChain.Build(texture, out _);

        // Rows first, each pair rounded: (0, 255) → 128; (0, 1) → 1 and (2, 4) → 3 give 2; alpha (255, 0) → 128.
        Assert.Equal(new byte[] { 128, 2, 25, 128 }, data[16..20]);
    }

    [Fact]
    public void An_odd_side_samples_the_level_above_at_each_texel_centre()
    {
        var texture = new Texture(3, 3);
        for (var y = 0; y < 3; y++)
            for (var x = 0; x < 3; x++) texture.SetPixel(x, y, Color.FromBytes((byte)(x * 100), (byte)(y * 100), 7, 255));

        var data = MipChain.Build(texture, out var levels);

        Assert.Equal(2, levels);
        // The single texel of level 1 sits on the middle texel of level 0, so it takes that one alone.
        Assert.Equal(new byte[] { 100, 100, 7, 255 }, data[36..40]);
    }

    static Texture Filled(int width, int height, Color color)
    {
        var texture = new Texture(width, height);
        texture.Fill(color);
        return texture;
    }
}
