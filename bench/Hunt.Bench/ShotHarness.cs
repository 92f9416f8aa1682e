using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using Hunt.Content.Scenes;
using Hunt.Engine.Audio;
using Hunt.Engine.Hosting;
using Hunt.Engine.Inputs;
using Hunt.Engine.Platform;
using Hunt.Engine.Scenes;
using Hunt.Engine.Storage;
using Hunt.Game;

namespace Hunt.Bench;

/// <summary>
/// What the screenshot tools share: the folder and window sizes from the command line, a private X server when no
/// display is set, the game in a real window, and the waits that drive its frames. With more than one size each
/// size runs in a process of its own, so every window starts from a fresh graphics context.
/// </summary>
internal static class ShotHarness
{
    static readonly (int Width, int Height)[] defaultSizes = [(1024, 768), (1920, 1080)];

    /// <param name="mode">The tool's name on the command line, with which each child process is started.</param>
    /// <param name="usage">Printed when the arguments do not parse.</param>
    /// <param name="switches">The switches the tool takes besides the sizes; the ones given are passed on to each child.</param>
    /// <param name="shoot">Takes the pictures at one size into a folder, given the switches set; returns the exit code.</param>
    public static int Run(string mode, string usage, string[] args, IReadOnlyCollection<string> switches,
        Func<string, int, int, IReadOnlySet<string>, int> shoot)
    {
        if (!TryParse(args, switches, out var folder, out var sizes, out var given))
        {
            Console.Error.WriteLine(usage);
            return 2;
        }
        Directory.CreateDirectory(folder);
        if (!XvfbDisplay.TryStartIfNeeded(mode, sizes.Max(s => s.Width), sizes.Max(s => s.Height), out var xvfb)) return 2;
        using (xvfb)
        {
            if (sizes.Count == 1) return ShootOrExplain(mode, folder, sizes[0].Width, sizes[0].Height, given, shoot);
            var failed = 0;
            foreach (var (width, height) in sizes)
                if (RunChild(mode, folder, width, height, given) != 0) failed++;
            return failed == 0 ? 0 : 1;
        }
    }

    /// <summary>The game in a window of that size, muted and with the log kept off the console.</summary>
    public static GameHost Open(int width, int height, out ScriptedInput input)
    {
        Log.WriteToConsole = false;
        AudioSystem.Muted = true;
        var window = new BenchWindow(width, height);
        input = (ScriptedInput)window.Input;
        var host = new GameHost(window, GameScenes.Build(), SettingsStore.InMemory());
        RenderStageClock.Install(host.World);
        return host;
    }

    /// <summary>Clicks a point of the mission controller's canvas, in its own units, and runs the frames of the click.</summary>
    public static void Click(GameHost host, ScriptedInput input, float x, float y)
    {
        var controller = EngineObject.FindObjectOfType<GUI_Controller>()!;
        var graphics = host.Backend.Graphics;
        input.Click(x * graphics.Width / controller.originalWidth, y * graphics.Height / controller.originalHeight);
        host.Run(3);
    }

    /// <summary>Clicks the start button of the hunt's start panel and runs until the panel has closed.</summary>
    public static void PressStart(GameHost host, ScriptedInput input)
    {
        var controller = EngineObject.FindObjectOfType<GUI_Controller>()!;
        var graphics = host.Backend.Graphics;
        var canvas = controller.CanvasFor(graphics.Width, graphics.Height);
        var button = controller.StartButton(canvas).Center;
        Click(host, input, button.X, button.Y);
        RunUntil(host, () => !controller.start, "the start panel did not close");
    }

    /// <summary>Real seconds, since game time stands still while the hunt is paused.</summary>
    public static void Wait(GameHost host, double seconds)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed.TotalSeconds < seconds) host.RunFrame();
    }

    public static void RunUntil(GameHost host, Func<bool> done, string failure)
    {
        var clock = Stopwatch.StartNew();
        while (!done())
        {
            if (clock.Elapsed.TotalSeconds > 30) throw new TimeoutException($"{failure} in 30 s");
            host.RunFrame();
        }
    }

    static int RunChild(string mode, string folder, int width, int height, IReadOnlySet<string> given) =>
        RunChild(new[] { mode, folder, "--size", $"{width}x{height}" }.Concat(given));

    /// <summary>Runs this tool again in a child process with the given arguments and waits for its exit code.</summary>
    public static int RunChild(IEnumerable<string> args)
    {
        var self = Environment.ProcessPath ?? "dotnet";
        var start = new ProcessStartInfo(self) { UseShellExecute = false };
        if (Path.GetFileNameWithoutExtension(self) == "dotnet") start.ArgumentList.Add(Assembly.GetEntryAssembly()!.Location);
        foreach (var arg in args) start.ArgumentList.Add(arg);
        using var child = Process.Start(start)!;
        child.WaitForExit();
        return child.ExitCode;
    }

    static int ShootOrExplain(string mode, string folder, int width, int height, IReadOnlySet<string> given,
        Func<string, int, int, IReadOnlySet<string>, int> shoot)
    {
        try
        {
            return shoot(folder, width, height, given);
        }
        catch (TimeoutException e)
        {
            Console.Error.WriteLine($"{mode} {width}x{height}: {e.Message}");
            return 1;
        }
    }

    static bool TryParse(string[] args, IReadOnlyCollection<string> switches, out string folder,
        out List<(int Width, int Height)> sizes, out HashSet<string> given)
    {
        folder = "";
        sizes = new List<(int, int)>();
        given = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < args.Length; i++)
        {
            if (switches.Contains(args[i])) given.Add(args[i]);
            else if (args[i] == "--size" && i + 1 < args.Length && TryParseSize(args[++i], out var size)) sizes.Add(size);
            else if (folder.Length == 0 && !args[i].StartsWith("--", StringComparison.Ordinal)) folder = args[i];
            else return false;
        }
        if (sizes.Count == 0) sizes.AddRange(defaultSizes);
        return folder.Length > 0;
    }

    static bool TryParseSize(string text, out (int Width, int Height) size)
    {
        size = default;
        var parts = text.Split('x');
        if (parts.Length != 2
            || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var width)
            || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var height)
            || width < 320 || height < 240) return false;
        size = (width, height);
        return true;
    }
}
