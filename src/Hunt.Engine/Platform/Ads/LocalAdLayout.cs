using Hunt.Engine.ImmediateGui;

namespace Hunt.Engine.Platform.Ads;

/// <summary>Where the stand-in ads sit on the canvas (a 1024 × 768 screen is one unit per pixel).</summary>
internal static class LocalAdLayout
{
    public static Rect Banner(Rect canvas, AdSize size, AdPosition position)
    {
        var (width, height) = size == AdSize.Square150 ? (150f, 150f) : (320f, 50f);
        var x = position == AdPosition.TopRight ? canvas.XMax - width : canvas.X;
        return new Rect(x, canvas.Y, width, height);
    }

    /// <summary>A rectangle of that size in the middle, shrunk to fit a small canvas.</summary>
    public static Rect Centered(Rect canvas, float width, float height)
    {
        var fit = Math.Min(1f, Math.Min(canvas.Width * 0.9f / width, canvas.Height * 0.75f / height));
        var w = width * fit;
        var h = height * fit;
        return new Rect(canvas.Center.X - w / 2f, canvas.Center.Y - h / 2f, w, h);
    }
}
