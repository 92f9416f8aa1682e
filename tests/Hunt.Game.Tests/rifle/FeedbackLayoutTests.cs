/*
 * Checks that the shot feedback stays on screen and clear of the controls at four screen shapes. A
 * hosted world supplies the HUD and the player's controls, and each of them hands out frames laid
 * out on its own reference canvas. ToScreen brings the frames into screen pixels, where the two
 * helpers at the end can compare them.
 */
using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Scenes;

namespace Hunt.Game.Tests.rifle;

public class FeedbackLayoutTests
{
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    [InlineData(800, 800)]
    public void The_feedback_keeps_clear_of_the_huds_own_elements_and_of_each_other(int width, int height)
    {
        // The host callback assigns both, so they can be read only after Host has run it.
        GUI_Controller hud = null!;
        FPSInputController controls = null!;
        using var host = GameWorld.Host(_ =>
        {
            hud = new GameObject("GUI_Controller").AddComponent<GUI_Controller>();
            controls = new GameObject("Player").AddComponent<FPSInputController>();
        });
        var hudCanvas = hud.CanvasFor(width, height);
        var touch = ReferenceCanvas.Stretch(controls.originalWidth, controls.originalHeight, width, height);
        // The feedback has a reference size of its own, so its rectangles can't be compared with
        // the others until ToScreen has converted them.
        var feedback = ReferenceCanvas.Stretch(1024f, 728f, width, height);

        (string, Rect)[] existing =
        [
            ("health and time", hudCanvas.ToScreen(hudCanvas.Even(GUI_Controller.CounterFrame))),
            ("kill tally", hudCanvas.ToScreen(hudCanvas.Even(hud.KillsFrame))),
            ("pause", hudCanvas.ToScreen(hud.PauseButton(hudCanvas))),
            ("fire", touch.ToScreen(controls.FireButton(touch))),
            ("zoom", touch.ToScreen(FPSInputController.ZoomButton(touch))),
        ];
        (string, Rect)[] added =
        [
            ("rounds", touch.ToScreen(RoundsReadout.Area(controls, touch))),
            ("kill card", feedback.ToScreen(ShotFeedback.Card(feedback))),
            ("preset name", feedback.ToScreen(PresetBanner.Area(feedback))),
            ("kill marker", feedback.ToScreen(ShotFeedback.MarkerArea(feedback, HitMarkerKind.Kill))),
        ];

        var screen = new Rect(0f, 0f, width, height);
        for (var i = 0; i < added.Length; i++)
        {
            var (name, rect) = added[i];
            Assert.True(Inside(rect, screen), $"{name} {rect} leaves the screen");
            // Skipping the first i + 1 entries compares each pair of added frames once and never a
            // frame with itself: "rounds" meets five existing and three added frames, "kill
            // marker" only the five existing.
            foreach (var (other, against) in existing.Concat(added.Skip(i + 1)))
                Assert.False(Overlap(rect, against), $"{name} {rect} overlaps {other} {against}");
        }
    }

    /// <summary>
    /// The comparisons are strict, so frames that merely share an edge do not overlap.
    /// </summary>
    static bool Overlap(Rect a, Rect b) => a.XMin < b.XMax && b.XMin < a.XMax && a.YMin < b.YMax && b.YMin < a.YMax;

    static bool Inside(Rect a, Rect screen) => a.XMin >= screen.XMin && a.YMin >= screen.YMin && a.XMax <= screen.XMax && a.YMax <= screen.YMax;
}
