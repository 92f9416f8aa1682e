using System.Numerics;
using Hunt.Engine.Scenes;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using JitterWorld = Jitter2.World;

namespace Hunt.Engine.Dynamics;

/// <summary>
/// The bridge to Jitter2: keeps a Jitter body for every rigid body and every lone collider, steps the simulation
/// on each physics step (in pieces of at most 1/60 s, as Jitter wants), moves the objects of dynamic bodies, and
/// delivers collision and trigger notifications after the step. Queries see the scene as it is right now: moved
/// objects are brought up to date before every ray cast.
/// </summary>
public sealed class PhysicsWorld : EngineSystem
{
    /// <summary>Longest piece of time handed to Jitter in one go.</summary>
    public const float MaxSubstep = 1f / 60f;

    readonly JitterWorld jitter = new();
    readonly List<PhysicsBody> bodies = new();
    readonly List<Collider> colliders = new();
    readonly List<TerrainCollider> terrains = new();
    List<Collider> pendingAttach = new();
    List<Collider> attaching = new();
    readonly Dictionary<ulong, Collider> shapeOwners = new();
    readonly List<PhysicsBody> retiredBodies = new();
    readonly Stack<PhysicsBody> spareBodies = new();
    readonly ContactTracker contacts;
    readonly TriggerTracker triggers;
    readonly TerrainPatches terrainPatches;
    int syncedTransforms = -1;
    bool structureDirty;
    int nextId;
    int shapeGenerations;

    public PhysicsWorld()
    {
        jitter.Gravity = Physics.Gravity;
        // Jitter's pair table hashes with a seed that changes from process to process, so in its regular mode the
        // order in which contacts are solved did too, and a seeded hunt did not always play the same twice.
        jitter.SolveMode = SolveMode.Deterministic;
        jitter.BroadPhaseFilter = new TriggerPairFilter(this);
        Rays = new RayQuery(this);
        Sweeps = new SweepQuery(this);
        contacts = new ContactTracker(this);
        triggers = new TriggerTracker(this);
        terrainPatches = new TerrainPatches(this);
        PairTableFit.Fit(jitter.DynamicTree);
    }

    internal RayQuery Rays { get; }

    internal SweepQuery Sweeps { get; }

    internal DynamicTree Tree => jitter.DynamicTree;

    // The lists themselves rather than read-only views: the queries and trackers walk them on every ray and step,
    // and a foreach over an interface boxes its enumerator each time. Only this class changes them.
    internal List<PhysicsBody> Bodies => bodies;

    internal List<Collider> Colliders => colliders;

    internal List<TerrainCollider> Terrains => terrains;

    /// <summary>Room for the shapes of one body while it is rebuilt, shared by all bodies of this world.</summary>
    internal List<RigidBodyShape?> ShapeScratch { get; } = new();

    // ---- registration ----

    internal void Add(Collider collider)
    {
        if (collider.Registered) return;
        collider.Registered = true;
        if (collider.Id == 0) collider.Id = ++nextId;
        colliders.Add(collider);
        if (collider is TerrainCollider terrain) terrains.Add(terrain);
        pendingAttach.Add(collider);
        structureDirty = true;
    }

    internal void Remove(Collider collider)
    {
        if (!collider.Registered) return;
        collider.Registered = false;
        colliders.Remove(collider);
        if (collider is TerrainCollider terrain) terrains.Remove(terrain);
        pendingAttach.Remove(collider);
        if (collider.Body is { } body)
        {
            body.Detach(collider);
            if (body.Owner is null) DestroyBody(body);
        }
        structureDirty = true;
    }

    internal void Add(Rigidbody rigidbody)
    {
        if (rigidbody.Body is not null) return;
        var body = jitter.CreateRigidBody();
        rigidbody.Configure(body);
        rigidbody.Body = NewBody(body, rigidbody, rigidbody.Transform);
        AttachLater(rigidbody.GameObject);
        structureDirty = true;
    }

