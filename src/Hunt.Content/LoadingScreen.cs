using Hunt.Content.Scenes;
using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Scenes;

namespace Hunt.Content;

/// <summary>What the window shows while a scene builds: the menu's valley at dusk under the spinner, once it is painted.</summary>
public static class LoadingScreen
{
    public static void Attach(World world) => world.GetSystem<GuiSystem>().LoadingPicture = static () => MenuArt.BackgroundIfMade;
}
