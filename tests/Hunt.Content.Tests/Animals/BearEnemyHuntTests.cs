/*
 * Plays the bear's attack on the stand through to its two endings. Begin builds the scene and
 * fills the fields both tests read, and ToTheFirstBite then rouses the bear and steps frames until
 * it is close. From there one test lets two seconds pass, and the other kills the bear before they
 * are up.
 */
using System.Numerics;
using Hunt.Content.Models.Animals;
using Hunt.Engine.Scenes;
using Hunt.Engine.Timing;
using Hunt.Game;

namespace Hunt.Content.Tests.Animals;

/// <summary>The bear that ends the hunt by itself: it wanders up the valley and, after the first shot, comes down its attack points to the stand.</summary>
public sealed class BearEnemyHuntTests : HillHunt
{
    const string Name = "Bear1";

    BearEnemy bear = null!;
    GameObject model = null!;

    void Begin()
    {
        Begin(stand =>
        {
            model = Animal(AnimalKind.Bear, Name, 100f, 90f);
            bear = model.AddComponent<BearEnemy>();
            bear.Myself = model;
            bear.myplayer = stand.Player;
            Point("Route1", 110f, 95f, tag: RouteTargets.Tag(1));
            Point("Route2", 95f, 100f, tag: RouteTargets.Tag(2));
            Point("Route3", 90f, 88f, tag: RouteTargets.Tag(3));
            for (var k = 1; k <= 3; k++) Point("Attack" + k, 94f + 3f * k, 70f, tag: "Attack" + k);
            // Eight units up the valley from the stand, at (100, 48); the three points above lie
            // in a row at z = 70.
            Point("Attack5", StandSpot.X, StandSpot.Y + 8f, tag: "Attack5");
        });
    }

    /// <summary>The first shot brings it to the stand; returns once it bites.</summary>
    void ToTheFirstBite()
    {
        // Aimed high over the valley, so the shot rouses the bear without being meant to hit it.
        Shoot(() => Player.Position + new Vector3(30f, 25f, 60f));
        RunUntil(() => bear.playertarget && bear.distance <= 3f, 60f, "the first bite");
        Assert.False(GUI_Controller.gameover);
    }

    [Fact]
    public void Two_seconds_after_its_first_bite_the_game_is_over()
    {
        Begin();
        ToTheFirstBite();
        Host!.Run(Frames(1.9f));
        Assert.False(GUI_Controller.gameover);
        // Brings the total to about 2.1 s, so the two checks bracket the two-second mark.
        Host.Run(Frames(0.2f));

        Assert.True(GUI_Controller.gameover);
        Assert.Equal(0f, Time.TimeScale);
    }

    [Fact]
    public void Shot_through_the_scope_within_those_two_seconds_it_dies_and_the_hunt_goes_on()
    {
        Begin();
        // Raised before the bite because settling the scope takes a full second, half of the time
        // allowed.
        RaiseScope();
        ToTheFirstBite();
        Shoot(() => ZoneCentre<Hit_Body>(model));
        RunUntil(() => bear.death, 1f, "the kill");
        // Runs past the two-second mark, so a game over still pending after the kill would show.
        Host!.Run(Frames(3f));

        Assert.False(GUI_Controller.gameover);
        Assert.NotEqual(0f, Time.TimeScale);
        Assert.Equal(0, DragonCounter.killedanimals);
    }
}
