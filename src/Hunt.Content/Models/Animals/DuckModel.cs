/*
 * Builds a duck as a game object from parts that all ducks share. The static fields sculpt the
 * meshes, make the one plumage material and list the clips once, when the type is initialised.
 * Create then hangs the parts on a new AnimalRig, body first because head, tail, wings and legs
 * are all placed relative to it, and hands back the rig's root.
 */
using System.Numerics;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Game;
using static Hunt.Content.Models.Animals.ClipSet;

namespace Hunt.Content.Models.Animals;

/// <summary>
/// A mallard drake: a plump grey-brown body, a glossy green head on a short neck with a white collar, a broad flat
/// yellow bill, a chestnut breast, pointed wings with the blue speculum, orange feet. It flies with fast short beats.
/// </summary>
public static class DuckModel
{
    public const float BodyHeight = 0.16f;

    static readonly Color Grey = new(0.62f, 0.6f, 0.56f);
    static readonly Color Breast = new(0.45f, 0.26f, 0.18f);
    static readonly Color Green = new(0.1f, 0.38f, 0.2f);
    static readonly Color White = new(0.95f, 0.95f, 0.92f);
    static readonly Color Bill = new(0.9f, 0.78f, 0.2f);
    static readonly Color Wing = new(0.45f, 0.4f, 0.34f);
    static readonly Color Speculum = new(0.2f, 0.3f, 0.7f);
    static readonly Color Orange = new(0.95f, 0.5f, 0.15f);
    static readonly Color Dark = new(0.06f, 0.05f, 0.05f);

    static readonly Material Plumage = AnimalRig.Fur("duck plumage", 151);
    static readonly Mesh BodyMesh = new Sculpt()
        .Egg(Vector3.Zero, new Vector3(0.2f, 0.17f, 0.38f), Grey)
        .Egg(new Vector3(0f, -0.01f, 0.1f), new Vector3(0.17f, 0.15f, 0.16f), Breast)
        .Egg(new Vector3(0f, 0.03f, -0.17f), new Vector3(0.1f, 0.08f, 0.1f), Dark)
        .Build("duck body");
    /// <summary>
    /// The white egg is slightly wider than the green one (0.085 against 0.08), so it shows as a
    /// ring; at equal or smaller width the collar would sink into the neck.
    /// </summary>
    static readonly Mesh NeckMesh = new Sculpt()
        .Egg(new Vector3(0f, 0.02f, 0.02f), new Vector3(0.08f, 0.1f, 0.08f), Green)
        .Egg(new Vector3(0f, -0.02f, 0.01f), new Vector3(0.085f, 0.02f, 0.085f), White)
        .Build("duck neck");
    static readonly Mesh HeadMesh = new Sculpt()
        .Egg(Vector3.Zero, new Vector3(0.09f, 0.09f, 0.12f), Green)
        .Wedge(new Vector3(0f, -0.015f, 0.09f), new Vector3(0.06f, 0.022f, 0.09f), Bill, taper: 0.85f)
        .EggPair(new Vector3(-0.035f, 0.015f, 0.025f), new Vector3(0.015f, 0.015f, 0.015f), Dark)
        .Build("duck head");
    static readonly Mesh TailMesh = new Sculpt()
        .Wedge(new Vector3(0f, 0f, -0.05f), new Vector3(0.1f, 0.02f, 0.1f), White, taper: 0.5f)
        .Build("duck tail");
    /// <summary>
    /// The wedges are turned a quarter about Y, so their Z size runs along the span. The speculum
    /// is as thick as the wing but sits 0.006 higher, so it breaks through on top only.
    /// </summary>
    static readonly Mesh WingLMesh = new Sculpt()
        .Wedge(new Vector3(-0.13f, 0f, -0.02f), new Vector3(0.16f, 0.025f, 0.26f), Wing, new Vector3(0f, -90f, 0f), taper: 0.8f)
        .Wedge(new Vector3(-0.1f, 0.006f, -0.06f), new Vector3(0.05f, 0.025f, 0.12f), Speculum, new Vector3(0f, -90f, 0f))
        .Horn(new Vector3(-0.24f, 0f, -0.01f), new Vector3(-0.42f, 0f, -0.07f), 0.05f, Wing * 0.8f, flat: 0.2f)
        .Build("duck wing");
    /// <summary>
    /// Must stay below WingLMesh: static fields initialise in textual order, and above it this
    /// would mirror null.
    /// </summary>
    static readonly Mesh WingRMesh = Sculpt.Mirrored(WingLMesh, "duck wing right");
    static readonly Mesh LegMesh = new Sculpt()
        .Limb(Vector3.Zero, new Vector3(0f, -0.07f, 0f), 0.01f, Orange)
        .Wedge(new Vector3(0f, -0.075f, 0.02f), new Vector3(0.05f, 0.012f, 0.05f), Orange, taper: 1.5f)
        .Build("duck leg");

    /// <summary>
    /// Six beats in one second, a whole number so that the loop closes without a jump. With a lift
    /// of 8 and a beat of 38 degrees, the wings swing from 46 above level to 30 below.
    /// </summary>
    static readonly ClipSet Clips = new(
        Clip(AnimalClips.Fly, () => Motion.Flap(AnimalClips.Fly, 1f, 6, 38f, 8f)),
        Clip(AnimalClips.Falling, () => Motion.Tumble(AnimalClips.Falling, 0.6f)),
        DeathClip.Fall(AnimalClips.FallingToHitTheFloor, 0.7f));

    public static IReadOnlyList<string> ClipNames => Clips.Names;

    /// <summary>A duck named <paramref name="name"/> at the origin of its parent, facing +Z, wings spread.</summary>
    public static GameObject Create(string name)
    {
        var rig = new AnimalRig(name, Plumage);
        var body = rig.Body(BodyHeight, BodyMesh);
        var head = rig.Head(body, new Vector3(0f, 0.07f, 0.17f), NeckMesh, new Vector3(0f, 0.07f, 0.03f), HeadMesh);
        rig.Tail(body, new Vector3(0f, 0.03f, -0.2f), TailMesh);
        rig.Wings(body, new Vector3(-0.07f, 0.04f, 0.04f), WingLMesh, WingRMesh);
        // The hips sit at 0.16 - 0.08 = 0.08 above the ground and the feet reach about 0.08 down,
        // so a change to BodyHeight, this offset or LegMesh needs the others matched.
        rig.HindLegs(body, new Vector3(-0.04f, -0.08f, -0.02f), LegMesh);
        rig.HitZones(body, BodyMesh, head, HeadMesh);
        rig.Clips(Clips);
        return rig.Root;
    }
}
