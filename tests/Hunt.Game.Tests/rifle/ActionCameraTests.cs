/*
 * Checks the action camera by itself: taking the view over and returning it, easing the time
 * scale, choosing a preset and keeping placements above the ground. ActionScene supplies a host
 * with the player's view, ears, gun and map cameras beside the action camera's own pair. An action
 * saves the flags of the other cameras, holds them off while it lasts and puts them back when its
 * time is up or ClearTarget is called. Time.TimeScale and Time.FixedDeltaTime are static and
 * change together, so several tests follow both over many frames.
 */
using System.Numerics;
using Hunt.Engine.Platform;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Engine.Timing;

namespace Hunt.Game.Tests.rifle;

public class ActionCameraTests
{
    [Fact]
    public void An_action_takes_the_cameras_over_and_gives_them_back_with_their_flags()
    {
        var scene = new ActionScene();
        using var host = scene.Host();

        scene.Action.ActionBullet(0.5f);
        Assert.True(scene.OwnCamera.Enabled);
        Assert.True(scene.OwnEars.Enabled);
        Assert.False(scene.View.Enabled || scene.Ears.Enabled || scene.Gun.Enabled || scene.Map.Enabled);

        // Something that switches the view back on mid-action loses to the action camera on the next frame.
        scene.View.Enabled = true;
        host.RunFrame();
        Assert.False(scene.View.Enabled);

        // Together with the frame already run, this passes the action's half second.
        host.Run(GameWorld.Frames(0.5f));
        Assert.False(scene.Action.InAction);
        Assert.False(scene.Action.cameraTemp);
        Assert.True(scene.View.Enabled && scene.Ears.Enabled && scene.Gun.Enabled);
        // The map was off before the action and must stay off: flags are restored to what they
        // were, not simply switched on.
        Assert.False(scene.Map.Enabled || scene.OwnCamera.Enabled || scene.OwnEars.Enabled);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void When_cameras_come_or_go_during_an_action_the_flags_are_not_restored(bool added)
    {
        var scene = new ActionScene();
        using var host = scene.Host();
        scene.Action.ActionBullet(0.5f);

        // Either branch changes the number of cameras, so the saved flags no longer match the
        // cameras in the scene. The added one is disabled so that it does not show a view of its
        // own.
        if (added) new GameObject("Cutscene").AddComponent<Camera>().Enabled = false;
        else EngineObject.Destroy(scene.Map.GameObject);
        host.Run(GameWorld.Frames(0.6f));

        Assert.False(scene.Action.InAction);
        // With the flags left alone, the player's view remains off and the action camera remains
        // on even though the action is over.
        Assert.False(scene.View.Enabled);
        Assert.True(scene.OwnCamera.Enabled);
    }

    [Fact]
    public void ClearTarget_ends_the_action_at_once()
    {
        var scene = new ActionScene();
        using var host = scene.Host();
        // The events start an action and mark a hit, so there is a target, a followed object and a
        // hit flag for ClearTarget to remove.
        scene.Play(scene.Preset(nameof(AP_BulletFollowPreset)), "SFH");

        scene.Action.ClearTarget();

        var action = scene.Action;
        Assert.False(action.InAction || action.Detected || action.HitTarget || action.cameraTemp);
        Assert.Null(action.ObjectTarget);
        Assert.Null(action.ObjectFollowing);
        Assert.Null(action.ObjectTargetRoot);
        Assert.True(scene.View.Enabled && scene.Ears.Enabled && scene.Gun.Enabled);
        Assert.False(scene.OwnCamera.Enabled || scene.Map.Enabled);
    }

    [Fact]
    public void Slow_motion_eases_time_and_the_physics_step_down_and_back_up()
    {
        var scene = new ActionScene();
        using var host = scene.Host();
        // The normal step is remembered as the base for scaling; it must be the default before
        // slow motion begins.
        Assert.Equal(Time.DefaultFixedDeltaTime, AS_ActionCamera.initialFixedTimeStep);
        scene.Action.Slowmotion(0.3f, 0.5f);

        var lowest = 1f;
        var previous = Time.TimeScale;
        for (var frame = 0; frame < 20; frame++)
        {
            host.RunFrame();
            // Easing may only go down and must not reach 0.3 within these 20 frames. The physics
            // step shrinks in proportion: at a scale of 0.5 it is half the default.
            Assert.True(Time.TimeScale <= previous && Time.TimeScale > 0.3f);
            Assert.Equal(Time.DefaultFixedDeltaTime * Time.TimeScale, Time.FixedDeltaTime, 6);
            previous = lowest = Time.TimeScale;
        }
        Assert.True(lowest < 0.5f, $"time scale still {lowest}");

        // The slow motion's end is measured in game time, which itself runs slower now, so the
        // loop waits on the clock and not for a fixed number of frames.
        var slowEnds = scene.Action.slowtimeTemp + 0.5f;
        while (Time.GameTime < slowEnds) host.RunFrame();
        Assert.Equal(1f, scene.Action.timeScaleTarget);
        // The target is back at 1 at once, but the scale still has to ease up to it.
        host.Run(100);
        Assert.True(Time.TimeScale > 0.99f, $"time scale {Time.TimeScale}");
    }

    [Fact]
    public void A_hunt_left_in_slow_motion_leaves_the_next_one_its_normal_physics_step()
    {
        var scene = new ActionScene();
        using var host = scene.Host();
        // A million seconds keeps the slow motion from ending during the test.
        scene.Action.Slowmotion(0.2f, 1e6f);
        host.Run(30);
        Assert.True(Time.FixedDeltaTime < 0.5f * Time.DefaultFixedDeltaTime, $"step {Time.FixedDeltaTime}");

        SceneManager.LoadScene("Hunt");
        host.RunFrame();
        // The scale is reset by hand after the load, while the physics step is left as it is. If
        // the new camera took the slowed step as its normal one, the next hunt would run on less
        // than half the default step.
        Time.TimeScale = 1f;
        host.Run(2);

        Assert.Equal(Time.DefaultFixedDeltaTime, AS_ActionCamera.initialFixedTimeStep);
        Assert.Equal(Time.DefaultFixedDeltaTime, Time.FixedDeltaTime, 6);
    }

    // Start scale, slow-motion target, easing speed.
    [Theory]
    [InlineData(0f, 0.3f, 10f)]
    [InlineData(1f, -5f, 10f)]
    [InlineData(1f, 1000f, 10f)]
    [InlineData(1f, 1000f, 0.05f)]
    public void The_time_scale_never_leaves_0_to_100_and_a_pause_holds(float start, float target, float speed)
    {
        var scene = new ActionScene();
        using var host = scene.Host();
        scene.Action.TimeChangeSpeed = speed;
        scene.Action.Slowmotion(target, 1e6f);
        // Set after Slowmotion, so that the start value of the case is in force when the first
        // frame eases.
        Time.TimeScale = start;

        for (var frame = 0; frame < 200; frame++)
        {
            host.RunFrame();
            Assert.InRange(Time.TimeScale, 0f, 100f);
        }
        // A paused game stays at exactly 0 although slow motion asks for 0.3. A negative target is
        // not followed at all, so the scale stays at 1.
        if (start == 0f) Assert.Equal(0f, Time.TimeScale);
        if (target < 0f) Assert.Equal(start, Time.TimeScale);
    }

    [Fact]
    public void A_frame_longer_than_the_easing_lands_on_the_target_instead_of_freezing_the_game()
    {
        var scene = new ActionScene();
        using var host = scene.Host();
        // Frame time × speed is 2 here: unbounded, the step would go from 1 past 0.5 down to 0 and stop time.
        scene.Action.TimeChangeSpeed = 100f;
        scene.Action.Slowmotion(0.5f, 1e6f);

        host.Run(3);

        Assert.Equal(0.5f, Time.TimeScale, 5);
    }

    // Preset count, PresetIndex, the index every bullet gets (or −1 for a random one).
    [Theory]
    [InlineData(3, -1, -1)]
    [InlineData(3, 0, 0)]
    [InlineData(3, 2, 2)]
    [InlineData(3, 3, -1)]
    [InlineData(3, -2, -1)]
    [InlineData(1, 0, 0)]
    public void GetPresets_picks_the_fixed_preset_inside_the_list_and_a_random_one_otherwise(int count, int index, int fixedIndex)
    {
        var scene = new ActionScene();
        using var host = scene.Host(presets: count);
        scene.Action.PresetIndex = index;

        // Sixty draws make a missed index practically impossible for an even choice among three:
        // about 3 × (2/3)^60, below one in a billion. A fixed preset leaves a single index in the
        // set.
        var drawn = Enumerable.Range(0, 60).Select(_ => Array.IndexOf(scene.Action.ActionPresets, scene.Action.GetPresets())).ToHashSet();

        if (fixedIndex >= 0) Assert.Equal([fixedIndex], drawn);
        else Assert.Equal(Enumerable.Range(0, count).ToHashSet(), drawn);
    }

    [Fact]
    public void Without_presets_a_bullet_gets_none()
    {
        var scene = new ActionScene();
        using var host = scene.Host(presets: 0);
        Assert.Null(scene.Action.GetPresets());
    }

    // Ground height (null: no terrain), height of the placement, height the camera goes to.
    [Theory]
    [InlineData(0f, -3f, 1f)]
    [InlineData(0f, 0.5f, 0.5f)]
    [InlineData(12f, 4f, 13f)]
    [InlineData(12f, 40f, 40f)]
    [InlineData(null, 2f, 103f)]
    public void A_placement_under_the_terrain_goes_one_unit_above_it(float? ground, float height, float expected)
    {
        var scene = new ActionScene();
        using var host = scene.Host(terrainHeight: ground);

        var placed = AS_ActionCamera.AboveTerrain(new Vector3(7f, height, -9f));

        // Only the height may change. A placement at 0.5 over ground at 0 stays, although it is
        // less than one unit up; at -3 it becomes 1. Without terrain 2 becomes 103, and the log
        // says so.
        Assert.Equal(new Vector3(7f, expected, -9f), placed);
        Assert.Equal(ground is null, Log.Recent.Contains("No Terrain"));
    }
}
