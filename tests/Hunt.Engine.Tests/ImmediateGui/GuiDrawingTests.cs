/*
 * Runs small GUI callbacks and compares the draw calls that the recording renderer receives. Draw
 * is the usual path: it builds a GuiTestHost, whose constructor runs one frame, and hands back
 * that frame's calls. The recorded rectangles and font sizes are in screen pixels, with the matrix
 * already applied, so the expected numbers include scaling, alignment and padding.
 */
using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Rendering;

namespace Hunt.Engine.Tests.ImmediateGui;

public class GuiDrawingTests
{
    static readonly Texture picture = new(40, 20, "picture");

    static GuiStyle TextStyle(TextAnchor alignment, bool wrap = false) => new()
    {
        FontSize = 10,
        Alignment = alignment,
        WordWrap = wrap,
        Normal = { TextColor = Color.Green },
    };

    /// <summary>
    /// ToList copies the calls before the host is disposed, so the result does not depend on the
    /// renderer's list.
    /// </summary>
    static IReadOnlyList<GuiDrawCall> Draw(Action onGui)
    {
        using var gui = new GuiTestHost(onGui);
        return gui.Renderer.Calls.ToList();
    }

    /// <summary>
    /// A y of 300 with height -100 covers 200 to 300, so upper-left text starts at y = 200. Scale 2
    /// turns that into (20, 400) and doubles the font size from 10 to 20.
    /// </summary>
    [Theory]
    [InlineData(1f, 10f, 200f)]
    [InlineData(2f, 20f, 400f)]
    public void ALabelWithANegativeHeightDrawsUpwardsFromItsY(float scale, float x, float top)
    {
        var calls = Draw(() =>
        {
            Hunt.Engine.ImmediateGui.Gui.Matrix = GuiMatrix.Scale(scale, scale);
            Hunt.Engine.ImmediateGui.Gui.Label(new Rect(10, 300, 200, -100), "Hi", TextStyle(TextAnchor.UpperLeft));
        });
        var text = Assert.Single(calls);
        Assert.Equal("Hi", text.Text);
        Assert.Equal((x, top), (text.Rect.X, text.Rect.Y));
        Assert.Equal(10f * scale, text.FontSize);
    }

    [Fact]
    public void ABoxWithANegativeHeightCoversTheAreaAboveItsY()
    {
        var style = new GuiStyle { Normal = { Background = picture } };
        var calls = Draw(() => Hunt.Engine.ImmediateGui.Gui.Box(new Rect(10, 300, 200, -100), "", style));
        Assert.Equal(new Rect(10, 200, 200, 100), Assert.Single(calls).Rect);
    }

    // The recording renderer measures "abcd" at size 10 as 20 x 10.
    [Theory]
    [InlineData(TextAnchor.UpperLeft, 100f, 100f)]
    [InlineData(TextAnchor.MiddleCenter, 140f, 120f)]
    [InlineData(TextAnchor.LowerRight, 180f, 140f)]
    [InlineData(TextAnchor.UpperCenter, 140f, 100f)]
    public void CaptionsSitWhereTheAlignmentPutsThem(TextAnchor alignment, float x, float y)
    {
        // The text leaves 80 x 40 of the 100 x 50 area free. Centring adds half of that, giving
        // (140, 120), and the lower right adds it all, giving (180, 140).
        var calls = Draw(() => Hunt.Engine.ImmediateGui.Gui.Label(new Rect(100, 100, 100, 50), "abcd", TextStyle(alignment)));
        var text = Assert.Single(calls);
        Assert.Equal((x, y), (text.Rect.X, text.Rect.Y));
        Assert.Equal(Color.Green, text.Color);
    }

    [Fact]
    public void WrappedCaptionsBreakAtSpacesAndKeepLongWordsWhole()
    {
        // A character measures 5 pixels here, so a line of 60 holds 12. "one two" takes 35, but
        // adding "three" makes 65 and breaks the line. "fourteenchars" also needs 65 and still
        // stays in one piece.
        var calls = Draw(() => Hunt.Engine.ImmediateGui.Gui.Label(new Rect(0, 0, 60, 100), "one two three fourteenchars", TextStyle(TextAnchor.UpperLeft, wrap: true)));
        Assert.Equal(["one two", "three", "fourteenchars"], calls.Select(c => c.Text));
        // The steps are 12 and then 11, so the lines do not sit at multiples of one whole-pixel
        // height.
        Assert.Equal([0f, 12f, 23f], calls.Select(c => c.Rect.Y));
    }

    [Fact]
    public void PaddingAndColourApplyUnderTheMatrix()
    {
        // The edges count left, right, top, bottom, so the text starts at ((10 + 5) * 2, (10 + 3)
        // * 3) = (30, 39). The font grows by the horizontal factor 2, not by 3. Gui.Color
        // multiplies the white text and tints the background too.
        var style = new GuiStyle { FontSize = 10, Padding = new GuiEdges(5, 0, 3, 0), Normal = { Background = picture, TextColor = Color.White } };
        var calls = Draw(() =>
        {
            Hunt.Engine.ImmediateGui.Gui.Matrix = GuiMatrix.Scale(2f, 3f);
            Hunt.Engine.ImmediateGui.Gui.Color = Color.Red.WithAlpha(0.5f);
            Hunt.Engine.ImmediateGui.Gui.Box(new Rect(10, 10, 100, 20), "x", style);
        });
        Assert.Equal(new Rect(20, 30, 200, 60), calls[0].Rect);
        Assert.Equal(Color.Red.WithAlpha(0.5f), calls[0].Color);
        Assert.Equal((30f, 39f), (calls[1].Rect.X, calls[1].Rect.Y));
        Assert.Equal(20f, calls[1].FontSize);
        Assert.Equal(Color.Red.WithAlpha(0.5f), calls[1].Color);
    }

