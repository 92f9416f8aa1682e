using System.Numerics;
using Hunt.Engine.Scenes;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Hunt.Engine.Dynamics;

/// <summary>
/// One Jitter body and the colliders that make it up: either a <see cref="Rigidbody"/> with the colliders on its
/// object and below (one compound body), or a single collider with no rigid body, static until the game moves it.
/// Keeps the body in step with the scene and, for dynamic bodies, the scene in step with the body. Its world keeps
/// the ones that left as spares for later bodies; the Jitter body is new for every use.
/// </summary>
internal sealed class PhysicsBody
{
    const float Tolerance = 1e-5f;

    readonly PhysicsWorld physics;
    readonly List<Collider> colliders = new();
    readonly List<RigidBodyShape> built = new();
    Vector3 centerOfMass;
    int syncedVersion = -1;
    bool shapesDirty = true;
    bool placed;
    Vector3 stepPosition;
    Quaternion stepRotation = Quaternion.Identity;
    Vector3 targetPosition;
    Quaternion targetRotation = Quaternion.Identity;

    public PhysicsBody(PhysicsWorld physics) => this.physics = physics;

    public RigidBody Body { get; private set; } = null!;

    /// <summary>The rigid body component, or null for a lone collider.</summary>
    public Rigidbody? Owner { get; private set; }

    /// <summary>The transform the body follows: the rigid body's, or the lone collider's.</summary>
    public Transform Transform { get; private set; } = null!;

    public GameObject GameObject => Transform.GameObject;

    public int Id { get; private set; }

    public IReadOnlyList<Collider> Colliders => colliders;

    public bool IsStatic => Body.MotionType == MotionType.Static;

    public bool IsKinematic => Body.MotionType == MotionType.Kinematic;

    public bool IsDynamic => Body.MotionType == MotionType.Dynamic;

    /// <summary>Set once the body has left the world, so late notifications about it are dropped.</summary>
    public bool Removed { get; set; }

    /// <summary>
    /// New whenever the shapes are rebuilt, and never the same for two bodies of a world; terrain triangles added
    /// outside notice it.
    /// </summary>
    public int ShapeGeneration { get; private set; }

    public Vector3 VelocityBeforeStep { get; private set; }

    /// <summary>Centre of mass relative to the followed transform, in its rotated frame.</summary>
    public Vector3 CenterOfMass => centerOfMass;

    /// <summary>Starts a use of this body, new or spare: every field is set anew, so nothing of a last use is left.</summary>
    public void Use(RigidBody body, Rigidbody? owner, Transform followed, int id)
    {
        Body = body;
        Owner = owner;
        Transform = followed;
        Id = id;
        body.Tag = this;
        colliders.Clear();
        built.Clear();
        centerOfMass = Vector3.Zero;
        syncedVersion = -1;
        shapesDirty = true;
        placed = false;
        stepPosition = Vector3.Zero;
        stepRotation = Quaternion.Identity;
        targetPosition = Vector3.Zero;
        targetRotation = Quaternion.Identity;
        Removed = false;
        ShapeGeneration = 0;
        VelocityBeforeStep = Vector3.Zero;
    }

    /// <summary>Lets go of what the last use held, so a spare keeps no object of the scene it served alive.</summary>
    public void Release()
    {
        Body.Tag = null;
        Body = null!;
        Owner = null;
        Transform = null!;
        colliders.Clear();
        built.Clear();
    }

    public void Attach(Collider collider)
    {
        colliders.Add(collider);
        collider.Body = this;
        shapesDirty = true;
    }

    public void Detach(Collider collider)
    {
        colliders.Remove(collider);
        collider.Body = null;
        if (collider.Shape is { } shape && built.Remove(shape))
        {
            physics.ForgetShape(shape);
            Body.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
        }
        collider.Shape = null;
        shapesDirty = true;
    }

    public void MarkShapesDirty()
    {
        shapesDirty = true;
        physics.Invalidate();
    }

    /// <summary>
    /// Brings shapes and pose up to date with the scene; returns false when a collider changed parent. Just before
    /// a step a placed kinematic body keeps its pose: the step itself carries it to the scene's.
    /// </summary>
    public bool Sync(bool beforeStep)
    {
        var attachmentsHold = SyncColliders();
        if (shapesDirty) Rebuild();
        FollowTransform(beforeStep);
        return attachmentsHold;
    }

