using Hunt.Engine.Dynamics;
using Hunt.Engine.Scenes;

namespace Hunt.Game;

/// <summary>Head hit zone: the stag controllers read its flag and name to count head shots.</summary>
public partial class Hit_Head : AS_BulletHiter
{
    public bool headshoot;
    public string headname = "";

    protected override void Start()
    {
        headshoot = false;
        hithead = false;
        headtext = false;
    }

    public override void OnHit(RaycastHit hit, Behaviour? bullet)
    {
        headshoot = true;
        headname = hit.Collider.GameObject.Name;
        AddAudio(hit.Point);
        base.OnHit(hit, bullet);
    }
}
