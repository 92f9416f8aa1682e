using System.Numerics;
using Hunt.Engine.Dynamics;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Game;

namespace Hunt.Content.Models.Effects;

/// <summary>
/// On the blood effect: leaves a stain on the hide where the bullet went in. The bullet creates the effect at the
/// struck point before it tells the hit zone, while the zone's collider is still on; the effect is turned along the
/// shot only after that, so the animal is found at once and the hide, a mesh that the collider only boxes in, is
/// found along the shot when the effect starts.
/// </summary>
public sealed class BloodSplat : Behaviour
{
    /// <summary>How far either side of the struck point the collider and the hide are looked for.</summary>
    const float Reach = 0.6f;

    /// <summary>The animal's renderers for one search; searches never overlap, so one list serves every splat.</summary>
    static readonly List<MeshRenderer> scratch = [];

    /// <summary>The hits of one search for the animal, shared as <see cref="scratch"/> is.</summary>
    static readonly List<RaycastHit> hits = [];

    [CloneIgnore] GameObject? animal;

    protected override void Awake()
    {
        var point = Transform.Position;
        var eye = GameObject.FindWithTag(Camera.MainCameraTag)?.Transform.Position;
        var direction = eye is { } e && Vector3.DistanceSquared(e, point) > 1e-4f ? Vector3.Normalize(point - e) : Transform.Forward;
        var nearest = float.PositiveInfinity;
        Physics.RaycastAll(point - direction * Reach, direction, hits, Reach * 2f, AS_Bullet.LayerMask);
        foreach (var hit in hits)
        {
            if (hit.GameObject.GetComponent<AS_BulletHiter>() is not { } zone) continue;
            var distance = Vector3.DistanceSquared(hit.Point, point);
            if (distance >= nearest) continue;
            nearest = distance;
            animal = zone.RootObject ? zone.RootObject : zone.GameObject;
        }
        hits.Clear();
    }

    protected override void Start()
    {
        if (!animal) return;
        var direction = Transform.Forward;
        var origin = Transform.Position - direction * Reach;
        if (!Hide(animal!, origin, direction, out var part, out var point, out var normal)) return;
        var stains = animal!.GetComponent<BloodStains>() ?? animal.AddComponent<BloodStains>();
        stains.Place(part, point, normal);
    }

    /// <summary>The first triangle of the animal's meshes that the ray meets, within twice <see cref="Reach"/>.</summary>
    static bool Hide(GameObject animal, Vector3 origin, Vector3 direction, out Transform part, out Vector3 point, out Vector3 normal)
    {
        part = animal.Transform;
        point = normal = default;
        var nearest = Reach * 2f;
        var renderers = scratch;
        renderers.Clear();
        animal.AddComponentsInChildren(renderers);
        foreach (var renderer in renderers)
        {
            if (renderer.Mesh is not { } mesh || renderer.GameObject.Name == "BloodStain") continue;
            var t = renderer.Transform;
            var from = t.InverseTransformPoint(origin);
            var along = t.InverseTransformPoint(origin + direction) - from;
            var vertices = mesh.Vertices;
            var triangles = mesh.Triangles;
            for (var i = 0; i + 2 < triangles.Length; i += 3)
            {
                var a = vertices[triangles[i]];
                var b = vertices[triangles[i + 1]];
                var c = vertices[triangles[i + 2]];
                if (!Crosses(from, along, a, b, c, out var s)) continue;
                var world = t.TransformPoint(from + along * s);
                var distance = Vector3.Distance(world, origin);
                if (distance >= nearest) continue;
                nearest = distance;
                part = t;
                point = world;
                var face = t.TransformPoint(Vector3.Cross(b - a, c - a)) - t.TransformPoint(Vector3.Zero);
                // Both faces count, whichever way the mesh is wound; the stain faces the shooter's side.
                normal = Vector3.Dot(face, direction) > 0f ? -face : face;
            }
        }
        renderers.Clear();
        return nearest < Reach * 2f;
    }

    /// <summary>Möller–Trumbore: where along the ray, in multiples of <paramref name="along"/>, it crosses the triangle.</summary>
    static bool Crosses(Vector3 from, Vector3 along, Vector3 a, Vector3 b, Vector3 c, out float s)
    {
        s = 0f;
        var ab = b - a;
        var ac = c - a;
        var p = Vector3.Cross(along, ac);
        var det = Vector3.Dot(ab, p);
        if (MathF.Abs(det) < 1e-12f) return false;
        var inverse = 1f / det;
        var offset = from - a;
        var u = Vector3.Dot(offset, p) * inverse;
        if (u is < 0f or > 1f) return false;
        var q = Vector3.Cross(offset, ab);
        var v = Vector3.Dot(along, q) * inverse;
        if (v < 0f || u + v > 1f) return false;
        s = Vector3.Dot(ac, q) * inverse;
        return s >= 0f;
    }
}
