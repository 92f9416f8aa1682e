/*
 * Holds one GUI pass together: it turns canvas rectangles into screen pixels and sends them to the
 * painter, and asks the button tracker which control the pointer or the focus has. BeginPass must
 * come first, since it resets matrix and tint and hands the tracker this frame's input; EndPass
 * closes the pass. Between them, drawing calls use whatever Matrix and Color hold at that moment.
 */
using Hunt.Engine.Inputs;
using Hunt.Engine.Rendering;

namespace Hunt.Engine.ImmediateGui;

/// <summary>The state of the GUI between the start and end of a pass: renderer, matrix, tint, buttons and their focus.</summary>
internal sealed class GuiContext(IGuiRenderer renderer, FocusNavigator? focus = null)
{
    readonly GuiPainter painter = new(renderer);
    readonly FocusNavigator focus = focus ?? new FocusNavigator();
    readonly ButtonTracker buttons = new();
    bool inPass;
    bool warnedOutsidePass;

    public IGuiRenderer Renderer { get; } = renderer;

    public GuiMatrix Matrix { get; set; } = GuiMatrix.Identity;

    public Color Color { get; set; } = Color.White;

    public void BeginPass(InputState input, int frame)
    {
        inPass = true;
        Matrix = GuiMatrix.Identity;
        Color = Color.White;
        buttons.BeginPass(input, frame, focus);
    }

    public void EndPass()
    {
        // An EndPass with no open pass does nothing, so the tracker's EndPass runs only after a
        // matching BeginPass.
        if (!inPass) return;
        buttons.EndPass();
        inPass = false;
    }

    public void ResetControls() => buttons.Reset();

    public void Draw(Rect rect, string text, Texture? image, GuiStyle style)
    {
        if (!CheckInPass()) return;
        painter.Draw(Matrix.MultiplyRect(rect), text, image, style, Matrix, Color, hover: false, active: false);
    }

    public bool Button(Rect rect, string text, Texture? image, GuiStyle style)
    {
        if (!CheckInPass()) return false;
        // The tracker takes the canvas rectangle with the matrix, while the painter and the ring
        // take the rectangle already in screen pixels.
        var (pressed, hover, active, focused) = buttons.Control(rect, Matrix);
        var screenRect = Matrix.MultiplyRect(rect);
        painter.Draw(screenRect, text, image, style, Matrix, Color, hover, active);
        if (focused) FocusRing.Draw(Renderer, screenRect, GuiFocus.RingColor);
        return pressed;
    }

    public void BlockPointer(Rect rect)
    {
        // Registers the area like a button but drops the result and keeps it out of focus
        // navigation.
        if (CheckInPass()) buttons.Control(rect, Matrix, focusable: false);
    }

    public void DrawTexture(Rect rect, Texture texture, ScaleMode mode)
    {
        if (!CheckInPass()) return;
        painter.DrawTexture(Matrix.MultiplyRect(rect), texture, mode, Color);
    }

    bool CheckInPass()
    {
        if (inPass) return true;
        // The flag is not cleared again, so a context warns once rather than every frame.
        if (!warnedOutsidePass)
        {
            warnedOutsidePass = true;
            Platform.Log.Warning("GUI drawing outside the GUI pass is ignored; draw from OnGUI");
        }
        return false;
    }
}
