namespace Hunt.Engine.Scenes;

/// <summary>
/// An engine subsystem (physics, animation, rendering, GUI…) that the frame loop calls at its stages.
/// Systems are created on first use through <see cref="World.GetSystem{T}"/> and live as long as the world.
/// </summary>
public abstract class EngineSystem
{
    public World World { get; internal set; } = null!;

    /// <summary>Lower runs first within a stage.</summary>
    public virtual int Order => 0;

    protected internal virtual void Initialize() { }

    protected internal virtual void PollInput() { }

    protected internal virtual void FixedStep(float step) { }

    protected internal virtual void Animate(float deltaTime) { }

    protected internal virtual void Render() { }

    protected internal virtual void RenderOverlay() { }

    protected internal virtual void BeginGui() { }

    protected internal virtual void EndGui() { }

    protected internal virtual void EndFrame() { }

    protected internal virtual void SceneUnloading() { }

    protected internal virtual void SceneLoaded(Scene scene) { }

    protected internal virtual void Shutdown() { }
}
