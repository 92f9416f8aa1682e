namespace Hunt.Engine.Scenes;

/// <summary>
/// Copies of lists to walk while the walk may change them (a destroy, an Awake that adds a component), taken one
/// after another on one shared buffer: a nested walk appends its own copy after the outer one and cuts back to where
/// it began, so no walk needs an array of its own.
/// </summary>
internal sealed class SnapshotBuffer
{
    readonly List<EngineObject> items = new();

    public EngineObject this[int index] => items[index];

    /// <summary>Appends the list's items; they sit from the returned index up to <see cref="End"/> read right after.</summary>
    public int Take<T>(IReadOnlyList<T> source) where T : EngineObject
    {
        var start = items.Count;
        for (var i = 0; i < source.Count; i++) items.Add(source[i]);
        return start;
    }

    public int End => items.Count;

    public void Release(int start) => items.RemoveRange(start, items.Count - start);
}
