/*
 * Puts together tall two-legged hunters from static meshes shared between copies, with clips for
 * standing, walking, running, biting and dying. Leg length, foot position and gaits derive from
 * the body height, while the joint positions in Create are fixed numbers that have to agree with
 * where the meshes end. The arms fill the rig's fore leg places. Clips are recipes until the clip
 * set is first given a model, and the fall is then measured against that model's shape.
 */
using System.Numerics;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Game;
using static Hunt.Content.Models.Animals.ClipSet;

namespace Hunt.Content.Models.Animals;

/// <summary>
/// A dilophosaurus: a lean two-legged hunter taller than a man at the hip, yellow-olive with dark bands, an
/// S-curved neck and a narrow snout topped by two thin red crests side by side, small clawed arms and a long tail.
/// </summary>
public static class DiloModel
{
    public const float BodyHeight = 1.35f;
    /// <summary>
    /// Equal to the body height because the hip joint has no vertical offset from the body's
    /// centre, so the foot meets the ground at 1.35 below it.
    /// </summary>
    const float HindLeg = BodyHeight;

    static readonly Color Hide = new(0.62f, 0.58f, 0.32f);
    static readonly Color Band = new(0.3f, 0.28f, 0.16f);
    static readonly Color Belly = new(0.85f, 0.8f, 0.6f);
    static readonly Color Crest = new(0.78f, 0.2f, 0.12f);
    static readonly Color Dark = new(0.1f, 0.08f, 0.06f);

    static readonly Material Skin = AnimalRig.Fur("dilophosaurus hide", 121);
    /// <summary>
    /// The bands are narrower than the body but set high, reaching 0.42 where the hide reaches 0.4,
    /// so they surface across the back and stay hidden within the flanks.
    /// </summary>
    static readonly Mesh BodyMesh = new Sculpt()
        .Egg(Vector3.Zero, new Vector3(0.62f, 0.8f, 1.6f), Hide, taper: 0.8f)
        .Egg(new Vector3(0f, -0.15f, 0.1f), new Vector3(0.5f, 0.5f, 1.3f), Belly)
        .Egg(new Vector3(0f, 0.24f, 0.15f), new Vector3(0.52f, 0.36f, 0.26f), Band)
        .Egg(new Vector3(0f, 0.25f, -0.35f), new Vector3(0.5f, 0.34f, 0.26f), Band)
        .Build("dilophosaurus body");
    /// <summary>
    /// Two limbs at different slopes make the bend. The first tapers from 0.16 by 0.7 to about
    /// 0.112, close to the 0.11 of the second, so the join hardly shows. The head's offset in
    /// Create must follow the upper end at (0, 0.65, 0.45).
    /// </summary>
    static readonly Mesh NeckMesh = new Sculpt()
        .Limb(Vector3.Zero, new Vector3(0f, 0.45f, 0.25f), 0.16f, Hide, taper: 0.7f)
        .Limb(new Vector3(0f, 0.45f, 0.25f), new Vector3(0f, 0.65f, 0.45f), 0.11f, Hide)
        .Build("dilophosaurus neck");
    /// <summary>
    /// The crests are a pair of eggs 0.025 thick, set 0.04 to either side of the middle, which
    /// leaves a gap of 0.055 between them. Thicker or closer eggs would merge into a single crest.
    /// </summary>
    static readonly Mesh HeadMesh = new Sculpt()
        .Egg(new Vector3(0f, 0f, 0.1f), new Vector3(0.22f, 0.24f, 0.36f), Hide)
        .Wedge(new Vector3(0f, -0.04f, 0.36f), new Vector3(0.13f, 0.14f, 0.36f), Hide * 0.95f, taper: 0.6f)
        .Wedge(new Vector3(0f, -0.1f, 0.3f), new Vector3(0.12f, 0.05f, 0.4f), Belly, taper: 0.6f)
        .EggPair(new Vector3(-0.04f, 0.18f, 0.22f), new Vector3(0.025f, 0.24f, 0.5f), Crest)
        .EggPair(new Vector3(-0.1f, 0.04f, 0.14f), new Vector3(0.03f, 0.03f, 0.03f), Dark)
        .Build("dilophosaurus head");
    /// <summary>
    /// The root reaches about 0.1 ahead of the joint into the body, which covers the seam as the
    /// tail swings.
    /// </summary>
    static readonly Mesh TailMesh = new Sculpt()
        .Egg(new Vector3(0f, 0.05f, -1.2f), new Vector3(0.17f, 0.2f, 2.6f), Hide, new Vector3(-4f, 0f, 0f), taper: 3f)
        .Egg(new Vector3(0f, 0.2f, -0.9f), new Vector3(0.1f, 0.1f, 1.1f), Band, new Vector3(-4f, 0f, 0f))
        .Build("dilophosaurus tail");
    /// <summary>
    /// The claw starts at the very point where the arm ends, so the two points must be changed
    /// together.
    /// </summary>
    static readonly Mesh ArmMesh = new Sculpt()
        .Limb(Vector3.Zero, new Vector3(0f, -0.22f, 0.12f), 0.04f, Hide)
        .Horn(new Vector3(0f, -0.22f, 0.12f), new Vector3(0f, -0.3f, 0.2f), 0.03f, Dark)
        .Build("dilophosaurus arm");
    /// <summary>
    /// The knee and ankle points are fixed and only the last limb and the foot follow HindLeg, so a
    /// new body height stretches the lower leg alone. The foot, 0.06 tall and centred 0.03 above
    /// the sole, rests on the ground.
    /// </summary>
    static readonly Mesh LegMesh = new Sculpt()
        .Egg(new Vector3(0f, -0.15f, 0f), new Vector3(0.24f, 0.6f, 0.4f), Hide)
        .Limb(new Vector3(0f, -0.4f, 0f), new Vector3(0f, -0.8f, -0.22f), 0.07f, Hide)
        .Limb(new Vector3(0f, -0.8f, -0.22f), new Vector3(0f, -HindLeg + 0.04f, -0.08f), 0.05f, Hide)
        .Wedge(new Vector3(0f, -HindLeg + 0.03f, 0.05f), new Vector3(0.16f, 0.06f, 0.26f), Dark, taper: 0.5f)
        .Build("dilophosaurus leg");

