/*
 * Tests rigid-body simulation through a running headless host: falling, resting, compound shapes,
 * forces, kinematic pushing, body reuse and refused values. A test builds a scene in the callback
 * of TestWorld.Host, runs a number of frames, then compares positions, velocities or contact
 * entries with figures worked out by hand. Slope supplies ground whose height is 20 at x = 0, and
 * Crate supplies a box with a Rigidbody on it. Bodies assigned inside the callback can be used
 * once Host has returned. The expected numbers rest on a frame of 0.02 s with one physics step in
 * it, so changing either moves many of them.
 */
using System.Numerics;
using Hunt.Engine.Dynamics;
using Hunt.Engine.Scenes;
using Hunt.Engine.Timing;
using static Hunt.Engine.Tests.Dynamics.PhysicsFixture;

namespace Hunt.Engine.Tests.Dynamics;

public class RigidbodyTests
{
    /// <summary>
    /// Counts the physics steps that really ran, so a test can derive simulated time from them
    /// instead of from the frame count.
    /// </summary>
    sealed class StepCounter : Behaviour
    {
        public int Steps;

        protected internal override void FixedUpdate() => Steps++;
    }

    /// <summary>
    /// The collider is made first and the body is then added to the same object. The default mass
    /// of 1 makes an impulse equal to the velocity change it causes.
    /// </summary>
    static Rigidbody Crate(Vector3 position, float mass = 1f)
    {
        var box = Shape<BoxCollider>("crate", position);
        var body = box.GameObject.AddComponent<Rigidbody>();
        body.Mass = mass;
        return body;
    }

    [Fact]
    public void A_body_falls_onto_the_terrain_and_comes_to_rest_on_its_surface()
    {
        Rigidbody crate = null!;
        using var host = TestWorld.Host(_ =>
        {
            Slope(0.1f);
            crate = Crate(new Vector3(3f, 30f, 2f));
            crate.Transform.Rotation = Rotation.Euler(0f, 30f, 0f);
        });
        // 25 frames are 0.5 s, enough for about 4.9 units/s and a fall of some 1.2 units, so the
        // crate is still far above the ground.
        host.Run(25);
        Assert.True(crate.Velocity.Y < -3f, $"falling at {crate.Velocity}");

        host.Run(300);
        var surface = Terrain.ActiveTerrain!.SampleHeight(crate.Transform.Position);
        // Height is measured from the ground under the crate's current position, because the
        // surface rises 0.1 per unit of x. A resting unit box has its centre about 0.5 above it.
        Assert.InRange(crate.Transform.Position.Y - surface, 0.4f, 0.6f);
        Assert.True(crate.Velocity.Length() < 0.05f, $"still moving at {crate.Velocity}");
        Assert.True(crate.IsSleeping);
        // The crate started at x = 3, so this shows that it did not slide down the gentle slope.
        Assert.InRange(crate.Transform.Position.X, 2.5f, 3.5f);
    }

    [Fact]
    public void A_compound_body_pivots_about_its_centre_of_mass_and_keeps_its_object_in_place()
    {
        Rigidbody body = null!;
        using var host = TestWorld.Host(_ =>
        {
            Slope(0f);
            var carcass = new GameObject("carcass");
            carcass.Transform.Position = new Vector3(0f, 22f, 0f);
            body = carcass.AddComponent<Rigidbody>();
            var part = new GameObject("part");
            part.Transform.SetParent(carcass.Transform, false);
            // The only collider sits 2 units to the side of the object that owns the body. The
            // centre of mass therefore differs from the object's origin, which is the case under
            // test.
            part.Transform.LocalPosition = new Vector3(2f, 0f, 0f);
            part.AddComponent<BoxCollider>();
        });
        Near(new Vector3(2f, 22f, 0f), body.WorldCenterOfMass);
        host.Run(200);
        // The object's origin has to come down by the same 1.5 units as the box, from 22 to 20.5,
        // without drifting in x. Mixing up origin and centre of mass would show as an offset or a
        // tilt.
        Near(new Vector3(0f, 20.5f, 0f), body.Transform.Position, 0.05f);
        Assert.True(Rotation.Angle(Quaternion.Identity, body.Transform.Rotation) < 1f);
    }

