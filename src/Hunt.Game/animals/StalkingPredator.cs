using System.Collections;
using System.Globalization;
using System.Numerics;
using Hunt.Engine.Animations;
using Hunt.Engine.Audio;
using Hunt.Engine.Dynamics;
using Hunt.Engine.Platform;
using Hunt.Engine.Scenes;
using Hunt.Engine.Storage;
using Hunt.Engine.Timing;

namespace Hunt.Game;

/// <summary>
/// A predator of the hunts: it walks a loop of four waypoints with a pause at each, hears the player's first
/// shot, stands alert, then runs along its attack points to the player and bites on every tick in range until a
/// body hit names it. The members differ only by their <see cref="PredatorHabits"/>.
/// </summary>
public abstract class StalkingPredator : Behaviour
{
    /// <summary>Closer than this to a waypoint or an attack point counts as arrived.</summary>
    const float ArrivalRange = 3f;

    public float moveSpeed = 3f;
    public float runSpeed = 3f;
    public float rotationSpeed = 3f;
    public Transform? starttarget;
    public Transform? target2;
    public Transform? target3;
    public Transform? target4;
    public Transform? myTransform;
    public Transform? player;
    public float distance;
    public bool starttar = true;
    public float number;
    public float attacknumber = 1f;
    public string transformname = "";
    public bool bulletfire;
    public bool death;
    public bool animstate = true;
    public bool attackmode;
    public Transform? attackpoint1;
    public Transform? attackpoint2;
    public Transform? attackpoint3;
    public Transform? attackpoint4;
    public Transform? attackpoint5;
    public AudioClip? deathsound;
    public float attackdistance;

    /// <summary>Distance from this behaviour's object to the player, kept by the members that hear only nearby shots.</summary>
    public float playerdistance;

    Animation? animation;
    Collider? collider;
    Routine? alerting;

    /// <summary>
    /// The pending wait of each patrol step, kept in the animal rather than in a routine, so that standing at a
    /// waypoint neither starts one per tick nor allocates at every stop.
    /// </summary>
    readonly TimedAssignment[] waits = new TimedAssignment[4];

    AnimalVoice? voice;
    bool chargeLogged;
    bool attackLogged;

    protected abstract PredatorHabits Habits { get; }

    protected override void Start()
    {
        attacknumber = 1f;
        bulletfire = false;
        death = false;
        animstate = true;
        attackmode = false;
        playerdistance = 0f;
        transformname = myTransform?.GameObject.Name ?? "";
        animation = myTransform?.GameObject.GetComponent<Animation>();
        collider = myTransform?.GameObject.GetComponent<Collider>();
        voice = myTransform?.GameObject.GetComponentInChildren<AnimalVoice>();
    }

    protected override void Update()
    {
        Tick();
        EndWaits();
    }

    void Tick()
    {
        if (myTransform is not { } model) return;
        GroundSnap.Apply(model);
        if (GUI_Controller.gameover) return;
        var habits = Habits;
        if (habits.AlertRadius is not null && player is { } heard)
            playerdistance = Vector3.Distance(Transform.Position, heard.Position);
        Alert(habits);
        if (!death && animstate && transformname.Length > 0 && transformname == Hit_Body.name) Die(habits);
        if (death) return;
        if (attackmode) Charge(habits, model);
        if (!bulletfire) Patrol(habits, model);
    }

    /// <summary>Waits end after the frame's ticks, as timed routines do.</summary>
    void EndWaits()
    {
        for (var i = 0; i < waits.Length; i++)
            if (waits[i].Take() is var next and not 0) number = next;
    }

    /// <summary>Stands alert at once and starts the charge after the member's delay.</summary>
    public IEnumerator Waitlook()
    {
        bulletfire = true;
        yield return new WaitForSeconds(Habits.AlertDelay);
        attackmode = true;
        voice?.Charge();
    }

    public IEnumerator Waitone(float waitTime) => MoveOnAfter(waitTime, 1f);

    public IEnumerator Waittwo(float waitTime) => MoveOnAfter(waitTime, 2f);

    public IEnumerator Waitthree(float waitTime) => MoveOnAfter(waitTime, 3f);

    public IEnumerator Waitfour(float waitTime) => MoveOnAfter(waitTime, 4f);

    IEnumerator MoveOnAfter(float waitTime, float next)
    {
        yield return new WaitForSeconds(waitTime);
        number = next;
    }

    void Alert(PredatorHabits habits)
    {
        if (!FPSInputController.firestatus || death || attackmode) return;
        // A member that hears only nearby shots listens once: the first alert within range decides.
        if (habits.AlertRadius is { } radius && (bulletfire || player is null || !(playerdistance < radius))) return;
        if (alerting is null || alerting.IsFinished) alerting = StartRoutine(Waitlook());
        animation?.Play(habits.Alert);
        voice?.Alarm();
    }

