using System.Numerics;
using Hunt.Engine.Animations;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Game;
using static Hunt.Content.Models.Animals.AnimalBones;
using static Hunt.Content.Models.Animals.ClipSet;

namespace Hunt.Content.Models.Animals;

/// <summary>
/// A parasaurolophus: a big duck-billed plant eater striding on two heavy legs, its long head swept back into a
/// tube-shaped crest longer than the skull, a deep tail, slim arms, and a banded brown-and-cream hide. It rises up
/// on its hind legs to look out over the valley.
/// </summary>
public static class ParaModel
{
    public const float BodyHeight = 1.9f;
    const float HindLeg = BodyHeight;
    static readonly Vector3 Hip = new(0f, 0f, -0.2f);

    static readonly Color Hide = new(0.5f, 0.38f, 0.26f);
    static readonly Color Band = new(0.38f, 0.28f, 0.19f);
    static readonly Color Belly = new(0.84f, 0.76f, 0.6f);
    static readonly Color Crest = new(0.7f, 0.32f, 0.2f);
    static readonly Color Dark = new(0.1f, 0.08f, 0.06f);

    static readonly Material Skin = AnimalRig.Fur("parasaurolophus hide", 131);
    static readonly Mesh BodyMesh = new Sculpt()
        .Egg(Vector3.Zero, new Vector3(1f, 1.3f, 2.5f), Hide, taper: 0.75f)
        .Egg(new Vector3(0f, -0.25f, 0.1f), new Vector3(0.8f, 0.8f, 2f), Belly)
        .Egg(new Vector3(0f, 0.3f, -0.2f), new Vector3(0.96f, 0.74f, 0.34f), Band)
        .Egg(new Vector3(0f, 0.26f, 0.45f), new Vector3(0.9f, 0.7f, 0.3f), Band)
        .Build("parasaurolophus body");
    static readonly Mesh NeckMesh = new Sculpt()
        .Limb(Vector3.Zero, new Vector3(0f, 0.6f, 0.5f), 0.24f, Hide, taper: 0.65f)
        .Build("parasaurolophus neck");
    static readonly Mesh HeadMesh = new Sculpt()
        .Egg(new Vector3(0f, 0f, 0.1f), new Vector3(0.28f, 0.3f, 0.45f), Hide)
        .Wedge(new Vector3(0f, -0.08f, 0.42f), new Vector3(0.22f, 0.14f, 0.36f), Belly, taper: 1.2f)
        .Limb(new Vector3(0f, 0.1f, 0.12f), new Vector3(0f, 0.42f, -0.85f), 0.07f, Crest, taper: 0.8f)
        .EggPair(new Vector3(-0.13f, 0.05f, 0.12f), new Vector3(0.04f, 0.04f, 0.04f), Dark)
        .Build("parasaurolophus head");
    static readonly Mesh TailMesh = new Sculpt()
        .Egg(new Vector3(0f, 0f, -1.5f), new Vector3(0.25f, 0.3f, 3.2f), Hide, new Vector3(-6f, 0f, 0f), taper: 3f)
        .Build("parasaurolophus tail");
    static readonly Mesh ArmMesh = new Sculpt()
        .Limb(Vector3.Zero, new Vector3(0f, -0.5f, 0.15f), 0.07f, Hide)
        .Egg(new Vector3(0f, -0.52f, 0.16f), new Vector3(0.1f, 0.08f, 0.12f), Dark)
        .Build("parasaurolophus arm");
    static readonly Mesh LegMesh = new Sculpt()
        .Egg(new Vector3(0f, -0.25f, 0f), new Vector3(0.4f, 1f, 0.7f), Hide)
        .Limb(new Vector3(0f, -0.7f, 0f), new Vector3(0f, -1.2f, -0.3f), 0.12f, Hide)
        .Limb(new Vector3(0f, -1.2f, -0.3f), new Vector3(0f, -HindLeg + 0.06f, -0.1f), 0.09f, Hide)
        .Wedge(new Vector3(0f, -HindLeg + 0.04f, 0.05f), new Vector3(0.26f, 0.08f, 0.34f), Dark, taper: 0.6f)
        .Build("parasaurolophus leg");

    static readonly Gait WalkGait = Gait.Reaching(3f, HindLeg, 0.6f, 0.7f, Footfall.Stride);

    /// <summary>Its controller plays the run half as fast again, so the clip is built for two thirds of the running pace.</summary>
    static readonly Gait RunGait = Gait.Reaching(2f, HindLeg, 0.45f, 0.7f, Footfall.Stride);

    static readonly ClipSet Clips = new(
        Clip(AnimalClips.ParaStand1C, () => Motion.Look(AnimalClips.ParaStand1C, 5f, 30f, 5f)),
        Clip(AnimalClips.ParaRise1, () => Rise(AnimalClips.ParaRise1, 4f, 28f)),
        Clip(AnimalClips.ParaRise2, () => Rise(AnimalClips.ParaRise2, 3f, 40f)),
        Clip(AnimalClips.ParaWalk, () => Motion.Walk(AnimalClips.ParaWalk, WalkGait, 0f, HindLeg, 0.05f, 5f)),
        Clip(AnimalClips.ParaRun, () => Motion.Charge(AnimalClips.ParaRun, RunGait, 0f, HindLeg, 0.12f, 25f)),
        DeathClip.Fall(AnimalClips.ParaDie1, 2f));

    public static IReadOnlyList<string> ClipNames => Clips.Names;

    /// <summary>The fore body lifted about the hips, head up and looking round, then back down; the tail stays level off the ground.</summary>
    static ClipBuilder Rise(string name, float length, float pitch) => new ClipBuilder(name, length)
        .Rear(Curve.Loop((0f, 0f), (0.25f, pitch), (0.7f, pitch), (0.95f, 0f)), Hip)
        .Rotate(Neck, Vector3.UnitX, Curve.Loop((0f, 0f), (0.25f, 0.5f * pitch), (0.7f, 0.5f * pitch), (0.95f, 0f)))
        .Rotate(Neck, Vector3.UnitY, Curve.Loop((0f, 0f), (0.35f, 0f), (0.5f, 25f), (0.65f, -10f), (0.8f, 0f)))
        .Rotate(Tail, Vector3.UnitX, Curve.Loop((0f, 0f), (0.25f, pitch), (0.7f, pitch), (0.95f, 0f)));

    /// <summary>A parasaurolophus named <paramref name="name"/> standing at the origin of its parent, facing +Z.</summary>
    public static GameObject Create(string name)
    {
        var rig = new AnimalRig(name, Skin);
        var body = rig.Body(BodyHeight, BodyMesh);
        var head = rig.Head(body, new Vector3(0f, 0.3f, 1f), NeckMesh, new Vector3(0f, 0.6f, 0.5f), HeadMesh);
        rig.Tail(body, new Vector3(0f, 0.05f, -1f), TailMesh);
        rig.Legs(body, new Vector3(-0.3f, -0.3f, 0.85f), ArmMesh, Hip with { X = -0.38f }, LegMesh);
        rig.HitZones(body, BodyMesh, head, HeadMesh);
        rig.Clips(Clips);
        return rig.Root;
    }
}
