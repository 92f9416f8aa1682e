using System.Numerics;
using Hunt.Engine.Animations;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Game;
using static Hunt.Content.Models.Animals.AnimalBones;
using static Hunt.Content.Models.Animals.ClipSet;

namespace Hunt.Content.Models.Animals;

/// <summary>
/// A brown bear, the bulkiest thing on four legs in the woods: a heavy barrel of dark shaggy fur with the hump over
/// its shoulders, thick pillar legs with pale claws, a broad head with a short muzzle and small round ears. It
/// ambles, charges with its head down, rears up on its hind legs to bite, and falls.
/// </summary>
public static class BearModel
{
    public const float BodyHeight = 0.78f;
    const float ForeLeg = BodyHeight - 0.2f;
    const float HindLeg = BodyHeight - 0.16f;
    static readonly Vector3 HindHip = new(0f, -0.16f, -0.52f);

    static readonly Color Brown = new(0.36f, 0.24f, 0.15f);
    static readonly Color Dark = new(0.22f, 0.15f, 0.1f);
    static readonly Color Muzzle = new(0.55f, 0.42f, 0.3f);
    static readonly Color Claw = new(0.78f, 0.74f, 0.64f);
    static readonly Color Black = new(0.05f, 0.04f, 0.04f);

    static readonly Material Coat = AnimalRig.Fur("bear fur", 63);
    static readonly Mesh BodyMesh = new Sculpt()
        .Egg(Vector3.Zero, new Vector3(0.78f, 0.8f, 1.7f), Brown, taper: 1.1f)
        .Egg(new Vector3(0f, 0.14f, 0.38f), new Vector3(0.7f, 0.7f, 0.75f), Brown)
        .Egg(new Vector3(0f, 0.05f, -0.48f), new Vector3(0.72f, 0.74f, 0.7f), Brown)
        .Egg(new Vector3(0f, -0.18f, 0f), new Vector3(0.6f, 0.42f, 1.3f), Dark)
        .Build("bear body");
    static readonly Mesh NeckMesh = new Sculpt()
        .Egg(new Vector3(0f, 0f, 0.12f), new Vector3(0.52f, 0.52f, 0.5f), Brown, new Vector3(-10f, 0f, 0f))
        .Build("bear neck");
    static readonly Mesh HeadMesh = new Sculpt()
        .Egg(Vector3.Zero, new Vector3(0.42f, 0.38f, 0.4f), Brown)
        .Egg(new Vector3(0f, -0.06f, 0.2f), new Vector3(0.22f, 0.18f, 0.26f), Muzzle, taper: 0.8f)
        .Egg(new Vector3(0f, -0.03f, 0.33f), new Vector3(0.09f, 0.07f, 0.05f), Black)
        .EggPair(new Vector3(-0.1f, 0.06f, 0.15f), new Vector3(0.035f, 0.035f, 0.03f), Black)
        .Build("bear head");
    static readonly Mesh EarMesh = new Sculpt()
        .Egg(new Vector3(0f, 0.04f, 0f), new Vector3(0.1f, 0.1f, 0.05f), Dark)
        .Build("bear ear");
    static readonly Mesh TailMesh = new Sculpt()
        .Egg(Vector3.Zero, new Vector3(0.1f, 0.1f, 0.1f), Dark)
        .Build("bear tail");
    static readonly Mesh ForeLegMesh = Leg(ForeLeg, "bear foreleg");
    static readonly Mesh HindLegMesh = Leg(HindLeg, "bear hind leg");

    static readonly Gait WalkGait = Gait.Reaching(3f, ForeLeg, 0.55f, 1f, Footfall.Walk);
    static readonly Gait RunGait = Gait.Reaching(3f, ForeLeg, 0.4f, 1f, Footfall.Gallop);
    static readonly Gait ChargeGait = Gait.Reaching(6f, ForeLeg, 0.35f, 1.2f, Footfall.Gallop);

    static readonly ClipSet Clips = new(
        Clip(AnimalClips.Idle4Legs, () => Motion.Look(AnimalClips.Idle4Legs, 5f, 30f, 6f)),
        Clip(AnimalClips.Walk, () => Motion.Walk(AnimalClips.Walk, WalkGait, ForeLeg, HindLeg, 0.03f, 10f)),
        Clip(AnimalClips.Run, () => Motion.Charge(AnimalClips.Run, RunGait, ForeLeg, HindLeg, 0.07f, 18f)),
        Clip(AnimalClips.BearEnemyRun, () => Motion.Charge(AnimalClips.BearEnemyRun, ChargeGait, ForeLeg, HindLeg, 0.1f, 24f)),
        Clip(AnimalClips.TwoLegsBiteAttack, RearAndBite),
        DeathClip.Fall(AnimalClips.FourLegsDeath, 1.6f),
        DeathClip.Fall(AnimalClips.Die, 1.4f));

    public static IReadOnlyList<string> ClipNames => Clips.Names;

    /// <summary>A thick shaggy upper leg, a pillar below it and a broad paw with its claws showing.</summary>
    static Mesh Leg(float length, string name) => new Sculpt()
        .Egg(new Vector3(0f, -0.1f, 0f), new Vector3(0.26f, 0.42f, 0.32f), Brown)
        .Limb(new Vector3(0f, -0.22f, 0f), new Vector3(0f, -length + 0.06f, 0.02f), 0.08f, Dark, taper: 0.9f)
        .Egg(new Vector3(0f, -length + 0.05f, 0.05f), new Vector3(0.18f, 0.1f, 0.24f), Dark)
        .Wedge(new Vector3(0f, -length + 0.03f, 0.17f), new Vector3(0.15f, 0.04f, 0.05f), Claw)
        .Build(name);

    /// <summary>Up on its hind legs, swiping with the fore paws and snapping down at what is in front of it.</summary>
    static ClipBuilder RearAndBite() => new ClipBuilder(AnimalClips.TwoLegsBiteAttack, 1.4f)
        .Rear(Curve.Loop((0f, 48f), (0.25f, 56f), (0.5f, 44f), (0.75f, 54f)), HindHip)
        .Rotate(LegFL, Vector3.UnitX, t => -50f + 30f * MathF.Sin(MathF.Tau * 2f * t))
        .Rotate(LegFR, Vector3.UnitX, t => -50f - 30f * MathF.Sin(MathF.Tau * 2f * t))
        .Rotate(Neck, Vector3.UnitX, Curve.Loop((0f, 20f), (0.2f, 45f), (0.5f, 20f), (0.7f, 45f)))
        .Rotate(Head, Vector3.UnitX, t => 10f * MathF.Sin(MathF.Tau * 2f * t));

    /// <summary>A bear named <paramref name="name"/> standing at the origin of its parent, facing +Z.</summary>
    public static GameObject Create(string name)
    {
        var rig = new AnimalRig(name, Coat);
        var body = rig.Body(BodyHeight, BodyMesh);
        var head = rig.Head(body, new Vector3(0f, 0.12f, 0.8f), NeckMesh, new Vector3(0f, 0.02f, 0.3f), HeadMesh);
        rig.Ears(head, new Vector3(-0.15f, 0.17f, -0.04f), EarMesh, new Vector3(0f, 0f, 20f));
        rig.Tail(body, new Vector3(0f, 0.1f, -0.85f), TailMesh);
        rig.Legs(body, new Vector3(-0.24f, -0.2f, 0.5f), ForeLegMesh, HindHip with { X = -0.24f }, HindLegMesh);
        rig.HitZones(body, BodyMesh, head, HeadMesh);
        rig.Clips(Clips);
        return rig.Root;
    }
}
