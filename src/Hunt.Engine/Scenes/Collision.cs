using System.Numerics;

namespace Hunt.Engine.Scenes;

/// <summary>
/// What a behaviour learns when its object starts or stops touching another. A value, so that telling every touch
/// costs no garbage, while a copy kept past the call still holds what it said.
/// </summary>
public readonly struct Collision(GameObject other, Dynamics.Collider? collider, Vector3 point, Vector3 normal, Vector3 relativeVelocity)
{
    public GameObject GameObject { get; } = other;

    public Dynamics.Collider? Collider { get; } = collider;

    public Transform Transform => GameObject.Transform;

    public Vector3 Point { get; } = point;

    public Vector3 Normal { get; } = normal;

    public Vector3 RelativeVelocity { get; } = relativeVelocity;
}
