using Hunt.Engine.Rendering;

namespace Hunt.App;

/// <summary>What the command line asked for. Unset values take the defaults shown in the help text.</summary>
public sealed record AppOptions
{
    public const int DefaultWidth = 1024;
    public const int DefaultHeight = 768;

    /// <summary>A headless run needs an end; ten seconds of game time at 60 frames a second.</summary>
    public const int DefaultHeadlessFrames = 600;

    /// <summary>Without --frames, a window screenshot is taken once the scene has had this long to settle.</summary>
    public const float ScreenshotDelaySeconds = 2f;

    public bool ShowHelp { get; init; }

    public string? DataDirectory { get; init; }

    public string? Scene { get; init; }

    public LaunchRequest? Launch { get; init; }

    public bool Headless { get; init; }

    public int? Frames { get; init; }

    public bool Bot { get; init; }

    public string? ScreenshotPath { get; init; }

    public string? ReportPath { get; init; }

    public int? Seed { get; init; }

    public int Width { get; init; } = DefaultWidth;

    public int Height { get; init; } = DefaultHeight;

    public bool Fullscreen { get; init; }

    public bool Mute { get; init; }

    /// <summary>The log's lines also on the console, not only in the data folder's log file.</summary>
    public bool Verbose { get; init; }

    /// <summary>Each save of the progress printed as it happens, for tests that kill the game at random moments.</summary>
    public bool TraceSaves { get; init; }

    public Antialiasing Antialiasing { get; init; } = Antialiasing.Auto;

    /// <summary>Frames to run: the asked number, the headless default, or until the window closes (-1).</summary>
    public int FrameLimit => Frames ?? (Headless ? DefaultHeadlessFrames : -1);
}
