/*
 * Plays short hunts with the bot in control and checks the result in the run report, the log and
 * the game's static state. One test goes through HuntApp.Run with command-line arguments; the
 * others build a small scene in code and step a GameHost whose input comes from a BotInput. BotIn
 * resets the log and the game's statics before it starts the scene, so a test must set its own
 * static values after it has the host. The log is static too and can still be read once a run is
 * over.
 */
using System.Numerics;
using System.Text.Json;
using Hunt.App;
using Hunt.App.Bot;
using Hunt.Content.Models.Animals;
using Hunt.Content.Rig;
using Hunt.Content.Scenery;
using Hunt.Content.Scenes;
using Hunt.Engine.Dynamics;
using Hunt.Engine.Hosting;
using Hunt.Engine.Inputs;
using Hunt.Engine.Platform;
using Hunt.Engine.Scenes;
using Hunt.Engine.Storage;
using Hunt.Game;

namespace Hunt.Content.Tests.App;

public sealed class BotTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so the random part gives each test a folder of its
    /// own.
    /// </summary>
    readonly string folder = Path.Combine(Path.GetTempPath(), "hunt-bot-" + Guid.NewGuid().ToString("N"));

    public BotTests() => Log.WriteToConsole = false;

    public void Dispose()
    {
        // Tests that build their own scene never create the folder, and Directory.Delete throws on
        // a missing one.
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void TheBotWinsTheRangeThroughTheInputPathAndStaysOnTheOutcomePanel()
    {
        var report = Path.Combine(folder, "report.json");

        // At 60 frames a second 1800 frames are 30 seconds of game time, which must hold the whole
        // hunt and leave the outcome panel up at the end.
        var code = HuntApp.Run(["--scene", SceneNames.Range, "--headless", "--bot", "--frames", "1800", "--seed", "1",
            "--data-dir", Path.Combine(folder, "data"), "--report", report], TextWriter.Null, TextWriter.Null);

        Assert.Equal(HuntApp.ExitOk, code);
        using var json = JsonDocument.Parse(File.ReadAllText(report));
        var root = json.RootElement;
        Assert.Equal(0, root.GetProperty("exceptions").GetInt32());
        // Still on the range at the last frame: the outcome panel was left alone.
        Assert.Equal(SceneNames.Range, root.GetProperty("scene").GetString());
        Assert.Equal(1800, root.GetProperty("frames").GetInt32());
        var tally = root.GetProperty("tally");
        Assert.True(tally.GetProperty("killedanimals").GetInt32() >= tally.GetProperty("totalanimals").GetInt32());
        Assert.True(root.GetProperty("mission").GetProperty("missionsuccess").GetBoolean());
        Assert.Equal(RunReport.Won, root.GetProperty("outcome").GetString());
        // The run was opened with --scene, not --launch, so the report has the property but with a
        // null value.
        Assert.Equal(JsonValueKind.Null, root.GetProperty("launch").ValueKind);
        Assert.Contains(Log.Recent, l => l.StartsWith("bot: start", StringComparison.Ordinal));
        Assert.Contains(Log.Recent, l => l.StartsWith("bot: fire", StringComparison.Ordinal));
        // A dummy takes the hit but never falls, so the bot leaves it alone.
        Assert.DoesNotContain(Log.Recent, l => l.StartsWith("bot: fire at " + RangeScene.DummyName, StringComparison.Ordinal));
    }

    [Fact]
    public void ItNeverShootsAPostWhoseHitCountsNothingAndTurnsRoundToTheWolfBehindIt()
    {
        using var host = BotInYard();
        // No HUD here: the hunt is simply on, for one animal.
        GUI_Controller.gameover = false;
        // Set after BotInYard, because the reset inside it would wipe the value. The wolf is the
        // one animal in the yard, so a single kill meets the target.
        DragonCounter.totalanimals = 1;

        // 1200 frames, or 20 seconds, for the bot to turn round and shoot.
        host.Run(60 * 20);

        Assert.Equal(1, DragonCounter.killedanimals);
        Assert.True(GameObject.Find("Wolf")!.CompareTag("deadbody"));
        Assert.DoesNotContain(Log.Recent, l => l.StartsWith("bot: fire at Post,", StringComparison.Ordinal));
        Assert.Equal(0, Log.ExceptionCount);
    }

    [Fact]
    public void TheFireButtonComesUpWhenPlayBeginsThoughTheBotWantsToLookAtOnce()
    {
        using var host = BotInYard();
        host.Run(10);
        var fire = EngineObject.FindObjectOfType<FPSInputController>()!.btn_GUITexture!;
        Assert.False(fire.Enabled);

        GUI_Controller.gameover = false;
        host.Run(60);

        Assert.True(fire.Enabled);
        // A touch is already held while the button is enabled, so the bot's drag did not keep the
        // button from coming up.
        Assert.True(Input.TouchCount > 0, "the bot is dragging the view");
    }

    [Fact]
    public void ItWinsAHuntSceneFurnishedByTheStandInAFewLines()
    {
        using var host = BotIn("Meadow", Meadow);

        // Stops at the win, or gives up after 3600 frames, a minute of game time.
        for (var frames = 0; frames < 60 * 60 && !GUI_Controller.missionsuccess; frames++) host.RunFrame();

        Assert.True(GUI_Controller.missionsuccess);
        Assert.Equal(2, DragonCounter.killedanimals);
        Assert.Equal(0, Log.ExceptionCount);
    }

    static GameHost BotInYard() => BotIn("Yard", Yard);

    static GameHost BotIn(string name, Action build)
    {
        Log.Reset();
        GameState.ResetAll();
        var backend = new HeadlessBackend(new ScriptedInput(), 1024, 768, 1f / HuntApp.FrameRate);
        // The input is replaced after the backend exists because the bot reads the screen size
        // from that same backend, at the time it asks.
        backend.Input = new BotInput(new BotPlayer(), () => (backend.Screen.Width, backend.Screen.Height));
        var scenes = new SceneRegistry().Add(name, _ => build());
        var host = new GameHost(backend, scenes, SettingsStore.InMemory());
        Assert.True(host.Start(name));
        return host;
    }

    /// <summary>A gentle slope under a day sky, the stand at its foot and two animals standing on it.</summary>
    static void Meadow()
    {
        // Height depends on z alone: 1 at the stand's z of 20, 3 at the wolf's 60 and 4 at the
        // boar's 80.
        var terrain = HillTerrain.Create(new TerrainOptions { HeightAt = (_, z) => 0.05f * z, Size = 120f, Samples = 13 });
        Lighting.Apply(LightingOptions.Day);
        var stand = HuntStand.Furnish(terrain, new StandOptions { Spot = new Vector2(60f, 20f), Targets = 2, Hint = "Two animals" });
        IdleAnimals.Wolf("Wolf", stand.Ground(52f, 60f), 90f, stand.Blood);
        IdleAnimals.Boar("Boar", stand.Ground(70f, 80f), -90f, stand.Blood);
    }

    /// <summary>Flat ground, the player facing +Z, a practice post ahead and a wolf straight behind.</summary>
    static void Yard()
    {
        var ground = new GameObject("Terrain");
        var terrain = ground.AddComponent<Terrain>();
        // A new float array holds zeros, which makes the ground flat at height 0.
        terrain.SetHeights(100f, 100f, new float[9, 9]);
        ground.AddComponent<TerrainCollider>().Terrain = terrain;

        var post = new GameObject("Post");
        // The post is 30 units ahead of the player and the wolf 35 behind, so a bot that took the
        // nearest thing it could hit would fire at the post.
        post.Transform.Position = new Vector3(50f, 1f, 75f);
        post.AddComponent<BoxCollider>().Size = new Vector3(0.5f, 2f, 0.5f);
        post.AddComponent<Hit_Body>();

        IdleAnimals.Wolf("Wolf", new Vector3(50f, 0f, 10f), 90f);
        PlayerRig.Create(new Vector3(50f, 0f, 45f));
        ActionCameraRig.Create();
    }
}
