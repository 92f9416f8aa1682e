using System.Numerics;
using Hunt.Engine.Scenes;

namespace Hunt.Game;

/// <summary>
/// Choreographs one shot for the action camera; the bullet reports its events to it. Every subclass ends its
/// own handling of an event with the base one, which records what was detected or struck.
/// </summary>
public class AS_ActionPreset : Behaviour
{
    public AS_ActionCamera? ActionCam;
    public float CameraRaylength = 40f;
    public float BulletRaylength = 20f;
    public float RunningRaylength = 40f;
    public float FirstRaylength = 2000f;

    protected override void Start() => Initialize();

    /// <summary>Finds the scene's action camera; a bullet calls this when it takes the preset.</summary>
    public void Initialize() => ActionCam = FindObjectOfType<AS_ActionCamera>();

    public virtual void Shoot(GameObject bullet)
    {
    }

    public virtual void FirstDetected(GameObject target, GameObject bullet, AS_BulletHiter zone) => Detect(zone);

    public virtual void TargetDetected(GameObject target, GameObject bullet, AS_BulletHiter zone) => Detect(zone);

    public virtual void TargetHited(GameObject target, GameObject bullet, AS_BulletHiter zone)
    {
        if (!ActionCam) return;
        ActionCam!.HitTarget = true;
        ActionCam.ObjectTargetRoot = zone.RootObject;
    }

    /// <summary>A shot that was seen coming but struck nothing ends its cinematic at once.</summary>
    public virtual void OnBulletDestroy()
    {
        if (!ActionCam) return;
        if (!ActionCam!.HitTarget) ActionCam.timeScaleTarget = 1f;
        if (ActionCam.Detected && !ActionCam.HitTarget) ActionCam.ClearTarget();
    }

    void Detect(AS_BulletHiter zone)
    {
        if (!ActionCam) return;
        ActionCam!.Detected = true;
        ActionCam.ObjectTargetRoot = zone.RootObject;
    }

    /// <summary>Puts the camera in front of the animal, where the bullet is going to strike it.</summary>
    protected void FromAnimalSide(GameObject target, AS_BulletHiter zone, GameObject lookAt) =>
        Place(zone.PositionFocusOffset + target.Transform.Position + 5f * target.Transform.Forward, lookAt);

    /// <summary>Puts the camera beside the bullet, offset the way the animal faces.</summary>
    protected void FromBulletSide(GameObject target, GameObject bullet, GameObject lookAt) =>
        Place(bullet.Transform.Position + 5f * target.Transform.Forward, lookAt);

    void Place(Vector3 position, GameObject lookAt)
    {
        var camera = ActionCam!.Transform;
        camera.Position = AS_ActionCamera.AboveTerrain(position);
        camera.LookAt(lookAt.Transform.Position);
    }
}
