using System.Numerics;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;

namespace Hunt.Engine.Dynamics;

/// <summary>
/// Ray casts against the colliders of the current world. Rays see every object where it is now, even when it was
/// moved after the last physics step. Disabled colliders and colliders on inactive objects are never hit; a ray
/// that starts inside a collider does not hit that collider. Triggers are hit unless the cast passes
/// <see cref="QueryTriggerInteraction.Ignore"/>. A layer mask selects layers by bit (bit n for layer n).
/// </summary>
public static class Physics
{
    public const int AllLayers = ~0;

    public static Vector3 Gravity => new(0f, -9.81f, 0f);

    /// <summary>The nearest hit along the ray within <paramref name="maxDistance"/>.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = AllLayers, QueryTriggerInteraction queryTriggers = QueryTriggerInteraction.Collide)
    {
        hit = default;
        return Prepare(origin, ref direction, maxDistance) is { } physics &&
               physics.Rays.Nearest(origin, direction, maxDistance, layerMask, queryTriggers == QueryTriggerInteraction.Collide, out hit);
    }

    public static bool Raycast(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity,
        int layerMask = AllLayers, QueryTriggerInteraction queryTriggers = QueryTriggerInteraction.Collide) =>
        Raycast(origin, direction, out _, maxDistance, layerMask, queryTriggers);

    public static bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = AllLayers, QueryTriggerInteraction queryTriggers = QueryTriggerInteraction.Collide) =>
        Raycast(ray.Origin, ray.Direction, out hit, maxDistance, layerMask, queryTriggers);

    public static bool Raycast(Ray ray, float maxDistance = float.PositiveInfinity,
        int layerMask = AllLayers, QueryTriggerInteraction queryTriggers = QueryTriggerInteraction.Collide) =>
        Raycast(ray.Origin, ray.Direction, out _, maxDistance, layerMask, queryTriggers);

    /// <summary>Every collider the ray crosses within <paramref name="maxDistance"/>, each once, in no particular order.</summary>
    public static RaycastHit[] RaycastAll(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity,
        int layerMask = AllLayers, QueryTriggerInteraction queryTriggers = QueryTriggerInteraction.Collide) =>
        Prepare(origin, ref direction, maxDistance) is { } physics
            ? physics.Rays.All(origin, direction, maxDistance, layerMask, queryTriggers == QueryTriggerInteraction.Collide)
            : [];

    public static RaycastHit[] RaycastAll(Ray ray, float maxDistance = float.PositiveInfinity,
        int layerMask = AllLayers, QueryTriggerInteraction queryTriggers = QueryTriggerInteraction.Collide) =>
        RaycastAll(ray.Origin, ray.Direction, maxDistance, layerMask, queryTriggers);

    /// <summary>
    /// The hits of <see cref="RaycastAll(Vector3, Vector3, float, int, QueryTriggerInteraction)"/>, in the same order,
    /// put into the caller's list (emptied first) instead of a new array, so a ray cast every frame leaves no garbage.
    /// Returns the number of hits.
    /// </summary>
    public static int RaycastAll(Vector3 origin, Vector3 direction, List<RaycastHit> hits, float maxDistance = float.PositiveInfinity,
        int layerMask = AllLayers, QueryTriggerInteraction queryTriggers = QueryTriggerInteraction.Collide)
    {
        ArgumentNullException.ThrowIfNull(hits);
        hits.Clear();
        if (Prepare(origin, ref direction, maxDistance) is { } physics)
            physics.Rays.All(origin, direction, maxDistance, layerMask, queryTriggers == QueryTriggerInteraction.Collide, hits);
        return hits.Count;
    }

    /// <summary>Brings the physics of the current world up to date with the scene.</summary>
    internal static void Sync() => Current?.Sync();

    static PhysicsWorld? Current => World.Current?.FindSystem<PhysicsWorld>();

    static PhysicsWorld? Prepare(Vector3 origin, ref Vector3 direction, float maxDistance)
    {
        if (!IsFinite(origin) || !IsFinite(direction) || float.IsNaN(maxDistance) || maxDistance <= 0f) return null;
        var length = direction.Length();
        if (length < 1e-12f) return null;
        direction /= length;
        var physics = Current;
        physics?.Sync();
        return physics;
    }

    static bool IsFinite(Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);
}
