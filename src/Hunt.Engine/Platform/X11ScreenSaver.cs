using System.Runtime.InteropServices;

namespace Hunt.Engine.Platform;

/// <summary>
/// Keeps an X display awake by resetting its idle timer now and then, which holds off both the screen saver and
/// the power saving that follows the same timer. Raylib offers no such call, so the game keeps its own connection.
/// </summary>
internal sealed partial class X11ScreenSaver : IDisposable
{
    /// <summary>Well inside the shortest idle time a desktop offers (one minute).</summary>
    public const float ResetInterval = 20f;

    IntPtr display;
    bool unavailable;
    float sinceReset = float.PositiveInfinity;

    /// <summary>Called every frame with the real seconds that passed.</summary>
    public void Tick(bool keepOn, float realSeconds)
    {
        if (!keepOn || unavailable || !OperatingSystem.IsLinux())
        {
            sinceReset = float.PositiveInfinity;
            return;
        }
        sinceReset += realSeconds;
        if (sinceReset < ResetInterval) return;
        sinceReset = 0f;
        try
        {
            if (display == IntPtr.Zero) display = XOpenDisplay(null);
            if (display == IntPtr.Zero)
            {
                unavailable = true;
                return;
            }
            _ = XResetScreenSaver(display);
            _ = XFlush(display);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            unavailable = true;
            Log.Warning($"the screen may dim while playing: {e.Message}");
        }
    }

    public void Dispose()
    {
        if (display == IntPtr.Zero) return;
        _ = XCloseDisplay(display);
        display = IntPtr.Zero;
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string? name);

    [LibraryImport("libX11.so.6")]
    private static partial int XResetScreenSaver(IntPtr display);

    [LibraryImport("libX11.so.6")]
    private static partial int XFlush(IntPtr display);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);
}
