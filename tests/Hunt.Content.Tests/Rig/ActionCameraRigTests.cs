/*
 * Runs the action camera rig beside an ordinary main camera and checks that it stays off until an
 * action calls it and hands the view back afterwards.
 */
using Hunt.Content.Rig;
using Hunt.Content.Scenes;
using Hunt.Engine.Audio;
using Hunt.Engine.Hosting;
using Hunt.Engine.Inputs;
using Hunt.Engine.Platform;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Engine.Storage;
using Hunt.Game;

namespace Hunt.Content.Tests.Rig;

public sealed class ActionCameraRigTests
{
    [Fact]
    public void TheRigWaitsUnseenAndUnheardWithFourPresetsThatFindIt()
    {
        // The log and the game state are static, so they are cleared here to keep an earlier
        // test's leftovers out of the counts.
        Log.Reset();
        Log.WriteToConsole = false;
        GameState.ResetAll();
        // Filled in by the scene's builder, so neither may be used before host.Start has run.
        GameObject rig = null!;
        Camera view = null!;
        var scenes = new SceneRegistry().Add("Hunt", _ =>
        {
            var eye = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
            view = eye.AddComponent<Camera>();
            eye.AddComponent<AudioListener>();
            rig = ActionCameraRig.Create();
        });
        using var host = new GameHost(new HeadlessBackend(new ScriptedInput(), 1024, 768), scenes, SettingsStore.InMemory());
        Assert.True(host.Start("Hunt"));
        host.Run(2);

        Assert.False(rig.GetComponent<Camera>()!.Enabled);
        Assert.False(rig.GetComponent<AudioListener>()!.Enabled);
        Assert.Same(view, Camera.Main);
        var action = rig.GetComponent<AS_ActionCamera>()!;
        // The order is part of the check, since PresetIndex refers to presets by their place; -1
        // below means that none is chosen.
        Assert.Equal([typeof(AP_BulletFollowPreset), typeof(AP_FastHit), typeof(AP_HitSlowPreset), typeof(AP_SlowHitPreset)],
            action.ActionPresets.Select(p => p.GetType()));
        Assert.All(action.ActionPresets, p => Assert.Same(action, p.ActionCam));
        Assert.Equal(-1, action.PresetIndex);
        Assert.NotNull(rig.GetComponent<HowTo>());

        action.ActionBullet(0.5f);
        // One frame is enough for the rig to become the main camera, and after 30 more the
        // player's view must be back.
        host.RunFrame();
        Assert.Same(rig.GetComponent<Camera>(), Camera.Main);
        host.Run(30);
        Assert.Same(view, Camera.Main);
        Assert.Equal(0, Log.ExceptionCount);
    }
}
