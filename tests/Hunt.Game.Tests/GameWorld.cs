using Hunt.Engine.Hosting;
using Hunt.Engine.Inputs;
using Hunt.Engine.Platform;
using Hunt.Engine.Scenes;
using Hunt.Engine.Storage;

namespace Hunt.Game.Tests;

/// <summary>A headless host at 50 frames a second over scenes built by the test, with the game's statics reset.</summary>
internal static class GameWorld
{
    public const float FrameTime = 0.02f;

    public static GameHost Host(Action<Scene> build, ScriptedInput? input = null, SettingsStore? settings = null, string name = "Hunt") =>
        Host(new SceneRegistry().Add(name, build), name, input, settings);

    public static GameHost Host(SceneRegistry scenes, string first, ScriptedInput? input = null, SettingsStore? settings = null)
    {
        GameState.ResetAll();
        Log.Reset();
        Log.WriteToConsole = false;
        var host = new GameHost(new HeadlessBackend(input ?? new ScriptedInput(), 1024, 768, FrameTime), scenes,
            settings ?? SettingsStore.InMemory());
        Assert.True(host.Start(first));
        return host;
    }

    /// <summary>Frames needed for this many seconds of game time at full speed.</summary>
    public static int Frames(float seconds) => (int)MathF.Round(seconds / FrameTime);
}
