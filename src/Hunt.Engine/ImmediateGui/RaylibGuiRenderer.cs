using System.Numerics;
using Hunt.Engine.Rendering;
using Raylib_cs;
using Color = Hunt.Engine.Rendering.Color;
using RaylibColor = Raylib_cs.Color;

namespace Hunt.Engine.ImmediateGui;

/// <summary>Draws the GUI into the Raylib window, in screen pixels, within the frame's drawing.</summary>
internal sealed class RaylibGuiRenderer : IGuiRenderer, IDisposable
{
    readonly RaylibFontCache fonts = new();
    readonly List<Texture> uploaded = new();

    public void FillRect(Rect screenRect, Color color) =>
        Raylib.DrawRectangleRec(ToRaylib(screenRect.Normalized), ToRaylib(color));

    public void DrawTexture(Texture texture, Rect screenRect, Rect source, Color tint)
    {
        var gpu = RaylibTextureHandle.For(texture, uploaded);
        Raylib.DrawTexturePro(gpu, ToRaylib(source), ToRaylib(screenRect.Normalized), Vector2.Zero, 0f, ToRaylib(tint));
    }

    public void DrawText(string text, Vector2 topLeft, GuiFont font, float pixelSize, Color color)
    {
        var (raylibFont, builtIn) = fonts.Get(font, pixelSize);
        var position = new Vector2(MathF.Round(topLeft.X), MathF.Round(topLeft.Y));
        Raylib.DrawTextEx(raylibFont, text, position, pixelSize, Spacing(builtIn, pixelSize), ToRaylib(color));
    }

    public Vector2 MeasureText(string text, GuiFont font, float pixelSize)
    {
        var (raylibFont, builtIn) = fonts.Get(font, pixelSize);
        return Raylib.MeasureTextEx(raylibFont, text, pixelSize, Spacing(builtIn, pixelSize));
    }

    /// <summary>Frees the GPU copies of pictures; those still in use upload again when next drawn.</summary>
    public void ReleaseTextures() => RaylibTextureHandle.Release(uploaded);

    /// <summary>Frees the GPU copies of pictures released during the frame.</summary>
    public void ReleaseDropped() => RaylibTextureHandle.ReleaseDropped(uploaded);

    public void Dispose()
    {
        fonts.Clear();
        RaylibTextureHandle.Release(uploaded);
    }

    /// <summary>The built-in bitmap font has no gaps between glyphs; TrueType advances already include them.</summary>
    static float Spacing(bool builtIn, float pixelSize) => builtIn ? pixelSize / 10f : 0f;

    static Rectangle ToRaylib(Rect r) => new(r.X, r.Y, r.Width, r.Height);

    static RaylibColor ToRaylib(Color c) => new(c.RByte, c.GByte, c.BByte, c.AByte);
}
