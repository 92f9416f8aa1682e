using System.Numerics;

namespace Hunt.Engine.Animations;

/// <summary>
/// An offset from a part's rest pose: the position is added to the rest position (in the parent's space), the
/// rotation turns the part within its rest frame, the scale multiplies the rest scale.
/// </summary>
public readonly record struct BonePose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static BonePose Identity { get; } = new(Vector3.Zero, Quaternion.Identity, Vector3.One);
}
