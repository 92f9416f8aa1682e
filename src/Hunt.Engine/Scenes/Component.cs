/*
 * Forwards name, tag, transform and component searches to the owning game object, which
 * `GameObject` sets through `Attach` before it lists the component.
 */
namespace Hunt.Engine.Scenes;

/// <summary>A part of a game object. Components are made by <see cref="GameObject.AddComponent{T}"/>.</summary>
public abstract class Component : EngineObject
{
    /// <summary>
    /// Field copying and resetting both stop short of this class, so a recycled copy keeps its
    /// owner.
    /// </summary>
    [CloneIgnore] GameObject? owner;

    /// <summary>
    /// Throws inside a component's constructor, since attaching happens only after construction.
    /// </summary>
    public GameObject GameObject => owner ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a game object");

    public Transform Transform => GameObject.Transform;

    public string Name => GameObject.Name;

    public string Tag => GameObject.Tag;

    public bool CompareTag(string tag) => GameObject.Tag == tag;

    internal void Attach(GameObject gameObject) => owner = gameObject;

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        GameObject.GetComponentInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>() where T : class => GameObject.GetComponentInParent<T>();

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class =>
        GameObject.GetComponentsInChildren<T>(includeInactive);

    /// <summary>
    /// Reads the field directly, so an unattached component prints an empty name instead of
    /// throwing.
    /// </summary>
    public override string ToString() => $"{GetType().Name} on '{owner?.Name}'";
}
