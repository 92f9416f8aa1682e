/*
 * Builds the triceratops from static part meshes that Create mounts on an AnimalRig, returning the
 * rig's root. Fore and hind legs come from one shared Leg method and differ just in length and
 * width, and both attack clips come from Toss with their own duration and reach. Leg runs while
 * static fields are being set, so the colours it reads must stay above the leg meshes. The clips
 * are registered under the Tric names of AnimalClips, which callers have to use to play them.
 */
using System.Numerics;
using Hunt.Engine.Animations;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Game;
using static Hunt.Content.Models.Animals.AnimalBones;
using static Hunt.Content.Models.Animals.ClipSet;

namespace Hunt.Content.Models.Animals;

/// <summary>
/// A triceratops, the size of a large truck: a massive grey-green barrel on four pillar legs, a huge head with a
/// wide bony frill edged in rust, two long brow horns and a short nose horn over a parrot beak, and a thick tail.
/// It charges head down, horns first, and tosses them at what it reaches.
/// </summary>
public static class TricModel
{
    public const float BodyHeight = 1.5f;
    /// <summary>
    /// The 0.5 and 0.4 taken off here are the depths of the leg pivots below the body's centre,
    /// repeated as Y offsets in the Legs call in Create. Keep the pairs equal or the feet leave the
    /// ground.
    /// </summary>
    const float ForeLeg = BodyHeight - 0.5f;
    const float HindLeg = BodyHeight - 0.4f;

    static readonly Color Hide = new(0.44f, 0.47f, 0.36f);
    static readonly Color Belly = new(0.66f, 0.64f, 0.52f);
    static readonly Color Frill = new(0.62f, 0.4f, 0.24f);
    static readonly Color Horn = new(0.88f, 0.84f, 0.72f);
    static readonly Color Dark = new(0.2f, 0.2f, 0.16f);

    static readonly Material Skin = AnimalRig.Fur("triceratops hide", 81);
    static readonly Mesh BodyMesh = new Sculpt()
        .Egg(Vector3.Zero, new Vector3(1.6f, 1.5f, 3.4f), Hide, taper: 0.85f)
        .Egg(new Vector3(0f, -0.3f, 0f), new Vector3(1.3f, 0.9f, 2.8f), Belly)
        .Egg(new Vector3(0f, 0.25f, -0.3f), new Vector3(1.2f, 1.1f, 1.8f), Hide * 0.9f)
        .Build("triceratops body");
    static readonly Mesh NeckMesh = new Sculpt()
        .Egg(new Vector3(0f, -0.05f, 0.15f), new Vector3(0.9f, 0.9f, 0.7f), Hide)
        .Build("triceratops neck");
    /// <summary>
    /// The frill is two slabs of equal thickness leaning back by 25 degrees. The smaller,
    /// hide-coloured one sits 0.06 further forward, so it covers the middle and leaves a rust rim
    /// of about 0.175 at each side. At the same centre it would vanish inside the larger one.
    /// </summary>
    static readonly Mesh HeadMesh = new Sculpt()
        .Egg(new Vector3(0f, 0f, 0.3f), new Vector3(0.75f, 0.7f, 1.0f), Hide, taper: 0.7f)
        .Wedge(new Vector3(0f, -0.15f, 0.85f), new Vector3(0.3f, 0.35f, 0.35f), Dark, new Vector3(20f, 0f, 0f), taper: 0.3f)
        .Egg(new Vector3(0f, 0.45f, -0.2f), new Vector3(1.9f, 1.5f, 0.22f), Frill, new Vector3(-25f, 0f, 0f))
        .Egg(new Vector3(0f, 0.4f, -0.14f), new Vector3(1.55f, 1.2f, 0.22f), Hide * 0.85f, new Vector3(-25f, 0f, 0f))
        .HornPair(new Vector3(-0.22f, 0.3f, 0.35f), new Vector3(-0.4f, 0.8f, 1.35f), 0.1f, Horn)
        .Horn(new Vector3(0f, 0.15f, 0.75f), new Vector3(0f, 0.42f, 0.95f), 0.08f, Horn)
        .EggPair(new Vector3(-0.3f, 0.15f, 0.5f), new Vector3(0.06f, 0.06f, 0.06f), Dark)
        .Build("triceratops head");
    /// <summary>
    /// The taper is above 1, so the given width belongs to the rear tip: 0.42 there grows towards
    /// 2.4 times that at the front, where the tail runs into the body. The tilt of -10 degrees
    /// lowers the tip.
    /// </summary>
    static readonly Mesh TailMesh = new Sculpt()
        .Egg(new Vector3(0f, -0.2f, -0.9f), new Vector3(0.42f, 0.4f, 2.2f), Hide, new Vector3(-10f, 0f, 0f), taper: 2.4f)
        .Build("triceratops tail");
    static readonly Mesh ForeLegMesh = Leg(ForeLeg, 0.26f, "triceratops foreleg");
    static readonly Mesh HindLegMesh = Leg(HindLeg, 0.32f, "triceratops hind leg");

