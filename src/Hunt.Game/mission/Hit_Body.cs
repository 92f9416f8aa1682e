using Hunt.Engine.Dynamics;
using Hunt.Engine.Scenes;

namespace Hunt.Game;

/// <summary>Body hit zone: records the struck object's name in the hit registry for every animal to compare with.</summary>
public partial class Hit_Body : AS_BulletHiter
{
    public bool bodyshoot;
    public string bodyname = "";

    protected override void Start()
    {
        bodyshoot = false;
        bodyname = "";
        name = "";
        bodytext = false;
        hitbody = false;
    }

    public override void OnHit(RaycastHit hit, Behaviour? bullet)
    {
        hitbody = true;
        bodyshoot = true;
        name = hit.Collider.GameObject.Name;
        bodyname = name;
        AddAudio(hit.Point);
        base.OnHit(hit, bullet);
    }
}
