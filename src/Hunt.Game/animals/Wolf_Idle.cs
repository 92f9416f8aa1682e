using Hunt.Engine.Scenes;

namespace Hunt.Game;

/// <summary>
/// A wolf that stands on the ground until a body hit names its model, then dies as one kill. It leaves the
/// model to its default clip while alive.
/// </summary>
public class Wolf_Idle : IdleAnimal
{
    public Transform? myTransform;
    public string transformname = "";
    public bool animstate = true;

    protected override IdleHabits Habits => IdleHabits.Wolf;

    protected override GameObject? Model => myTransform?.GameObject;

    protected override string HitName => transformname;

    protected override bool Alive { get => animstate; set => animstate = value; }

    protected override void Capture() => transformname = myTransform?.GameObject.Name ?? "";
}
