using Hunt.Engine.Scenes;

namespace Hunt.Bench;

/// <summary>
/// Thread CPU time of the engine's render stage in the last frame: culling, sorting, uniforms and the draw calls
/// handed to the driver, up to (not including) the end of the frame where the driver flushes and the rasteriser
/// does its work. Two systems bracket the stage: one runs before every other system's render, one after the
/// render system's.
/// </summary>
internal static class RenderStageClock
{
    static double started;

    /// <summary>Milliseconds of the last frame's render stage.</summary>
    public static double LastMilliseconds { get; private set; }

    /// <summary>Puts the brackets into the host's world; call once, before the first scene starts.</summary>
    public static void Install(World world)
    {
        world.GetSystem<Opening>();
        world.GetSystem<Closing>();
    }

    sealed class Opening : EngineSystem
    {
        public override int Order => int.MinValue;

        protected internal override void Render() => started = ThreadClock.Milliseconds();
    }

    sealed class Closing : EngineSystem
    {
        // After the render system (order 0), before the retained UI and the GUI.
        public override int Order => 1;

        protected internal override void Render() => LastMilliseconds = ThreadClock.Milliseconds() - started;
    }
}
