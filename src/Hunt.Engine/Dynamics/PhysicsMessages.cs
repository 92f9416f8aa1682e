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
    public static void Send(GameObject body, GameObject? collider, string step, Action<Behaviour> call)
    {
        SendTo(body, step, call);
        if (collider is not null && collider != body) SendTo(collider, step, call);
    }

    static void SendTo(GameObject target, string step, Action<Behaviour> call)
    {
        if (target.IsDestroyed || !target.ActiveInHierarchy) return;
        foreach (var component in target.Components.ToArray())
        {
            if (component is not Behaviour { Awoken: true, IsDestroyed: false } behaviour) continue;
            try
            {
                call(behaviour);
            }
            catch (Exception e)
            {
                Log.Exception($"'{target.Name}' ({behaviour.GetType().Name}.{step})", e);
            }
        }
    }
}
