using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;

namespace Hunt.Game;

/// <summary>What the rifle and the stand-alone crosshair draw in their GUI passes.</summary>
internal static class RifleGui
{
    public const float CrosshairAlpha = 0.8f;

    /// <summary>The picture at its own pixel size in the middle of the screen, slightly see-through.</summary>
    public static void DrawCrosshair(Texture image, World? world)
    {
        var (width, height) = GuiScreen.Size(world);
        // A canvas the size of the screen: the crosshair is laid out in pixels.
        using var scope = ReferenceCanvas.Stretch(width, height, width, height).Begin();
        Gui.Color = Color.White.WithAlpha(CrosshairAlpha);
        Gui.DrawTexture(new Rect((width - image.Width) / 2f, (height - image.Height) / 2f, image.Width, image.Height), image);
        Gui.Color = Color.White;
    }
}