    static readonly Gait WalkGait = Gait.Reaching(3f, ForeLeg, 0.6f, 0.85f, Footfall.Walk);
    static readonly Gait RunGait = Gait.Reaching(3f, ForeLeg, 0.45f, 0.9f, Footfall.Trot);

    static readonly ClipSet Clips = new(
        Clip(AnimalClips.TricStand1A, () => Motion.Look(AnimalClips.TricStand1A, 6f, 25f, 5f)),
        Clip(AnimalClips.TricWalk, () => Motion.Walk(AnimalClips.TricWalk, WalkGait, ForeLeg, HindLeg, 0.04f, 6f)),
        Clip(AnimalClips.TricRun, () => Motion.Charge(AnimalClips.TricRun, RunGait, ForeLeg, HindLeg, 0.1f, 22f)),
        Clip(AnimalClips.TricRunAttackA, () => Toss(AnimalClips.TricRunAttackA, 0.9f, 0.4f)),
        Clip(AnimalClips.TricStand2Attack, () => Toss(AnimalClips.TricStand2Attack, 1.2f, 0.15f)),
        DeathClip.Fall(AnimalClips.TricDie1, 2f));

    public static IReadOnlyList<string> ClipNames => Clips.Names;

    /// <summary>
    /// Everything is measured down from the hip pivot at 0. The foot's underside ends at -length -
    /// 0.01, a touch below ground level. The length must exceed 0.38, since the rod runs from -0.3
    /// to -length + 0.08 and Limb divides by that distance.
    /// </summary>
    static Mesh Leg(float length, float width, string name) => new Sculpt()
        .Egg(new Vector3(0f, -0.1f, 0f), new Vector3(width * 1.6f, 0.7f, width * 2f), Hide)
        .Limb(new Vector3(0f, -0.3f, 0f), new Vector3(0f, -length + 0.08f, 0.02f), width * 0.5f, Hide * 0.9f)
        .Egg(new Vector3(0f, -length + 0.07f, 0.06f), new Vector3(width * 1.3f, 0.16f, width * 1.5f), Dark)
        .Build(name);

    /// <summary>Head down, then the horns hooked up and to the side, the body lunging behind them.</summary>
    static ClipBuilder Toss(string name, float length, float lunge) => new ClipBuilder(name, length)
        .Rotate(Neck, Vector3.UnitX, Curve.Loop((0f, 25f), (0.35f, 30f), (0.5f, -20f), (0.7f, 10f)))
        .Rotate(Neck, Vector3.UnitZ, Curve.Loop((0f, 0f), (0.4f, 0f), (0.5f, 15f), (0.75f, 0f)))
        .Move(Body, Vector3.UnitZ, Curve.Loop((0f, 0f), (0.4f, lunge), (0.55f, lunge), (0.9f, 0f)))
        .Rotate(Tail, Vector3.UnitY, t => 10f * MathF.Sin(MathF.Tau * t));

    /// <summary>A triceratops named <paramref name="name"/> standing at the origin of its parent, facing +Z.</summary>
    public static GameObject Create(string name)
    {
        var rig = new AnimalRig(name, Skin);
        var body = rig.Body(BodyHeight, BodyMesh);
        // In the rest pose the head lies 1.6 + 0.45 = 2.05 ahead of the root, and the brow horns
        // reach 1.35 further, to 3.4.
        var head = rig.Head(body, new Vector3(0f, 0.05f, 1.6f), NeckMesh, new Vector3(0f, -0.1f, 0.45f), HeadMesh);
        rig.Tail(body, new Vector3(0f, 0.1f, -1.5f), TailMesh);
        rig.Legs(body, new Vector3(-0.55f, -0.5f, 1.05f), ForeLegMesh, new Vector3(-0.55f, -0.4f, -0.95f), HindLegMesh);
        rig.HitZones(body, BodyMesh, head, HeadMesh);
        rig.Clips(Clips);
        return rig.Root;
    }
}
