/*
 * Scripts mouse and touch input on a 1024 x 768 headless screen and counts how often Gui.Button
 * returns true. A test queues its input first, then calls Play, which runs frames until the script
 * is used up and one more. The presses field starts at zero for each case, because xUnit builds a
 * new instance of the class per case.
 */
using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Inputs;

namespace Hunt.Engine.Tests.ImmediateGui;

public class GuiButtonTests
{
    // On a 512 x 384 canvas doubled onto the 1024 x 768 screen, the button covers screen pixels (200, 200)–(400, 300).
    static readonly Rect button = new(100, 100, 100, 50);

    int presses;

    /// <summary>
    /// The matrix is set inside the callback because a GUI pass starts with the identity matrix
    /// again.
    /// </summary>
    GuiTestHost ScaledButtonHost() => new(() =>
    {
        Hunt.Engine.ImmediateGui.Gui.Matrix = GuiMatrix.Scale(2f, 2f);
        if (Hunt.Engine.ImmediateGui.Gui.Button(button, "")) presses++;
    });

    /// <summary>
    /// The left and top edges belong to the button and the right and bottom edges do not, so (200,
    /// 200) presses and (400, 300) misses. The point (150, 120) lies inside the unscaled rectangle
    /// and would press if the matrix were left out of the hit test.
    /// </summary>
    [Theory]
    [InlineData(250, 250, 1)]
    [InlineData(200, 200, 1)]
    [InlineData(399, 299, 1)]
    [InlineData(400, 300, 0)]
    [InlineData(150, 120, 0)]
    public void AClickPressesTheButtonUnderTheScaledMatrix(float x, float y, int expected)
    {
        using var gui = ScaledButtonHost();
        gui.Input.Click(x, y);
        gui.Play();
        Assert.Equal(expected, presses);
    }

    [Fact]
    public void ThePressCountsWhenReleasedNotWhenPressed()
    {
        using var gui = ScaledButtonHost();
        gui.Input.MoveMouse(250, 250);
        gui.Input.HoldMouseButton(0);
        gui.Play();
        // The button is still held during these extra frames, so a press reported on a later held
        // frame would show up as well.
        gui.Host.Run(3);
        Assert.Equal(0, presses);

        gui.Input.ReleaseMouseButton(0);
        gui.Play();
        gui.Host.Run(3);
        Assert.Equal(1, presses);
    }

    [Theory]
    [InlineData(50, 50, 250, 250, 0)]   // down elsewhere, released over the button
    [InlineData(250, 250, 50, 50, 0)]   // down on the button, released elsewhere
    [InlineData(250, 250, 390, 290, 1)] // moved while held but still over it
    public void OnlyAReleaseOverTheButtonItWentDownOnCounts(float downX, float downY, float upX, float upY, int expected)
    {
        using var gui = ScaledButtonHost();
        gui.Input.MoveMouse(downX, downY);
        gui.Input.HoldMouseButton(0);
        gui.Input.MoveMouse(upX, upY);
        gui.Input.ReleaseMouseButton(0);
        gui.Play();
        Assert.Equal(expected, presses);
    }

    /// <summary>
    /// The two buttons overlap from 100 to 160 on both axes, so (130, 130) is over both, (20, 20)
    /// only over the bottom one and (200, 200) only over the top one.
    /// </summary>
    [Theory]
    [InlineData(130, 130, 130, 130, "top")]
    [InlineData(20, 20, 20, 20, "bottom")]
    [InlineData(200, 200, 200, 200, "top")]
    [InlineData(130, 130, 200, 200, "top")]
    [InlineData(20, 20, 130, 130, "")]  // the bottom one is covered where the pointer lifts
    public void TheButtonDrawnLaterLiesOnTop(float downX, float downY, float upX, float upY, string expected)
    {
        var pressed = new List<string>();
        using var gui = new GuiTestHost(() =>
        {
            if (Hunt.Engine.ImmediateGui.Gui.Button(new Rect(10, 10, 150, 150), "")) pressed.Add("bottom");
            if (Hunt.Engine.ImmediateGui.Gui.Button(new Rect(100, 100, 150, 150), "")) pressed.Add("top");
        });
        gui.Input.MoveMouse(downX, downY);
        gui.Input.HoldMouseButton(0);
        gui.Input.MoveMouse(upX, upY);
        gui.Input.ReleaseMouseButton(0);
        gui.Play();
        Assert.Equal(expected, string.Join(",", pressed));
    }

    [Fact]
    public void TwoGuiPassesInOneFrameReportThePressOnce()
    {
        var passes = 0;
        using var gui = new GuiTestHost(() =>
        {
            passes++;
            Hunt.Engine.ImmediateGui.Gui.Matrix = GuiMatrix.Scale(2f, 2f);
            if (Hunt.Engine.ImmediateGui.Gui.Button(button, "")) presses++;
        });
        var system = gui.Host.World.GetSystem<GuiSystem>();
        // Adds a second full GUI pass after the frame's own, so the same release is offered to the
        // button twice.
        gui.Host.FrameDrawn += host =>
        {
            system.BeginGui();
            host.World.RunGui();
            system.EndGui();
        };
        // The host's constructor has already run one pass. From here Play runs three frames, two
        // to use up the click and one more, with two passes in each.
        passes = 0;
        gui.Input.Click(250, 250);
        gui.Play();

        Assert.Equal(1, presses);
        Assert.Equal(2 * 3, passes);
    }

    /// <summary>
    /// Touch y counts up from the bottom edge, so 768 - 250 = 518 lands at GUI y 250, inside the
    /// button. A touch y of 250 lands at GUI y 518, below it.
    /// </summary>
    [Theory]
    [InlineData(250, 768 - 250, 1)]
    [InlineData(250, 250, 0)]
    public void AFingerTapPressesTheButtonAtTheFlippedPosition(float touchX, float touchY, int expected)
    {
        using var gui = ScaledButtonHost();
        gui.Input.Tap(touchX, touchY);
        gui.Play();
        Assert.Equal(expected, presses);
    }

    [Fact]
    public void AFingerThatBeganElsewhereDoesNotPress()
    {
        using var gui = ScaledButtonHost();
        var finger = gui.Input.BeginTouch(50, 768 - 50);
        gui.Input.MoveTouch(finger, 250, 768 - 250);
        gui.Input.EndTouch(finger);
        gui.Play();
        Assert.Equal(0, presses);
    }

    [Fact]
    public void HoverAndPressedPicturesFollowThePointer()
    {
        var style = new GuiStyle
        {
            Normal = { Background = new Hunt.Engine.Rendering.Texture(4, 4, "normal") },
            Hover = { Background = new Hunt.Engine.Rendering.Texture(4, 4, "hover") },
            Active = { Background = new Hunt.Engine.Rendering.Texture(4, 4, "active") },
        };
        using var gui = new GuiTestHost(() => Hunt.Engine.ImmediateGui.Gui.Button(new Rect(100, 100, 100, 50), "", style));
        // Assert.Single also requires that only one state's picture is drawn in a frame.
        string Shown() => Assert.Single(gui.Renderer.Textures).Texture!.Name;

        Assert.Equal("normal", Shown());
        gui.Input.MoveMouse(150, 120);
        gui.Play();
        Assert.Equal("hover", Shown());
        gui.Input.HoldMouseButton(0);
        gui.Play();
        Assert.Equal("active", Shown());
        // The mouse button is still down here, so the active picture needs the pointer over the
        // button as well as the hold.
        gui.Input.MoveMouse(10, 10);
        gui.Play();
        Assert.Equal("normal", Shown());
    }
}
