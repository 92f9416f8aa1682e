using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Hunt.Engine.Storage;

/// <summary>
/// The on-disk shape: one flat JSON object, key to value, where a JSON number is an int
/// setting and a JSON string is a string setting. <see cref="SettingsWriter"/> writes it.
/// </summary>
internal static class SettingsJson
{
    // Hand-edited files get some slack; anything else that is not exactly our shape counts as damage.
    private static readonly JsonDocumentOptions ReaderOptions = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    /// <summary>
    /// Reads a file as the store writes it: a non-empty object of unique keys, each a whole number or a string.
    /// With <paramref name="stringKeys"/>, only those keys may hold strings and every other key a whole number.
    /// </summary>
    public static bool TryParse(ReadOnlyMemory<byte> bytes, IReadOnlySet<string>? stringKeys, out Dictionary<string, object> values, out string error)
    {
        values = new Dictionary<string, object>(StringComparer.Ordinal);
        // Editors on Windows like to prepend a BOM, which the JSON reader rejects.
        if (bytes.Span.StartsWith("\uFEFF"u8))
        {
            bytes = bytes[3..];
        }
        if (bytes.IsEmpty)
        {
            error = "file is empty";
            return false;
        }

        try
        {
            using JsonDocument document = JsonDocument.Parse(bytes, ReaderOptions);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                error = $"expected a JSON object, found {document.RootElement.ValueKind}";
                return false;
            }
            foreach (JsonProperty property in document.RootElement.EnumerateObject())
            {
                // Names and strings are decoded here, so bad UTF-8 or a lone surrogate surfaces as damage.
                string name = property.Name;
                if (!TryReadValue(property.Value, out object? value))
                {
                    error = $"\"{name}\" is neither a whole number nor a string";
                    return false;
                }
                if (stringKeys is not null && stringKeys.Contains(name) != (value is string))
                {
                    error = value is string ? $"\"{name}\" holds text where a number belongs" : $"\"{name}\" holds a number where text belongs";
                    return false;
                }
                if (!values.TryAdd(name, value))
                {
                    error = $"\"{name}\" appears twice";
                    return false;
                }
            }
        }
        catch (JsonException e)
        {
            error = e.Message;
            return false;
        }
        catch (InvalidOperationException e)
        {
            error = $"text that cannot be decoded: {e.Message}";
            return false;
        }

        // The store writes only when it holds something, so an empty object never came from it.
        if (values.Count == 0)
        {
            error = "holds no settings";
            return false;
        }
        error = "";
        return true;
    }

    private static bool TryReadValue(JsonElement element, [NotNullWhen(true)] out object? value)
    {
        value = null;
        if (element.ValueKind == JsonValueKind.String)
        {
            value = element.GetString();
        }
        else if (element.ValueKind == JsonValueKind.Number && element.TryGetInt32(out int number))
        {
            value = number;
        }
        return value is not null;
    }
}