    /// <summary>
    /// Both gaits are built for the same pace of 3 and differ only in how the legs cover it.
    /// </summary>
    static readonly Gait WalkGait = Gait.Reaching(3f, HindLeg, 0.55f, 0.9f, Footfall.Stride);
    static readonly Gait RunGait = Gait.Reaching(3f, HindLeg, 0.4f, 0.8f, Footfall.Stride);

    /// <summary>
    /// The first stance plays by default. The fore leg length is 0 in the walk and run, since only
    /// the hind legs step.
    /// </summary>
    static readonly ClipSet Clips = new(
        Clip(AnimalClips.DiloStandA, () => Motion.Look(AnimalClips.DiloStandA, 5f, 30f, 6f)),
        Clip(AnimalClips.DiloStandB, () => Motion.Graze(AnimalClips.DiloStandB, 4f, 40f, 20f)),
        Clip(AnimalClips.DiloStandC, () => Motion.Call(AnimalClips.DiloStandC, 3f, 25f, 20f)),
        Clip(AnimalClips.DiloWalk, () => Motion.Walk(AnimalClips.DiloWalk, WalkGait, 0f, HindLeg, 0.04f, 5f)),
        Clip(AnimalClips.DiloRun, () => Motion.Charge(AnimalClips.DiloRun, RunGait, 0f, HindLeg, 0.1f, 30f)),
        Clip(AnimalClips.DiloRunAttackA, () => Motion.Bite(AnimalClips.DiloRunAttackA, 0.8f, 0.3f, 35f)),
        DeathClip.Fall(AnimalClips.DiloDie, 1.6f));

    public static IReadOnlyList<string> ClipNames => Clips.Names;

    /// <summary>A dilophosaurus named <paramref name="name"/> standing at the origin of its parent, facing +Z.</summary>
    public static GameObject Create(string name)
    {
        var rig = new AnimalRig(name, Skin);
        var body = rig.Body(BodyHeight, BodyMesh);
        var head = rig.Head(body, new Vector3(0f, 0.15f, 0.68f), NeckMesh, new Vector3(0f, 0.68f, 0.45f), HeadMesh);
        rig.Tail(body, new Vector3(0f, 0.05f, -0.7f), TailMesh);
        // The hips sit a little behind the body's centre and the foot reaches forward again, so
        // the feet come down almost beneath it.
        rig.Legs(body, new Vector3(-0.2f, -0.15f, 0.55f), ArmMesh, new Vector3(-0.25f, 0f, -0.1f), LegMesh);
        rig.HitZones(body, BodyMesh, head, HeadMesh);
        // Comes after the parts are in place, because the first model given to the set decides how
        // far the fall drops for later copies too.
        rig.Clips(Clips);
        return rig.Root;
    }
}
