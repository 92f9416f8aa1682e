/*
 * Checks how ReferenceCanvas maps a fixed design size onto a real screen. Stretch scales each axis
 * by itself, Fit uses one scale and centres the frame, and Even keeps a rectangle's aspect on a
 * stretched canvas. Begin sets the static Gui.Matrix and disposing its scope puts the former
 * matrix back, so tests that touch the matrix reset the game state first.
 */
using Hunt.Engine.ImmediateGui;

namespace Hunt.Game.Tests;

public class ReferenceCanvasTests
{
    /// <summary>
    /// At 1280 by 720 the scales are 1280 / 1024 = 1.25 across and 720 / 728, about 0.989, down.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, 1f, 768f / 728f)]
    [InlineData(1280, 720, 1.25f, 720f / 728f)]
    [InlineData(1920, 1080, 1.875f, 1080f / 728f)]
    public void Stretched_each_axis_scales_on_its_own_and_the_old_matrix_comes_back(int width, int height, float sx, float sy)
    {
        GameState.ResetAll();
        // A matrix other than the identity tells a true restore from a plain reset.
        var before = GuiMatrix.Scale(2f, 3f);
        Gui.Matrix = before;
        var canvas = ReferenceCanvas.Stretch(1024f, 728f, width, height);

        using (canvas.Begin())
        {
            Assert.Equal(sx, Gui.Matrix.ScaleX, 4);
            Assert.Equal(sy, Gui.Matrix.ScaleY, 4);
        }

        Assert.Equal(before, Gui.Matrix);
        Assert.Equal(new Rect(0f, 0f, 1024f, 728f), Round(canvas.Full));
        Assert.Equal(canvas.Full, canvas.Frame);
        // A rectangle without size serves as a point: the canvas's bottom-right corner must land
        // on the screen's.
        var corner = canvas.ToScreen(new Rect(1024f, 728f, 0f, 0f));
        Assert.Equal((width, height), ((int)MathF.Round(corner.X), (int)MathF.Round(corner.Y)));
    }

    /// <summary>
    /// At 1280 by 720 the smaller ratio wins: 720 / 768 = 0.9375. The screen is then 1280 / 0.9375
    /// = 1365.33 units wide, and half of the 341.33 left over gives a frame X of 170.667.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, 1f, 0f, 0f)]
    [InlineData(1280, 720, 0.9375f, 170.667f, 0f)]
    [InlineData(1920, 1080, 1.40625f, 170.667f, 0f)]
    [InlineData(1024, 1024, 1f, 0f, 128f)]
    public void Fitted_one_even_scale_keeps_the_frame_whole_and_centred_and_the_full_canvas_reaches_the_edges(
        int width, int height, float even, float frameX, float frameY)
    {
        var canvas = ReferenceCanvas.Fit(1024f, 768f, width, height);

        Assert.Equal((even, even), (canvas.Matrix.ScaleX, canvas.Matrix.ScaleY));
        Assert.Equal(frameX, canvas.Frame.X, 2);
        Assert.Equal(frameY, canvas.Frame.Y, 2);
        Assert.Equal((1024f, 768f), (canvas.Frame.Width, canvas.Frame.Height));
        var full = canvas.ToScreen(canvas.Full);
        // Unlike the frame, the full canvas includes the side margins and so covers the whole
        // screen.
        Assert.Equal((0f, 0f, width, height), (full.X, full.Y, MathF.Round(full.Width), MathF.Round(full.Height)));
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void A_picture_kept_at_its_own_aspect_stays_centred_where_it_was_laid_out_and_takes_what_lies_on_it_along(int width, int height)
    {
        var canvas = ReferenceCanvas.Stretch(1024f, 728f, width, height);
        var board = new Rect(10f, 100f, 236f, 170f);
        var laidOut = canvas.ToScreen(board);

        var drawn = canvas.ToScreen(canvas.Even(board));

        Assert.Equal(236f / 170f, drawn.Width / drawn.Height, 4);
        Assert.Equal(laidOut.Center.X, drawn.Center.X, 3);
        Assert.Equal(laidOut.Center.Y, drawn.Center.Y, 3);
        // The evened picture may shrink within its laid-out place but not spill out of it; the
        // small margin allows for float rounding.
        Assert.True(drawn.Width <= laidOut.Width + 1e-3f && drawn.Height <= laidOut.Height + 1e-3f);
        // The board's top-left corner, as a rectangle on it, lands on the drawn board's corner.
        var corner = canvas.ToScreen(canvas.Even(board with { Width = 0f, Height = 0f }, board));
        Assert.Equal((drawn.X, drawn.Y), (corner.X, corner.Y));
    }

    [Theory]
    [InlineData(0f, 728f)]
    [InlineData(float.NaN, 728f)]
    [InlineData(1024f, -1f)]
    public void A_damaged_canvas_size_scales_by_one_instead_of_breaking_the_pass(float width, float height)
    {
        // Dividing by a zero or NaN size would give a scale that is not finite, and a negative
        // size a mirrored one, so both factories are tried with each.
        foreach (var canvas in new[] { ReferenceCanvas.Stretch(width, height, 1280f, 720f), ReferenceCanvas.Fit(width, height, 1280f, 720f) })
        {
            Assert.True(float.IsFinite(canvas.Matrix.ScaleX) && canvas.Matrix.ScaleX > 0f);
            Assert.True(float.IsFinite(canvas.Matrix.ScaleY) && canvas.Matrix.ScaleY > 0f);
            Assert.True(float.IsFinite(canvas.Frame.X) && float.IsFinite(canvas.Frame.Width));
            Assert.True(float.IsFinite(canvas.Even(new Rect(0f, 0f, 10f, 10f)).Width));
        }
    }

    [Fact]
    public void A_scope_never_begun_leaves_the_matrix_alone()
    {
        GameState.ResetAll();
        var before = GuiMatrix.Scale(2f, 2f);
        Gui.Matrix = before;
        // Without Begin the scope holds no saved matrix, so disposing it must not write one.
        new CanvasScope().Dispose();
        Assert.Equal(before, Gui.Matrix);
    }

    /// <summary>
    /// Rounds to three decimals, since dividing by the scale and multiplying back can leave tiny
    /// float errors that exact Rect equality would reject.
    /// </summary>
    static Rect Round(Rect r) => new(MathF.Round(r.X, 3), MathF.Round(r.Y, 3), MathF.Round(r.Width, 3), MathF.Round(r.Height, 3));
}
