namespace Hunt.Engine.Storage;

/// <summary>Replaces a file so that a reader sees the old one or the whole new one, never half of it.</summary>
public static class AtomicWrite
{
    /// <summary>
    /// Writes the bytes all the way to the disk under a temp name of its own (so two writers never share one), then
    /// renames it over <paramref name="path"/>. On failure the temp file is removed and the old file stays whole.
    /// </summary>
    public static void Replace(string path, ReadOnlySpan<byte> bytes)
    {
        var temp = $"{path}.{Guid.NewGuid():N}.tmp";
        try
        {
            // Unbuffered: the bytes go out in one write anyway, and a stream's own buffer is 4 KB of garbage per save.
            using (var stream = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, path, overwrite: true);
        }
        catch
        {
            try
            {
                File.Delete(temp);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // A leftover temp file is harmless: the store removes stale ones at its next start.
            }
            throw;
        }
    }
}
