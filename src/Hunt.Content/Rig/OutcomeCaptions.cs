using Hunt.Content.Art;
using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Scenes;
using Hunt.Game;

namespace Hunt.Content.Rig;

/// <summary>
/// Names the figures of the outcome panels. Both panels share one board but list different figures, so the names
/// cannot be part of its picture; this writes them beside the mission controller's figures, on the same canvas.
/// </summary>
public sealed class OutcomeCaptions : Behaviour
{
    const float CaptionWidth = 240f;
    const float CaptionGap = 6f;

    static readonly string[] success = ["HEAD-SHOT BONUS", "KILL BONUS", "TIME BONUS", "TOTAL", "YOUR CASH"];
    static readonly string[] failure = ["ANIMALS KILLED", "TIME BONUS", "TOTAL", "YOUR CASH"];

    [CloneIgnore] GUI_Controller? controller;

    protected override void Awake() => controller = GetComponent<GUI_Controller>();

    protected override void OnGUI()
    {
        if (controller is null || !controller || controller.start) return;
        var rows = GUI_Controller.missionsuccess ? success : GUI_Controller.missionfailed ? failure : null;
        if (rows is null) return;
        using var scope = controller.Canvas.Begin();
        for (var i = 0; i < rows.Length; i++)
        {
            var figure = controller.OutcomeRow(i);
            Gui.Label(new Rect(figure.X - CaptionGap - CaptionWidth, figure.Y, CaptionWidth, figure.Height), rows[i], HudArt.OutcomeCaptionStyle);
        }
    }
}
