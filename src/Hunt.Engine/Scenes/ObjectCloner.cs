using System.Collections;
using System.Numerics;
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Hunt.Engine.Scenes;

/// <summary>
/// Copies an object tree with its components and their field values. References to objects and components
/// inside the copied tree are pointed at the copy's own parts; arrays and lists are copied, other references shared.
/// </summary>
internal static class ObjectCloner
{
    static readonly Dictionary<Type, Copier> copiers = new();

    /// <summary>
    /// The bookkeeping of finished copies, kept for the next one: a shot makes several copies, and a fresh map and
    /// list for each was a good share of what it allocated. A copy made while another is under way (from an Awake)
    /// takes a pair of its own.
    /// </summary>
    [ThreadStatic] static Stack<(Dictionary<EngineObject, EngineObject> Map, List<GameObject> Copies)>? spare;

    /// <summary>
    /// How a component type's fields are copied: the value fields in one compiled step (through reflection each one
    /// would be boxed, a few hundred bytes of garbage per copied component, which a shot makes several of), the
    /// references one by one, remapped into the copy.
    /// </summary>
    sealed record Copier(Action<object, object> CopyValues, FieldInfo[] References);

    public static T Clone<T>(T original, Vector3? position, Quaternion? rotation) where T : EngineObject
    {
        ArgumentNullException.ThrowIfNull(original);
        var source = original switch
        {
            GameObject go => go,
            Component c => c.GameObject,
            _ => throw new ArgumentException($"cannot copy {original.GetType().Name}", nameof(original)),
        };
        var (map, copies) = Rent();
        try
        {
            var world = World.Current;
            var recyclable = Recyclable(source);
            if (recyclable && world?.Recycler.Take(source) is { } kept)
                return Revive<T>(original, source, kept, position, rotation, map, copies, world);
            return Finish<T>(original, Build(source, map, copies, recyclable), position, rotation, map, copies);
        }
        finally
        {
            Return(map, copies);
        }
    }

    static (Dictionary<EngineObject, EngineObject> Map, List<GameObject> Copies) Rent()
    {
        spare ??= new();
        return spare.Count > 0 ? spare.Pop() : (new Dictionary<EngineObject, EngineObject>(ReferenceEqualityComparer.Instance), new List<GameObject>());
    }

    static void Return(Dictionary<EngineObject, EngineObject> map, List<GameObject> copies)
    {
        map.Clear();
        copies.Clear();
        spare!.Push((map, copies));
    }

    /// <summary>A template whose copies may be kept when destroyed: every part of it can be put back in place.</summary>
    static bool Recyclable(GameObject source)
    {
        if (!source.RecycleCopies || !source.IsTemplate || source.Transform.Parent is not null) return false;
        return Resettable(source);
    }

    static bool Resettable(GameObject go)
    {
        var parts = go.Components;
        for (var i = 0; i < parts.Count; i++)
            if (parts[i] is not Transform && FreshState.Of(parts[i].GetType()) is null) return false;
        for (var i = 0; i < go.Transform.ChildCount; i++)
            if (!Resettable(go.Transform.GetChild(i).GameObject)) return false;
        return true;
    }

    /// <summary>A new copy of the tree with the template's values, not yet in the world.</summary>
    static GameObject Build(GameObject source, Dictionary<EngineObject, EngineObject> map, List<GameObject> copies, bool recyclable)
    {
        var root = CopyTree(source, map, copies);
        root.Name = source.CloneName;
        foreach (var (from, to) in map)
            if (from is Component fc && fc is not Transform) CopyFields(fc, (Component)to, map, owned: null);
        if (recyclable)
        {
            root.RecycleTemplate = source;
            root.CopiedCollections = new List<object>();
            NoteCollections(map, root.CopiedCollections);
        }
        return root;
    }

    /// <summary>A copy made as a kept one would be: never in the world, destroyed, waiting to be made into a copy; null if the template cannot recycle.</summary>
    internal static GameObject? MakeKept(GameObject template)
    {
        if (!Recyclable(template)) return null;
        var (map, copies) = Rent();
        try
        {
            var root = Build(template, map, copies, recyclable: true);
            foreach (var part in map.Values) part.MarkDestroyed();
            return root;
        }
        finally
        {
            Return(map, copies);
        }
    }

