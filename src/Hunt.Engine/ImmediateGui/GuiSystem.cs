using Hunt.Engine.Inputs;
using Hunt.Engine.Scenes;
using Hunt.Engine.Timing;

namespace Hunt.Engine.ImmediateGui;

/// <summary>
/// Brackets the GUI pass: resets the matrix and tint, feeds the buttons this frame's pointers, draws the busy
/// indicator on top at the end. Draws into the window when there is one, into a recording renderer otherwise.
/// </summary>
public sealed class GuiSystem : EngineSystem
{
    readonly BusySpinner spinner = new();
    GuiContext? context;

    /// <summary>Late, so the busy indicator lies over what other systems draw at the end of the pass.</summary>
    public override int Order => 1000;

    /// <summary>Where the GUI draws; a <see cref="NullGuiRenderer"/> in headless runs.</summary>
    public IGuiRenderer Renderer => Context.Renderer;

    GuiContext Context => context ??= new GuiContext(CreateRenderer());

    protected internal override void BeginGui()
    {
        Gui.Context = Context;
        Context.BeginPass(InputState.Current, Time.FrameCount);
    }

    protected internal override void EndGui()
    {
        if (BusyIndicator.IsShowing)
        {
            var (width, height) = GuiScreen.Size(World);
            spinner.Draw(Context.Renderer, width, height, BusyIndicator.Style, Time.UnscaledTime);
        }
        Context.EndPass();
        if (Context.Renderer is RaylibGuiRenderer window) window.ReleaseDropped();
    }

    protected internal override void SceneLoaded(Scene scene)
    {
        BusyIndicator.Hide();
        context?.ResetControls();
        // Screens make their pictures when they start; the old scene's ones would otherwise stay on the GPU.
        if (context?.Renderer is RaylibGuiRenderer window) window.ReleaseTextures();
    }

    protected internal override void Shutdown()
    {
        if (context?.Renderer is IDisposable disposable) disposable.Dispose();
        if (ReferenceEquals(Gui.Context, context)) Gui.Context = new GuiContext(new NullGuiRenderer());
        context = null;
    }

    IGuiRenderer CreateRenderer() =>
        World.Host?.Backend.Graphics.IsWindowed == true ? new RaylibGuiRenderer() : new NullGuiRenderer();
}
