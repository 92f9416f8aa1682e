/*
 * Builds the wolf from static part meshes, which Create puts together on an AnimalRig before
 * returning its root. Most movement comes from the shared Motion builders, fed with the gaits and
 * leg lengths defined here, while Idle writes its own curves. The leg lengths follow BodyHeight
 * but the leg meshes are modelled with fixed numbers, so a change of height has to be carried into
 * those meshes by hand. Static fields are set in textual order, which is why colours come before
 * meshes and gaits before clips.
 */
using System.Numerics;
using Hunt.Engine.Animations;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Game;
using static Hunt.Content.Models.Animals.AnimalBones;

namespace Hunt.Content.Models.Animals;

/// <summary>
/// A grey wolf about 0.9 m at the head: long legs, a level back with a dark saddle, the head carried forward at
/// shoulder height with upright ears, and a bushy tail hanging down. It stands about as "idle1" by default (looks
/// about, breathes, flicks its ears), walks and runs its rounds, howls, bites and dies.
/// </summary>
public static class WolfModel
{
    public const float BodyHeight = 0.62f;
    /// <summary>
    /// Distance from the leg pivot to the ground: the 0.1 and 0.06 match the Y offsets given to
    /// Legs in Create. These lengths steer the gaits and do not resize the meshes.
    /// </summary>
    const float ForeLeg = BodyHeight - 0.1f;
    const float HindLeg = BodyHeight - 0.06f;

    static readonly Color Grey = new(0.56f, 0.52f, 0.47f);
    static readonly Color Dark = new(0.32f, 0.29f, 0.26f);
    static readonly Color Pale = new(0.84f, 0.81f, 0.74f);
    static readonly Color Black = new(0.07f, 0.06f, 0.06f);
    static readonly Color Leg = new(0.66f, 0.63f, 0.58f);

