using Raylib_cs;

namespace Hunt.Bench;

/// <summary>Makes the contact sheet's pictures small enough to keep in the repository.</summary>
internal static class SheetPicture
{
    /// <summary>
    /// Low bits of each colour dropped, one fewer of green, which the eye tells apart best: the pictures look the same
    /// and the PNGs pack far better.
    /// </summary>
    const byte KeepRedBlue = 0xF8;

    const byte KeepGreen = 0xFC;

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
                for (var i = 0; i < bytes.Length; i += 3)
                {
                    bytes[i] &= KeepRedBlue;
                    bytes[i + 1] &= KeepGreen;
                    bytes[i + 2] &= KeepRedBlue;
                }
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
