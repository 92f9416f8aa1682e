namespace Hunt.Engine.ImmediateGui;

public enum BusyStyle
{
    /// <summary>A big spinner on a dark square in the middle of the screen (loading a scene).</summary>
    Large,

    /// <summary>A small spinner in the middle of the screen, nothing behind it.</summary>
    Small,
}
