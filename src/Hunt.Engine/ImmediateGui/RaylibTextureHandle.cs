using Hunt.Engine.Rendering;
using Raylib_cs;

namespace Hunt.Engine.ImmediateGui;

/// <summary>
/// The GPU copy of a <see cref="Texture"/>, kept in its <see cref="Texture.BackendHandle"/>: uploaded on first use and
/// again when the picture's version changed.
/// </summary>
internal sealed class RaylibTextureHandle
{
    RaylibTextureHandle(Texture2D gpu, int version)
    {
        Gpu = gpu;
        Version = version;
    }

    public Texture2D Gpu { get; private set; }

    public int Version { get; private set; }

    /// <summary>The GPU texture for a picture, uploading it if it is new or changed; needs the window's GL context.</summary>
    public static unsafe Texture2D For(Texture texture, List<Texture> uploaded)
    {
        if (texture.BackendHandle is RaylibTextureHandle handle)
        {
            if (handle.Version != texture.Version)
            {
                fixed (byte* pixels = texture.Pixels) Raylib.UpdateTexture(handle.Gpu, pixels);
                handle.Version = texture.Version;
            }
            return handle.Gpu;
        }
        Texture2D gpu;
        fixed (byte* pixels = texture.Pixels)
        {
            var image = new Image
            {
                Data = pixels,
                Width = texture.Width,
                Height = texture.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            gpu = Raylib.LoadTextureFromImage(image);
        }
        Raylib.SetTextureFilter(gpu, texture.Smooth ? TextureFilter.Bilinear : TextureFilter.Point);
        Raylib.SetTextureWrap(gpu, texture.Repeat ? TextureWrap.Repeat : TextureWrap.Clamp);
        texture.BackendHandle = new RaylibTextureHandle(gpu, texture.Version);
        uploaded.Add(texture);
        return gpu;
    }

    /// <summary>Frees the GPU copies of the pictures that were released.</summary>
    public static void ReleaseDropped(List<Texture> uploaded)
    {
        for (var i = uploaded.Count - 1; i >= 0; i--)
        {
            var texture = uploaded[i];
            if (!texture.IsReleased) continue;
            if (texture.BackendHandle is RaylibTextureHandle handle) Raylib.UnloadTexture(handle.Gpu);
            texture.BackendHandle = null;
            uploaded.RemoveAt(i);
        }
    }

    /// <summary>Frees the GPU copies, before the window closes.</summary>
    public static void Release(List<Texture> uploaded)
    {
        foreach (var texture in uploaded)
        {
            if (texture.BackendHandle is not RaylibTextureHandle handle) continue;
            Raylib.UnloadTexture(handle.Gpu);
            texture.BackendHandle = null;
        }
        uploaded.Clear();
    }
}
