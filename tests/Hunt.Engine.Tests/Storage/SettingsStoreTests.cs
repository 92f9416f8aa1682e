using System.Text;
using Hunt.Engine.Storage;

namespace Hunt.Engine.Tests.Storage;

public sealed class SettingsStoreTests : IDisposable
{
    private readonly string dir = Path.Combine(Path.GetTempPath(), "hunt-settings-" + Guid.NewGuid().ToString("N"));
    private readonly List<string> log = [];

    private string MainPath => Path.Combine(dir, SettingsFile.FileName);
    private string BackupPath => MainPath + ".bak";
    private string TempPath => MainPath + ".tmp";

    public void Dispose()
    {
        if (Directory.Exists(dir))
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    private SettingsStore Open() => SettingsStore.Open(dir, log.Add);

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
        Assert.False(File.Exists(MainPath));

        store.Save();

        Assert.False(store.IsDirty);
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
        Assert.Equal(-1, store.GetInt("Name", -1));
        Assert.Equal("none", store.GetString("Score", "none"));
        Assert.Equal(40, store.GetInt("Score"));
        Assert.False(store.HasKey("score"));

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
        File.Delete(MainPath);
        Assert.Equal(1, Open().GetInt("Level"));
    }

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
        Directory.CreateDirectory(dir);
        File.WriteAllBytes(MainPath, bytes);

        SettingsStore store = Open();

        Assert.Equal(hasBackup ? 4 : 0, store.GetInt("Level"));
        Assert.Equal(hasBackup ? 1 : 0, store.Snapshot().Count);
        Assert.Equal(bytes, File.ReadAllBytes(MainPath + ".corrupt"));
        Assert.Contains("damaged", Assert.Single(log));
        Assert.True(store.IsDirty, kind);

        store.Save();
        Assert.Equal(hasBackup ? 4 : 0, SettingsStore.Open(dir).GetInt("Level"));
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
        Assert.True(File.Exists(MainPath + ".corrupt"));
        Assert.Equal("nope", File.ReadAllText(BackupPath + ".corrupt"));
        Assert.Single(log);
    }

    [Fact]
    public void HandEditedFileWithBomAndCommentsLoads()
    {
        Directory.CreateDirectory(dir);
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
            File.WriteAllText(MainPath, "{\n  \"Lev");
        }
        File.WriteAllText(TempPath, temp);

        SettingsStore store = Open();

        Assert.Equal(expected, store.GetInt("Level"));
        Assert.False(File.Exists(TempPath));
        Assert.Equal(main == "good" ? 0 : 1, log.Count);
    }

    [Fact]
    public void TheFirstFileWrittenIsItsOwnBackup()
    {
        SettingsStore store = Open();
        store.SetInt("Level", 2);
        store.Save();

        File.WriteAllBytes(MainPath, [0x00, 0xFF]);

        Assert.Equal(2, Open().GetInt("Level"));
    }

    [Fact]
    public void AFileThatIsOnlyReadStillGetsABackup()
    {
        WriteState(MainPath, "Level", 6);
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
        File.WriteAllText(BackupPath + ".tmp", "{\n  \"Lev");

        Assert.Equal(5, Open().GetInt("Level"));
        Assert.False(File.Exists(BackupPath + ".tmp"));

        File.Delete(MainPath);
        Assert.Equal(7, Open().GetInt("Level"));
    }

    [Fact]
    public void UnusableDirectoryKeepsSettingsInMemory()
    {
        Directory.CreateDirectory(dir);
        string blocker = Path.Combine(dir, "not-a-directory");
        File.WriteAllText(blocker, "");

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
    public void RefusedWriteIsLoggedOnceAndValuesStayReadable()
    {
        WriteState(MainPath, "Level", 1);
        SettingsStore store = Open();
        // A directory where the temp file must go makes the write fail even for a privileged user.
        Directory.CreateDirectory(TempPath);

        store.SetInt("Level", 2);
        store.Save();
        store.SetInt("Level", 3);
        store.Save();

        Assert.False(store.IsPersistent);
        Assert.Equal(3, store.GetInt("Level"));
        Assert.Single(log);
        Assert.Equal(1, SettingsStore.Open(dir).GetInt("Level"));
    }

    [Theory]
    [InlineData(true, "/xdg", "/home/ann", "/appdata", "/xdg/hunt")]
    [InlineData(true, null, "/home/ann", "/appdata", "/home/ann/.local/share/hunt")]
    [InlineData(true, "", "/home/ann", "/appdata", "/home/ann/.local/share/hunt")]
    [InlineData(true, "relative/dir", "/home/ann", "/appdata", "/home/ann/.local/share/hunt")]
    [InlineData(false, "/xdg", "/home/ann", "/appdata", "/appdata/hunt")]
    public void DefaultDataDirectoryFollowsPlatformRules(bool isLinux, string? xdg, string home, string appData, string expected)
    {
        Assert.Equal(expected, DataDirectory.Resolve(isLinux, xdg, home, appData).Replace('\\', '/'));
    }

    [Fact]
    public void DataDirectoryWithoutHomeFallsBesideTheGame()
    {
        Assert.Equal(Path.Combine(AppContext.BaseDirectory, "hunt"), DataDirectory.Resolve(true, null, "", ""));
    }
}
