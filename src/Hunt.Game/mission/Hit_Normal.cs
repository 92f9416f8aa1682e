using Hunt.Engine.Dynamics;
using Hunt.Engine.Scenes;

namespace Hunt.Game;

/// <summary>A zone that only makes the hit sound and counts nothing.</summary>
public class Hit_Normal : AS_BulletHiter
{
    public override void OnHit(RaycastHit hit, Behaviour? bullet)
    {
        AddAudio(hit.Point);
        base.OnHit(hit, bullet);
    }
}
