using System.Numerics;
using Hunt.Engine.Scenes;
using Hunt.Engine.Timing;

namespace Hunt.Engine.Dynamics;

/// <summary>
/// An upright walking capsule that the game steers: on every physics step it accelerates toward
/// <see cref="InputMoveDirection"/> (a world direction, length up to 1) at the speeds allowed forward, sideways and
/// backwards, falls under <see cref="Gravity"/>, jumps with <see cref="InputJump"/>, slides along walls, steps up
/// ledges up to <see cref="StepOffset"/>, and stands on colliders and terrain. It never sinks into the terrain.
/// It is a capsule collider too, so rays hit it and it pushes rigid bodies out of its way.
/// </summary>
public sealed class CharacterMotor : CapsuleCollider
{
    const float Skin = 0.01f;

    [CloneIgnore] Vector3 horizontalVelocity;
    [CloneIgnore] float verticalSpeed;

    public Vector3 InputMoveDirection { get; set; }

    public bool InputJump { get; set; }

    /// <summary>When false the motor ignores its inputs but still falls and stands.</summary>
    public bool CanControl { get; set; } = true;

    public float MaxForwardSpeed { get; set; } = 10f;

    public float MaxSidewaysSpeed { get; set; } = 10f;

    public float MaxBackwardsSpeed { get; set; } = 10f;

    /// <summary>Scales all three top speeds (crouching, running).</summary>
    public float SpeedMultiplier { get; set; } = 1f;

    public float MaxGroundAcceleration { get; set; } = 30f;

    public float MaxAirAcceleration { get; set; } = 20f;

    /// <summary>How high a jump lifts the feet, in metres.</summary>
    public float JumpHeight { get; set; } = 1f;

    /// <summary>Downward acceleration in metres per second squared.</summary>
    public float Gravity { get; set; } = 9.81f;

    public float MaxFallSpeed { get; set; } = 20f;

    public float StepOffset { get; set; } = 0.3f;

    public bool IsGrounded { get; private set; }

    public Vector3 GroundNormal { get; private set; } = Vector3.UnitY;

    /// <summary>How far the motor really moved over the last step, per second.</summary>
    public Vector3 Velocity { get; private set; }

    internal override bool AlwaysKinematic => true;

    protected internal override void FixedUpdate() => Move(Time.DeltaTime);

    void Move(float step)
    {
        if (!(step > 0f) || GameObject.World?.FindSystem<PhysicsWorld>() is not { } physics) return;
        physics.Sync();
        var (radius, halfLength) = ScaledSize(Vector3.Abs(Transform.LossyScale));
        var start = Transform.TransformPoint(Center);
        var center = start;

        var desired = CanControl ? DesiredVelocity() : Vector3.Zero;
        var acceleration = IsGrounded ? MaxGroundAcceleration : MaxAirAcceleration;
        horizontalVelocity = MoveTowards(horizontalVelocity, desired, Sane(acceleration) * step);
        var stayOnGround = IsGrounded;
        if (IsGrounded)
        {
            verticalSpeed = 0f;
            if (CanControl && InputJump && Sane(JumpHeight) > 0f)
            {
                verticalSpeed = MathF.Sqrt(2f * Sane(Gravity) * Sane(JumpHeight));
                stayOnGround = false;
            }
        }
        else
        {
            verticalSpeed = MathF.Max(verticalSpeed - Sane(Gravity) * step, -Sane(MaxFallSpeed));
        }

        center += Slide(physics, center, horizontalVelocity * step, radius, halfLength);
        var footBefore = center.Y - halfLength - radius;
        center.Y += verticalSpeed * step;
        var foot = center.Y - halfLength - radius;
        var top = MathF.Max(footBefore, foot) + Sane(StepOffset);
        var bottom = foot - (stayOnGround ? Sane(StepOffset) + Skin : Skin);
        IsGrounded = false;
        GroundNormal = Vector3.UnitY;
        if (verticalSpeed <= 0f && FindGround(physics, center, radius, top, bottom, out var ground, out var normal))
        {
            center.Y += ground - foot;
            verticalSpeed = 0f;
            IsGrounded = true;
            GroundNormal = normal;
        }

        var moved = center - start;
        Transform.Position += moved;
        Velocity = moved / step;
        horizontalVelocity = new Vector3(Velocity.X, 0f, Velocity.Z);
    }

