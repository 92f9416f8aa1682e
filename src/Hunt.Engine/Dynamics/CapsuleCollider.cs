using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Hunt.Engine.Dynamics;

/// <summary>
/// A cylinder with half-ball ends. <see cref="Height"/> is the full length including both ends (never less than
/// the diameter); the object's scale along <see cref="Direction"/> stretches the height, the larger of the other
/// two scale axes the radius.
/// </summary>
public class CapsuleCollider : Collider
{
    float radius = 0.5f;
    float height = 2f;
    Vector3 center;
    CapsuleDirection direction = CapsuleDirection.Y;

    public float Radius
    {
        get => radius;
        set { radius = Positive(value, radius, "radius"); ShapeChanged(); }
    }

    public float Height
    {
        get => height;
        set { height = Positive(value, height, "height"); ShapeChanged(); }
    }

    public CapsuleDirection Direction
    {
        get => direction;
        set { direction = Enum.IsDefined(value) ? value : CapsuleDirection.Y; ShapeChanged(); }
    }

    /// <summary>Centre in the object's local space.</summary>
    public Vector3 Center
    {
        get => center;
        set { center = Finite(value, "centre"); ShapeChanged(); }
    }

    internal override Vector3 ShapeCenter => center;

    internal override Quaternion AxisRotation => direction switch
    {
        CapsuleDirection.X => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -MathF.PI / 2f),
        CapsuleDirection.Z => Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f),
        _ => Quaternion.Identity,
    };

    /// <summary>Radius and half the straight part at the given absolute scale.</summary>
    internal (float Radius, float HalfLength) ScaledSize(Vector3 scale)
    {
        var (along, across) = direction switch
        {
            CapsuleDirection.X => (scale.X, MathF.Max(scale.Y, scale.Z)),
            CapsuleDirection.Z => (scale.Z, MathF.Max(scale.X, scale.Y)),
            _ => (scale.Y, MathF.Max(scale.X, scale.Z)),
        };
        var r = AtLeast(radius * across);
        return (r, MathF.Max(0f, height * along - 2f * r) * 0.5f);
    }

    internal override RigidBodyShape CreateShape(Vector3 scale)
    {
        var (r, halfLength) = ScaledSize(scale);
        return new CapsuleShape(r, 2f * halfLength);
    }
}
