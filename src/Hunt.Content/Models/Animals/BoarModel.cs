/*
 * Builds boars as jointed models from sculpted meshes and supplies the recipes for the clips they
 * play. The meshes, material and gait are static and shared, so Create only hangs them on a fresh
 * rig, body first because the head, tail and legs are attached to it. Static fields initialise
 * from top to bottom: the colours must stay above the meshes that use them, and that includes the
 * crest colour, which Mane reads while the body mesh is being made. The clips come later, from the
 * first model handed to the clip set, because the death fall is fitted to a real model.
 */
using System.Numerics;
using Hunt.Engine.Animations;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Game;
using static Hunt.Content.Models.Animals.AnimalBones;

namespace Hunt.Content.Models.Animals;

/// <summary>
/// A wild boar: a heavy, high-shouldered wedge of dark bristly coat on short legs, with a bristle crest along
/// the back, a long head sloping down to the snout disc, small tusks and a thin tufted tail. It roots with its
/// snout ("idle1"), looks about, trots its rounds and dies.
/// </summary>
public static class BoarModel
{
    /// <summary>
    /// Height of the body's centre above the ground. The leg lengths follow from it, but the leg
    /// meshes and joint positions hold plain numbers, so a change here means reworking those as
    /// well.
    /// </summary>
    public const float BodyHeight = 0.6f;
    /// <summary>
    /// The fore leg joint sits 0.2 below the body's centre, which leaves 0.6 - 0.2 = 0.4 down to
    /// the ground. The 0.2 must match the joint height given in Create, as must the 0.16 of the
    /// hind leg.
    /// </summary>
    const float ForeLeg = BodyHeight - 0.2f;
    const float HindLeg = BodyHeight - 0.16f;

    static readonly Color Coat = new(0.33f, 0.27f, 0.22f);
    static readonly Color Dark = new(0.18f, 0.15f, 0.13f);
    static readonly Color Crest = new(0.1f, 0.085f, 0.075f);
    static readonly Color Snout = new(0.52f, 0.4f, 0.37f);
    static readonly Color Ivory = new(0.92f, 0.88f, 0.78f);
    static readonly Color Black = new(0.05f, 0.04f, 0.04f);
    static readonly Color Hoof = new(0.12f, 0.1f, 0.09f);

    static readonly Material Bristles = AnimalRig.Fur("boar bristles", 33);
    static readonly Mesh BodyMesh = Mane(new Sculpt()
        .Egg(Vector3.Zero, new Vector3(0.5f, 0.58f, 1.25f), Coat, taper: 1.2f)
        .Egg(new Vector3(0f, 0.07f, 0.26f), new Vector3(0.48f, 0.56f, 0.58f), Coat)
        .Egg(new Vector3(0f, 0f, -0.4f), new Vector3(0.4f, 0.44f, 0.42f), Coat)
        .Egg(new Vector3(0f, -0.15f, -0.04f), new Vector3(0.38f, 0.3f, 0.82f), Dark)
        .Egg(new Vector3(0f, 0.27f, 0.12f), new Vector3(0.1f, 0.13f, 0.88f), Crest, new Vector3(-4f, 0f, 0f)))
        .Build("boar body");

    /// <summary>
    /// A face that runs straight from the brow to the snout disc, as a boar's does, over heavy dark jowls; the
    /// tusks curl up out of the lips.
    /// </summary>
    static readonly Mesh HeadMesh = new Sculpt()
        .Egg(new Vector3(0f, -0.04f, 0.1f), new Vector3(0.3f, 0.36f, 0.38f), Coat, new Vector3(24f, 0f, 0f), taper: 0.75f)
        .Wedge(new Vector3(0f, -0.11f, 0.29f), new Vector3(0.19f, 0.19f, 0.32f), Coat * 0.92f, new Vector3(27f, 0f, 0f), taper: 0.6f)
        .Egg(new Vector3(0f, -0.16f, 0.1f), new Vector3(0.36f, 0.24f, 0.34f), Dark)
        .Egg(new Vector3(0f, 0.1f, -0.01f), new Vector3(0.11f, 0.13f, 0.3f), Crest)
        .Limb(new Vector3(0f, -0.2f, 0.43f), new Vector3(0f, -0.215f, 0.465f), 0.068f, Snout)
        .EggPair(new Vector3(-0.025f, -0.215f, 0.468f), new Vector3(0.022f, 0.03f, 0.01f), Black)
        .HornPair(new Vector3(-0.06f, -0.23f, 0.36f), new Vector3(-0.105f, -0.13f, 0.38f), 0.02f, Ivory)
        .EggPair(new Vector3(-0.1f, 0.005f, 0.2f), new Vector3(0.02f, 0.03f, 0.035f), Black)
        .Build("boar head");
    static readonly Mesh EarMesh = new Sculpt()
        .Horn(Vector3.Zero, new Vector3(0f, 0.13f, 0f), 0.055f, Dark, flat: 0.4f)
        .Build("boar ear");
    /// <summary>
    /// Hangs from its own origin so that it swings about its root. The tuft overlaps the end of the
    /// thin limb, which hides the join.
    /// </summary>
    static readonly Mesh TailMesh = new Sculpt()
        .Limb(Vector3.Zero, new Vector3(0f, -0.22f, -0.05f), 0.018f, Coat)
        .Egg(new Vector3(0f, -0.25f, -0.056f), new Vector3(0.05f, 0.09f, 0.05f), Crest)
        .Build("boar tail");
    /// <summary>
    /// The hoof is centred at -0.375 and is 0.05 tall, so its sole lies at -0.4, the length in
    /// ForeLeg. The hind hoof reaches -0.44 in the same way.
    /// </summary>
    static readonly Mesh ForeLegMesh = new Sculpt()
        .Egg(new Vector3(0f, -0.02f, 0f), new Vector3(0.15f, 0.27f, 0.19f), Coat)
        .Limb(new Vector3(0f, -0.12f, 0f), new Vector3(0f, -0.36f, 0.01f), 0.042f, Dark, taper: 0.8f)
        .Wedge(new Vector3(0f, -0.375f, 0.015f), new Vector3(0.07f, 0.05f, 0.085f), Hoof, taper: 0.6f)
        .Build("boar foreleg");
    static readonly Mesh HindLegMesh = new Sculpt()
        .Egg(new Vector3(0f, -0.03f, 0f), new Vector3(0.17f, 0.32f, 0.26f), Coat)
        .Limb(new Vector3(0f, -0.16f, -0.02f), new Vector3(0f, -0.4f, 0f), 0.042f, Dark, taper: 0.8f)
        .Wedge(new Vector3(0f, -0.415f, 0.01f), new Vector3(0.07f, 0.05f, 0.085f), Hoof, taper: 0.6f)
        .Build("boar hind leg");

