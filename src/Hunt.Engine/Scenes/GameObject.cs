namespace Hunt.Engine.Scenes;

/// <summary>An object of a scene: a name, a tag, a layer, an active flag, a transform and components.</summary>
public sealed class GameObject : EngineObject
{
    public const string Untagged = "Untagged";

    [CloneIgnore] readonly List<Component> components = new();
    [CloneIgnore] World? world;
    int layer;
    bool recycleCopies;
    string? cloneNameOf;
    string? cloneName;

    /// <summary>Creates an object in the scene being built or played (detached when no world runs).</summary>
    public GameObject(string name = "GameObject") : this(name, World.Current)
    {
    }

    GameObject(string name, World? world)
    {
        Name = name;
        Transform = new Transform();
        Transform.Attach(this);
        components.Add(Transform);
        world?.Register(this);
    }

    /// <summary>A template outside every scene, for <see cref="EngineObject.Instantiate{T}(T)"/>: it is never ticked.</summary>
    public static GameObject CreateTemplate(string name) => new(name, null);

    internal static GameObject CreateDetached(string name) => new(name, null);

    public string Name { get; set; }

    public string Tag { get; set; } = Untagged;

    public int Layer
    {
        get => layer;
        set => layer = Math.Clamp(value, 0, 31);
    }

    public Transform Transform { get; }

    /// <summary>
    /// On a template: its copies are kept when they are destroyed and made into the next copies, so making them costs
    /// no garbage, and a few are made ahead when the scene that built the template has loaded. Only for templates
    /// whose copies nobody holds on to after destroying them: a kept copy comes back to life as a new one. Copies of a
    /// template with a part whose state cannot be put back are made anew as usual.
    /// </summary>
    public bool RecycleCopies
    {
        get => recycleCopies;
        set
        {
            recycleCopies = value;
            if (value && IsTemplate) World.Current?.Recycler.Offer(this);
        }
    }

    /// <summary>The name of this object's copies, made once for each name it is given.</summary>
    internal string CloneName
    {
        get
        {
            if (!ReferenceEquals(cloneNameOf, Name)) (cloneNameOf, cloneName) = (Name, Name + "(Clone)");
            return cloneName!;
        }
    }

    /// <summary>On a copy of a template that recycles its copies: that template, while the copy keeps its shape.</summary>
    internal GameObject? RecycleTemplate { get; set; }

    /// <summary>The arrays and lists a recycled copy's components own, refilled in place when it is made again.</summary>
    internal List<object>? CopiedCollections { get; set; }

    public bool ActiveSelf { get; private set; } = true;

    public bool ActiveInHierarchy
    {
        get
        {
            for (var t = Transform; t is not null; t = t.Parent)
                if (!t.GameObject.ActiveSelf) return false;
            return true;
        }
    }

    /// <summary>The world this object lives in; null for templates.</summary>
    public World? World => world;

    public Scene? Scene { get; internal set; }

    public bool IsTemplate => world is null;

    public IReadOnlyList<Component> Components => components;

    public bool CompareTag(string tag) => Tag == tag;

    internal void ResetActive(bool active) => ActiveSelf = active;

    public void SetActive(bool active)
    {
        if (ActiveSelf == active) return;
        ActiveSelf = active;
        world?.OnActivationChanged(this);
    }

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(new T());

    public Component AddComponent(Type type)
    {
        if (!typeof(Component).IsAssignableFrom(type) || type == typeof(Transform) || type.IsAbstract)
            throw new ArgumentException($"{type.Name} cannot be added as a component", nameof(type));
        return AddComponent((Component)Activator.CreateInstance(type)!);
    }

    internal Component AddComponent(Component component)
    {
        component.Attach(this);
        components.Add(component);
        world?.OnComponentAdded(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
            if (c is T t && !c.IsDestroyed) return t;
        return null;
    }

    public List<T> GetComponents<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in components)
            if (c is T t && !c.IsDestroyed) list.Add(t);
        return list;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = GetComponent<T>();
        if (own is not null) return own;
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i);
            if (!includeInactive && !child.GameObject.ActiveSelf) continue;
            var found = child.GameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var list = new List<T>();
        AddComponentsInChildren(list, includeInactive);
        return list;
    }

    /// <summary>As <see cref="GetComponentsInChildren{T}"/>, added to a list the caller keeps, for searches repeated in play.</summary>
    public void AddComponentsInChildren<T>(List<T> into, bool includeInactive = false) where T : class
    {
        if (includeInactive || ActiveInHierarchy) Collect(this, into, includeInactive);
    }

    static void Collect<T>(GameObject go, List<T> list, bool includeInactive) where T : class
    {
        go.AddOwnComponents<T, T>(list);
        for (var i = 0; i < go.Transform.ChildCount; i++)
        {
            var child = go.Transform.GetChild(i).GameObject;
            if (includeInactive || child.ActiveSelf) Collect(child, list, includeInactive);
        }
    }

    internal void AddOwnComponents<T, TInto>(List<TInto> into) where T : class, TInto
    {
        for (var i = 0; i < components.Count; i++)
            if (components[i] is T t && !components[i].IsDestroyed) into.Add(t);
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t is not null; t = t.Parent)
        {
            var found = t.GameObject.GetComponent<T>();
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>The first active object of that name in the loaded scenes.</summary>
    public static GameObject? Find(string name) => World.Current?.FindByName(name);

    /// <summary>The first active object with that tag in the loaded scenes.</summary>
    public static GameObject? FindWithTag(string tag) => World.Current?.FindByTag(tag);

    public static GameObject[] FindGameObjectsWithTag(string tag) => World.Current?.FindAllByTag(tag) ?? [];

    internal void RemoveComponent(Component component) => components.Remove(component);

    internal void SetWorld(World? value) => world = value;

    internal void KeepAcrossLoads() => world?.Keep(this);

    internal void OnParentChanged() => world?.OnActivationChanged(this);

    public override string ToString() => Name;
}