    static readonly Material Coat = AnimalRig.Fur("wolf fur", 21);
    /// <summary>
    /// The layers overlap, and the colour that lies outermost shows. The dark saddle tops out at
    /// 0.075 + 0.12 = 0.195, barely above the barrel's 0.19 or so, but is narrower than the barrel,
    /// so it darkens the back and leaves the flanks grey. Lowering it by 0.01 would sink it at its
    /// middle.
    /// </summary>
    static readonly Mesh BodyMesh = new Sculpt()
        .Egg(Vector3.Zero, new Vector3(0.32f, 0.36f, 1f), Grey, taper: 1.12f)
        .Egg(new Vector3(0f, 0.05f, 0.3f), new Vector3(0.34f, 0.36f, 0.42f), Grey)
        .Egg(new Vector3(0f, -0.07f, 0.32f), new Vector3(0.27f, 0.32f, 0.36f), Pale)
        .Egg(new Vector3(0f, 0.075f, -0.04f), new Vector3(0.3f, 0.24f, 0.66f), Dark)
        .Egg(new Vector3(0f, -0.1f, -0.06f), new Vector3(0.24f, 0.18f, 0.6f), Pale)
        .Build("wolf body");
    static readonly Mesh NeckMesh = new Sculpt()
        .Egg(new Vector3(0f, 0.06f, 0.1f), new Vector3(0.25f, 0.27f, 0.36f), Grey, new Vector3(-35f, 0f, 0f))
        .Egg(new Vector3(0f, -0.02f, 0.11f), new Vector3(0.18f, 0.2f, 0.26f), Pale, new Vector3(-35f, 0f, 0f))
        .Build("wolf neck");
    /// <summary>
    /// The nose is a wedge, which Sculpt keeps in the far mesh, whereas the eyes are eggs under
    /// 0.08 and are left out of it. The nose is centred at Z 0.255, exactly where the snout ends,
    /// so it half protrudes.
    /// </summary>
    static readonly Mesh HeadMesh = new Sculpt()
        .Egg(Vector3.Zero, new Vector3(0.23f, 0.21f, 0.25f), Grey)
        .Egg(new Vector3(0f, -0.055f, 0f), new Vector3(0.27f, 0.12f, 0.17f), Pale)
        .Wedge(new Vector3(0f, -0.03f, 0.16f), new Vector3(0.13f, 0.12f, 0.19f), Grey * 0.95f, taper: 0.72f)
        .Wedge(new Vector3(0f, -0.085f, 0.14f), new Vector3(0.11f, 0.05f, 0.16f), Pale, taper: 0.7f)
        .Wedge(new Vector3(0f, -0.005f, 0.255f), new Vector3(0.05f, 0.045f, 0.035f), Black)
        .EggPair(new Vector3(-0.07f, 0.035f, 0.1f), new Vector3(0.035f, 0.025f, 0.02f), Black)
        .Build("wolf head");
    static readonly Mesh EarMesh = new Sculpt()
        .Horn(Vector3.Zero, new Vector3(0f, 0.13f, 0f), 0.045f, Dark, flat: 0.45f)
        .Build("wolf ear");
    /// <summary>
    /// With a tilt of -55 degrees the long egg's front end falls almost on the pivot, so the tail
    /// swings from its root. The dark tip lies on the same slanted line and runs about 0.03 past
    /// the grey end. A new angle needs both centres worked out again.
    /// </summary>
    static readonly Mesh TailMesh = new Sculpt()
        .Egg(new Vector3(0f, -0.2f, -0.14f), new Vector3(0.12f, 0.12f, 0.5f), Grey, new Vector3(-55f, 0f, 0f))
        .Egg(new Vector3(0f, -0.37f, -0.26f), new Vector3(0.09f, 0.09f, 0.15f), Dark, new Vector3(-55f, 0f, 0f))
        .Build("wolf tail");
    /// <summary>
    /// The paw's underside is at -0.5 - 0.025 = -0.525, just beyond ForeLeg's 0.52, so the foot
    /// touches the ground with 0.005 to spare. The hind paw does the same at -0.565 against 0.56.
    /// </summary>
    static readonly Mesh ForeLegMesh = new Sculpt()
        .Egg(new Vector3(0f, -0.08f, 0f), new Vector3(0.1f, 0.26f, 0.13f), Grey)
        .Limb(new Vector3(0f, -0.16f, 0f), new Vector3(0f, -0.48f, 0.01f), 0.033f, Leg, taper: 0.85f)
        .Egg(new Vector3(0f, -0.5f, 0.03f), new Vector3(0.07f, 0.05f, 0.1f), Leg)
        .Build("wolf foreleg");
    static readonly Mesh HindLegMesh = new Sculpt()
        .Egg(new Vector3(0f, -0.08f, 0f), new Vector3(0.12f, 0.3f, 0.2f), Grey)
        .Limb(new Vector3(0f, -0.2f, -0.02f), new Vector3(0f, -0.37f, -0.09f), 0.036f, Grey)
        .Limb(new Vector3(0f, -0.37f, -0.09f), new Vector3(0f, -0.53f, -0.05f), 0.029f, Leg)
        .Egg(new Vector3(0f, -0.54f, -0.02f), new Vector3(0.07f, 0.05f, 0.1f), Leg)
        .Build("wolf hind leg");

    /// <summary>
    /// The walk is built on Footfall.Trot, not Footfall.Walk, though it plays under the Walk clip
    /// name.
    /// </summary>
    static readonly Gait WalkGait = Gait.Reaching(3f, ForeLeg, 0.55f, 0.95f, Footfall.Trot);
    static readonly Gait RunGait = Gait.Reaching(3f, ForeLeg, 0.4f, 1f, Footfall.Gallop);

