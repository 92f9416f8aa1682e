/*
 * Drives the stalking predators through patrol, alert, charge, bite, death and game over, one
 * frame at a time. Start builds a PredatorFixture inside a hosted world, and the tests then raise
 * the static fire flag, strike a zone or write the model's name into Hit_Body.name, and step the
 * host. Results are read from the predator's own state and from the shared PlayerHealth and
 * DragonCounter values. Timed changes are checked about five frames before and after they are due,
 * so a delay that drifts further than that fails.
 */
using System.Numerics;
using Hunt.Engine.Audio;
using Hunt.Engine.Dynamics;
using Hunt.Engine.Hosting;
using Hunt.Engine.Storage;

namespace Hunt.Game.Tests.animals;

public sealed class StalkingPredatorTests : IDisposable
{
    /// <summary>
    /// About 58 units from the predator's starting spot, well away from the patrol loop.
    /// </summary>
    static readonly Vector3 FarPlayer = new(50f, 1f, 52f);

    GameHost? host;
    PredatorFixture fixture = null!;

    public void Dispose() => host?.Dispose();

    StalkingPredator Predator => fixture.Predator;

    void Start(string member, Vector3 player, float attackdistance = 4f)
    {
        host = GameWorld.Host(_ => fixture = PredatorFixture.Build(member, player, attackdistance));
        // Set once the host exists but before the first frame, so code reading the setting from
        // that frame on sees 1.
        Settings.SetInt(SettingsKeys.Fx, 1);
        host.Run(2);
        GUI_Controller.gameover = false;
    }

    /// <summary>Steps frames until the condition holds, failing after the given seconds of game time.</summary>
    void RunUntil(Func<bool> condition, float seconds, string what)
    {
        for (var frame = GameWorld.Frames(seconds); frame > 0; frame--)
        {
            // Tested before each step, so a condition that already holds costs no frame and the
            // caller sees the very frame on which it came true.
            if (condition()) return;
            host!.Run(1);
        }
        Assert.Fail($"{what} did not happen within {seconds} s");
    }

    /// <summary>
    /// Counts how often the cry was started, not whether it is sounding, so a second death would
    /// show as 2.
    /// </summary>
    int Cries => host!.World.GetSystem<AudioSystem>().SilentBackend!.Played.Count(p => p.Clip == PredatorFixture.Cry);

    /// <summary>
    /// After the name come the alert time in seconds, the health lost per frame, the four clips for
    /// alert, run, attack and death, and the speed of the run clip. DimeController uses its walk
    /// clip for the alert and the charge alike.
    /// </summary>
    [Theory]
    [InlineData(nameof(LionController), 2f, 0.5f, "Tric|Stand1A", "Tric|Run", "Tric|RunAttackA", "Tric|Die1", 1f)]
    [InlineData(nameof(Tric_ControllerL), 2f, 1f, "Tric|Walk", "Tric|Run", "Tric|Stand2Attack", "Tric|Die1", 1f)]
    [InlineData(nameof(Dilo_Controller), 2f, 0.25f, "Dilo|StandA", "Dilo|Run", "Dilo|RunAttackA", "Dilo|Die", 1f)]
    [InlineData(nameof(anky_Controllermy), 3f, 0.25f, "Anky|EatA", "Anky|Run", "Anky|Stand1ToAttackA", "Anky|Die2", 2f)]
    [InlineData(nameof(Comp_Controllermy), 3f, 0.25f, "Comp|EatA", "Comp|Run", "Comp|AttackA", "Comp|Die", 2f)]
    [InlineData(nameof(DimeController), 3f, 0.25f, "Dime|Walk", "Dime|Walk", "Dime|StepAttack1", "Dime|Die2", 2f)]
    [InlineData(nameof(Paraa_Controller), 3f, 0.5f, "Para|Rise2", "Para|Run", "Para|Stand1C", "Para|Die1", 1.5f)]
    [InlineData(nameof(Paraa_Controller_Old), 3f, 0.5f, "Para|Rise2", "Para|Run", "Para|Stand1C", "Para|Die1", 1.5f)]
    [InlineData(nameof(Wolf_Controller), 3f, 1f, "idleLookAround", "run", "standBite", "death", 1f)]
    [InlineData(nameof(Bear_Controller_Snow), 2f, 0.8f, "idle4Legs", "run", "2LegsBiteAttack", "4LegsDeath", 1f)]
    public void The_shot_alerts_it_then_it_charges_bites_every_tick_and_dies_counted_once(
        string member, float alertDelay, float damage, string alert, string run, string attack, string die, float runClipSpeed)
    {
        // About 42 units away, which is inside the 50 within which the snow bear hears a shot.
        Start(member, new Vector3(40f, 1f, 40f));
        Assert.Equal(PredatorFixture.Ground, fixture.Model.Transform.Position.Y, 4);
        // Half a second without a shot must leave it unalerted, so the alert below can only come
        // from the flag.
        host!.Run(GameWorld.Frames(0.5f));
        Assert.False(Predator.bulletfire);

        FPSInputController.firestatus = true;
        host.Run(1);
        var stood = fixture.Model.Transform.Position;
        Assert.True(Predator.bulletfire);
        Assert.True(fixture.Animation.IsPlaying(alert));
        // Stops about five frames short of the charge; the ten frames that follow carry it past.
        // Until then the animal must not have moved at all.
        host.Run(GameWorld.Frames(alertDelay) - 5);
        Assert.False(Predator.attackmode);
        Assert.Equal(stood, fixture.Model.Transform.Position);

        host.Run(10);
        Assert.True(Predator.attackmode);
        Assert.True(fixture.Animation.IsPlaying(run));
        RunUntil(() => PlayerHealth.playerhealth < 100f, 60f, "the first bite");
        Assert.True(fixture.Animation.IsPlaying(attack));
        Assert.Equal(runClipSpeed, fixture.Animation[run].Speed);
        var before = PlayerHealth.playerhealth;
        // The loss is per frame: the lion at 0.5 takes 5 health in ten frames, the Dilo_Controller
        // at 0.25 takes 2.5.
        host.Run(10);
        Assert.Equal(before - 10 * damage, PlayerHealth.playerhealth, 3);

        // A head hit alone names nobody in the registry.
        PredatorFixture.Shoot(fixture.Head);
        host.Run(5);
        Assert.False(Predator.death);

        // The registry keeps the name for the rest of the scene; the death flag keeps the count at one.
        PredatorFixture.Shoot(fixture.Model);
        host.Run(GameWorld.Frames(2f));
        Assert.Equal(PredatorFixture.ModelName, Hit_Body.name);
        // Read two seconds after the body hit; ten more frames without any loss show that a dead
        // predator no longer bites.
        var bitten = PlayerHealth.playerhealth;
        host.Run(10);
        Assert.Equal(1, DragonCounter.killedanimals);
        Assert.Equal(1, Cries);
        Assert.Equal(bitten, PlayerHealth.playerhealth);
        Assert.True(fixture.Animation.IsPlaying(die));
        Assert.False(fixture.Animation.IsPlaying(attack));
        Assert.False(fixture.Model.GetComponent<Collider>()!.Enabled);
        // The tag is on the keeper that carries the behaviour, not on the model, whereas the stags
        // carry it on the model itself.
        Assert.Equal("deadbody", Predator.GameObject.Tag);
    }

