using System.Diagnostics;
using System.Globalization;
using Microsoft.Win32.SafeHandles;

namespace Hunt.Engine.Storage;

/// <summary>
/// The settings file and its companions in one directory: the file itself, a backup of the previous good
/// version, temp files used while writing, damaged files moved aside, and two lock files. Every file is written
/// to a temp file of its own and renamed into place, so a crash at any point leaves each of them either old or
/// new, and complete. Several copies of the game may share the directory: each save takes the write lock, reads
/// what the others saved and writes it back with its own changes on top.
/// </summary>
internal sealed class SettingsFile : IDisposable
{
    public const string FileName = "settings.json";

    // A settings file is a few kilobytes; anything this big is junk and not worth reading into memory.
    private const int MaxBytes = 16 * 1024 * 1024;

    // Damaged files are kept for inspection, but a file that keeps getting damaged must not fill the disk.
    private const int CorruptKept = 5;

    // Another copy holds the write lock for one write of a few kilobytes; waiting longer means something is stuck.
    private static readonly TimeSpan WriteLockWait = TimeSpan.FromMilliseconds(200);

    private readonly string backupPath;
    private readonly string ownerLockPath;
    private readonly string writeLockPath;
    private readonly IReadOnlySet<string>? stringKeys;
    private readonly Action<string>? log;
    private SafeFileHandle? ownerLock;

    // The last version of the file known to be good, as read or written: the only thing the backup is made from.
    private byte[]? lastGood;

    // What the backup holds, when this copy wrote or read it.
    private byte[]? backupHolds;

    private readonly SettingsWriter writer = new();

    // What the last look at the file before a write found there; kept, as that look comes with every save.
    private byte[] diskBuffer = [];

    private SettingsFile(string directory, IReadOnlySet<string>? stringKeys, Action<string>? log)
    {
        Path = System.IO.Path.Combine(directory, FileName);
        backupPath = Path + ".bak";
        ownerLockPath = Path + ".lock";
        writeLockPath = Path + ".write-lock";
        this.stringKeys = stringKeys;
        this.log = log;
    }

    public string Path { get; }

    /// <summary>Creates the directory if needed; null (after one log line) when that is impossible.</summary>
    public static SettingsFile? TryCreate(string directory, IReadOnlySet<string>? stringKeys, Action<string>? log)
    {
        try
        {
            string fullPath = System.IO.Path.GetFullPath(directory);
            Directory.CreateDirectory(fullPath);
            return new SettingsFile(fullPath, stringKeys, log);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            log?.Invoke($"settings: cannot use directory '{directory}' ({e.Message}); settings are kept in memory only");
            return null;
        }
    }

    /// <summary>True when <paramref name="path"/> is one of the files the store keeps in <paramref name="directory"/>.</summary>
    public static bool IsOwnFile(string directory, string path)
    {
        try
        {
            string folder = Resolve(System.IO.Path.TrimEndingDirectorySeparator(System.IO.Path.GetFullPath(directory)));
            string target = Resolve(System.IO.Path.GetFullPath(path));
            string name = System.IO.Path.GetFileName(target);
            bool own = name == FileName || name.StartsWith(FileName + ".", StringComparison.Ordinal);
            return own && string.Equals(Resolve(System.IO.Path.GetDirectoryName(target) ?? ""), folder, StringComparison.Ordinal);
        }
        catch (Exception e) when (e is IOException or ArgumentException or NotSupportedException)
        {
            // A path that cannot even be spelled out is no file of ours; writing to it fails with its own message.
            return false;
        }
    }

