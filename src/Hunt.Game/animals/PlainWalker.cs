using Hunt.Engine.Dynamics;
using Hunt.Engine.Scenes;

namespace Hunt.Game;

/// <summary>
/// A prey animal that walks its loop whatever the player does and dies as one plain kill when a body hit names
/// its model. Its collider goes off at death, so the carcass stops taking body hits.
/// </summary>
public abstract class PlainWalker : PatrolAnimal
{
    public Transform? starttarget;
    public bool starttar = true;

    protected override Transform? FirstWaypoint => starttarget;

    protected override bool FirstApproach { get => starttar; set => starttar = value; }

    protected override void Tick()
    {
        if (myTransform is null) return;
        GroundSnap.Apply(myTransform);
        if (GUI_Controller.gameover || death) return;
        if (transformname == Hit_Body.name && animstate)
        {
            Fall();
            if (myTransform.GetComponent<Collider>() is { } collider) collider.Enabled = false;
            DragonCounter.killedanimals++;
            return;
        }
        if (animstate) WalkLoop();
    }
}
