using Hunt.Engine.Storage;

namespace Hunt.App;

/// <summary>
/// Writes a file so that a reader sees the old one or the whole new one, never half of it. Only a regular file
/// or a new path is replaced that way; a device or a pipe (/dev/stdout, a named pipe) is written to directly,
/// so that it stays what it is. A link is followed, so the file it points at is the one replaced.
/// </summary>
public static class AtomicFile
{
    public static void WriteAllText(string path, string text) => WriteAllBytes(path, System.Text.Encoding.UTF8.GetBytes(text));

    public static void WriteAllBytes(string path, ReadOnlySpan<byte> bytes)
    {
        var full = Target(Path.GetFullPath(path));
        switch (FileProbe.Kind(full))
        {
            case FileKind.Directory:
                throw new IOException($"'{full}' is a folder");
            case FileKind.Special:
                using (var stream = new FileStream(full, FileMode.Open, FileAccess.Write, FileShare.ReadWrite))
                {
                    stream.Write(bytes);
                }
                return;
        }
        var folder = Path.GetDirectoryName(full);
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        AtomicWrite.Replace(full, bytes);
    }

    static string Target(string full)
    {
        var info = new FileInfo(full);
        return info.LinkTarget is null ? full : info.ResolveLinkTarget(returnFinalTarget: true)?.FullName ?? full;
    }
}
