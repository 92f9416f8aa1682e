using Hunt.Engine.Scenes;

namespace Hunt.Game;

/// <summary>A scoring stag that only walks its loop and never takes notice of gunfire.</summary>
public class StagController_Walking : ScoringStag
{
    /// <summary>The clips this animal plays, which its model must carry.</summary>
    public static IReadOnlyList<string> PlayedClips { get; } = PatrolHabits.Stag.Clips;

    public Transform? starttarget;
    public bool starttar = true;

    protected override PatrolHabits Patrol => PatrolHabits.Stag;

    protected override ScoreLabels Labels => ScoreLabels.Plain;

    protected override Transform? FirstWaypoint => starttarget;

    protected override bool FirstApproach { get => starttar; set => starttar = value; }
}
