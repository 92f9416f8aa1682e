namespace Hunt.Engine.Platform.Ads;

/// <summary>How a video ad of the video service ended.</summary>
public enum ShowResult
{
    /// <summary>Watched to the end.</summary>
    Finished,

    /// <summary>Closed by the player before the end.</summary>
    Skipped,

    /// <summary>Not shown: nothing ready, or the service failed.</summary>
    Failed,
}
