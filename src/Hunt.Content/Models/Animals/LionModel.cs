/*
 * Builds a male lion as a game object from static meshes, one coat material and a clip set that
 * all lions share. The leg lengths derive from BodyHeight and feed both the leg meshes and the
 * gaits, so the drawn feet and the animated stride agree. Create assembles a fresh AnimalRig
 * around these parts: the body comes first, then the head that the ears and hit zones need, and
 * the clips go on last.
 */
using System.Numerics;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Game;
using static Hunt.Content.Models.Animals.ClipSet;

namespace Hunt.Content.Models.Animals;

/// <summary>
/// A male lion: a lean tawny body on strong legs, a great dark mane framing the head and covering the chest, and a
/// long tail ending in a black tuft. Its stalking controller shares the triceratops' clip names, so it carries
/// its clips under those.
/// </summary>
public static class LionModel
{
    public const float BodyHeight = 0.78f;
    /// <summary>
    /// Hip to sole, 0.66: the 0.12 is how far below the body's centre Create sets the fore hips, so
    /// the two must change together or the paws float or sink.
    /// </summary>
    const float ForeLeg = BodyHeight - 0.12f;
    /// <summary>
    /// Hind hips sit only 0.1 below the body's centre, which makes this leg 0.68, a little longer
    /// than the foreleg.
    /// </summary>
    const float HindLeg = BodyHeight - 0.1f;

    static readonly Color Tawny = new(0.76f, 0.58f, 0.34f);
    static readonly Color Belly = new(0.86f, 0.74f, 0.54f);
    static readonly Color Mane = new(0.4f, 0.24f, 0.12f);
    static readonly Color Black = new(0.07f, 0.05f, 0.04f);

    static readonly Material Coat = AnimalRig.Fur("lion coat", 71);
    static readonly Mesh BodyMesh = new Sculpt()
        .Egg(Vector3.Zero, new Vector3(0.46f, 0.52f, 1.55f), Tawny, taper: 1.05f)
        .Egg(new Vector3(0f, -0.1f, 0f), new Vector3(0.36f, 0.3f, 1.2f), Belly)
        .Egg(new Vector3(0f, 0.04f, 0.5f), new Vector3(0.6f, 0.66f, 0.6f), Mane)
        .Build("lion body");
    static readonly Mesh NeckMesh = new Sculpt()
        .Egg(new Vector3(0f, 0.04f, 0.06f), new Vector3(0.66f, 0.72f, 0.5f), Mane)
        .Build("lion neck");
    /// <summary>
    /// The mane egg lies behind the face egg and ends at about z 0.11, so the tawny face, reaching
    /// 0.26, comes out in front of it.
    /// </summary>
    static readonly Mesh HeadMesh = new Sculpt()
        .Egg(new Vector3(0f, 0.02f, -0.06f), new Vector3(0.7f, 0.72f, 0.34f), Mane)
        .Egg(new Vector3(0f, 0f, 0.1f), new Vector3(0.3f, 0.3f, 0.32f), Tawny)
        .Wedge(new Vector3(0f, -0.05f, 0.26f), new Vector3(0.18f, 0.15f, 0.16f), Belly, taper: 0.8f)
        .Egg(new Vector3(0f, -0.01f, 0.34f), new Vector3(0.07f, 0.05f, 0.04f), Black)
        .EggPair(new Vector3(-0.08f, 0.06f, 0.22f), new Vector3(0.035f, 0.03f, 0.02f), Black)
        .Build("lion head");
    static readonly Mesh EarMesh = new Sculpt()
        .Egg(new Vector3(0f, 0.03f, 0f), new Vector3(0.07f, 0.08f, 0.04f), Tawny)
        .Build("lion ear");
    /// <summary>
    /// The second limb starts exactly where the first ends; move both points together or the tail
    /// breaks.
    /// </summary>
    static readonly Mesh TailMesh = new Sculpt()
        .Limb(Vector3.Zero, new Vector3(0f, -0.45f, -0.45f), 0.03f, Tawny)
        .Limb(new Vector3(0f, -0.45f, -0.45f), new Vector3(0f, -0.5f, -0.75f), 0.025f, Tawny)
        .Egg(new Vector3(0f, -0.5f, -0.8f), new Vector3(0.08f, 0.08f, 0.14f), Black)
        .Build("lion tail");
    /// <summary>
    /// The paw is 0.07 high and centred 0.035 above the sole, so its underside lands exactly at
    /// -ForeLeg.
    /// </summary>
    static readonly Mesh ForeLegMesh = new Sculpt()
        .Egg(new Vector3(0f, -0.1f, 0f), new Vector3(0.17f, 0.4f, 0.22f), Tawny)
        .Limb(new Vector3(0f, -0.25f, 0f), new Vector3(0f, -ForeLeg + 0.04f, 0.02f), 0.05f, Tawny, taper: 0.85f)
        .Egg(new Vector3(0f, -ForeLeg + 0.035f, 0.05f), new Vector3(0.11f, 0.07f, 0.14f), Belly)
        .Build("lion foreleg");
    static readonly Mesh HindLegMesh = new Sculpt()
        .Egg(new Vector3(0f, -0.12f, 0f), new Vector3(0.18f, 0.44f, 0.3f), Tawny)
        .Limb(new Vector3(0f, -0.3f, -0.04f), new Vector3(0f, -0.5f, -0.12f), 0.05f, Tawny)
        .Limb(new Vector3(0f, -0.5f, -0.12f), new Vector3(0f, -HindLeg + 0.04f, -0.05f), 0.04f, Tawny)
        .Egg(new Vector3(0f, -HindLeg + 0.035f, -0.02f), new Vector3(0.11f, 0.07f, 0.14f), Belly)
        .Build("lion hind leg");

