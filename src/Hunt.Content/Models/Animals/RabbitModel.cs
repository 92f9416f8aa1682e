/*
 * Builds the hare in two stages: static fields bake each body part into a mesh through Sculpt,
 * then Create hangs those meshes on a new AnimalRig and returns its root. Static fields are set
 * from top to bottom, so the colours must stay above the meshes that read them. The meshes, the
 * coat and the clip set are made once and handed to each hare. Clip curves address parts by the
 * names in AnimalBones and run over a phase from 0 to 1, whatever the clip's length.
 */
using System.Numerics;
using Hunt.Engine.Animations;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Game;
using static Hunt.Content.Models.Animals.AnimalBones;

namespace Hunt.Content.Models.Animals;

/// <summary>
/// A brown hare sitting up: a round body on big haunches and long hind feet, the head held high with long
/// dark-tipped ears and a white scut. It nibbles ("idle1"), sits up to look about, bounds along and dies.
/// </summary>
public static class RabbitModel
{
    /// <summary>
    /// Height of the body's centre above the root, balanced against the hind feet: they hang 0.15
    /// below the body and reach 0.05 lower, so 0.2 - 0.15 - 0.05 puts the soles at 0. Change one of
    /// these and the others must follow.
    /// </summary>
    public const float BodyHeight = 0.2f;

    static readonly Color Agouti = new(0.56f, 0.46f, 0.34f);
    static readonly Color Pale = new(0.84f, 0.78f, 0.68f);
    static readonly Color White = new(0.96f, 0.95f, 0.93f);
    static readonly Color Dark = new(0.14f, 0.11f, 0.09f);
    static readonly Color Pink = new(0.78f, 0.55f, 0.53f);

    static readonly Material Coat = AnimalRig.Fur("hare fur", 45);
    static readonly Mesh BodyMesh = new Sculpt()
        .Egg(new Vector3(0f, 0f, -0.02f), new Vector3(0.24f, 0.26f, 0.4f), Agouti, new Vector3(-18f, 0f, 0f))
        .EggPair(new Vector3(-0.085f, -0.05f, -0.09f), new Vector3(0.12f, 0.22f, 0.26f), Agouti)
        .Egg(new Vector3(0f, -0.01f, 0.13f), new Vector3(0.17f, 0.2f, 0.16f), Pale)
        .Build("hare body");
    static readonly Mesh HeadMesh = new Sculpt()
        .Egg(new Vector3(0f, 0f, 0.02f), new Vector3(0.15f, 0.14f, 0.19f), Agouti)
        .Egg(new Vector3(0f, -0.03f, 0.1f), new Vector3(0.1f, 0.08f, 0.08f), Pale)
        .Egg(new Vector3(0f, -0.015f, 0.14f), new Vector3(0.025f, 0.02f, 0.02f), Pink)
        .EggPair(new Vector3(-0.06f, 0.02f, 0.05f), new Vector3(0.03f, 0.03f, 0.025f), Dark)
        .Build("hare head");
    /// <summary>
    /// The dark tip is 0.055 at its longest, under Sculpt's BeadSize of 0.08, so it is left out of
    /// the far mesh and distant ears show plain brown.
    /// </summary>
    static readonly Mesh EarMesh = new Sculpt()
        .Egg(new Vector3(0f, 0.12f, 0f), new Vector3(0.055f, 0.24f, 0.025f), Agouti)
        .Egg(new Vector3(0f, 0.215f, 0.004f), new Vector3(0.04f, 0.055f, 0.022f), Dark)
        .Build("hare ear");
    /// <summary>
    /// At 0.09 the scut is just above BeadSize. Below 0.08 this part would get no far mesh and
    /// Sculpt.FarOf would return null for it.
    /// </summary>
    static readonly Mesh TailMesh = new Sculpt()
        .Egg(new Vector3(0f, 0f, -0.02f), new Vector3(0.09f, 0.09f, 0.08f), White)
        .Build("hare tail");
    static readonly Mesh ForeLegMesh = new Sculpt()
        .Limb(Vector3.Zero, new Vector3(0f, -0.1f, 0.01f), 0.018f, Agouti)
        .Egg(new Vector3(0f, -0.1f, 0.025f), new Vector3(0.035f, 0.025f, 0.05f), Pale)
        .Build("hare foreleg");
    static readonly Mesh HindFootMesh = new Sculpt()
        .Egg(new Vector3(0f, -0.02f, 0.05f), new Vector3(0.055f, 0.06f, 0.2f), Agouti)
        .Build("hare hind foot");

    /// <summary>Four bounds a second at 3 units a second: each a low leap off both hind feet, landing on the fore feet.</summary>
    const float HopLength = 0.25f;

