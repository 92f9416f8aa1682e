namespace Hunt.Engine.Rendering;

/// <summary>The part of the screen a camera draws into, as fractions of the screen with (0, 0) at the bottom left.</summary>
public readonly record struct ViewportRect(float X, float Y, float Width, float Height)
{
    public static readonly ViewportRect Full = new(0f, 0f, 1f, 1f);

    /// <summary>The same rectangle cut to the screen; an empty or broken one becomes the full screen.</summary>
    public ViewportRect Clamped()
    {
        var x0 = Math.Clamp(Finite(X), 0f, 1f);
        var y0 = Math.Clamp(Finite(Y), 0f, 1f);
        var x1 = Math.Clamp(Finite(X + Width), 0f, 1f);
        var y1 = Math.Clamp(Finite(Y + Height), 0f, 1f);
        return x1 - x0 < 1e-4f || y1 - y0 < 1e-4f ? Full : new ViewportRect(x0, y0, x1 - x0, y1 - y0);
    }

    static float Finite(float v) => float.IsFinite(v) ? v : 0f;
}
