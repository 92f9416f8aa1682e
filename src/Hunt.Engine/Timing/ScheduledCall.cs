using Hunt.Engine.Scenes;

namespace Hunt.Engine.Timing;

/// <summary>
/// A named operation of a behaviour to run once after a delay in game time. The scheduler reuses ended ones
/// (nothing outside it ever holds one), since some behaviours schedule a call on every frame.
/// </summary>
internal sealed class ScheduledCall
{
    public Behaviour Owner { get; private set; } = null!;
    public string Name { get; private set; } = "";
    public Action Action { get; private set; } = static () => { };
    public double Due { get; private set; }
    public int Frame { get; private set; }
    public bool Cancelled { get; set; }

    public bool IsDue => Time.FrameCount > Frame && Time.Reached(Due);

    public ScheduledCall Set(Behaviour owner, string name, Action action, double due, int frame)
    {
        Owner = owner;
        Name = name;
        Action = action;
        Due = due;
        Frame = frame;
        Cancelled = false;
        return this;
    }
}
