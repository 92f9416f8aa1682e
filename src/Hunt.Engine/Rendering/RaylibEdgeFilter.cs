using System.Numerics;
using Raylib_cs;

namespace Hunt.Engine.Rendering;

/// <summary>
/// Smooths the 3D view's edges after it is drawn: the cameras draw into an off-screen picture of the window's size,
/// which the edge filter's shader then puts on the screen, before the GUI is drawn over it sharp.
/// </summary>
internal sealed class RaylibEdgeFilter : IDisposable
{
    RenderTexture2D target;
    RaylibShaderProgram? program;
    bool broken;

    /// <summary>The picture the cameras draw into, while a frame is being drawn.</summary>
    public RenderTexture2D? Target { get; private set; }

    /// <summary>Starts the frame's 3D drawing in the off-screen picture; false when the filter cannot run (it then stays off).</summary>
    public bool Begin(int width, int height)
    {
        if (broken) return false;
        program ??= RaylibShaderProgram.Load(null, RaylibShaderSources.EdgeFilterFragment, "edge filter");
        if (program is null)
        {
            broken = true;
            return false;
        }
        if (target.Id == 0 || target.Texture.Width != width || target.Texture.Height != height)
        {
            Release();
            target = Raylib.LoadRenderTexture(width, height);
            // The filter reads between pixels along the edge: it needs linear filtering.
            Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        }
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        Target = target;
        return true;
    }

    /// <summary>Puts the filtered picture on the screen.</summary>
    public void Finish()
    {
        if (Target is not { } picture) return;
        Target = null;
        Raylib.EndTextureMode();
        Raylib.BeginShaderMode(program!.Shader);
        program.Set("resolution", new Vector2(picture.Texture.Width, picture.Texture.Height));
        var size = new Rectangle(0, 0, picture.Texture.Width, picture.Texture.Height);
        Raylib.DrawTexturePro(picture.Texture, size with { Height = -size.Height }, size, Vector2.Zero, 0f, Raylib_cs.Color.White);
        Raylib.EndShaderMode();
    }

    void Release()
    {
        if (target.Id != 0) Raylib.UnloadRenderTexture(target);
        target = default;
    }

    public void Dispose()
    {
        Release();
        program?.Dispose();
        program = null;
    }
}