    static readonly ClipSet Clips = new(
        ClipSet.Clip(AnimalClips.Idle1, Idle),
        ClipSet.Clip(AnimalClips.IdleNormal, () => Motion.Look(AnimalClips.IdleNormal, 5f, 18f)),
        ClipSet.Clip(AnimalClips.IdleLookAround, () => Motion.Look(AnimalClips.IdleLookAround, 3.5f, 50f, 14f)),
        ClipSet.Clip(AnimalClips.Howl, () => Motion.Call(AnimalClips.Howl, 3.5f, 45f, 25f)),
        ClipSet.Clip(AnimalClips.Walk, () => Motion.Walk(AnimalClips.Walk, WalkGait, ForeLeg, HindLeg, 0.015f, 6f)),
        ClipSet.Clip(AnimalClips.Run, () => Motion.Charge(AnimalClips.Run, RunGait, ForeLeg, HindLeg, 0.07f, 22f)),
        ClipSet.Clip(AnimalClips.StandBite, () => Motion.Bite(AnimalClips.StandBite, 1f, 0.12f)),
        DeathClip.Fall(AnimalClips.Death, 1.3f));

    public static IReadOnlyList<string> ClipNames => Clips.Names;

    /// <summary>
    /// Keys are fractions of the 6 seconds: the head is held to one side from 1.8 to 2.7 seconds
    /// and to the other from 3.6 to 4.68. An ear flick rises in 0.12 seconds and settles in 0.24.
    /// The right ear has the opposite sign to mirror the left, and its phase of 0.35 sets the two
    /// flicks 2.1 seconds apart in the cycle. The sines complete whole cycles so that the loop
    /// closes smoothly.
    /// </summary>
    static ClipBuilder Idle() => new ClipBuilder(AnimalClips.Idle1, 6f)
        .Rotate(Neck, Vector3.UnitY, Curve.Loop((0f, 0f), (0.15f, 0f), (0.3f, 28f), (0.45f, 28f), (0.6f, -18f), (0.78f, -18f), (0.92f, 0f)))
        .Rotate(Head, Vector3.UnitX, t => 4f * MathF.Sin(MathF.Tau * 2f * t))
        .Move(Body, Vector3.UnitY, t => 0.008f * MathF.Sin(MathF.Tau * 5f * t))
        .Rotate(EarL, Vector3.UnitZ, Curve.Loop((0f, 0f), (0.4f, 0f), (0.42f, 18f), (0.46f, 0f)))
        .Rotate(EarR, Vector3.UnitZ, Curve.Loop((0f, 0f), (0.4f, 0f), (0.42f, -18f), (0.46f, 0f)), phase: 0.35f)
        .Rotate(Tail, Vector3.UnitY, t => 7f * MathF.Sin(MathF.Tau * 2f * t));

    /// <summary>A wolf named <paramref name="name"/> standing at the origin of its parent, facing +Z.</summary>
    public static GameObject Create(string name)
    {
        var rig = new AnimalRig(name, Coat);
        var body = rig.Body(BodyHeight, BodyMesh);
        var head = rig.Head(body, new Vector3(0f, 0.1f, 0.42f), NeckMesh, new Vector3(0f, 0.16f, 0.2f), HeadMesh);
        rig.Ears(head, new Vector3(-0.065f, 0.08f, -0.03f), EarMesh, new Vector3(-8f, 0f, 12f));
        rig.Tail(body, new Vector3(0f, 0.1f, -0.48f), TailMesh);
        rig.Legs(body, new Vector3(-0.1f, -0.1f, 0.33f), ForeLegMesh, new Vector3(-0.1f, -0.06f, -0.36f), HindLegMesh);
        // The body zone is placed from the root, so its centre carries BodyHeight. It spans
        // heights 0.39 to 0.85, which takes in the trunk and leaves out the lower legs. The head
        // zone is given relative to the head.
        rig.HitZones(new Vector3(0f, BodyHeight, 0.05f), new Vector3(0.38f, 0.46f, 1.15f), head, new Vector3(0f, -0.01f, 0.06f), 0.15f);
        rig.Clips(Clips);
        return rig.Root;
    }
}
