namespace Hunt.Engine.Scenes;

/// <summary>
/// Walks over lists that the walk may change (a destroy, an Awake that adds a component), each over a copy taken
/// on one shared buffer: a nested walk appends its own copy after the outer one and cuts back to where it began,
/// so no walk needs an array of its own.
/// </summary>
internal sealed class SnapshotBuffer
{
    readonly List<EngineObject> items = new();

    /// <summary>Calls <paramref name="action"/> with each item the list holds now, whatever the calls do to it.</summary>
    public void ForEach<T, TState>(IReadOnlyList<T> source, TState state, Action<T, TState> action) where T : EngineObject
    {
        var start = items.Count;
        for (var i = 0; i < source.Count; i++) items.Add(source[i]);
        var end = items.Count;
        try
        {
            for (var i = start; i < end; i++) action((T)items[i], state);
        }
        finally
        {
            items.RemoveRange(start, items.Count - start);
        }
    }
}
