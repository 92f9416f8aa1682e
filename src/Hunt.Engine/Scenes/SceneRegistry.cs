namespace Hunt.Engine.Scenes;

/// <summary>The scenes of the game in build order, each with the code that builds it.</summary>
public sealed class SceneRegistry
{
    readonly List<(string Name, Action<Scene> Build)> entries = new();

    public int Count => entries.Count;

    public SceneRegistry Add(string name, Action<Scene> build)
    {
        if (IndexOf(name) >= 0) throw new ArgumentException($"scene '{name}' is registered twice", nameof(name));
        entries.Add((name, build));
        return this;
    }

    /// <summary>Position of the scene in the build order, or -1.</summary>
    public int IndexOf(string name) => entries.FindIndex(e => e.Name == name);

    public string? NameAt(int index) => index >= 0 && index < entries.Count ? entries[index].Name : null;

    internal Action<Scene>? BuilderAt(int index) => index >= 0 && index < entries.Count ? entries[index].Build : null;

    public IEnumerable<string> Names => entries.Select(e => e.Name);
}
