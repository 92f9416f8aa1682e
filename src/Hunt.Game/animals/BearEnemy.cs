using System.Collections;
using System.Numerics;
using Hunt.Engine.Scenes;
using Hunt.Engine.Timing;

namespace Hunt.Game;

/// <summary>
/// A bear that, once the player has fired within 80 units, runs to one of three tagged attack points, then to
/// the fifth, then at the player; two seconds after its first bite the game stops unless it has been killed.
/// It is not counted in the kill tally.
/// </summary>
public sealed class BearEnemy : PathFollower
{
    const float HearingRange = 80f;
    const float BiteRange = 3f;
    const float ApproachSpeed = 4f;
    const float ChaseSpeed = 6f;
    const int LastAttackPoint = 5;
    const float BiteToGameOver = 2f;

    static readonly string[] AttackTags = ["Attack1", "Attack2", "Attack3", "Attack4", "Attack5"];

    /// <summary>The clips this animal plays, which its model must carry.</summary>
    public static IReadOnlyList<string> PlayedClips { get; } =
        [PathHabits.BearEnemy.Wander, PathHabits.BearEnemy.Death, AnimalClips.BearEnemyRun, AnimalClips.TwoLegsBiteAttack];

    public GameObject? myplayer;
    public float distance;
    public bool playertarget;
    public int attackpoint;
    public bool runattack1 = true;
    public bool runattack2;
    public Vector3 attackposition;
    public int point;

    /// <summary>The object found for <see cref="attackpoint"/>, so the tag is not searched for on every tick.</summary>
    GameObject? attackTarget;
    int attackTargetNumber;

    /// <summary>One pending end is enough: the later bites' would find the same bear alive or dead.</summary>
    Routine? ending;

    protected override PathHabits Habits => PathHabits.BearEnemy;

    protected override void Start()
    {
        point = 0;
        runattack1 = true;
        runattack2 = false;
        playertarget = false;
        base.Start();
    }

    /// <summary>Stops the game two seconds after a bite, unless the bear has died meanwhile.</summary>
    public IEnumerator waitfordeath()
    {
        yield return new WaitForSeconds(BiteToGameOver);
        if (death) yield break;
        GUI_Controller.gameover = true;
        Time.TimeScale = 0f;
    }

    protected override void Act()
    {
        if (!FPSInputController.firestatus || Myself is null || myplayer is null)
        {
            Wander();
            return;
        }
        distance = Vector3.Distance(Myself.Transform.Position, myplayer.Transform.Position);
        if (!(distance < HearingRange))
        {
            Wander();
            return;
        }
        if (!playertarget) ApproachAttackPoints();
        if (!playertarget) return;
        if (distance <= BiteRange)
        {
            Anim?.Play(AnimalClips.TwoLegsBiteAttack);
            Voice?.Bite();
            if (ending is null || ending.IsFinished) ending = StartRoutine(waitfordeath());
            return;
        }
        Anim?.Play(AnimalClips.BearEnemyRun);
        Head(myplayer.Transform.Position, ChaseSpeed);
    }

    void ApproachAttackPoints()
    {
        if (runattack1)
        {
            attackpoint = GameRandom.Range(1, 4);
            runattack1 = false;
            point = 1;
        }
        if (runattack2)
        {
            attackpoint = LastAttackPoint;
            point = 2;
            runattack2 = false;
        }
        if (AttackTarget() is not { } target) return;
        attackposition = target.Transform.Position;
        var arrived = IsAt(attackposition);
        if (point == 1)
        {
            if (arrived) runattack2 = true;
            else RunTo(attackposition);
        }
        if (point == 2)
        {
            if (arrived) playertarget = true;
            else RunTo(attackposition);
        }
    }

    void RunTo(Vector3 goal)
    {
        Anim?.Play(AnimalClips.BearEnemyRun);
        Steering.Straight(Transform, goal, ApproachSpeed * Time.DeltaTime);
    }

    /// <summary>The first active object tagged for the current attack point; a missing one leaves the bear standing.</summary>
    GameObject? AttackTarget()
    {
        if (attackpoint is < 1 or > LastAttackPoint) return null;
        var tag = AttackTags[attackpoint - 1];
        if (attackTarget is { ActiveInHierarchy: true } cached && attackTargetNumber == attackpoint && cached.Tag == tag)
            return cached;
        attackTarget = GameObject.FindWithTag(tag);
        attackTargetNumber = attackpoint;
        return attackTarget;
    }
}
