using Hunt.Engine.Hosting;
using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Inputs;
using Hunt.Engine.Scenes;
using Hunt.Engine.Storage;

namespace Hunt.Engine.Tests.ImmediateGui;

/// <summary>A headless host whose one scene holds a behaviour that runs the given GUI code every pass.</summary>
internal sealed class GuiTestHost : IDisposable
{
    public GuiTestHost(Action onGui)
    {
        BusyIndicator.Hide();
        var scenes = new SceneRegistry()
            .Add("Screen", _ => new GameObject("screen").AddComponent<GuiScript>().Draw = onGui)
            .Add("Other", _ => new GameObject("other").AddComponent<GuiScript>().Draw = onGui);
        Host = new GameHost(new HeadlessBackend(Input, 1024, 768), scenes, SettingsStore.InMemory());
        Host.Start("Screen");
        Host.RunFrame();
    }

    public ScriptedInput Input { get; } = new(1024, 768);

    public GameHost Host { get; }

    public NullGuiRenderer Renderer => (NullGuiRenderer)Host.World.GetSystem<GuiSystem>().Renderer;

    /// <summary>Runs frames until the script has been played, and one more so its last change is seen.</summary>
    public void Play()
    {
        while (!Input.IsIdle) Host.RunFrame();
        Host.RunFrame();
    }

    public void Dispose() => Host.Dispose();

    internal sealed class GuiScript : Behaviour
    {
        public Action Draw = () => { };

        protected internal override void OnGUI() => Draw();
    }
}
