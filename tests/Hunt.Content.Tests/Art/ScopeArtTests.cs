using Hunt.Content.Art;

namespace Hunt.Content.Tests.Art;

public sealed class ScopeArtTests
{
    /// <summary>
    /// The rifle stretches the picture over the whole screen, so it must be painted at the screen's shape: the lens
    /// then stays round, as wide as it is high in screen pixels, whatever the window. Screens taller than the
    /// painting limit get a smaller picture of the same shape.
    /// </summary>
    [Theory]
    [InlineData(ReticleStyle.Duplex, 1024, 768, 1024, 768)]
    [InlineData(ReticleStyle.MilDot, 1920, 1080, 1920, 1080)]
    [InlineData(ReticleStyle.Tactical, 2560, 1440, 1920, 1080)]
    [InlineData(ReticleStyle.Duplex, 800, 1000, 800, 1000)]
    public void The_scope_picture_has_the_screens_shape_and_a_round_lens(ReticleStyle style, int screenWidth, int screenHeight, int width, int height)
    {
        var scope = ScopeArt.Scope(style, screenWidth, screenHeight);

        Assert.Equal((width, height), (scope.Width, scope.Height));
        var radius = ScopeArt.LensRadius * Math.Min(width, height);
        // Off the reticle's lines, half way between the cross hairs.
        var diagonal = radius / MathF.Sqrt(2f);
        foreach (var (dx, dy) in new[] { (1f, 0.3f), (-1f, 0.3f), (0.3f, 1f), (0.3f, -1f), (0.7f, 0.7f) })
        {
            var length = MathF.Sqrt(dx * dx + dy * dy);
            var (ux, uy) = (dx / length, dy / length);
            Assert.True(Alpha(scope, width / 2f + ux * radius * 0.9f, height / 2f + uy * radius * 0.9f) < 0.6f, $"inside along ({dx}, {dy})");
            Assert.True(Alpha(scope, width / 2f + ux * radius * 1.05f, height / 2f + uy * radius * 1.05f) > 0.99f, $"outside along ({dx}, {dy})");
        }
        Assert.True(Alpha(scope, width / 2f + diagonal * 0.3f, height / 2f + diagonal * 0.5f) < 0.1f, "the middle of the lens is clear");
    }

    [Fact]
    public void The_same_screen_gets_the_same_picture_and_another_shape_a_new_one()
    {
        var first = ScopeArt.Scope(ReticleStyle.MilDot, 1280, 720);

        Assert.Same(first, ScopeArt.Scope(ReticleStyle.MilDot, 1280, 720));
        Assert.NotSame(first, ScopeArt.Scope(ReticleStyle.MilDot, 1280, 800));
        Assert.NotSame(first, ScopeArt.Scope(ReticleStyle.Duplex, 1280, 720));
    }

    [Fact]
    public void A_new_screen_size_releases_the_picture_painted_for_the_old_one_but_not_another_reticles()
    {
        var old = ScopeArt.Scope(ReticleStyle.MilDot, 1024, 768);
        var other = ScopeArt.Scope(ReticleStyle.Duplex, 1024, 768);

        var resized = ScopeArt.Scope(ReticleStyle.MilDot, 1100, 768);

        Assert.True(old.IsReleased);
        Assert.False(resized.IsReleased);
        Assert.False(other.IsReleased);
    }

    static float Alpha(Hunt.Engine.Rendering.Texture texture, float x, float y) => texture.GetPixel((int)x, (int)y).A;
}
