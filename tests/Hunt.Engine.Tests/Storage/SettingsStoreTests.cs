/*
 * Exercises SettingsStore on real folders: round trips, backups, damaged files, crashes,
 * concurrent copies and refused writes, together with the rules for choosing the data directory.
 * Most tests put files in place directly or through WriteState, open a store, and compare its
 * values, the files on disk and the logged lines. Open ends the previous session and starts a new
 * one on the same folder, with all its sessions adding to one log list. A test that needs several
 * stores at once, or a reopen that leaves the log alone, calls SettingsStore.Open itself. Dispose
 * closes the last session before deleting the folder.
 */
using System.Text;
using Hunt.Engine.Storage;

namespace Hunt.Engine.Tests.Storage;

public sealed class SettingsStoreTests : IDisposable
{
    private readonly string dir = Path.Combine(Path.GetTempPath(), "hunt-settings-" + Guid.NewGuid().ToString("N"));
    /// <summary>
    /// Collects lines over the whole test, so Assert.Single also proves that later saves and
    /// reopens logged nothing more.
    /// </summary>
    private readonly List<string> log = [];

    private string MainPath => Path.Combine(dir, SettingsFile.FileName);
    private string BackupPath => MainPath + ".bak";
    private string TempPath => MainPath + ".tmp";

    // The previous session of the game, which a reopen ends as a new start of the game would.
    private SettingsStore? session;

