/*
 * Checks the view arithmetic of FPSController: recoil, drag turning, pitch limits, yaw wrap, scope
 * sway and camera settling. Player builds a body with a child camera and runs one frame before
 * handing the controller over. Tests then set its inputs directly, without any touch or mouse, and
 * step a fixed frame time so that the expected angles can be computed by hand.
 */
using System.Numerics;
using Hunt.Engine.Hosting;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;

namespace Hunt.Game.Tests.rifle;

public class FPSControllerTests
{
    static GameHost Player(out FPSController view, float frameTime = GameWorld.FrameTime)
    {
        FPSController? built = null;
        var host = GameWorld.Host(_ =>
        {
            var body = new GameObject("Player") { Tag = "Player" };
            var eye = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
            eye.Transform.SetParent(body.Transform, false);
            eye.Transform.LocalPosition = new Vector3(0f, 1.4f, 0f);
            eye.AddComponent<Camera>();
            built = body.AddComponent<FPSController>();
        });
        ((HeadlessBackend)host.Backend).FrameTime = frameTime;
        host.RunFrame();
        view = built!;
        return host;
    }

    /// <summary>
    /// The Y part of a unit forward vector is the sine of the pitch, so looking up gives a positive
    /// angle.
    /// </summary>
    static float Pitch(FPSController view) => MathF.Asin(view.Transform.Forward.Y) * Rotation.Rad2Deg;

    [Theory]
    [InlineData(1)]
    [InlineData(10)]
    [InlineData(60)]
    public void A_kick_lifts_the_view_and_decays_by_a_twentieth_per_frame(int frames)
    {
        using var host = Player(out var view);
        view.Stun(10f);
        host.Run(frames);

        // Each frame keeps 19/20 of the kick: 10 degrees become 9.5 after one frame, about 5.99
        // after ten and about 0.46 after sixty.
        var left = 10f * MathF.Pow(19f / 20f, frames);
        Assert.Equal(left, view.stunY, 3);
        Assert.Equal(left, Pitch(view), 2);
        // The kick is held in stunY, apart from the pitch the player has dragged, so nothing
        // remains in rotationY once it fades.
        Assert.Equal(0f, view.rotationY);
    }

    [Fact]
    public void Ten_pixels_a_frame_at_sixty_frames_turns_the_body_two_and_a_half_degrees_a_frame()
    {
        using var host = Player(out var view, 1f / 60f);
        // 10 pixels times sensitivity 15 times 1/60 second is 2.5 degrees. The direction stays
        // set, so each frame adds the same step.
        view.mouseDirection = new Vector2(10f, 0f);
        for (var frame = 1; frame <= 4; frame++)
        {
            host.RunFrame();
            Assert.Equal(2.5f * frame, view.rotationX, 3);
            Assert.Equal(2.5f * frame, view.Transform.EulerAngles.Y, 3);
            Assert.Equal(2.5f, view.rotationDif.Y, 3);
        }
    }

    [Theory]
    [InlineData(-2000f, 60f)]
    [InlineData(2000f, -60f)]
    public void Pitch_stops_at_its_limit_and_dragging_up_looks_up(float dragY, float pitch)
    {
        using var host = Player(out var view);
        // A negative Y direction means dragging up the screen, hence the opposite signs of drag
        // and pitch. Several frames show that the angle holds at the limit.
        view.mouseDirection = new Vector2(0f, dragY);
        host.Run(5);

        Assert.Equal(pitch, view.rotationY);
        Assert.Equal(pitch, Pitch(view), 2);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_full_turn_starts_the_yaw_over_at_zero(int sign)
    {
        using var host = Player(out var view);
        // 100 degrees a frame at 50 frames a second and sensitivity 15.
        view.mouseDirection = new Vector2(sign * 100f / (15f * GameWorld.FrameTime), 0f);
        host.Run(3);
        Assert.Equal(sign * 300f, view.rotationX, 2);

        // The fourth step would reach 400 degrees. Passing the full turn sets the yaw to 0 instead
        // of carrying over the remaining 40.
        host.RunFrame();
        Assert.Equal(0f, view.rotationX);
        Assert.Equal(0f, view.rotationXtemp);
        Assert.Equal(0f, Rotation.Angle(view.originalRotation, view.Transform.LocalRotation), 2);
    }

    [Theory]
    [InlineData(-370f, -360f, 360f, -10f)]
    [InlineData(370f, -360f, 360f, 10f)]
    [InlineData(75f, -60f, 60f, 60f)]
    [InlineData(-725f, -360f, 360f, -360f)]
    public void ClampAngle_folds_once_past_a_full_turn_then_clamps(float angle, float min, float max, float expected)
    {
        // One fold adds or removes 360 before the clamp: -370 becomes -10, but -725 becomes -365
        // and is then clamped to -360. 75 is within a turn, so it is just clamped to 60.
        Assert.Equal(expected, FPSController.ClampAngle(angle, min, max));
    }

    [Fact]
    public void Holding_breath_fades_the_scope_sway_out_within_a_few_dozen_frames()
    {
        using var host = Player(out var view);
        view.Noise = true;
        host.Run(200);
        Assert.NotEqual(0f, view.noisedeltaX);

        view.Holdbreath(0f);
        // Holding the breath eases breathHolderVal towards 0 over several frames, so the rotation
        // is compared only after the fade.
        host.Run(40);
        Assert.True(view.breathHolderVal < 0.02f);
        var before = view.Transform.LocalRotation;
        host.Run(10);
        Assert.True(Rotation.Angle(before, view.Transform.LocalRotation) < 0.01f);
    }

    [Fact]
    public void The_standing_view_camera_settles_above_its_rest_point_and_a_forced_roll_dies_away()
    {
        using var host = Player(out var view);
        var eye = view.FPSCamera!.Transform;
        view.CameraForceRotation(new Vector3(0f, 0f, 20f));
        host.Run(10);
        // The roll must be partly gone after ten frames, neither removed at once nor still at its
        // full 20 degrees.
        Assert.True(Rotation.ToEuler(eye.LocalRotation).Z is > 1f and < 20f);

        host.Run(GameWorld.Frames(6f));
        // The camera was placed at height 1.4, so it comes to rest 0.3 above that.
        Assert.Equal(1.7f, eye.LocalPosition.Y, 2);
        Assert.True(view.localCameraRotationOffset.Length() < 0.01f);
        Assert.True(Rotation.Angle(Quaternion.Identity, eye.LocalRotation) < 0.1f);
    }
}
