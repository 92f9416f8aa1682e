using Hunt.Engine.Scenes;

namespace Hunt.Engine.Physics;

/// <summary>Base of the colliders. The physics layer fills this in.</summary>
public abstract class Collider : Behaviour
{
    public bool IsTrigger { get; set; }
}
