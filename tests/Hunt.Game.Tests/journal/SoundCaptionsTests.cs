/*
 * Checks when sound captions are drawn and where they sit on the screen. Each test posts lines to
 * the static CaptionFeed, or lets the countdown reach its ticking seconds, runs frames and reads
 * the texts collected by the null renderer; the layout tests compare the captions with the
 * rectangles of the touch controls and the HUD. Dispose clears the feed because its lines outlive
 * the scene and could reach the next test.
 */
using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Scenes;
using Hunt.Engine.Timing;
using Hunt.Game.Tests.mission;

namespace Hunt.Game.Tests.Journal;

public sealed class SoundCaptionsTests : IDisposable
{
    const string Line = "Wolf charges — ahead";

    readonly HuntScene hunt = new();
    readonly SoundCaptions captions;

    public SoundCaptionsTests()
    {
        var go = new GameObject("Captions");
        captions = go.AddComponent<SoundCaptions>();
        captions.Style = new GuiStyle { Name = "caption", FontSize = 17 };
        captions.Controller = hunt.Controller;
        captions.Controls = new GameObject("Player").AddComponent<FPSInputController>();
        hunt.Host.RunFrame();
    }

    public void Dispose()
    {
        hunt.Dispose();
        CaptionFeed.Clear();
    }

    NullGuiRenderer Renderer => (NullGuiRenderer)hunt.Host.World.GetSystem<GuiSystem>().Renderer;

    IEnumerable<GuiDrawCall> Drawn(string line) => Renderer.Texts.Where(t => t.Text == line);

    void PostAndDraw(string line = Line)
    {
        CaptionFeed.Post(line, Time.UnscaledTime);
        hunt.Host.RunFrame();
    }

    [Fact]
    public void A_caption_shows_only_while_the_hunt_runs_and_the_option_is_on()
    {
        PostAndDraw();
        Assert.Empty(Drawn(Line));

        hunt.Begin();
        PostAndDraw();
        // The same line was also posted before the start, yet only one copy may be on screen.
        Assert.Single(Drawn(Line));

        GameOptions.Captions = false;
        PostAndDraw();
        Assert.Empty(Drawn(Line));
    }

    [Fact]
    public void The_clock_of_the_last_seconds_is_captioned_as_it_ticks()
    {
        GUI_Controller.time_Limit = 6;
        hunt.Begin();
        // About 5 of the 6 seconds remain here, and the clock ticks only from 4 down; after 1.5 s
        // more, about 3.5 remain.
        hunt.Run(1f);
        Assert.Empty(Drawn(CaptionFeed.Clock));

        hunt.Run(1.5f);
        Assert.Single(Drawn(CaptionFeed.Clock));
    }

    [Fact]
    public void Lines_sit_at_the_bottom_centre_newest_last_clear_of_the_buttons()
    {
        hunt.Begin();
        PostAndDraw("Stag bellows — left");
        PostAndDraw(Line);

        var texts = Renderer.Texts.Where(t => t.Text is "Stag bellows — left" or Line).ToList();
        Assert.Equal(["Stag bellows — left", Line], texts.Select(t => t.Text));
        Assert.True(texts[0].Rect.Y < texts[1].Rect.Y);
        Assert.All(texts, t => Assert.Equal(512f, t.Rect.Center.X, 1f));
        // On the 768-high screen this keeps the lines in the bottom quarter, between 576 and 768.
        Assert.All(texts, t => Assert.True(t.Rect.YMax <= 768f && t.Rect.Y > 768f * 0.75f));
        foreach (var button in Buttons(1024f, 768f))
            Assert.All(texts, t => Assert.False(Overlap(t.Rect, button), $"{t.Text} over {button}"));
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(640, 480)]
    [InlineData(480, 640)]
    [InlineData(2560, 600)]
    public void The_band_keeps_clear_of_the_buttons_and_counters_on_any_window(int width, int height)
    {
        var band = captions.BandOn(width, height);

        Assert.InRange(band.X, 0f, width);
        Assert.InRange(band.XMax, 0f, width);
        Assert.InRange(band.Y, 0f, height);
        Assert.InRange(band.YMax, 0f, height);
        Assert.Equal(width / 2f, band.Center.X, 1f);
        // Avoiding the buttons must not squeeze the band to nothing: it stays at least ten font
        // sizes wide.
        Assert.True(band.Width >= CaptionLayout.FontSize(width, height) * 10f);
        Assert.All(Buttons(width, height), button => Assert.False(Overlap(band, button), $"band {band} over {button}"));
    }

    /// <summary>
    /// Gathers the screen rectangles that captions must avoid. The fire, zoom and rounds areas are
    /// laid out on the touch controls' canvas and the rest on the HUD's, so each is converted by
    /// the canvas it came from; mixing the two would misplace it whenever their scales differ.
    /// </summary>
    Rect[] Buttons(float width, float height)
    {
        var controls = captions.Controls!;
        var touch = ReferenceCanvas.Stretch(controls.originalWidth, controls.originalHeight, width, height);
        var hud = hunt.Controller.CanvasFor(width, height);
        return
        [
            touch.ToScreen(controls.FireButton(touch)),
            touch.ToScreen(FPSInputController.ZoomButton(touch)),
            touch.ToScreen(RoundsReadout.Area(controls, touch)),
            hud.ToScreen(hunt.Controller.PauseButton(hud)),
            hud.ToScreen(hunt.Controller.CounterPanel(hud)),
            hud.ToScreen(hunt.Controller.KillsPanel(hud)),
        ];
    }

    /// <summary>
    /// Strict comparisons let rectangles share an edge: one ending at x = 100 and one starting
    /// there do not overlap.
    /// </summary>
    static bool Overlap(Rect a, Rect b) => a.X < b.XMax && b.X < a.XMax && a.Y < b.YMax && b.Y < a.YMax;
}