    /// <summary>The cry comes from the behaviour's own object, the fall from the model, whose collider goes off so the carcass takes no more hits.</summary>
    void Die(PredatorHabits habits)
    {
        if (Settings.GetInt(SettingsKeys.Fx) == 1) GetComponent<AudioSource>()?.PlayOneShot(deathsound);
        GameObject.Tag = Tags.DeadBody;
        animation?.Play(habits.Death);
        voice?.Die();
        if (collider is not null) collider.Enabled = false;
        animstate = false;
        DragonCounter.killedanimals++;
        death = true;
    }

    void Charge(PredatorHabits habits, Transform model)
    {
        while (attacknumber <= habits.AttackPoints)
        {
            if (AttackPoint((int)attacknumber) is not { } point) return;
            distance = Vector3.Distance(model.Position, point.Position);
            if (attacknumber == 1f) LogCharge(habits);
            if (distance < ArrivalRange)
            {
                attacknumber++;
                continue;
            }
            if (habits.UsesAttackDistance || distance > ArrivalRange) Run(habits, model, point.Position);
            return;
        }
        if (player is not { } target) return;
        distance = Vector3.Distance(model.Position, target.Position);
        var runs = habits.UsesAttackDistance ? distance >= ArrivalRange : distance > habits.PlayerRange;
        if (runs) Run(habits, model, target.Position);
        if (distance < (habits.UsesAttackDistance ? attackdistance : habits.PlayerRange)) Bite(habits, model, target);
    }

    void Run(PredatorHabits habits, Transform model, Vector3 goal)
    {
        animation?.Play(habits.Run);
        if (habits.RunClipSpeed > 0f && animation?.GetState(habits.Run) is { } clip) clip.Speed = habits.RunClipSpeed;
        Steering.Toward(model, goal, runSpeed, rotationSpeed, Time.DeltaTime);
    }

    void Bite(PredatorHabits habits, Transform model, Transform target)
    {
        animation?.Play(habits.Attack);
        voice?.Bite();
        // Faced on the level: turned up toward the player's middle it would lie tilted into the ground once dead.
        if (habits.UsesAttackDistance) model.LookAt(target.Position with { Y = model.Position.Y });
        if (PlayerHealth.playerhealth >= 0f) PlayerHealth.playerhealth -= habits.Damage;
        if (habits.AttackLog is { } line && !attackLogged)
        {
            attackLogged = true;
            Log.Info(line);
        }
    }

    /// <summary>Written once per charge, not per tick, so the log neither floods nor allocates every frame.</summary>
    void LogCharge(PredatorHabits habits)
    {
        if (habits.ChargeLog is not { } line || chargeLogged) return;
        chargeLogged = true;
        Log.Info(habits.ChargeLogsDistance ? line + distance.ToString("G7", CultureInfo.InvariantCulture) : line);
    }

    Transform? AttackPoint(int k) => k switch
    {
        1 => attackpoint1,
        2 => attackpoint2,
        3 => attackpoint3,
        4 => attackpoint4,
        5 => attackpoint5,
        _ => null,
    };

    void Patrol(PredatorHabits habits, Transform model)
    {
        if (starttar && Approach(habits, model, starttarget))
        {
            animation?.Play(habits.FirstArrival);
            starttar = false;
            Wait(1, habits.FirstWait);
        }
        if (number == 1f && Approach(habits, model, target2))
        {
            animation?.Play(habits.Stop2);
            Wait(2, habits.Wait2);
        }
        if (number == 2f && Approach(habits, model, target3))
        {
            animation?.Play(habits.Stop3);
            Wait(3, habits.Wait3);
        }
        if (number == 3f && Approach(habits, model, target4))
        {
            animation?.Play(habits.Stop4);
            Wait(4, habits.Wait4);
        }
        if (number == 4f && Approach(habits, model, starttarget))
        {
            animation?.Play(habits.Return);
            Wait(1, habits.ReturnWait);
        }
    }

    /// <summary>Walks toward the waypoint; true once within arrival range of it.</summary>
    bool Approach(PredatorHabits habits, Transform model, Transform? waypoint)
    {
        if (waypoint is null) return false;
        distance = Vector3.Distance(model.Position, waypoint.Position);
        if (distance > ArrivalRange)
        {
            animation?.Play(habits.Walk);
            Steering.Toward(model, waypoint.Position, moveSpeed, rotationSpeed, Time.DeltaTime);
        }
        return distance < ArrivalRange;
    }

    /// <summary>
    /// Starts the wait that moves the patrol on to <paramref name="next"/>, unless one is already pending: a
    /// second wait would only assign the same step again, or turn the patrol back if it landed after the next
    /// arrival.
    /// </summary>
    void Wait(int next, float seconds) => waits[next - 1].Start(next, seconds);
}