    /// <summary>Top speed toward the input on an ellipse through the forward or backward and the sideways maxima.</summary>
    Vector3 DesiredVelocity()
    {
        var input = InputMoveDirection;
        if (!float.IsFinite(input.X) || !float.IsFinite(input.Y) || !float.IsFinite(input.Z)) return Vector3.Zero;
        var local = Transform.InverseTransformDirection(input);
        local.Y = 0f;
        var amount = MathF.Min(local.Length(), 1f);
        if (amount < 1e-6f) return Vector3.Zero;
        local = Vector3.Normalize(local);
        var sideways = MathF.Max(Sane(MaxSidewaysSpeed), 1e-4f);
        var along = local.Z >= 0f ? Sane(MaxForwardSpeed) : Sane(MaxBackwardsSpeed);
        var stretch = MathF.Max(along / sideways, 1e-4f);
        var onEllipse = Vector3.Normalize(new Vector3(local.X, 0f, local.Z / stretch));
        var speed = new Vector3(onEllipse.X, 0f, onEllipse.Z * stretch).Length() * sideways;
        var world = Transform.TransformDirection(local * (speed * amount * Sane(SpeedMultiplier)));
        return new Vector3(world.X, 0f, world.Z);
    }

    /// <summary>Moves a capsule with its bottom lifted by the step offset, sliding along whatever walls it meets.</summary>
    Vector3 Slide(PhysicsWorld physics, Vector3 center, Vector3 motion, float radius, float halfLength)
    {
        var lift = MathF.Min(Sane(StepOffset) * 0.5f, halfLength);
        var total = Vector3.Zero;
        var remaining = motion;
        for (var i = 0; i < 3 && remaining.LengthSquared() > 1e-10f; i++)
        {
            var from = center + total + new Vector3(0f, lift, 0f);
            if (!physics.Sweeps.Capsule(this, radius, halfLength - lift, from, remaining, out var fraction, out var normal))
            {
                total += remaining;
                break;
            }
            var advance = MathF.Max(0f, fraction - Skin / remaining.Length());
            total += remaining * advance;
            var wall = new Vector3(normal.X, 0f, normal.Z);
            if (wall.LengthSquared() < 1e-8f) break;
            wall = Vector3.Normalize(wall);
            remaining *= 1f - advance;
            remaining -= wall * Vector3.Dot(remaining, wall);
        }
        return total;
    }

    /// <summary>The highest ground between the two heights under the capsule; terrain above the range counts too.</summary>
    bool FindGround(PhysicsWorld physics, Vector3 center, float radius, float top, float bottom, out float ground, out Vector3 normal)
    {
        ground = float.NegativeInfinity;
        normal = Vector3.UnitY;
        var found = false;
        if (physics.TerrainSurface(center, out var height, out var up) && height >= bottom)
        {
            ground = height;
            normal = up;
            found = true;
        }
        var probe = radius * 0.9f;
        var drop = top - bottom;
        if (drop > 0f && physics.Sweeps.Sphere(this, probe, new Vector3(center.X, top + probe, center.Z), new Vector3(0f, -drop, 0f),
                out var fraction, out var surface))
        {
            var y = top - fraction * drop;
            if (y > ground)
            {
                ground = y;
                normal = surface;
                found = true;
            }
        }
        return found;
    }

    static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxChange)
    {
        var difference = target - current;
        var distance = difference.Length();
        return distance <= maxChange || distance < 1e-9f ? target : current + difference / distance * maxChange;
    }

    static float Sane(float value) => float.IsFinite(value) ? MathF.Max(0f, value) : 0f;
}
