using System.Numerics;
using Hunt.Engine.Scenes;

namespace Hunt.Engine.Animations;

/// <summary>
/// Mixes the poses of a model's active clips by weight and writes the result onto its parts. Parts are found
/// by name anywhere under the model's root, once per name; their rest poses are taken when the blender is made.
/// Where the weights add up to less than 1 the rest pose fills the gap; where they add up to more they are
/// scaled down. A clip that does not write a part holds that part at rest for its share.
/// </summary>
internal sealed class PoseBlender
{
    readonly Transform root;
    readonly Dictionary<string, (Transform Part, BonePose RestPose)> model = new(StringComparer.Ordinal);
    Transform?[] parts;
    BonePose[] rests;
    Vector3[] positions;
    Quaternion[] rotations;
    Vector3[] scales;
    float[] weights;
    int[] stamps;
    int[] written;
    int[] previous;
    int writtenCount;
    int previousCount;
    int mapped;
    int frame;
    float totalWeight;

    public PoseBlender(Transform root)
    {
        this.root = root;
        foreach (var child in root.Children) Collect(child);
        // Room for every part of the model from the start, twice over since a clip shared by several kinds of
        // animal also names parts that this one lacks (wings on a dinosaur): a clip that first plays mid-hunt
        // (a walk, a death) then poses parts nobody posed before without growing anything in that frame.
        var size = Math.Max(8, 2 * model.Count);
        parts = new Transform?[size];
        rests = new BonePose[size];
        positions = new Vector3[size];
        rotations = new Quaternion[size];
        scales = new Vector3[size];
        weights = new float[size];
        stamps = new int[size];
        written = new int[size];
        previous = new int[size];
        Scratch = new Pose(size);
    }

    /// <summary>Whether the last <see cref="Apply"/> posed any part, so a stopped model still needs one more pass.</summary>
    public bool Posed => writtenCount > 0;

    /// <summary>The scratch pose that each clip writes into before <see cref="Add"/>.</summary>
    public Pose Scratch { get; }

    public void Begin()
    {
        frame++;
        totalWeight = 0f;
        previousCount = writtenCount;
        (previous, written) = (written, previous);
        writtenCount = 0;
    }

    /// <summary>Adds the scratch pose with a weight.</summary>
    public void Add(float weight)
    {
        var pose = Scratch;
        if (pose.SlotCount > mapped) MapNewSlots(pose);
        totalWeight += weight;
        for (var i = 0; i < pose.Count; i++)
        {
            var slot = pose.TouchedSlot(i);
            if (parts[slot] is null) continue;
            if (stamps[slot] != frame)
            {
                stamps[slot] = frame;
                positions[slot] = Vector3.Zero;
                rotations[slot] = default;
                scales[slot] = Vector3.Zero;
                weights[slot] = 0f;
                written[writtenCount++] = slot;
            }
            ref readonly var p = ref pose.ValueAt(slot);
            positions[slot] += p.Position * weight;
            scales[slot] += p.Scale * weight;
            rotations[slot] += Align(p.Rotation, rotations[slot]) * weight;
            weights[slot] += weight;
        }
    }

    /// <summary>Writes the mixed pose; parts written last frame but not this one go back to rest.</summary>
    public void Apply()
    {
        var norm = MathF.Max(totalWeight, 1f);
        for (var i = 0; i < writtenCount; i++)
        {
            var slot = written[i];
            var rest = weights[slot] < norm ? norm - weights[slot] : 0f;
            var rotation = rotations[slot] + Align(Quaternion.Identity, rotations[slot]) * rest;
            var length = rotation.Length();
            rotation = length > 1e-6f ? rotation * (1f / length) : Quaternion.Identity;
            var scale = (scales[slot] + Vector3.One * rest) / norm;
            Write(slot, new BonePose(positions[slot] / norm, rotation, scale));
        }
        for (var i = 0; i < previousCount; i++)
        {
            var slot = previous[i];
            if (stamps[slot] != frame) Write(slot, BonePose.Identity);
        }
    }

    void Write(int slot, in BonePose offset)
    {
        var part = parts[slot];
        if (part is null || part.IsDestroyed) return;
        ref readonly var rest = ref rests[slot];
        // Most parts only turn; skipping unchanged values spares the transform's dirty walk.
        var position = rest.Position + offset.Position;
        if (part.LocalPosition != position) part.LocalPosition = position;
        part.LocalRotation = rest.Rotation * offset.Rotation;
        var scale = rest.Scale * offset.Scale;
        if (part.LocalScale != scale) part.LocalScale = scale;
    }

    static Quaternion Align(Quaternion q, Quaternion reference) => Quaternion.Dot(q, reference) < 0f ? -q : q;

    void MapNewSlots(Pose pose)
    {
        var count = pose.SlotCount;
        if (count > parts.Length)
        {
            var size = Math.Max(count, parts.Length * 2);
            Array.Resize(ref parts, size);
            Array.Resize(ref rests, size);
            Array.Resize(ref positions, size);
            Array.Resize(ref rotations, size);
            Array.Resize(ref scales, size);
            Array.Resize(ref weights, size);
            Array.Resize(ref stamps, size);
            Array.Resize(ref written, size);
            Array.Resize(ref previous, size);
        }
        for (; mapped < count; mapped++)
        {
            var name = pose.NameOf(mapped);
            if (!model.TryGetValue(name, out var entry) && FindDeep(root, name) is { } late)
                entry = (late, RestOf(late));
            parts[mapped] = entry.Part;
            rests[mapped] = entry.RestPose;
        }
    }

    void Collect(Transform t)
    {
        model.TryAdd(t.GameObject.Name, (t, RestOf(t)));
        foreach (var child in t.Children) Collect(child);
    }

    static Transform? FindDeep(Transform t, string name)
    {
        // By index: a foreach over the read-only children boxes an enumerator per part searched.
        for (var i = 0; i < t.ChildCount; i++)
        {
            var child = t.GetChild(i);
            if (child.GameObject.Name == name) return child;
            if (FindDeep(child, name) is { } found) return found;
        }
        return null;
    }

    static BonePose RestOf(Transform t) => new(t.LocalPosition, t.LocalRotation, t.LocalScale);
}
