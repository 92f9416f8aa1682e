namespace Hunt.Engine.Rendering;

/// <summary>How the window smooths the edges of the 3D view.</summary>
public enum Antialiasing
{
    /// <summary>Multisampling on a hardware GPU, the edge filter on a software renderer.</summary>
    Auto,

    /// <summary>No smoothing.</summary>
    Off,

    /// <summary>A screen pass that blends along the edges it finds: a few milliseconds, even on a software renderer.</summary>
    EdgeFilter,

    /// <summary>4× multisampling: the best edges, but on a software renderer it costs about 40 % of the frame.</summary>
    Multisample,
}
