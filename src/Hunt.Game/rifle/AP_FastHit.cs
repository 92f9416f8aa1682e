using Hunt.Engine.Scenes;

namespace Hunt.Game;

/// <summary>Stays with the scope until the impact, then cuts to the animal for a second at the current speed.</summary>
public class AP_FastHit : AS_ActionPreset
{
    public override void FirstDetected(GameObject target, GameObject bullet, AS_BulletHiter zone)
    {
        if (ActionCam && !ActionCam!.InAction) ActionCam.ObjectTarget = target;
        base.FirstDetected(target, bullet, zone);
    }

    public override void TargetHited(GameObject target, GameObject bullet, AS_BulletHiter zone)
    {
        if (ActionCam)
        {
            ActionCam!.ObjectTarget = target;
            FromAnimalSide(target, zone, target);
            ActionCam.ActionBullet(1f);
        }
        base.TargetHited(target, bullet, zone);
    }
}
