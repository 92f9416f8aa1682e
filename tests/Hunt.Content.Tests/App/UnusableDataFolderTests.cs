/*
 * Starts the game on data folders it cannot write to. Where the folder cannot be created,
 * HuntApp.Run must return the usage exit code and name the path; where it exists but is read-only,
 * the run must succeed, report the failed save and leave the files as they were. The read-only
 * case needs Linux and root, since it mounts the folder over itself through the Run helper.
 */
using System.Diagnostics;
using Hunt.App;
using Hunt.Engine.Platform;
using Hunt.Game;

namespace Hunt.Content.Tests.App;

/// <summary>A data folder the game cannot use: a clear message and exit code 2, or a game that plays on without saving and says so.</summary>
public sealed class UnusableDataFolderTests : IDisposable
{
    readonly string folder = Path.Combine(Path.GetTempPath(), "hunt-data-" + Guid.NewGuid().ToString("N"));
    bool mounted;

    public UnusableDataFolderTests() => Log.WriteToConsole = false;

    public void Dispose()
    {
        // The unmount comes first because files under a read-only mount cannot be deleted.
        if (mounted) Run("umount", Path.Combine(folder, "data"));
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }

    [Theory]
    [InlineData("a file")]
    [InlineData("inside a file")]
    [InlineData("a system folder")]
    public void AFolderThatCannotBeMadeIsABadArgument(string kind)
    {
        Directory.CreateDirectory(folder);
        var blocker = Path.Combine(folder, "file");
        File.WriteAllText(blocker, "");
        // The three paths fail differently: a file already has the name, a parent of the path is a
        // file, or /proc refuses new directories even to root.
        var data = kind switch
        {
            "a file" => blocker,
            "inside a file" => Path.Combine(blocker, "data"),
            _ => "/proc/hunt-" + Guid.NewGuid().ToString("N"),
        };
        var error = new StringWriter();

        var code = HuntApp.Run(["--headless", "--frames", "1", "--data-dir", data], TextWriter.Null, error);

        Assert.Equal(HuntApp.ExitUsage, code);
        Assert.Contains($"--data-dir '{data}' cannot be used", error.ToString());
    }

    [LinuxRootFact]
    public void AReadOnlyFolderKeepsTheGameGoingAndSaysTheProgressIsNotSaved()
    {
        var data = Path.Combine(folder, "data");
        using (var store = Engine.Storage.SettingsStore.Open(data))
        {
            store.SetInt(SettingsKeys.Earnings, 250);
            store.Save();
        }
        var before = Directory.GetFiles(data).ToDictionary(f => f, File.ReadAllBytes);
        // Root is not held back by permission bits, so a mount does the blocking: the bind makes
        // the folder a mount point, and the remount turns only that mount read-only. The flag is
        // set between the two so that Dispose also unmounts when the remount fails.
        Run("mount", "--bind", data, data);
        mounted = true;
        Run("mount", "-o", "remount,ro,bind", data);
        var error = new StringWriter();

        var code = HuntApp.Run(["--headless", "--frames", "30", "--data-dir", data], TextWriter.Null, error);

        Assert.Equal(HuntApp.ExitOk, code);
        Assert.Contains("could not save", error.ToString());
        Assert.Equal(before.Keys.Order(), Directory.GetFiles(data).Order());
        foreach (var (file, bytes) in before) Assert.Equal(bytes, File.ReadAllBytes(file));
    }

    static void Run(string tool, params string[] arguments)
    {
        using var process = Process.Start(tool, arguments);
        // ExitCode can be read only once the process has ended, so the timeout is asserted first.
        Assert.True(process.WaitForExit(10_000), $"{tool} did not finish");
        Assert.Equal(0, process.ExitCode);
    }
}
