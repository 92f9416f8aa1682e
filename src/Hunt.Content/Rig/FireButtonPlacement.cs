using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Scenes;
using Hunt.Engine.Ui;
using Hunt.Game;

namespace Hunt.Content.Rig;

/// <summary>
/// Keeps the fire button's screen element over the rectangle in which the touch controls draw the button, whatever
/// the window size, so a touch lands on the button exactly where its picture is.
/// </summary>
internal sealed class FireButtonPlacement : Behaviour
{
    public FPSInputController? Controls;

    [CloneIgnore] ScreenElement? element;

    protected override void Start()
    {
        element = GetComponent<ScreenElement>();
        Place();
    }

    protected override void LateUpdate() => Place();

    void Place()
    {
        if (Controls is null || element is null) return;
        var canvas = Controls.Canvas;
        var drawn = canvas.ToScreen(Controls.FireButton(canvas));
        var (_, height) = GuiScreen.Size(GameObject.World);
        element.Anchor = default;
        // Screen elements count pixels from the bottom left, the GUI from the top left.
        element.PixelInset = new Rect(drawn.X, height - drawn.YMax, drawn.Width, drawn.Height);
    }
}
