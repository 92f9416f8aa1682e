/*
 * Checks how the rabbit and the two bears walk their route, attack the player, die and react to
 * the end of the game. Start builds the world through PathFollowerFixture and must run first; a
 * test then overwrites the drawn route or the static flags for shots and hits, runs frames and
 * reads the results. Much of that state is static: Hit_Body, firestatus, the kill counter, the
 * player's health and the game over flag.
 */
using System.Numerics;
using Hunt.Engine.Audio;
using Hunt.Engine.Dynamics;
using Hunt.Engine.Hosting;
using Hunt.Engine.Scenes;
using Hunt.Engine.Storage;
using Hunt.Engine.Timing;

namespace Hunt.Game.Tests.animals;

public sealed class PathFollowerTests : IDisposable
{
    GameHost? host;
    PathFollowerFixture fixture = null!;

    public void Dispose() => host?.Dispose();

    PathFollower Animal => fixture.Animal;

    void Start(string kind, Vector3 player)
    {
        host = GameWorld.Host(_ => fixture = PathFollowerFixture.Build(kind, player));
        Settings.SetInt(SettingsKeys.Fx, 1);
        host.Run(2);
        GUI_Controller.gameover = false;
    }

    /// <summary>
    /// Tests the condition before each frame and fails with the given description when the time is
    /// used up, so a caller can rely on the condition afterwards.
    /// </summary>
    void RunUntil(Func<bool> condition, float seconds, string what)
    {
        for (var frame = GameWorld.Frames(seconds); frame > 0; frame--)
        {
            if (condition()) return;
            host!.Run(1);
        }
        Assert.Fail($"{what} did not happen within {seconds} s");
    }

    /// <summary>Points the animal at a route point, as its start would have with other draws.</summary>
    void Aim(string tag)
    {
        // The field player holds the route point being walked to. It and targetPosition have to
        // change together, or the animal would walk to one point while naming another.
        Animal.player = GameObject.FindWithTag(tag);
        Animal.targetPosition = Animal.player!.Transform.Position;
    }

    int Cries => host!.World.GetSystem<AudioSystem>().SilentBackend!.Played.Count(p => p.Clip == PathFollowerFixture.Cry);

    [Theory]
    [InlineData("rabbit", true, "run")]
    [InlineData("bear1", false, "walk")]
    [InlineData("bear", false, "walk")]
    public void It_walks_its_route_way3_way1_way2_and_the_rabbit_ignores_shots(string kind, bool fired, string wander)
    {
        Start(kind, new Vector3(2f, 0f, 2f));
        // The start draws each way as a number from 1 to 3, and repeats are allowed. The draws are
        // then replaced to make the route known.
        Assert.All(new[] { Animal.way1, Animal.way2, Animal.way3 }, w => Assert.InRange(w, 1, 3));
        FPSInputController.firestatus = fired;
        (Animal.way1, Animal.way2, Animal.way3) = (3, 1, 2);
        Aim("target2");
        // The ways are used in the order way3, way1, way2. With way3 = 2, way1 = 3 and way2 = 1,
        // the animal first reaches target2 and then heads for target3, target1, target2 and
        // target3 again.
        var expected = new List<string> { "target3", "target1", "target2", "target3" };
        var seen = new List<string>();
        var path = Animal.path;
        // Remembers the point being walked to, because by the time path changes the animal already
        // names the next one.
        var reached = Animal.player!;
        for (var frame = GameWorld.Frames(60f); frame > 0 && seen.Count < expected.Count; frame--)
        {
            host!.Run(1);
            if (Animal.path == path) continue;
            path = Animal.path;
            // It reached that point on its own level and has taken one step on toward the next in the same tick.
            var at = Animal.Transform.Position;
            // The distance is measured level, with the point raised to the animal's height, and
            // may be one step at most. The 0.0001 allows for rounding.
            Assert.InRange(Vector3.Distance(reached.Transform.Position with { Y = at.Y }, at), 0f, Animal.Speed * GameWorld.FrameTime + 1e-4f);
            Assert.True(fixture.Animation.IsPlaying(wander));
            reached = Animal.player!;
            seen.Add(reached.Tag);
        }

        Assert.Equal(expected, seen);
        Assert.Equal(100f, PlayerHealth.playerhealth);
    }

    [Fact]
    public void With_one_route_point_drawn_three_times_it_walks_there_and_stays()
    {
        Start("rabbit", PathFollowerFixture.NearPlayer);
        // All three ways lead to target2, so each arrival picks the place where the animal already
        // stands.
        Animal.way1 = Animal.way2 = Animal.way3 = 2;
        Aim("target2");
        host!.Run(GameWorld.Frames(10f));

        Assert.Equal(new Vector3(20f, 0f, 20f), Animal.Transform.Position);
        Assert.True(fixture.Animation.IsPlaying("run"));
    }

