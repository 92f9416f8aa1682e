using System.Numerics;
using Hunt.Engine.Animations;
using Hunt.Engine.Scenes;
using static Hunt.Content.Models.Animals.AnimalBones;

namespace Hunt.Content.Models.Animals;

/// <summary>
/// The movements that the models share, each a clip builder the model may add its own tracks to. Turns about +X
/// tip a part's front down (a lowered head, a leg swung back); the legs hang from their hips.
/// </summary>
internal static class Motion
{
    /// <summary>The legs of a gait. A fore length of 0 means arms, which only sway, for two-legged models.</summary>
    public static ClipBuilder Legs(this ClipBuilder clip, Gait gait, float foreLength, float hindLength)
    {
        var f = gait.Pattern;
        var hind = gait.Swing(hindLength);
        clip.Rotate(LegBL, Vector3.UnitX, hind, f.HindLeft).Rotate(LegBR, Vector3.UnitX, hind, f.HindRight);
        if (foreLength > 0f)
        {
            var fore = gait.Swing(foreLength);
            return clip.Rotate(LegFL, Vector3.UnitX, fore, f.ForeLeft).Rotate(LegFR, Vector3.UnitX, fore, f.ForeRight);
        }
        Func<float, float> arm = t => 12f * MathF.Sin(MathF.Tau * t);
        return clip.Rotate(LegFL, Vector3.UnitX, arm, f.ForeLeft).Rotate(LegFR, Vector3.UnitX, arm, f.ForeRight);
    }

    /// <summary>
    /// A walk: the legs, the body rising a little at each step, the head nodding with the steps and the tail
    /// swaying. <paramref name="neck"/> is the head's carriage in degrees below its rest.
    /// </summary>
    public static ClipBuilder Walk(string name, Gait gait, float foreLength, float hindLength, float bob, float neck = 0f) =>
        new ClipBuilder(name, gait.Cycle)
            .Legs(gait, foreLength, hindLength)
            .Move(Body, Vector3.UnitY, t => bob * MathF.Cos(MathF.Tau * 2f * t))
            .Rotate(Body, Vector3.UnitZ, t => 2f * MathF.Sin(MathF.Tau * t))
            .Rotate(Neck, Vector3.UnitX, t => neck + 4f * MathF.Sin(MathF.Tau * 2f * t))
            .Rotate(Tail, Vector3.UnitY, t => 10f * MathF.Sin(MathF.Tau * t));

    /// <summary>
    /// A charge: the head low and thrust forward, the body pitching and bounding once a cycle, the tail out
    /// behind. <paramref name="neck"/> is how far the head drops, in degrees.
    /// </summary>
    public static ClipBuilder Charge(string name, Gait gait, float foreLength, float hindLength, float bob, float neck) =>
        new ClipBuilder(name, gait.Cycle)
            .Legs(gait, foreLength, hindLength)
            .Move(Body, Vector3.UnitY, t => bob * MathF.Abs(MathF.Sin(MathF.Tau * t)))
            .Rotate(Body, Vector3.UnitX, t => 5f * MathF.Sin(MathF.Tau * t))
            .Rotate(Neck, Vector3.UnitX, t => neck + 6f * MathF.Sin(MathF.Tau * t + 1f))
            .Rotate(Head, Vector3.UnitX, t => -0.4f * neck)
            .Rotate(Tail, Vector3.UnitX, t => 12f + 6f * MathF.Sin(MathF.Tau * t));

    /// <summary>Grazing or feeding: the head lowered to the ground, tearing and chewing, the tail and ears flicking.</summary>
    public static ClipBuilder Graze(string name, float length, float neck, float head) =>
        new ClipBuilder(name, length)
            .Rotate(Neck, Vector3.UnitX, Curve.Loop((0f, neck * 0.8f), (0.3f, neck), (0.55f, neck * 0.9f), (0.7f, neck), (0.9f, neck * 0.75f)))
            .Rotate(Head, Vector3.UnitX, t => head + 8f * MathF.Sin(MathF.Tau * 6f * t))
            .Rotate(Head, Vector3.UnitY, t => 6f * MathF.Sin(MathF.Tau * 2f * t))
            .Move(Body, Vector3.UnitY, t => 0.008f * MathF.Sin(MathF.Tau * 3f * t))
            .Rotate(Tail, Vector3.UnitY, t => 14f * MathF.Sin(MathF.Tau * 5f * t))
            .Rotate(EarL, Vector3.UnitX, Curve.Loop((0f, 0f), (0.6f, 0f), (0.63f, -20f), (0.68f, 0f)))
            .Rotate(EarR, Vector3.UnitX, Curve.Loop((0f, 0f), (0.2f, 0f), (0.23f, -20f), (0.28f, 0f)));

