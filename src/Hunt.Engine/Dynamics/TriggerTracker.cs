using Hunt.Engine.Scenes;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;

namespace Hunt.Engine.Dynamics;

/// <summary>
/// Finds which colliders overlap each trigger after a step and reports the pairs that began or ended. At least one
/// of the two must move (a rigid body, or a collider that the game moves): static scenery never fires a trigger.
/// Terrain never takes part.
/// </summary>
internal sealed class TriggerTracker(PhysicsWorld physics)
{
    readonly record struct Overlap(Collider Trigger, Collider Other);

    readonly record struct Change(Overlap Overlap, bool Entering);

    readonly PairLedger<Overlap> pairs = new();
    readonly List<IDynamicTreeProxy> candidates = new();
    List<Change> found = new();
    List<Change> sending = new();

    /// <summary>Lists the overlaps that began or ended in the step just taken, for <see cref="Deliver"/>.</summary>
    public void Update()
    {
        var current = pairs.Current;
        foreach (var trigger in physics.Colliders)
        {
            if (!trigger.IsTrigger || trigger.Shape is not { } shape || trigger.Body is not { } body) continue;
            candidates.Clear();
            var box = shape.WorldBoundingBox;
            physics.Tree.Query(candidates, in box);
            foreach (var proxy in candidates)
            {
                if (!physics.TryGetCollider(proxy, out var other) || other == trigger || other is TerrainCollider) continue;
                if (other.Body is not { } otherBody || otherBody == body || (body.IsStatic && otherBody.IsStatic)) continue;
                var key = other.IsTrigger && other.Id < trigger.Id ? (other.Id, trigger.Id) : (trigger.Id, other.Id);
                if (current.ContainsKey(key) || !Touching(body, shape, otherBody, other.Shape!)) continue;
                current[key] = new Overlap(trigger, other);
            }
        }

        foreach (var key in pairs.Ended())
        {
            var overlap = pairs.Previous[key];
            if (overlap.Trigger.Registered && overlap.Other.Registered) found.Add(new Change(overlap, Entering: false));
        }
        foreach (var key in pairs.Began()) found.Add(new Change(current[key], Entering: true));
        pairs.Advance();
    }

    /// <summary>Tells the behaviours of what <see cref="Update"/> found, ends before beginnings.</summary>
    public void Deliver()
    {
        (found, sending) = (sending, found);
        try
        {
            foreach (var change in sending) Notify(change.Overlap, change.Entering);
        }
        finally
        {
            // Whatever happens, a change is told once: never again at the next step.
            sending.Clear();
        }
    }

    static bool Touching(PhysicsBody a, RigidBodyShape shapeA, PhysicsBody b, RigidBodyShape shapeB)
    {
        var orientationA = a.Body.Orientation;
        var orientationB = b.Body.Orientation;
        var positionA = a.Body.Position;
        var positionB = b.Body.Position;
        return NarrowPhase.Overlap(in shapeA, in shapeB, in orientationA, in orientationB, in positionA, in positionB);
    }

    static void Notify(Overlap overlap, bool entering)
    {
        var (trigger, other) = (overlap.Trigger, overlap.Other);
        PhysicsMessages.Send(trigger.Body?.GameObject ?? trigger.GameObject, trigger.GameObject, other, entering);
        PhysicsMessages.Send(other.Body?.GameObject ?? other.GameObject, other.GameObject, trigger, entering);
    }
}
