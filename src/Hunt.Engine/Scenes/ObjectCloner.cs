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
        spare ??= new();
        var (map, copies) = spare.Count > 0 ? spare.Pop() : (new Dictionary<EngineObject, EngineObject>(ReferenceEqualityComparer.Instance), new List<GameObject>());
        try
        {
            return Copy<T>(original, source, position, rotation, map, copies);
        }
        finally
        {
            map.Clear();
            copies.Clear();
            spare.Push((map, copies));
        }
    }

    static T Copy<T>(T original, GameObject source, Vector3? position, Quaternion? rotation, Dictionary<EngineObject, EngineObject> map, List<GameObject> copies)
        where T : EngineObject
    {
        var root = CopyTree(source, map, copies);
        root.Name = source.Name + "(Clone)";
        foreach (var (from, to) in map)
            if (from is Component fc && fc is not Transform) CopyFields(fc, (Component)to, map);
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

    static void CopyFields(Component from, Component to, Dictionary<EngineObject, EngineObject> map)
    {
        var copier = CopierOf(from.GetType());
        copier.CopyValues(from, to);
        foreach (var field in copier.References)
            field.SetValue(to, Remap(field.GetValue(from), map));
    }

    static object? Remap(object? value, Dictionary<EngineObject, EngineObject> map)
    {
        switch (value)
        {
            case null:
                return null;
            case EngineObject eo:
                return map.TryGetValue(eo, out var mapped) ? mapped : eo;
            case Array array:
                var copy = (Array)array.Clone();
                if (!array.GetType().GetElementType()!.IsValueType)
                    for (var i = 0; i < copy.Length; i++) copy.SetValue(Remap(copy.GetValue(i), map), i);
                return copy;
            case IList list when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(List<>):
                var newList = (IList)Activator.CreateInstance(value.GetType(), list.Count)!;
                foreach (var item in list) newList.Add(Remap(item, map));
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
    static Action<object, object> ValueCopier(Type type, FieldInfo[] values)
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
