using Hunt.Engine.Scenes;

namespace Hunt.Game;

/// <summary>A boar rooting in place on its own object until a body hit names it, then dies as one kill.</summary>
public class BoarController_Idle : IdleAnimal
{
    public Transform? myTransform;
    public string transformname = "";
    public bool animstate = true;

    protected override IdleHabits Habits => IdleHabits.Boar;

    protected override GameObject? Model => myTransform?.GameObject;

    protected override string HitName => transformname;

    protected override bool Alive { get => animstate; set => animstate = value; }

    protected override void Capture()
    {
        myTransform = Transform;
        transformname = Name;
    }
}