    bool SyncColliders()
    {
        var hold = true;
        foreach (var c in colliders)
        {
            var t = c.Transform;
            if (t.Version == c.SyncedVersion) continue;
            c.SyncedVersion = t.Version;
            if (t.Parent != c.SyncedParent)
            {
                c.SyncedParent = t.Parent;
                hold = false;
            }
            if (!SameScale(AbsoluteScale(t), c.BuiltScale))
            {
                shapesDirty = true;
                continue;
            }
            if (Owner is null || shapesDirty) continue;
            var (position, rotation) = LocalPose(c);
            if (Near(position, c.LocalPosition) && Near(rotation, c.LocalRotation)) continue;
            c.LocalPosition = position;
            c.LocalRotation = rotation;
            if (c.Shape is TransformedShape moved)
            {
                moved.Translation = position - centerOfMass;
                moved.Transformation = JMatrix.CreateFromQuaternion(rotation);
                physics.RefreshProxy(moved);
            }
            else
            {
                shapesDirty = true;
            }
        }
        return hold;
    }

    void Rebuild()
    {
        shapesDirty = false;
        ShapeGeneration = physics.NextShapeGeneration();
        foreach (var shape in Body.Shapes) physics.ForgetShape(shape);
        // Jitter's clearing makes a set of the shapes even when there are none, as for every new body.
        if (Body.Shapes.Count > 0) Body.ClearShapes(MassInertiaUpdateMode.Preserve);
        built.Clear();

        var weighted = Vector3.Zero;
        var total = 0f;
        var plain = physics.ShapeScratch;
        plain.Clear();
        for (var i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            c.Shape = null;
            c.SyncedVersion = c.Transform.Version;
            c.SyncedParent = c.Transform.Parent;
            c.BuiltScale = AbsoluteScale(c.Transform);
            plain.Add(c.CreateShape(c.BuiltScale));
            (c.LocalPosition, c.LocalRotation) = Owner is null ? (Vector3.Zero, Quaternion.Identity) : LocalPose(c);
            if (plain[i] is not { } shape || c.IsTrigger) continue;
            shape.CalculateMassInertia(out _, out _, out var mass);
            weighted += c.LocalPosition * mass;
            total += mass;
        }
        centerOfMass = Owner is not null && total > 0f ? weighted / total : Vector3.Zero;

        for (var i = 0; i < colliders.Count; i++)
        {
            if (plain[i] is not { } shape) continue;
            var c = colliders[i];
            var offset = c.LocalPosition - centerOfMass;
            RigidBodyShape final = offset.LengthSquared() < Tolerance * Tolerance && Near(c.LocalRotation, Quaternion.Identity)
                ? shape
                : new TransformedShape(shape, offset, JMatrix.CreateFromQuaternion(c.LocalRotation));
            c.Shape = final;
            built.Add(final);
            physics.RememberShape(final, c);
        }
        plain.Clear();
        // One at a time: adding them as a sequence boxes the list's enumerator.
        foreach (var shape in built) Body.AddShape(shape, MassInertiaUpdateMode.Preserve);
        if (IsDynamic && Owner is not null) Body.SetMassInertia(Owner.Mass);
        syncedVersion = -1;
    }

    void FollowTransform(bool beforeStep)
    {
        var version = Transform.Version;
        if (version == syncedVersion) return;
        syncedVersion = version;
        if (beforeStep && placed && IsKinematic) return;
        var (position, rotation) = TargetPose();
        if (placed && Near(position, Body.Position) && Near(rotation, Body.Orientation)) return;
        if (!placed)
        {
            stepPosition = position;
            stepRotation = rotation;
            placed = true;
        }
        else if (IsStatic && colliders is not [TerrainCollider])
        {
            Body.MotionType = MotionType.Kinematic;
        }
        Place(position, rotation);
    }

