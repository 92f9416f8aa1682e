/*
 * Runs a countdown on unscaled time and reports whether it reached the end. Draw returns true on
 * time-out or on a Skip press, but only the time-out sets watched, which Finish hands to the
 * callback. The clock starts at construction, so a panel kept back before presenting loses that
 * time.
 */
using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Rendering;
using Hunt.Engine.Timing;

namespace Hunt.Engine.Platform.Ads;

/// <summary>A house video on screen: a picture, a progress bar, the seconds left and a Skip button.</summary>
internal sealed class LocalVideoPanel(string caption, float length, Action<bool> ended) : LocalAdPanel
{
    readonly float start = Time.UnscaledTime;
    bool watched;
    /// <summary>
    /// No countdown value equals -1, so the first pass that draws builds the label.
    /// </summary>
    int labelSeconds = -1;
    string label = "";

    public override bool Draw(Rect canvas)
    {
        var elapsed = Time.UnscaledTime - start;
        // Tested before the drawing, so a length of zero or less ends as watched and never reaches
        // the division for the bar.
        if (elapsed >= length)
        {
            watched = true;
            return true;
        }

        var picture = LocalAdLayout.Centered(canvas, 800f, 450f);
        Gui.DrawTexture(picture, LocalAdArt.Current.VideoFrame);

        var bar = new Rect(picture.X, picture.YMax + 14f, picture.Width, 10f);
        Gui.Color = Color.White.WithAlpha(0.25f);
        Gui.DrawTexture(bar, LocalAdArt.Pixel);
        Gui.Color = LocalAdArt.Current.Accent;
        Gui.DrawTexture(bar with { Width = bar.Width * Math.Clamp(elapsed / length, 0f, 1f) }, LocalAdArt.Pixel);
        Gui.Color = Color.White;

        // The caption changes once a second; formatting it every frame would only make garbage.
        var secondsLeft = (int)MathF.Ceiling(length - elapsed);
        if (secondsLeft != labelSeconds)
        {
            labelSeconds = secondsLeft;
            label = $"{caption} · {secondsLeft} s";
        }
        Gui.Label(new Rect(picture.X, bar.YMax + 12f, picture.Width - 180f, 52f), label, LocalAdArt.Current.Caption);
        return Gui.Button(new Rect(picture.XMax - 160f, bar.YMax + 12f, 160f, 52f), GuiContent.None, LocalAdArt.Current.SkipButton);
    }

    public override void Finish() => ended(watched);
}
