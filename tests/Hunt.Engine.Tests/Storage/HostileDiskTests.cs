/*
 * Runs SettingsStore against real file system failures and checks that good data on disk stays
 * whole while the game keeps its values in memory. SaveGood first leaves a known main file and
 * backup, then a test spoils the disk, opens a store that logs to a list, and compares file
 * contents and log lines. Dispose has to undo the mount and the changed folder rights before it
 * can delete the folder.
 */
using System.Diagnostics;
using Hunt.Engine.Storage;

namespace Hunt.Engine.Tests.Storage;

/// <summary>Disks that refuse the save in the ways players' disks do: too big a file, a folder without write rights, no space left.</summary>
public sealed class HostileDiskTests : IDisposable
{
    private readonly string dir = Path.Combine(Path.GetTempPath(), "hunt-disk-" + Guid.NewGuid().ToString("N"));
    private readonly List<string> log = [];
    /// <summary>
    /// Set only after the mount succeeded, so Dispose does not unmount a folder that was not
    /// mounted.
    /// </summary>
    private bool mounted;

    private string MainPath => Path.Combine(dir, SettingsFile.FileName);

    private string BackupPath => MainPath + ".bak";

    public void Dispose()
    {
        if (mounted)
        {
            Run("umount", dir);
        }
        if (Directory.Exists(dir))
        {
            // One test takes the write right away, and without it an ordinary user cannot delete
            // the entries inside.
            File.SetUnixFileMode(dir, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            Directory.Delete(dir, recursive: true);
        }
    }

    /// <summary>
    /// Each call is a session of its own, so two calls in a row leave the second level in the main
    /// file and the first in the backup.
    /// </summary>
    private void SaveGood(int level)
    {
        using SettingsStore store = SettingsStore.Open(dir);
        store.SetInt("Level", level);
        store.Save();
    }

    [Fact]
    public void AHundredMegabyteFileIsKeptAsideUnreadAndTheBackupRestored()
    {
        SaveGood(3);
        SaveGood(4);
        byte[] backup = File.ReadAllBytes(BackupPath);
        using (var huge = new FileStream(MainPath, FileMode.Create))
        {
            // Setting the length gives the file its size without writing 100 MB of content.
            huge.SetLength(100L * 1024 * 1024);
        }

        using SettingsStore store = SettingsStore.Open(dir, log.Add);

        Assert.Equal(3, store.GetInt("Level"));
        Assert.Contains("larger than", Assert.Single(log));
        Assert.Equal(100L * 1024 * 1024, new FileInfo(Assert.Single(Directory.GetFiles(dir, "settings.json.corrupt-*"))).Length);
        store.Save();
        // Saving after a restore must not push the oversized file, or anything else, over the
        // backup that was just used.
        Assert.Equal(backup, File.ReadAllBytes(BackupPath));
        Assert.Equal(3, SettingsStore.Open(dir).GetInt("Level"));
    }

    [LinuxFact]
    public void AFolderWithoutWriteRightsKeepsTheGameGoingAndTheGoodFilesWhole()
    {
        SaveGood(5);
        SaveGood(6);
        byte[] main = File.ReadAllBytes(MainPath);
        byte[] backup = File.ReadAllBytes(BackupPath);
        // The folder can still be listed and its files read, but nothing in it can be created,
        // renamed or removed.
        File.SetUnixFileMode(dir, UnixFileMode.UserRead | UnixFileMode.UserExecute);

        int level = WithoutPermissionBypass.Run(() =>
        {
            using SettingsStore store = SettingsStore.Open(dir, log.Add);
            store.SetInt("Level", 9);
            store.Save();
            store.SetInt("Level", 10);
            store.Save();
            return store.GetInt("Level");
        });

        Assert.Equal(10, level);
        // Two saves fail but only one line is logged, while the value read back is the latest one
        // set.
        Assert.Contains("could not save", Assert.Single(log));
        Assert.Equal(main, File.ReadAllBytes(MainPath));
        Assert.Equal(backup, File.ReadAllBytes(BackupPath));
    }

    [LinuxRootFact]
    public void AFullDiskLosesNoSavedProgressAndTheSaveGoesThroughOnceThereIsRoom()
    {
        Directory.CreateDirectory(dir);
        // A 256 KB file system in memory fills up quickly and leaves the real disk alone.
        Run("mount", "-t", "tmpfs", "-o", "size=256k", "tmpfs", dir);
        mounted = true;
        SaveGood(1);
        SaveGood(2);
        byte[] main = File.ReadAllBytes(MainPath);
        string filler = Path.Combine(dir, "filler");
        using (var fill = new FileStream(filler, FileMode.CreateNew))
        {
            var block = new byte[4096];
            try
            {
                while (true)
                {
                    fill.Write(block);
                    // Flushing each block makes the lack of space surface inside the loop as an
                    // IOException.
                    fill.Flush(flushToDisk: true);
                }
            }
            catch (IOException)
            {
                // The disk is full.
            }
        }

        using SettingsStore store = SettingsStore.Open(dir, log.Add);
        // 200 values of 100 characters need over 20,000 bytes, more than the filler has left free.
        for (int i = 0; i < 200; i++)
        {
            store.SetString("Name" + i, new string('x', 100));
        }
        store.Save();

        Assert.True(store.IsDirty);
        Assert.Contains("could not save", Assert.Single(log));
        Assert.Equal(main, File.ReadAllBytes(MainPath));
        // A half-written temporary file would go on using up space on the full disk.
        Assert.Empty(Directory.GetFiles(dir, "*.tmp"));

        File.Delete(filler);
        // No value is set again: the store stayed dirty after the failure, so this save still has
        // everything to write.
        store.Save();

        Assert.False(store.IsDirty);
        using SettingsStore reopened = SettingsStore.Open(dir);
        Assert.Equal(2, reopened.GetInt("Level"));
        Assert.Equal(new string('x', 100), reopened.GetString("Name199"));
    }

    private static void Run(string tool, params string[] arguments)
    {
        using var process = Process.Start(tool, arguments);
        // ExitCode can only be read after the process has ended, so a tool that hangs fails here
        // first.
        Assert.True(process.WaitForExit(10_000), $"{tool} did not finish");
        Assert.Equal(0, process.ExitCode);
    }
}
