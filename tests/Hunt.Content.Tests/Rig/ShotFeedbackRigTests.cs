/*
 * Fires a real shot at a wolf on the range and checks what the player is told about it, then
 * checks the size of the impact puff at several distances. Aim turns the view through the
 * controller's angles, so the shot takes the same path as in play.
 */
using System.Numerics;
using Hunt.Content.Models.Effects;
using Hunt.Content.Tests.Scenes;
using Hunt.Engine.Dynamics;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Game;

namespace Hunt.Content.Tests.Rig;

public sealed class ShotFeedbackRigTests : SceneHostTest
{
    [Fact]
    public void A_kill_on_the_range_shows_the_kill_marker_and_card_and_the_readout_counts_the_round()
    {
        Start(SceneNames.Range).Run(60);
        GUI_Controller.gameover = false;
        var feedback = EngineObject.FindObjectOfType<ShotFeedback>()!;
        var rounds = EngineObject.FindObjectOfType<RoundsReadout>()!;
        Assert.NotNull(feedback.KillMarker);
        Assert.NotNull(rounds.Plate);
        Assert.Equal((1, 30), (rounds.Chamber, rounds.Clip));

        var target = GameObject.Find("Wolf1")!.GetComponent<Collider>()!.Bounds.Center;
        var eye = Aim(target);
        EngineObject.FindObjectOfType<GunHanddle>()!.Shoot();
        // The bullet needs time to reach the wolf, so frames run until the kill is counted, 600 at
        // most.
        for (var frames = 0; frames < 600 && DragonCounter.killedanimals == 0; frames++) Host!.Run(1);

        Assert.Equal(HitMarkerKind.Kill, feedback.Marker);
        Assert.True(feedback.CardShown);
        var kill = feedback.LastKill!.Value;
        Assert.Equal(ShotZone.Body, kill.Zone);
        // The bullet stops at the wolf's surface and not at the centre of its bounds, so the
        // distance may fall up to 2 short or 1 over.
        Assert.InRange(kill.Distance, Vector3.Distance(eye, target) - 2f, Vector3.Distance(eye, target) + 1f);
        Assert.InRange(kill.Distance / kill.FlightSeconds, 50f, 2000f);
        // The bolt takes the next round from the clip into the chamber.
        for (var frames = 0; frames < 300 && rounds.Chamber == 0; frames++) Host!.Run(1);
        Assert.Equal((1, 29, ""), (rounds.Chamber, rounds.Clip, rounds.State));
    }

    /// <summary>
    /// Scale does not keep pace with distance: from 10 to 120 it goes from 1 to 3, but at 1000 it
    /// has reached just 3.5.
    /// </summary>
    [Theory]
    [InlineData(10f, 1f)]
    [InlineData(120f, 3f)]
    [InlineData(1000f, 3.5f)]
    public void The_impact_puff_grows_with_its_distance_from_the_view(float distance, float scale)
    {
        Start(SceneNames.Range).Run(2);
        var view = Camera.Main!.Transform;
        var puff = EngineObject.Instantiate(ImpactDust.Create(), view.Position + view.Forward * distance, Quaternion.Identity);

        Assert.Equal(scale, puff.GetComponent<FarPuff>()!.Scale, 0.01f);
        var emitter = puff.GetComponentsInChildren<ParticleEmitter>().Single(e => e.Name == "Puff");
        // The particle size must follow the scale: at 120 the largest is 0.8 * 3 = 2.4.
        Assert.Equal(0.8f * scale, emitter.MaxSize, 0.01f);
    }

    /// <summary>Turns the view onto the point; gives where the view is.</summary>
    Vector3 Aim(Vector3 target)
    {
        var controller = EngineObject.FindObjectOfType<FPSController>()!;
        var view = controller.FPSCamera!.Transform;
        // Turning can shift the eye, so the angles are worked out again from its new position on
        // each of three passes.
        for (var i = 0; i < 3; i++)
        {
            var to = target - view.Position;
            // Heading is measured from +Z towards +X, so a target straight along +X gives 90.
            // Pitch is taken against the horizontal distance and is positive upwards.
            controller.rotationXtemp = MathF.Atan2(to.X, to.Z) * Rotation.Rad2Deg;
            controller.rotationYtemp = MathF.Atan2(to.Y, new Vector2(to.X, to.Z).Length()) * Rotation.Rad2Deg;
            Host!.Run(1);
        }
        return view.Position;
    }
}
