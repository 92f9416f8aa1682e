using System.Numerics;
using Hunt.App;
using Hunt.App.Bot;
using Hunt.Content.Models.Animals;
using Hunt.Content.Rig;
using Hunt.Content.Scenery;
using Hunt.Engine.Animations;
using Hunt.Engine.Dynamics;
using Hunt.Engine.Hosting;
using Hunt.Engine.Inputs;
using Hunt.Engine.Platform;
using Hunt.Engine.Scenes;
using Hunt.Engine.Storage;
using Hunt.Game;

namespace Hunt.Content.Tests.App;

/// <summary>
/// The bot against the real animal behaviours, each hunt a small meadow furnished by the stand kit: predators that
/// charge at the first shot, stags that flee and score by zone, birds in flight.
/// </summary>
public sealed class BotHuntTests
{
    const float Spot = 60f;

    public BotHuntTests() => Log.WriteToConsole = false;

    [Fact]
    public void ItKillsBothChargingPredatorsBeforeTheyBiteItsHealthAwayLeavingTheBoarForLater()
    {
        using var host = BotIn(Predators);

        RunToOutcome(host, seconds: 80);

        Assert.True(GUI_Controller.missionsuccess, $"health {PlayerHealth.playerhealth}, kills {DragonCounter.killedanimals}");
        Assert.Equal(2, DragonCounter.killedanimals);
        Assert.True(PlayerHealth.playerhealth > 0f);
        // The wolf behind came for the player once it heard the shot, and went down before the boar in view.
        Assert.True(GameObject.Find("Wolf2")!.GetComponent<Wolf_Controller>()!.death);
        Assert.True(GameObject.Find("Wolf1")!.GetComponent<Wolf_Controller>()!.death);
        Assert.False(GameObject.Find("Boar")!.GetComponent<BoarController_Idle>()!.death);
        Assert.Equal(0, Log.ExceptionCount);
    }

    [Fact]
    public void ItWinsAgainstFleeingStagsWithAHeadKillAndSparesTheThird()
    {
        using var host = BotIn(Stags);

        RunToOutcome(host, seconds: 80);

        Assert.True(GUI_Controller.missionsuccess);
        Assert.True(DragonCounter.headshoots >= 1, $"head {DragonCounter.headshoots}, body {DragonCounter.bodyshoots}");
        Assert.Equal(2, DragonCounter.headshoots + DragonCounter.bodyshoots);
        // The one left ran at the first shot and was let go.
        var spared = EngineObject.FindObjectsOfType<Stag_Controller>().Find(stag => !stag.death);
        Assert.NotNull(spared);
        Assert.True(spared.runmode);
        Assert.Equal(0, Log.ExceptionCount);
    }

    [Fact]
    public void ItWinsAgainstBirdsInFlightSearchingTheSkyBehindItForTheEagles()
    {
        using var host = BotIn(Birds);

        RunToOutcome(host, seconds: 85);

        Assert.True(GUI_Controller.missionsuccess, $"kills {DragonCounter.killedanimals} " + string.Join("\n", Log.Recent.Where(l => l.StartsWith("bot", StringComparison.Ordinal))));
        Assert.True(DragonCounter.killedanimals >= 3);
        Assert.Equal(0, Log.ExceptionCount);
    }

    [Fact]
    public void ItGivesUpOnAWolfItKeepsMissingBehindABushTakesTheOtherAndComesBackAfterASearch()
    {
        using var host = BotIn(Bush);

        RunToOutcome(host, seconds: 60);

        var shots = Log.Recent.Where(l => l.StartsWith("bot: fire at ", StringComparison.Ordinal)).Select(l => l["bot: fire at ".Length..l.IndexOf(',', StringComparison.Ordinal)]).ToList();
        Assert.Equal(["Hidden", "Hidden", "Hidden", "Open"], shots.Take(4));
        Assert.Contains("Hidden", shots.Skip(4));
        Assert.Equal(1, DragonCounter.killedanimals);
        Assert.False(GUI_Controller.missionsuccess);
        Assert.Equal(0, Log.ExceptionCount);
    }

    [Fact]
    public void ItHoldsTheLastShotOfAnExactCountWhileAnotherWolfStandsJustBehindTheTarget()
    {
        using var host = BotIn(InLine);

        RunToOutcome(host, seconds: 15);

        Assert.DoesNotContain(Log.Recent, l => l.StartsWith("bot: fire", StringComparison.Ordinal));
        Assert.Equal(0, DragonCounter.killedanimals);
        Assert.False(GUI_Controller.missionfailed);
    }

