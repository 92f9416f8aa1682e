namespace Hunt.Engine.Rendering;

/// <summary>No window could be opened: there is no display, or the display refused a GL window.</summary>
public sealed class DisplayUnavailableException(string message) : Exception(message);
