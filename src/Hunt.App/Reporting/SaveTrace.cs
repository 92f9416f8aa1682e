using System.Text.Json;
using Hunt.Engine.Hosting;
using Hunt.Engine.Storage;

namespace Hunt.App;

/// <summary>
/// Prints each save of the progress as it happens, for a watcher that kills the game at random moments: a line
/// "write" with the whole save before it goes to the disk, and a line "saved" once the frame that wrote it has
/// ended with the save on disk. Whatever the moment of the kill, the file then holds the last saved state or one
/// of the writes announced after it.
/// </summary>
public sealed class SaveTrace : IDisposable
{
    public const string WriteLine = "write ";
    public const string SavedLine = "saved";

    readonly SettingsStore store;
    readonly GameHost host;
    readonly TextWriter output;
    bool written;

    public SaveTrace(SettingsStore store, GameHost host, TextWriter output)
    {
        this.store = store;
        this.host = host;
        this.output = output;
        store.Writing += OnWriting;
        host.FrameEnded += OnFrameEnded;
    }

    public void Dispose()
    {
        store.Writing -= OnWriting;
        host.FrameEnded -= OnFrameEnded;
    }

    void OnWriting(IReadOnlyDictionary<string, object> values)
    {
        output.WriteLine(WriteLine + JsonSerializer.Serialize(values));
        output.Flush();
        written = true;
    }

    void OnFrameEnded(GameHost frameHost)
    {
        if (!written || store.IsDirty) return;
        written = false;
        output.WriteLine(SavedLine);
        output.Flush();
    }
}