    static void RunToOutcome(GameHost host, float seconds)
    {
        for (var frames = 0; frames < seconds * HuntApp.FrameRate && !GUI_Controller.missionsuccess && !GUI_Controller.missionfailed; frames++)
            host.RunFrame();
    }

    static GameHost BotIn(Action build)
    {
        Log.Reset();
        GameState.ResetAll();
        var backend = new HeadlessBackend(new ScriptedInput(), 1024, 768, 1f / HuntApp.FrameRate);
        backend.Input = new BotInput(new BotPlayer(), () => (backend.Screen.Width, backend.Screen.Height));
        var host = new GameHost(backend, new SceneRegistry().Add("Meadow", _ => build()), SettingsStore.InMemory(), seed: 3);
        Assert.True(host.Start("Meadow"));
        return host;
    }

    static Stand Meadow(int targets, string hint)
    {
        var terrain = HillTerrain.Create(new TerrainOptions { HeightAt = (_, z) => 0.03f * z, Size = 160f, Samples = 17 });
        Lighting.Apply(LightingOptions.Day);
        return HuntStand.Furnish(terrain, new StandOptions { Spot = new Vector2(Spot, 20f), Targets = targets, Seconds = 80, Hint = hint });
    }

    /// <summary>
    /// A wolf on its loop ahead, another out of view behind the stand's left, and an idle boar farther ahead; the
    /// wolves' attack routes lead in to the stand.
    /// </summary>
    static void Predators()
    {
        var stand = Meadow(2, "Two wolves");
        Wolf(stand, "Wolf1", new Vector2(48f, 62f));
        Wolf(stand, "Wolf2", new Vector2(14f, 4f));
        IdleAnimals.Boar("Boar", stand.Ground(63f, 66f), 90f, stand.Blood);
    }

    static void Wolf(Stand stand, string name, Vector2 at)
    {
        var model = Animal(WolfModel.Create(name), stand.Ground(at.X, at.Y), Wolf_Controller.PlayedClips);
        var wolf = model.AddComponent<Wolf_Controller>();
        wolf.myTransform = model.Transform;
        wolf.player = stand.Player.Transform;
        (wolf.starttarget, wolf.target2, wolf.target3, wolf.target4) = Loop(stand, name, at);
        var route = new Transform[5];
        for (var i = 0; i < route.Length; i++)
        {
            var share = (i + 1) / 6f;
            route[i] = Point(name + "Attack" + (i + 1), stand.Ground(at.X + (Spot - at.X) * share, at.Y + (20f - at.Y) * share));
        }
        (wolf.attackpoint1, wolf.attackpoint2, wolf.attackpoint3, wolf.attackpoint4, wolf.attackpoint5) = (route[0], route[1], route[2], route[3], route[4]);
    }

    /// <summary>
    /// Two wolves for a target of two: the near one stands behind a bush close to the stand that the eye sees through
    /// but that stops bullets, the other farther off.
    /// </summary>
    static void Bush()
    {
        var stand = Meadow(2, "Two wolves");
        IdleAnimals.Wolf("Hidden", stand.Ground(56f, 44f), 90f, stand.Blood);
        var bush = new GameObject("Bush");
        bush.Transform.Position = stand.Ground(59f, 26f) + new Vector3(0f, 1f, 0f);
        var leaves = bush.AddComponent<BoxCollider>();
        leaves.Size = new Vector3(4f, 3f, 1f);
        leaves.IsTrigger = true;
        IdleAnimals.Wolf("Open", stand.Ground(70f, 60f), -90f, stand.Blood);
    }

    /// <summary>One wolf to bring down, and two standing in line straight ahead, the far one a few steps behind.</summary>
    static void InLine()
    {
        var stand = Meadow(1, "One wolf");
        IdleAnimals.Wolf("Front", stand.Ground(Spot, 45f), 90f, stand.Blood);
        IdleAnimals.Wolf("Back", stand.Ground(Spot, 50f), 90f, stand.Blood);
    }

    /// <summary>
    /// Three stags, two to bring down: one grazing ahead, two out of view behind. At the first shot they all run off
    /// away from the stand, so the bot meets the others on the run.
    /// </summary>
    static void Stags()
    {
        var stand = Meadow(2, "Two stags");
        Stag(stand, "Stag1", new Vector2(52f, 50f));
        Stag(stand, "Stag2", new Vector2(90f, 2f));
        Stag(stand, "Stag3", new Vector2(32f, 4f));
    }

