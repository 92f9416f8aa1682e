namespace Hunt.Game;

/// <summary>Watches the bullet come in from beside the animal in a long slow motion, then plays the impact slowed.</summary>
public class AP_SlowHitPreset : AP_AnimalSidePreset
{
    protected override (float Duration, float TimeScale, float SlowDuration) Approach => (1f, 0.1f, 1f);

    protected override (float Duration, float TimeScale, float SlowDuration) AnimalSideHit => (1f, 0.1f, 0.05f);

    protected override (float Duration, float TimeScale, float SlowDuration) BulletSideHit => (1.5f, 0.01f, 0.05f);

    protected override bool BesideAtHit(AS_ActionCamera camera) => camera.Detected;
}
