using Raylib_cs;

namespace Hunt.Engine.Rendering;

/// <summary>GPU copies of <see cref="Texture"/>s for the scene shaders, re-uploaded when a texture changes.</summary>
internal sealed unsafe class RaylibTextureCache : IDisposable
{
    readonly Dictionary<Texture, (Texture2D Gpu, int Version)> loaded = new();

    public Texture2D Get(Texture texture)
    {
        if (loaded.TryGetValue(texture, out var entry))
        {
            if (entry.Version == texture.Version) return entry.Gpu;
            Raylib.UnloadTexture(entry.Gpu);
        }
        var gpu = Upload(texture);
        loaded[texture] = (gpu, texture.Version);
        return gpu;
    }

    const int MinFilter = 0x2801;

    /// <summary>A new GPU copy: smooth textures get their full mipmap chain (see <see cref="MipChain"/>), filtered within the nearest level.</summary>
    internal static Texture2D Upload(Texture texture)
    {
        var levels = 1;
        var pixels = texture.Smooth ? MipChain.Build(texture, out levels) : texture.Pixels;
        Texture2D gpu;
        fixed (byte* data = pixels)
        {
            var image = new Image
            {
                Data = data,
                Width = texture.Width,
                Height = texture.Height,
                Mipmaps = levels,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            gpu = Raylib.LoadTextureFromImage(image);
        }
        Raylib.SetTextureFilter(gpu, texture.Smooth ? TextureFilter.Bilinear : TextureFilter.Point);
        // One mip level a pixel rather than a blend of two: half the texture reads of a software rasteriser, and
        // the game's soft noise pictures show no seam where the level changes.
        if (texture.Smooth) Rlgl.TextureParameters(gpu.Id, MinFilter, (int)TextureFilters.LinearMipNearest);
        Raylib.SetTextureWrap(gpu, texture.Repeat ? TextureWrap.Repeat : TextureWrap.Clamp);
        return gpu;
    }

    /// <summary>Unloads every texture not in <paramref name="keep"/>.</summary>
    public void ReleaseExcept(HashSet<Texture> keep)
    {
        foreach (var texture in loaded.Keys.ToArray())
        {
            if (keep.Contains(texture)) continue;
            Raylib.UnloadTexture(loaded[texture].Gpu);
            loaded.Remove(texture);
        }
    }

    public void Dispose()
    {
        foreach (var (gpu, _) in loaded.Values) Raylib.UnloadTexture(gpu);
        loaded.Clear();
    }
}