    public void Dispose()
    {
        session?.Dispose();
        if (Directory.Exists(dir))
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    /// <summary>
    /// The old store is closed first because a second store on the same folder logs that another
    /// copy of the game is using it.
    /// </summary>
    private SettingsStore Open(IReadOnlySet<string>? stringKeys = null)
    {
        session?.Dispose();
        session = SettingsStore.Open(dir, log.Add, stringKeys);
        return session;
    }

    /// <summary>
    /// Lists file system entries and not just files, since a folder can be set aside too. Ordinal
    /// name order is also the order in which they were set aside.
    /// </summary>
    private string[] KeptAside(string path) =>
        [.. Directory.GetFileSystemEntries(dir, Path.GetFileName(path) + ".corrupt-*").Order(StringComparer.Ordinal)];

    /// <summary>
    /// Produces a file in the store's own format by saving in a scratch folder and copying the
    /// result, so neither the folder under test nor its log sees a session. The scratch folder
    /// lasts for the whole test, so a second call with another key would carry the first key along.
    /// </summary>
    private void WriteState(string path, string key, int value)
    {
        SettingsStore store = SettingsStore.Open(Path.Combine(dir, "scratch"));
        store.SetInt(key, value);
        store.Save();
        Directory.CreateDirectory(dir);
        File.Copy(store.FilePath!, path, overwrite: true);
    }

    [Fact]
    public void ValuesSurviveReopenOnlyAfterSave()
    {
        var expected = new Dictionary<string, object>
        {
            ["Gun2 Unlocked"] = 1,
            ["Staglevel1"] = int.MaxValue,
            ["Debt"] = int.MinValue,
            ["GetReward"] = "",
            ["Name"] = "Jäger \"Old Eye\" \\ Müller\nline two\t✓ 🦌",
            ["key with \"quotes\" and \\slash\\"] = "{\"not\": \"json\"}",
            ["Ключ 鹿 🦌"] = 7,
            [""] = "empty key",
        };
        SettingsStore store = Open();
        foreach ((string key, object value) in expected)
        {
            if (value is int number)
            {
                store.SetInt(key, number);
            }
            else
            {
                store.SetString(key, (string)value);
            }
        }
        Assert.True(store.IsDirty);
        // Setting values changes memory only; the file first appears with Save.
        Assert.False(File.Exists(MainPath));

        store.Save();

        Assert.False(store.IsDirty);
        // The pairs are compared in sequence, so Snapshot has to return its keys in ordinal order.
        Assert.Equal(expected.OrderBy(p => p.Key, StringComparer.Ordinal), Open().Snapshot());
        Assert.Empty(log);
    }

    [Fact]
    public void ReadsFallBackToDefaultsAndWritesShowAtOnce()
    {
        SettingsStore store = SettingsStore.InMemory();
        store.SetString("Name", "Hunter");
        store.SetInt("Score", 40);

        Assert.Equal(0, store.GetInt("Missing"));
        Assert.Equal(5, store.GetInt("Missing", 5));
        Assert.Equal("", store.GetString("Missing"));
        Assert.Equal("none", store.GetString("Missing", "none"));
        Assert.False(store.HasKey("Missing"));
        // A value of the other type is not converted; the read gives the default as if the key
        // were missing.
        Assert.Equal(-1, store.GetInt("Name", -1));
        Assert.Equal("none", store.GetString("Score", "none"));
        Assert.Equal(40, store.GetInt("Score"));
        // Keys are case-sensitive.
        Assert.False(store.HasKey("score"));

        // A key holds one value, so writing a number replaces the text stored under it.
        store.SetInt("Name", 3);
        Assert.Equal(3, store.GetInt("Name"));
        Assert.Equal("", store.GetString("Name"));
        Assert.False(store.IsPersistent);
    }

    [Fact]
    public void SettingAnUnchangedValueLeavesTheStoreClean()
    {
        SettingsStore store = SettingsStore.InMemory();
        store.SetInt("Score", 40);
        store.SetString("Name", "Hunter");
        // Saving clears the dirty flag even for a store that has no file.
        store.Save();

        store.SetInt("Score", 40);
        store.SetString("Name", "Hunter");
        Assert.False(store.IsDirty);

        store.SetInt("Score", 41);
        Assert.True(store.IsDirty);
    }

    [Fact]
    public void EachSaveKeepsThePreviousFileAsBackup()
    {
        SettingsStore store = Open();
        store.SetInt("Level", 1);
        store.Save();
        store.SetInt("Level", 2);
        store.Save();

        Assert.Equal(2, Open().GetInt("Level"));
        // The open just before read the main file with level 2 and must have left the existing
        // backup alone, or the next open would give 2 and not 1.
        File.Delete(MainPath);
        Assert.Equal(1, Open().GetInt("Level"));
    }

    /// <summary>
    /// Keys in this set hold text, and a store opened with it expects numbers under all others.
    /// </summary>
    private static readonly IReadOnlySet<string> NameIsText = new HashSet<string> { "Name" };

    /// <summary>
    /// Pairs each kind of damage with and without a backup, so 17 kinds make 34 rows. The last
    /// three are valid JSON and count as damage only because the test opens the store with
    /// NameIsText. The out of range number, 3000000000, lies above int.MaxValue, 2147483647.
    /// </summary>
    public static TheoryData<string, byte[], bool> Damage()
    {
        var damage = new Dictionary<string, byte[]>
        {
            ["empty file"] = [],
            ["truncated JSON"] = Encoding.UTF8.GetBytes("{\n  \"Gun2 Unlocked\": 1,\n  \"Na"),
            ["junk bytes"] = [0x00, 0xFF, 0xFE, 0x13, 0x37, 0x00, 0x7B],
            ["array at top"] = Encoding.UTF8.GetBytes("[1, 2, 3]"),
            ["nested object"] = Encoding.UTF8.GetBytes("{\"a\": {\"b\": 1}}"),
            ["fraction"] = Encoding.UTF8.GetBytes("{\"a\": 1.5}"),
            ["out of int range"] = Encoding.UTF8.GetBytes("{\"a\": 3000000000}"),
            ["null value"] = Encoding.UTF8.GetBytes("{\"a\": null}"),
            ["empty object"] = Encoding.UTF8.GetBytes("{ }"),
            ["key twice"] = Encoding.UTF8.GetBytes("{\"a\": 1, \"a\": 2}"),
            ["bad UTF-8 in a string"] = [.. "{\"a\": \""u8, 0xC3, 0x28, .. "\"}"u8],
            ["bad UTF-8 in a key"] = [.. "{\""u8, 0xFF, .. "\": 1}"u8],
            ["lone surrogate in a string"] = Encoding.UTF8.GetBytes("{\"a\": \"\\ud800\"}"),
            ["lone surrogate in a key"] = Encoding.UTF8.GetBytes("{\"\\udc00\": 1}"),
            ["cash as text"] = Encoding.UTF8.GetBytes("{\"Earnings\": \"5000\"}"),
            ["cash as NaN"] = Encoding.UTF8.GetBytes("{\"Earnings\": \"NaN\"}"),
            ["number for text"] = Encoding.UTF8.GetBytes("{\"Name\": 5}"),
        };
        var data = new TheoryData<string, byte[], bool>();
        foreach ((string kind, byte[] bytes) in damage)
        {
            data.Add(kind, bytes, true);
            data.Add(kind, bytes, false);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Damage))]
    public void DamagedFileIsKeptAsideAndTheLastGoodCopyLoaded(string kind, byte[] bytes, bool hasBackup)
    {
        if (hasBackup)
        {
            WriteState(BackupPath, "Level", 4);
        }
        // Without a backup, WriteState has not run and the folder does not exist yet.
        Directory.CreateDirectory(dir);
        File.WriteAllBytes(MainPath, bytes);

        SettingsStore store = Open(NameIsText);

        Assert.Equal(hasBackup ? 4 : 0, store.GetInt("Level"));
        // The count shows that no value from the damaged file slipped in, such as the key ahead of
        // the point where the JSON breaks off.
        Assert.Equal(hasBackup ? 1 : 0, store.Snapshot().Count);
        Assert.Equal(bytes, File.ReadAllBytes(Assert.Single(KeptAside(MainPath))));
        Assert.Contains("damaged", Assert.Single(log));
        // The main file is gone after recovery, so the store has to be dirty for the next Save to
        // write it again.
        Assert.True(store.IsDirty, kind);

        store.Save();
        Assert.Equal(hasBackup ? 4 : 0, Open().GetInt("Level"));
        Assert.Single(log);
    }

