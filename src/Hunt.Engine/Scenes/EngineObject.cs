using System.Numerics;

namespace Hunt.Engine.Scenes;

/// <summary>Base of everything that lives in a scene: game objects and their components.</summary>
public abstract class EngineObject
{
    [CloneIgnore] bool destroyed;

    public bool IsDestroyed => destroyed;

    /// <summary>Lets game code write <c>if (obj)</c> for "exists and is not destroyed".</summary>
    public static implicit operator bool(EngineObject? obj) => obj is not null && !obj.destroyed;

    internal void MarkDestroyed() => destroyed = true;

    /// <summary>A kept copy back in use (see <see cref="CopyRecycler"/>).</summary>
    internal void Revive() => destroyed = false;

    /// <summary>Copies a template (or a live object) with its children, components and field values.</summary>
    public static T Instantiate<T>(T original) where T : EngineObject => ObjectCloner.Clone(original, null, null);

    public static T Instantiate<T>(T original, Vector3 position, Quaternion rotation) where T : EngineObject =>
        ObjectCloner.Clone(original, position, rotation);

    /// <summary>Destroys the object at the end of this frame, or after a delay in game seconds.</summary>
    public static void Destroy(EngineObject? obj, float delay = 0f)
    {
        if (obj is null || obj.destroyed) return;
        var world = World.Current;
        if (world is null) { DestroyImmediate(obj); return; }
        world.QueueDestroy(obj, delay);
    }

    public static void DestroyImmediate(EngineObject? obj)
    {
        if (obj is null || obj.destroyed) return;
        World.DestroyNow(obj);
    }

    /// <summary>Keeps a root object (and its children) when another scene is loaded.</summary>
    public static void DontDestroyOnLoad(EngineObject? obj)
    {
        var go = obj switch { GameObject g => g, Component c => c.GameObject, _ => null };
        if (go is null) return;
        go.Transform.Root.GameObject.KeepAcrossLoads();
    }

    /// <summary>The first component of that type on an active object of the loaded scenes.</summary>
    public static T? FindObjectOfType<T>() where T : Component => World.Current?.FindComponent<T>();

    public static List<T> FindObjectsOfType<T>() where T : Component
    {
        var list = new List<T>();
        AddObjectsOfType<T, T>(list);
        return list;
    }

    /// <summary>
    /// As <see cref="FindObjectsOfType{T}"/>, added to a list the caller keeps (of <typeparamref name="T"/> or a
    /// wider type, to gather several searches), for searches repeated in play.
    /// </summary>
    public static void AddObjectsOfType<T, TInto>(List<TInto> into) where T : Component, TInto => World.Current?.AddComponents<T, TInto>(into);
}
