using System.Runtime.InteropServices;

namespace Hunt.Engine.Rendering;

/// <summary>
/// Asks the X server for a GL-capable display before Raylib opens its window. Raylib's Linux build talks X11 only
/// (on Wayland through XWayland), and when it cannot open its window it crashes the process instead of reporting;
/// so the problem is found here first and explained.
/// </summary>
internal static partial class X11DisplayProbe
{
    /// <summary>Null when a window can be opened, otherwise why not.</summary>
    public static string? Problem()
    {
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
        {
            return string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))
                ? "no display to open the game window on (DISPLAY is not set)"
                : "the game window needs X11, and this Wayland session offers no XWayland display (DISPLAY is not set)";
        }
        try
        {
            var connection = XOpenDisplay(null);
            if (connection == IntPtr.Zero) return $"the X display '{display}' cannot be opened (is its X server running?)";
            try
            {
                return HasGlx(connection) ? null : $"the X display '{display}' offers no OpenGL (GLX)";
            }
            finally
            {
                _ = XCloseDisplay(connection);
            }
        }
        catch (DllNotFoundException e)
        {
            return $"a system library for the window is missing ({e.Message})";
        }
        catch (EntryPointNotFoundException e)
        {
            return $"a system library for the window is unusable ({e.Message})";
        }
    }

    static bool HasGlx(IntPtr connection) => glXQueryExtension(connection, out _, out _) != 0;

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string? name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);

    [LibraryImport("libGL.so.1")]
    private static partial int glXQueryExtension(IntPtr display, out int errorBase, out int eventBase);
}