    [Theory]
    [InlineData(0.02f)]
    [InlineData(0.05f)]
    [InlineData(0.005f)]
    public void Gravity_pulls_at_9_81_whatever_the_physics_step(float step)
    {
        Rigidbody stone = null!;
        using var host = TestWorld.Host(_ => stone = Crate(new Vector3(0f, 100f, 0f)));
        var counter = stone.GameObject.AddComponent<StepCounter>();
        // Set after the host exists and before the first frame, so the whole fall uses the chosen
        // step.
        Time.FixedDeltaTime = step;
        host.Run(50);
        // With a step of 0.05, one second of frames gives about 20 steps. Multiplying the counted
        // steps avoids an error from time that has not yet filled a whole step.
        var seconds = counter.Steps * step;
        Assert.InRange(seconds, 0.95f, 1.05f);
        // The limits are lopsided: the body may lag the ideal fall by up to 0.2 but lead it by
        // only 0.01. The position check below uses half of 9.81 times the square of the time in
        // the same way.
        Assert.InRange(stone.Velocity.Y, -9.81f * seconds - 0.01f, -9.81f * seconds + 0.2f);
        Assert.InRange(stone.Transform.Position.Y, 100f - 4.905f * seconds * seconds - 0.01f, 100f - 4.905f * seconds * seconds + 0.2f);
    }

    /// <summary>
    /// The push is 10 on a mass of 2 with a step of 0.02. Force gives 10 / 2 * 0.02 = 0.1,
    /// Acceleration ignores mass and gives 0.2, Impulse gives 10 / 2 = 5 and VelocityChange gives
    /// 10.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Force, 0f, 0.1f)]
    [InlineData(ForceMode.Acceleration, 0f, 0.2f)]
    [InlineData(ForceMode.Impulse, 5f, 5f)]
    [InlineData(ForceMode.VelocityChange, 10f, 10f)]
    public void Forces_act_over_one_step_and_impulses_at_once(ForceMode mode, float atOnce, float afterStep)
    {
        Rigidbody puck = null!;
        using var host = TestWorld.Host(_ =>
        {
            puck = Crate(Vector3.Zero, mass: 2f);
            puck.UseGravity = false;
        });
        host.Run(2);

        puck.AddForce(new Vector3(10f, 0f, 0f), mode);
        Assert.Equal(atOnce, puck.Velocity.X, 4);
        host.RunFrame();
        Assert.Equal(afterStep, puck.Velocity.X, 4);
        // A second frame without a new call must leave the velocity alone, which shows that a
        // force is used up by one step and not applied again.
        host.RunFrame();
        Assert.Equal(afterStep, puck.Velocity.X, 4);
    }

    [Fact]
    public void A_push_off_centre_spins_the_body_unless_rotation_is_frozen()
    {
        Rigidbody puck = null!;
        using var host = TestWorld.Host(_ =>
        {
            puck = Crate(Vector3.Zero, mass: 2f);
            puck.UseGravity = false;
            puck.AngularDrag = 0f;
        });
        host.RunFrame();

        // The impulse of 4 on a mass of 2 gives a velocity of 2. Applied 0.5 above the centre, it
        // also gives an angular impulse of (0, 0.5, 0) x (4, 0, 0) = (0, 0, -2), hence the
        // negative Z spin.
        puck.AddForceAtPosition(new Vector3(4f, 0f, 0f), new Vector3(0f, 0.5f, 0f), ForceMode.Impulse);
        Assert.Equal(2f, puck.Velocity.X, 4);
        Assert.True(puck.AngularVelocity.Z < -1f, $"spin {puck.AngularVelocity}");
        host.Run(10);
        Assert.True(Rotation.Angle(Quaternion.Identity, puck.Transform.Rotation) > 5f);

        puck.FreezeRotation = true;
        // The spin left from the push is cleared, so any later turn could come only from the
        // torque that freezing has to block.
        puck.AngularVelocity = Vector3.Zero;
        var before = puck.Transform.Rotation;
        puck.AddTorque(new Vector3(0f, 50f, 0f), ForceMode.Impulse);
        host.Run(5);
        Assert.True(Rotation.Angle(before, puck.Transform.Rotation) < 0.01f);
    }

    [Fact]
    public void A_kinematic_body_moved_by_the_game_pushes_a_dynamic_one()
    {
        Rigidbody ball = null!;
        Rigidbody pusher = null!;
        using var host = TestWorld.Host(_ =>
        {
            Slope(0f);
            ball = Shape<SphereCollider>("ball", new Vector3(0f, 20.5f, 0f)).GameObject.AddComponent<Rigidbody>();
            // At 20.6 the pusher's underside is 0.1 above the flat ground, so terrain contact
            // plays no part in its motion.
            pusher = Crate(new Vector3(-3f, 20.6f, 0f));
            pusher.IsKinematic = true;
        });
        host.Run(20);
        for (var i = 0; i < 100; i++)
        {
            // The pusher is moved through its Transform, not by a force. 100 moves of 0.05 take it
            // from -3 to 2, and 0.05 per 0.02 s is the velocity of 2.5 expected below.
            pusher.Transform.Position += new Vector3(0.05f, 0f, 0f);
            host.RunFrame();
        }
        Assert.True(ball.Transform.Position.X > 1.5f, $"ball at {ball.Transform.Position}");
        // Reaching exactly 2 shows that the ball does not push a kinematic body back.
        Assert.Equal(2f, pusher.Transform.Position.X, 3);
        Near(new Vector3(2.5f, 0f, 0f), pusher.Velocity, 0.01f);
    }