    [Fact]
    public void DamagedBackupIsKeptAsideToo()
    {
        Directory.CreateDirectory(dir);
        File.WriteAllText(MainPath, "{");
        File.WriteAllText(BackupPath, "nope");

        SettingsStore store = Open();

        Assert.Empty(store.Snapshot());
        Assert.Single(KeptAside(MainPath));
        Assert.Equal("nope", File.ReadAllText(Assert.Single(KeptAside(BackupPath))));
        // Both files were set aside, yet the whole recovery is reported in one line.
        Assert.Single(log);
    }

    [Fact]
    public void HandEditedFileWithBomAndCommentsLoads()
    {
        Directory.CreateDirectory(dir);
        // The text also has a comma after its last entry, which must not count as damage either.
        File.WriteAllText(MainPath, "{\n  // edited by hand\n  \"Level\": 3,\n  \"Name\": \"x\",\n}", new UTF8Encoding(encoderShouldEmitUTF8Identifier: true));

        SettingsStore store = Open();

        Assert.Equal(3, store.GetInt("Level"));
        Assert.Equal("x", store.GetString("Name"));
        Assert.Empty(log);
    }

    // Each row is a state a crash can leave on disk: whatever the moment, the next open gets the last good state.
    [Theory]
    [InlineData("good", "", "{\"Level\": 9", 5)]
    [InlineData("good", "good", "{\"Level\": 9}", 5)]
    [InlineData("truncated", "good", "", 7)]
    [InlineData("missing", "good", "{\"Level\": 9}", 7)]
    public void CrashMidWriteLeavesTheLastGoodState(string main, string backup, string temp, int expected)
    {
        // The temporary file is not used even when it is complete: with a good main file the
        // result is 5, otherwise the backup's 7, and in no row the 9.
        if (backup == "good")
        {
            WriteState(BackupPath, "Level", 7);
        }
        if (main == "good")
        {
            WriteState(MainPath, "Level", 5);
        }
        else if (main == "truncated")
        {
            // The folder exists by now because the truncated row has a backup, which WriteState
            // put there.
            File.WriteAllText(MainPath, "{\n  \"Lev");
        }
        File.WriteAllText(TempPath, temp);

        SettingsStore store = Open();

        Assert.Equal(expected, store.GetInt("Level"));
        Assert.False(File.Exists(TempPath));
        // Falling back to the backup is logged, while clearing away a leftover temporary file is
        // not.
        Assert.Equal(main == "good" ? 0 : 1, log.Count);
    }

