/*
 * Turns the argument list into an AppOptions and builds the help text from the same limits that
 * the checks use. Parse walks the arguments once: Split cuts off a value attached with "=", two
 * local functions take or refuse a value, and Number, Smoothing, SceneName or LaunchRequest.Parse
 * check it. The first unusable argument ends the walk with a CommandLineException, which
 * HuntApp.Run prints before it returns the usage exit code. Nothing is kept between calls.
 */
using System.Globalization;
using System.Numerics;
using System.Text;
using Hunt.Engine.Rendering;

namespace Hunt.App;

/// <summary>Reads the game's command line into <see cref="AppOptions"/>; anything it cannot use is an error, never a guess.</summary>
public static class CommandLine
{
    /// <summary>
    /// Usage prints these four bounds and Parse enforces them, both ends included, so a change here
    /// reaches the help and the check together.
    /// </summary>
    public const int MinimumWidth = RaylibGraphicsDevice.MinimumWidth;
    public const int MaximumWidth = 7680;
    public const int MinimumHeight = RaylibGraphicsDevice.MinimumHeight;
    public const int MaximumHeight = 4320;

    /// <summary>The help text, ending with a newline; <paramref name="sceneNames"/> are those that <c>--scene</c> accepts.</summary>
    public static string Usage(IEnumerable<string> sceneNames) => $"""
        Usage: hunt [options]

        Hunt: a sniper hunting game. With no options the main menu opens in a window.

        Options:
          --data-dir DIR       keep settings and progress in DIR (created if missing)
                               instead of the user's data folder
          --scene NAME         start in the scene NAME instead of the main menu
          --launch HUNT        start a hunt as its selection screen would:
                               {LaunchRequest.Forms}
          --headless           run without a window: no drawing, a fixed 60 frames a second
          --frames N           stop after N frames (headless runs stop after {AppOptions.DefaultHeadlessFrames.ToString(CultureInfo.InvariantCulture)} by default)
          --bot                let a computer player aim and fire
          --screenshot FILE    save the window as a PNG at the last frame (with --frames)
                               or after {AppOptions.ScreenshotDelaySeconds.ToString(CultureInfo.InvariantCulture)} seconds, then quit; needs a window
          --report FILE        write a JSON run report to FILE at exit
          --seed N             seed the game's random numbers, to repeat a run
                               (otherwise a new seed each run, shown in the log)
          --width W            window width in pixels, {MinimumWidth}-{MaximumWidth} (default {AppOptions.DefaultWidth})
          --height H           window height in pixels, {MinimumHeight}-{MaximumHeight} (default {AppOptions.DefaultHeight})
          --fullscreen         start in fullscreen (F11 switches at any time)
          --mute               no sound
          --antialiasing MODE  smoothing of edges in the window: auto (multisampling on a
                               hardware GPU, the edge filter on a software renderer),
                               off, edge or msaa
          --verbose            print the log on the console too (it is always written
                               to hunt.log in the data folder)
          --trace-saves        print every save of the progress on the console as it is
                               written, and "saved" once it is on disk
          --help               show this text

        Scenes for --scene:
        {Wrapped(sceneNames, "  ", 78)}

        Exit codes: 0 done, 1 the run failed (no display, screenshot or report not written), 2 bad arguments.

        """;

    /// <summary>Quoted names joined by commas, broken into indented lines of at most <paramref name="width"/> characters.</summary>
    static string Wrapped(IEnumerable<string> names, string indent, int width)
    {
        // Finished lines collect here, while the line being filled always starts with the indent;
        // being longer than the indent is what marks it as holding a name.
        var text = new StringBuilder();
        var line = new StringBuilder(indent);
        foreach (var name in names)
        {
            // The comma belongs to the item, so the width check counts it too.
            var item = $"\"{name}\",";
            // The 1 is the space before the item: at width 78, a line of 70 characters takes an
            // item of 7 (78) but not one of 8 (79). A name too long for any line is not broken; it
            // goes on a line of its own, with no blank line before it.
            if (line.Length > indent.Length && line.Length + 1 + item.Length > width)
            {
                text.Append(line).Append('\n');
                line.Clear().Append(indent);
            }
            if (line.Length > indent.Length) line.Append(' ');
            line.Append(item);
        }
        // Drops the comma after the last name. Without names there is only the indent, which must
        // stay uncut.
        if (line.Length > indent.Length) line.Length--;
        return text.Append(line).ToString();
    }