    /// <summary>Queues the registered colliders of an object and all below it, in the order they sit there.</summary>
    void AttachLater(GameObject go)
    {
        var components = go.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Collider { IsDestroyed: false, Registered: true } collider) pendingAttach.Add(collider);
        var t = go.Transform;
        for (var i = 0; i < t.ChildCount; i++) AttachLater(t.GetChild(i).GameObject);
    }

    internal void Remove(Rigidbody rigidbody)
    {
        if (rigidbody.Body is not { } body) return;
        while (body.Colliders.Count > 0)
        {
            var collider = body.Colliders[0];
            body.Detach(collider);
            pendingAttach.Add(collider);
        }
        rigidbody.Body = null;
        DestroyBody(body);
        structureDirty = true;
    }

    PhysicsBody NewBody(RigidBody body, Rigidbody? owner, Transform followed)
    {
        if (!spareBodies.TryPop(out var fresh)) fresh = new PhysicsBody(this);
        fresh.Use(body, owner, followed, ++nextId);
        bodies.Add(fresh);
        return fresh;
    }

    void DestroyBody(PhysicsBody body)
    {
        foreach (var shape in body.Body.Shapes) ForgetShape(shape);
        body.Removed = true;
        bodies.Remove(body);
        jitter.Remove(body.Body);
        retiredBodies.Add(body);
    }

    /// <summary>
    /// Bodies that left before this step's contacts were read become spares: the trackers have let go of them by
    /// then. One that leaves later, while the step's news is told, waits for the next step.
    /// </summary>
    void SpareRetiredBodies()
    {
        foreach (var body in retiredBodies)
        {
            body.Release();
            spareBodies.Push(body);
        }
        retiredBodies.Clear();
    }

    void ResolveAttachments()
    {
        (pendingAttach, attaching) = (attaching, pendingAttach);
        try
        {
            foreach (var collider in attaching)
            {
                if (!collider.Registered) continue;
                var owner = FindOwner(collider);
                if (collider.Body is { } current)
                {
                    if (current.Owner == owner) continue;
                    current.Detach(collider);
                    if (current.Owner is null) DestroyBody(current);
                }
                (owner?.Body ?? CreateLoneBody(collider)).Attach(collider);
            }
        }
        finally
        {
            attaching.Clear();
        }
    }

    static Rigidbody? FindOwner(Collider collider)
    {
        for (var t = collider.Transform; t is not null; t = t.Parent)
            if (t.GameObject.GetComponent<Rigidbody>() is { Body: not null } rigidbody) return rigidbody;
        return null;
    }

    PhysicsBody CreateLoneBody(Collider collider)
    {
        var body = jitter.CreateRigidBody();
        body.MotionType = collider.AlwaysKinematic ? MotionType.Kinematic : MotionType.Static;
        return NewBody(body, null, collider.Transform);
    }

    internal int NextShapeGeneration() => ++shapeGenerations;

    /// <summary>Something changed that no transform version shows (a collider's size or kind).</summary>
    internal void Invalidate() => structureDirty = true;

    // ---- shapes ----

    internal void RememberShape(RigidBodyShape shape, Collider collider) => shapeOwners[shape.ShapeId] = collider;

    internal void ForgetShape(RigidBodyShape shape) => shapeOwners.Remove(shape.ShapeId);

    internal bool TryGetCollider(IDynamicTreeProxy proxy, out Collider collider)
    {
        if (proxy is RigidBodyShape shape && shapeOwners.TryGetValue(shape.ShapeId, out collider!)) return true;
        collider = null!;
        return false;
    }

    internal Collider? ColliderOf(ulong shapeId) => shapeOwners.GetValueOrDefault(shapeId);

    internal void RefreshProxy(RigidBodyShape shape) => jitter.DynamicTree.Update(shape);

    // ---- following the scene ----

    /// <summary>Brings every body up to date with the scene, unless nothing has moved or changed since last time.</summary>
    internal void Sync() => Sync(beforeStep: false);

    void Sync(bool beforeStep)
    {
        if (!structureDirty && syncedTransforms == Transform.AnyVersion) return;
        structureDirty = false;
        for (var pass = 0; pass < 2; pass++)
        {
            ResolveAttachments();
            for (var i = 0; i < bodies.Count; i++)
            {
                if (bodies[i].Sync(beforeStep)) continue;
                pendingAttach.AddRange(bodies[i].Colliders);
            }
            if (pendingAttach.Count == 0) break;
        }
        structureDirty = pendingAttach.Count > 0;
        syncedTransforms = Transform.AnyVersion;
    }

    protected internal override void FixedStep(float step)
    {
        if (!float.IsFinite(step) || step <= 0f) return;
        Sync(beforeStep: true);
        var pieces = Math.Max(1, (int)MathF.Ceiling(step / MaxSubstep - 1e-3f));
        var piece = step / pieces;
        foreach (var body in bodies) body.BeginStep(step, piece);
        terrainPatches.Update(step);
        for (var i = 0; i < pieces; i++) jitter.Step(piece, multiThread: false);
        PairTableFit.Fit(jitter.DynamicTree);
        foreach (var body in bodies) body.EndStep();
        contacts.Update();
        triggers.Update();
        SpareRetiredBodies();
        contacts.Deliver();
        triggers.Deliver();
    }

    /// <summary>World height and normal of the highest terrain surface under a point, if any terrain lies under it.</summary>
    internal bool TerrainSurface(Vector3 point, out float height, out Vector3 normal)
    {
        height = float.NegativeInfinity;
        normal = Vector3.UnitY;
        var found = false;
        foreach (var terrain in terrains)
        {
            if (!terrain.Surface(point, out var h, out var n) || h <= height) continue;
            height = h;
            normal = n;
            found = true;
        }
        return found;
    }

    protected internal override void SceneLoaded(Scene scene)
    {
        Sync();
        terrainPatches.Prepare();
    }

    protected internal override void Shutdown() => jitter.Dispose();

    /// <summary>Triggers overlap but never push: their pairs never reach Jitter's contact solver.</summary>
    sealed class TriggerPairFilter(PhysicsWorld physics) : IBroadPhaseFilter
    {
        public bool Filter(IDynamicTreeProxy a, IDynamicTreeProxy b) =>
            !(physics.TryGetCollider(a, out var first) && first.IsTrigger) &&
            !(physics.TryGetCollider(b, out var second) && second.IsTrigger);
    }
}