    /// <summary>
    /// Loads the last good state: the file, else its backup, else nothing. Never throws. False when the file
    /// is there but cannot be read: then nothing may be written over it. <paramref name="recovered"/> is true
    /// when the file itself was missing or damaged and needs rewriting.
    /// </summary>
    public bool TryLoad(out Dictionary<string, object> values, out bool recovered)
    {
        values = new Dictionary<string, object>(StringComparer.Ordinal);
        recovered = false;
        TakeOwnerLock();
        using (SafeFileHandle? writeLock = TakeWriteLock(out _))
        {
            // Temp files only exist while their writer holds the lock, so any found now were left by a crash.
            if (writeLock is not null)
            {
                DeleteTempFiles();
            }

            FileRead main = ReadGood(Path, out Dictionary<string, object>? loaded, out byte[] bytes, out string mainError);
            if (main == FileRead.Unreadable)
            {
                log?.Invoke($"settings: cannot read {Path} ({mainError}); settings are kept in memory only and nothing is written there");
                return false;
            }
            if (loaded is not null)
            {
                lastGood = bytes;
                // A file that is never rewritten would otherwise have no copy to fall back on if it is damaged later.
                if (!File.Exists(backupPath))
                {
                    TryWriteBackup(bytes);
                }
                values = loaded;
                return true;
            }
            bool hasBackup = FileProbe.Kind(backupPath) != FileKind.Missing;
            if (main == FileRead.Missing && !hasBackup)
            {
                return true;
            }

            recovered = true;
            string problem = main == FileRead.Missing
                ? $"{FileName} is missing"
                : $"{FileName} is damaged ({mainError}), {MoveAside(Path)}";
            FileRead backup = ReadGood(backupPath, out loaded, out bytes, out string backupError);
            if (loaded is not null)
            {
                lastGood = bytes;
                backupHolds = bytes;
                log?.Invoke($"settings: {problem}; restored the last good copy from {FileName}.bak");
                values = loaded;
                return true;
            }
            if (backup == FileRead.Unreadable)
            {
                log?.Invoke($"settings: {problem}; the backup cannot be read ({backupError}); settings are kept in memory only and nothing is written there");
                return false;
            }
            string backupNote = backup == FileRead.Missing
                ? "no backup to restore"
                : $"the backup is damaged too ({backupError}), {MoveAside(backupPath)}";
            log?.Invoke($"settings: {problem}; {backupNote}; starting with empty settings");
            return true;
        }
    }

    /// <summary>
    /// Writes all values atomically, after taking in what another copy of the game saved since: its values
    /// replace those of the keys in <paramref name="values"/> that are not in <paramref name="changed"/>.
    /// False with a reason when the disk refuses or another copy holds the write lock too long.
    /// </summary>
    public bool TryWrite(Dictionary<string, object> values, IReadOnlySet<string> changed, out string error)
    {
        using SafeFileHandle? writeLock = TakeWriteLock(out bool busy);
        if (busy)
        {
            error = "another copy of the game kept the folder busy";
            return false;
        }

        // Most of the time the file is still what this copy last wrote, and need not be parsed again.
        FileRead disk = FileProbe.TryRead(Path, MaxBytes, ref diskBuffer, out int diskLength, out string diskError);
        bool unchanged = disk == FileRead.Read && lastGood is not null && diskBuffer.AsSpan(0, diskLength).SequenceEqual(lastGood);
        Dictionary<string, object>? theirs = null;
        if (disk == FileRead.Read && !unchanged && !SettingsJson.TryParse(diskBuffer.AsMemory(0, diskLength), stringKeys, out theirs, out diskError))
        {
            theirs = null;
            disk = FileRead.Damaged;
        }
        if (disk == FileRead.Unreadable)
        {
            error = diskError;
            return false;
        }
        if (theirs is not null)
        {
            foreach ((string key, object value) in theirs)
            {
                if (!changed.Contains(key))
                {
                    values[key] = value;
                }
            }
            lastGood = diskBuffer[..diskLength];
        }
        else if (disk == FileRead.Damaged)
        {
            log?.Invoke($"settings: {FileName} was damaged while the game ran ({diskError}), {MoveAside(Path)}; writing it again from memory");
        }

        try
        {
            ReadOnlySpan<byte> bytes = writer.Write(values);
            if (lastGood is not null && (backupHolds is null || !lastGood.AsSpan().SequenceEqual(backupHolds)))
            {
                TryWriteBackup(lastGood);
            }
            AtomicWrite.Replace(Path, bytes);
            lastGood = bytes.ToArray();
            // The very first file has no earlier version to keep; it is its own last good copy.
            if (!File.Exists(backupPath))
            {
                TryWriteBackup(lastGood);
            }
            error = "";
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error = e.Message;
            return false;
        }
    }

    public void Dispose()
    {
        ownerLock?.Dispose();
        ownerLock = null;
    }

