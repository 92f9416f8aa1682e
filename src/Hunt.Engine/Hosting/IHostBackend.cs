using Hunt.Engine.Inputs;
using Hunt.Engine.Rendering;

namespace Hunt.Engine.Hosting;

/// <summary>What a host runs on: a clock, a screen and an input source.</summary>
public interface IHostBackend : IDisposable
{
    IGraphicsDevice Graphics { get; }

    IInputSource Input { get; }

    /// <summary>Waits for the next frame as the backend paces it and returns the real seconds since the last one.</summary>
    float NextFrame();

    /// <summary>The user closed the window.</summary>
    bool CloseRequested { get; }
}
