using Hunt.Engine.Hosting;
using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Inputs;
using Hunt.Engine.Platform;
using Hunt.Engine.Scenes;
using Hunt.Engine.Storage;
using Hunt.Engine.Ui;

namespace Hunt.Engine.Tests.Ui;

/// <summary>A headless 1024 × 768 host over one scene built by the test, with scripted input.</summary>
internal sealed class UiTestHost : IDisposable
{
    readonly HeadlessBackend backend;

    public UiTestHost(Action<Scene> build)
    {
        Log.Reset();
        Log.WriteToConsole = false;
        backend = new HeadlessBackend(Input, 1024, 768);
        Host = new GameHost(backend, new SceneRegistry().Add("Screen", build), SettingsStore.InMemory());
        Host.Start("Screen");
        Host.RunFrame();
    }

    public ScriptedInput Input { get; } = new(1024, 768);

    public GameHost Host { get; }

    public NullGuiRenderer Renderer => (NullGuiRenderer)Host.World.GetSystem<GuiSystem>().Renderer;

    /// <summary>A canvas at the 1024 × 768 reference size, scaled by the window's width.</summary>
    public static UiCanvas Canvas(string name = "canvas", int sortOrder = 0)
    {
        var canvas = new GameObject(name).AddComponent<UiCanvas>();
        canvas.SortOrder = sortOrder;
        return canvas;
    }

    /// <summary>A child object of <paramref name="parent"/> with a layout.</summary>
    public static GameObject Widget(Component parent, string name, out UiRect rect)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent.Transform, worldPositionStays: false);
        rect = go.AddComponent<UiRect>();
        return go;
    }

    public void Resize(int width, int height)
    {
        backend.Screen.Resize(width, height);
        Input.ScreenWidth = width;
        Input.ScreenHeight = height;
    }

    /// <summary>Runs frames until the script has been played, and one more so its last change is seen.</summary>
    public void Play()
    {
        while (!Input.IsIdle) Host.RunFrame();
        Host.RunFrame();
    }

    public void Dispose() => Host.Dispose();
}
