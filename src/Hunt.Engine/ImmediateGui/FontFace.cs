using System.Runtime.CompilerServices;
using Hunt.Engine.Rendering;
using Raylib_cs;
using Color = Hunt.Engine.Rendering.Color;

namespace Hunt.Engine.ImmediateGui;

/// <summary>
/// The glyphs of a font file rasterised at one pixel size in memory, for drawing captions into pictures.
/// It needs no window (Raylib's font loader only runs the TrueType rasteriser here), so headless runs make the same
/// pictures as the window.
/// </summary>
internal sealed class FontFace
{
    const int MinimumSize = 4;
    const int MaximumSize = 256;

    static readonly Dictionary<(string File, int Size), FontFace?> cache = new();
    static readonly Dictionary<string, byte[]?> files = new();

    readonly byte[] data;
    readonly Glyph?[] glyphs = new Glyph?[GuiCodepoints.All.Length];

    FontFace(byte[] data, int pixelSize)
    {
        this.data = data;
        PixelSize = pixelSize;
    }

    public int PixelSize { get; }

    /// <summary>The face of a font at a size, or null when the font has no usable file. Pictures may be painted on several threads at once.</summary>
    public static FontFace? Get(GuiFont font, int pixelSize)
    {
        if (font.File is null) return null;
        var size = Math.Clamp(pixelSize, MinimumSize, MaximumSize);
        var key = (font.File, size);
        lock (cache)
        {
            if (cache.TryGetValue(key, out var face)) return face;
            return cache[key] = Load(font.File, size);
        }
    }

    public float Measure(string text)
    {
        var width = 0f;
        foreach (var c in text) width += GlyphOf(c).Advance;
        return width;
    }

    /// <summary>Blends one line of text over the picture; <paramref name="x"/>, <paramref name="y"/> is the top left of the line box.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Draw(Texture target, string text, int x, int y, Color color)
    {
        var pixels = target.Pixels.AsSpan();
        var pen = x;
        foreach (var c in text)
        {
            var g = GlyphOf(c);
            for (var row = 0; row < g.Height; row++)
            {
                var py = y + g.OffsetY + row;
                if ((uint)py >= (uint)target.Height) continue;
                for (var column = 0; column < g.Width; column++)
                {
                    var px = pen + g.OffsetX + column;
                    var coverage = g.Alpha[row * g.Width + column];
                    if (coverage == 0 || (uint)px >= (uint)target.Width) continue;
                    PixelBlend.Over(pixels.Slice((py * target.Width + px) * 4, 4), color, Color.FromByte(coverage));
                }
            }
            pen += g.Advance;
        }
    }

    /// <summary>Source-over blending of one pixel, straight (not premultiplied) alpha.</summary>
    internal static void Blend(Texture target, int x, int y, Color color, float coverage)
    {
        if ((uint)x >= (uint)target.Width || (uint)y >= (uint)target.Height) return;
        PixelBlend.Over(target.Pixels.AsSpan((y * target.Width + x) * 4, 4), color, coverage);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    /// <summary>Glyphs are rasterised as a caption first needs them: a picture uses a few letters of a size, not all of them.</summary>
    Glyph GlyphOf(char c)
    {
        var index = GuiCodepoints.IndexOf(c);
        lock (glyphs) return glyphs[index] ??= Rasterise(GuiCodepoints.All[index]);
    }

    unsafe Glyph Rasterise(int codepoint)
    {
        fixed (byte* bytes = data)
        {
            var loaded = Raylib.LoadFontData(bytes, data.Length, PixelSize, &codepoint, 1, FontType.Default);
            if (loaded is null) return default;
            try
            {
                return Copy(loaded[0]);
            }
            finally
            {
                Raylib.UnloadFontData(loaded, 1);
            }
        }
    }

    static unsafe FontFace? Load(string file, int size)
    {
        if (!files.TryGetValue(file, out var data)) files[file] = data = Read(file);
        if (data is null) return null;
        var face = new FontFace(data, size);
        // One glyph up front tells whether the file is TrueType at all.
        fixed (byte* bytes = data)
        {
            var probe = (int)'A';
            var loaded = Raylib.LoadFontData(bytes, data.Length, size, &probe, 1, FontType.Default);
            if (loaded is null)
            {
                Platform.Log.Warning($"the font '{file}' could not be read as TrueType");
                return null;
            }
            Raylib.UnloadFontData(loaded, 1);
        }
        return face;
    }

    static byte[]? Read(string file)
    {
        try
        {
            return File.ReadAllBytes(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Platform.Log.Warning($"could not read the font '{file}': {e.Message}");
            return null;
        }
    }

    static unsafe Glyph Copy(GlyphInfo info)
    {
        var image = info.Image;
        var usable = image.Data is not null && image.Format == PixelFormat.UncompressedGrayscale;
        var width = usable ? image.Width : 0;
        var height = usable ? image.Height : 0;
        var alpha = new byte[width * height];
        if (usable) new ReadOnlySpan<byte>(image.Data, alpha.Length).CopyTo(alpha);
        return new Glyph(info.OffsetX, info.OffsetY, info.AdvanceX, width, height, alpha);
    }

    readonly record struct Glyph(int OffsetX, int OffsetY, int Advance, int Width, int Height, byte[] Alpha);
}
