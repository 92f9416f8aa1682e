using Hunt.Engine.Scenes;

namespace Hunt.Game;

/// <summary>Watches the bullet come in from beside the animal in a long slow motion, then plays the impact slowed.</summary>
public class AP_SlowHitPreset : AS_ActionPreset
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
            ActionCam.Slowmotion(0.1f, 1f);
        }
        base.TargetDetected(target, bullet, zone);
    }

    public override void TargetHited(GameObject target, GameObject bullet, AS_BulletHiter zone)
    {
        if (ActionCam)
        {
            ActionCam!.ObjectTarget = target;
            if (ActionCam.Detected)
            {
                if (!locked) FromAnimalSide(target, zone, bullet);
                ActionCam.ActionBullet(1f);
                ActionCam.Slowmotion(0.1f, 0.05f);
            }
            else
            {
                FromBulletSide(target, bullet, target);
                ActionCam.ActionBullet(1.5f);
                ActionCam.Slowmotion(0.01f, 0.05f);
            }
        }
        base.TargetHited(target, bullet, zone);
    }
}
