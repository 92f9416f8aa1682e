namespace Hunt.Engine.Rendering;

/// <summary>The screen: a Raylib window, or nothing at all in a headless run.</summary>
public interface IGraphicsDevice : IDisposable
{
    /// <summary>True when frames reach a real window; drawing systems pick their Raylib or null backend by it.</summary>
    bool IsWindowed { get; }

    int Width { get; }

    int Height { get; }

    /// <summary>The window fills the screen; setting it switches, and a device without a window only remembers it.</summary>
    bool Fullscreen { get; set; }

    void BeginFrame();

    /// <summary>Presents the frame; before that, <see cref="SaveScreenshot"/> reads what was drawn.</summary>
    void EndFrame();

    /// <summary>Writes the frame drawn so far as a PNG; false (and a log line) when it cannot.</summary>
    bool SaveScreenshot(string path);
}
