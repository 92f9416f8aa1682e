using Hunt.Engine.Scenes;

namespace Hunt.Game;

/// <summary>Scenery that catches bullet objects and notes that one arrived.</summary>
public partial class BulletHit : Behaviour
{
    protected override void Start() => hitbullet = false;

    protected override void OnCollisionEnter(Collision collision)
    {
        if (!collision.GameObject.CompareTag(Tags.Bullet)) return;
        hitbullet = true;
        Destroy(collision.GameObject);
    }
}