    [Theory]
    [InlineData("rabbit", "death", 1, 1)]
    [InlineData("bear1", "4LegsDeath", 1, 1)]
    [InlineData("bear", "die", 0, 0)]
    public void A_body_hit_on_its_own_name_kills_it_once(string kind, string die, int counted, int cries)
    {
        Start(kind, PathFollowerFixture.NearPlayer);
        // The child model's name must not kill, since these animals go by the name of their own
        // object.
        Hit_Body.name = "BearModel";
        host!.Run(5);
        Assert.False(Animal.death);

        Hit_Body.name = PathFollowerFixture.Name;
        host.Run(GameWorld.Frames(1f));
        // Taken when the animal has been dead for most of a second; ten frames later it must not
        // have moved.
        var fallen = Animal.Transform.Position;
        host.Run(10);

        Assert.True(Animal.death);
        Assert.Equal(counted, DragonCounter.killedanimals);
        Assert.Equal(cries, Cries);
        Assert.True(fixture.Animation.IsPlaying(die));
        Assert.False(fixture.Model.GetComponent<Collider>()!.Enabled);
        Assert.Equal("deadbody", Animal.GameObject.Tag);
        Assert.Equal(fallen, Animal.Transform.Position);
    }

    [Theory]
    [InlineData(3f, "2LegsBiteAttack", true)]
    [InlineData(30f, "run", false)]
    [InlineData(60f, "walk", false)]
    public void The_charging_bear_bites_within_5_runs_within_50_and_wanders_beyond(float away, string clip, bool bites)
    {
        Start("bear1", PathFollowerFixture.Spot + new Vector3(away, 0f, 0f));
        FPSInputController.firestatus = true;
        var from = Animal.Transform.Position;
        host!.Run(10);

        Assert.True(fixture.Animation.IsPlaying(clip));
        // The bite takes 0.8 on each frame, so ten frames bring the health from 100 down to 92.
        Assert.Equal(bites ? 100f - 10 * 0.8f : 100f, PlayerHealth.playerhealth, 3);
        // The bear stands still only while it bites; running and wandering both move it.
        Assert.Equal(bites, Animal.Transform.Position == from);
        if (clip == "run") Assert.True(((BearEnemy1)Animal).distance < away);
    }

    [Theory]
    [InlineData(1.5f, false)]
    [InlineData(2.5f, true)]
    public void The_bear_that_reaches_the_player_stops_the_game_2_s_after_its_first_bite_unless_killed(float killAfter, bool over)
    {
        Start("bear", PathFollowerFixture.NearPlayer);
        FPSInputController.firestatus = true;
        var bear = (BearEnemy)Animal;
        // The 2 s count from the first bite, so the test has to find that frame before it starts
        // its own wait.
        RunUntil(() => fixture.Animation.IsPlaying("2LegsBiteAttack"), 60f, "the first bite");
        Assert.True(bear.playertarget);
        Assert.Equal(5, bear.attackpoint);

        host!.Run(GameWorld.Frames(killAfter));
        // At 1.5 s the hit comes in time: the bear dies and the game goes on. At 2.5 s the game is
        // already over and the hit no longer kills.
        Hit_Body.name = PathFollowerFixture.Name;
        host.Run(GameWorld.Frames(1f));

        Assert.Equal(over, GUI_Controller.gameover);
        Assert.Equal(over ? 0f : 1f, Time.TimeScale);
        Assert.Equal(!over, bear.death);
        // This bear adds nothing to the kill counter even when it dies, and it ends the game
        // without taking any health.
        Assert.Equal(0, DragonCounter.killedanimals);
        Assert.Equal(100f, PlayerHealth.playerhealth);
    }

    [Theory]
    [InlineData("rabbit")]
    [InlineData("bear1")]
    public void Game_over_freezes_its_walk_but_keeps_its_model_on_the_ground(string kind)
    {
        Start(kind, PathFollowerFixture.NearPlayer);
        host!.Run(GameWorld.Frames(1f));
        GUI_Controller.gameover = true;
        var frozen = Animal.Transform.Position;
        // Lifted to 7, so that finding the model back at 1 proves it is still being put on the
        // ground while the walk is frozen.
        fixture.Model.Transform.Position = fixture.Model.Transform.Position with { Y = 7f };
        Hit_Body.name = PathFollowerFixture.Name;
        host.Run(GameWorld.Frames(1f));

        Assert.Equal(frozen, Animal.Transform.Position);
        Assert.Equal(PathFollowerFixture.Ground, fixture.Model.Transform.Position.Y, 4);
        Assert.False(Animal.death);
    }
}
