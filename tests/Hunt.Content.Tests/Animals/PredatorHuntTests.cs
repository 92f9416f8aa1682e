/*
 * Takes stalking predators through patrol, alarm, charge, bite and death, and checks at which
 * range the snow bear takes alarm. Begin builds the scene with the model and a separate keeper
 * object that carries the behaviour, and wires both to the stand. The tests then drive everything
 * by stepping frames and firing the player's rifle. Kill counts, health and the last hit are
 * static game state, read after each stage.
 */
using System.Numerics;
using Hunt.Content.Models.Animals;
using Hunt.Content.Sounds;
using Hunt.Engine.Animations;
using Hunt.Engine.Audio;
using Hunt.Engine.Platform;
using Hunt.Engine.Scenes;
using Hunt.Game;

namespace Hunt.Content.Tests.Animals;

/// <summary>A stalking predator on the hills up the valley from the stand, its patrol and attack route laid on the ground.</summary>
public sealed class PredatorHuntTests : HillHunt
{
    const string Name = "Predator1";

    StalkingPredator predator = null!;
    GameObject model = null!;

    /// <summary>
    /// Looked up on the model, since the keeper that holds the behaviour has no clips.
    /// </summary>
    Animation Clips => model.GetComponent<Animation>()!;

    /// <summary>The behaviour sits on a keeper with the death cry; the model walks, carries the clips and the zones.</summary>
    void Begin(string member, AnimalKind species, float x = 100f, float z = 100f)
    {
        Begin(stand =>
        {
            model = Animal(species, Name, x, z);
            var keeper = new GameObject(Name + " keeper");
            keeper.Transform.Position = model.Transform.Position;
            keeper.AddComponent<AudioSource>().PlayOnAwake = false;
            // The theories pass the controller as a name, so each type needs an arm here; an
            // unlisted name throws while the scene is built.
            predator = member switch
            {
                nameof(LionController) => keeper.AddComponent<LionController>(),
                nameof(Dilo_Controller) => keeper.AddComponent<Dilo_Controller>(),
                nameof(Comp_Controllermy) => keeper.AddComponent<Comp_Controllermy>(),
                nameof(Paraa_Controller) => keeper.AddComponent<Paraa_Controller>(),
                nameof(Bear_Controller_Snow) => keeper.AddComponent<Bear_Controller_Snow>(),
                _ => throw new ArgumentOutOfRangeException(nameof(member), member, null),
            };
            predator.myTransform = model.Transform;
            predator.player = stand.Player.Transform;
            predator.deathsound = SoundBank.WolfYelp;
            // The first bite is checked against this same distance of 4 from the player.
            predator.attackdistance = 4f;
            // Four points around the start form the patrol loop; from (100, 100) the first is (88,
            // 106).
            predator.starttarget = Point("Way1", x - 12f, z + 6f);
            predator.target2 = Point("Way2", x + 8f, z + 14f);
            predator.target3 = Point("Way3", x + 14f, z - 4f);
            predator.target4 = Point("Way4", x - 4f, z - 10f);
            predator.attackpoint1 = Point("Attack1", x - 6f, z - 25f);
            // Points 2 to 5 close in on the stand, from 18 units in front of it to 6.
            predator.attackpoint2 = Point("Attack2", StandSpot.X + 5f, StandSpot.Y + 18f);
            predator.attackpoint3 = Point("Attack3", StandSpot.X - 4f, StandSpot.Y + 14f);
            predator.attackpoint4 = Point("Attack4", StandSpot.X + 3f, StandSpot.Y + 10f);
            predator.attackpoint5 = Point("Attack5", StandSpot.X, StandSpot.Y + 6f);
        });
    }

