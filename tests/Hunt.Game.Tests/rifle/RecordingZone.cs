using Hunt.Engine.Dynamics;
using Hunt.Engine.Scenes;
using Hunt.Engine.Timing;

namespace Hunt.Game.Tests.rifle;

/// <summary>A hit zone that writes "hit Name@frame" for every bullet that reaches it.</summary>
internal sealed class RecordingZone : AS_BulletHiter
{
    public List<string> Events = [];
    public Behaviour? LastBullet;

    public override void OnHit(RaycastHit hit, Behaviour? bullet)
    {
        LastBullet = bullet;
        Events.Add($"hit {Name}@{Time.FrameCount}");
    }
}
