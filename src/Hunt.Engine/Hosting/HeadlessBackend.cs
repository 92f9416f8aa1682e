using Hunt.Engine.Inputs;
using Hunt.Engine.Rendering;

namespace Hunt.Engine.Hosting;

/// <summary>No window, no waiting: every frame lasts exactly <see cref="FrameTime"/>, so runs repeat exactly.</summary>
public sealed class HeadlessBackend(IInputSource input, int width = 1024, int height = 768, float frameTime = 1f / 60f) : IHostBackend
{
    public float FrameTime { get; set; } = frameTime;

    public NullGraphicsDevice Screen { get; } = new(width, height);

    public IGraphicsDevice Graphics => Screen;

    public IInputSource Input { get; set; } = input;

    public bool CloseRequested => false;

    public float NextFrame() => FrameTime;

    public void Dispose() { }
}
