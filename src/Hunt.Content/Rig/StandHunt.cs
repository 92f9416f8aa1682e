using Hunt.Engine.Scenes;
using Hunt.Game;

namespace Hunt.Content.Rig;

/// <summary>
/// Gives a hunt scene a hunt of its own, so it plays as a hunt instead of being won at once. A scene that a selection
/// screen may launch sets it only when loaded without a launch (from the command line or a test), so a launched or
/// retried hunt keeps its parameters; a scene that no screen launches sets it always, whatever the last hunt left.
/// </summary>
public sealed class StandHunt : Behaviour
{
    public int Targets { get; set; } = 3;

    public int Seconds { get; set; } = 90;

    public string Hint { get; set; } = "Bring down 3 animals\nbefore the time runs out.";

    /// <summary>Whether a launched hunt's parameters stand.</summary>
    public bool KeepsLaunch { get; set; } = true;

    protected override void Awake()
    {
        if (KeepsLaunch && (DragonCounter.totalanimals != 0 || GUI_Controller.time_Limit != 0)) return;
        DragonCounter.totalanimals = Targets;
        GUI_Controller.time_Limit = Seconds;
        GUI_Controller.hint = Hint;
    }
}
