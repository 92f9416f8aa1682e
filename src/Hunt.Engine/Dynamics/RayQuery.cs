using System.Numerics;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Hunt.Engine.Dynamics;

/// <summary>
/// Ray casts over Jitter's bounding-volume tree merged with ray walks over the terrain heightfields. The query
/// walks the tree itself: Jitter's own ray cast visits every box that the infinite line crosses, so its cost grows
/// with the square root of the collider count however short the ray, while a walk clipped to the segment (and,
/// for the nearest hit, to the best hit so far, nearer boxes first) stays close to logarithmic. Layers, triggers
/// and terrain triangles are filtered out before the exact shape test.
/// </summary>
internal sealed class RayQuery(PhysicsWorld physics)
{
    readonly List<RaycastHit> scratch = new();
    List<RaycastHit> found = [];
    int[] stack = new int[64];
    float[] entries = new float[64];
    int layerMask;
    bool hitTriggers;
    bool nearestOnly;
    Vector3 origin;
    Vector3 direction;
    Vector3 inverse;
    float limit;
    Collider? bestCollider;
    Vector3 bestNormal;

    public bool Nearest(Vector3 from, Vector3 unitDirection, float maxDistance, int mask, bool triggers, out RaycastHit hit)
    {
        Begin(from, unitDirection, maxDistance, mask, triggers, nearest: true);
        Walk();
        hit = bestCollider is null ? default : Hit(bestCollider, limit, bestNormal);
        var any = bestCollider is not null;
        foreach (var terrain in physics.Terrains)
        {
            if (!InMask(terrain) || !terrain.Raycast(from, unitDirection, limit, out var distance, out var up)) continue;
            if (any && distance >= limit) continue;
            hit = new RaycastHit(terrain, from + unitDirection * distance, up, distance);
            limit = distance;
            any = true;
        }
        return any;
    }

    public RaycastHit[] All(Vector3 from, Vector3 unitDirection, float maxDistance, int mask, bool triggers)
    {
        scratch.Clear();
        All(from, unitDirection, maxDistance, mask, triggers, scratch);
        var hits = scratch.ToArray();
        scratch.Clear();
        return hits;
    }

    /// <summary>Adds every hit to the end of the given list: tree hits first, then terrain hits.</summary>
    public void All(Vector3 from, Vector3 unitDirection, float maxDistance, int mask, bool triggers, List<RaycastHit> into)
    {
        Begin(from, unitDirection, maxDistance, mask, triggers, nearest: false);
        found = into;
        Walk();
        foreach (var terrain in physics.Terrains)
        {
            if (InMask(terrain) && terrain.Raycast(from, unitDirection, maxDistance, out var distance, out var up))
                into.Add(new RaycastHit(terrain, from + unitDirection * distance, up, distance));
        }
    }

    void Begin(Vector3 from, Vector3 unitDirection, float maxDistance, int mask, bool triggers, bool nearest)
    {
        origin = from;
        direction = unitDirection;
        inverse = new Vector3(1f / NonZero(unitDirection.X), 1f / NonZero(unitDirection.Y), 1f / NonZero(unitDirection.Z));
        limit = maxDistance;
        layerMask = mask;
        hitTriggers = triggers;
        nearestOnly = nearest;
        bestCollider = null;
    }

    static float NonZero(float value) => MathF.Abs(value) < 1e-20f ? (value < 0f ? -1e-20f : 1e-20f) : value;

    void Walk()
    {
        var tree = physics.Tree;
        var root = tree.Root;
        if (root == DynamicTree.NullNode) return;
        var nodes = tree.Nodes;
        if (!Enters(nodes[root].ExpandedBox, out var rootEntry)) return;
        var count = 0;
        Push(ref count, root, rootEntry);
        while (count > 0)
        {
            count--;
            if (entries[count] > limit) continue;
            ref readonly var node = ref nodes[stack[count]];
            if (node.IsLeaf)
            {
                Test(node.Proxy!);
                continue;
            }
            var left = Enters(nodes[node.Left].ExpandedBox, out var leftEntry);
            var right = Enters(nodes[node.Right].ExpandedBox, out var rightEntry);
            if (left && right && leftEntry < rightEntry)
            {
                Push(ref count, node.Right, rightEntry);
                Push(ref count, node.Left, leftEntry);
            }
            else
            {
                if (left) Push(ref count, node.Left, leftEntry);
                if (right) Push(ref count, node.Right, rightEntry);
            }
        }
    }

    void Push(ref int count, int node, float entry)
    {
        if (count == stack.Length)
        {
            Array.Resize(ref stack, count * 2);
            Array.Resize(ref entries, count * 2);
        }
        stack[count] = node;
        entries[count] = entry;
        count++;
    }

    /// <summary>Slab test of the segment from the origin up to the current limit against a box.</summary>
    bool Enters(in TreeBox box, out float entry)
    {
        var x1 = (box.Min.X - origin.X) * inverse.X;
        var x2 = (box.Max.X - origin.X) * inverse.X;
        var y1 = (box.Min.Y - origin.Y) * inverse.Y;
        var y2 = (box.Max.Y - origin.Y) * inverse.Y;
        var z1 = (box.Min.Z - origin.Z) * inverse.Z;
        var z2 = (box.Max.Z - origin.Z) * inverse.Z;
        entry = Max(Max(Min(x1, x2), Min(y1, y2)), Max(Min(z1, z2), 0f));
        var exit = Min(Min(Max(x1, x2), Max(y1, y2)), Min(Max(z1, z2), limit));
        return entry <= exit;
    }

    // Single min/max instructions instead of compare-and-branch: the slab test runs for every box a ray passes, and
    // its branches are a coin toss. Rays are finite here, so the native handling of NaN never comes into play.
    static float Min(float a, float b) => float.MinNative(a, b);

    static float Max(float a, float b) => float.MaxNative(a, b);

    void Test(IDynamicTreeProxy proxy)
    {
        if (!physics.TryGetCollider(proxy, out var collider) || collider is TerrainCollider ||
            (!hitTriggers && collider.IsTrigger) || !InMask(collider) || proxy is not RigidBodyShape shape)
            return;
        JVector from = origin;
        JVector toward = direction;
        if (!shape.RayCast(in from, in toward, out var normal, out var lambda) || lambda > limit) return;
        // Starting inside a shape is no hit, so a shooter's own capsule never stops the shot.
        if (lambda <= 0f && normal == JVector.Zero) return;
        if (nearestOnly)
        {
            limit = lambda;
            bestCollider = collider;
            bestNormal = normal;
        }
        else
        {
            found.Add(Hit(collider, lambda, normal));
        }
    }

    bool InMask(Collider collider) => (layerMask & (1 << collider.GameObject.Layer)) != 0;

    RaycastHit Hit(Collider collider, float distance, Vector3 normal)
    {
        var length = normal.Length();
        var n = length > 1e-12f ? normal / length : -direction;
        return new RaycastHit(collider, origin + direction * distance, n, distance);
    }
}
