using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Hunt.Bench;

/// <summary>A private X server for a benchmark that needs a window on a machine without a display.</summary>
internal sealed partial class XvfbDisplay : IDisposable
{
    readonly Process server;

    XvfbDisplay(Process server, string name)
    {
        this.server = server;
        Name = name;
    }

    public string Name { get; }

    /// <summary>Starts Xvfb and points DISPLAY at it when no display is set; null when one already is.</summary>
    /// <exception cref="InvalidOperationException">Xvfb is missing or did not come up.</exception>
    static XvfbDisplay? StartIfNeeded(int width, int height)
    {
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return null;
        Process? process;
        try
        {
            // -displayfd lets the server pick a free display number and report it once it accepts connections.
            process = Process.Start(new ProcessStartInfo("Xvfb", $"-displayfd 1 -screen 0 {width}x{height}x24 -nolisten tcp")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            });
        }
        catch (System.ComponentModel.Win32Exception e)
        {
            throw new InvalidOperationException($"no display, and Xvfb could not be started ({e.Message}); install xvfb or set DISPLAY", e);
        }
        if (process is null) throw new InvalidOperationException("no display, and Xvfb could not be started");
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        var line = process.StandardOutput.ReadLineAsync();
        if (!line.Wait(TimeSpan.FromSeconds(10)) || !int.TryParse(line.Result, out var number))
        {
            if (!process.HasExited) process.Kill();
            process.Dispose();
            throw new InvalidOperationException("Xvfb did not report a display");
        }
        var name = $":{number}";
        SetDisplay(name);
        return new XvfbDisplay(process, name);
    }

    /// <summary>As <see cref="StartIfNeeded"/>, telling the console why under the tool's name when it cannot.</summary>
    public static bool TryStartIfNeeded(string tool, int width, int height, out XvfbDisplay? display)
    {
        try
        {
            display = StartIfNeeded(width, height);
            return true;
        }
        catch (InvalidOperationException e)
        {
            Console.Error.WriteLine($"{tool}: {e.Message}");
            display = null;
            return false;
        }
    }

    /// <summary>Sets DISPLAY for .NET and for the native X library, which reads the C environment, not .NET's copy.</summary>
    static void SetDisplay(string? name)
    {
        Environment.SetEnvironmentVariable("DISPLAY", name);
        if (name is null) _ = UnsetEnv("DISPLAY");
        else _ = SetEnv("DISPLAY", name, 1);
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnv(string name, string value, int overwrite);

    [LibraryImport("libc", EntryPoint = "unsetenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int UnsetEnv(string name);

    public void Dispose()
    {
        SetDisplay(null);
        if (!server.HasExited)
        {
            server.Kill();
            server.WaitForExit(2000);
        }
        server.Dispose();
    }
}
