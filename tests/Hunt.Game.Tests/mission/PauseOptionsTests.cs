/*
 * Checks the options panel that opens over a paused hunt: where its button lies, how it closes,
 * and that it keeps clicks from the pause panel beneath. PausedHunt brings a HuntScene to the
 * pause panel at a chosen screen size. Buttons are found by the picture drawn in the last frame,
 * so a frame must have drawn a button before it can be pressed.
 */
using Hunt.Engine.Hosting;
using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Inputs;
using Hunt.Engine.Timing;

namespace Hunt.Game.Tests.mission;

public class PauseOptionsTests
{
    /// <summary>What the pause panel and the HUD under it show; the darkening picture behind them fills the screen.</summary>
    static readonly string[] elements = ["tessel", "resumestyle", "retrystyle", "homestyle", "counterbg", "healthbg"];

    static HuntScene PausedHunt(int width = 1024, int height = 768)
    {
        var hunt = new HuntScene(options: true);
        ((HeadlessBackend)hunt.Host.Backend).Screen.Resize(width, height);
        // The input must have the same size as the backend's screen, or clicks aimed at drawn
        // rectangles would land elsewhere. The frame that follows redraws the start button at the
        // new size before Begin looks for it.
        hunt.Input.ScreenWidth = width;
        hunt.Input.ScreenHeight = height;
        hunt.Host.RunFrame();
        hunt.Begin();
        hunt.Press("pausebtn");
        hunt.Host.RunFrame();
        return hunt;
    }

    static void PressKey(HuntScene hunt, Key key)
    {
        hunt.Input.PressKey(key);
        hunt.Host.Run(2);
    }

    /// <summary>
    /// The comparisons are strict, so rectangles that only share an edge do not overlap: spans 0 to
    /// 10 and 10 to 20 are apart.
    /// </summary>
    static bool Overlap(Rect a, Rect b) => a.XMin < b.XMax && b.XMin < a.XMax && a.YMin < b.YMax && b.YMin < a.YMax;

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(640, 480)]
    [InlineData(480, 270)]
    public void The_options_button_of_the_pause_panel_covers_none_of_the_panel_s_elements(int width, int height)
    {
        using var hunt = PausedHunt(width, height);

        var gear = hunt.PictureRect("optionsstyle");
        Assert.True(gear.XMin >= 0f && gear.YMin >= 0f && gear.XMax <= width && gear.YMax <= height, $"{gear} leaves the screen");
        foreach (var element in elements)
            Assert.False(Overlap(gear, hunt.PictureRect(element)), $"the options button {gear} covers {element} {hunt.PictureRect(element)}");
    }

    [Fact]
    public void The_options_open_over_the_paused_hunt_escape_closes_them_and_a_second_escape_resumes()
    {
        using var hunt = PausedHunt();

        hunt.Press("optionsstyle");
        hunt.Host.RunFrame();
        Assert.True(hunt.Controller.optionsPanel!.IsOpen);
        Assert.Contains(nameof(OptionsPanel.BoardPicture), hunt.Pictures);
        Assert.DoesNotContain("resumestyle", hunt.Pictures);

        // The first Escape must be used up by the options; if it also reached the pause panel, the
        // hunt would resume and the time scale would leave 0.
        PressKey(hunt, Key.Escape);
        Assert.False(hunt.Controller.optionsPanel.IsOpen);
        Assert.True(GUI_Controller.pause);
        Assert.Equal(0f, Time.TimeScale);
        Assert.Contains("resumestyle", hunt.Pictures);

        PressKey(hunt, Key.Escape);
        Assert.False(GUI_Controller.pause);
    }

    [Fact]
    public void Back_closes_the_options_onto_the_pause_panel_and_a_press_on_them_reaches_nothing_beneath()
    {
        using var hunt = PausedHunt();
        // Read before the options open, because the resume button is not drawn under them and
        // PictureRect throws when the picture is absent.
        var resume = hunt.PictureRect("resumestyle");
        hunt.Press("optionsstyle");
        hunt.Host.RunFrame();

        // Where the resume button lies under the open options.
        hunt.Input.Click(resume.Center.X, resume.Center.Y);
        hunt.Host.Run(2);
        Assert.True(GUI_Controller.pause);

        hunt.Press(nameof(OptionsPanel.BackStyle));
        hunt.Host.RunFrame();
        Assert.False(hunt.Controller.optionsPanel!.IsOpen);
        Assert.True(GUI_Controller.pause);
        Assert.Contains("resumestyle", hunt.Pictures);
    }
}
