using Hunt.Engine.Scenes;

namespace Hunt.Game;

/// <summary>Waits beside the animal for the last stretch of the flight and slows almost to a stop at impact.</summary>
public class AP_HitSlowPreset : AS_ActionPreset
{
    /// <summary>The camera already waits beside the animal for this shot.</summary>
    public bool locked;

    public override void Shoot(GameObject bullet)
    {
        if (ActionCam) locked = false;
        base.Shoot(bullet);
    }

    public override void FirstDetected(GameObject target, GameObject bullet, AS_BulletHiter zone)
    {
        if (ActionCam && !ActionCam!.InAction) ActionCam.ObjectTarget = target;
        base.FirstDetected(target, bullet, zone);
    }

    public override void TargetDetected(GameObject target, GameObject bullet, AS_BulletHiter zone)
    {
        if (ActionCam && !ActionCam!.InAction)
        {
            ActionCam.ObjectTarget = target;
            FromAnimalSide(target, zone, bullet);
            locked = true;
            ActionCam.ActionBullet(1f);
            ActionCam.Slowmotion(0.1f, 0.05f);
        }
        base.TargetDetected(target, bullet, zone);
    }

    public override void TargetHited(GameObject target, GameObject bullet, AS_BulletHiter zone)
    {
        if (ActionCam)
        {
            ActionCam!.ObjectTarget = target;
            if (ActionCam.InAction)
            {
                if (!locked) FromAnimalSide(target, zone, bullet);
            }
            else
            {
                FromBulletSide(target, bullet, target);
            }
            ActionCam.ActionBullet(1.2f);
            ActionCam.Slowmotion(0.01f, 0.034f);
        }
        base.TargetHited(target, bullet, zone);
    }
}
