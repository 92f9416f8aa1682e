/*
 * Brings up a whole game without a window for the scene tests built on it. xUnit makes a new
 * instance for each test, so the constructor clears static state first. A test then calls Start,
 * which sizes the screen, builds the host and keeps it in Host for later steps and for Dispose.
 */
using Hunt.Content.Scenes;
using Hunt.Engine.Hosting;
using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Inputs;
using Hunt.Engine.Platform;
using Hunt.Engine.Scenes;
using Hunt.Engine.Storage;
using Hunt.Game;

namespace Hunt.Content.Tests.Scenes;

/// <summary>Runs the game's scenes headless: the log and the game's statics fresh before each test, the host disposed after.</summary>
public abstract class SceneHostTest : IDisposable
{
    protected SceneHostTest()
    {
        Log.Reset();
        Log.WriteToConsole = false;
        GameState.ResetAll();
    }

    protected ScriptedInput Input { get; } = new();

    protected GameHost? Host { get; private set; }

    /// <summary>
    /// Usable only after Start, since Host is null until then.
    /// </summary>
    protected NullGuiRenderer Renderer => (NullGuiRenderer)Host!.World.GetSystem<GuiSystem>().Renderer;

    public void Dispose()
    {
        Host?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected GameHost Start(string scene, int width = 1024, int height = 768, SceneRegistry? scenes = null)
    {
        Input.ScreenWidth = width;
        Input.ScreenHeight = height;
        Host = new GameHost(new HeadlessBackend(Input, width, height), scenes ?? GameScenes.Build(), SettingsStore.InMemory());
        Assert.True(Host.Start(scene));
        return Host;
    }
}