    [Fact]
    public void TheFirstFileWrittenIsItsOwnBackup()
    {
        SettingsStore store = Open();
        store.SetInt("Level", 2);
        store.Save();

        // Only one save has happened, so the backup must have been written along with the first
        // main file, not first at a second save.
        File.WriteAllBytes(MainPath, [0x00, 0xFF]);

        Assert.Equal(2, Open().GetInt("Level"));
    }

    [Fact]
    public void AFileThatIsOnlyReadStillGetsABackup()
    {
        WriteState(MainPath, "Level", 6);
        // Opening a good file that has no backup creates one, without a save. When the main file
        // is then cut short, level 6 can still be restored.
        Assert.Equal(6, Open().GetInt("Level"));

        File.WriteAllText(MainPath, "{\n  \"Lev");

        Assert.Equal(6, Open().GetInt("Level"));
        Assert.Contains("restored", Assert.Single(log));
    }

    [Fact]
    public void CrashWhileKeepingTheBackupLeavesTheOldBackupWhole()
    {
        WriteState(BackupPath, "Level", 7);
        WriteState(MainPath, "Level", 5);
        // The leftover has the name the backup is written under before it takes its place, so a
        // crash at that moment harms only this file.
        File.WriteAllText(BackupPath + ".tmp", "{\n  \"Lev");

        Assert.Equal(5, Open().GetInt("Level"));
        Assert.False(File.Exists(BackupPath + ".tmp"));

        // With the main file gone, the 7 proves that the open left the old backup as it was.
        File.Delete(MainPath);
        Assert.Equal(7, Open().GetInt("Level"));
    }

    [Fact]
    public void UnusableDirectoryKeepsSettingsInMemory()
    {
        Directory.CreateDirectory(dir);
        string blocker = Path.Combine(dir, "not-a-directory");
        File.WriteAllText(blocker, "");

        // A folder cannot be created below a regular file, so the store falls back to memory and
        // logs that once, however many saves follow.
        SettingsStore store = SettingsStore.Open(Path.Combine(blocker, "hunt"), log.Add);
        store.SetInt("Level", 2);
        store.Save();
        store.SetInt("Level", 3);
        store.Save();

        Assert.False(store.IsPersistent);
        Assert.Equal(3, store.GetInt("Level"));
        Assert.Single(log);
    }

    [Fact]
    public void RefusedWriteIsLoggedOnceAndRetriedUntilItGetsThrough()
    {
        WriteState(MainPath, "Level", 1);
        SettingsStore store = Open();
        // A file where the directory was makes every write fail, even for a privileged user.
        string moved = dir + "-moved";
        Directory.Move(dir, moved);
        File.WriteAllText(dir, "");

        store.SetInt("Level", 2);
        store.Save();
        store.SetInt("Level", 3);
        store.Save();

        Assert.True(store.IsDirty);
        Assert.Equal(3, store.GetInt("Level"));
        Assert.Contains("could not save", Assert.Single(log));
        File.Delete(dir);
        Directory.Move(moved, dir);
        // The reopen passes no log and shows that the failed saves left the old file with level 1
        // untouched.
        Assert.Equal(1, SettingsStore.Open(dir).GetInt("Level"));

        // Nothing was set since the failures; the store is still dirty, so this save writes the 3
        // and logs that saving works again.
        store.Save();

        Assert.False(store.IsDirty);
        Assert.Contains("saved", log[^1]);
        Assert.Equal(3, SettingsStore.Open(dir).GetInt("Level"));
    }

