using Raylib_cs;

namespace Hunt.Engine.ImmediateGui;

/// <summary>
/// Raylib fonts by typeface and pixel size: each size is rasterised on first use, so glyphs are drawn 1:1 and stay
/// crisp. A font file that fails to load falls back to Raylib's built-in font.
/// </summary>
internal sealed class RaylibFontCache
{
    const int MaximumSize = 256;

    readonly Dictionary<(GuiFont Font, int Size), Font> fonts = new();
    readonly HashSet<GuiFont> failed = new();

    /// <summary>The font for a typeface at a size, and whether it is the built-in fallback (which is drawn with spacing).</summary>
    public (Font Font, bool BuiltIn) Get(GuiFont font, float pixelSize)
    {
        var size = Math.Clamp((int)MathF.Round(pixelSize), 1, MaximumSize);
        if (font.File is null || failed.Contains(font)) return (Raylib.GetFontDefault(), true);
        if (fonts.TryGetValue((font, size), out var loaded)) return (loaded, false);
        loaded = Raylib.LoadFontEx(font.File, size, GuiCodepoints.All, GuiCodepoints.All.Length);
        if (!Raylib.IsFontValid(loaded))
        {
            failed.Add(font);
            Platform.Log.Warning($"could not load the font '{font.File}'; using the built-in one");
            return (Raylib.GetFontDefault(), true);
        }
        Raylib.SetTextureFilter(loaded.Texture, TextureFilter.Bilinear);
        fonts[(font, size)] = loaded;
        return (loaded, false);
    }

    public void Clear()
    {
        foreach (var font in fonts.Values) Raylib.UnloadFont(font);
        fonts.Clear();
        failed.Clear();
    }
}
