using Hunt.Engine.Scenes;
using Hunt.Game;

namespace Hunt.Content.Scenes;

/// <summary>
/// Gives the practice range a hunt of its own when it is loaded without a launch (from the command line or a
/// test), so it plays as a hunt instead of being won at once. A launched or retried hunt keeps its parameters.
/// </summary>
public sealed class RangeSetup : Behaviour
{
    public int Targets { get; set; } = 3;

    public int Seconds { get; set; } = 90;

    public string Hint { get; set; } = "Practice range: bring down 3 targets\nbefore the time runs out.";

    protected override void Awake()
    {
        if (DragonCounter.totalanimals != 0 || GUI_Controller.time_Limit != 0) return;
        DragonCounter.totalanimals = Targets;
        GUI_Controller.time_Limit = Seconds;
        GUI_Controller.hint = Hint;
    }
}
