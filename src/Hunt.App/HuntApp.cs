using System.Diagnostics;
using Hunt.App.Bot;
using Hunt.Content;
using Hunt.Content.Art;
using Hunt.Content.Scenes;
using Hunt.Engine.Audio;
using Hunt.Engine.Hosting;
using Hunt.Engine.Inputs;
using Hunt.Engine.Platform;
using Hunt.Engine.Platform.Ads;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Engine.Storage;
using Hunt.Engine.Timing;
using Hunt.Game;

namespace Hunt.App;

/// <summary>The executable's work: read the command line, open the window or go headless, run the game, report.</summary>
public static class HuntApp
{
    public const int ExitOk = 0;
    public const int ExitFailed = 1;
    public const int ExitUsage = 2;

    /// <summary>The game's own folder inside the user's data folder.</summary>
    public const string DataFolderName = "hunt";

    public const string WindowTitle = "Hunt";

    /// <summary>The frame rate the game is tuned for.</summary>
    public const int FrameRate = 60;

    public static int Run(IReadOnlyList<string> args, TextWriter output, TextWriter error)
    {
        // The pictures and sounds are under way before anything else: the first menu frame waits for them, not for the
        // command line.
        StartAssets();
        var scenes = GameScenes.Build();
        AppOptions options;
        try
        {
            options = CommandLine.Parse(args, [.. scenes.Names]);
        }
        catch (CommandLineException e)
        {
            error.WriteLine($"hunt: {e.Message}");
            error.WriteLine("hunt: see --help for the options");
            return ExitUsage;
        }
        if (options.ShowHelp)
        {
            output.Write(CommandLine.Usage(scenes.Names));
            return ExitOk;
        }
        return Start(options, scenes, output, error);
    }

    static int Start(AppOptions options, SceneRegistry scenes, TextWriter output, TextWriter error)
    {
        var dataDirectory = options.DataDirectory ?? DataDirectory.Default(DataFolderName);
        if (options.DataDirectory is not null && !TryCreate(options.DataDirectory, error)) return ExitUsage;
        if (!OutputsSpareTheSave(options, dataDirectory, error)) return ExitUsage;

        var console = (Log.WriteToConsole, Log.ConsoleWriter);
        Log.Reset();
        // Without --verbose the log lines go to the file alone; with no file to hold them they stay on the console.
        Log.ConsoleWriter = error;
        var logged = Log.OpenFile(dataDirectory);
        Log.WriteToConsole = options.Verbose || !logged;
        try
        {
            return Play(options, scenes, dataDirectory, output, error);
        }
        finally
        {
            Log.CloseFile();
            (Log.WriteToConsole, Log.ConsoleWriter) = console;
        }
    }

    static int Play(AppOptions options, SceneRegistry scenes, string dataDirectory, TextWriter output, TextWriter error)
    {
        var started = Stopwatch.StartNew();
        PrepareGame(options.Mute);
        IHostBackend backend;
        try
        {
            backend = options.Headless ? Headless(options) : Window(options);
        }
        catch (DisplayUnavailableException e)
        {
            error.WriteLine($"hunt: {e.Message}");
            return ExitFailed;
        }

        var seed = options.Seed ?? Random.Shared.Next();
        using var settings = SettingsStore.Open(dataDirectory, Log.Warning, SettingsKeys.StringKeys);
        using var host = new GameHost(backend, scenes, settings, seed);
        LoadingScreen.Attach(host.World);
        // From here on a signal ends the run cleanly, also while the first scene is still loading.
        using var signals = new QuitOnSignal(host);
        host.World.GetSystem<OptionsSystem>();
        using var trace = options.TraceSaves ? new SaveTrace(settings, host, output) : null;
        AnnounceFirstFrame(host, started);
        Time.TargetFrameRate = FrameRate;
        Log.Info($"hunt: seed {seed}, data in {settings.FilePath ?? "memory only"}");
        var first = options.Scene ?? scenes.NameAt(0)!;

        if (!host.Start(first))
        {
            error.WriteLine($"hunt: the scene '{first}' could not be started");
            return ExitFailed;
        }
        if (options.Launch is not null) Launch(host, options.Launch);
        var screenshot = options.ScreenshotPath is null ? null : new ScreenshotCapture(host, options.ScreenshotPath, options.Frames ?? -1);
        host.Run(options.FrameLimit);

        var exitCode = ExitOk;
        if (screenshot is { Saved: false })
        {
            error.WriteLine(screenshot.Taken
                ? $"hunt: the screenshot '{options.ScreenshotPath}' could not be written"
                : $"hunt: the run ended before the screenshot '{options.ScreenshotPath}' was taken");
            exitCode = ExitFailed;
        }
        if (options.ReportPath is not null && !TryWriteReport(options.ReportPath, host, seed, options.Launch?.ToString(), error)) exitCode = ExitFailed;
        return exitCode;
    }

