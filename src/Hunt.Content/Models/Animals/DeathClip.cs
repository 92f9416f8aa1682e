using System.Numerics;
using Hunt.Engine.Animations;
using Hunt.Engine.Scenes;
using static Hunt.Content.Models.Animals.AnimalBones;

namespace Hunt.Content.Models.Animals;

/// <summary>
/// The fall shared by the models: a flinch, then the body rolls onto its side and drops to the ground, the legs
/// stiffen, the head sags and the wings fold out limp. It holds its last pose, since nothing gets up again. How far
/// the body drops is measured on the model, so each kind ends lying on the ground, neither floating nor sunk.
/// </summary>
internal static class DeathClip
{
    /// <param name="name">The clip name its controllers play.</param>
    /// <param name="length">Seconds from the hit to lying still.</param>
    public static (string, Func<GameObject, AnimationClip>) Fall(string name, float length) =>
        (name, model =>
        {
            var lying = Fall(name, length, 0f).Build();
            return Fall(name, length, Settle.Lowest(model, lying, 1f)).Build();
        });

    /// <param name="drop">How far the body's centre sinks to lie on its side.</param>
    static ClipBuilder Fall(string name, float length, float drop)
    {
        var roll = Curve.Smooth((0f, 0f), (0.12f, -7f), (0.5f, 88f), (0.6f, 80f), (0.72f, 86f));
        var sink = Curve.Smooth((0f, 0f), (0.12f, 0.15f * drop), (0.5f, -drop), (0.58f, -0.93f * drop), (0.68f, -drop));
        return new ClipBuilder(name, length, WrapMode.ClampForever)
            .Rotate(Body, Vector3.UnitZ, roll)
            .Move(Body, Vector3.UnitY, sink)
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
