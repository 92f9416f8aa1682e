using System.Numerics;
using Hunt.Engine.Animations;
using Hunt.Engine.Audio;
using Hunt.Engine.Scenes;
using Hunt.Engine.Storage;
using Hunt.Engine.Timing;

namespace Hunt.Game;

/// <summary>
/// A prey animal walking its four-waypoint loop on the ground: it walks to a waypoint, stands there for its wait
/// and goes on to the next. The kinds differ by their <see cref="PatrolHabits"/>, by how they die and by what they
/// do when the player fires.
/// </summary>
public abstract class PatrolAnimal : Behaviour
{
    /// <summary>Closer than this to a waypoint counts as there.</summary>
    protected const float Arrival = 3f;

    public float moveSpeed = 3f;
    public float rotationSpeed = 3f;
    public Transform? target2;
    public Transform? target3;
    public Transform? target4;
    public Transform? myTransform;
    public float distance;
    public float number;
    public string transformname = "";
    public bool death;
    public bool animstate = true;
    public AudioClip? deathsound;

    TimedAssignment stopWait;

    /// <summary>The model's clips, looked up once when the scene starts rather than on every tick.</summary>
    protected Animation? Clips { get; private set; }

    protected AnimalVoice? Voice { get; private set; }

    protected abstract PatrolHabits Patrol { get; }

    /// <summary>Where the loop starts and where it returns after the fourth waypoint.</summary>
    protected abstract Transform? FirstWaypoint { get; }

    /// <summary>The first walk to <see cref="FirstWaypoint"/> is still ahead; kinds without one always say no.</summary>
    protected abstract bool FirstApproach { get; set; }

    protected override void Start()
    {
        death = false;
        animstate = true;
        Begin();
        transformname = myTransform?.GameObject.Name ?? "";
        Clips = myTransform?.GameObject.GetComponentInChildren<Animation>(includeInactive: true);
        Voice = myTransform?.GameObject.GetComponentInChildren<AnimalVoice>();
    }

    /// <summary>The kind's own scene-start settings, before the model's name is taken.</summary>
    protected virtual void Begin()
    {
    }

    protected override void Update()
    {
        Tick();
        EndWaits();
    }

    protected abstract void Tick();

    /// <summary>Waits end after the frame's ticks, as timed routines do.</summary>
    protected virtual void EndWaits()
    {
        if (stopWait.Take() is var next and not 0) number = next;
    }

    public void Waitone(float waitTime) => stopWait.Start(1, waitTime);

    public void Waittwo(float waitTime) => stopWait.Start(2, waitTime);

    public void Waitthree(float waitTime) => stopWait.Start(3, waitTime);

    public void Waitfour(float waitTime) => stopWait.Start(4, waitTime);

    /// <summary>One tick of the loop. Standing at a stop it asks for the stop's clip and wait on every tick until the wait ends.</summary>
    protected void WalkLoop()
    {
        var habits = Patrol;
        if (FirstApproach)
        {
            if (!Arrived(FirstWaypoint, habits.Walk)) return;
            FirstApproach = false;
            Clips?.Play(habits.FirstArrival);
            Waitone(habits.FirstWait);
            return;
        }
        switch (number)
        {
            case 1f when Arrived(target2, habits.Walk):
                Clips?.Play(habits.Stop2);
                Waittwo(habits.Wait2);
                break;
            case 2f when Arrived(target3, habits.Walk):
                Clips?.Play(habits.Stop3);
                Waitthree(habits.Wait3);
                break;
            case 3f when Arrived(target4, habits.Walk):
                Clips?.Play(habits.Stop4);
                Waitfour(habits.Wait4);
                break;
            case 4f when Arrived(FirstWaypoint, habits.Walk):
                Clips?.Play(habits.Return);
                Waitone(habits.ReturnWait);
                break;
        }
    }

    /// <summary>Walks on toward the waypoint while farther than <see cref="Arrival"/>; true once nearer.</summary>
    bool Arrived(Transform? waypoint, string walk)
    {
        if (waypoint is null || myTransform is null) return false;
        distance = Vector3.Distance(myTransform.Position, waypoint.Position);
        if (distance > Arrival)
        {
            Clips?.Play(walk);
            Steering.Toward(myTransform, waypoint.Position, moveSpeed, rotationSpeed, Time.DeltaTime);
        }
        return distance < Arrival;
    }

    /// <summary>
    /// The cry comes from the behaviour's own object, which is tagged as a carcass; the fall plays on the model.
    /// The kind counts the kill itself.
    /// </summary>
    protected void Fall()
    {
        if (Settings.GetInt(SettingsKeys.Fx) == 1) GetComponent<AudioSource>()?.PlayOneShot(deathsound);
        GameObject.Tag = Tags.DeadBody;
        Clips?.Play(AnimalClips.Death);
        Voice?.Die();
        animstate = false;
        death = true;
    }
}
