using System.Numerics;
using Hunt.Engine.Scenes;
using Hunt.Engine.Timing;

namespace Hunt.Game;

/// <summary>
/// A bird flying a closed loop of four waypoints without pauses, turning in three dimensions so that it climbs and
/// dives toward them. It counts as a kill in the tick a body hit names it, before it falls.
/// </summary>
public abstract class WaypointBird : FallingBird
{
    const float Arrival = 3f;

    public float moveSpeed = 3f;
    public float rotationSpeed = 3f;
    public Transform? starttarget;
    public Transform? target2;
    public Transform? target3;
    public Transform? target4;
    public Transform? myTransform;
    public float distance;
    public bool starttar = true;
    public float number;
    public string transformname = "";
    public bool death;
    public bool deadcount = true;

    protected override Transform? FallModel => myTransform;

    protected override void Begin()
    {
        deadcount = true;
        death = false;
        transformname = myTransform?.GameObject.Name ?? "";
    }

    /// <summary>Without a model there is no name to be hit by; the empty name would match the registry's empty start.</summary>
    protected override void Tick()
    {
        if (GUI_Controller.gameover || myTransform is null) return;
        if (!death && transformname == Hit_Body.name)
        {
            death = true;
            Voice?.Die();
            if (deadcount)
            {
                DragonCounter.killedanimals++;
                deadcount = false;
            }
        }
        if (death)
        {
            FallStep();
            return;
        }
        Fly();
    }

    /// <summary>Reaching a waypoint makes the next one the goal in the same tick, so close waypoints pass together.</summary>
    void Fly()
    {
        if (starttar && Reached(starttarget))
        {
            starttar = false;
            number = 1f;
        }
        if (number == 1f && Reached(target2)) number = 2f;
        if (number == 2f && Reached(target3)) number = 3f;
        if (number == 3f && Reached(target4)) number = 4f;
        if (number == 4f && Reached(starttarget)) number = 1f;
    }

    bool Reached(Transform? waypoint)
    {
        if (waypoint is null || myTransform is null) return false;
        distance = Vector3.Distance(myTransform.Position, waypoint.Position);
        if (distance > Arrival)
        {
            Clips?.Play(Habits.Fly);
            Voice?.Wings();
            Steering.FlyToward(myTransform, waypoint.Position, moveSpeed, rotationSpeed, Time.DeltaTime);
        }
        return distance < Arrival;
    }
}
