using Raylib_cs;

namespace Hunt.Bench;

/// <summary>Makes the contact sheet's pictures small enough to keep in the repository.</summary>
internal static class SheetPicture
{
    /// <summary>Low bits of each colour dropped: the eye does not miss them at this size, and the PNG packs far better.</summary>
    const byte Keep = 0xFC;

    /// <summary>Writes every PNG of the folder again without alpha and with fewer shades; returns the folder's PNG bytes after.</summary>
    public static unsafe long ShrinkAll(string folder)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        var total = 0L;
        foreach (var path in Directory.GetFiles(folder, "*.png"))
        {
            var image = Raylib.LoadImage(path);
            try
            {
                Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
                var bytes = new Span<byte>(image.Data, image.Width * image.Height * 3);
                for (var i = 0; i < bytes.Length; i++) bytes[i] &= Keep;
                Raylib.ExportImage(image, path);
            }
            finally
            {
                Raylib.UnloadImage(image);
            }
            total += new FileInfo(path).Length;
        }
        return total;
    }
}
