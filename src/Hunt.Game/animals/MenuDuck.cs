/*
 * Start aims the duck at point3, and each Update then checks for arrival before stepping towards
 * targetPosition, so the corners come round as point3, point1, point2.
 */
using System.Numerics;
using Hunt.Engine.Animations;
using Hunt.Engine.Scenes;
using Hunt.Engine.Timing;

namespace Hunt.Game;

/// <summary>A duck circling the menu background through three corners at the height it was placed at.</summary>
public class MenuDuck : Behaviour
{
    const float Fade = 0.1f;

    public GameObject? Myself;
    public float Speed = 3f;
    public Vector3 targetPosition;
    public Transform? point1;
    public Transform? point2;
    public Transform? point3;
    public int path;

    Animation? clips;

    protected override void Start()
    {
        Myself = GameObject;
        clips = GetComponentInChildren<Animation>(includeInactive: true);
        path = 0;
        clips?.CrossFade(AnimalClips.Fly, Fade);
        Aim(point3);
    }

    /// <summary>Corners at the same place pass in the same tick.</summary>
    protected override void Update()
    {
        clips?.CrossFade(AnimalClips.Fly, Fade);
        if (AtGoal() && path == 0)
        {
            path = 1;
            Aim(point1);
        }
        if (AtGoal() && path == 1)
        {
            path = 2;
            Aim(point2);
        }
        if (AtGoal() && path == 2)
        {
            path = 0;
            Aim(point3);
        }
        // Levelling the goal keeps the flight flat and lets AtGoal succeed at corners of another
        // height; a goal set this tick keeps its corner's height until here.
        targetPosition.Y = Transform.Position.Y;
        Steering.Straight(Transform, targetPosition, Speed * Time.DeltaTime);
    }

    /// <summary>
    /// Squared distance, so the reach is 0.00001 units.
    /// </summary>
    bool AtGoal() => Vector3.DistanceSquared(Transform.Position, targetPosition) < 1e-10f;

    /// <summary>
    /// A null corner keeps the old goal, already reached, so the next check skips that leg.
    /// </summary>
    void Aim(Transform? point)
    {
        if (point is not null) targetPosition = point.Position;
    }
}
