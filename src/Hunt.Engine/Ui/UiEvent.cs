using Hunt.Engine.Platform;
using Hunt.Engine.Scenes;

namespace Hunt.Engine.Ui;

/// <summary>
/// The operations a widget runs when it fires, in the order they were added. A listener that throws is logged and
/// the others still run.
/// </summary>
public sealed class UiEvent
{
    readonly List<Action> listeners;
    readonly Component owner;

    internal UiEvent(List<Action> listeners, Component owner)
    {
        this.listeners = listeners;
        this.owner = owner;
    }

    public int ListenerCount => listeners.Count;

    public void AddListener(Action listener)
    {
        if (listener is null)
        {
            Log.Warning($"'{owner.Name}': no operation given to {owner.GetType().Name}; ignored");
            return;
        }
        listeners.Add(listener);
    }

    public void RemoveListener(Action listener) => listeners.Remove(listener);

    public void RemoveAllListeners() => listeners.Clear();

    /// <summary>Runs every listener; those added or removed by a listener take effect the next time.</summary>
    public void Invoke()
    {
        foreach (var listener in listeners.ToArray())
        {
            try
            {
                listener();
            }
            catch (Exception e)
            {
                Log.Exception($"'{owner.Name}' ({owner.GetType().Name} listener {listener.Method.Name})", e);
            }
        }
    }
}
