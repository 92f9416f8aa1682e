/*
 * Replaces the camera work of a preset with a log: each override appends one short line to a
 * shared list in call order, with the target's name where there is one, so a test can compare a
 * bullet's whole course with an expected list.
 */
using Hunt.Engine.Scenes;

namespace Hunt.Game.Tests.rifle;

/// <summary>A preset that only writes down the bullet's reports, leaving the cameras alone.</summary>
internal sealed class RecordingPreset : AS_ActionPreset
{
    public List<string> Events = [];

    public override void Shoot(GameObject bullet) => Events.Add("shoot");

    public override void FirstDetected(GameObject target, GameObject bullet, AS_BulletHiter zone) => Events.Add($"first {target.Name}");

    public override void TargetDetected(GameObject target, GameObject bullet, AS_BulletHiter zone) => Events.Add($"detected {target.Name}");

    public override void TargetHited(GameObject target, GameObject bullet, AS_BulletHiter zone) => Events.Add($"struck {target.Name}");

    public override void OnBulletDestroy() => Events.Add("end");
}
