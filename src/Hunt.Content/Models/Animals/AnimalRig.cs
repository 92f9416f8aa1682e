using System.Numerics;
using Hunt.Content.Sounds;
using Hunt.Engine.Animations;
using Hunt.Engine.Audio;
using Hunt.Engine.Dynamics;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Game;

namespace Hunt.Content.Models.Animals;

/// <summary>
/// Puts an animal model together: a root object named after the animal, standing on the ground and facing +Z,
/// with named parts under it that the clips pose. Hits are matched to an animal by the name of the struck
/// collider's object, so the body zone sits on the root and the head zone on a child of the head that carries
/// the same name.
/// </summary>
internal sealed class AnimalRig
{
    /// <summary>Beyond this many units (in a 60° view; a scope pushes it out as far as it magnifies) the parts draw their coarser stand-ins.</summary>
    const float FarDistance = 40f;

    readonly Material material;

    public AnimalRig(string name, Material material)
    {
        this.material = material;
        Root = new GameObject(name);
    }

    public GameObject Root { get; }

    /// <summary>The body, whose centre stands <paramref name="height"/> above the ground: the part the others hang from.</summary>
    public Transform Body(float height, Mesh mesh) => Part(AnimalBones.Body, Root.Transform, new Vector3(0f, height, 0f), mesh);

    /// <summary>The neck on the body and the head on the neck; returns the head, which the ears and the head zone go on.</summary>
    public Transform Head(Transform body, Vector3 neckPosition, Mesh? neckMesh, Vector3 headPosition, Mesh headMesh) =>
        Part(AnimalBones.Head, Part(AnimalBones.Neck, body, neckPosition, neckMesh), headPosition, headMesh);

    /// <summary>The two ears on the head; the position and the turn in degrees are the left one's.</summary>
    public void Ears(Transform head, Vector3 leftPosition, Mesh mesh, Vector3 leftTurn) =>
        Pair(AnimalBones.EarL, AnimalBones.EarR, head, leftPosition, mesh, leftTurn);

    public void Tail(Transform body, Vector3 position, Mesh mesh) => Part(AnimalBones.Tail, body, position, mesh);

    /// <summary>The fore legs, then the hind legs, on the body; the positions are the left ones'.</summary>
    public void Legs(Transform body, Vector3 foreLeft, Mesh foreMesh, Vector3 hindLeft, Mesh hindMesh)
    {
        Pair(AnimalBones.LegFL, AnimalBones.LegFR, body, foreLeft, foreMesh);
        Pair(AnimalBones.LegBL, AnimalBones.LegBR, body, hindLeft, hindMesh);
    }

    /// <summary>A bird's two legs on the body; the position is the left one's.</summary>
    public void HindLegs(Transform body, Vector3 left, Mesh mesh) => Pair(AnimalBones.LegBL, AnimalBones.LegBR, body, left, mesh);

    /// <summary>Legs that are not the same on both sides (bowed out from the flanks): each side gets its own meshes.</summary>
    public void Legs(Transform body, Vector3 foreLeft, (Mesh Left, Mesh Right) fore, Vector3 hindLeft, (Mesh Left, Mesh Right) hind)
    {
        Part(AnimalBones.LegFL, body, foreLeft, fore.Left);
        Part(AnimalBones.LegFR, body, foreLeft with { X = -foreLeft.X }, fore.Right);
        Part(AnimalBones.LegBL, body, hindLeft, hind.Left);
        Part(AnimalBones.LegBR, body, hindLeft with { X = -hindLeft.X }, hind.Right);
    }

    /// <summary>The body zone as a box on the root and the head zone as a ball that turns with the head.</summary>
    public void HitZones(Vector3 bodyCenter, Vector3 bodySize, Transform head, Vector3 headCenter, float headRadius)
    {
        var body = Root.AddComponent<BoxCollider>();
        body.Center = bodyCenter;
        body.Size = bodySize;
        Zone(Root.AddComponent<Hit_Body>(), SoundBank.BodyHit);

        var skull = new GameObject(Root.Name);
        skull.Transform.SetParent(head, false);
        skull.Transform.LocalPosition = headCenter;
        skull.AddComponent<SphereCollider>().Radius = headRadius;
        Zone(skull.AddComponent<Hit_Head>(), SoundBank.HeadHit);
    }

    /// <summary>The wings on the body: the left one spreads along −X from its shoulder, the right one is its mirror image.</summary>
    public void Wings(Transform body, Vector3 leftShoulder, Mesh leftMesh, Mesh rightMesh)
    {
        Part(AnimalBones.WingL, body, leftShoulder, leftMesh);
        Part(AnimalBones.WingR, body, leftShoulder with { X = -leftShoulder.X }, rightMesh);
    }

    /// <summary>
    /// The hit zones fitted to the meshes: the body zone is the body mesh's box, the head zone a ball about the head
    /// mesh as large as the head is on average across.
    /// </summary>
    public void HitZones(Transform body, Mesh bodyMesh, Transform head, Mesh headMesh)
    {
        var b = bodyMesh.Bounds;
        var h = headMesh.Bounds;
        HitZones(body.LocalPosition + b.Center, b.Size, head, h.Center, (h.Extents.X + h.Extents.Y + h.Extents.Z) / 3f);
    }

    /// <summary>Adds the clips of the kind; the first one plays by default.</summary>
    public void Clips(ClipSet clips) => Clips(clips.For(Root));

    /// <summary>Adds the clips; the first one plays by default.</summary>
    public void Clips(params AnimationClip[] clips)
    {
        var animation = Root.AddComponent<Animation>();
        foreach (var clip in clips) animation.AddClip(clip);
        animation.Clip = clips[0];
    }

    /// <summary>A part the clips can pose, with its own mesh when it has one.</summary>
    Transform Part(string name, Transform parent, Vector3 localPosition, Mesh? mesh, Quaternion? restRotation = null)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent, false);
        go.Transform.LocalPosition = localPosition;
        go.Transform.LocalRotation = restRotation ?? Quaternion.Identity;
        if (mesh is null) return go.Transform;
        var r = go.AddComponent<MeshRenderer>();
        r.Mesh = mesh;
        r.Material = material;
        if (Sculpt.FarOf(mesh) is { } far)
        {
            r.FarMesh = far;
            r.FarDistance = FarDistance;
        }
        return go.Transform;
    }

    /// <summary>A left and a right part that mirror each other across the animal's middle, given by the left one.</summary>
    void Pair(string left, string right, Transform parent, Vector3 leftPosition, Mesh mesh, Vector3? leftTurn = null)
    {
        Part(left, parent, leftPosition, mesh, leftTurn is { } turn ? Rotation.Euler(turn) : null);
        Part(right, parent, leftPosition with { X = -leftPosition.X }, mesh, leftTurn is { } t ? Rotation.Euler(t.X, -t.Y, -t.Z) : null);
    }

    void Zone(AS_BulletHiter zone, AudioClip struck)
    {
        zone.RootObject = Root;
        zone.Sounds = [struck];
    }

    /// <summary>A fur material: the picture carries the streaks, the vertex colours the markings.</summary>
    public static Material Fur(string name, int seed) =>
        new(Color.White, ProceduralTextures.Fur(new Color(0.95f, 0.95f, 0.95f), 64, seed)) { Name = name };

    /// <summary>A voice on the animal for its death cry, heard fainter with distance.</summary>
    public static void Voice(GameObject animal)
    {
        var voice = animal.AddComponent<AudioSource>();
        voice.PlayOnAwake = false;
        voice.Spatial = true;
        voice.MinDistance = 25f;
        voice.MaxDistance = 120f;
    }
}