    /// <summary>
    /// The clips are those for walking, the first arrival, stops two to four and the return to the
    /// first waypoint; the two waits are in seconds. Dilo_Controller arrives with its walk clip
    /// still on, so only the unchanged position shows that it stands.
    /// </summary>
    [Theory]
    [InlineData(nameof(Dilo_Controller), "Dilo|Walk", "Dilo|Walk", "Dilo|StandB", "Dilo|StandC", "Dilo|StandA", "Dilo|StandA", 3f, 2.8f)]
    [InlineData(nameof(Wolf_Controller), "walk", "idleNormal", "howl", "idleNormal", "howl", "idleNormal", 3f, 2.8f)]
    [InlineData(nameof(Bear_Controller_Snow), "walk", "idle4Legs", "idle4Legs", "idle4Legs", "idle4Legs", "idle4Legs", 2f, 2.5f)]
    public void It_patrols_the_four_waypoints_in_order_pausing_at_each(
        string member, string walk, string first, string stop2, string stop3, string stop4, string back, float firstWait, float wait2)
    {
        Start(member, FarPlayer);

        // Arrival clears starttar, but number stays 0 until the first wait is over, so the two
        // mark different moments.
        RunUntil(() => !Predator.starttar, 20f, "the first arrival");
        Assert.True(fixture.Animation.IsPlaying(first));
        var arrived = fixture.Model.Transform.Position;
        host!.Run(GameWorld.Frames(firstWait) - 5);
        Assert.Equal(0f, Predator.number);
        Assert.Equal(arrived, fixture.Model.Transform.Position);
        host.Run(10);
        Assert.Equal(1f, Predator.number);

        // The bear shows the same clip at each stop, so the clip alone could still belong to the
        // first waypoint; the distance confirms that the second one is reached.
        RunUntil(() => fixture.Animation.IsPlaying(stop2) && Predator.distance < 3f, 20f, "the stop at the second waypoint");
        host.Run(GameWorld.Frames(wait2) - 5);
        Assert.Equal(1f, Predator.number);
        host.Run(10);
        Assert.Equal(2f, Predator.number);
        // From 4 the step goes back to 1, not 0: the leg to the first waypoint under starttar
        // belongs to the opening round only.
        foreach (var (step, clip) in new[] { (3f, stop3), (4f, stop4), (1f, back) })
        {
            RunUntil(() => Predator.number == step, 30f, $"patrol step {step}");
            // The wait ends while it still stands at the waypoint, showing that waypoint's clip.
            Assert.True(fixture.Animation.IsPlaying(clip));
            Assert.True(Predator.distance < 3f);
        }
        host.Run(2);
        Assert.True(fixture.Animation.IsPlaying(walk));
        Assert.False(Predator.starttar);
        Assert.Equal(0, DragonCounter.killedanimals);
    }

