using Hunt.Engine.Audio;
using Hunt.Engine.Scenes;

namespace Hunt.Game;

/// <summary>
/// A wolf that stands on the ground until a body hit names its model, then dies as one kill. It leaves the
/// model to its default clip while alive.
/// </summary>
public class Wolf_Idle : Behaviour
{
    public Transform? myTransform;
    public string transformname = "";
    public bool death;
    public bool animstate = true;
    public AudioClip? deathsound;

    protected override void Start()
    {
        death = false;
        animstate = true;
        transformname = myTransform?.GameObject.Name ?? "";
    }

    protected override void Update()
    {
        // Without its model the wolf has nothing to stand or to be named by.
        if (myTransform is null) return;
        IdleDeath.SnapToGround(myTransform);
        if (GUI_Controller.gameover || death || transformname != Hit_Body.name || !animstate) return;
        IdleDeath.Die(this, myTransform.GameObject, deathsound);
        animstate = false;
        death = true;
    }
}