    static void Stag(Stand stand, string name, Vector2 at)
    {
        var model = Animal(BoarModel.Create(name), stand.Ground(at.X, at.Y), Stag_Controller.PlayedClips);
        var stag = model.AddComponent<Stag_Controller>();
        stag.myTransform = model.Transform;
        stag.player = stand.Player.Transform;
        stag.headhit = model.GetComponentInChildren<Hit_Head>();
        stag.bodyhit = model.GetComponentInChildren<Hit_Body>();
        (stag.starttarget, stag.target2, stag.target3, stag.target4) = Loop(stand, name, at);
        var away = Vector2.Normalize(at - new Vector2(Spot, 20f));
        var across = new Vector2(-away.Y, away.X);
        stag.runpoint1 = Point(name + "Run1", Ground(stand, at + away * 8f + across * 4f));
        stag.runpoint2 = Point(name + "Run2", Ground(stand, at + away * 18f - across * 2f));
        stag.runpoint3 = Point(name + "Run3", Ground(stand, at + away * 26f + across * 3f));
    }

    /// <summary>
    /// Two ducks on waypoint loops ahead and two eagles wandering their route high up behind and above the stand, four
    /// birds for a target of three.
    /// </summary>
    static void Birds()
    {
        var stand = Meadow(3, "Three birds");
        Duck(stand, "Duck1", new Vector3(50f, 14f, 55f));
        Duck(stand, "Duck2", new Vector3(70f, 18f, 60f));
        Point("EagleRoute1", new Vector3(40f, 0f, 10f)).GameObject.Tag = RouteTargets.Tag(1);
        Point("EagleRoute2", new Vector3(80f, 0f, 5f)).GameObject.Tag = RouteTargets.Tag(2);
        Point("EagleRoute3", new Vector3(60f, 0f, -10f)).GameObject.Tag = RouteTargets.Tag(3);
        Eagle(stand, "Eagle1", new Vector3(50f, 22f, 0f));
        Eagle(stand, "Eagle2", new Vector3(72f, 26f, -4f));
    }

    static void Duck(Stand stand, string name, Vector3 at)
    {
        var model = Bird<Duck_ControllerNew>(WolfModel.Create(name), at, BirdHabits.Duck);
        var duck = model.GetComponent<Duck_ControllerNew>()!;
        duck.myTransform = model.Transform;
        duck.starttarget = Point(name + "Way1", at + new Vector3(10f, 2f, 4f));
        duck.target2 = Point(name + "Way2", at + new Vector3(12f, -2f, 16f));
        duck.target3 = Point(name + "Way3", at + new Vector3(-6f, 3f, 18f));
        duck.target4 = Point(name + "Way4", at + new Vector3(-8f, 0f, 2f));
    }

    static void Eagle(Stand stand, string name, Vector3 at)
    {
        var model = Bird<Eagle_Controller>(BoarModel.Create(name), at, BirdHabits.Eagle);
        model.GetComponent<Eagle_Controller>()!.Myself = model;
    }

    /// <summary>The bird's behaviour sits on its model, which takes the rigid body of the fall.</summary>
    static GameObject Bird<T>(GameObject model, Vector3 at, BirdHabits habits) where T : FallingBird, new()
    {
        Animal(model, at, habits.Clips);
        var bird = model.AddComponent<T>();
        bird.myobject = model;
        bird.falltogroud = model.GetComponent<Animation>()!.GetState(AnimalClips.Falling)!.Clip;
        return model;
    }

    /// <summary>Places the model and gives it the clips its controller plays that it does not have yet.</summary>
    static GameObject Animal(GameObject model, Vector3 at, IReadOnlyList<string> clips)
    {
        model.Transform.Position = at;
        var animation = model.GetComponent<Animation>()!;
        foreach (var clip in clips)
            if (animation.GetState(clip) is null) animation.AddClip(new ClipBuilder(clip, 1f, WrapMode.Loop).Build());
        return model;
    }

    static (Transform, Transform, Transform, Transform) Loop(Stand stand, string name, Vector2 at) =>
        (Point(name + "Way1", stand.Ground(at.X + 4f, at.Y)), Point(name + "Way2", stand.Ground(at.X + 4f, at.Y + 5f)),
            Point(name + "Way3", stand.Ground(at.X - 3f, at.Y + 5f)), Point(name + "Way4", stand.Ground(at.X - 3f, at.Y)));

    static Vector3 Ground(Stand stand, Vector2 at) => stand.Ground(at.X, at.Y);

    static Transform Point(string name, Vector3 at)
    {
        var point = new GameObject(name);
        point.Transform.Position = at;
        return point.Transform;
    }
}
