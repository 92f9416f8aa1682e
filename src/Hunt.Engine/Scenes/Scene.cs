namespace Hunt.Engine.Scenes;

/// <summary>A loaded scene: its name and its position in the build order (-1 for the keep-across-loads holder).</summary>
public sealed class Scene(string name, int buildIndex)
{
    public string Name { get; } = name;

    public int BuildIndex { get; } = buildIndex;

    public bool IsLoaded { get; internal set; } = true;

    public override string ToString() => $"{Name} (#{BuildIndex})";
}
