using System.Diagnostics;
using Hunt.Engine.Inputs;
using Hunt.Engine.Platform;
using Hunt.Engine.Rendering;
using Hunt.Engine.Timing;
using Raylib_cs;

namespace Hunt.Engine.Hosting;

/// <summary>A real window: Raylib paces the frames, the desktop's mouse and keyboard drive the input.</summary>
public sealed class WindowBackend : IHostBackend
{
    /// <summary>
    /// The most frames a second the window ever draws. An uncapped request runs at the monitor's rate up to this:
    /// frames past what the screen shows only heat the machine.
    /// </summary>
    public const int MaximumFrameRate = 240;

    readonly RaylibGraphicsDevice window;
    readonly X11ScreenSaver screenSaver = new();
    long frameStart = Stopwatch.GetTimestamp();
    long nextFrameDue;

    /// <exception cref="DisplayUnavailableException">There is no display to open the window on.</exception>
    public WindowBackend(string title, int width, int height, bool fullscreen = false, Antialiasing antialiasing = Antialiasing.Auto)
    {
        window = new RaylibGraphicsDevice(title, width, height, fullscreen, antialiasing);
        // The host paces the frames itself, so the wait stays outside the frame's measured work.
        Raylib.SetTargetFPS(0);
        Input = new DesktopInput();
        nextFrameDue = frameStart;
    }

    public IGraphicsDevice Graphics => window;

    public IInputSource Input { get; set; }

    public bool CloseRequested => Raylib.WindowShouldClose();

    public float NextFrame()
    {
        WaitForFrameDue(LimitFor(Time.TargetFrameRate, window.MonitorRefreshRate));
        var now = Stopwatch.GetTimestamp();
        var delta = (float)Stopwatch.GetElapsedTime(frameStart, now).TotalSeconds;
        frameStart = now;
        if (Raylib.IsKeyPressed(KeyboardKey.F11)) window.ToggleFullscreen();
        delta = float.IsFinite(delta) ? Math.Clamp(delta, 0f, Time.MaximumDeltaTime) : 0f;
        screenSaver.Tick(Application.KeepScreenOn, delta);
        return delta;
    }

    /// <summary>Sleeps until the next frame is due at the given rate; a frame that ran late moves the beat rather than rushing to catch up.</summary>
    void WaitForFrameDue(int framesPerSecond)
    {
        var period = Stopwatch.Frequency / framesPerSecond;
        nextFrameDue += period;
        var now = Stopwatch.GetTimestamp();
        if (nextFrameDue < now - period) nextFrameDue = now;
        else if (nextFrameDue > now) Raylib.WaitTime((double)(nextFrameDue - now) / Stopwatch.Frequency);
    }

    /// <summary>The pace for a requested frame rate: the request itself, or the monitor's rate when uncapped, never above the maximum.</summary>
    public static int LimitFor(int requested, int monitorRefreshRate)
    {
        if (requested > 0) return Math.Min(requested, MaximumFrameRate);
        return monitorRefreshRate > 0 ? Math.Min(monitorRefreshRate, MaximumFrameRate) : MaximumFrameRate;
    }

    public void Dispose()
    {
        screenSaver.Dispose();
        window.Dispose();
    }
}
