using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Hunt.Engine.Dynamics;

/// <summary>
/// Makes a terrain solid: rays hit its surface and bodies rest on it. Rays walk the heightfield
/// itself; bodies meet collision triangles that exist only under them. A terrain is never a trigger.
/// </summary>
public sealed class TerrainCollider : Collider
{
    Terrain? terrain;

    /// <summary>The heightfield to use; defaults to the terrain on the same object.</summary>
    public Terrain? Terrain
    {
        get => terrain ??= GetComponent<Terrain>();
        set => terrain = value;
    }

    internal override RigidBodyShape? CreateShape(Vector3 scale) => null;

    internal override (Vector3 Position, Quaternion Rotation) WorldPose() =>
        (Terrain is { } t ? t.Transform.Position : Transform.Position, Quaternion.Identity);

    /// <summary>Nearest crossing of a world ray with a unit direction.</summary>
    internal bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = Vector3.UnitY;
        var t = Terrain;
        if (t is null || !t) return false;
        return t.Field.Raycast(origin - t.Transform.Position, direction, maxDistance, out distance, out normal);
    }

    /// <summary>World height and normal of the surface under a point, if the point lies over this terrain.</summary>
    internal bool Surface(Vector3 point, out float height, out Vector3 normal)
    {
        height = 0f;
        normal = Vector3.UnitY;
        var t = Terrain;
        if (t is null || !t) return false;
        var origin = t.Transform.Position;
        var local = point - origin;
        if (local.X < 0f || local.Z < 0f || local.X > t.Width || local.Z > t.Length) return false;
        height = origin.Y + t.Field.HeightAt(local.X, local.Z);
        normal = t.Field.NormalAt(local.X, local.Z);
        return true;
    }
}