    /// <summary>
    /// Both in one move: each of Jitter's pose setters takes every shape of the body out of the tree and puts it
    /// back, with its pairs, so setting them one after the other did that twice.
    /// </summary>
    void Place(Vector3 position, Quaternion rotation)
    {
        Body.Data.Orientation = rotation;
        Body.Position = position;
    }

    (Vector3 Position, Quaternion Rotation) TargetPose()
    {
        if (Owner is null) return colliders.Count > 0 ? colliders[0].WorldPose() : (Transform.Position, Transform.Rotation);
        var rotation = Transform.Rotation;
        return (Transform.Position + Vector3.Transform(centerOfMass, rotation), rotation);
    }

    (Vector3 Position, Quaternion Rotation) LocalPose(Collider c)
    {
        var (position, rotation) = c.WorldPose();
        var inverse = Quaternion.Inverse(Transform.Rotation);
        return (Vector3.Transform(position - Transform.Position, inverse), Quaternion.Normalize(inverse * rotation));
    }

    public void SetKinematic(bool kinematic, float mass)
    {
        if (kinematic == IsKinematic) return;
        Body.MotionType = kinematic ? MotionType.Kinematic : MotionType.Dynamic;
        Body.Velocity = JVector.Zero;
        Body.AngularVelocity = JVector.Zero;
        if (kinematic)
        {
            stepPosition = Body.Position;
            stepRotation = Body.Orientation;
        }
        else
        {
            Body.SetMassInertia(mass);
        }
    }

    /// <summary>
    /// Kinematic bodies start the step where the last one left them and get the velocity that carries them to
    /// where the game has put them, so they push what is in the way; dynamic ones take their pending forces.
    /// </summary>
    public void BeginStep(float step, float substep)
    {
        if (IsKinematic)
        {
            (targetPosition, targetRotation) = TargetPose();
            if ((Vector3)Body.Position != stepPosition || (Quaternion)Body.Orientation != stepRotation) Place(stepPosition, stepRotation);
            Body.Velocity = (targetPosition - stepPosition) / step;
            Body.AngularVelocity = AngularVelocity(stepRotation, targetRotation) / step;
        }
        else if (IsDynamic)
        {
            Owner?.BeginStep(Body, step, substep);
        }
        VelocityBeforeStep = Body.Velocity;
    }

    public void EndStep()
    {
        if (IsKinematic)
        {
            if (!Near(targetPosition, Body.Position) || !Near(targetRotation, Body.Orientation))
            {
                Place(targetPosition, targetRotation);
            }
            else
            {
                // The step's rounding only: the tree and the contacts need no telling, and the next step starts
                // exactly where the game put the body.
                ref var data = ref Body.Data;
                data.Position = targetPosition;
                data.Orientation = targetRotation;
            }
            stepPosition = targetPosition;
            stepRotation = targetRotation;
        }
        else if (IsDynamic && Body.IsActive && Owner is not null)
        {
            Quaternion rotation = Body.Orientation;
            Vector3 position = Body.Position;
            Transform.Rotation = rotation;
            Transform.Position = position - Vector3.Transform(centerOfMass, rotation);
            syncedVersion = Transform.Version;
        }
    }

    static Vector3 AngularVelocity(Quaternion from, Quaternion to)
    {
        var delta = Quaternion.Normalize(to * Quaternion.Inverse(from));
        if (delta.W < 0f) delta = Quaternion.Negate(delta);
        var axis = new Vector3(delta.X, delta.Y, delta.Z);
        var sine = axis.Length();
        if (sine < 1e-6f) return 2f * axis;
        return axis / sine * (2f * MathF.Atan2(sine, delta.W));
    }

    static Vector3 AbsoluteScale(Transform t) => Vector3.Abs(t.LossyScale);

    static bool SameScale(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < 1e-10f;

    static bool Near(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < Tolerance * Tolerance;

    static bool Near(Quaternion a, Quaternion b) => Close(a, b) || Close(a, Quaternion.Negate(b));

    static bool Close(Quaternion a, Quaternion b) =>
        MathF.Abs(a.X - b.X) < Tolerance && MathF.Abs(a.Y - b.Y) < Tolerance &&
        MathF.Abs(a.Z - b.Z) < Tolerance && MathF.Abs(a.W - b.W) < Tolerance;
}
