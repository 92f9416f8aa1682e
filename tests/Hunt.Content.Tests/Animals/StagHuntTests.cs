/*
 * Follows one stag from grazing, through flight at the first shot, to a head kill at its last run
 * point. The scene callback places the model, wires its hit zones and lays two sets of points, one
 * for grazing and one for fleeing. The stag has to come to a full stop before the second shot,
 * which the test checks by comparing positions.
 */
using System.Numerics;
using Hunt.Content.Models.Animals;
using Hunt.Engine.Animations;
using Hunt.Engine.Platform;
using Hunt.Engine.Scenes;
using Hunt.Game;

namespace Hunt.Content.Tests.Animals;

/// <summary>A fleeing stag grazing up the valley, its run points laid over the rolling ground toward the near slope.</summary>
public sealed class StagHuntTests : HillHunt
{
    const string Name = "Stag1";

    [Fact]
    public void The_first_shot_sends_it_to_its_last_run_point_where_a_scoped_head_shot_is_a_head_kill()
    {
        // Assigned inside the scene callback, which has run by the time Begin returns; reading
        // them earlier would give null.
        GameObject model = null!;
        Stag_Controller stag = null!;
        Begin(stand =>
        {
            model = Animal(AnimalKind.Stag, Name, 115f, 90f, -90f);
            stag = model.AddComponent<Stag_Controller>();
            stag.myTransform = model.Transform;
            stag.headhit = model.GetComponentInChildren<Hit_Head>();
            stag.bodyhit = model.GetComponentInChildren<Hit_Body>();
            stag.player = stand.Player.Transform;
            stag.starttarget = Point("Way1", 105f, 95f);
            stag.target2 = Point("Way2", 112f, 105f);
            stag.target3 = Point("Way3", 122f, 98f);
            stag.target4 = Point("Way4", 118f, 86f);
            stag.runpoint1 = Point("Run1", 130f, 105f);
            stag.runpoint2 = Point("Run2", 120f, 122f);
            stag.runpoint3 = Point("Run3", 92f, 95f);
        });
        var clips = model.GetComponent<Animation>()!;
        Host!.Run(Frames(4f));
        // Four seconds of grazing without alarm show that the later flag comes from the shot.
        Assert.False(stag.bulletfire);

        Shoot(() => Player.Position + new Vector3(-30f, 25f, 60f));
        Host.RunFrame();
        Assert.True(stag.bulletfire);
        // Reaching number 3 only means it is heading for the last point, so the distance is needed
        // too.
        RunUntil(() => stag.runnumber == 3f && stag.distance < 3f, 60f, "the run to the last run point");
        Host.Run(Frames(5f));
        var standing = model.Transform.Position;
        Host.Run(Frames(3f));
        // Compared exactly, after five seconds to settle: even a slight drift or turn of path
        // would fail.
        Assert.Equal(standing, model.Transform.Position);
        Assert.True(clips.IsPlaying("idle2"));
        Assert.Equal(Terrain.SampleHeight(standing), standing.Y, 3);

        RaiseScope();
        Shoot(() => ZoneCentre<Hit_Head>(model));
        RunUntil(() => stag.death, 1f, "the kill");
        Host.Run(Frames(3f));

        // Head and body kills are counted apart, so the pair also proves the shot was not scored
        // as a body hit.
        Assert.Equal((1, 0), (DragonCounter.headshoots, DragonCounter.bodyshoots));
        Assert.True(clips.IsPlaying("death"));
        Assert.InRange(Clearance(model), -Touching, Touching);
        Assert.Equal(0, Log.ExceptionCount);
    }
}
