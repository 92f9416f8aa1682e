/*
 * Starts a headless host with no user input and a fixed 0.02-second step, so a test can count
 * frames as game time. The callback overload wraps its scene in a one-entry registry and hands
 * over to the other; the caller disposes the host.
 */
using Hunt.Engine.Hosting;
using Hunt.Engine.Inputs;
using Hunt.Engine.Platform;
using Hunt.Engine.Scenes;
using Hunt.Engine.Storage;

namespace Hunt.Engine.Tests;

/// <summary>A headless host over scenes built by the test, at 50 frames a second.</summary>
internal static class TestWorld
{
    sealed class NoInput : IInputSource
    {
        public void Poll(InputState state) { }
    }

    public const float FrameTime = 0.02f;

    public static GameHost Host(SceneRegistry scenes, string first, SettingsStore? settings = null)
    {
        Log.Reset();
        Log.WriteToConsole = false;
        var host = new GameHost(new HeadlessBackend(new NoInput(), 1024, 768, FrameTime), scenes, settings ?? SettingsStore.InMemory());
        Assert.True(host.Start(first));
        return host;
    }

    public static GameHost Host(Action<Scene> build) => Host(new SceneRegistry().Add("Test", build), "Test");
}
