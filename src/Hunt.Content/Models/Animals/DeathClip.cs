using System.Numerics;
using Hunt.Engine.Animations;
using Hunt.Engine.Scenes;
using static Hunt.Content.Models.Animals.AnimalBones;

namespace Hunt.Content.Models.Animals;

/// <summary>
/// The fall shared by the models: a flinch, then the body rolls onto its side and drops to the ground, the legs
/// stiffen, the head sags and the wings fold out limp. It holds its last pose, since nothing gets up again. How far
/// the body drops is measured on the model, so each kind ends lying on the ground, neither floating nor sunk, and
/// never passes through it on the way down.
/// </summary>
internal static class DeathClip
{
    /// <summary>How many points of the fall are fitted to the ground.</summary>
    const int Samples = 40;

    /// <param name="name">The clip name its controllers play.</param>
    /// <param name="length">Seconds from the hit to lying still.</param>
    public static (string, Func<GameObject, AnimationClip>) Fall(string name, float length) =>
        (name, model =>
        {
            var turning = Turns(new ClipBuilder(name, length, WrapMode.ClampForever)).Build();
            var drop = Settle.Lowest(model, turning, 1f);
            var sink = Curve.Smooth((0f, 0f), (0.12f, 0.15f * drop), (0.5f, -drop), (0.58f, -0.93f * drop), (0.68f, -drop));
            // The body sinks as planned, but never lower than the ground under the pose it has turned to by then.
            var keys = new (float, float)[Samples + 1];
            for (var i = 0; i <= Samples; i++)
            {
                var p = i / (float)Samples;
                keys[i] = (p, MathF.Max(sink.Evaluate(p), -Settle.Lowest(model, turning, p)));
            }
            return Turns(new ClipBuilder(name, length, WrapMode.ClampForever)).Move(Body, Vector3.UnitY, Curve.Linear(keys)).Build();
        });

    /// <summary>Every turn of the fall; the drop comes on top of them.</summary>
    static ClipBuilder Turns(ClipBuilder clip)
    {
        var roll = Curve.Smooth((0f, 0f), (0.12f, -7f), (0.5f, 88f), (0.6f, 80f), (0.72f, 86f));
        return clip
            .Rotate(Body, Vector3.UnitZ, roll)
            .Rotate(Neck, Vector3.UnitX, Curve.Smooth((0f, 0f), (0.12f, -18f), (0.55f, 22f), (0.8f, 28f)))
            .Rotate(Head, Vector3.UnitX, Curve.Smooth((0f, 0f), (0.12f, -10f), (0.6f, 18f)))
            .Rotate(LegFL, Vector3.UnitX, Curve.Smooth((0f, 0f), (0.45f, -30f), (0.7f, -24f)))
            .Rotate(LegFR, Vector3.UnitX, Curve.Smooth((0f, 0f), (0.45f, -14f), (0.7f, -10f)))
            .Rotate(LegBL, Vector3.UnitX, Curve.Smooth((0f, 0f), (0.45f, 22f), (0.7f, 18f)))
            .Rotate(LegBR, Vector3.UnitX, Curve.Smooth((0f, 0f), (0.45f, 34f), (0.7f, 30f)))
            .Rotate(Tail, Vector3.UnitX, Curve.Smooth((0f, 0f), (0.6f, 20f)))
            .Rotate(EarL, Vector3.UnitX, Curve.Smooth((0f, 0f), (0.6f, -35f)))
            .Rotate(EarR, Vector3.UnitX, Curve.Smooth((0f, 0f), (0.6f, -35f)))
            .Rotate(WingL, Vector3.UnitZ, Curve.Smooth((0f, 0f), (0.3f, -40f), (0.7f, 10f)))
            .Rotate(WingR, Vector3.UnitZ, Curve.Smooth((0f, 0f), (0.3f, 40f), (0.7f, -70f)));
    }
}