    [Fact]
    public void AFileDamagedWhileTheGameRunsNeverBecomesTheBackup()
    {
        SettingsStore store = Open();
        store.SetInt("Level", 1);
        store.Save();
        store.SetInt("Level", 2);
        store.Save();
        // At this point the backup holds level 1 and the garbage has replaced the only file with
        // level 2.
        File.WriteAllText(MainPath, "garbage");

        store.SetInt("Level", 3);
        store.Save();

        Assert.Equal("garbage", File.ReadAllText(Assert.Single(KeptAside(MainPath))));
        Assert.Contains("damaged while the game ran", Assert.Single(log));
        File.Delete(MainPath);
        // The backup now holds 2, the last good state before the third save, although the main
        // file no longer had it to copy.
        Assert.Equal(2, Open().GetInt("Level"));
    }

    [Fact]
    public void AFileOfTheWrongShapeLeavesTheGoodBackupAlone()
    {
        WriteState(BackupPath, "Earnings", 4000);
        File.WriteAllText(MainPath, "{\"Earnings\": \"5000\"}");

        SettingsStore store = Open(NameIsText);
        Assert.Equal(4000, store.GetInt("Earnings"));
        Assert.Contains("holds text where a number belongs", Assert.Single(log));
        store.SetInt("Level", 2);
        store.Save();
        // The second save moves the result of the first into the backup, which then holds Earnings
        // 4000 and Level 2.
        store.SetInt("Level", 3);
        store.Save();

        File.Delete(MainPath);
        Assert.Equal(4000, Open(NameIsText).GetInt("Earnings"));
        // The session is the store reopened just above from the backup, so this 2 comes from the
        // first of the two saves.
        Assert.Equal(2, session!.GetInt("Level"));
    }

    [Fact]
    public void EachDamagedFileIsKeptUnderItsOwnNameAndOnlyTheLatestFew()
    {
        Directory.CreateDirectory(dir);
        // Each open sets the damaged file aside, which frees the name for the next one. Of eight
        // files, 0 to 7, the five latest remain, 3 to 7.
        for (int i = 0; i < 8; i++)
        {
            File.WriteAllText(MainPath, $"damage {i}");
            Open();
        }

        string[] kept = KeptAside(MainPath);
        Assert.Equal(5, kept.Length);
        Assert.Equal(["damage 3", "damage 4", "damage 5", "damage 6", "damage 7"], kept.Select(File.ReadAllText));
    }

    public static TheoryData<string> SpecialFiles() => ["pipe", "zero device", "folder"];

    [LinuxTheory]
    [MemberData(nameof(SpecialFiles))]
    public void SomethingThatIsNoFileIsKeptAsideWithoutBlockingOrFillingMemory(string kind)
    {
        WriteState(BackupPath, "Level", 4);
        switch (kind)
        {
            // Opening a pipe for reading blocks until something writes to it, and the zero device
            // has no end, so a plain read would hang or fill memory.
            case "pipe":
                RunTool("mkfifo", MainPath);
                break;
            case "zero device":
                File.CreateSymbolicLink(MainPath, "/dev/zero");
                break;
            default:
                Directory.CreateDirectory(MainPath);
                break;
        }

        // Opening runs on another thread so that a hang fails the test after 20 seconds and does
        // not stop the run.
        var opening = Task.Run(() => Open());

        Assert.True(opening.Wait(TimeSpan.FromSeconds(20)), $"opening over a {kind} did not return");
        Assert.Equal(4, opening.Result.GetInt("Level"));
        Assert.Contains("damaged", Assert.Single(log));
        Assert.Single(KeptAside(MainPath));
        opening.Result.Save();
        Assert.Equal(4, Open().GetInt("Level"));
    }

