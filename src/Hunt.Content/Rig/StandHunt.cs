using Hunt.Engine.Scenes;
using Hunt.Game;

namespace Hunt.Content.Rig;

/// <summary>
/// Gives a hunt scene a hunt of its own when it is loaded without a launch (from the menus' "Game", the command
/// line or a test), so it plays as a hunt instead of being won at once. A launched or retried hunt keeps its parameters.
/// </summary>
public sealed class StandHunt : Behaviour
{
    public int Targets { get; set; } = 3;

    public int Seconds { get; set; } = 90;

    public string Hint { get; set; } = "Bring down 3 animals\nbefore the time runs out.";

    protected override void Awake()
    {
        if (DragonCounter.totalanimals != 0 || GUI_Controller.time_Limit != 0) return;
        DragonCounter.totalanimals = Targets;
        GUI_Controller.time_Limit = Seconds;
        GUI_Controller.hint = Hint;
    }
}
