using System.Numerics;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Hunt.Engine.Dynamics;

/// <summary>
/// Shape sweeps for the character motor: solid colliders only (no triggers, no terrain, nothing on the mover's own
/// object or below it), and shapes the mover already overlaps at the start are let through so it can never stick.
/// </summary>
internal sealed class SweepQuery
{
    readonly PhysicsWorld physics;
    readonly DynamicTree.SweepCastFilterPre accept;
    readonly DynamicTree.SweepCastFilterPost separated;
    Collider? mover;

    public SweepQuery(PhysicsWorld physics)
    {
        this.physics = physics;
        accept = Accept;
        separated = static result => result.Lambda > 0f;
    }

    /// <summary>First hit of an upright capsule moved by <paramref name="motion"/>, as a fraction of it.</summary>
    public bool Capsule(Collider self, float radius, float halfLength, Vector3 center, Vector3 motion, out float fraction, out Vector3 normal)
    {
        mover = self;
        var orientation = JQuaternion.Identity;
        JVector position = center;
        JVector direction = motion;
        var hit = physics.Tree.SweepCastCapsule(radius, halfLength, in orientation, in position, in direction, 1f, accept, separated,
            out _, out _, out _, out var n, out fraction);
        normal = Facing(n, motion);
        return hit;
    }

    /// <summary>First hit of a ball moved by <paramref name="motion"/>, as a fraction of it.</summary>
    public bool Sphere(Collider self, float radius, Vector3 center, Vector3 motion, out float fraction, out Vector3 normal)
    {
        mover = self;
        JVector position = center;
        JVector direction = motion;
        var hit = physics.Tree.SweepCastSphere(radius, in position, in direction, 1f, accept, separated,
            out _, out _, out _, out var n, out fraction);
        normal = Facing(n, motion);
        return hit;
    }

    bool Accept(IDynamicTreeProxy proxy) =>
        physics.TryGetCollider(proxy, out var collider) && !collider.IsTrigger && collider is not TerrainCollider &&
        mover is not null && !collider.Transform.IsChildOf(mover.Transform);

    /// <summary>The surface normal turned against the motion, whichever way Jitter reports it.</summary>
    static Vector3 Facing(JVector jitterNormal, Vector3 motion)
    {
        Vector3 n = jitterNormal;
        var length = n.Length();
        if (length < 1e-12f) return Vector3.Zero;
        n /= length;
        return Vector3.Dot(n, motion) > 0f ? -n : n;
    }
}
