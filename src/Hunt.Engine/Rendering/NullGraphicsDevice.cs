namespace Hunt.Engine.Rendering;

/// <summary>A screen of a fixed size that draws nothing, for headless runs and tests.</summary>
public sealed class NullGraphicsDevice(int width, int height) : IGraphicsDevice
{
    public bool IsWindowed => false;

    public int Width { get; private set; } = width;

    public int Height { get; private set; } = height;

    public bool Fullscreen { get; set; }

    public int FramesPresented { get; private set; }

    /// <summary>Changes the pretend window size, as a user resizing a window would.</summary>
    public void Resize(int width, int height)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
    }

    public void BeginFrame() { }

    public void EndFrame() => FramesPresented++;

    public bool SaveScreenshot(string path)
    {
        Platform.Log.Warning($"no window in a headless run; screenshot '{path}' not written");
        return false;
    }

    public void Dispose() { }
}
