using System.Numerics;
using Hunt.Engine.Scenes;

namespace Hunt.Engine.Animations;

/// <summary>
/// The offsets that one clip gives to named parts of a model at one moment. Writes to the same part compose in
/// the order they are made. Parts that nobody writes stay at their rest pose. Each part name gets a slot the
/// first time it is seen and keeps it, so posing the same parts again does not allocate.
/// </summary>
public sealed class Pose
{
    readonly Dictionary<string, int> slots;
    string[] names;
    BonePose[] values;
    int[] stamps;
    int[] touched;
    int slotCount;
    int touchedCount;
    int stamp = 1;

    public Pose()
        : this(8)
    {
    }

    /// <summary>A pose with room for that many parts before it grows.</summary>
    internal Pose(int parts)
    {
        var size = Math.Max(1, parts);
        slots = new Dictionary<string, int>(size, StringComparer.Ordinal);
        names = new string[size];
        values = new BonePose[size];
        stamps = new int[size];
        touched = new int[size];
    }

    /// <summary>Parts written since the last <see cref="Clear"/>.</summary>
    public int Count => touchedCount;

    internal int SlotCount => slotCount;

    internal string NameOf(int slot) => names[slot];

    internal int TouchedSlot(int index) => touched[index];

    internal ref readonly BonePose ValueAt(int slot) => ref values[slot];

    /// <summary>Forgets every write, keeping the slots.</summary>
    public void Clear()
    {
        touchedCount = 0;
        stamp++;
    }

    /// <summary>Turns a part about an axis of its rest frame, in degrees.</summary>
    public void Rotate(string part, Vector3 axis, float degrees)
    {
        if (axis.LengthSquared() < 1e-12f || !float.IsFinite(degrees)) return;
        Rotate(part, Rotation.AngleAxis(degrees, axis));
    }

    public void Rotate(string part, Quaternion rotation)
    {
        ref var p = ref Touch(part);
        p = p with { Rotation = p.Rotation * rotation };
    }

    /// <summary>Shifts a part from its rest position, in its parent's space.</summary>
    public void Move(string part, Vector3 offset)
    {
        ref var p = ref Touch(part);
        p = p with { Position = p.Position + offset };
    }

    public void Scale(string part, Vector3 factors)
    {
        ref var p = ref Touch(part);
        p = p with { Scale = p.Scale * factors };
    }

    public void Scale(string part, float factor) => Scale(part, new Vector3(factor));

    /// <summary>Replaces whatever was written to the part so far.</summary>
    public void Set(string part, BonePose pose) => Touch(part) = pose;

    public bool TryGet(string part, out BonePose pose)
    {
        if (slots.TryGetValue(part, out var slot) && stamps[slot] == stamp)
        {
            pose = values[slot];
            return true;
        }
        pose = BonePose.Identity;
        return false;
    }

    /// <summary>The offset of a part, or the identity when nothing wrote it.</summary>
    public BonePose this[string part] => TryGet(part, out var pose) ? pose : BonePose.Identity;

    ref BonePose Touch(string part)
    {
        if (!slots.TryGetValue(part, out var slot)) slot = AddSlot(part);
        if (stamps[slot] != stamp)
        {
            stamps[slot] = stamp;
            values[slot] = BonePose.Identity;
            touched[touchedCount++] = slot;
        }
        return ref values[slot];
    }

    int AddSlot(string part)
    {
        if (slotCount == names.Length)
        {
            var size = slotCount * 2;
            Array.Resize(ref names, size);
            Array.Resize(ref values, size);
            Array.Resize(ref stamps, size);
            Array.Resize(ref touched, size);
        }
        names[slotCount] = part;
        slots.Add(part, slotCount);
        return slotCount++;
    }
}
