using Hunt.Engine.Inputs;
using Hunt.Engine.Scenes;

namespace Hunt.Engine.ImmediateGui;

/// <summary>The size in pixels of the screen the GUI and the UI draw on: the host's window, or what the input source measured.</summary>
public static class GuiScreen
{
    public static (int Width, int Height) Size(World? world)
    {
        var graphics = world?.Host?.Backend.Graphics;
        var width = graphics?.Width ?? InputState.Current.ScreenWidth;
        var height = graphics?.Height ?? InputState.Current.ScreenHeight;
        return (Math.Max(1, width), Math.Max(1, height));
    }
}
