using Hunt.Engine.Platform;
using Raylib_cs;

namespace Hunt.Engine.Rendering;

/// <summary>The game's window: a resizable Raylib window, multisampled on a hardware GPU.</summary>
public sealed class RaylibGraphicsDevice : IGraphicsDevice
{
    /// <summary>Smaller than this the menus no longer fit.</summary>
    public const int MinimumWidth = 320;
    public const int MinimumHeight = 240;

    static readonly Raylib_cs.Color background = new(12, 16, 14, 255);

    readonly string title;
    bool open;

    /// <summary>Opens the window, in borderless fullscreen if asked, smoothing edges as asked or as the GPU affords.</summary>
    /// <exception cref="DisplayUnavailableException">There is no display to open it on.</exception>
    public RaylibGraphicsDevice(string title, int width, int height, bool fullscreen = false, Antialiasing antialiasing = Antialiasing.Auto)
    {
        this.title = title;
        var problem = OperatingSystem.IsLinux() ? X11DisplayProbe.Problem() : null;
        if (problem is not null) throw new DisplayUnavailableException($"{problem}; use --headless to run without a window");

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        width = Math.Max(width, MinimumWidth);
        height = Math.Max(height, MinimumHeight);
        // Multisampling has to be asked for before the window exists, but only the window's context can say whether
        // the GPU is a real one; so the window opens hidden without it, and opens again with it on real hardware.
        Open(width, height, ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow);
        Renderer = GlRenderer.Name();
        Antialiasing = GlRenderer.Resolve(antialiasing, Renderer);
        if (Antialiasing == Antialiasing.Multisample)
        {
            Raylib.CloseWindow();
            open = false;
            Open(width, height, ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint);
        }
        else
        {
            Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        }
        Log.Info($"window: OpenGL renderer '{Renderer ?? "unknown"}', antialiasing {Antialiasing}");

        Raylib.SetWindowMinSize(MinimumWidth, MinimumHeight);
        // Escape pauses the hunt; only the window's close button ends the game.
        Raylib.SetExitKey(KeyboardKey.Null);
        if (fullscreen) ToggleFullscreen();
    }

    void Open(int width, int height, ConfigFlags flags)
    {
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(width, height, title);
        // Where no probe ran, a failed InitWindow may only log, and the next Raylib call would crash the process.
        if (!Raylib.IsWindowReady())
            throw new DisplayUnavailableException("the display did not give the game a window; use --headless to run without a window");
        open = true;
    }

    public bool IsWindowed => true;

    /// <summary>What OpenGL says draws the window, or null when it does not say.</summary>
    public string? Renderer { get; }

    /// <summary>The smoothing in use: never <see cref="Rendering.Antialiasing.Auto"/>.</summary>
    public Antialiasing Antialiasing { get; }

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

    public bool Fullscreen
    {
        get => open && Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);
        set
        {
            if (value != Fullscreen) ToggleFullscreen();
        }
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
