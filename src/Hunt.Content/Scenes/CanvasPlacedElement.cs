using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Scenes;
using Hunt.Engine.Ui;

namespace Hunt.Content.Scenes;

/// <summary>
/// Keeps the screen element on its object over a rectangle of a reference canvas (top-left origin, stretched over
/// the screen as a GUI pass stretches it), so a touch hit area stays under the GUI art drawn at the same rectangle
/// whatever the window size.
/// </summary>
internal sealed class CanvasPlacedElement : Behaviour
{
    public Rect CanvasRect;
    public float CanvasWidth = 1024f;
    public float CanvasHeight = 768f;

    protected override void Start() => Place();

    protected override void LateUpdate() => Place();

    void Place()
    {
        if (GetComponent<ScreenElement>() is not { } element) return;
        var (width, height) = GuiScreen.Size(GameObject.World);
        var sx = width / CanvasWidth;
        var sy = height / CanvasHeight;
        element.Anchor = default;
        element.PixelInset = new Rect(CanvasRect.X * sx, height - CanvasRect.YMax * sy, CanvasRect.Width * sx, CanvasRect.Height * sy);
    }
}
