using System.Numerics;
using Hunt.Engine.Scenes;
using Hunt.Engine.Timing;

namespace Hunt.Game;

/// <summary>
/// A bird wandering a random route among the three tagged route points at the height it was placed at. It counts
/// as a kill only when it reaches the ground, so one that never lands is never counted.
/// </summary>
public abstract class RouteBird : FallingBird
{
    const float Fade = 0.1f;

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

    protected override Transform? FallModel => Myself?.Transform;

    protected override void Begin()
    {
        counter = true;
        animstatus = true;
        objname = Name;
        way1 = GameRandom.Range(1, 4);
        way2 = GameRandom.Range(1, 4);
        way3 = GameRandom.Range(1, 4);
        path = 0;
        if (!GUI_Controller.gameover) Clips?.CrossFade(Habits.Fly, Fade);
        Aim(way3);
    }

    protected override void Tick()
    {
        if (GUI_Controller.gameover) return;
        if (!death && objname == Hit_Body.name)
        {
            death = true;
            Voice?.Die();
        }
        if (death)
        {
            FallStep();
            return;
        }
        Clips?.CrossFade(Habits.Fly, Fade);
        Voice?.Wings();
        if (AtGoal() && path == 0)
        {
            path = 1;
            Aim(way1);
        }
        if (AtGoal() && path == 1)
        {
            path = 2;
            Aim(way2);
        }
        if (AtGoal() && path == 2)
        {
            path = 0;
            Aim(way3);
        }
        var position = Transform.Position;
        targetPosition.Y = position.Y;
        Steering.Straight(Transform, targetPosition, Speed * Time.DeltaTime);
    }

    protected override void Landed()
    {
        if (counter) DragonCounter.killedanimals++;
    }

    bool AtGoal() => Vector3.DistanceSquared(Transform.Position, targetPosition) < 1e-10f;

    /// <summary>A missing route point leaves the goal where it was.</summary>
    void Aim(int way)
    {
        if (GameObject.FindWithTag(RouteTargets.Tag(way)) is not { } point) return;
        player = point;
        targetPosition = point.Transform.Position;
    }
}
