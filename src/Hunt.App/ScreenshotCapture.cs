using Hunt.Engine.Hosting;
using Hunt.Engine.Timing;

namespace Hunt.App;

/// <summary>Saves one screenshot, at the last frame of the run or once the scene has settled, and then ends the run.</summary>
public sealed class ScreenshotCapture
{
    readonly string path;
    readonly int lastFrame;

    /// <param name="lastFrame">The frame to capture, or -1 for the first frame after <see cref="AppOptions.ScreenshotDelaySeconds"/>.</param>
    public ScreenshotCapture(GameHost host, string path, int lastFrame)
    {
        ArgumentNullException.ThrowIfNull(host);
        this.path = path;
        this.lastFrame = lastFrame;
        host.FrameDrawn += OnFrameDrawn;
    }

    public bool Taken { get; private set; }

    public bool Saved { get; private set; }

    void OnFrameDrawn(GameHost host)
    {
        if (Taken) return;
        var frame = host.FramesRun + 1;
        var due = lastFrame > 0 ? frame >= lastFrame : Time.UnscaledTime >= AppOptions.ScreenshotDelaySeconds;
        if (!due) return;
        Taken = true;
        Saved = host.Backend.Graphics.SaveScreenshot(path);
        host.Quit();
    }
}
