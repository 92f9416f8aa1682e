using System.Numerics;
using Hunt.Engine.Animations;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Game;
using static Hunt.Content.Models.Animals.AnimalBones;
using static Hunt.Content.Models.Animals.ClipSet;

namespace Hunt.Content.Models.Animals;

/// <summary>
/// A dimetrodon: a long, low, sprawling body close to the ground with a tall rounded sail standing up along its
/// back, banded in red and ochre, a deep-jawed head and a long tapering tail.
/// </summary>
public static class DimeModel
{
    public const float BodyHeight = 0.5f;
    const float ForeLeg = BodyHeight - 0.12f;
    const float HindLeg = BodyHeight - 0.1f;

    static readonly Color Hide = new(0.5f, 0.42f, 0.32f);
    static readonly Color Belly = new(0.72f, 0.64f, 0.5f);
    static readonly Color Sail = new(0.72f, 0.3f, 0.18f);
    static readonly Color Band = new(0.86f, 0.62f, 0.28f);
    static readonly Color Dark = new(0.14f, 0.11f, 0.09f);

    static readonly Material Skin = AnimalRig.Fur("dimetrodon hide", 101);
    static readonly Mesh BodyMesh = Spines(new Sculpt()
        .Egg(Vector3.Zero, new Vector3(0.62f, 0.42f, 1.7f), Hide)
        .Egg(new Vector3(0f, -0.1f, 0f), new Vector3(0.5f, 0.25f, 1.4f), Belly)
        .Egg(new Vector3(0f, 0.55f, -0.05f), new Vector3(0.04f, 0.85f, 1.3f), Sail)
        .Wedge(new Vector3(0f, 0.33f, -0.05f), new Vector3(0.04f, 0.44f, 1.22f), Sail)
        .Egg(new Vector3(0f, 0.62f, -0.05f), new Vector3(0.045f, 0.5f, 0.8f), Band))
        .Build("dimetrodon body");
    static readonly Mesh HeadMesh = new Sculpt()
        .Wedge(new Vector3(0f, 0.02f, 0.18f), new Vector3(0.26f, 0.28f, 0.5f), Hide, taper: 0.65f)
        .Wedge(new Vector3(0f, -0.1f, 0.2f), new Vector3(0.22f, 0.08f, 0.46f), Belly, taper: 0.6f)
        .EggPair(new Vector3(-0.1f, 0.08f, 0.14f), new Vector3(0.04f, 0.04f, 0.04f), Dark)
        .Build("dimetrodon head");
    static readonly Mesh TailMesh = new Sculpt()
        .Egg(new Vector3(0f, -0.1f, -0.8f), new Vector3(0.12f, 0.1f, 1.7f), Hide, new Vector3(-6f, 0f, 0f), taper: 3f)
        .Build("dimetrodon tail");
    static readonly (Mesh, Mesh) ForeLegMesh = Leg(ForeLeg, "dimetrodon foreleg");
    static readonly (Mesh, Mesh) HindLegMesh = Leg(HindLeg, "dimetrodon hind leg");

    static readonly Gait WalkGait = Gait.Reaching(3f, ForeLeg, 0.5f, 1.2f, Footfall.Trot);

    /// <summary>Its controller runs with this clip at double speed, so it is built for half the running pace.</summary>
    static readonly Gait RunGait = Gait.Reaching(1.5f, ForeLeg, 0.5f, 1.1f, Footfall.Trot);

    static readonly ClipSet Clips = new(
        Clip(AnimalClips.DimeEatA, () => Motion.Graze(AnimalClips.DimeEatA, 4f, 15f, 20f)),
        Clip(AnimalClips.DimeEatB, () => Motion.Graze(AnimalClips.DimeEatB, 3f, 10f, 28f)),
        Clip(AnimalClips.DimeWalk, () => Sway(Motion.Walk(AnimalClips.DimeWalk, RunGait, ForeLeg, HindLeg, 0.01f))),
        Clip(AnimalClips.DimeWalkGrowl, () => Sway(Motion.Walk(AnimalClips.DimeWalkGrowl, WalkGait, ForeLeg, HindLeg, 0.01f, -8f))),
        Clip(AnimalClips.DimeStepAttack1, () => Motion.Bite(AnimalClips.DimeStepAttack1, 1f, 0.3f, 25f)),
        DeathClip.Fall(AnimalClips.DimeDie2, 1.4f));

    public static IReadOnlyList<string> ClipNames => Clips.Names;

    /// <summary>The long spines that hold the sail up, fanning out from the back, darker than the skin between them.</summary>
    static Sculpt Spines(Sculpt body)
    {
        for (var i = 0; i < 5; i++)
        {
            var z = 0.5f - 0.26f * i;
            var height = 0.95f - 0.09f * MathF.Abs(i - 2) * MathF.Abs(i - 2);
            body.Horn(new Vector3(0f, 0.15f, z), new Vector3(0f, height, z * 1.15f - 0.05f), 0.04f, Dark);
        }
        return body;
    }

    /// <summary>The side-to-side wriggle of a sprawling walker.</summary>
    static ClipBuilder Sway(ClipBuilder walk) => walk
        .Rotate(Body, Vector3.UnitY, t => 6f * MathF.Sin(MathF.Tau * t))
        .Rotate(Neck, Vector3.UnitY, t => -8f * MathF.Sin(MathF.Tau * t))
        .Rotate(Tail, Vector3.UnitY, t => -12f * MathF.Sin(MathF.Tau * t));

    /// <summary>A short leg bowed out from the flank, the foot spread wide.</summary>
    static (Mesh, Mesh) Leg(float length, string name)
    {
        var left = new Sculpt()
            .Limb(Vector3.Zero, new Vector3(-0.12f, -length * 0.5f, 0f), 0.06f, Hide)
            .Limb(new Vector3(-0.12f, -length * 0.5f, 0f), new Vector3(-0.1f, -length + 0.03f, 0.02f), 0.05f, Hide)
            .Egg(new Vector3(-0.1f, -length + 0.025f, 0.06f), new Vector3(0.12f, 0.05f, 0.16f), Dark)
            .Build(name);
        return (left, Sculpt.Mirrored(left, name + " right"));
    }

    /// <summary>A dimetrodon named <paramref name="name"/> standing at the origin of its parent, facing +Z.</summary>
    public static GameObject Create(string name)
    {
        var rig = new AnimalRig(name, Skin);
        var body = rig.Body(BodyHeight, BodyMesh);
        var head = rig.Head(body, new Vector3(0f, 0.02f, 0.82f), null, new Vector3(0f, 0f, 0.02f), HeadMesh);
        rig.Tail(body, new Vector3(0f, 0f, -0.78f), TailMesh);
        rig.Legs(body, new Vector3(-0.25f, -0.12f, 0.55f), ForeLegMesh, new Vector3(-0.25f, -0.1f, -0.5f), HindLegMesh);
        rig.HitZones(body, BodyMesh, head, HeadMesh);
        rig.Clips(Clips);
        return rig.Root;
    }
}