    static readonly Gait WalkGait = Gait.Reaching(3f, ForeLeg, 0.5f, 1f, Footfall.Trot);

    /// <summary>
    /// The first entry plays by default, so rooting is the resting clip.
    /// </summary>
    static readonly ClipSet Clips = new(
        ClipSet.Clip(AnimalClips.Idle1, Idle),
        ClipSet.Clip(AnimalClips.Idle2, () => Motion.Look(AnimalClips.Idle2, 4f, 30f, 8f)),
        ClipSet.Clip(AnimalClips.Walk, () => Motion.Walk(AnimalClips.Walk, WalkGait, ForeLeg, HindLeg, 0.02f, 8f)),
        DeathClip.Fall(AnimalClips.Death, 1.2f));

    public static IReadOnlyList<string> ClipNames => Clips.Names;

    /// <summary>
    /// Curve keys and t run from 0 to 1 over the four seconds. The sines make whole numbers of
    /// swings (1, 4 and 6), so the end meets the start without a jump. The right ear repeats the
    /// left ear's flick half a loop, or two seconds, apart.
    /// </summary>
    static ClipBuilder Idle() => new ClipBuilder(AnimalClips.Idle1, 4f)
        .Rotate(Head, Vector3.UnitX, Curve.Loop((0f, 4f), (0.2f, 26f), (0.3f, 20f), (0.4f, 28f), (0.5f, 21f), (0.6f, 27f), (0.8f, 6f)))
        .Rotate(Head, Vector3.UnitY, t => 7f * MathF.Sin(MathF.Tau * t))
        .Move(Body, Vector3.UnitY, t => 0.01f * MathF.Sin(MathF.Tau * 4f * t))
        .Rotate(Tail, Vector3.UnitZ, t => 28f * MathF.Sin(MathF.Tau * 6f * t))
        .Rotate(EarL, Vector3.UnitX, Curve.Loop((0f, 0f), (0.55f, 0f), (0.58f, -22f), (0.63f, 0f)))
        .Rotate(EarR, Vector3.UnitX, Curve.Loop((0f, 0f), (0.55f, 0f), (0.58f, -22f), (0.63f, 0f)), phase: 0.5f);

    /// <summary>The bristles standing up along the crest, longest over the shoulders, that give the boar its outline.</summary>
    static Sculpt Mane(Sculpt body)
    {
        // Seven bristles run from the shoulders at z 0.42 back to z -0.3, sinking and shortening
        // as they go: the first is 0.13 high, the last 0.058. With this step the length would turn
        // negative from i = 11.
        for (var i = 0; i < 7; i++)
        {
            var root = new Vector3(0f, 0.3f - 0.012f * i, 0.42f - 0.12f * i);
            var length = 0.13f - 0.012f * i;
            // The tip lies behind the root by 0.6 of the length, so the bristles lean towards the
            // tail. The result is dropped, so this relies on Horn adding to the sculpt in place.
            body.Horn(root, root + new Vector3(0f, length, -0.6f * length), 0.04f, Crest, flat: 0.45f);
        }
        return body;
    }

    /// <summary>A boar named <paramref name="name"/> standing at the origin of its parent, facing +Z.</summary>
    public static GameObject Create(string name)
    {
        var rig = new AnimalRig(name, Bristles);
        var body = rig.Body(BodyHeight, BodyMesh);
        // There is no neck mesh and the head has no further offset, so it sits right at the joint
        // on the front of the body.
        var head = rig.Head(body, new Vector3(0f, 0.02f, 0.58f), null, Vector3.Zero, HeadMesh);
        rig.Ears(head, new Vector3(-0.1f, 0.07f, 0.02f), EarMesh, new Vector3(-25f, 0f, 35f));
        rig.Tail(body, new Vector3(0f, 0.12f, -0.62f), TailMesh);
        rig.Legs(body, new Vector3(-0.14f, -0.2f, 0.36f), ForeLegMesh, new Vector3(-0.13f, -0.16f, -0.4f), HindLegMesh);
        // The body zone is placed from the ground, hence BodyHeight in its centre, and its size is
        // written out instead of being taken from the mesh. The tallest bristle, 0.43 above the
        // body's centre, stands clear of it.
        rig.HitZones(new Vector3(0f, BodyHeight, 0f), new Vector3(0.5f, 0.62f, 1.3f), head, new Vector3(0f, -0.08f, 0.2f), 0.2f);
        rig.Clips(Clips);
        return rig.Root;
    }
}