    /// <summary>What the game needs before its first scene: the generated pictures and sounds under way, the statics fresh.</summary>
    internal static void PrepareGame(bool mute)
    {
        StartAssets();
        GameState.ResetAll();
        AudioSystem.Muted = mute;
    }

    /// <summary>Sets the asset workers going, once per process.</summary>
    static void StartAssets()
    {
        // The look first: the pictures made at start include the house ads'.
        AdPlatform.HouseAds = HouseAds.Look;
        GeneratedAssets.Begin();
    }

    /// <summary>Logs the first frame on the screen once, with how long the start took: the figure a player feels.</summary>
    static void AnnounceFirstFrame(GameHost host, Stopwatch started)
    {
        void Announce(GameHost h)
        {
            h.FrameEnded -= Announce;
            Log.Info($"hunt: first frame drawn {started.Elapsed.TotalMilliseconds:F0} ms after start");
        }
        host.FrameEnded += Announce;
    }

    static HeadlessBackend Headless(AppOptions options)
    {
        var backend = new HeadlessBackend(new ScriptedInput(options.Width, options.Height), options.Width, options.Height);
        if (options.Bot) backend.Input = new BotInput(new BotPlayer(), () => (backend.Screen.Width, backend.Screen.Height));
        return backend;
    }

    static WindowBackend Window(AppOptions options)
    {
        var backend = new WindowBackend(WindowTitle, options.Width, options.Height, options.Fullscreen, options.Antialiasing);
        if (options.Bot) backend.Input = new BotInput(new BotPlayer(), () => (backend.Graphics.Width, backend.Graphics.Height));
        return backend;
    }

    /// <summary>
    /// Starts a hunt from the first scene as its selection screen would: once that scene has started (its start may
    /// clear hunt flags), the launch writes are made and the hunt scene loads with the loading picture up.
    /// </summary>
    internal static void Launch(GameHost host, LaunchRequest request)
    {
        host.RunFrame();
        var scene = request.Perform();
        Log.Info($"hunt: --launch {request}: loading \"{scene}\"");
        LoadingImage.loadingstart = true;
        SceneManager.LoadScene(scene);
        host.RunFrame();
    }

    static bool TryCreate(string directory, TextWriter error)
    {
        try
        {
            Directory.CreateDirectory(directory);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            error.WriteLine($"hunt: --data-dir '{directory}' cannot be used: {e.Message}");
            return false;
        }
    }

    static bool OutputsSpareTheSave(AppOptions options, string dataDirectory, TextWriter error)
    {
        foreach (var (flag, path) in new[] { ("--report", options.ReportPath), ("--screenshot", options.ScreenshotPath) })
        {
            if (path is null || !SettingsStore.IsStoreFile(dataDirectory, path)) continue;
            error.WriteLine($"hunt: {flag} '{path}' would write over the saved progress; choose another file");
            return false;
        }
        return true;
    }

    static bool TryWriteReport(string path, GameHost host, int seed, string? launch, TextWriter error)
    {
        try
        {
            RunReport.Write(path, host, seed, launch);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            error.WriteLine($"hunt: the report '{path}' could not be written: {e.Message}");
            return false;
        }
    }
}