    /// <summary>
    /// The cycle works out at 0.66 / (3 × 0.55) = 0.4 seconds and the stride at 0.66, which swings
    /// the foreleg 30 degrees either side of its hip.
    /// </summary>
    static readonly Gait WalkGait = Gait.Reaching(3f, ForeLeg, 0.55f, 1f, Footfall.Walk);
    /// <summary>
    /// Built for the same 3 units per second as the walk; the shorter ground contact stretches the
    /// cycle to 0.66 / (3 × 0.4) = 0.55 seconds.
    /// </summary>
    static readonly Gait RunGait = Gait.Reaching(3f, ForeLeg, 0.4f, 1f, Footfall.Gallop);

    /// <summary>
    /// Walk and charge take both leg lengths, so the longer hind legs turn through a slightly
    /// smaller angle and cover the same stride as the forelegs. In the charge the neck drops 24
    /// degrees while the head tips back up by 0.4 of that, 9.6, to keep the face forward.
    /// </summary>
    static readonly ClipSet Clips = new(
        Clip(AnimalClips.TricStand1A, () => Motion.Look(AnimalClips.TricStand1A, 5f, 35f, 8f)),
        Clip(AnimalClips.TricWalk, () => Motion.Walk(AnimalClips.TricWalk, WalkGait, ForeLeg, HindLeg, 0.015f, 12f)),
        Clip(AnimalClips.TricRun, () => Motion.Charge(AnimalClips.TricRun, RunGait, ForeLeg, HindLeg, 0.08f, 24f)),
        Clip(AnimalClips.TricRunAttackA, () => Motion.Bite(AnimalClips.TricRunAttackA, 0.9f, 0.25f, 35f)),
        DeathClip.Fall(AnimalClips.TricDie1, 1.4f));

    public static IReadOnlyList<string> ClipNames => Clips.Names;

    /// <summary>A lion named <paramref name="name"/> standing at the origin of its parent, facing +Z.</summary>
    public static GameObject Create(string name)
    {
        var rig = new AnimalRig(name, Coat);
        var body = rig.Body(BodyHeight, BodyMesh);
        var head = rig.Head(body, new Vector3(0f, 0.16f, 0.7f), NeckMesh, new Vector3(0f, 0.08f, 0.2f), HeadMesh);
        rig.Ears(head, new Vector3(-0.12f, 0.16f, 0.04f), EarMesh, new Vector3(0f, 0f, 20f));
        rig.Tail(body, new Vector3(0f, 0.12f, -0.74f), TailMesh);
        // The heights -0.12 and -0.1 repeat the amounts taken off BodyHeight in ForeLeg and
        // HindLeg, which puts the soles at ground level.
        rig.Legs(body, new Vector3(-0.13f, -0.12f, 0.5f), ForeLegMesh, new Vector3(-0.13f, -0.1f, -0.52f), HindLegMesh);
        rig.HitZones(body, BodyMesh, head, HeadMesh);
        rig.Clips(Clips);
        return rig.Root;
    }
}
