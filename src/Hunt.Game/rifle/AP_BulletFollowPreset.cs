/*
 * Drives the action camera through one shot, from first detection to impact. FirstDetected
 * attaches the camera to the bullet and sets locked; TargetDetected and TargetHited keep that ride
 * only while locked is set and ObjectFollowing still exists, and otherwise place the camera beside
 * the animal or the bullet. Every step ends in the base method, camera or not.
 */
using Hunt.Engine.Scenes;

namespace Hunt.Game;

/// <summary>Rides with the bullet from the shot, tightens the follow near the animal and slows right down at impact.</summary>
public class AP_BulletFollowPreset : AS_ActionPreset
{
    /// <summary>The camera has been set up to ride with this shot's bullet.</summary>
    public bool locked;

    public override void Shoot(GameObject bullet)
    {
        if (ActionCam) locked = false;
        base.Shoot(bullet);
    }

    public override void FirstDetected(GameObject target, GameObject bullet, AS_BulletHiter zone)
    {
        // A running action keeps its camera: the whole set-up is skipped and locked stays as it
        // was.
        if (ActionCam && !ActionCam!.InAction)
        {
            locked = false;
            ActionCam.ObjectTarget = bullet;
            ActionCam.ObjectFollowing = bullet;
            // Right and Up are perpendicular unit vectors, so this diagonal offset is about 2.83
            // long.
            ActionCam.PositionOffset = 2f * (bullet.Transform.Right + bullet.Transform.Up);
            // Turned before it is moved, since from the bullet's own position there would be no
            // direction to look in.
            ActionCam.Transform.LookAt(bullet.Transform.Position);
            ActionCam.Transform.Position = bullet.Transform.Position;
            ActionCam.FollowingReduceMult = 30f;
            ActionCam.FollowingMult = 20f;
            locked = true;
            ActionCam.ActionBullet(1f);
            ActionCam.Slowmotion(0.3f, 0.5f);
        }
        base.FirstDetected(target, bullet, zone);
    }

    public override void TargetDetected(GameObject target, GameObject bullet, AS_BulletHiter zone)
    {
        if (ActionCam)
        {
            ActionCam!.ObjectTarget = target;
            // Both are tested because locked can outlast the followed object.
            if (locked && ActionCam.ObjectFollowing)
            {
                ActionCam.FollowingReduceMult = 80f;
                ActionCam.FollowingMult = 100f;
                ActionCam.ActionBullet(2f);
                ActionCam.Slowmotion(0.3f, 0.2f);
            }
            else
            {
                FromAnimalSide(target, zone, bullet);
                ActionCam.ActionBullet(2f);
                ActionCam.Slowmotion(0.1f, 0.05f);
            }
        }
        base.TargetDetected(target, bullet, zone);
    }

    public override void TargetHited(GameObject target, GameObject bullet, AS_BulletHiter zone)
    {
        if (ActionCam)
        {
            ActionCam!.ObjectTarget = target;
            if (locked && ActionCam.ObjectFollowing)
            {
                ActionCam.ActionBullet(0.2f);
                ActionCam.Slowmotion(0.1f, 0.2f);
            }
            else
            {
                FromBulletSide(target, bullet, target);
                ActionCam.ActionBullet(1.2f);
                ActionCam.Slowmotion(0.01f, 0.034f);
            }
            // Cleared only after the test above; locked stays set, so this is what sends a further
            // hit of the same shot to the bullet-side cut.
            ActionCam.ObjectFollowing = null;
        }
        base.TargetHited(target, bullet, zone);
    }
}
