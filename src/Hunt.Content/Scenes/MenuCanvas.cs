using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Scenes;
using Hunt.Game;

namespace Hunt.Content.Scenes;

/// <summary>
/// The canvas of the menu screens: a 1024 × 768 layout frame, scaled evenly to fit the window and centred in it,
/// inside a canvas that covers the whole window (for the background).
/// </summary>
public readonly record struct MenuCanvas(ReferenceCanvas Canvas)
{
    public const float FrameWidth = 1024f;
    public const float FrameHeight = 768f;

    public Rect Full => Canvas.Full;

    public Rect Frame => Canvas.Frame;

    /// <summary>The canvas on the screen the component is shown on.</summary>
    public static MenuCanvas For(Component component) =>
        new(ReferenceCanvas.Fit(component.GameObject.World, FrameWidth, FrameHeight));

    /// <summary>Scales the GUI to the canvas until the scope is disposed.</summary>
    public CanvasScope Begin() => Canvas.Begin();

    /// <summary>A rectangle of the given size centred across the frame, its top at <paramref name="top"/> frame units.</summary>
    public Rect Centered(float top, float width, float height) =>
        new(Frame.X + (Frame.Width - width) / 2f, Frame.Y + top, width, height);

    public void DrawBackground() => Gui.DrawTexture(Full, MenuArt.Background, ScaleMode.ScaleAndCrop);

    /// <summary>A caption with a soft drop shadow under it.</summary>
    public static void ShadowedLabel(Rect rect, string text, GuiStyle style, GuiStyle shadow, float offset)
    {
        Gui.Label(rect with { X = rect.X + offset, Y = rect.Y + offset * 1.2f }, text, shadow);
        Gui.Label(rect, text, style);
    }
}
