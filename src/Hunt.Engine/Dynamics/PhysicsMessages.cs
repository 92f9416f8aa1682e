using System.Buffers;
using Hunt.Engine.Platform;
using Hunt.Engine.Scenes;

namespace Hunt.Engine.Dynamics;

/// <summary>
/// Hands collision and trigger notifications to the behaviours of an object and, when the collider sits on a child
/// of a rigid body, of the collider's object too. Disabled behaviours hear them as well, so that a behaviour can
/// switch itself on in response; inactive and destroyed objects do not.
/// </summary>
internal static class PhysicsMessages
{
    public static void Send(GameObject body, GameObject? collider, in Collision collision, bool entering) =>
        Send(body, collider, entering ? PhysicsMessage.CollisionEnter : PhysicsMessage.CollisionExit, collision, null);

    public static void Send(GameObject body, GameObject? collider, Collider other, bool entering) =>
        Send(body, collider, entering ? PhysicsMessage.TriggerEnter : PhysicsMessage.TriggerExit, default, other);

    /// <summary>A collision message carries <paramref name="collision"/>, a trigger message <paramref name="other"/>.</summary>
    static void Send(GameObject body, GameObject? collider, PhysicsMessage message, in Collision collision, Collider? other)
    {
        SendTo(body, message, collision, other);
        if (collider is not null && collider != body) SendTo(collider, message, collision, other);
    }

    static void SendTo(GameObject target, PhysicsMessage message, in Collision collision, Collider? other)
    {
        if (target.IsDestroyed || !target.ActiveInHierarchy) return;
        // A behaviour may add or remove components as it hears the message: the others are those of the moment it came.
        var components = target.Components;
        var count = components.Count;
        var heard = ArrayPool<Component>.Shared.Rent(count);
        for (var i = 0; i < count; i++) heard[i] = components[i];
        try
        {
            for (var i = 0; i < count; i++)
                if (heard[i] is Behaviour { Awoken: true, IsDestroyed: false } behaviour) Deliver(target, behaviour, message, collision, other);
        }
        finally
        {
            ArrayPool<Component>.Shared.Return(heard, clearArray: true);
        }
    }

    static void Deliver(GameObject target, Behaviour behaviour, PhysicsMessage message, in Collision collision, Collider? other)
    {
        try
        {
            switch (message)
            {
                case PhysicsMessage.CollisionEnter:
                    behaviour.OnCollisionEnter(collision);
                    break;
                case PhysicsMessage.CollisionExit:
                    behaviour.OnCollisionExit(collision);
                    break;
                case PhysicsMessage.TriggerEnter:
                    behaviour.OnTriggerEnter(other!);
                    break;
                case PhysicsMessage.TriggerExit:
                    behaviour.OnTriggerExit(other!);
                    break;
            }
        }
        catch (Exception e)
        {
            Log.Exception($"'{target.Name}' ({behaviour.GetType().Name}.{Step(message)})", e);
        }
    }

    static string Step(PhysicsMessage message) => message switch
    {
        PhysicsMessage.CollisionEnter => nameof(Behaviour.OnCollisionEnter),
        PhysicsMessage.CollisionExit => nameof(Behaviour.OnCollisionExit),
        PhysicsMessage.TriggerEnter => nameof(Behaviour.OnTriggerEnter),
        _ => nameof(Behaviour.OnTriggerExit),
    };
}
