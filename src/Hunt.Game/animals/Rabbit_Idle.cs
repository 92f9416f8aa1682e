using Hunt.Engine.Audio;
using Hunt.Engine.Scenes;
using Anim = Hunt.Engine.Animation.Animation;

namespace Hunt.Game;

/// <summary>
/// A rabbit sitting where it was put until a body hit names the behaviour's own object; its model carries the
/// clips and the collider.
/// </summary>
public class Rabbit_Idle : Behaviour
{
    const float IdleFade = 0.1f;

    public GameObject? Myself;
    public string objname = "";
    public bool animstatus = true;
    public bool death;
    public AudioClip? deathsound;

    protected override void Start()
    {
        animstatus = true;
        death = false;
        objname = Name;
    }

    protected override void Update()
    {
        if (Myself is null || GUI_Controller.gameover || death) return;
        if (objname == Hit_Body.name && animstatus)
        {
            IdleDeath.Die(this, Myself, deathsound);
            animstatus = false;
            death = true;
            return;
        }
        Myself.GetComponent<Anim>()?.CrossFade(IdleDeath.IdleClip, IdleFade);
    }
}
