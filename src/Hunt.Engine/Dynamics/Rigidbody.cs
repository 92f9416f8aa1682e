using System.Numerics;
using Hunt.Engine.Platform;
using Hunt.Engine.Scenes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Hunt.Engine.Dynamics;

/// <summary>
/// Makes its object a simulated body: the colliders on the object and its children (down to the next rigid body)
/// form one compound shape, and after every physics step the body moves the object. A kinematic body is moved by
/// the game instead and pushes dynamic bodies out of its way. Velocities are in metres and radians per second.
/// </summary>
public sealed class Rigidbody : Behaviour
{
    float mass = 1f;
    bool isKinematic;
    bool useGravity = true;
    float drag;
    float angularDrag = 0.05f;
    RigidbodyConstraints constraints;

    [CloneIgnore] internal PhysicsBody? Body;
    [CloneIgnore] Vector3 restVelocity;
    [CloneIgnore] Vector3 restAngularVelocity;
    [CloneIgnore] Vector3 pendingForce;
    [CloneIgnore] Vector3 pendingAcceleration;
    [CloneIgnore] Vector3 pendingTorque;
    [CloneIgnore] Vector3 pendingAngularAcceleration;
    [CloneIgnore] Vector3 pendingAngularImpulse;

    /// <summary>Kilograms; the shapes share it by volume.</summary>
    public float Mass
    {
        get => mass;
        set
        {
            if (!float.IsFinite(value) || value <= 0f)
            {
                Log.Warning($"rigid body on '{GameObject.Name}': mass {value} is not positive; kept {mass}");
                return;
            }
            mass = value;
            if (Body is { IsDynamic: true } body) body.Body.SetMassInertia(mass);
        }
    }

    public bool IsKinematic
    {
        get => isKinematic;
        set
        {
            isKinematic = value;
            Body?.SetKinematic(value, mass);
        }
    }

    public bool UseGravity
    {
        get => useGravity;
        set
        {
            useGravity = value;
            if (Body is { } body) body.Body.AffectedByGravity = value;
        }
    }

    /// <summary>Linear drag per second: velocity shrinks by the factor 1 / (1 + drag × step) each step.</summary>
    public float Drag
    {
        get => drag;
        set => drag = float.IsFinite(value) ? MathF.Max(0f, value) : drag;
    }

    public float AngularDrag
    {
        get => angularDrag;
        set => angularDrag = float.IsFinite(value) ? MathF.Max(0f, value) : angularDrag;
    }

    /// <summary>World velocity; for a kinematic body, how fast the game moved it over the last step.</summary>
    public Vector3 Velocity
    {
        get => Body is { } body ? body.Body.Velocity : restVelocity;
        set
        {
            if (!Finite(value, "velocity")) return;
            if (Body is null) restVelocity = value;
            else if (Body.IsDynamic) Body.Body.Velocity = value;
        }
    }

    public Vector3 AngularVelocity
    {
        get => Body is { } body ? body.Body.AngularVelocity : restAngularVelocity;
        set
        {
            if (!Finite(value, "angular velocity")) return;
            if (Body is null) restAngularVelocity = value;
            else if (Body.IsDynamic) Body.Body.AngularVelocity = value;
        }
    }

    public RigidbodyConstraints Constraints
    {
        get => constraints;
        set
        {
            constraints = value & RigidbodyConstraints.FreezeAll;
            if (Body is { } body) body.Body.AllowedMotion = AllowedMotion();
        }
    }

    public bool FreezeRotation
    {
        get => (constraints & RigidbodyConstraints.FreezeRotation) == RigidbodyConstraints.FreezeRotation;
        set => Constraints = value
            ? constraints | RigidbodyConstraints.FreezeRotation
            : constraints & ~RigidbodyConstraints.FreezeRotation;
    }

    public Vector3 WorldCenterOfMass
    {
        get
        {
            Physics.Sync();
            return Body is { } body ? body.Body.Position : Transform.Position;
        }
    }

    public bool IsSleeping => Body is { } body && !body.Body.IsActive;

    public void Sleep() => Body?.Body.SetActivationState(false);

    public void WakeUp() => Body?.Body.SetActivationState(true);

    /// <summary>Moves a kinematic body (or teleports a dynamic one) to a world position.</summary>
    public void MovePosition(Vector3 position) => Transform.Position = position;

    public void MoveRotation(Quaternion rotation) => Transform.Rotation = rotation;

