using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Hunt.Engine.Storage;

/// <summary>
/// Writes settings in the file's shape (see <see cref="SettingsJson"/>): one indented JSON object, keys in ordinal
/// order. Keeps its buffer, its JSON writer and its key list from one save to the next, so that a save writes the
/// file without making garbage of a few times its size.
/// </summary>
internal sealed class SettingsWriter
{
    private static readonly JsonWriterOptions WriterOptions = new()
    {
        Indented = true,
        // Keeps accented and non-Latin keys readable in the file; quotes and control characters are still escaped.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly ArrayBufferWriter<byte> buffer = new();
    private readonly List<string> keys = new();
    private Utf8JsonWriter? writer;

    /// <summary>The file's bytes, valid until the next call.</summary>
    public ReadOnlySpan<byte> Write(Dictionary<string, object> values)
    {
        buffer.ResetWrittenCount();
        if (writer is null)
        {
            writer = new Utf8JsonWriter(buffer, WriterOptions);
        }
        else
        {
            writer.Reset(buffer);
        }
        keys.Clear();
        foreach (string key in values.Keys)
        {
            keys.Add(key);
        }
        keys.Sort(StringComparer.Ordinal);

        writer.WriteStartObject();
        foreach (string key in keys)
        {
            switch (values[key])
            {
                case int number:
                    writer.WriteNumber(key, number);
                    break;
                case string text:
                    writer.WriteString(key, text);
                    break;
            }
        }
        writer.WriteEndObject();
        writer.Flush();
        return buffer.WrittenSpan;
    }
}
