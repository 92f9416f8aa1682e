using System.Numerics;
using Hunt.Engine.Scenes;

namespace Hunt.Content.Scenes.Hunts;

/// <summary>
/// A point a hunt puts the player on: its object's name, its spot on the ground (x, z), the yaw it faces (degrees
/// to the right of +Z), and the round open ground it faces, <see cref="Distance"/> ahead and <see cref="Radius"/> wide.
/// </summary>
public sealed record CameraPoint(string Name, Vector2 Spot, float Yaw, float Distance, float Radius)
{
    public Vector2 Facing => new(MathF.Sin(Yaw * Rotation.Deg2Rad), MathF.Cos(Yaw * Rotation.Deg2Rad));

    public HuntingGround Ground => new(Spot + Facing * Distance, Radius, Spot);

    /// <summary>A second point on the ground that <paramref name="other"/> faces, for hunts that share its animals.</summary>
    public static CameraPoint Toward(string name, Vector2 spot, CameraPoint other)
    {
        var along = other.Ground.Centre - spot;
        return new(name, spot, MathF.Atan2(along.X, along.Y) * Rotation.Rad2Deg, along.Length(), other.Radius);
    }
}
