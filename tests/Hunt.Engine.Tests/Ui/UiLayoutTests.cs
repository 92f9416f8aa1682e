/*
 * Checks where canvases place and scale their widgets and in which order everything is drawn,
 * using the draw calls recorded by the headless renderer. Each test builds its widgets in the
 * UiTestHost callback, which also runs a first frame, and then reads the calls of the latest
 * frame. Widgets are told apart by the kind of call, their text or the red part of their colour.
 */
using System.Numerics;
using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Engine.Ui;

namespace Hunt.Engine.Tests.Ui;

public class UiLayoutTests
{
    // On the 1024 × 768 reference canvas: a label 10 units in from the top-left corner, a 200 × 60 button in the
    // middle, and a picture over the whole canvas.
    [Theory]
    [InlineData(1024, 768, UiScaleMode.ScaleWithScreenSize, 0f, 10, 10, 20, 412, 354, 200, 60)]
    [InlineData(2048, 1024, UiScaleMode.ScaleWithScreenSize, 0f, 20, 20, 40, 824, 452, 400, 120)]  // 1024 × 512 units
    [InlineData(1536, 1536, UiScaleMode.ScaleWithScreenSize, 1f, 20, 20, 40, 568, 708, 400, 120)]  // 768 × 768 units
    [InlineData(2048, 1024, UiScaleMode.Stretch, 0f, 20, 13, 27, 824, 472, 400, 80)]
    [InlineData(2048, 1024, UiScaleMode.ConstantPixelSize, 0f, 10, 10, 20, 924, 482, 200, 60)]
    public void AnchorsAndScaleFollowTheWindowSize(int width, int height, UiScaleMode mode, float match,
        float labelX, float labelY, float fontPixels, float buttonX, float buttonY, float buttonWidth, float buttonHeight)
    {
        using var ui = new UiTestHost(_ =>
        {
            var canvas = UiTestHost.Canvas();
            canvas.ScaleMode = mode;
            canvas.MatchWidthOrHeight = match;
            UiTestHost.Widget(canvas, "background", out var full).AddComponent<UiImage>().Texture = new Texture(4, 3);
            full.Stretch();
            UiTestHost.Widget(canvas, "button", out var centred).AddComponent<UiImage>();
            centred.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200, 60));
            var label = UiTestHost.Widget(canvas, "cash", out var corner).AddComponent<UiText>();
            corner.Place(Vector2.Zero, new Vector2(10, 10), new Vector2(300, 40));
            label.Text = "600";
            label.FontSize = 20;
        });
        // The constructor has already drawn a frame at 1024 × 768, so another must run after the
        // resize before the calls are read.
        ui.Resize(width, height);
        ui.Host.RunFrame();

        var calls = ui.Renderer.Calls;
        AssertRect(new Rect(0, 0, width, height), calls.Single(c => c.Kind == GuiDrawKind.Texture).Rect);
        // With match 0 the scale is 2048 / 1024 = 2 and the canvas is 512 units high, so the
        // button's top is (256 - 30) × 2 = 452. With match 1 the height gives 1536 / 768 = 2.
        // Stretch scales each axis alone: 2 across and 1.333 down, which makes the top 354 × 1.333
        // = 472.
        AssertRect(new Rect(buttonX, buttonY, buttonWidth, buttonHeight), calls.Single(c => c.Kind == GuiDrawKind.Fill).Rect);
        var text = calls.Single(c => c.Kind == GuiDrawKind.Text);
        // Text lands on whole pixels and whole font sizes, hence the exact comparison: under
        // Stretch the label's y of 13.33 becomes 13 and the font size of 26.67 becomes 27.
        Assert.Equal(new Vector2(labelX, labelY), text.Rect.Position);
        Assert.Equal(fontPixels, text.FontSize);
    }

    [Fact]
    public void CanvasesDrawBySortOrderAndWidgetsInHierarchyOrderBeforeTheGuiPass()
    {
        using var ui = new UiTestHost(_ =>
        {
            // Made first but sorted last, so creation order alone would fail the test.
            var top = UiTestHost.Canvas("top", sortOrder: 1);
            Fill(UiTestHost.Widget(top, "over", out var _), 0.1f);

            var bottom = UiTestHost.Canvas("bottom");
            var panel = UiTestHost.Widget(bottom, "panel", out var panelRect);
            panelRect.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200, 100));
            Fill(panel, 0.2f);
            var badge = UiTestHost.Widget(panel.Transform, "badge", out var badgeRect).AddComponent<UiText>();
            badgeRect.Place(Vector2.One, new Vector2(-10, -10), new Vector2(50, 20));
            badge.Text = "badge";
            var hidden = UiTestHost.Widget(bottom, "hidden", out var _);
            Fill(hidden, 0.3f);
            hidden.SetActive(false);
            Fill(UiTestHost.Widget(bottom, "off", out var _), 0.4f).Enabled = false;
            Fill(UiTestHost.Widget(bottom, "after", out var afterRect), 0.5f);
            afterRect.Stretch(left: 5);

            new GameObject("gui").AddComponent<GuiLabel>();
        });

        var calls = ui.Renderer.Calls;
        // A child follows its parent, and the next sibling comes after that child. The inactive
        // 0.3 and the disabled 0.4 leave no call at all.
        Assert.Equal(["0.2", "badge", "0.5", "0.1", "gui"], calls.Select(c => c.Text ?? c.Color.R.ToString("0.0")));
        // The panel ends at (612, 434); 10 units in from there and less the badge's 50 × 20 size
        // gives (552, 404).
        Assert.Equal(new Vector2(552, 404), calls[1].Rect.Position);  // in from the panel's bottom-right corner
        Assert.Equal(new Rect(5, 0, 1019, 768), calls[2].Rect);
    }

    /// <summary>
    /// The red value doubles as the widget's name in the expected draw order, so each call in a
    /// test needs a different one.
    /// </summary>
    static UiImage Fill(GameObject go, float red)
    {
        var image = go.AddComponent<UiImage>();
        image.Color = new Color(red, 0f, 0f);
        return image;
    }

    /// <summary>
    /// Scaled edges are products of floats, so each may differ by up to 0.01 pixels.
    /// </summary>
    static void AssertRect(Rect expected, Rect actual)
    {
        Assert.Equal(expected.X, actual.X, 0.01f);
        Assert.Equal(expected.Y, actual.Y, 0.01f);
        Assert.Equal(expected.Width, actual.Width, 0.01f);
        Assert.Equal(expected.Height, actual.Height, 0.01f);
    }

    sealed class GuiLabel : Behaviour
    {
        protected internal override void OnGUI() => Hunt.Engine.ImmediateGui.Gui.Label(new Rect(0, 0, 100, 20), "gui");
    }
}
