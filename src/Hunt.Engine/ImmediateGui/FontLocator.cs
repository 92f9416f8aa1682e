/*
 * Picks one font file path for a regular or bold face by running the fc-match tool and, if that
 * gives nothing usable, probing a fixed list of paths. Both routes go through IsUsable, so a
 * returned path had an accepted extension and existed when checked. Nothing is cached: each Find
 * off Windows starts a process and may block for seconds.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Hunt.Engine.ImmediateGui;

/// <summary>
/// Finds a TrueType file for the GUI: first through fontconfig, then in the usual font folders of each desktop.
/// Null when none is found; the GUI then falls back to Raylib's built-in font.
/// </summary>
internal static class FontLocator
{
    /// <summary>
    /// Order is preference: Find returns the first path that exists.
    /// </summary>
    static readonly string[] regularPaths =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/TTF/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu-sans-fonts/DejaVuSans.ttf",
        "/usr/share/fonts/truetype/liberation/LiberationSans-Regular.ttf",
        "/System/Library/Fonts/Supplemental/Arial.ttf",
        "/Library/Fonts/Arial.ttf",
        @"C:\Windows\Fonts\arial.ttf",
    ];

    static readonly string[] boldPaths =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/TTF/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/dejavu-sans-fonts/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/truetype/liberation/LiberationSans-Bold.ttf",
        "/System/Library/Fonts/Supplemental/Arial Bold.ttf",
        "/Library/Fonts/Arial Bold.ttf",
        @"C:\Windows\Fonts\arialbd.ttf",
    ];

    public static string? Find(bool bold)
    {
        var pattern = bold ? "DejaVu Sans:style=Bold" : "DejaVu Sans:style=Book";
        var found = AskFontconfig(pattern);
        if (found is not null) return found;
        // A missing bold file gives null, not the regular face.
        foreach (var path in bold ? boldPaths : regularPaths)
            if (IsUsable(path)) return path;
        return null;
    }

    /// <summary>Only outline fonts that Raylib reads; fontconfig may answer with a bitmap or Type 1 font.</summary>
    internal static bool IsUsable(string? path)
    {
        if (string.IsNullOrWhiteSpace(path)) return false;
        // The extension alone decides the format, so a .ttc collection or a .pfb is turned down
        // without touching the disk.
        var extension = Path.GetExtension(path);
        if (!extension.Equals(".ttf", StringComparison.OrdinalIgnoreCase) && !extension.Equals(".otf", StringComparison.OrdinalIgnoreCase))
            return false;
        return File.Exists(path);
    }

    static string? AskFontconfig(string pattern)
    {
        if (OperatingSystem.IsWindows()) return null;
        // With no shell, the pattern's spaces need no quoting, and a missing fc-match throws
        // Win32Exception, caught below as no answer.
        var start = new ProcessStartInfo("fc-match")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            CreateNoWindow = true,
        };
        start.ArgumentList.Add("-f");
        start.ArgumentList.Add("%{file}");
        start.ArgumentList.Add(pattern);
        try
        {
            using var process = Process.Start(start);
            if (process is null) return null;
            // Reading starts before the wait, so a full pipe can't stall the child, and
            // asynchronously, so the time limit below still applies.
            var output = process.StandardOutput.ReadToEndAsync();
            // Drained only to keep that pipe from filling; the text is dropped.
            _ = process.StandardError.ReadToEndAsync();
            if (!process.WaitForExit(3000))
            {
                process.Kill();
                return null;
            }
            var path = output.GetAwaiter().GetResult().Trim();
            // Empty output fails the check too and becomes null, which sends Find on to the fixed
            // paths.
            return IsUsable(path) ? path : null;
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or IOException)
        {
            return null;
        }
    }
}