    /// <summary>The first copy of the game on a directory holds this lock for its whole run; a later one says so.</summary>
    private void TakeOwnerLock()
    {
        try
        {
            ownerLock = File.OpenHandle(ownerLockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException e) when (IsHeldElsewhere(e))
        {
            log?.Invoke($"settings: another copy of the game is using {System.IO.Path.GetDirectoryName(Path)}; every copy saves there, and for each setting the later change wins");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A directory where no lock can be made is reported by the reads and writes that follow.
        }
    }

    /// <summary>
    /// The lock every write holds, waited for a little. Null when it is held elsewhere (<paramref name="busy"/>) or
    /// cannot be made at all, such as on a read-only disk, where the write itself then says what is wrong.
    /// </summary>
    private SafeFileHandle? TakeWriteLock(out bool busy)
    {
        long started = Stopwatch.GetTimestamp();
        while (true)
        {
            try
            {
                busy = false;
                return File.OpenHandle(writeLockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            }
            catch (IOException e) when (IsHeldElsewhere(e))
            {
                busy = true;
                if (Stopwatch.GetElapsedTime(started) >= WriteLockWait)
                {
                    return null;
                }
                Thread.Sleep(2);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                busy = false;
                return null;
            }
        }
    }

    // The sharing violation of Windows and the "would block" of a lock on Linux and macOS.
    private static bool IsHeldElsewhere(IOException e) =>
        e.HResult is 11 or 35 or unchecked((int)0x80070020) or unchecked((int)0x80070021);

    private void DeleteTempFiles()
    {
        foreach (string path in Companions())
        {
            if (path.EndsWith(".tmp", StringComparison.Ordinal))
            {
                DeleteQuietly(path);
            }
        }
    }

    private IEnumerable<string> Companions()
    {
        try
        {
            return Directory.GetFileSystemEntries(System.IO.Path.GetDirectoryName(Path)!, FileName + ".*");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }

    /// <summary>Reads a file and parses it as the store's own shape; the values are null unless both worked.</summary>
    private FileRead ReadGood(string path, out Dictionary<string, object>? values, out byte[] bytes, out string error)
    {
        values = null;
        FileRead state = FileProbe.TryRead(path, MaxBytes, out bytes, out error);
        if (state != FileRead.Read)
        {
            return state;
        }
        if (!SettingsJson.TryParse(bytes, stringKeys, out Dictionary<string, object> parsed, out error))
        {
            return FileRead.Damaged;
        }
        values = parsed;
        return FileRead.Read;
    }

    /// <summary>A failure only leaves the older backup in place; it must not stop the file itself from being written.</summary>
    private void TryWriteBackup(byte[] bytes)
    {
        try
        {
            AtomicWrite.Replace(backupPath, bytes);
            backupHolds = bytes;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The older backup is still whole.
        }
    }

    /// <summary>Keeps a damaged file for inspection under a name of its own; returns what happened, for the log line.</summary>
    private string MoveAside(string path)
    {
        string stamp = DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        string corruptPath = $"{path}.corrupt-{stamp}";
        // Within one second the names count on from the latest, so that they still sort by age after pruning.
        int latest = Companions()
            .Where(p => p.StartsWith(corruptPath, StringComparison.Ordinal))
            .Select(p => p.Length == corruptPath.Length ? 1 : int.TryParse(p.AsSpan(corruptPath.Length + 1), CultureInfo.InvariantCulture, out int n) ? n : 1)
            .DefaultIfEmpty(0)
            .Max();
        if (latest > 0)
        {
            corruptPath += "-" + (latest + 1).ToString("D3", CultureInfo.InvariantCulture);
        }
        try
        {
            if (Directory.Exists(path))
            {
                Directory.Move(path, corruptPath);
            }
            else
            {
                File.Move(path, corruptPath);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"could not move it aside ({e.Message})";
        }
        PruneCorrupt(path);
        return $"kept as {System.IO.Path.GetFileName(corruptPath)}";
    }

    private void PruneCorrupt(string path)
    {
        string prefix = System.IO.Path.GetFileName(path) + ".corrupt-";
        string[] kept = [.. Companions().Where(p => System.IO.Path.GetFileName(p).StartsWith(prefix, StringComparison.Ordinal)).Order(StringComparer.Ordinal)];
        foreach (string old in kept.Take(Math.Max(0, kept.Length - CorruptKept)))
        {
            DeleteQuietly(old);
        }
    }

    private static string Resolve(string path)
    {
        try
        {
            return new FileInfo(path).ResolveLinkTarget(returnFinalTarget: true)?.FullName ?? path;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return path;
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
            // A leftover temp file is harmless: it is removed at the next start.
        }
    }
}
