/*
 * Shows the static BusyIndicator over a GuiTestHost scene and reads the recorded draw calls to see
 * when the spinner comes and goes. The host's constructor hides the indicator and runs a frame, so
 * Show has to come after it.
 */
using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Scenes;

namespace Hunt.Engine.Tests.ImmediateGui;

public class BusyIndicatorTests
{
    [Theory]
    [InlineData(BusyStyle.Large, true)]
    [InlineData(BusyStyle.Small, false)]
    public void WhileShowingTheSpinnerIsDrawnOverEverythingAroundTheCentre(BusyStyle style, bool backdrop)
    {
        using var gui = new GuiTestHost(() => Hunt.Engine.ImmediateGui.Gui.Label(new Rect(0, 0, 1024, 768), "screen"));
        BusyIndicator.Show(style);
        gui.Host.RunFrame();

        var calls = gui.Renderer.Calls;
        Assert.Equal("screen", calls[0].Text);
        var dots = calls.Skip(1).Where(c => c.Kind == GuiDrawKind.Texture).ToList();
        Assert.Equal(12, dots.Count);
        // The screen's centre is (512, 384), so a dot may lie up to 100 pixels from it on either
        // axis.
        Assert.All(dots, d => Assert.InRange(d.Rect.Center.X, 412f, 612f));
        Assert.All(dots, d => Assert.InRange(d.Rect.Center.Y, 284f, 484f));
        Assert.Equal(backdrop, calls.Any(c => c.Kind == GuiDrawKind.Fill));
        Assert.True(BusyIndicator.IsShowing);

        BusyIndicator.Hide();
        gui.Host.RunFrame();
        Assert.Single(gui.Renderer.Calls);
    }

    [Fact]
    public void ItShowsUntilTheRequestedSceneHasLoaded()
    {
        using var gui = new GuiTestHost(() => { });
        BusyIndicator.Show();
        SceneManager.LoadScene("Other");
        gui.Host.RunFrame();
        // The frame that handles the load still draws the 12 dots, though IsShowing is false by
        // its end.
        Assert.Equal(12, gui.Renderer.Textures.Count());
        Assert.False(BusyIndicator.IsShowing);

        gui.Host.RunFrame();
        Assert.Empty(gui.Renderer.Calls);
    }
}