    /// <summary>Reads <paramref name="args"/>; throws <see cref="CommandLineException"/> for the first thing wrong.</summary>
    public static AppOptions Parse(IReadOnlyList<string> args, IReadOnlyCollection<string> sceneNames)
    {
        ArgumentNullException.ThrowIfNull(args);
        ArgumentNullException.ThrowIfNull(sceneNames);
        var options = new AppOptions();
        // Holds flags without their values, so "--seed=1 --seed 2" counts as a repeat.
        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < args.Count; i++)
        {
            var (flag, attached) = Split(args[i]);
            // Help wins over whatever was read before it, and later arguments are not looked at; a
            // mistake before it has already thrown.
            if (flag is "--help" or "-h") return new AppOptions { ShowHelp = true };
            if (!seen.Add(flag)) throw new CommandLineException($"{flag} is given more than once");

            // Call this at most once per flag: without an attached value it moves the loop on by
            // one argument.
            string Value()
            {
                // An attached value may start with dashes, so "--report=--x" is accepted where
                // "--report --x" is not.
                if (attached is not null)
                    return attached.Length > 0 ? attached : throw new CommandLineException($"{flag} needs a value");
                // Two dashes mean that the value was forgotten and the next option follows. A
                // single dash passes, so "--seed -5" works.
                if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal) || args[i + 1].Length == 0)
                    throw new CommandLineException($"{flag} needs a value");
                // Advancing the loop's own index keeps the value from being read as the next flag.
                return args[++i];
            }

            void NoValue()
            {
                if (attached is not null) throw new CommandLineException($"{flag} takes no value");
            }

            switch (flag)
            {
                case "--data-dir": options = options with { DataDirectory = Value() }; break;
                case "--scene": options = options with { Scene = SceneName(Value(), sceneNames) }; break;
                case "--launch": options = options with { Launch = LaunchRequest.Parse(Value()) }; break;
                case "--headless": NoValue(); options = options with { Headless = true }; break;
                // Starts at 1, so "--frames 0" is refused.
                case "--frames": options = options with { Frames = Number(flag, Value(), 1, int.MaxValue) }; break;
                case "--bot": NoValue(); options = options with { Bot = true }; break;
                case "--screenshot": options = options with { ScreenshotPath = Value() }; break;
                case "--report": options = options with { ReportPath = Value() }; break;
                case "--seed": options = options with { Seed = Number(flag, Value(), int.MinValue, int.MaxValue) }; break;
                case "--width": options = options with { Width = Number(flag, Value(), MinimumWidth, MaximumWidth) }; break;
                case "--height": options = options with { Height = Number(flag, Value(), MinimumHeight, MaximumHeight) }; break;
                case "--fullscreen": NoValue(); options = options with { Fullscreen = true }; break;
                case "--mute": NoValue(); options = options with { Mute = true }; break;
                case "--verbose": NoValue(); options = options with { Verbose = true }; break;
                case "--trace-saves": NoValue(); options = options with { TraceSaves = true }; break;
                case "--antialiasing": options = options with { Antialiasing = Smoothing(Value()) }; break;
                // Flags match by exact case, so "--Mute" ends here, as does a bare word. No value
                // has been taken yet, so the index still points at the argument as typed.
                default: throw new CommandLineException($"unknown option '{args[i]}'");
            }
        }
        // Checked after the loop because the two flags may come in either order.
        if (options.Headless && options.ScreenshotPath is not null)
            throw new CommandLineException("--screenshot needs a window to draw into; leave out --headless");
        return options;
    }

    /// <summary>"--flag=value" is read as "--flag value".</summary>
    static (string Flag, string? Attached) Split(string arg)
    {
        var equals = arg.IndexOf('=', StringComparison.Ordinal);
        // Only the first "=" cuts, so "--report=a=b.json" gives the value "a=b.json". The flag
        // needs a character after its dashes: "--=x" stays whole and is reported as unknown.
        return arg.StartsWith("--", StringComparison.Ordinal) && equals > 2 ? (arg[..equals], arg[(equals + 1)..]) : (arg, null);
    }

    /// <summary>
    /// Digits with an optional sign are accepted; "1e3", "1,000" and "5.0" are not.
    /// </summary>
    static int Number(string flag, string text, int min, int max)
    {
        // Read at any size, so that a number too large for the game is called out of range, not "not a number".
        if (!BigInteger.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value))
            throw new CommandLineException($"{flag} needs a whole number, not '{text}'");
        if (value < min || value > max)
            throw new CommandLineException($"{flag} must be from {min.ToString(CultureInfo.InvariantCulture)} to {max.ToString(CultureInfo.InvariantCulture)}, not {value.ToString(CultureInfo.InvariantCulture)}");
        // The cast loses nothing, since the value lies between two int bounds.
        return (int)value;
    }

    /// <summary>
    /// Case is ignored, so "MSAA" works, while the error quotes the text as typed.
    /// </summary>
    static Antialiasing Smoothing(string text) => text.ToLowerInvariant() switch
    {
        "auto" => Antialiasing.Auto,
        "off" => Antialiasing.Off,
        "edge" => Antialiasing.EdgeFilter,
        "msaa" => Antialiasing.Multisample,
        _ => throw new CommandLineException($"--antialiasing is one of auto, off, edge, msaa, not '{text}'"),
    };

    /// <summary>
    /// The name must match a registered scene exactly; otherwise the error lists the names that
    /// would work.
    /// </summary>
    static string SceneName(string name, IReadOnlyCollection<string> sceneNames)
    {
        if (sceneNames.Contains(name)) return name;
        throw new CommandLineException($"there is no scene '{name}'; the scenes are: {string.Join(", ", sceneNames.Select(n => $"\"{n}\""))}");
    }
}
