using System.Numerics;
using Hunt.Engine.Scenes;
using Hunt.Engine.Timing;

namespace Hunt.Game;

/// <summary>
/// A scoring stag that the player's gunfire alerts: it looks up for a few seconds, then runs through its three
/// run points and stays at the last one for the rest of the scene, whatever is fired after.
/// </summary>
public abstract class FleeingStag : ScoringStag
{
    public float runSpeed = 3f;
    public Transform? starttarget;
    public Transform? player;
    public bool starttar = true;
    public float runnumber = 1f;
    public bool bulletfire;
    public bool runmode;
    public Transform? runpoint1;
    public Transform? runpoint2;
    public Transform? runpoint3;

    TimedAssignment lookWait;

    protected abstract FlightHabits Flight { get; }

    /// <summary>Distance from the behaviour's object to the player, measured on every tick by the kinds that care.</summary>
    protected virtual float PlayerDistance { get => 0f; set { } }

    protected override Transform? FirstWaypoint => starttarget;

    protected override bool FirstApproach { get => starttar; set => starttar = value; }

    protected override void Begin()
    {
        base.Begin();
        runnumber = 1f;
        bulletfire = false;
        runmode = false;
    }

    protected override void Tick()
    {
        if (myTransform is null) return;
        GroundSnap.Apply(myTransform);
        CopyZones();
        if (GUI_Controller.gameover) return;
        var flight = Flight;
        if (float.IsFinite(flight.AlertRadius) && player is not null)
            PlayerDistance = Vector3.Distance(Transform.Position, player.Position);
        if (FPSInputController.firestatus && !death && !runmode && !bulletfire && PlayerDistance < flight.AlertRadius)
        {
            Waitlook();
            Clips?.Play(AnimalClips.Idle2);
        }
        if (death) return;
        Score();
        if (death) return;
        if (runmode) Flee(flight);
        if (flight.WalksWhileAlert ? !runmode : !bulletfire) WalkLoop();
    }

    /// <summary>Alerted at once; the run starts when the look is over.</summary>
    public void Waitlook()
    {
        bulletfire = true;
        lookWait.Start(1, Flight.LookWait);
        Voice?.Alarm();
    }

    protected override void EndWaits()
    {
        base.EndWaits();
        if (lookWait.Take() != 0) runmode = true;
    }

    /// <summary>Reaching a run point starts the next leg in the same tick; the last one is where it stays.</summary>
    void Flee(FlightHabits flight)
    {
        if (runnumber == 1f && Reached(runpoint1, runsAtRadius: true)) runnumber = 2f;
        if (runnumber == 2f && Reached(runpoint2, runsAtRadius: true)) runnumber = 3f;
        if (runnumber == 3f && Reached(runpoint3, flight.RunsAtLastPointRadius)) Clips?.Play(AnimalClips.Idle2);
    }

    bool Reached(Transform? point, bool runsAtRadius)
    {
        if (point is null || myTransform is null) return false;
        distance = Vector3.Distance(myTransform.Position, point.Position);
        if (distance > Arrival || (runsAtRadius && distance >= Arrival))
        {
            Clips?.Play(AnimalClips.Run);
            Steering.Toward(myTransform, point.Position, runSpeed, rotationSpeed, Time.DeltaTime);
            return false;
        }
        return true;
    }
}