    /// <summary>
    /// Two limits are at work: it stops running within 3 units but bites only within
    /// attackdistance. Stopped at just under 3, a range of 2 is too short and 3.5 is enough.
    /// </summary>
    [Theory]
    [InlineData(2f, false)]
    [InlineData(3.5f, true)]
    public void A_two_point_member_inside_3_but_outside_its_range_neither_runs_nor_bites(float attackdistance, bool bites)
    {
        Start(nameof(LionController), new Vector3(40f, 1f, 40f), attackdistance);
        FPSInputController.firestatus = true;
        // For this member attacknumber 3 means that the two attack points are behind it and the
        // player is the goal.
        RunUntil(() => Predator.attacknumber == 3f && Predator.distance < 3f, 60f, "reaching the player");
        var stood = fixture.Model.Transform.Position;
        host!.Run(GameWorld.Frames(1f));

        Assert.Equal(bites, PlayerHealth.playerhealth < 100f);
        Assert.Equal(stood, fixture.Model.Transform.Position);
        // Without a bite no other clip takes over, so the run clip keeps playing although the
        // animal stands still.
        Assert.Equal(!bites, fixture.Animation.IsPlaying("Tric|Run"));
    }

    [Theory]
    [InlineData(60f, false)]
    [InlineData(49f, true)]
    public void The_snow_bear_hears_a_shot_only_within_50_units(float away, bool alerted)
    {
        Start(nameof(Bear_Controller_Snow), PredatorFixture.Spot + new Vector3(0f, 0f, away));
        FPSInputController.firestatus = true;
        // Three seconds exceed the bear's alert time of 2, so a bear that heard the shot is
        // already running.
        host!.Run(GameWorld.Frames(3f));

        Assert.Equal(alerted, Predator.bulletfire);
        Assert.Equal(alerted, ((Bear_Controller_Snow)Predator).runmode);

        // The fire flag stays set, so walking up to the bear later is enough.
        fixture.Player.Transform.Position = PredatorFixture.Spot + new Vector3(0f, 0f, 30f);
        // Again longer than the alert time, so the unalerted case has room to notice the player at
        // 30 units and begin to run.
        host.Run(GameWorld.Frames(2.5f));
        Assert.True(((Bear_Controller_Snow)Predator).runmode);
    }

    [Theory]
    [InlineData(nameof(Wolf_Controller), false)]
    [InlineData(nameof(Wolf_Controller), true)]
    [InlineData(nameof(anky_Controllermy), true)]
    public void Game_over_freezes_it_in_place_but_keeps_it_on_the_ground(string member, bool charging)
    {
        Start(member, new Vector3(40f, 1f, 40f));
        FPSInputController.firestatus = charging;
        // Four seconds are past the alert time of 3 for both members, so a charging one is on the
        // move but has not yet bitten.
        host!.Run(GameWorld.Frames(4f));

        GUI_Controller.gameover = true;
        var frozen = fixture.Model.Transform.Position;
        // Lifted 8 units above the ground, it must come back to exactly the frozen position:
        // height is still corrected while X and Z stay put.
        fixture.Model.Transform.Position = frozen with { Y = 9f };
        // Reports a kill straight to the registry; during game over it must not be counted.
        Hit_Body.name = PredatorFixture.ModelName;
        host.Run(GameWorld.Frames(2f));

        Assert.Equal(frozen, fixture.Model.Transform.Position);
        Assert.Equal(100f, PlayerHealth.playerhealth);
        Assert.Equal(0, DragonCounter.killedanimals);
        Assert.Equal(charging, Predator.bulletfire);
    }

    [Fact]
    public void A_predator_killed_while_alert_never_charges()
    {
        Start(nameof(Wolf_Controller), new Vector3(40f, 1f, 40f));
        FPSInputController.firestatus = true;
        // Three frames are far inside the wolf's alert time of 3 seconds, so it dies with the
        // charge still pending.
        host!.Run(3);
        Hit_Body.name = PredatorFixture.ModelName;
        host.Run(3);
        var fallen = fixture.Model.Transform.Position;
        host.Run(GameWorld.Frames(5f));

        // The pending alert runs out and sets attackmode even though the wolf is dead, so this
        // flag alone does not mean a charge; the unchanged position shows that none took place.
        Assert.True(Predator.attackmode);
        Assert.Equal(fallen, fixture.Model.Transform.Position);
        Assert.Equal(100f, PlayerHealth.playerhealth);
        Assert.Equal(1, DragonCounter.killedanimals);
    }
}
