using Hunt.Engine.Scenes;
using Hunt.Engine.Timing;

namespace Hunt.Game;

/// <summary>
/// A scoring stag on its own model that loops from its first waypoint without a first approach. Its scene starts
/// at normal speed, whatever the scene before left behind.
/// </summary>
public class StagHeadShoot_Controller : ScoringStag
{
    /// <summary>The clips this animal plays, which its model must carry.</summary>
    public static IReadOnlyList<string> PlayedClips { get; } = PatrolHabits.HeadShootStag.Clips;

    public Transform? target1;

    public StagHeadShoot_Controller() => number = 1f;

    protected override PatrolHabits Patrol => PatrolHabits.HeadShootStag;

    protected override ScoreLabels Labels => ScoreLabels.Spaced;

    protected override Transform? FirstWaypoint => target1;

    protected override bool FirstApproach { get => false; set { } }

    protected override void Begin()
    {
        base.Begin();
        number = 1f;
        myTransform = Transform;
        Time.TimeScale = 1f;
    }
}