    static readonly ClipSet Clips = new(
        ClipSet.Clip(AnimalClips.Idle1, Idle),
        ClipSet.Clip(AnimalClips.Idle2, () => Motion.Look(AnimalClips.Idle2, 3f, 35f, 20f)),
        ClipSet.Clip(AnimalClips.Run, Hop),
        DeathClip.Fall(AnimalClips.Death, 0.9f));

    public static IReadOnlyList<string> ClipNames => Clips.Names;

    /// <summary>
    /// The lift is a half sine between phase 0.1 and 0.9, peaking at 0.09 at 0.5. Outside that span
    /// the sine is negative and Max holds the body down, which gives the ground contact. The hind
    /// legs share one curve to push together, while the right foreleg runs 0.06 of a cycle out of
    /// step with the left.
    /// </summary>
    static ClipBuilder Hop() => new ClipBuilder(AnimalClips.Run, HopLength)
        .Move(Body, Vector3.UnitY, t => 0.09f * MathF.Max(0f, MathF.Sin(MathF.PI * (t - 0.1f) / 0.8f)))
        .Rotate(Body, Vector3.UnitX, Curve.Loop((0f, 14f), (0.15f, 4f), (0.5f, -10f), (0.85f, 12f)))
        .Rotate(LegBL, Vector3.UnitX, Curve.Loop((0f, 10f), (0.12f, 55f), (0.5f, 30f), (0.85f, -15f)))
        .Rotate(LegBR, Vector3.UnitX, Curve.Loop((0f, 10f), (0.12f, 55f), (0.5f, 30f), (0.85f, -15f)))
        .Rotate(LegFL, Vector3.UnitX, Curve.Loop((0f, 35f), (0.3f, -20f), (0.7f, -40f), (0.9f, 0f)))
        .Rotate(LegFR, Vector3.UnitX, Curve.Loop((0f, 35f), (0.3f, -20f), (0.7f, -40f), (0.9f, 0f)), phase: 0.06f)
        .Rotate(EarL, Vector3.UnitX, Curve.Constant(-25f))
        .Rotate(EarR, Vector3.UnitX, Curve.Constant(-25f));

    /// <summary>
    /// The sines make whole numbers of cycles (9 nibbles and 12 breaths in 3 seconds), so the clip
    /// loops without a jump. A fractional count would make the head or body snap at the seam.
    /// </summary>
    static ClipBuilder Idle() => new ClipBuilder(AnimalClips.Idle1, 3f)
        .Rotate(Head, Vector3.UnitX, t => 3f * MathF.Sin(MathF.Tau * 9f * t))
        .Rotate(Neck, Vector3.UnitY, Curve.Loop((0f, 0f), (0.3f, 0f), (0.4f, 22f), (0.6f, 22f), (0.7f, 0f)))
        .Rotate(EarL, Vector3.UnitX, Curve.Loop((0f, 0f), (0.2f, -15f), (0.5f, 5f), (0.8f, -5f)))
        .Rotate(EarR, Vector3.UnitX, Curve.Loop((0f, 0f), (0.25f, 10f), (0.45f, -18f), (0.75f, 0f)))
        .Move(Body, Vector3.UnitY, t => 0.004f * MathF.Sin(MathF.Tau * 12f * t));

    /// <summary>A hare named <paramref name="name"/> sitting at the origin of its parent, facing +Z.</summary>
    public static GameObject Create(string name)
    {
        var rig = new AnimalRig(name, Coat);
        var body = rig.Body(BodyHeight, BodyMesh);
        // There is no neck mesh, and the zero offset puts the head on the neck's own pivot, so the
        // neck turn in Idle swings the head on the spot.
        var head = rig.Head(body, new Vector3(0f, 0.13f, 0.17f), null, Vector3.Zero, HeadMesh);
        rig.Ears(head, new Vector3(-0.035f, 0.06f, -0.02f), EarMesh, new Vector3(-14f, 0f, 10f));
        rig.Tail(body, new Vector3(0f, 0f, -0.22f), TailMesh);
        rig.Legs(body, new Vector3(-0.05f, -0.09f, 0.14f), ForeLegMesh, new Vector3(-0.085f, -0.15f, -0.06f), HindFootMesh);
        // The body zone's centre includes BodyHeight, so it is measured from the root, whereas the
        // head zone's centre is an offset from the head.
        rig.HitZones(new Vector3(0f, BodyHeight, 0f), new Vector3(0.26f, 0.32f, 0.44f), head, new Vector3(0f, 0f, 0.03f), 0.09f);
        rig.Clips(Clips);
        return rig.Root;
    }
}
