using System.Numerics;
using Hunt.Engine.Animations;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Game;
using static Hunt.Content.Models.Animals.AnimalBones;
using static Hunt.Content.Models.Animals.ClipSet;

namespace Hunt.Content.Models.Animals;

/// <summary>
/// An ankylosaur: a broad, low tank of a body covered in rows of bony studs and spikes along its flanks, a small
/// wedge of a head held low, short sturdy legs, and a long stiff tail ending in a heavy club that it swings.
/// </summary>
public static class AnkyModel
{
    public const float BodyHeight = 0.95f;
    const float ForeLeg = BodyHeight - 0.3f;
    const float HindLeg = BodyHeight - 0.25f;

    static readonly Color Hide = new(0.52f, 0.44f, 0.3f);
    static readonly Color Armour = new(0.36f, 0.3f, 0.22f);
    static readonly Color Spike = new(0.82f, 0.76f, 0.62f);
    static readonly Color Belly = new(0.7f, 0.62f, 0.46f);
    static readonly Color Dark = new(0.15f, 0.13f, 0.1f);

    static readonly Material Skin = AnimalRig.Fur("ankylosaur hide", 91);
    static readonly Mesh BodyMesh = Studs(new Sculpt()
        .Egg(Vector3.Zero, new Vector3(1.8f, 0.9f, 3f), Hide)
        .Egg(new Vector3(0f, 0.15f, 0f), new Vector3(1.6f, 0.7f, 2.7f), Armour)
        .Egg(new Vector3(0f, -0.25f, 0f), new Vector3(1.3f, 0.45f, 2.4f), Belly))
        .Build("ankylosaur body");
    static readonly Mesh HeadMesh = new Sculpt()
        .Wedge(new Vector3(0f, 0f, 0.2f), new Vector3(0.55f, 0.35f, 0.55f), Armour, taper: 0.7f)
        .Wedge(new Vector3(0f, -0.08f, 0.5f), new Vector3(0.32f, 0.2f, 0.16f), Hide, taper: 0.7f)
        .HornPair(new Vector3(-0.26f, 0.08f, 0f), new Vector3(-0.42f, 0.14f, -0.15f), 0.06f, Spike)
        .EggPair(new Vector3(-0.22f, 0.05f, 0.32f), new Vector3(0.05f, 0.05f, 0.05f), Dark)
        .Build("ankylosaur head");
    static readonly Mesh TailMesh = new Sculpt()
        .Egg(new Vector3(0f, 0f, -0.9f), new Vector3(0.26f, 0.2f, 2f), Hide, taper: 2.8f)
        .Egg(new Vector3(0f, 0f, -2f), new Vector3(0.7f, 0.36f, 0.5f), Armour)
        .HornPair(new Vector3(-0.25f, 0f, -2f), new Vector3(-0.45f, 0f, -2.05f), 0.1f, Spike)
        .Build("ankylosaur tail");
    static readonly Mesh ForeLegMesh = Leg(ForeLeg, "ankylosaur foreleg");
    static readonly Mesh HindLegMesh = Leg(HindLeg, "ankylosaur hind leg");

    static readonly Gait WalkGait = Gait.Reaching(3f, ForeLeg, 0.6f, 0.9f, Footfall.Walk);

    /// <summary>Its controller plays the run at double speed, so the clip is built for half the running pace.</summary>
    static readonly Gait RunGait = Gait.Reaching(1.5f, ForeLeg, 0.45f, 0.9f, Footfall.Trot);

    static readonly ClipSet Clips = new(
        Clip(AnimalClips.AnkyEatA, () => Motion.Graze(AnimalClips.AnkyEatA, 5f, 25f, 20f)),
        Clip(AnimalClips.AnkyEatB, () => Motion.Graze(AnimalClips.AnkyEatB, 4f, 18f, 30f).Rotate(Tail, Vector3.UnitY, t => 15f * MathF.Sin(MathF.Tau * t))),
        Clip(AnimalClips.AnkyWalkGrowl, () => Motion.Walk(AnimalClips.AnkyWalkGrowl, WalkGait, ForeLeg, HindLeg, 0.03f, 5f)),
        Clip(AnimalClips.AnkyRun, () => Motion.Charge(AnimalClips.AnkyRun, RunGait, ForeLeg, HindLeg, 0.06f, 15f)),
        Clip(AnimalClips.AnkyStand1ToAttackA, Swing),
        DeathClip.Fall(AnimalClips.AnkyDie2, 1.8f));

    public static IReadOnlyList<string> ClipNames => Clips.Names;

    /// <summary>Bony studs along the back and a row of spikes down each flank, the armour that marks it out.</summary>
    static Sculpt Studs(Sculpt body)
    {
        for (var i = 0; i < 5; i++)
        {
            var z = 1.1f - 0.55f * i;
            body.HornPair(new Vector3(-0.82f, 0.02f, z), new Vector3(-1.12f, 0.05f, z - 0.05f), 0.1f, Spike)
                .HornPair(new Vector3(-0.35f, 0.42f, z), new Vector3(-0.4f, 0.58f, z), 0.08f, Spike);
        }
        return body;
    }

    static Mesh Leg(float length, string name) => new Sculpt()
        .Egg(new Vector3(0f, -0.05f, 0f), new Vector3(0.32f, 0.45f, 0.4f), Hide)
        .Limb(new Vector3(0f, -0.2f, 0f), new Vector3(0f, -length + 0.07f, 0.02f), 0.12f, Hide * 0.9f)
        .Egg(new Vector3(0f, -length + 0.06f, 0.05f), new Vector3(0.3f, 0.13f, 0.34f), Dark)
        .Build(name);

    /// <summary>Braced on its legs, the body twists and the club tail swings hard from side to side.</summary>
    static ClipBuilder Swing() => new ClipBuilder(AnimalClips.AnkyStand1ToAttackA, 1.3f)
        .Rotate(Tail, Vector3.UnitY, Curve.Loop((0f, 0f), (0.2f, -55f), (0.5f, 0f), (0.7f, 55f)))
        .Rotate(Body, Vector3.UnitY, Curve.Loop((0f, 0f), (0.2f, 12f), (0.5f, 0f), (0.7f, -12f)))
        .Rotate(Neck, Vector3.UnitY, Curve.Loop((0f, 0f), (0.2f, 15f), (0.5f, 0f), (0.7f, -15f)))
        .Rotate(Neck, Vector3.UnitX, Curve.Constant(10f));

    /// <summary>An ankylosaur named <paramref name="name"/> standing at the origin of its parent, facing +Z.</summary>
    public static GameObject Create(string name)
    {
        var rig = new AnimalRig(name, Skin);
        var body = rig.Body(BodyHeight, BodyMesh);
        var head = rig.Head(body, new Vector3(0f, -0.05f, 1.45f), null, new Vector3(0f, -0.05f, 0.05f), HeadMesh);
        rig.Tail(body, new Vector3(0f, 0.05f, -1.35f), TailMesh);
        rig.Legs(body, new Vector3(-0.6f, -0.3f, 0.9f), ForeLegMesh, new Vector3(-0.6f, -0.25f, -0.85f), HindLegMesh);
        rig.HitZones(body, BodyMesh, head, HeadMesh);
        rig.Clips(Clips);
        return rig.Root;
    }
}
