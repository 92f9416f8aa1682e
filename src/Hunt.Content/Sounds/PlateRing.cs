using Hunt.Engine.Audio;
using Hunt.Engine.Scenes;
using Hunt.Engine.Timing;
using Hunt.Game;

namespace Hunt.Content.Sounds;

/// <summary>
/// Rings a practice plate when a shot knocks it over. The bullet tells only hit zones that it struck, and a plate
/// is none, so the ring follows the target's own note that it was hit.
/// </summary>
public sealed class PlateRing : Behaviour
{
    /// <summary>A far plate is still heard ringing from the stand.</summary>
    const float HeardWithin = 40f;

    [CloneIgnore] AudioSource? source;
    [CloneIgnore] bool wasHit;

    public DummyTarget? Target { get; set; }

    public AudioClip? Ring { get; set; }

    /// <summary>Puts the ring on a practice target, with a positioned source of its own.</summary>
    public static PlateRing On(GameObject target, DummyTarget dummy)
    {
        var source = target.AddComponent<AudioSource>();
        source.PlayOnAwake = false;
        source.Spatial = true;
        source.MinDistance = HeardWithin;
        var ring = target.AddComponent<PlateRing>();
        ring.Target = dummy;
        ring.Ring = SoundBank.SteelPing;
        return ring;
    }

    protected override void Start() => source = GetComponent<AudioSource>();

    protected override void Update()
    {
        if (Target is null) return;
        var hit = Target.hited;
        if (hit && !wasHit && source is not null && Ring is not null && GameOptions.EffectsOn)
        {
            // Slow motion slows the ring with everything else.
            source.Pitch = MathF.Max(Time.TimeScale, 0.5f);
            source.PlayOneShot(Ring);
        }
        wasHit = hit;
    }
}