    /// <summary>
    /// The numbers are the attack points passed before biting and the health lost per frame; the
    /// strings are the clips for alarm, bite and death.
    /// </summary>
    [Theory]
    [InlineData(nameof(LionController), AnimalKind.Lion, 2, "Tric|Stand1A", "Tric|RunAttackA", "Tric|Die1", 0.5f)]
    [InlineData(nameof(Dilo_Controller), AnimalKind.Dilo, 2, "Dilo|StandA", "Dilo|RunAttackA", "Dilo|Die", 0.25f)]
    [InlineData(nameof(Comp_Controllermy), AnimalKind.Comp, 1, "Comp|EatA", "Comp|AttackA", "Comp|Die", 0.25f)]
    [InlineData(nameof(Paraa_Controller), AnimalKind.Para, 5, "Para|Rise2", "Para|Stand1C", "Para|Die1", 0.5f)]
    public void It_patrols_on_the_hills_charges_the_stand_at_the_first_shot_bites_and_falls_to_a_scoped_body_shot(
        string member, AnimalKind species, int attackPoints, string alert, string attack, string die, float damage)
    {
        Begin(member, species);

        // The whole loop of waypoints, walked on the ground.
        RunUntil(() => predator.number == 4f, 60f, "the patrol's fourth waypoint");
        // Seeing 1 again after 4 proves the loop closes instead of stopping at its last point.
        RunUntil(() => predator.number == 1f, 30f, "the way back to the first waypoint");
        Assert.Equal(Terrain.SampleHeight(model.Transform.Position), model.Transform.Position.Y, 3);

        // Aimed 20 above the player's height at the predator's range, so the shot passes overhead
        // and only raises the alarm.
        Shoot(() => Player.Position + new Vector3(0f, 20f, 60f));
        Host!.RunFrame();
        Assert.True(predator.bulletfire);
        Assert.True(Clips.IsPlaying(alert));

        RunUntil(() => PlayerHealth.playerhealth < 100f, 60f, "the first bite at the stand");
        // The number has moved one past the last point used: with 2 points it reads 3.
        Assert.Equal(attackPoints + 1, predator.attacknumber);
        Assert.True(Flat(model.Transform.Position, Player.Position) < 4f);
        Assert.True(Clips.IsPlaying(attack));
        var bitten = PlayerHealth.playerhealth;
        Host.Run(10);
        // The bite drains health every frame: for the lion, 10 frames at 0.5 take 5.
        Assert.Equal(bitten - 10 * damage, PlayerHealth.playerhealth, 3);

        RaiseScope();
        Shoot(() => ZoneCentre<Hit_Body>(model));
        RunUntil(() => predator.death, 1f, "the kill");
        Host.Run(Frames(3f));

        Assert.Equal(1, DragonCounter.killedanimals);
        Assert.Equal(Name, Hit_Body.name);
        Assert.True(Clips.IsPlaying(die));
        // A dead predator must stop biting and must not be counted twice, so health and kills are
        // compared across ten more frames.
        var health = PlayerHealth.playerhealth;
        Host.Run(10);
        Assert.Equal(health, PlayerHealth.playerhealth);
        Assert.Equal(1, DragonCounter.killedanimals);
        Assert.InRange(Clearance(model), -Touching, Touching);
        Assert.Equal(0, Log.ExceptionCount);
    }

    /// <summary>
    /// The stand is at z = 40, so these starts lie 60 and 45 away over the ground, one on each side
    /// of the limit.
    /// </summary>
    [Theory]
    [InlineData(100f, 100f, false)]
    [InlineData(100f, 85f, true)]
    public void The_snow_bear_is_alerted_only_within_50_of_the_stand(float x, float z, bool alerted)
    {
        Begin(nameof(Bear_Controller_Snow), AnimalKind.Bear, x, z);
        Host!.RunFrame();
        // Checks the setup itself: the distance is taken from the keeper, including the height
        // difference, and must fall on the expected side of 50.
        Assert.Equal(alerted, Vector3.Distance(predator.Transform.Position, Player.Position) < 50f);

        Shoot(() => Player.Position + new Vector3(0f, 20f, 60f));
        // Three seconds leave time for the alarm to turn into a run before both flags are read.
        Host.Run(Frames(3f));

        Assert.Equal(alerted, predator.bulletfire);
        Assert.Equal(alerted, ((Bear_Controller_Snow)predator).runmode);
    }
}
