using Hunt.Engine.Scenes;

namespace Hunt.Engine.Timing;

/// <summary>A named operation of a behaviour to run once after a delay in game time.</summary>
internal sealed class ScheduledCall(Behaviour owner, string name, Action action, double due, int frame)
{
    public Behaviour Owner { get; } = owner;
    public string Name { get; } = name;
    public Action Action { get; } = action;
    public double Due { get; } = due;
    public int Frame { get; } = frame;
    public bool Cancelled { get; set; }

    public bool IsDue => Time.FrameCount > Frame && Time.Reached(Due);
}
