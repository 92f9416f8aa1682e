using System.Numerics;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Game;
using static Hunt.Content.Models.Animals.ClipSet;

namespace Hunt.Content.Models.Animals;

/// <summary>
/// A bald eagle: a dark brown body and broad wings two metres from tip to tip, fingered at their ends, a white head
/// with a heavy yellow hooked beak and a white fan of a tail. It flies with slow deep beats.
/// </summary>
public static class EagleModel
{
    public const float BodyHeight = 0.3f;

    static readonly Color Brown = new(0.26f, 0.18f, 0.12f);
    static readonly Color Quill = new(0.14f, 0.1f, 0.08f);
    static readonly Color White = new(0.95f, 0.94f, 0.9f);
    static readonly Color Yellow = new(0.95f, 0.75f, 0.2f);
    static readonly Color Dark = new(0.05f, 0.04f, 0.03f);

    static readonly Material Plumage = AnimalRig.Fur("eagle plumage", 141);
    static readonly Mesh BodyMesh = new Sculpt()
        .Egg(Vector3.Zero, new Vector3(0.26f, 0.26f, 0.6f), Brown, taper: 0.9f)
        .Build("eagle body");
    static readonly Mesh NeckMesh = new Sculpt()
        .Egg(new Vector3(0f, 0.02f, 0.04f), new Vector3(0.15f, 0.16f, 0.16f), White)
        .Build("eagle neck");
    static readonly Mesh HeadMesh = new Sculpt()
        .Egg(Vector3.Zero, new Vector3(0.13f, 0.13f, 0.17f), White)
        .Wedge(new Vector3(0f, -0.01f, 0.1f), new Vector3(0.05f, 0.06f, 0.08f), Yellow, taper: 0.5f)
        .Horn(new Vector3(0f, -0.005f, 0.13f), new Vector3(0f, -0.05f, 0.16f), 0.02f, Yellow)
        .EggPair(new Vector3(-0.05f, 0.02f, 0.05f), new Vector3(0.02f, 0.02f, 0.02f), Dark)
        .Build("eagle head");
    static readonly Mesh TailMesh = new Sculpt()
        .Wedge(new Vector3(0f, 0f, -0.12f), new Vector3(0.22f, 0.03f, 0.26f), White, taper: 0.6f)
        .Build("eagle tail");
    static readonly Mesh WingLMesh = Wing();
    static readonly Mesh WingRMesh = Sculpt.Mirrored(WingLMesh, "eagle wing right");
    static readonly Mesh LegMesh = new Sculpt()
        .Limb(Vector3.Zero, new Vector3(0f, -0.17f, 0.01f), 0.02f, Yellow)
        .Wedge(new Vector3(0f, -0.175f, 0.03f), new Vector3(0.06f, 0.02f, 0.07f), Yellow)
        .Build("eagle leg");

    static readonly ClipSet Clips = new(
        Clip(AnimalClips.FlyNormal, () => Motion.Flap(AnimalClips.FlyNormal, 2.4f, 3, 28f, 6f)),
        Clip(AnimalClips.Falling, () => Motion.Tumble(AnimalClips.Falling, 0.9f)),
        DeathClip.Fall(AnimalClips.HitTheGround, 0.8f));

    public static IReadOnlyList<string> ClipNames => Clips.Names;

    /// <summary>The left wing: a broad arm, a long hand and the dark fingered primaries at its tip.</summary>
    static Mesh Wing()
    {
        var wing = new Sculpt()
            .Wedge(new Vector3(-0.28f, 0f, -0.02f), new Vector3(0.42f, 0.04f, 0.56f), Brown, new Vector3(0f, -90f, 0f), taper: 0.9f)
            .Wedge(new Vector3(-0.7f, 0f, -0.04f), new Vector3(0.34f, 0.03f, 0.3f), Brown * 0.9f, new Vector3(0f, -90f, 0f), taper: 0.8f);
        for (var i = 0; i < 4; i++)
            wing.Horn(new Vector3(-0.82f, 0f, 0.06f - 0.08f * i), new Vector3(-1.02f + 0.03f * i, 0f, 0.09f - 0.11f * i), 0.035f, Quill, flat: 0.25f);
        return wing.Build("eagle wing");
    }

    /// <summary>An eagle named <paramref name="name"/> at the origin of its parent, facing +Z, wings spread.</summary>
    public static GameObject Create(string name)
    {
        var rig = new AnimalRig(name, Plumage);
        var body = rig.Body(BodyHeight, BodyMesh);
        var head = rig.Head(body, new Vector3(0f, 0.04f, 0.28f), NeckMesh, new Vector3(0f, 0.05f, 0.1f), HeadMesh);
        rig.Tail(body, new Vector3(0f, 0.01f, -0.28f), TailMesh);
        rig.Wings(body, new Vector3(-0.1f, 0.06f, 0.06f), WingLMesh, WingRMesh);
        rig.HindLegs(body, new Vector3(-0.06f, -0.12f, 0f), LegMesh);
        rig.HitZones(body, BodyMesh, head, HeadMesh);
        rig.Clips(Clips);
        return rig.Root;
    }
}
