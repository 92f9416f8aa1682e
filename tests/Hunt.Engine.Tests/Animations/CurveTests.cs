/*
 * Checks the curves that drive animation by evaluating them at chosen times, and then the clip
 * builder that binds curves to named parts. Linear and smooth curves hold their end values outside
 * the keys, while loop curves wrap. The builder test samples one clip into a pose and reads the
 * parts back.
 */
using System.Numerics;
using Hunt.Engine.Animations;
using Hunt.Engine.Scenes;

namespace Hunt.Engine.Tests.Animations;

public class CurveTests
{
    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0f, 0f)]
    [InlineData(0.25f, 5f)]
    [InlineData(0.5f, 10f)]
    [InlineData(0.875f, 2.5f)]
    [InlineData(2f, 0f)]
    public void A_linear_curve_interpolates_between_keys_and_holds_its_ends(float t, float expected)
    {
        // The keys are given out of order on purpose, so the curve has to sort them. At 0.875,
        // three quarters of the way from 10 down to 0, the value is 2.5.
        var curve = Curve.Linear((1f, 0f), (0f, 0f), (0.5f, 10f));
        Assert.Equal(expected, curve.Evaluate(t), 4);
    }

    [Fact]
    public void A_smooth_curve_passes_through_its_keys_and_eases_at_the_ends()
    {
        var curve = Curve.Smooth((0f, 0f), (0.5f, 10f), (1f, 0f));
        Assert.Equal(10f, curve.Evaluate(0.5f), 4);
        // A straight line would give 2 here; easing in must not rise above it.
        Assert.InRange(curve.Evaluate(0.1f), 0f, 2f);
        Assert.Equal(curve.Evaluate(0.3f), curve.Evaluate(0.7f), 4);
        Assert.Equal(0f, curve.Evaluate(1.5f));
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.6f)]
    [InlineData(0.999f)]
    public void A_loop_curve_repeats_every_period_and_joins_its_ends(float t)
    {
        var curve = Curve.Loop((0f, 0f), (0.25f, 10f), (0.5f, 0f), (0.75f, -10f), (1f, 0f));
        Assert.Equal(curve.Evaluate(t), curve.Evaluate(t + 1f), 3);
        Assert.Equal(curve.Evaluate(t), curve.Evaluate(t - 2f), 3);
        Assert.Equal(10f, curve.Evaluate(0.25f), 4);
        // The keys mirror each other with opposite sign, so values just before the end and just
        // after the start must cancel out.
        Assert.Equal(-curve.Evaluate(0.001f), curve.Evaluate(0.999f), 2);
        Assert.InRange(curve.Evaluate(0.999f), -0.1f, 0f);
    }

    [Fact]
    public void Clip_builder_tracks_shift_by_phase_and_compose_on_one_part()
    {
        var ramp = Curve.Linear((0f, 0f), (1f, 100f));
        var clip = new ClipBuilder("walk", 2f)
            .Rotate("LegL", Vector3.UnitX, ramp)
            .Rotate("LegR", Vector3.UnitX, ramp, phase: 0.5f)
            .Rotate("LegR", Vector3.UnitX, _ => 5f)
            .Move("Body", Vector3.UnitY, t => t)
            .Scale("Tail", ramp)
            .Build();
        var pose = new Pose();
        // Sample takes a fraction of the clip, not seconds: LegL reads 75 although the clip lasts
        // two seconds. LegR is shifted to 1.25, wraps to 0.25 and gives 25, and its second track
        // adds 5 to make 30.
        clip.Sample(0.75f, pose);

        Assert.Equal(4, pose.Count);
        Assert.Equal(75f, Rotation.Angle(Quaternion.Identity, pose["LegL"].Rotation), 2);
        Assert.Equal(30f, Rotation.Angle(Quaternion.Identity, pose["LegR"].Rotation), 2);
        Assert.Equal(new Vector3(0f, 0.75f, 0f), pose["Body"].Position);
        Assert.Equal(new Vector3(75f), pose["Tail"].Scale);
        // A part that no track touched reads as identity.
        Assert.Equal(BonePose.Identity, pose["Head"]);

        pose.Clear();
        Assert.False(pose.TryGet("LegL", out _));
    }
}