    /// <summary>Standing and looking about: the head turns one way, then the other, the body breathing.</summary>
    public static ClipBuilder Look(string name, float length, float turn, float lift = 0f) =>
        new ClipBuilder(name, length)
            .Rotate(Neck, Vector3.UnitY, Curve.Loop((0f, 0f), (0.15f, 0f), (0.3f, turn), (0.45f, turn), (0.6f, -0.7f * turn), (0.8f, -0.7f * turn), (0.92f, 0f)))
            .Rotate(Neck, Vector3.UnitX, Curve.Loop((0f, 0f), (0.3f, -lift), (0.6f, -lift), (0.9f, 0f)))
            .Rotate(Head, Vector3.UnitX, t => 3f * MathF.Sin(MathF.Tau * 2f * t))
            .Move(Body, Vector3.UnitY, t => 0.01f * MathF.Sin(MathF.Tau * 4f * t))
            .Rotate(Tail, Vector3.UnitY, t => 8f * MathF.Sin(MathF.Tau * 2f * t))
            .Rotate(EarL, Vector3.UnitZ, Curve.Loop((0f, 0f), (0.4f, 0f), (0.42f, 15f), (0.46f, 0f)))
            .Rotate(EarR, Vector3.UnitZ, Curve.Loop((0f, 0f), (0.7f, 0f), (0.72f, -15f), (0.76f, 0f)));

    /// <summary>The head thrown up to the sky and held, the body swelling with the call.</summary>
    public static ClipBuilder Call(string name, float length, float neck, float head) =>
        new ClipBuilder(name, length)
            .Rotate(Neck, Vector3.UnitX, Curve.Loop((0f, 0f), (0.2f, -neck), (0.75f, -neck), (0.95f, 0f)))
            .Rotate(Head, Vector3.UnitX, Curve.Loop((0f, 0f), (0.2f, -head), (0.75f, -head), (0.95f, 0f)))
            .Move(Body, Vector3.UnitY, Curve.Loop((0f, 0f), (0.2f, 0.02f), (0.75f, 0.015f), (0.95f, 0f)))
            .Rotate(Tail, Vector3.UnitX, Curve.Loop((0f, 0f), (0.3f, 15f), (0.8f, 15f)));

    /// <summary>A bite from where it stands: the head drawn back, snapped forward and down, twice a cycle.</summary>
    public static ClipBuilder Bite(string name, float length, float lunge, float snap = 30f) =>
        new ClipBuilder(name, length)
            .Rotate(Neck, Vector3.UnitX, Curve.Loop((0f, -0.5f * snap), (0.2f, snap), (0.35f, 0f), (0.5f, -0.5f * snap), (0.7f, snap), (0.85f, 0f)))
            .Rotate(Head, Vector3.UnitX, Curve.Loop((0f, -10f), (0.2f, 12f), (0.5f, -10f), (0.7f, 12f)))
            .Move(Body, Vector3.UnitZ, Curve.Loop((0f, 0f), (0.2f, lunge), (0.5f, 0f), (0.7f, lunge)))
            .Rotate(Tail, Vector3.UnitY, t => 15f * MathF.Sin(MathF.Tau * 2f * t));

    /// <summary>
    /// The fore body reared up by <paramref name="pitch"/> degrees about the hind hips, which stay where they are
    /// so the hind feet stay planted, and the head turning with it.
    /// </summary>
    public static ClipBuilder Rear(this ClipBuilder clip, Curve pitch, Vector3 hindHip)
    {
        return clip.Custom((t, pose) =>
        {
            var degrees = pitch.Evaluate(t);
            var turn = Rotation.AngleAxis(-degrees, Vector3.UnitX);
            pose.Rotate(Body, turn);
            pose.Move(Body, hindHip - Vector3.Transform(hindHip, turn));
            pose.Rotate(LegBL, Vector3.UnitX, degrees);
            pose.Rotate(LegBR, Vector3.UnitX, degrees);
        });
    }

    /// <summary>Wing beats: up and down by <paramref name="beat"/> degrees about a rest lift, the body heaving against them.</summary>
    public static ClipBuilder Flap(string name, float length, int beats, float beat, float lift) =>
        new ClipBuilder(name, length)
            .Rotate(WingL, Vector3.UnitZ, t => -(lift + beat * MathF.Sin(MathF.Tau * beats * t)))
            .Rotate(WingR, Vector3.UnitZ, t => lift + beat * MathF.Sin(MathF.Tau * beats * t))
            .Move(Body, Vector3.UnitY, t => 0.02f * MathF.Cos(MathF.Tau * beats * t))
            .Rotate(LegBL, Vector3.UnitX, Curve.Constant(60f))
            .Rotate(LegBR, Vector3.UnitX, Curve.Constant(60f))
            .Rotate(Tail, Vector3.UnitX, t => 5f * MathF.Sin(MathF.Tau * beats * t));

    /// <summary>A shot bird dropping: nose down and rolling, wings flailing out of time, legs hanging.</summary>
    public static ClipBuilder Tumble(string name, float length) =>
        new ClipBuilder(name, length)
            .Rotate(Body, Vector3.UnitX, t => 35f + 15f * MathF.Sin(MathF.Tau * t))
            .Rotate(Body, Vector3.UnitZ, t => 40f * MathF.Sin(MathF.Tau * t))
            .Rotate(WingL, Vector3.UnitZ, t => -(20f + 45f * MathF.Sin(MathF.Tau * 3f * t)))
            .Rotate(WingR, Vector3.UnitZ, t => 10f + 50f * MathF.Sin(MathF.Tau * 2f * t + 1f))
            .Rotate(Neck, Vector3.UnitX, t => 30f + 15f * MathF.Sin(MathF.Tau * 2f * t))
            .Rotate(Tail, Vector3.UnitX, t => 20f * MathF.Sin(MathF.Tau * 3f * t));
}
