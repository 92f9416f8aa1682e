namespace Hunt.Engine.Rendering;

/// <summary>
/// A picture made in code: RGBA bytes, row 0 at the top. The window backend uploads it on first use
/// and again after <see cref="MarkChanged"/>; headless runs never upload.
/// </summary>
public sealed class Texture
{
    public Texture(int width, int height, string name = "")
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "a texture needs a positive size");
        Width = width;
        Height = height;
        Name = name;
        // Written once here, on one thread: a big picture's memory comes fresh from the system, and painters that first
        // read a fresh page and then write it, on several threads at once, fault it twice and stall every core of the
        // game to flush it. That made painting at start up to twice as slow.
        Pixels = GC.AllocateUninitializedArray<byte>(width * height * 4);
        Pixels.AsSpan().Clear();
    }

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>RGBA, four bytes a pixel, rows from the top.</summary>
    public byte[] Pixels { get; }

    /// <summary>Bumped by <see cref="MarkChanged"/> so a backend knows to upload again.</summary>
    public int Version { get; private set; }

    /// <summary>Linear filtering for photos and art; nearest for pixel patterns.</summary>
    public bool Smooth { get; set; } = true;

    /// <summary>Repeat the picture outside [0, 1] (terrain, ground) instead of clamping its edge.</summary>
    public bool Repeat { get; set; }

    /// <summary>Backend data (a GPU texture id); owned by the backend that set it.</summary>
    public object? BackendHandle { get; set; }

    public void SetPixel(int x, int y, Color color)
    {
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height) return;
        var i = (y * Width + x) * 4;
        Pixels[i] = color.RByte;
        Pixels[i + 1] = color.GByte;
        Pixels[i + 2] = color.BByte;
        Pixels[i + 3] = color.AByte;
    }

    public Color GetPixel(int x, int y)
    {
        x = Math.Clamp(x, 0, Width - 1);
        y = Math.Clamp(y, 0, Height - 1);
        var i = (y * Width + x) * 4;
        return Color.FromBytes(Pixels[i], Pixels[i + 1], Pixels[i + 2], Pixels[i + 3]);
    }

    public void Fill(Color color)
    {
        for (var y = 0; y < Height; y++)
            for (var x = 0; x < Width; x++) SetPixel(x, y, color);
    }

    public void MarkChanged() => Version++;

    /// <summary>Set by <see cref="Release"/>: the picture is no longer needed.</summary>
    public bool IsReleased { get; private set; }

    /// <summary>Says the picture will not be drawn again, so a backend frees its GPU copy at the end of the frame.</summary>
    public void Release() => IsReleased = true;
}
