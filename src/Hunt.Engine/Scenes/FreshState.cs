using System.Collections;
using System.Reflection;

namespace Hunt.Engine.Scenes;

/// <summary>
/// Puts a component's own state back to what its constructor gave it, for a recycled copy: the fields a copy never
/// takes from its template (marked <see cref="CloneIgnoreAttribute"/>, and events). Value fields come from a
/// freshly built instance of the type, the lists, dictionaries and arrays it keeps for itself are emptied in place
/// (an array of another length than the fresh one is replaced by a copy of it), other references are
/// set to the fresh instance's value. A type whose fresh instance holds any other object cannot be put back without
/// building it anew; its copies are never recycled.
/// </summary>
internal sealed class FreshState
{
    static readonly Dictionary<Type, FreshState?> byType = new();

    readonly object pristine;
    readonly Action<object, object> copyValues;
    readonly FieldInfo[] emptied;
    readonly FieldInfo[] assigned;

    FreshState(object pristine, Action<object, object> copyValues, FieldInfo[] emptied, FieldInfo[] assigned)
    {
        this.pristine = pristine;
        this.copyValues = copyValues;
        this.emptied = emptied;
        this.assigned = assigned;
    }

    /// <summary>How to put a component of that type back, or null when it cannot be done in place.</summary>
    public static FreshState? Of(Type type)
    {
        lock (byType)
        {
            if (byType.TryGetValue(type, out var known)) return known;
            var state = Build(type);
            byType[type] = state;
            return state;
        }
    }

    public void Apply(Component target)
    {
        copyValues(pristine, target);
        foreach (var field in emptied)
        {
            switch (field.GetValue(target))
            {
                case Array array when field.GetValue(pristine) is Array fresh && fresh.Length != array.Length:
                    field.SetValue(target, fresh.Clone());
                    break;
                case Array array:
                    Array.Clear(array);
                    break;
                case IList list:
                    list.Clear();
                    break;
                case IDictionary dictionary:
                    dictionary.Clear();
                    break;
                case null:
                    field.SetValue(target, Renew(field.GetValue(pristine)!));
                    break;
            }
        }
        foreach (var field in assigned) field.SetValue(target, field.GetValue(pristine));
    }

    static object Renew(object fresh) => fresh is Array array ? array.Clone() : Activator.CreateInstance(fresh.GetType())!;

    static FreshState? Build(Type type)
    {
        var pristine = Activator.CreateInstance(type, nonPublic: true)!;
        var values = new List<FieldInfo>();
        var emptied = new List<FieldInfo>();
        var assigned = new List<FieldInfo>();
        for (var t = type; t is not null && t != typeof(Behaviour) && t != typeof(Component); t = t.BaseType)
        {
            foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                var isEvent = typeof(Delegate).IsAssignableFrom(f.FieldType);
                if (!isEvent && !f.IsDefined(typeof(CloneIgnoreAttribute))) continue;
                if (f.FieldType.IsValueType) { values.Add(f); continue; }
                var fresh = f.GetValue(pristine);
                if (fresh is null or string) assigned.Add(f);
                else if (fresh is Array or IList or IDictionary) emptied.Add(f);
                else return null;
            }
        }
        return new FreshState(pristine, ObjectCloner.ValueCopier(type, [.. values]), [.. emptied], [.. assigned]);
    }
}
