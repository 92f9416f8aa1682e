using Hunt.Engine.Hosting;
using Hunt.Engine.Platform;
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
        Saved = Save(host);
        host.Quit();
    }

    /// <summary>The picture goes to a private file first, then to the target as any other output does.</summary>
    bool Save(GameHost host)
    {
        var picture = Path.Combine(Path.GetTempPath(), $"hunt-screenshot-{Guid.NewGuid():N}.png");
        try
        {
            if (!host.Backend.Graphics.SaveScreenshot(picture)) return false;
            AtomicFile.WriteAllBytes(path, File.ReadAllBytes(picture));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Error($"could not write the screenshot '{path}': {e.Message}");
            return false;
        }
        finally
        {
            File.Delete(picture);
        }
    }
}
