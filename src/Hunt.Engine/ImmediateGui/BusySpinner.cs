/*
 * Keeps no animation state: each Draw works out the whole picture from the seconds it is given, so
 * skipped frames can't put it out of step. The dot texture is made on the first Draw and reused
 * after that.
 */
using Hunt.Engine.Rendering;

namespace Hunt.Engine.ImmediateGui;

/// <summary>Draws the busy indicator: a ring of dots whose brightest dot goes round, by real (unscaled) time.</summary>
internal sealed class BusySpinner
{
    const int Dots = 12;
    const float StepsPerSecond = 12f;

    readonly Lazy<Texture> dot = new(() => GuiArt.Circle(32, Color.White, "busy dot"));

    public void Draw(IGuiRenderer renderer, int screenWidth, int screenHeight, BusyStyle style, float seconds)
    {
        var shortSide = Math.Min(screenWidth, screenHeight);
        var radius = shortSide * (style == BusyStyle.Large ? 0.055f : 0.025f);
        var dotSize = radius * 0.42f;
        var cx = screenWidth / 2f;
        var cy = screenHeight / 2f;
        if (style == BusyStyle.Large)
        {
            var half = radius * 1.9f;
            renderer.FillRect(new Rect(cx - half, cy - half, half * 2f, half * 2f), Color.Black.WithAlpha(0.55f));
        }
        // Wraps whole steps to 0..11: 2.5 s is 30 steps, so dot 6 leads.
        var head = (int)(seconds * StepsPerSecond) % Dots;
        var source = new Rect(0f, 0f, dot.Value.Width, dot.Value.Height);
        for (var i = 0; i < Dots; i++)
        {
            var angle = i * MathF.Tau / Dots;
            // Adding Dots keeps the remainder from going negative: head 1 and dot 11 give 2 steps
            // behind, alpha about 0.86.
            var behind = (head - i + Dots) % Dots;
            var alpha = 1f - behind / (float)Dots * 0.85f;
            // Sine for x and minus cosine for y put dot 0 at the top and run clockwise, as y grows
            // downward.
            var x = cx + MathF.Sin(angle) * radius - dotSize / 2f;
            var y = cy - MathF.Cos(angle) * radius - dotSize / 2f;
            renderer.DrawTexture(dot.Value, new Rect(x, y, dotSize, dotSize), source, Color.White.WithAlpha(alpha));
        }
    }
}
