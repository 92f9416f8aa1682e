namespace Hunt.Engine.Storage;

/// <summary>
/// The settings file and its companions in one directory: the file itself, a backup of the
/// previous good version, temp files used while writing, and a damaged file moved aside.
/// The file and its backup are each written to a temp file and renamed into place, so a crash
/// at any point leaves every one of them either old or new, and complete.
/// </summary>
internal sealed class SettingsFile
{
    public const string FileName = "settings.json";

    // A settings file is a few kilobytes; anything this big is junk and not worth reading into memory.
    private const long MaxBytes = 16 * 1024 * 1024;

    private readonly string backupPath;
    private readonly string tempPath;
    private readonly string backupTempPath;
    private readonly Action<string>? log;

    // Only a file we loaded or wrote ourselves may replace the backup.
    private bool mainIsGood;

    private SettingsFile(string directory, Action<string>? log)
    {
        Path = System.IO.Path.Combine(directory, FileName);
        backupPath = Path + ".bak";
        tempPath = Path + ".tmp";
        backupTempPath = backupPath + ".tmp";
        this.log = log;
    }

    public string Path { get; }

    /// <summary>Creates the directory if needed; null (after one log line) when that is impossible.</summary>
    public static SettingsFile? TryCreate(string directory, Action<string>? log)
    {
        try
        {
            string fullPath = System.IO.Path.GetFullPath(directory);
            Directory.CreateDirectory(fullPath);
            return new SettingsFile(fullPath, log);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            log?.Invoke($"settings: cannot use directory '{directory}' ({e.Message}); settings are kept in memory only");
            return null;
        }
    }

    /// <summary>
    /// Loads the last good state: the file, else its backup, else nothing. Never throws.
    /// <paramref name="recovered"/> is true when the file itself was missing or damaged and
    /// needs rewriting.
    /// </summary>
    public Dictionary<string, object> Load(out bool recovered)
    {
        // A temp file is only ever left behind by a crash mid-write; the file it was meant for is still intact.
        DeleteQuietly(tempPath);
        DeleteQuietly(backupTempPath);
        recovered = false;

        Dictionary<string, object>? values = Read(Path, out string? mainError);
        if (values is not null)
        {
            mainIsGood = true;
            // A file that is never rewritten would otherwise have no copy to fall back on if it is damaged later.
            if (!File.Exists(backupPath))
            {
                TryKeepBackup();
            }
            return values;
        }
        if (mainError is null && !File.Exists(backupPath))
        {
            return new Dictionary<string, object>(StringComparer.Ordinal);
        }

        recovered = true;
        string problem = mainError is null
            ? $"{FileName} is missing"
            : $"{FileName} is damaged ({mainError}), {MoveAside(Path)}";
        values = Read(backupPath, out string? backupError);
        if (values is not null)
        {
            log?.Invoke($"settings: {problem}; restored the last good copy from {FileName}.bak");
            return values;
        }

        string backupNote = backupError is null
            ? "no backup to restore"
            : $"the backup is damaged too ({backupError}), {MoveAside(backupPath)}";
        log?.Invoke($"settings: {problem}; {backupNote}; starting with empty settings");
        return new Dictionary<string, object>(StringComparer.Ordinal);
    }

    /// <summary>Writes all values atomically; false with a reason when the disk refuses.</summary>
    public bool TryWrite(IReadOnlyDictionary<string, object> values, out string error)
    {
        try
        {
            byte[] bytes = SettingsJson.Serialize(values);
            WriteThrough(tempPath, bytes);
            if (mainIsGood)
            {
                TryKeepBackup();
            }
            File.Move(tempPath, Path, overwrite: true);
            mainIsGood = true;
            // The very first file has no earlier version to keep; it is its own last good copy.
            if (!File.Exists(backupPath))
            {
                TryKeepBackup();
            }
            error = "";
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            DeleteQuietly(tempPath);
            error = e.Message;
            return false;
        }
    }

    /// <summary>
    /// Copies the file to the backup through a temp file. A failure only leaves the older backup
    /// in place; it must not stop the file itself from being written.
    /// </summary>
    private void TryKeepBackup()
    {
        try
        {
            byte[] bytes = File.ReadAllBytes(Path);
            WriteThrough(backupTempPath, bytes);
            File.Move(backupTempPath, backupPath, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            DeleteQuietly(backupTempPath);
        }
    }

    /// <summary>Writes the bytes all the way to the disk, so the rename that follows never publishes a half-written file.</summary>
    private static void WriteThrough(string path, byte[] bytes)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    private static Dictionary<string, object>? Read(string path, out string? error)
    {
        error = null;
        try
        {
            var info = new FileInfo(path);
            if (!info.Exists)
            {
                return null;
            }
            if (info.Length > MaxBytes)
            {
                error = $"{info.Length} bytes is far too large";
                return null;
            }
            if (SettingsJson.TryParse(File.ReadAllBytes(path), out Dictionary<string, object> values, out string parseError))
            {
                return values;
            }
            error = parseError;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error = e.Message;
        }
        return null;
    }

    /// <summary>Keeps a damaged file for inspection; returns what happened, for the log line.</summary>
    private static string MoveAside(string path)
    {
        string corruptPath = path + ".corrupt";
        try
        {
            File.Move(path, corruptPath, overwrite: true);
            return $"kept as {System.IO.Path.GetFileName(corruptPath)}";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"could not move it aside ({e.Message})";
        }
    }

    private static void DeleteQuietly(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A leftover temp file is harmless: the next write truncates it.
        }
    }
}
