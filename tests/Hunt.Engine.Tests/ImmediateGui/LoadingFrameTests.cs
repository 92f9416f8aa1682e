/*
 * Calls GuiSystem.DrawLoadingFrame directly and reads what the recording renderer received. The
 * nested Screen supplies a window size and otherwise does nothing, so other window shapes can be
 * tried without a real window.
 */
using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Rendering;

namespace Hunt.Engine.Tests.ImmediateGui;

public class LoadingFrameTests
{
    sealed class Screen(int width, int height) : IGraphicsDevice
    {
        public bool IsWindowed => false;

        public int Width => width;

        public int Height => height;

        public bool Fullscreen { get; set; }

        public void BeginFrame() { }

        public void EndFrame() { }

        public bool SaveScreenshot(string path) => false;

        public void Dispose() { }
    }

    static readonly Texture Valley = new(960, 540, "valley");

    /// <summary>
    /// The picture is cut to the window's shape and centred. For 1024 x 768 the full height of 540
    /// needs 540 * 4 / 3 = 720 columns, which leaves (960 - 720) / 2 = 120 off either side.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0f, 0f, 960f, 540f)]
    [InlineData(1024, 768, 120f, 0f, 720f, 540f)]
    [InlineData(800, 800, 210f, 0f, 540f, 540f)]
    public void The_loading_picture_covers_the_window_cut_evenly_to_its_shape(int width, int height, float x, float y, float w, float h)
    {
        using var host = TestWorld.Host(_ => { });
        var gui = host.World.GetSystem<GuiSystem>();
        gui.LoadingPicture = () => Valley;

        gui.DrawLoadingFrame(new Screen(width, height));

        var drawn = Assert.Single(((NullGuiRenderer)gui.Renderer).Textures, c => c.Texture == Valley);
        Assert.Equal(new Rect(0f, 0f, width, height), drawn.Rect);
        Assert.Equal(new Rect(x, y, w, h), drawn.Source);
    }

    [Fact]
    public void A_picture_not_made_yet_leaves_the_plain_dark_frame()
    {
        using var host = TestWorld.Host(_ => { });
        var gui = host.World.GetSystem<GuiSystem>();
        gui.LoadingPicture = () => null;

        gui.DrawLoadingFrame(new Screen(1024, 768));

        var calls = ((NullGuiRenderer)gui.Renderer).Calls;
        Assert.Single(calls, c => c.Kind == GuiDrawKind.Fill && c.Rect == new Rect(0f, 0f, 1024f, 768f));
        // Only textures as wide as the window are ruled out, so smaller ones may still be drawn
        // over the fill.
        Assert.DoesNotContain(calls, c => c.Kind == GuiDrawKind.Texture && c.Rect.Width >= 1024f);
    }
}
