using Hunt.Engine.Scenes;

namespace Hunt.Game;

/// <summary>
/// The engine's component searches, filling a list the caller keeps instead of making a new one: the same
/// components in the same order as <see cref="EngineObject.FindObjectsOfType{T}"/> and
/// <see cref="GameObject.GetComponentsInChildren{T}"/>, for the searches a hunt repeats while it runs.
/// </summary>
public static class ComponentLists
{
    /// <summary>Adds every live component of that type on the active objects of the current world.</summary>
    public static void AddActive<T>(List<T> into) where T : Component => AddActive<T, T>(into);

    /// <summary>As <see cref="AddActive{T}"/>, into a list of a wider type that gathers several searches.</summary>
    public static void AddActive<T, TInto>(List<TInto> into) where T : Component, TInto
    {
        if (World.Current?.Objects is not { } objects) return;
        for (var i = 0; i < objects.Count; i++)
            if (objects[i].ActiveInHierarchy) AddOwn<T, TInto>(objects[i], into);
    }

    /// <summary>Adds every live component of that type on the object and those below it.</summary>
    public static void AddBelow<T>(GameObject root, List<T> into, bool includeInactive = false) where T : class
    {
        if (includeInactive || root.ActiveInHierarchy) AddTree(root, into, includeInactive);
    }

    static void AddTree<T>(GameObject node, List<T> into, bool includeInactive) where T : class
    {
        AddOwn<T, T>(node, into);
        var transform = node.Transform;
        for (var i = 0; i < transform.ChildCount; i++)
        {
            var child = transform.GetChild(i).GameObject;
            if (includeInactive || child.ActiveSelf) AddTree(child, into, includeInactive);
        }
    }

    static void AddOwn<T, TInto>(GameObject node, List<TInto> into) where T : class, TInto
    {
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is T found && !components[i].IsDestroyed) into.Add(found);
    }
}
