namespace Hunt.Game;

/// <summary>Waits beside the animal for the last stretch of the flight and slows almost to a stop at impact.</summary>
public class AP_HitSlowPreset : AP_AnimalSidePreset
{
    protected override (float Duration, float TimeScale, float SlowDuration) Approach => (1f, 0.1f, 0.05f);

    protected override (float Duration, float TimeScale, float SlowDuration) AnimalSideHit => (1.2f, 0.01f, 0.034f);

    protected override (float Duration, float TimeScale, float SlowDuration) BulletSideHit => (1.2f, 0.01f, 0.034f);

    protected override bool BesideAtHit(AS_ActionCamera camera) => camera.InAction;
}
