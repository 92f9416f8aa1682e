using Hunt.Engine.Audio;
using Hunt.Engine.Scenes;
using Anim = Hunt.Engine.Animation.Animation;

namespace Hunt.Game;

/// <summary>A boar rooting in place on its own object until a body hit names it, then dies as one kill.</summary>
public class BoarController_Idle : Behaviour
{
    public Transform? myTransform;
    public string transformname = "";
    public bool death;
    public bool animstate = true;
    public AudioClip? deathsound;

    Anim? animation;

    protected override void Start()
    {
        death = false;
        animstate = true;
        myTransform = Transform;
        transformname = Name;
        animation = GetComponent<Anim>();
    }

    protected override void Update()
    {
        if (myTransform is null) return;
        IdleDeath.SnapToGround(myTransform);
        if (GUI_Controller.gameover || death) return;
        if (transformname != Hit_Body.name)
        {
            animation?.Play(IdleDeath.IdleClip);
            return;
        }
        if (!animstate) return;
        IdleDeath.Die(this, myTransform.GameObject, deathsound);
        animstate = false;
        death = true;
    }
}