    [Fact]
    public void MatrixAndColourStartEachPassAfresh()
    {
        // The list also holds the pass from the host's constructor. The values set at the end of
        // one pass must not be seen at the start of the next.
        var seen = new List<(GuiMatrix, Color)>();
        using var gui = new GuiTestHost(() =>
        {
            seen.Add((Hunt.Engine.ImmediateGui.Gui.Matrix, Hunt.Engine.ImmediateGui.Gui.Color));
            Hunt.Engine.ImmediateGui.Gui.Matrix = GuiMatrix.Scale(3f, 3f);
            Hunt.Engine.ImmediateGui.Gui.Color = Color.Black;
        });
        gui.Host.Run(2);
        Assert.All(seen, s => Assert.Equal((GuiMatrix.Identity, Color.White), s));
    }

    /// <summary>
    /// The picture is 40 x 20 and the area 200 x 50. Fitting is limited by the height, giving 100 x
    /// 50 with (200 - 100) / 2 = 50 free on the left. Cropping scales by 200 / 40 = 5, so only 50 /
    /// 5 = 10 source rows show, starting at row (20 - 10) / 2 = 5.
    /// </summary>
    [Theory]
    [InlineData(ScaleMode.StretchToFill, 0f, 0f, 200f, 50f, 0f, 0f, 40f, 20f)]
    [InlineData(ScaleMode.ScaleToFit, 50f, 0f, 100f, 50f, 0f, 0f, 40f, 20f)]
    [InlineData(ScaleMode.ScaleAndCrop, 0f, 0f, 200f, 50f, 0f, 5f, 40f, 10f)]
    public void PicturesFillTheirRectangleByScaleMode(ScaleMode mode, float x, float y, float w, float h, float sx, float sy, float sw, float sh)
    {
        var calls = Draw(() => Hunt.Engine.ImmediateGui.Gui.DrawTexture(new Rect(0, 0, 200, 50), picture, mode));
        var call = Assert.Single(calls);
        Assert.Equal(new Rect(x, y, w, h), call.Rect);
        Assert.Equal(new Rect(sx, sy, sw, sh), call.Source);
    }

    [Fact]
    public void ABorderedBackgroundKeepsItsCornersAtTheirSize()
    {
        var style = new GuiStyle { Normal = { Background = picture }, Border = new GuiEdges(4, 4, 4, 4) };
        var calls = Draw(() => Hunt.Engine.ImmediateGui.Gui.Box(new Rect(0, 0, 100, 60), "", style));
        // The nine pieces come row by row, so 0 is the top left corner, 4 the centre and 8 the
        // bottom right corner. The centre stretches from 32 x 12 source pixels to 92 x 52, which
        // is each size less two borders of 4.
        Assert.Equal(9, calls.Count);
        Assert.Equal(new Rect(0, 0, 4, 4), calls[0].Rect);
        Assert.Equal(new Rect(0, 0, 4, 4), calls[0].Source);
        Assert.Equal(new Rect(4, 4, 92, 52), calls[4].Rect);
        Assert.Equal(new Rect(4, 4, 32, 12), calls[4].Source);
        Assert.Equal(new Rect(96, 56, 4, 4), calls[8].Rect);
    }

    [Fact]
    public void AContentPictureShrinksToFitButNeverGrows()
    {
        // In the 100-wide area the picture keeps its 40 x 20 and is centred at (30, 40). The
        // 20-wide area halves it to 20 x 10, which puts it at y = (100 - 10) / 2 = 45.
        var style = new GuiStyle { Alignment = TextAnchor.MiddleCenter };
        var calls = Draw(() =>
        {
            Hunt.Engine.ImmediateGui.Gui.Label(new Rect(0, 0, 100, 100), picture, style);
            Hunt.Engine.ImmediateGui.Gui.Label(new Rect(0, 0, 20, 100), picture, style);
        });
        Assert.Equal(new Rect(30, 40, 40, 20), calls[0].Rect);
        Assert.Equal(new Rect(0, 45, 20, 10), calls[1].Rect);
    }

    [Fact]
    public void DrawingOutsideTheGuiPassIsIgnored()
    {
        // The constructor's frame is over by now, so the calls below run between passes, where
        // Button must answer false and Label must record nothing.
        using var gui = new GuiTestHost(() => { });
        Assert.False(Hunt.Engine.ImmediateGui.Gui.Button(new Rect(0, 0, 10, 10), "late"));
        Hunt.Engine.ImmediateGui.Gui.Label(new Rect(0, 0, 10, 10), "late");
        Assert.Empty(gui.Renderer.Calls);
    }
}
