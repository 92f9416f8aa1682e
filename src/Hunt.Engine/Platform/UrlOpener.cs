using System.ComponentModel;
using System.Diagnostics;

namespace Hunt.Engine.Platform;

/// <summary>Hands a checked web address to the desktop's opener (xdg-open, open, or the Windows shell association).</summary>
internal static class UrlOpener
{
    public static bool Open(string address)
    {
        ProcessStartInfo start;
        if (OperatingSystem.IsWindows())
        {
            // The shell association of the URL, not a command interpreter: no argument string is parsed.
            start = new ProcessStartInfo(address) { UseShellExecute = true };
        }
        else
        {
            start = new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open") { UseShellExecute = false };
            start.ArgumentList.Add(address);
        }
        try
        {
            using var process = Process.Start(start);
            return process is not null;
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException)
        {
            Log.Warning($"could not open {address}: {e.Message}");
            return false;
        }
    }
}
