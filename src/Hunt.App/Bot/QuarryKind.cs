namespace Hunt.App.Bot;

/// <summary>How a kill of an animal reaches the tally.</summary>
public enum QuarryKind
{
    /// <summary>One more in the kill count, in the tick of the hit.</summary>
    Plain,

    /// <summary>A head or a body kill, counted apart from the others.</summary>
    Stag,

    /// <summary>One more in the kill count, but only when the shot bird reaches the ground.</summary>
    Landing,

    /// <summary>Not counted at all.</summary>
    Uncounted,
}
