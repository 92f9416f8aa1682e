using System.Numerics;
using Hunt.Engine.Animations;
using Hunt.Game;
using static Hunt.Content.Models.Animals.AnimalBones;

namespace Hunt.Content.Models.Animals;

/// <summary>
/// The fall shared by the four-legged models: a flinch, then the body rolls onto its side and drops to the
/// ground, the legs stiffen and the head sags. It holds its last pose, since nothing gets up again.
/// </summary>
internal static class DeathClip
{
    /// <param name="drop">How far the body's centre sinks to lie on its side.</param>
    /// <param name="length">Seconds from the hit to lying still.</param>
    public static ClipBuilder Fall(float drop, float length)
    {
        var roll = Curve.Smooth((0f, 0f), (0.12f, -7f), (0.5f, 88f), (0.6f, 80f), (0.72f, 86f));
        var sink = Curve.Smooth((0f, 0f), (0.12f, 0.15f * drop), (0.5f, -drop), (0.58f, -0.93f * drop), (0.68f, -drop));
        return new ClipBuilder(AnimalClips.Death, length, WrapMode.ClampForever)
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
            .Rotate(EarR, Vector3.UnitX, Curve.Smooth((0f, 0f), (0.6f, -35f)));
    }
}
