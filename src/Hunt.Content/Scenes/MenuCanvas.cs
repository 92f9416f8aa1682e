using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Scenes;

namespace Hunt.Content.Scenes;

/// <summary>
/// The canvas of the menu screens: a 1024 × 768 layout frame, scaled evenly to fit the window and centred in it,
/// inside a canvas that covers the whole window (for the background).
/// </summary>
public readonly record struct MenuCanvas(Rect Full, Rect Frame)
{
    public const float FrameWidth = 1024f;
    public const float FrameHeight = 768f;

    /// <summary>Sets the GUI matrix for the screen the component is shown on and returns the canvas.</summary>
    public static MenuCanvas Begin(Component component)
    {
        var graphics = component.GameObject.World?.Host?.Backend.Graphics;
        var width = Math.Max(1, graphics?.Width ?? (int)FrameWidth);
        var height = Math.Max(1, graphics?.Height ?? (int)FrameHeight);
        var scale = Math.Min(width / FrameWidth, height / FrameHeight);
        Gui.Matrix = GuiMatrix.Scale(scale, scale);
        var full = new Rect(0f, 0f, width / scale, height / scale);
        var frame = new Rect((full.Width - FrameWidth) / 2f, (full.Height - FrameHeight) / 2f, FrameWidth, FrameHeight);
        return new MenuCanvas(full, frame);
    }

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