    /// <summary>Pushes the body; kinematic bodies ignore forces. See <see cref="ForceMode"/> for the units.</summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (isKinematic || !Finite(force, "force")) return;
        switch (mode)
        {
            case ForceMode.Force:
                pendingForce += force;
                Body?.Body.SetActivationState(true);
                break;
            case ForceMode.Acceleration:
                pendingAcceleration += force;
                Body?.Body.SetActivationState(true);
                break;
            case ForceMode.Impulse:
                ChangeVelocity(force / mass);
                break;
            case ForceMode.VelocityChange:
                ChangeVelocity(force);
                break;
        }
    }

    /// <summary>A force at a world point: it pushes the body and turns it about its centre of mass.</summary>
    public void AddForceAtPosition(Vector3 force, Vector3 position, ForceMode mode = ForceMode.Force)
    {
        if (isKinematic || !Finite(force, "force") || !Finite(position, "position")) return;
        AddForce(force, mode);
        AddTorque(Vector3.Cross(position - WorldCenterOfMass, force), mode);
    }

    /// <summary>Turns the body about a world axis; the length of the vector is the strength.</summary>
    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        if (isKinematic || !Finite(torque, "torque")) return;
        switch (mode)
        {
            case ForceMode.Force:
                pendingTorque += torque;
                Body?.Body.SetActivationState(true);
                break;
            case ForceMode.Acceleration:
                pendingAngularAcceleration += torque;
                Body?.Body.SetActivationState(true);
                break;
            case ForceMode.Impulse:
                ChangeAngularVelocity(torque, true);
                break;
            case ForceMode.VelocityChange:
                ChangeAngularVelocity(torque, false);
                break;
        }
    }

    protected internal override void OnEnable() => GameObject.World?.GetSystem<PhysicsWorld>().Add(this);

    protected internal override void OnDisable() => GameObject.World?.FindSystem<PhysicsWorld>()?.Remove(this);

    /// <summary>Hands the settings made before the body existed to the new Jitter body.</summary>
    internal void Configure(RigidBody body)
    {
        body.MotionType = isKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        body.AffectedByGravity = useGravity;
        body.AllowedMotion = AllowedMotion();
        body.SetMassInertia(mass);
        if (!isKinematic)
        {
            body.Velocity = restVelocity;
            body.AngularVelocity = restAngularVelocity;
        }
        restVelocity = Vector3.Zero;
        restAngularVelocity = Vector3.Zero;
    }

    /// <summary>Applies what was asked since the last step, over this step, and the drag for the substep length.</summary>
    internal void BeginStep(RigidBody body, float step, float substep)
    {
        body.Damping = (Damping(drag, substep), Damping(angularDrag, substep));
        if (pendingForce == Vector3.Zero && pendingAcceleration == Vector3.Zero && pendingTorque == Vector3.Zero &&
            pendingAngularAcceleration == Vector3.Zero && pendingAngularImpulse == Vector3.Zero)
            return;
        body.Velocity += (JVector)((pendingForce / mass + pendingAcceleration) * step);
        JVector angularMomentum = pendingTorque * step + pendingAngularImpulse;
        var turn = JVector.Transform(angularMomentum, body.Data.InverseInertiaWorld);
        body.AngularVelocity += turn + (JVector)(pendingAngularAcceleration * step);
        pendingForce = Vector3.Zero;
        pendingAcceleration = Vector3.Zero;
        pendingTorque = Vector3.Zero;
        pendingAngularAcceleration = Vector3.Zero;
        pendingAngularImpulse = Vector3.Zero;
    }

    static float Damping(float perSecond, float step) => 1f - 1f / (1f + perSecond * step);

    void ChangeVelocity(Vector3 change)
    {
        if (Body is null)
        {
            restVelocity += change;
            return;
        }
        Body.Body.Velocity += (JVector)change;
        Body.Body.SetActivationState(true);
    }

    void ChangeAngularVelocity(Vector3 change, bool isImpulse)
    {
        if (Body is null)
        {
            if (isImpulse) pendingAngularImpulse += change;
            else restAngularVelocity += change;
            return;
        }
        JVector turn = change;
        if (isImpulse) turn = JVector.Transform(turn, Body.Body.Data.InverseInertiaWorld);
        Body.Body.AngularVelocity += turn;
        Body.Body.SetActivationState(true);
    }

    MotionAxes AllowedMotion()
    {
        var axes = MotionAxes.All;
        if (Frozen(RigidbodyConstraints.FreezePositionX)) axes &= ~MotionAxes.LinearX;
        if (Frozen(RigidbodyConstraints.FreezePositionY)) axes &= ~MotionAxes.LinearY;
        if (Frozen(RigidbodyConstraints.FreezePositionZ)) axes &= ~MotionAxes.LinearZ;
        if (Frozen(RigidbodyConstraints.FreezeRotationX)) axes &= ~MotionAxes.AngularX;
        if (Frozen(RigidbodyConstraints.FreezeRotationY)) axes &= ~MotionAxes.AngularY;
        if (Frozen(RigidbodyConstraints.FreezeRotationZ)) axes &= ~MotionAxes.AngularZ;
        return axes;
    }

    // Not Enum.HasFlag: before the JIT optimises this method, each of those calls boxes both of its values.
    bool Frozen(RigidbodyConstraints axis) => (constraints & axis) == axis;

    bool Finite(Vector3 value, string what)
    {
        if (float.IsFinite(value.X) && float.IsFinite(value.Y) && float.IsFinite(value.Z)) return true;
        Log.Warning($"rigid body on '{GameObject.Name}': {what} {value} is not finite; ignored");
        return false;
    }
}
