using Hunt.Engine.Hosting;
using Hunt.Engine.Inputs;
using Hunt.Engine.Rendering;
using Raylib_cs;

namespace Hunt.Bench;

/// <summary>A real window that runs frames as fast as it can draw them, with no user input.</summary>
internal sealed class BenchWindow : IHostBackend
{
    readonly RaylibGraphicsDevice window;

    public BenchWindow(int width, int height, Antialiasing antialiasing = Antialiasing.Auto)
    {
        window = new RaylibGraphicsDevice("Hunt bench", width, height, antialiasing: antialiasing);
        Raylib.SetTargetFPS(0);
        Input = new ScriptedInput(width, height);
    }

    public IGraphicsDevice Graphics => window;

    public IInputSource Input { get; }

    public bool CloseRequested => false;

    public float NextFrame() => Math.Clamp(Raylib.GetFrameTime(), 0f, 0.1f);

    public void Dispose() => window.Dispose();
}
