using System.Numerics;
using Hunt.Engine.Scenes;

namespace Hunt.Game;

/// <summary>
/// How the animals move toward a goal. The patrolling and charging animals turn a little each tick toward the
/// goal and walk along their own forward, so they curve into it; the flyers do the same in three dimensions. The
/// wanderers turn to face the goal at once and go straight at it.
/// </summary>
public static class Steering
{
    /// <summary>
    /// Turns the model toward the goal's direction on the level by the fraction
    /// <paramref name="rotationSpeed"/> × <paramref name="deltaTime"/> (all the way at 1 or more), then moves it
    /// along its forward by <paramref name="speed"/> × <paramref name="deltaTime"/>. An upright model stays upright
    /// whatever the goal's height; a goal straight above or below leaves the heading as it is.
    /// </summary>
    public static void Toward(Transform model, Vector3 goal, float speed, float rotationSpeed, float deltaTime)
    {
        var direction = goal - model.Position;
        Steer(model, direction with { Y = 0f }, speed, rotationSpeed, deltaTime);
    }

    /// <summary>As <see cref="Toward"/>, but turning toward the goal itself, so the model climbs and dives to reach it.</summary>
    public static void FlyToward(Transform model, Vector3 goal, float speed, float rotationSpeed, float deltaTime) =>
        Steer(model, goal - model.Position, speed, rotationSpeed, deltaTime);

    /// <summary>
    /// Faces the goal and moves straight toward it by at most <paramref name="maxStep"/>, landing exactly on it
    /// rather than passing it; standing on the goal already, it keeps its heading.
    /// </summary>
    public static void Straight(Transform mover, Vector3 goal, float maxStep)
    {
        mover.LookAt(goal);
        var p = mover.Position;
        var distance = Vector3.Distance(p, goal);
        mover.Position = distance <= maxStep ? goal : p + (goal - p) * (maxStep / distance);
    }

    static void Steer(Transform model, Vector3 direction, float speed, float rotationSpeed, float deltaTime)
    {
        if (direction.LengthSquared() > 1e-12f)
            model.Rotation = Rotation.Slerp(model.Rotation, Rotation.LookRotation(direction), rotationSpeed * deltaTime);
        model.Position += model.Forward * (speed * deltaTime);
    }
}
