namespace Hunt.Engine.Dynamics;

/// <summary>
/// The pairs found after a physics step beside those of the step before, keyed by the two ids, so that the
/// trackers can report which pairs began and which ended, in a repeatable order.
/// </summary>
internal sealed class PairLedger<T>
{
    Dictionary<(int, int), T> current = new();
    Dictionary<(int, int), T> previous = new();
    readonly List<(int, int)> changed = new();

    /// <summary>The pairs of this step, filled in by the tracker.</summary>
    public Dictionary<(int, int), T> Current => current;

    public Dictionary<(int, int), T> Previous => previous;

    /// <summary>Keys of the last step's pairs that this step lacks; the list is reused by <see cref="Began"/>.</summary>
    public List<(int, int)> Ended() => Missing(previous, current);

    /// <summary>Keys of this step's pairs that the last step lacked; the list is reused by <see cref="Ended"/>.</summary>
    public List<(int, int)> Began() => Missing(current, previous);

    /// <summary>This step's pairs become the last step's, and the next step starts with none.</summary>
    public void Advance()
    {
        (previous, current) = (current, previous);
        current.Clear();
    }

    List<(int, int)> Missing(Dictionary<(int, int), T> from, Dictionary<(int, int), T> to)
    {
        changed.Clear();
        foreach (var key in from.Keys)
            if (!to.ContainsKey(key)) changed.Add(key);
        changed.Sort();
        return changed;
    }
}
