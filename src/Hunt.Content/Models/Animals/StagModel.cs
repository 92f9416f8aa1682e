/*
 * Builds the stag from static part meshes, which Create assembles on an AnimalRig and returns as
 * the rig's root. The leg lengths are derived from BodyHeight and feed both the leg meshes and the
 * gaits, so that hooves and stride stay matched to the body. Antlers adds its cones to the head's
 * Sculpt before it is baked, which makes them part of the head mesh. Static fields are set in
 * textual order, so colours must precede meshes, and the gaits stand above the clips whose
 * builders read them.
 */
using System.Numerics;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Game;
using static Hunt.Content.Models.Animals.ClipSet;

namespace Hunt.Content.Models.Animals;

/// <summary>
/// A red deer stag about 1.3 m at the shoulder: a russet body on long thin legs, a darker maned neck carried high,
/// a pale rump patch and a wide crown of branching antlers, the outline a hunter looks for.
/// </summary>
public static class StagModel
{
    public const float BodyHeight = 1.02f;
    /// <summary>
    /// The 0.12 here and the 0.08 below are the drops from the body's centre to the leg pivots, and
    /// must equal the Y offsets passed to Legs in Create. For the foreleg, 1.02 - 0.12 - 0.9 = 0,
    /// so the hoof meets the ground.
    /// </summary>
    const float ForeLeg = BodyHeight - 0.12f;
    const float HindLeg = BodyHeight - 0.08f;

    static readonly Color Russet = new(0.55f, 0.36f, 0.22f);
    static readonly Color Mane = new(0.34f, 0.24f, 0.16f);
    static readonly Color Rump = new(0.86f, 0.77f, 0.6f);
    static readonly Color Leg = new(0.45f, 0.32f, 0.22f);
    static readonly Color Antler = new(0.8f, 0.72f, 0.58f);
    static readonly Color Black = new(0.06f, 0.05f, 0.05f);

    static readonly Material Coat = AnimalRig.Fur("stag coat", 51);
    /// <summary>
    /// A taper of 1.1 makes the front end of the barrel a tenth wider than the back. The rump disc
    /// is 0.13 in half-width where the barrel has narrowed to about 0.10, so it shows around the
    /// hindquarters instead of being buried.
    /// </summary>
    static readonly Mesh BodyMesh = new Sculpt()
        .Egg(Vector3.Zero, new Vector3(0.42f, 0.5f, 1.45f), Russet, taper: 1.1f)
        .Egg(new Vector3(0f, 0.04f, 0.42f), new Vector3(0.42f, 0.52f, 0.6f), Russet)
        .Egg(new Vector3(0f, -0.12f, 0f), new Vector3(0.34f, 0.28f, 1.1f), Rump * 0.85f)
        .Egg(new Vector3(0f, 0.06f, -0.64f), new Vector3(0.26f, 0.32f, 0.1f), Rump)
        .Build("stag body");
    static readonly Mesh NeckMesh = new Sculpt()
        .Egg(new Vector3(0f, 0.26f, 0.14f), new Vector3(0.2f, 0.72f, 0.26f), Mane, new Vector3(28f, 0f, 0f))
        .Egg(new Vector3(0f, 0.1f, 0.08f), new Vector3(0.24f, 0.4f, 0.3f), Mane * 0.8f, new Vector3(28f, 0f, 0f))
        .Build("stag neck");
    /// <summary>
    /// Antlers returns the same Sculpt it was given, so Build bakes skull and antlers together. The
    /// eyes and nose are eggs under 0.08 and drop out of the far mesh, while cones and wedges are
    /// kept in it.
    /// </summary>
    static readonly Mesh HeadMesh = Antlers(new Sculpt()
        .Egg(Vector3.Zero, new Vector3(0.18f, 0.2f, 0.26f), Russet)
        .Wedge(new Vector3(0f, -0.04f, 0.19f), new Vector3(0.12f, 0.12f, 0.24f), Russet * 0.9f, taper: 0.7f)
        .Egg(new Vector3(0f, -0.04f, 0.31f), new Vector3(0.07f, 0.06f, 0.04f), Black)
        .EggPair(new Vector3(-0.075f, 0.04f, 0.08f), new Vector3(0.03f, 0.03f, 0.03f), Black))
        .Build("stag head");
    static readonly Mesh EarMesh = new Sculpt()
        .Horn(Vector3.Zero, new Vector3(0f, 0.15f, 0f), 0.05f, Russet, flat: 0.35f)
        .Build("stag ear");
    static readonly Mesh TailMesh = new Sculpt()
        .Egg(new Vector3(0f, -0.06f, -0.02f), new Vector3(0.08f, 0.16f, 0.06f), Mane)
        .Build("stag tail");
    /// <summary>
    /// The hoof is 0.05 tall and centred 0.025 above the leg's end, so its sole lies exactly at
    /// -ForeLeg. The rod stops 0.04 above that end, 0.01 inside the hoof, which hides the joint.
    /// </summary>
    static readonly Mesh ForeLegMesh = new Sculpt()
        .Egg(new Vector3(0f, -0.1f, 0f), new Vector3(0.13f, 0.36f, 0.18f), Russet)
        .Limb(new Vector3(0f, -0.22f, 0f), new Vector3(0f, -ForeLeg + 0.04f, 0.01f), 0.03f, Leg, taper: 0.8f)
        .Wedge(new Vector3(0f, -ForeLeg + 0.025f, 0.02f), new Vector3(0.06f, 0.05f, 0.08f), Black, taper: 0.6f)
        .Build("stag foreleg");
    /// <summary>
    /// Both rods meet at (0, -0.55, -0.12), the hock set back behind the hip. Move that point in
    /// both calls or the leg comes apart.
    /// </summary>
    static readonly Mesh HindLegMesh = new Sculpt()
        .Egg(new Vector3(0f, -0.12f, 0f), new Vector3(0.15f, 0.42f, 0.26f), Russet)
        .Limb(new Vector3(0f, -0.3f, -0.03f), new Vector3(0f, -0.55f, -0.12f), 0.035f, Leg)
        .Limb(new Vector3(0f, -0.55f, -0.12f), new Vector3(0f, -HindLeg + 0.04f, -0.06f), 0.028f, Leg)
        .Wedge(new Vector3(0f, -HindLeg + 0.025f, -0.05f), new Vector3(0.06f, 0.05f, 0.08f), Black, taper: 0.6f)
        .Build("stag hind leg");

