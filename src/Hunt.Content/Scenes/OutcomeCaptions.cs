using Hunt.Content.Art;
using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Scenes;
using Hunt.Game;

namespace Hunt.Content.Scenes;

/// <summary>
/// Names the figures of the outcome panels. Both panels share one board but list different figures, so the names
/// cannot be part of its picture; this writes them beside the mission controller's figures, on the same canvas.
/// </summary>
public sealed class OutcomeCaptions : Behaviour
{
    static readonly string[] success = ["HEAD-SHOT BONUS", "KILL BONUS", "TIME BONUS", "TOTAL", "YOUR CASH"];
    static readonly string[] failure = ["ANIMALS KILLED", "TIME BONUS", "TOTAL", "YOUR CASH"];

    [CloneIgnore] GUI_Controller? controller;

    protected override void Awake() => controller = GetComponent<GUI_Controller>();

    protected override void OnGUI()
    {
        if (controller is null || !controller || controller.start) return;
        var rows = GUI_Controller.missionsuccess ? success : GUI_Controller.missionfailed ? failure : null;
        if (rows is null) return;
        var previous = Gui.Matrix;
        var width = controller.originalWidth;
        var height = controller.originalHeight;
        Gui.Matrix = GuiMatrix.Scale(controller.scale.X, controller.scale.Y);
        // The rows of figures start 45 units above the middle of the canvas, 55 units apart.
        for (var i = 0; i < rows.Length; i++)
            Gui.Label(new Rect(width / 2f - 186f, height / 2f - 45f + 55f * i, 240f, 20f), rows[i], HudArt.OutcomeCaptionStyle);
        Gui.Matrix = previous;
    }
}
