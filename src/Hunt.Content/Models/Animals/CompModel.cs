/*
 * Assembles small two-legged dinosaurs from shared static meshes and defines the clips they play.
 * The rig knows only four-legged animals, so the arms go in as the fore legs and the gaits are
 * reckoned from the hind legs alone. Create attaches the parts to the body, then sets the hit
 * zones and hands over the clip set, which builds its clips from the first model and reuses them
 * for later ones.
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
/// A compsognathus, knee-high and chicken-sized: a slim green body balanced on two long thin legs, a long neck
/// with a small pointed head, tiny arms and a whip of a tail as long as the rest of it, striped along the back.
/// </summary>
public static class CompModel
{
    public const float BodyHeight = 0.34f;
    /// <summary>
    /// The hip is level with the body's centre, so the leg is as long as the body is high. Raising
    /// the hip in Create would lift the feet off the ground.
    /// </summary>
    const float HindLeg = BodyHeight;

    static readonly Color Green = new(0.45f, 0.55f, 0.3f);
    static readonly Color Stripe = new(0.25f, 0.32f, 0.18f);
    static readonly Color Belly = new(0.8f, 0.78f, 0.6f);
    static readonly Color Dark = new(0.08f, 0.07f, 0.05f);

    static readonly Material Skin = AnimalRig.Fur("compy skin", 111);
    /// <summary>
    /// The belly and stripe show only where they break through the green egg: the belly reaches
    /// 0.09 down against 0.085, the stripe 0.095 up against 0.085. Small changes in size or offset
    /// can bury them.
    /// </summary>
    static readonly Mesh BodyMesh = new Sculpt()
        .Egg(Vector3.Zero, new Vector3(0.15f, 0.17f, 0.36f), Green)
        .Egg(new Vector3(0f, -0.035f, 0.02f), new Vector3(0.12f, 0.11f, 0.3f), Belly)
        .Egg(new Vector3(0f, 0.07f, -0.02f), new Vector3(0.06f, 0.05f, 0.3f), Stripe)
        .Build("compy body");
    /// <summary>
    /// The neck ends at (0, 0.16, 0.08) and Create puts the head just beyond that, at (0, 0.17,
    /// 0.1). Move both together.
    /// </summary>
    static readonly Mesh NeckMesh = new Sculpt()
        .Limb(Vector3.Zero, new Vector3(0f, 0.16f, 0.08f), 0.035f, Green, taper: 0.8f)
        .Build("compy neck");
    static readonly Mesh HeadMesh = new Sculpt()
        .Egg(Vector3.Zero, new Vector3(0.07f, 0.07f, 0.1f), Green)
        .Wedge(new Vector3(0f, -0.01f, 0.07f), new Vector3(0.045f, 0.04f, 0.08f), Green * 0.9f, taper: 0.5f)
        .EggPair(new Vector3(-0.03f, 0.015f, 0.02f), new Vector3(0.015f, 0.015f, 0.015f), Dark)
        .Build("compy head");
    /// <summary>
    /// The tail begins slightly ahead of its joint, inside the body, so no gap opens at the root
    /// when it turns.
    /// </summary>
    static readonly Mesh TailMesh = new Sculpt()
        .Egg(new Vector3(0f, 0.03f, -0.28f), new Vector3(0.035f, 0.035f, 0.6f), Green, new Vector3(-6f, 0f, 0f), taper: 3f)
        .Egg(new Vector3(0f, 0.055f, -0.25f), new Vector3(0.02f, 0.02f, 0.4f), Stripe, new Vector3(-6f, 0f, 0f))
        .Build("compy tail");
    static readonly Mesh ArmMesh = new Sculpt()
        .Limb(Vector3.Zero, new Vector3(0f, -0.06f, 0.04f), 0.012f, Green)
        .Build("compy arm");
    /// <summary>
    /// Only the lowest limb and the foot follow HindLeg; the thigh and the joint at -0.2 are fixed.
    /// The foot is centred 0.01 above the sole and is 0.02 tall, so it just touches the ground.
    /// </summary>
    static readonly Mesh LegMesh = new Sculpt()
        .Egg(new Vector3(0f, -0.04f, 0f), new Vector3(0.06f, 0.14f, 0.09f), Green)
        .Limb(new Vector3(0f, -0.1f, 0f), new Vector3(0f, -0.2f, -0.05f), 0.015f, Green)
        .Limb(new Vector3(0f, -0.2f, -0.05f), new Vector3(0f, -HindLeg + 0.01f, -0.01f), 0.012f, Green)
        .Wedge(new Vector3(0f, -HindLeg + 0.01f, 0.02f), new Vector3(0.04f, 0.02f, 0.07f), Dark, taper: 0.5f)
        .Build("compy leg");

    static readonly Gait WalkGait = Gait.Reaching(3f, HindLeg, 0.5f, 1.1f, Footfall.Stride);

    /// <summary>Its controller plays the run at double speed, so the clip is built for half the running pace.</summary>
    static readonly Gait RunGait = Gait.Reaching(1.5f, HindLeg, 0.4f, 1.1f, Footfall.Stride);

    /// <summary>
    /// Eating comes first and so plays by default. The walk and run pass 0 as the fore leg length,
    /// because the arms carry no weight.
    /// </summary>
    static readonly ClipSet Clips = new(
        Clip(AnimalClips.CompEatA, () => Motion.Graze(AnimalClips.CompEatA, 2.5f, 70f, 30f)),
        Clip(AnimalClips.CompEatB, () => Motion.Graze(AnimalClips.CompEatB, 2f, 55f, 40f)),
        Clip(AnimalClips.CompWalk, () => Motion.Walk(AnimalClips.CompWalk, WalkGait, 0f, HindLeg, 0.012f, 10f)),
        Clip(AnimalClips.CompRun, () => Motion.Charge(AnimalClips.CompRun, RunGait, 0f, HindLeg, 0.03f, 40f)),
        Clip(AnimalClips.CompAttackA, () => Motion.Bite(AnimalClips.CompAttackA, 0.6f, 0.08f, 40f)),
        DeathClip.Fall(AnimalClips.CompDie, 0.9f));

    /// <summary>
    /// The names are taken from the recipes, so reading them builds no clip.
    /// </summary>
    public static IReadOnlyList<string> ClipNames => Clips.Names;

    /// <summary>A compy named <paramref name="name"/> standing at the origin of its parent, facing +Z.</summary>
    public static GameObject Create(string name)
    {
        var rig = new AnimalRig(name, Skin);
        var body = rig.Body(BodyHeight, BodyMesh);
        var head = rig.Head(body, new Vector3(0f, 0.04f, 0.16f), NeckMesh, new Vector3(0f, 0.17f, 0.1f), HeadMesh);
        rig.Tail(body, new Vector3(0f, 0f, -0.16f), TailMesh);
        // Joints are given for the left side, at negative x. The arms take the fore leg bones, so
        // clips that turn those bones, such as the death fall, move the arms.
        rig.Legs(body, new Vector3(-0.05f, -0.04f, 0.12f), ArmMesh, new Vector3(-0.05f, 0f, -0.02f), LegMesh);
        rig.HitZones(body, BodyMesh, head, HeadMesh);
        rig.Clips(Clips);
        return rig.Root;
    }
}
