/*
 * Records physics callbacks as text in the order they arrive, so that a test can attach it to an
 * object, run frames and compare the list. Each entry names the other object; entered collisions
 * are also kept whole, for checks on point, normal and velocity.
 */
using Hunt.Engine.Dynamics;
using Hunt.Engine.Scenes;

namespace Hunt.Engine.Tests.Dynamics;

/// <summary>Notes every collision and trigger notification its object receives.</summary>
internal sealed class ContactLog : Behaviour
{
    public readonly List<string> Entries = new();
    public readonly List<Collision> Collisions = new();

    protected internal override void OnCollisionEnter(Collision collision)
    {
        Entries.Add("enter " + collision.GameObject.Name);
        Collisions.Add(collision);
    }

    protected internal override void OnCollisionExit(Collision collision) => Entries.Add("exit " + collision.GameObject.Name);

    protected internal override void OnTriggerEnter(Collider other) => Entries.Add("trigger enter " + other.GameObject.Name);

    protected internal override void OnTriggerExit(Collider other) => Entries.Add("trigger exit " + other.GameObject.Name);
}
