using System.Numerics;
using Hunt.Engine.Scenes;

namespace Hunt.Engine.Dynamics;

/// <summary>Where a ray met a collider. Only meaningful when the cast reported a hit.</summary>
public readonly struct RaycastHit
{
    internal RaycastHit(Collider collider, Vector3 point, Vector3 normal, float distance)
    {
        Collider = collider;
        Rigidbody = collider.AttachedRigidbody;
        Point = point;
        Normal = normal;
        Distance = distance;
    }

    /// <summary>World point on the surface.</summary>
    public Vector3 Point { get; }

    /// <summary>Unit outward normal of the surface at the point (upward on terrain).</summary>
    public Vector3 Normal { get; }

    /// <summary>Distance from the ray's origin along its direction.</summary>
    public float Distance { get; }

    public Collider Collider { get; }

    /// <summary>The rigid body the collider belongs to, if any.</summary>
    public Rigidbody? Rigidbody { get; }

    /// <summary>The rigid body's transform when the collider belongs to one, else the collider's own.</summary>
    public Transform Transform => Rigidbody?.Transform ?? Collider.Transform;

    /// <summary>The object that carries the collider that was hit.</summary>
    public GameObject GameObject => Collider.GameObject;

    public override string ToString() => $"hit '{Collider?.GameObject.Name}' at {Point}, distance {Distance}";
}
