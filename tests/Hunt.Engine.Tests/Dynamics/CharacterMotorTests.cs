/*
 * Drops a character motor into small physics scenes and checks where it stands, how fast it walks
 * and what stops it. The scenes come from the terrain and shape builders; a test then sets the
 * motor's inputs, runs frames and reads position, velocity and ground state. Frames run before the
 * first input so that the motor has landed, and a move direction set once holds over the frames
 * that follow.
 */
using System.Numerics;
using Hunt.Engine.Dynamics;
using Hunt.Engine.Scenes;
using static Hunt.Engine.Tests.Dynamics.PhysicsFixture;

namespace Hunt.Engine.Tests.Dynamics;

public class CharacterMotorTests
{
    static CharacterMotor Hunter(Vector3 position, float yaw = 0f)
    {
        var go = new GameObject("hunter");
        go.Transform.Position = position;
        go.Transform.Rotation = Rotation.Euler(0f, yaw, 0f);
        var motor = go.AddComponent<CharacterMotor>();
        // The three limits differ, so a measured speed tells which direction's limit applied.
        motor.MaxForwardSpeed = 4f;
        motor.MaxSidewaysSpeed = 2f;
        motor.MaxBackwardsSpeed = 1f;
        return motor;
    }

    /// <summary>
    /// The position is the middle of the motor, so the feet are half its height below.
    /// </summary>
    static float Feet(CharacterMotor motor) => motor.Transform.Position.Y - motor.Height / 2f;

    [Fact]
    public void It_falls_onto_the_terrain_and_stands_on_it()
    {
        CharacterMotor motor = null!;
        using var host = TestWorld.Host(_ =>
        {
            Slope(0.25f);
            motor = Hunter(new Vector3(4f, 30f, 3f));
        });
        host.Run(10);
        Assert.False(motor.IsGrounded);
        Assert.True(motor.Velocity.Y < -1f);

        host.Run(150);
        Assert.True(motor.IsGrounded);
        // At x = 4 the slope is 20 + 0.25 · 4 = 21 high.
        Assert.Equal(21f, Feet(motor), 2);
        Assert.True(motor.Velocity.Length() < 1e-3f);
        Near(Vector3.Normalize(new Vector3(-0.25f, 1f, 0f)), motor.GroundNormal);
    }

    [Theory]
    [InlineData(90f, 1f, 1f, 4f)]
    [InlineData(90f, -1f, 1f, 1f)]
    [InlineData(0f, 1f, 1f, 2f)]
    [InlineData(90f, 1f, 0.5f, 2f)]
    public void It_walks_up_and_down_the_slope_at_the_speed_for_its_heading(float yaw, float towardX, float multiplier, float speed)
    {
        CharacterMotor motor = null!;
        using var host = TestWorld.Host(_ =>
        {
            Slope(0.25f);
            motor = Hunter(new Vector3(0f, 21.5f, 0f), yaw);
        });
        host.Run(20);
        motor.SpeedMultiplier = multiplier;
        // At yaw 90 the motor faces +X, so +1 walks forwards at 4 and -1 backwards at 1; at yaw 0
        // the same move is sideways at 2.
        motor.InputMoveDirection = new Vector3(towardX, 0f, 0f);
        host.Run(50);

        var horizontal = new Vector3(motor.Velocity.X, 0f, motor.Velocity.Z);
        Assert.Equal(speed, horizontal.Length(), 1);
        Assert.Equal(MathF.Sign(towardX), MathF.Sign(motor.Velocity.X));
        Assert.True(motor.IsGrounded);
        var x = motor.Transform.Position.X;
        Assert.Equal(20f + 0.25f * x, Feet(motor), 2);
    }

    [Fact]
    public void It_stands_on_a_stand_jumps_and_lands_again_and_walls_stop_it()
    {
        CharacterMotor motor = null!;
        using var host = TestWorld.Host(_ =>
        {
            Slope(0f);
            Shape<BoxCollider>("stand", new Vector3(0f, 21.5f, 0f)).Size = new Vector3(6f, 3f, 6f);
            Shape<BoxCollider>("rail", new Vector3(0f, 24f, 2.5f)).Size = new Vector3(6f, 2f, 0.2f);
            motor = Hunter(new Vector3(0f, 26f, 0f));
        });
        host.Run(100);
        Assert.True(motor.IsGrounded);
        // The stand spans 21.5 ± 1.5, which puts its top at 23.
        Assert.Equal(23f, Feet(motor), 2);

        motor.InputJump = true;
        host.RunFrame();
        motor.InputJump = false;
        var peak = 0f;
        for (var i = 0; i < 100; i++)
        {
            host.RunFrame();
            peak = MathF.Max(peak, Feet(motor));
        }
        Assert.InRange(peak, 23.8f, 24.1f);
        Assert.True(motor.IsGrounded);
        Assert.Equal(23f, Feet(motor), 2);

        motor.InputMoveDirection = Vector3.UnitZ;
        host.Run(100);
        // The rail's near face is at 2.5 - 0.1 = 2.4, so the motor's middle stops about half a
        // metre short of it, before the stand ends at z = 3.
        Assert.InRange(motor.Transform.Position.Z, 1.8f, 1.91f);
        Assert.True(motor.Velocity.Length() < 0.05f);
    }
}
