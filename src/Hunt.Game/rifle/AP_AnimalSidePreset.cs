using Hunt.Engine.Scenes;

namespace Hunt.Game;

/// <summary>
/// A preset that waits beside the animal once it is close ahead and watches the bullet come in. The presets of this
/// kind differ only in their timings, each an action length, a time-scale target and a slow-motion length, and in
/// what tells them at impact that the camera is already beside the animal.
/// </summary>
public abstract class AP_AnimalSidePreset : AS_ActionPreset
{
    /// <summary>The camera already waits beside the animal for this shot.</summary>
    public bool locked;

    /// <summary>When the animal is close ahead and no action runs yet.</summary>
    protected abstract (float Duration, float TimeScale, float SlowDuration) Approach { get; }

    /// <summary>At impact, when the camera is beside the animal already.</summary>
    protected abstract (float Duration, float TimeScale, float SlowDuration) AnimalSideHit { get; }

    /// <summary>At impact, when it is not: the camera cuts to the bullet's side.</summary>
    protected abstract (float Duration, float TimeScale, float SlowDuration) BulletSideHit { get; }

    /// <summary>Whether the camera is beside the animal already when the bullet strikes.</summary>
    protected abstract bool BesideAtHit(AS_ActionCamera camera);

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
            Play(Approach);
        }
        base.TargetDetected(target, bullet, zone);
    }

    public override void TargetHited(GameObject target, GameObject bullet, AS_BulletHiter zone)
    {
        if (ActionCam)
        {
            ActionCam!.ObjectTarget = target;
            if (BesideAtHit(ActionCam))
            {
                if (!locked) FromAnimalSide(target, zone, bullet);
                Play(AnimalSideHit);
            }
            else
            {
                FromBulletSide(target, bullet, target);
                Play(BulletSideHit);
            }
        }
        base.TargetHited(target, bullet, zone);
    }

    void Play((float Duration, float TimeScale, float SlowDuration) timing)
    {
        ActionCam!.ActionBullet(timing.Duration);
        ActionCam.Slowmotion(timing.TimeScale, timing.SlowDuration);
    }
}
