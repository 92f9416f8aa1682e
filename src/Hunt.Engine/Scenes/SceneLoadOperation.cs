namespace Hunt.Engine.Scenes;

/// <summary>A scene load that happens at the end of the frame; done once the new scene is in place.</summary>
public sealed class SceneLoadOperation
{
    internal SceneLoadOperation(string name, int buildIndex)
    {
        SceneName = name;
        BuildIndex = buildIndex;
    }

    public string SceneName { get; }

    public int BuildIndex { get; }

    public bool IsDone { get; internal set; }

    public float Progress => IsDone ? 1f : 0f;
}
