using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Hunt.Engine.Dynamics;

/// <summary>A ball; its radius grows with the largest axis of the object's scale.</summary>
public sealed class SphereCollider : Collider
{
    float radius = 0.5f;
    Vector3 center;

    public float Radius
    {
        get => radius;
        set { radius = Positive(value, radius, "radius"); ShapeChanged(); }
    }

    /// <summary>Centre in the object's local space.</summary>
    public Vector3 Center
    {
        get => center;
        set { center = Finite(value, "centre"); ShapeChanged(); }
    }

    internal override Vector3 ShapeCenter => center;

    internal override RigidBodyShape CreateShape(Vector3 scale) =>
        new SphereShape(AtLeast(radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z))));
}
