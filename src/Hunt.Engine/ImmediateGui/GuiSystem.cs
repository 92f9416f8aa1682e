using Hunt.Engine.Inputs;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Engine.Timing;

namespace Hunt.Engine.ImmediateGui;

/// <summary>
/// Brackets the GUI pass: resets the matrix and tint, feeds the buttons this frame's pointers, draws the busy
/// indicator on top at the end. Draws into the window when there is one, into a recording renderer otherwise.
/// </summary>
public sealed class GuiSystem : EngineSystem
{
    static readonly Color loadingBackground = new(0.05f, 0.06f, 0.055f);

    readonly BusySpinner spinner = new();
    GuiContext? context;

    /// <summary>
    /// The picture of the loading frame, asked for at each load; null, or a picture not made yet, leaves the plain
    /// dark screen. Asked, not held, so a picture still being made never keeps the window waiting.
    /// </summary>
    public Func<Texture?>? LoadingPicture { get; set; }

    /// <summary>Late, so the busy indicator lies over what other systems draw at the end of the pass.</summary>
    public override int Order => 1000;

    /// <summary>Where the GUI draws; a <see cref="NullGuiRenderer"/> in headless runs.</summary>
    public IGuiRenderer Renderer => Context.Renderer;

    /// <summary>The d-pad focus over this world's buttons, those of the retained UI and of the GUI pass alike.</summary>
    internal FocusNavigator Focus { get; } = new();

    GuiContext Context => context ??= new GuiContext(CreateRenderer(), Focus);

    /// <summary>Settles this frame's focus move or press; the first of the UI and the GUI pass to draw calls it.</summary>
    internal void BeginFocusFrame()
    {
        var (width, height) = GuiScreen.Size(World);
        Focus.BeginFrame(InputState.Current, Time.FrameCount, width, height);
    }

    protected internal override void BeginGui()
    {
        BeginFocusFrame();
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
        Focus.Reset();
        // Screens make their pictures when they start; the old scene's ones would otherwise stay on the GPU.
        if (context?.Renderer is RaylibGuiRenderer window) window.ReleaseTextures();
    }

    protected internal override void Shutdown()
    {
        if (context?.Renderer is IDisposable disposable) disposable.Dispose();
        if (ReferenceEquals(Gui.Context, context)) Gui.Context = new GuiContext(new NullGuiRenderer());
        context = null;
    }

    /// <summary>
    /// A frame of its own while a scene builds, so the window shows that something is coming rather than the last
    /// frame frozen or black: the loading picture, or a plain dark screen, with the large spinner.
    /// </summary>
    internal void DrawLoadingFrame(IGraphicsDevice device)
    {
        var width = Math.Max(1, device.Width);
        var height = Math.Max(1, device.Height);
        var renderer = Context.Renderer;
        device.BeginFrame();
        renderer.FillRect(new Rect(0f, 0f, width, height), loadingBackground);
        if (LoadingPicture?.Invoke() is { Width: > 0, Height: > 0 } picture)
        {
            // Covers the window at its own aspect, cut evenly at the sides or the top and bottom, dimmed under the spinner.
            var scale = Math.Max(width / (float)picture.Width, height / (float)picture.Height);
            var shownWidth = width / scale;
            var shownHeight = height / scale;
            var source = new Rect((picture.Width - shownWidth) / 2f, (picture.Height - shownHeight) / 2f, shownWidth, shownHeight);
            renderer.DrawTexture(picture, new Rect(0f, 0f, width, height), source, Color.White);
            renderer.FillRect(new Rect(0f, 0f, width, height), Color.Black.WithAlpha(0.3f));
        }
        spinner.Draw(renderer, width, height, BusyStyle.Large, Time.UnscaledTime);
        device.EndFrame();
    }

    IGuiRenderer CreateRenderer() =>
        World.Host?.Backend.Graphics.IsWindowed == true ? new RaylibGuiRenderer() : new NullGuiRenderer();
}