    /// <summary>
    /// Both gaits are sized from the foreleg, and the hind leg, 0.04 longer, is passed separately
    /// to Motion in the clips.
    /// </summary>
    static readonly Gait WalkGait = Gait.Reaching(3f, ForeLeg, 0.6f, 0.9f, Footfall.Walk);
    static readonly Gait RunGait = Gait.Reaching(3f, ForeLeg, 0.4f, 0.9f, Footfall.Gallop);

    static readonly ClipSet Clips = new(
        Clip(AnimalClips.Idle1, () => Motion.Graze(AnimalClips.Idle1, 5f, 62f, 25f)),
        Clip(AnimalClips.Idle2, () => Motion.Look(AnimalClips.Idle2, 4f, 40f, 12f)),
        Clip(AnimalClips.Walk, () => Motion.Walk(AnimalClips.Walk, WalkGait, ForeLeg, HindLeg, 0.02f)),
        Clip(AnimalClips.Run, () => Motion.Charge(AnimalClips.Run, RunGait, ForeLeg, HindLeg, 0.1f, -8f)),
        DeathClip.Fall(AnimalClips.Death, 1.5f));

    public static IReadOnlyList<string> ClipNames => Clips.Names;

    /// <summary>Main beams sweeping up and back, each with a brow tine forward and three tines up towards a crown.</summary>
    static Sculpt Antlers(Sculpt head)
    {
        // These are points on the left antler, hence the negative X, and HornPair negates X for
        // the right one. Neighbouring points must differ, because Horn divides by the distance
        // between them.
        var root = new Vector3(-0.06f, 0.09f, 0.02f);
        var bend = new Vector3(-0.3f, 0.42f, -0.12f);
        var top = new Vector3(-0.26f, 0.78f, -0.22f);
        // Only the brow tine is placed relative to root. The other tines start at fixed points
        // chosen to lie on the beams: at height 0.28 the lower beam passes through about (-0.2,
        // 0.28, -0.06). Moving bend or top therefore means moving those bases too.
        head.HornPair(root, bend, 0.03f, Antler).HornPair(bend, top, 0.024f, Antler)
            .HornPair(root + new Vector3(-0.03f, 0.06f, 0f), new Vector3(-0.14f, 0.2f, 0.22f), 0.016f, Antler)
            .HornPair(new Vector3(-0.2f, 0.28f, -0.07f), new Vector3(-0.28f, 0.4f, 0.14f), 0.014f, Antler)
            .HornPair(new Vector3(-0.28f, 0.62f, -0.18f), new Vector3(-0.4f, 0.8f, -0.04f), 0.013f, Antler)
            .HornPair(new Vector3(-0.27f, 0.7f, -0.2f), new Vector3(-0.16f, 0.9f, -0.16f), 0.012f, Antler);
        return head;
    }

    /// <summary>A stag named <paramref name="name"/> standing at the origin of its parent, facing +Z.</summary>
    public static GameObject Create(string name)
    {
        var rig = new AnimalRig(name, Coat);
        var body = rig.Body(BodyHeight, BodyMesh);
        // Offsets add up along the chain: the head sits at 1.02 + 0.16 + 0.5 = 1.68 above the root
        // in the rest pose, and the highest tine reaches 0.9 more, to 2.58.
        var head = rig.Head(body, new Vector3(0f, 0.16f, 0.6f), NeckMesh, new Vector3(0f, 0.5f, 0.28f), HeadMesh);
        rig.Ears(head, new Vector3(-0.08f, 0.08f, -0.04f), EarMesh, new Vector3(-10f, 0f, 55f));
        rig.Tail(body, new Vector3(0f, 0.12f, -0.72f), TailMesh);
        rig.Legs(body, new Vector3(-0.12f, -0.12f, 0.48f), ForeLegMesh, new Vector3(-0.12f, -0.08f, -0.5f), HindLegMesh);
        rig.HitZones(body, BodyMesh, head, HeadMesh);
        rig.Clips(Clips);
        return rig.Root;
    }
}
