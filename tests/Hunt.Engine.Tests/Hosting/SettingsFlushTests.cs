/*
 * Tests when changed settings reach the disk: at the end of a frame, before a new scene is built,
 * on an explicit save and on disposal of the host. Writer makes a change from inside a frame, and
 * OnDisk reads the value back through a separately opened store. Both stores use one temporary
 * directory, which is deleted after the test.
 */
using Hunt.Engine.Hosting;
using Hunt.Engine.Scenes;
using Hunt.Engine.Storage;

namespace Hunt.Engine.Tests.Hosting;

public sealed class SettingsFlushTests : IDisposable
{
    sealed class Writer : Behaviour
    {
        public string? Key;
        public int Value;
        public string? LoadNext;

        protected internal override void Update()
        {
            // The setting is written before the load is requested, and both requests are cleared
            // afterwards so that later frames change nothing.
            if (Key is not null) Settings.SetInt(Key, Value);
            if (LoadNext is not null) SceneManager.LoadScene(LoadNext);
            Key = null;
            LoadNext = null;
        }
    }

    /// <summary>
    /// xUnit makes a new instance for each test, so the random name gives each test a directory of
    /// its own.
    /// </summary>
    readonly string dir = Path.Combine(Path.GetTempPath(), "hunt-flush-" + Guid.NewGuid().ToString("N"));

    string MainPath => Path.Combine(dir, "settings.json");

    public void Dispose()
    {
        if (Directory.Exists(dir)) Directory.Delete(dir, recursive: true);
    }

    /// <summary>
    /// A fresh store knows only what was written, so values still pending in the host's store do
    /// not show.
    /// </summary>
    int OnDisk(string key) => SettingsStore.Open(dir).GetInt(key);

    GameHost Host(SceneRegistry scenes) => TestWorld.Host(scenes, "First", SettingsStore.Open(dir));

    static SceneRegistry Scenes(Action? buildingSecond = null) => new SceneRegistry()
        .Add("First", _ => new GameObject("writer").AddComponent<Writer>())
        .Add("Second", _ => buildingSecond?.Invoke());

    [Fact]
    public void A_frame_with_a_change_is_on_disk_at_its_end_and_quiet_frames_write_nothing()
    {
        using var host = Host(Scenes());
        var writer = GameObject.Find("writer")!.GetComponent<Writer>()!;
        writer.Key = "Level";
        writer.Value = 3;

        host.RunFrame();
        Assert.Equal(3, OnDisk("Level"));

        // With the file gone, any write during the quiet frames would bring it back and be
        // noticed.
        File.Delete(MainPath);
        host.Run(5);
        Assert.False(File.Exists(MainPath));
    }

    [Fact]
    public void Changes_made_before_a_scene_load_are_on_disk_before_the_new_scene_is_built()
    {
        // -1 would remain if the second scene were never built, so that case cannot pass for a
        // saved 600.
        var seenWhileBuilding = -1;
        using var host = Host(Scenes(() => seenWhileBuilding = OnDisk("Earnings")));
        var writer = GameObject.Find("writer")!.GetComponent<Writer>()!;
        writer.Key = "Earnings";
        writer.Value = 600;
        writer.LoadNext = "Second";

        host.RunFrame();

        Assert.Equal("Second", SceneManager.ActiveScene.Name);
        Assert.Equal(600, seenWhileBuilding);
    }

    [Fact]
    public void Save_now_and_exit_write_what_is_pending()
    {
        // Not a using declaration, because disposing the host is itself a step under test.
        var host = Host(Scenes());
        Settings.SetInt("Gun", 4);
        Settings.Save();
        Assert.Equal(4, OnDisk("Gun"));

        Settings.SetInt("Gun", 5);
        // No frame has ended since the change, so the disk still holds the earlier 4.
        Assert.Equal(4, OnDisk("Gun"));
        host.Dispose();
        Assert.Equal(5, OnDisk("Gun"));
    }
}
