using System.Reflection;
using System.Text.Json.Nodes;

namespace Hunt.App;

/// <summary>The game's process-wide state fields of a class, by name, so a field added to the game shows up in the report.</summary>
public static class StaticFields
{
    /// <summary>Every public static bool, number and string field that the game can change, in declaration order.</summary>
    public static JsonObject Of(Type type)
    {
        var result = new JsonObject();
        var fields = type.GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => !f.IsLiteral && !f.IsInitOnly)
            .OrderBy(f => f.MetadataToken);
        foreach (var field in fields)
        {
            JsonNode? node = field.GetValue(null) switch
            {
                bool b => JsonValue.Create(b),
                int i => JsonValue.Create(i),
                long l => JsonValue.Create(l),
                float f when float.IsFinite(f) => JsonValue.Create(f),
                double d when double.IsFinite(d) => JsonValue.Create(d),
                string s => JsonValue.Create(s),
                _ => null,
            };
            if (node is not null || IsReported(field.FieldType)) result[field.Name] = node;
        }
        return result;
    }

    // Unset strings and non-finite numbers still appear, as null, so the set of keys does not depend on the values.
    static bool IsReported(Type type) =>
        type == typeof(bool) || type == typeof(int) || type == typeof(long) ||
        type == typeof(float) || type == typeof(double) || type == typeof(string);
}