    /// <summary>
    /// A kept copy made into a new one: its objects and components are put back as their constructors left them,
    /// then given the template's values as a new copy would be, and woken in the same order.
    /// </summary>
    static T Revive<T>(T original, GameObject template, GameObject copy, Vector3? position, Quaternion? rotation,
        Dictionary<EngineObject, EngineObject> map, List<GameObject> copies, World world) where T : EngineObject
    {
        Reset(template, copy, map, copies);
        copy.Name = template.CloneName;
        copy.RecycleTemplate = template;
        var owned = copy.CopiedCollections!;
        foreach (var (from, to) in map)
            if (from is Component fc && fc is not Transform) CopyFields(fc, (Component)to, map, owned);
        NoteCollections(map, owned);
        world.Recycler.Revived++;
        return Finish<T>(original, copy, position, rotation, map, copies);
    }

    static void Reset(GameObject template, GameObject copy, Dictionary<EngineObject, EngineObject> map, List<GameObject> copies)
    {
        copy.Revive();
        copy.Name = template.Name;
        copy.Tag = template.Tag;
        copy.Layer = template.Layer;
        copy.ResetActive(template.ActiveSelf);
        copy.Transform.CopyLocalFrom(template.Transform);
        map[template] = copy;
        copies.Add(copy);
        var parts = template.Components;
        for (var i = 0; i < parts.Count; i++)
        {
            var part = copy.Components[i];
            map[parts[i]] = part;
            part.Revive();
            if (part is Transform) continue;
            if (part is Behaviour b) b.Awoken = b.Started = b.PendingStart = b.Live = false;
            FreshState.Of(part.GetType())!.Apply(part);
        }
        for (var i = 0; i < template.Transform.ChildCount; i++)
            Reset(template.Transform.GetChild(i).GameObject, copy.Transform.GetChild(i).GameObject, map, copies);
    }

    static T Finish<T>(T original, GameObject root, Vector3? position, Quaternion? rotation, Dictionary<EngineObject, EngineObject> map, List<GameObject> copies)
        where T : EngineObject
    {
        var world = World.Current;
        if (world is not null)
        {
            foreach (var copy in copies) world.Register(copy);
        }
        if (position is { } p) root.Transform.Position = p;
        if (rotation is { } r) root.Transform.Rotation = r;
        world?.AwakeCopies(copies);
        return (T)map[original];
    }

    static GameObject CopyTree(GameObject source, Dictionary<EngineObject, EngineObject> map, List<GameObject> copies)
    {
        var copy = GameObject.CreateDetached(source.Name);
        copy.Tag = source.Tag;
        copy.Layer = source.Layer;
        if (!source.ActiveSelf) copy.SetActive(false);
        copy.Transform.CopyLocalFrom(source.Transform);
        map[source] = copy;
        map[source.Transform] = copy.Transform;
        copies.Add(copy);
        foreach (var c in source.Components)
        {
            if (c is Transform || c.IsDestroyed) continue;
            var cc = (Component)Activator.CreateInstance(c.GetType(), nonPublic: true)!;
            copy.AddComponent(cc);
            map[c] = cc;
        }
        foreach (var child in source.Transform.Children)
        {
            var childCopy = CopyTree(child.GameObject, map, copies);
            childCopy.Transform.SetParent(copy.Transform, worldPositionStays: false);
            childCopy.Transform.CopyLocalFrom(child);
        }
        return copy;
    }

    /// <summary>
    /// The template's values into the copy. <paramref name="owned"/>, when given, lists the arrays and lists that a
    /// recycled copy got from its last copying: those are filled again in place where they still fit.
    /// </summary>
    static void CopyFields(Component from, Component to, Dictionary<EngineObject, EngineObject> map, List<object>? owned)
    {
        var copier = CopierOf(from.GetType());
        copier.CopyValues(from, to);
        foreach (var field in copier.References)
        {
            var value = field.GetValue(from);
            var existing = owned is { Count: > 0 } ? field.GetValue(to) : null;
            var copied = existing is not null && IsOwned(existing, owned!) ? Refill(value, existing, map) : null;
            field.SetValue(to, copied ?? Remap(value, map));
        }
    }

