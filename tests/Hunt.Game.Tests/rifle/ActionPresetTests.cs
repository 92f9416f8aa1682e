/*
 * Checks how the camera presets react to the events of a shot: which action and slow motion they
 * start, where the camera stands and what it looks at. ActionScene.Play sends a string of event
 * letters to a preset, so most tests need no real bullet. What an event does depends on those
 * before it, which is why the table lists whole sequences. One test fires a real AS_Bullet and
 * follows it from launch to the return of the player's view.
 */
using System.Numerics;
using Hunt.Engine.Dynamics;
using Hunt.Engine.Scenes;
using Hunt.Engine.Timing;

namespace Hunt.Game.Tests.rifle;

public class ActionPresetTests
{
    // Expected action length T, time-scale target s, slow-motion length d and whether an action runs, right after
    // the events (S shoot, F on the look-ahead line, D close ahead, H struck, X bullet ends).
    public static TheoryData<string, string, float, float, float, bool> Choreographies => new()
    {
        { nameof(AP_BulletFollowPreset), "SF", 1f, 0.3f, 0.5f, true },
        { nameof(AP_BulletFollowPreset), "SFD", 2f, 0.3f, 0.2f, true },
        { nameof(AP_BulletFollowPreset), "SD", 2f, 0.1f, 0.05f, true },
        { nameof(AP_BulletFollowPreset), "SFDH", 0.2f, 0.1f, 0.2f, true },
        { nameof(AP_BulletFollowPreset), "SH", 1.2f, 0.01f, 0.034f, true },
        { nameof(AP_BulletFollowPreset), "SFX", 1f, 1f, 0.5f, false },
        { nameof(AP_BulletFollowPreset), "SFHX", 0.2f, 0.1f, 0.2f, true },
        { nameof(AP_FastHit), "SF", 2f, 1f, 2f, false },
        { nameof(AP_FastHit), "SFD", 2f, 1f, 2f, false },
        { nameof(AP_FastHit), "SFH", 1f, 1f, 2f, true },
        { nameof(AP_HitSlowPreset), "SF", 2f, 1f, 2f, false },
        { nameof(AP_HitSlowPreset), "SD", 1f, 0.1f, 0.05f, true },
        { nameof(AP_HitSlowPreset), "SDH", 1.2f, 0.01f, 0.034f, true },
        { nameof(AP_HitSlowPreset), "SH", 1.2f, 0.01f, 0.034f, true },
        { nameof(AP_HitSlowPreset), "SDX", 1f, 1f, 0.05f, false },
        { nameof(AP_SlowHitPreset), "SD", 1f, 0.1f, 1f, true },
        { nameof(AP_SlowHitPreset), "SFD", 1f, 0.1f, 1f, true },
        { nameof(AP_SlowHitPreset), "SDH", 1f, 0.1f, 0.05f, true },
        { nameof(AP_SlowHitPreset), "SFH", 1f, 0.1f, 0.05f, true },
        { nameof(AP_SlowHitPreset), "SH", 1.5f, 0.01f, 0.05f, true },
    };

    [Theory]
    [MemberData(nameof(Choreographies))]
    public void A_preset_sets_the_action_and_the_slow_motion_on_its_events(string preset, string events, float duration,
        float scale, float slowDuration, bool inAction)
    {
        var scene = new ActionScene();
        using var host = scene.Host();

        // The same event gives different results by history: the follow preset sets a length of
        // 0.2 on H after SFD, but 1.2 on H straight after S. An X without a hit ends the action
        // and returns the target scale to 1, as in SFX, while SFHX keeps the action running.
        scene.Play(scene.Preset(preset), events);

        var action = scene.Action;
        Assert.Equal(duration, action.TimeDuration, 5);
        Assert.Equal(scale, action.timeScaleTarget, 5);
        // Length and slow-motion length are not cleared when an action ends. Rows that start
        // nothing show 2, 1 and 2, the values the camera has before a preset touches it.
        Assert.Equal(slowDuration, action.SlowTimeDuration, 5);
        Assert.Equal(inAction, action.InAction);
        // The action camera and the player's view must be opposites, so that one of them is
        // showing at the end of each sequence.
        Assert.Equal(inAction, scene.OwnCamera.Enabled);
        Assert.Equal(!inAction, scene.View.Enabled);
    }

    [Fact]
    public void The_follow_preset_rides_up_and_right_of_the_bullet_and_closes_in_on_it()
    {
        var scene = new ActionScene();
        using var host = scene.Host();
        // A non-zero offset, so that the resting place below shows whether it is added.
        scene.Action.PositionFollowOffset = new Vector3(0f, 0.2f, 0f);
        var preset = scene.Preset(nameof(AP_BulletFollowPreset));

        scene.Play(preset, "SF");
        var action = scene.Action;
        Assert.Same(scene.Bullet, action.ObjectFollowing);
        Assert.Same(scene.Bullet, action.ObjectTarget);
        Assert.Same(scene.Stag, action.ObjectTargetRoot);
        Assert.True(action.Detected);
        Assert.Equal(new Vector3(2f, 2f, 0f), action.PositionOffset);
        // The ride starts at the bullet's own position; the offset of 2 right and 2 up is
        // approached over the following frames.
        Assert.Equal(ActionScene.BulletStart, action.Transform.Position);

        host.Run(60);
        // The bullet stands still in this scene, so the camera should settle 0.1 above it plus the
        // follow offset, 0.3 in all. Sixty frames bring it within 0.05.
        var rest = ActionScene.BulletStart + new Vector3(0f, 0.1f, 0f) + action.PositionFollowOffset;
        Assert.True(Vector3.Distance(rest, action.Transform.Position) < 0.05f, $"camera at {action.Transform.Position}");

        // Continues the sequence begun with SF. Coming close changes the follow multipliers and
        // moves the target from the bullet to the animal, and the hit then ends the following.
        scene.Play(preset, "D");
        Assert.Equal((80f, 100f), (action.FollowingReduceMult, action.FollowingMult));
        Assert.Same(scene.Body, action.ObjectTarget);

        scene.Play(preset, "H");
        Assert.Null(action.ObjectFollowing);
        Assert.True(action.HitTarget);
    }