    [LinuxFact]
    public void AFolderThatCannotBeReadIsReportedAndNotWrittenOver()
    {
        WriteState(MainPath, "Level", 6);
        File.SetUnixFileMode(dir, UnixFileMode.None);
        try
        {
            SettingsStore store = WithoutPermissionBypass.Run(() => SettingsStore.Open(dir, log.Add));
            store.SetInt("Level", 1);
            store.Save();

            // The store gives up the folder instead of treating the unreadable file as missing, so
            // the save cannot replace level 6 with 1.
            Assert.False(store.IsPersistent);
            Assert.Contains("cannot read", Assert.Single(log));
        }
        finally
        {
            // The rights must come back even when an assertion fails, or Dispose could not delete
            // the folder.
            File.SetUnixFileMode(dir, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
        Assert.Equal(6, Open().GetInt("Level"));
    }

    [Fact]
    public void TempFilesLeftByACrashAreRemovedButNotThoseOfAWriterAtWork()
    {
        WriteState(MainPath, "Level", 5);
        string stale = MainPath + ".3f2a.tmp";
        File.WriteAllText(stale, "{\"Lev");

        Open();
        Assert.False(File.Exists(stale));

        File.WriteAllText(stale, "{\"Lev");
        // Holding the lock file open without sharing stands for another copy in the middle of a
        // save, whose temporary file must stay.
        using (new FileStream(MainPath + ".write-lock", FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None))
        {
            // Reading does not need the write lock, so the open still gets its values.
            Assert.Equal(5, Open().GetInt("Level"));
        }
        Assert.True(File.Exists(stale));
    }

    [Fact]
    public void TwoCopiesOfTheGameOnOneFolderBothSaveAndTheLaterChangeOfAKeyWins()
    {
        WriteState(MainPath, "Level", 1);
        using SettingsStore first = SettingsStore.Open(dir, log.Add);
        using SettingsStore second = SettingsStore.Open(dir, log.Add);
        // The first store found the folder free, so only the second one logs.
        Assert.Contains("another copy of the game", Assert.Single(log));

        first.SetInt("Earnings", 100);
        first.Save();
        second.SetInt("Gun2", 1);
        second.SetInt("Level", 2);
        // This store was opened before Earnings was saved, so its save has to merge its own
        // changes into the file and not write back its old view.
        second.Save();
        first.SetInt("Level", 3);
        first.Save();

        // The first store never set Gun2 itself; it took the value over from the file during its
        // last save.
        Assert.Equal((100, 1, 3), (first.GetInt("Earnings"), first.GetInt("Gun2"), first.GetInt("Level")));
        SettingsStore reopened = SettingsStore.Open(dir);
        Assert.Equal((100, 1, 3), (reopened.GetInt("Earnings"), reopened.GetInt("Gun2"), reopened.GetInt("Level")));
        Assert.Single(log);
    }

    [Fact]
    public async Task FourCopiesSavingAtOnceKeepEveryLastChange()
    {
        Directory.CreateDirectory(dir);
        // The copies log from several threads at once, which a plain List does not support.
        var failures = new System.Collections.Concurrent.ConcurrentBag<string>();
        SettingsStore[] copies = [.. Enumerable.Range(0, 4).Select(_ => SettingsStore.Open(dir, line => failures.Add(line)))];
        Task[] players = [.. copies.Select((store, i) => Task.Run(() =>
        {
            for (int round = 1; round <= 40; round++)
            {
                // Each copy writes a key of its own, so a save that overwrote another's work would
                // leave some key below 40.
                store.SetInt($"Player{i}", round);
                store.Save();
            }
            // As the host does, every frame until the change is out.
            while (store.IsDirty)
            {
                store.Save();
            }
        }))];

        // A copy that hangs fails the test with a timeout instead of holding up the run.
        await Task.WhenAll(players).WaitAsync(TimeSpan.FromSeconds(60));

        // The copies are opened one after another: the first finds nobody else, and the other
        // three each log that the folder is in use.
        Assert.Equal(3, failures.Count(line => line.Contains("is using", StringComparison.Ordinal)));
        // Copies that save in a tight loop may find the folder busy now and then; such a save is only put off.
        Assert.All(failures, line => Assert.Matches("is using|busy|again", line));
        Assert.All(copies, store => Assert.False(store.IsDirty));
        SettingsStore reopened = Open();
        Assert.Equal([40, 40, 40, 40], Enumerable.Range(0, 4).Select(i => reopened.GetInt($"Player{i}")));
        Assert.Empty(Directory.GetFiles(dir, "*.tmp"));
        foreach (SettingsStore store in copies)
        {
            store.Dispose();
        }
    }

    [Fact]
    public void AWriteThatFindsTheFolderBusyIsRetriedAtTheNextSave()
    {
        SettingsStore store = Open();
        store.SetInt("Level", 2);
        using (new FileStream(MainPath + ".write-lock", FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None))
        {
            // With the lock held elsewhere, Save returns without throwing, logs that the folder is
            // busy and keeps the change for later.
            store.Save();
            Assert.True(store.IsDirty);
            Assert.Contains("busy", Assert.Single(log));
        }

        store.Save();

        Assert.False(store.IsDirty);
        Assert.Equal(2, SettingsStore.Open(dir).GetInt("Level"));
    }

    [Fact]
    public void AStoreWithStringKeysRefusesToWriteWhatItCouldNotReadBack()
    {
        SettingsStore store = Open(NameIsText);

        // In a store opened with this set, text under Level or a number under Name would count as
        // damage at the next open, so the setter throws and the store stays clean.
        Assert.Throws<ArgumentException>(() => store.SetString("Level", "5"));
        Assert.Throws<ArgumentException>(() => store.SetInt("Name", 5));
        Assert.False(store.IsDirty);
    }

    [Theory]
    [InlineData("settings.json", true)]
    [InlineData("settings.json.bak", true)]
    [InlineData("settings.json.corrupt-20260101T000000Z", true)]
    [InlineData("link-to-settings", true)]
    [InlineData("report.json", false)]
    [InlineData("../settings.json", false)]
    public void TheStoreKnowsItsOwnFiles(string name, bool own)
    {
        WriteState(MainPath, "Level", 1);
        // The link has a foreign name but leads to the main file, so the check has to follow it.
        // The backup and the set-aside file are not on disk here and are known by name alone.
        File.CreateSymbolicLink(Path.Combine(dir, "link-to-settings"), MainPath);

        Assert.Equal(own, SettingsStore.IsStoreFile(dir, Path.Combine(dir, name)));
    }

    [Theory]
    [InlineData(true, "/xdg", "/home/ann", "/appdata", "/xdg/deer")]
    [InlineData(true, null, "/home/ann", "/appdata", "/home/ann/.local/share/deer")]
    [InlineData(true, "", "/home/ann", "/appdata", "/home/ann/.local/share/deer")]
    [InlineData(true, "relative/dir", "/home/ann", "/appdata", "/home/ann/.local/share/deer")]
    [InlineData(false, "/xdg", "/home/ann", "/appdata", "/appdata/deer")]
    public void DefaultDataDirectoryFollowsPlatformRules(bool isLinux, string? xdg, string home, string appData, string expected)
    {
        // On Linux an absolute XDG path wins, while a null, empty or relative one gives way to
        // .local/share under the home folder. Elsewhere only the application data folder counts.
        // Backslashes are replaced so that the expected paths also match on Windows.
        Assert.Equal(expected, DataDirectory.Resolve("deer", isLinux, xdg, home, appData).Replace('\\', '/'));
    }

    [Fact]
    public void DataDirectoryWithoutHomeFallsBesideTheGame()
    {
        // With neither an XDG path nor a home folder to build on, the folder of the running
        // program is the last resort.
        Assert.Equal(Path.Combine(AppContext.BaseDirectory, "deer"), DataDirectory.Resolve("deer", true, null, "", ""));
    }

    private static void RunTool(string tool, string argument)
    {
        using var process = System.Diagnostics.Process.Start(tool, [argument]);
        // The time limit turns a hanging tool into a failure, and ExitCode may only be read once
        // the process has ended.
        Assert.True(process.WaitForExit(10_000), $"{tool} did not finish");
        Assert.Equal(0, process.ExitCode);
    }
}
