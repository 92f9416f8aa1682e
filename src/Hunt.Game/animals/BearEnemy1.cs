using System.Numerics;
using Hunt.Engine.Scenes;
using Hunt.Engine.Timing;

namespace Hunt.Game;

/// <summary>
/// A bear that wanders until the player has fired, then charges straight at a player within 50 units and bites
/// within 5, deciding anew on every tick.
/// </summary>
public sealed class BearEnemy1 : PathFollower
{
    const float HearingRange = 50f;
    const float BiteRange = 5f;
    const float Damage = 0.8f;

    /// <summary>The clips this animal plays, which its model must carry.</summary>
    public static IReadOnlyList<string> PlayedClips { get; } =
        [PathHabits.BearEnemy1.Wander, PathHabits.BearEnemy1.Death, AnimalClips.Run, AnimalClips.TwoLegsBiteAttack];

    public Transform? myplayer;
    public float distance;
    public float runspeed = 3f;

    protected override PathHabits Habits => PathHabits.BearEnemy1;

    protected override void Act()
    {
        if (!FPSInputController.firestatus || Myself is null || myplayer is null)
        {
            Wander();
            return;
        }
        distance = Vector3.Distance(Myself.Transform.Position, myplayer.Position);
        if (!(distance < HearingRange))
        {
            Wander();
            return;
        }
        if (distance <= BiteRange)
        {
            Anim?.Play(AnimalClips.TwoLegsBiteAttack);
            Voice?.Bite();
            if (PlayerHealth.playerhealth >= 0f) PlayerHealth.playerhealth -= Damage;
            return;
        }
        Anim?.Play(AnimalClips.Run);
        Head(myplayer.Position, runspeed);
    }
}