    [Fact]
    public void Beside_the_animal_the_camera_waits_in_front_of_the_struck_point_and_looks_at_the_bullet()
    {
        var scene = new ActionScene();
        using var host = scene.Host();

        scene.Play(scene.Preset(nameof(AP_HitSlowPreset)), "SD");

        // The stag faces the player, so "in front of it" is 5 units back along the shot.
        var expected = scene.Body.Transform.Position + ActionScene.FocusOffset + new Vector3(0f, 0f, -5f);
        var camera = scene.Action.Transform;
        Assert.True(Vector3.Distance(expected, camera.Position) < 1e-4f, $"camera at {camera.Position}");
        var toBullet = Vector3.Normalize(ActionScene.BulletStart - camera.Position);
        // A dot product above 0.999 means the directions differ by less than about 2.6 degrees.
        Assert.True(Vector3.Dot(toBullet, camera.Forward) > 0.999f);
        // The target is already the animal, even though the camera is turned towards the bullet.
        Assert.Same(scene.Body, scene.Action.ObjectTarget);
    }

    [Fact]
    public void Beside_the_bullet_the_camera_is_lifted_out_of_high_ground_and_looks_at_the_animal()
    {
        var scene = new ActionScene();
        using var host = scene.Host(terrainHeight: 5f);

        scene.Play(scene.Preset(nameof(AP_BulletFollowPreset)), "SH");

        var camera = scene.Action.Transform;
        // The ground is at 5, so the lifted camera stands at 6, one unit above it, with its place
        // along the shot unchanged.
        Assert.True(Vector3.Distance(new Vector3(0f, 6f, -5f), camera.Position) < 1e-4f, $"camera at {camera.Position}");
        var toStag = Vector3.Normalize(scene.Body.Transform.Position - camera.Position);
        Assert.True(Vector3.Dot(toStag, camera.Forward) > 0.999f);
    }

    [Fact]
    public void A_far_shot_with_the_follow_preset_rides_along_in_slow_motion_and_hands_the_view_back_after_the_impact()
    {
        var scene = new ActionScene();
        using var host = scene.Host();
        // The bullet finds its targets by physics, so the body needs a collider to be struck.
        scene.Body.AddComponent<SphereCollider>().Radius = 0.6f;
        // Fixes the choice; otherwise a random preset would make the expected scale of 0.3
        // unreliable.
        scene.Action.PresetIndex = 0;
        // Bullets pass through whatever carries their own tag, so the template must not be untagged.
        var template = GameObject.CreateTemplate("Bullet");
        template.Tag = "Bullet";
        var body = template.AddComponent<Rigidbody>();
        body.Mass = 0.5f;
        // Without gravity the shot flies straight along the aim, so it cannot drop below the
        // animal on the way.
        body.UseGravity = false;
        template.AddComponent<AS_Bullet>();

        var aim = Rotation.LookRotation(scene.Body.Transform.Position - ActionScene.BulletStart);
        var bullet = EngineObject.Instantiate(template, ActionScene.BulletStart, aim);
        // No frame has run yet: creating the bullet is enough for the look-ahead to report the
        // animal and start the ride.
        Assert.True(scene.Action.InAction);
        Assert.Same(bullet, scene.Action.ObjectFollowing);
        Assert.Equal(0.3f, scene.Action.timeScaleTarget);

        var slowest = 1f;
        var struck = false;
        for (var frame = 0; frame < 3000 && bullet; frame++)
        {
            host.RunFrame();
            slowest = MathF.Min(slowest, Time.TimeScale);
            // Collected over the frames because the hit flag is cleared when the action ends, so
            // one look at the end could miss it.
            struck |= scene.Action.HitTarget;
        }
        Assert.False(bullet);
        Assert.True(struck);
        Assert.True(slowest < 0.5f, $"slowest time scale {slowest}");

        // The action can outlast the bullet, so its end is awaited separately. The 200 frames
        // after it give the time scale room to ease back to 1.
        for (var frame = 0; frame < 3000 && scene.Action.InAction; frame++) host.RunFrame();
        host.Run(200);
        Assert.True(scene.View.Enabled && scene.Ears.Enabled && scene.Gun.Enabled);
        Assert.False(scene.OwnCamera.Enabled);
        Assert.True(Time.TimeScale > 0.99f, $"time scale {Time.TimeScale}");
    }

    [Fact]
    public void A_preset_without_an_action_camera_leaves_the_view_alone()
    {
        var scene = new ActionScene();
        using var host = scene.Host();
        var preset = scene.Preset(nameof(AP_SlowHitPreset));
        // With no camera to drive, the preset must take the whole run of events without throwing,
        // and the scene's own action camera must stay untouched.
        preset.ActionCam = null;

        scene.Play(preset, "SFDHX");

        Assert.False(scene.Action.InAction);
        Assert.True(scene.View.Enabled);
        Assert.Equal(1f, scene.Action.timeScaleTarget);
    }
}