    [Fact]
    public void A_body_made_after_another_has_gone_starts_afresh_and_the_gone_one_hears_no_more()
    {
        Rigidbody first = null!;
        ContactLog firstLog = null!, ground = null!;
        using var host = TestWorld.Host(_ =>
        {
            ground = Slope(0f).GameObject.AddComponent<ContactLog>();
            first = Crate(new Vector3(0f, 21f, 0f), mass: 5f);
            var weight = Shape<SphereCollider>("weight", Vector3.Zero);
            weight.Transform.SetParent(first.Transform, false);
            // The extra sphere shifts the centre of mass and adds a second collider, so anything
            // carried over to the next body would be noticeable.
            weight.Transform.LocalPosition = new Vector3(0f, 1f, 1f);
            firstLog = first.GameObject.AddComponent<ContactLog>();
        });
        host.Run(200);
        // Taken before the object is destroyed, because the test later checks by reference that
        // the second Rigidbody receives this same body.
        var used = first.Body;
        EngineObject.Destroy(first.GameObject);
        host.Run(2);

        var second = Crate(new Vector3(6f, 21f, -4f));
        var secondLog = second.GameObject.AddComponent<ContactLog>();
        host.Run(200);

        Assert.Same(used, second.Body);
        Assert.Equal(["enter Terrain"], firstLog.Entries);
        Assert.Equal(["enter Terrain"], secondLog.Entries);
        // Both crates have the same name, so the two entries are one per crate. Destroying the
        // first adds no exit entry, either here or in its own log.
        Assert.Equal(["enter crate", "enter crate"], ground.Entries);
        // Only the new box may be listed. A leftover sphere would also pull the centre of mass
        // away from the position compared in the next check.
        Assert.Equal([second.GetComponent<BoxCollider>()!], second.Body!.Colliders);
        Near(second.Transform.Position, second.WorldCenterOfMass);
        Near(new Vector3(6f, 20.5f, -4f), second.Transform.Position, 0.05f);

        // The second crate has a mass of 1, so an impulse of 5 gives a velocity of 5 and lifts it
        // clear of the ground within the ten frames.
        second.AddForce(new Vector3(0f, 5f, 0f), ForceMode.Impulse);
        Assert.Equal(5f, second.Velocity.Y, 2);
        host.Run(10);
        Assert.Equal(["enter Terrain", "exit Terrain"], secondLog.Entries);
        Assert.Equal(["enter crate", "enter crate", "exit crate"], ground.Entries);
    }

    [Fact]
    public void A_terrain_collider_switched_off_and_on_still_holds_what_lands_on_it()
    {
        Rigidbody crate = null!;
        TerrainCollider ground = null!;
        using var host = TestWorld.Host(_ =>
        {
            ground = Slope(0f).GetComponent<TerrainCollider>()!;
            crate = Crate(new Vector3(0f, 21f, 0f));
        });
        host.Run(200);
        ground.Enabled = false;
        ground.Enabled = true;
        // A jump at 3 units/s rises about 0.46 and breaks contact, so the crate has to land afresh
        // on the collider that was switched off and on.
        crate.AddForce(new Vector3(0f, 3f, 0f), ForceMode.VelocityChange);
        host.Run(200);
        Assert.InRange(crate.Transform.Position.Y, 20.4f, 20.6f);
    }

    [Fact]
    public void Bad_values_are_refused_with_a_warning()
    {
        Rigidbody puck = null!;
        using var host = TestWorld.Host(_ => puck = Crate(Vector3.Zero, mass: 3f));
        puck.Mass = -1f;
        puck.AddForce(new Vector3(float.NaN, 0f, 0f), ForceMode.Impulse);
        puck.Velocity = new Vector3(float.PositiveInfinity, 0f, 0f);
        // No frame has run yet, so gravity has not acted and the velocity must still be exactly
        // zero.
        Assert.Equal(3f, puck.Mass);
        Assert.Equal(Vector3.Zero, puck.Velocity);
        // Running the simulation afterwards would spread a NaN or infinity that had slipped in,
        // and the position would stop being finite.
        host.Run(2);
        Assert.True(float.IsFinite(puck.Transform.Position.Y));
    }
}
