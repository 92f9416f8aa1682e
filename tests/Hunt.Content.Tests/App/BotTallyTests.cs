using System.Numerics;
using Hunt.App;
using Hunt.App.Bot;
using Hunt.Content.Models.Animals;
using Hunt.Engine.Dynamics;
using Hunt.Engine.Hosting;
using Hunt.Engine.Inputs;
using Hunt.Engine.Platform;
using Hunt.Engine.Scenes;
using Hunt.Engine.Storage;
using Hunt.Game;

namespace Hunt.Content.Tests.App;

/// <summary>Which kills the bot still takes: stag kills and the others are tallied apart, and the others must meet the target exactly.</summary>
public sealed class BotTallyTests
{
    public BotTallyTests() => Log.WriteToConsole = false;

    [Theory]
    [InlineData("Lone", 0, 0, 2, true)]
    [InlineData("Lone", 1, 0, 2, true)]
    // Two wolves answer to one name: one hit brings both down, which from 1 of 2 would pass the target.
    [InlineData("Twin", 0, 0, 2, true)]
    [InlineData("Twin", 1, 0, 2, false)]
    [InlineData("Lone", 2, 0, 2, false)]
    // Past the target the other kills can never meet it again.
    [InlineData("Lone", 3, 0, 4, true)]
    [InlineData("Lone", 3, 0, 2, false)]
    [InlineData("Stag1", 1, 0, 2, true)]
    [InlineData("Stag1", 0, 1, 2, true)]
    [InlineData("Stag1", 0, 2, 2, false)]
    // The bear that ends the hunt with its bite is never counted.
    [InlineData("Bear1", 0, 0, 2, false)]
    public void AKillIsTakenOnlyWhileItCanStillMeetTheTarget(string animal, int killed, int scored, int target, bool counts)
    {
        using var host = Herd();
        DragonCounter.killedanimals = killed;
        DragonCounter.bodyshoots = scored;
        DragonCounter.totalanimals = target;
        var finder = new TargetFinder();

        var quarry = finder.Quarries.First(q => q.Model.Name == animal);

        Assert.Equal(counts, finder.Counts(quarry));
    }

    [Fact]
    public void ThePredatorsAlertedByTheShotAreThreatsTheOthersAreNot()
    {
        using var host = Herd();
        var finder = new TargetFinder();
        var player = Vector3.Zero;
        Assert.DoesNotContain(finder.Quarries, q => q.IsThreat(player));

        FPSInputController.firestatus = true;
        host.Run(2);

        Assert.Equal(["Bear1"], finder.Quarries.Where(q => q.IsThreat(player)).Select(q => q.Model.Name));
    }

    /// <summary>Idle wolves (two of them sharing a name), a walking stag and a bear near the origin that charges at a shot and is never counted.</summary>
    static GameHost Herd()
    {
        Log.Reset();
        GameState.ResetAll();
        var backend = new HeadlessBackend(new ScriptedInput(), 1024, 768, 1f / HuntApp.FrameRate);
        var host = new GameHost(backend, new SceneRegistry().Add("Herd", _ =>
        {
            IdleAnimals.Wolf("Lone", new Vector3(0f, 0f, 20f), 0f);
            IdleAnimals.Wolf("Twin", new Vector3(5f, 0f, 20f), 0f);
            IdleAnimals.Wolf("Twin", new Vector3(10f, 0f, 20f), 0f);
            var stag = BoarModel.Create("Stag1");
            stag.Transform.Position = new Vector3(-5f, 0f, 20f);
            var walker = stag.AddComponent<StagController_Walking>();
            walker.myTransform = stag.Transform;
            walker.headhit = stag.GetComponentInChildren<Hit_Head>();
            walker.bodyhit = stag.GetComponentInChildren<Hit_Body>();
            var bear = WolfModel.Create("Bear1");
            bear.Transform.Position = new Vector3(-10f, 0f, 20f);
            var charger = bear.AddComponent<BearEnemy>();
            charger.Myself = bear;
            charger.myplayer = new GameObject("Player");
        }), SettingsStore.InMemory());
        Assert.True(host.Start("Herd"));
        host.Run(2);
        GUI_Controller.gameover = false;
        return host;
    }
}
