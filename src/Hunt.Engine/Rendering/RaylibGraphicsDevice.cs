using Hunt.Engine.Platform;
using Raylib_cs;

namespace Hunt.Engine.Rendering;

/// <summary>The game's window: a resizable Raylib window with 4× multisampling.</summary>
public sealed class RaylibGraphicsDevice : IGraphicsDevice
{
    public const string Title = "Hunt";

    /// <summary>Smaller than this the menus no longer fit.</summary>
    public const int MinimumWidth = 320;
    public const int MinimumHeight = 240;

    static readonly Raylib_cs.Color background = new(12, 16, 14, 255);

    bool open;

    /// <summary>Opens the window, in borderless fullscreen if asked.</summary>
    /// <exception cref="DisplayUnavailableException">There is no display to open it on.</exception>
    public RaylibGraphicsDevice(int width, int height, bool fullscreen = false)
    {
        var problem = OperatingSystem.IsLinux() ? X11DisplayProbe.Problem() : null;
        if (problem is not null) throw new DisplayUnavailableException($"{problem}; use --headless to run without a window");

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint);
        Raylib.InitWindow(Math.Max(width, MinimumWidth), Math.Max(height, MinimumHeight), Title);
        // Where no probe ran, a failed InitWindow may only log, and the next Raylib call would crash the process.
        if (!Raylib.IsWindowReady())
            throw new DisplayUnavailableException("the display did not give the game a window; use --headless to run without a window");
        open = true;

        Raylib.SetWindowMinSize(MinimumWidth, MinimumHeight);
        // Escape pauses the hunt; only the window's close button ends the game.
        Raylib.SetExitKey(KeyboardKey.Null);
        if (fullscreen) ToggleFullscreen();
    }

    public bool IsWindowed => true;

    public int Width => open ? Raylib.GetScreenWidth() : 0;

    public int Height => open ? Raylib.GetScreenHeight() : 0;

    /// <summary>Refresh rate of the window's monitor, or 0 when the system does not say.</summary>
    public int MonitorRefreshRate => open ? Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor()) : 0;

    /// <summary>
    /// Switches between the window and borderless fullscreen. Borderless, because a real mode switch
    /// blanks the screen and changes the desktop's resolution for a moment.
    /// </summary>
    public void ToggleFullscreen()
    {
        if (open) Raylib.ToggleBorderlessWindowed();
    }

    public void BeginFrame()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(background);
    }

    public void EndFrame() => Raylib.EndDrawing();

    public bool SaveScreenshot(string path)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        if (!open) return false;
        try
        {
            var full = Path.GetFullPath(path);
            var folder = Path.GetDirectoryName(full);
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
            // Pending batched draws are not in the back buffer yet.
            Rlgl.DrawRenderBatchActive();
            var image = Raylib.LoadImageFromScreen();
            try
            {
                if (Raylib.ExportImage(image, full)) return true;
                Log.Error($"could not write the screenshot '{full}'");
                return false;
            }
            finally
            {
                Raylib.UnloadImage(image);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Error($"could not write the screenshot '{path}': {e.Message}");
            return false;
        }
    }

    public void Dispose()
    {
        if (!open) return;
        open = false;
        Raylib.CloseWindow();
    }
}
