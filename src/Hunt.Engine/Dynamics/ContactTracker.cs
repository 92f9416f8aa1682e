using System.Numerics;
using Hunt.Engine.Scenes;
using Jitter2.Dynamics;

namespace Hunt.Engine.Dynamics;

/// <summary>
/// Turns Jitter's contacts into one collision-enter and one collision-exit per pair of bodies. Jitter keeps one
/// arbiter per pair of shapes (a box on terrain touches several triangles), so after each step the tracker lists
/// the body pairs that have at least one arbiter and compares with the step before. Reading the arbiters rather
/// than counting Jitter's begin/end events also copes with shapes that leave without an end event.
/// </summary>
internal sealed class ContactTracker(PhysicsWorld physics)
{
    readonly record struct Touch(
        PhysicsBody A, PhysicsBody B, Collider? ColliderA, Collider? ColliderB, Vector3 Point, Vector3 NormalAToB, ulong Key1, ulong Key2);

    /// <summary>A change of touch found after a step, with the velocities the bodies had going into it.</summary>
    readonly record struct Change(Touch Touch, Vector3 VelocityA, Vector3 VelocityB, bool Entering);

    readonly PairLedger<Touch> pairs = new();
    List<Change> found = new();
    List<Change> sending = new();

    /// <summary>Lists the pairs that began or stopped touching in the step just taken, for <see cref="Deliver"/>.</summary>
    public void Update()
    {
        var current = pairs.Current;
        foreach (var body in physics.Bodies)
        {
            if (body.IsStatic) continue;
            foreach (var arbiter in body.Body.Contacts)
            {
                var otherBody = arbiter.Body1 == body.Body ? arbiter.Body2 : arbiter.Body1;
                if (otherBody.Tag is not PhysicsBody other) continue;
                var key = body.Id < other.Id ? (body.Id, other.Id) : (other.Id, body.Id);
                var touch = Describe(body.Id < other.Id ? body : other, arbiter);
                if (current.TryGetValue(key, out var seen) && (seen.Key1, seen.Key2).CompareTo((touch.Key1, touch.Key2)) <= 0) continue;
                current[key] = touch;
            }
        }

        foreach (var key in pairs.Ended())
        {
            var touch = pairs.Previous[key];
            if (touch.A.Removed || touch.B.Removed) continue;
            found.Add(new Change(touch, Vector3.Zero, Vector3.Zero, Entering: false));
        }
        foreach (var key in pairs.Began())
        {
            var touch = current[key];
            found.Add(new Change(touch, touch.A.VelocityBeforeStep, touch.B.VelocityBeforeStep, Entering: true));
        }
        pairs.Advance();
    }

    /// <summary>Tells the behaviours of what <see cref="Update"/> found, exits before enters.</summary>
    public void Deliver()
    {
        (found, sending) = (sending, found);
        try
        {
            foreach (var change in sending)
            {
                if (change.Entering) Enter(change.Touch, change.VelocityA, change.VelocityB);
                else Exit(change.Touch);
            }
        }
        finally
        {
            // Whatever happens, a change is told once: never again at the next step.
            sending.Clear();
        }
    }

    Touch Describe(PhysicsBody a, Arbiter arbiter)
    {
        ref var data = ref arbiter.Handle.Data;
        var first = physics.ColliderOf(data.Key.Key1);
        var second = physics.ColliderOf(data.Key.Key2);
        var onBody1 = first?.Body?.Body == arbiter.Body1 ? first : second;
        var onBody2 = onBody1 == first ? second : first;
        ref var contact = ref data.Contact0;
        if ((data.UsageMask & ContactData.MaskContact0) == 0)
        {
            if ((data.UsageMask & ContactData.MaskContact1) != 0) contact = ref data.Contact1;
            else if ((data.UsageMask & ContactData.MaskContact2) != 0) contact = ref data.Contact2;
            else contact = ref data.Contact3;
        }
        Vector3 point = arbiter.Body1.Position + contact.RelativePosition1;
        Vector3 normal = contact.Normal;
        var aIsBody1 = a.Body == arbiter.Body1;
        var b = (PhysicsBody)(aIsBody1 ? arbiter.Body2 : arbiter.Body1).Tag!;
        return aIsBody1
            ? new Touch(a, b, onBody1, onBody2, point, normal, data.Key.Key1, data.Key.Key2)
            : new Touch(a, b, onBody2, onBody1, point, -normal, data.Key.Key1, data.Key.Key2);
    }

    static void Enter(Touch touch, Vector3 velocityA, Vector3 velocityB)
    {
        var toA = new Collision(Other(touch.B, touch.ColliderB), touch.ColliderB, touch.Point, -touch.NormalAToB, velocityB - velocityA);
        var toB = new Collision(Other(touch.A, touch.ColliderA), touch.ColliderA, touch.Point, touch.NormalAToB, velocityA - velocityB);
        PhysicsMessages.Send(touch.A.GameObject, touch.ColliderA?.GameObject, toA, entering: true);
        PhysicsMessages.Send(touch.B.GameObject, touch.ColliderB?.GameObject, toB, entering: true);
    }

    static void Exit(Touch touch)
    {
        var toA = new Collision(Other(touch.B, touch.ColliderB), touch.ColliderB, Vector3.Zero, Vector3.Zero, Vector3.Zero);
        var toB = new Collision(Other(touch.A, touch.ColliderA), touch.ColliderA, Vector3.Zero, Vector3.Zero, Vector3.Zero);
        PhysicsMessages.Send(touch.A.GameObject, touch.ColliderA?.GameObject, toA, entering: false);
        PhysicsMessages.Send(touch.B.GameObject, touch.ColliderB?.GameObject, toB, entering: false);
    }

    static GameObject Other(PhysicsBody body, Collider? collider) => collider?.GameObject ?? body.GameObject;
}
