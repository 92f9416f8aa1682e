using System.Numerics;
using Hunt.Engine.Platform;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Jitter2.Collision.Shapes;

namespace Hunt.Engine.Dynamics;

/// <summary>
/// A shape that ray casts hit and that bodies collide with, sized by the object's lossy scale. A collider without a
/// <see cref="Rigidbody"/> on its object or a parent is static; once the game moves it, it becomes kinematic and
/// pushes bodies. A disabled collider is neither hit nor collided with. A trigger is hit by rays (unless the cast
/// ignores triggers) but lets everything pass and reports overlaps through <see cref="Behaviour.OnTriggerEnter"/>.
/// </summary>
public abstract class Collider : Behaviour
{
    bool isTrigger;

    [CloneIgnore] internal PhysicsBody? Body;
    [CloneIgnore] internal RigidBodyShape? Shape;
    [CloneIgnore] internal int SyncedVersion = -1;
    [CloneIgnore] internal Transform? SyncedParent;
    [CloneIgnore] internal Vector3 BuiltScale;
    [CloneIgnore] internal Vector3 LocalPosition;
    [CloneIgnore] internal Quaternion LocalRotation = Quaternion.Identity;
    [CloneIgnore] internal int Id;
    [CloneIgnore] internal bool Registered;

    public bool IsTrigger
    {
        get => isTrigger;
        set
        {
            if (isTrigger == value) return;
            isTrigger = value;
            ShapeChanged();
        }
    }

    /// <summary>The rigid body this collider moves with, or null for a static or game-moved collider.</summary>
    public Rigidbody? AttachedRigidbody => Body?.Owner;

    /// <summary>The world box around the collider as physics sees it now.</summary>
    public Bounds Bounds
    {
        get
        {
            Physics.Sync();
            if (Shape is null) return new Bounds(Transform.Position, Vector3.Zero);
            var box = Shape.WorldBoundingBox;
            return Bounds.FromMinMax(box.Min, box.Max);
        }
    }

    /// <summary>Where the shape sits in the collider's own (unscaled) frame.</summary>
    internal virtual Vector3 ShapeCenter => Vector3.Zero;

    /// <summary>Turns the shape's natural axis (Y for capsules) into the collider's chosen one.</summary>
    internal virtual Quaternion AxisRotation => Quaternion.Identity;

    /// <summary>Game-moved by nature: starts kinematic instead of waiting for its first move.</summary>
    internal virtual bool AlwaysKinematic => false;

    /// <summary>The Jitter shape at the given absolute scale, centred on its own origin; null when it has none.</summary>
    internal abstract RigidBodyShape? CreateShape(Vector3 scale);

    /// <summary>The world position and rotation of the shape's centre.</summary>
    internal virtual (Vector3 Position, Quaternion Rotation) WorldPose() =>
        (Transform.TransformPoint(ShapeCenter), Quaternion.Normalize(Transform.Rotation * AxisRotation));

    protected internal override void OnEnable() => GameObject.World?.GetSystem<PhysicsWorld>().Add(this);

    protected internal override void OnDisable() => GameObject.World?.FindSystem<PhysicsWorld>()?.Remove(this);

    /// <summary>Size or kind changed: the shape is rebuilt before the next step or query.</summary>
    protected void ShapeChanged()
    {
        if (Registered) Body?.MarkShapesDirty();
    }

    /// <summary>A usable length: positive and finite, else the fallback with a warning.</summary>
    protected float Positive(float value, float fallback, string what)
    {
        if (float.IsFinite(value) && value > 0f) return value;
        Log.Warning($"{GetType().Name} on '{GameObject.Name}': {what} {value} is not a positive length; using {fallback}");
        return fallback;
    }

    protected Vector3 Finite(Vector3 value, string what)
    {
        if (float.IsFinite(value.X) && float.IsFinite(value.Y) && float.IsFinite(value.Z)) return value;
        Log.Warning($"{GetType().Name} on '{GameObject.Name}': {what} {value} is not finite; using zero");
        return Vector3.Zero;
    }

    /// <summary>Keeps shapes valid when a scale axis is zero.</summary>
    internal static float AtLeast(float value) => MathF.Max(value, 1e-4f);
}
