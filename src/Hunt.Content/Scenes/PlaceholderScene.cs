using Hunt.Engine.Scenes;
using Hunt.Game;

namespace Hunt.Content.Scenes;

/// <summary>Builds any scene that has no content yet as a screen with its name and a way back to the main menu, by its button or by Escape.</summary>
public static class PlaceholderScene
{
    public static void Build(Scene scene)
    {
        var holder = new GameObject("Placeholder");
        var screen = holder.AddComponent<PlaceholderScreen>();
        screen.Title = scene.Name;
        screen.Message = "This part of the hunt is still being built.";
        screen.BackScene = SceneNames.Newmenu;
        holder.AddComponent<EscapeBack>().BackScene = screen.BackScene;
    }
}
