using System.Numerics;
using Hunt.Engine.Animations;
using Hunt.Engine.Audio;
using Hunt.Engine.Dynamics;
using Hunt.Engine.Scenes;
using Hunt.Engine.Storage;
using Hunt.Engine.Timing;

namespace Hunt.Game;

/// <summary>
/// An animal that wanders among three tagged route points in an order drawn when the scene starts, until a body
/// hit names the behaviour's own object. What it does on hearing the player's shot is the kind's own.
/// </summary>
public abstract class PathFollower : Behaviour
{
    /// <summary>Seconds of cross-fade into the wander clip.</summary>
    const float WanderFade = 0.1f;

    public GameObject? Myself;
    public float Speed = 3f;
    public Vector3 targetPosition;
    public GameObject? player;
    public int path;
    public int way1;
    public int way2;
    public int way3;
    public string objname = "";
    public bool animstatus = true;
    public bool death;
    public AudioClip? deathsound;

    /// <summary>The model's clips, looked up once when the scene starts rather than on every tick.</summary>
    protected Animation? Anim { get; private set; }

    protected AnimalVoice? Voice { get; private set; }

    protected abstract PathHabits Habits { get; }

    protected override void Start()
    {
        animstatus = true;
        death = false;
        objname = Name;
        way1 = GameRandom.Range(1, 4);
        way2 = GameRandom.Range(1, 4);
        way3 = GameRandom.Range(1, 4);
        path = 0;
        Anim = Myself?.GetComponent<Animation>();
        Voice = Myself?.GetComponentInChildren<AnimalVoice>();
        if (!GUI_Controller.gameover) Anim?.CrossFade(Habits.Wander, WanderFade);
        Aim(way3);
    }

    protected override void Update()
    {
        var habits = Habits;
        if (habits.KeepsToGround && Myself is { } model) GroundSnap.Apply(model.Transform);
        if (GUI_Controller.gameover || death) return;
        if (animstatus && objname.Length > 0 && objname == Hit_Body.name)
        {
            Die(habits);
            return;
        }
        Act();
    }

    /// <summary>One living tick of the kind: wander, or whatever the shot sets it to.</summary>
    protected abstract void Act();

    /// <summary>One step along the route: way3, way1, way2 and round again, landing exactly on each point.</summary>
    protected void Wander()
    {
        Anim?.CrossFade(Habits.Wander, WanderFade);
        if (AtTarget() && path == 0)
        {
            path = 1;
            Aim(way1);
        }
        if (AtTarget() && path == 1)
        {
            path = 2;
            Aim(way2);
        }
        if (AtTarget() && path == 2)
        {
            path = 0;
            Aim(way3);
        }
        if (player is null) return;
        targetPosition.Y = Transform.Position.Y;
        Steering.Straight(Transform, targetPosition, Speed * Time.DeltaTime);
    }

    /// <summary>Faces the goal on the animal's own level and moves straight at it, never past it.</summary>
    protected void Head(Vector3 goal, float speed)
    {
        goal.Y = Transform.Position.Y;
        Steering.Straight(Transform, goal, speed * Time.DeltaTime);
    }

    protected bool IsAt(Vector3 point) =>
        Vector3.DistanceSquared(Transform.Position, point) < 1e-10f;

    bool AtTarget() => IsAt(targetPosition);

    /// <summary>A missing route point leaves the animal without a goal, standing where it is.</summary>
    void Aim(int way)
    {
        player = way is >= 1 and <= 3 ? GameObject.FindWithTag(RouteTargets.Tag(way)) : null;
        if (player is not null) targetPosition = player.Transform.Position;
    }

    void Die(PathHabits habits)
    {
        if (habits.Counts && Settings.GetInt(SettingsKeys.Fx) == 1) GetComponent<AudioSource>()?.PlayOneShot(deathsound);
        GameObject.Tag = Tags.DeadBody;
        Anim?.Play(habits.Death);
        Voice?.Die();
        if (Myself?.GetComponent<Collider>() is { } collider) collider.Enabled = false;
        animstatus = false;
        if (habits.Counts) DragonCounter.killedanimals++;
        death = true;
    }
}
