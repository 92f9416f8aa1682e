using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Hunt.Engine.Dynamics;

/// <summary>A box aligned with the object's axes, sized by its full edge lengths times the object's scale.</summary>
public sealed class BoxCollider : Collider
{
    Vector3 size = Vector3.One;
    Vector3 center;

    public Vector3 Size
    {
        get => size;
        set
        {
            size = new Vector3(Positive(value.X, size.X, "size x"), Positive(value.Y, size.Y, "size y"), Positive(value.Z, size.Z, "size z"));
            ShapeChanged();
        }
    }

    /// <summary>Centre in the object's local space.</summary>
    public Vector3 Center
    {
        get => center;
        set { center = Finite(value, "centre"); ShapeChanged(); }
    }

    internal override Vector3 ShapeCenter => center;

    internal override RigidBodyShape CreateShape(Vector3 scale) =>
        new BoxShape(AtLeast(size.X * scale.X), AtLeast(size.Y * scale.Y), AtLeast(size.Z * scale.Z));
}
