using Hunt.Engine.Scenes;

namespace Hunt.Game;

/// <summary>Scenery that swallows stray bullet objects.</summary>
public class Bulletdestroy : Behaviour
{
    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.GameObject.CompareTag(Tags.Bullet)) Destroy(collision.GameObject);
    }
}