    /// <summary>The arrays and lists the copy now holds that are its own, not shared with the template.</summary>
    static void NoteCollections(Dictionary<EngineObject, EngineObject> map, List<object> owned)
    {
        owned.Clear();
        foreach (var (from, to) in map)
        {
            if (from is not Component fc || fc is Transform) continue;
            foreach (var field in CopierOf(fc.GetType()).References)
                if (field.GetValue(to) is (Array or IList) and var collection && !ReferenceEquals(collection, field.GetValue(fc)))
                    owned.Add(collection);
        }
    }

    static bool IsOwned(object collection, List<object> owned)
    {
        foreach (var o in owned)
            if (ReferenceEquals(o, collection)) return true;
        return false;
    }

    /// <summary>The template's array or list copied into the copy's own one of the same kind; null when they differ.</summary>
    static object? Refill(object? value, object existing, Dictionary<EngineObject, EngineObject> map)
    {
        switch (value)
        {
            case Array array when existing is Array mine && mine.GetType() == array.GetType() && mine.Length == array.Length:
                Array.Copy(array, mine, array.Length);
                if (!array.GetType().GetElementType()!.IsValueType)
                    for (var i = 0; i < mine.Length; i++) mine.SetValue(Remap(mine.GetValue(i), map), i);
                return mine;
            case IList list when existing is IList mine && mine.GetType() == value.GetType() && IsPlainList(value.GetType()):
                mine.Clear();
                for (var i = 0; i < list.Count; i++) mine.Add(Remap(list[i], map));
                return mine;
            default:
                return null;
        }
    }

    static bool IsPlainList(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

    static object? Remap(object? value, Dictionary<EngineObject, EngineObject> map)
    {
        switch (value)
        {
            case null:
                return null;
            case EngineObject eo:
                return map.TryGetValue(eo, out var mapped) ? mapped : eo;
            // An empty array cannot be changed: the copy may share it.
            case Array { Length: 0 } empty:
                return empty;
            case Array array:
                var copy = (Array)array.Clone();
                if (!array.GetType().GetElementType()!.IsValueType)
                    for (var i = 0; i < copy.Length; i++) copy.SetValue(Remap(copy.GetValue(i), map), i);
                return copy;
            case IList list when IsPlainList(value.GetType()):
                var newList = (IList)Activator.CreateInstance(value.GetType(), list.Count)!;
                for (var i = 0; i < list.Count; i++) newList.Add(Remap(list[i], map));
                return newList;
            default:
                return value;
        }
    }

    static Copier CopierOf(Type type)
    {
        lock (copiers)
        {
            if (copiers.TryGetValue(type, out var cached)) return cached;
            var fields = new List<FieldInfo>();
            for (var t = type; t is not null && t != typeof(Component); t = t.BaseType)
            {
                foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                {
                    if (f.IsInitOnly && f.FieldType.IsValueType) { fields.Add(f); continue; }
                    if (f.IsDefined(typeof(CloneIgnoreAttribute))) continue;
                    if (typeof(Delegate).IsAssignableFrom(f.FieldType)) continue;
                    fields.Add(f);
                }
            }
            var values = fields.Where(f => f.FieldType.IsValueType).ToArray();
            var copier = new Copier(ValueCopier(type, values), [.. fields.Where(f => !f.FieldType.IsValueType)]);
            copiers[type] = copier;
            return copier;
        }
    }

    /// <summary>Copies the given value fields from the first object to the second; compiled where the runtime allows it.</summary>
    internal static Action<object, object> ValueCopier(Type type, FieldInfo[] values)
    {
        if (values.Length == 0) return static (_, _) => { };
        if (!RuntimeFeature.IsDynamicCodeSupported)
        {
            return (from, to) =>
            {
                foreach (var field in values) field.SetValue(to, field.GetValue(from));
            };
        }
        // Read-only fields too: a dynamic method that skips visibility may store into them, as reflection does.
        var method = new DynamicMethod("CopyValues" + type.Name, null, [typeof(object), typeof(object)], typeof(ObjectCloner).Module, skipVisibility: true);
        var il = method.GetILGenerator();
        foreach (var field in values)
        {
            il.Emit(OpCodes.Ldarg_1);
            il.Emit(OpCodes.Castclass, field.DeclaringType!);
            il.Emit(OpCodes.Ldarg_0);
            il.Emit(OpCodes.Castclass, field.DeclaringType!);
            il.Emit(OpCodes.Ldfld, field);
            il.Emit(OpCodes.Stfld, field);
        }
        il.Emit(OpCodes.Ret);
        return method.CreateDelegate<Action<object, object>>();
    }
}
