using Hunt.Engine.Scenes;

namespace Hunt.Game;

/// <summary>
/// A rabbit sitting where it was put until a body hit names the behaviour's own object; its model carries the
/// clips and the collider.
/// </summary>
public class Rabbit_Idle : IdleAnimal
{
    public GameObject? Myself;
    public string objname = "";
    public bool animstatus = true;

    protected override IdleHabits Habits => IdleHabits.Rabbit;

    protected override GameObject? Model => Myself;

    protected override string HitName => objname;

    protected override bool Alive { get => animstatus; set => animstatus = value; }

    protected override void Capture() => objname = Name;
}
