namespace Hunt.Engine.Timing;

/// <summary>
/// Game clock. Game time follows <see cref="TimeScale"/>: at scale 0 it stands still, the physics does not
/// step and timed waits do not advance. Inside a physics-step tick <see cref="DeltaTime"/> is the step.
/// </summary>
public static class Time
{
    static double gameTime;
    static double unscaledTime;
    static float timeScale = 1f;
    static float fixedDeltaTime = 0.02f;

    public const float DefaultFixedDeltaTime = 0.02f;

    /// <summary>Slack for "has this much time passed", so float frame times that sum to a wait do not miss it by a frame.</summary>
    internal const double WaitTolerance = 1e-6;

    internal static bool Reached(double due) => gameTime + WaitTolerance >= due;

    /// <summary>A frame longer than this (a stall, a breakpoint) is counted as this long.</summary>
    public const float MaximumDeltaTime = 1f / 3f;

    /// <summary>Scaled game time since the program started, in seconds.</summary>
    public static float GameTime => (float)gameTime;

    /// <summary>Game time at the higher precision kept internally.</summary>
    public static double GameTimeExact => gameTime;

    public static float UnscaledTime => (float)unscaledTime;

    public static float DeltaTime => InFixedStep ? fixedDeltaTime : FrameDeltaTime;

    public static float FrameDeltaTime { get; private set; }

    public static float UnscaledDeltaTime { get; private set; }

    public static int FrameCount { get; private set; }

    public static bool InFixedStep { get; internal set; }

    public static float TimeScale
    {
        get => timeScale;
        set => timeScale = float.IsFinite(value) && value > 0f ? value : 0f;
    }

    /// <summary>Physics step length in scaled seconds; the action camera shrinks it in slow motion.</summary>
    public static float FixedDeltaTime
    {
        get => fixedDeltaTime;
        set => fixedDeltaTime = float.IsFinite(value) && value >= 1e-4f ? value : DefaultFixedDeltaTime;
    }

    /// <summary>Frames per second the window host aims at; 0 or less means uncapped.</summary>
    public static int TargetFrameRate { get; set; }

    internal static void Reset()
    {
        gameTime = 0;
        unscaledTime = 0;
        timeScale = 1f;
        fixedDeltaTime = DefaultFixedDeltaTime;
        FrameDeltaTime = 0;
        UnscaledDeltaTime = 0;
        FrameCount = 0;
        InFixedStep = false;
        TargetFrameRate = 0;
    }

    internal static void BeginFrame(float realDelta)
    {
        var unscaled = Math.Clamp(float.IsFinite(realDelta) ? realDelta : 0f, 0f, MaximumDeltaTime);
        UnscaledDeltaTime = unscaled;
        unscaledTime += unscaled;
        FrameDeltaTime = unscaled * timeScale;
        gameTime += FrameDeltaTime;
        FrameCount++;
    }
}
