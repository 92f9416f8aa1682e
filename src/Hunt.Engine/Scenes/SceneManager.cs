namespace Hunt.Engine.Scenes;

/// <summary>Loads scenes by name or build position; a load replaces the current scene at the end of the frame.</summary>
public static class SceneManager
{
    static World RequireWorld() => World.Current ?? throw new InvalidOperationException("no world is running");

    public static Scene ActiveScene => RequireWorld().ActiveScene;

    public static int SceneCountInBuildSettings => World.Current?.Scenes.Count ?? 0;

    public static string? GetSceneNameByBuildIndex(int index) => World.Current?.Scenes.NameAt(index);

    public static SceneLoadOperation? LoadScene(string name) => RequireWorld().RequestLoad(name);

    public static SceneLoadOperation? LoadScene(int buildIndex) => RequireWorld().RequestLoad(buildIndex);

    /// <summary>Loads "in the background": the scene is built at the end of the frame and the operation reports done.</summary>
    public static SceneLoadOperation? LoadSceneAsync(string name) => RequireWorld().RequestLoad(name);

    public static SceneLoadOperation? LoadSceneAsync(int buildIndex) => RequireWorld().RequestLoad(buildIndex);
}
