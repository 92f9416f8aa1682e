using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Engine.Timing;

namespace Hunt.Game;

/// <summary>Makes an emitter wait, burst, and fade out over <see cref="rampDownTime"/> seconds.</summary>
public class rampDownParticle : Behaviour
{
    /// <summary>Seconds before emitting starts.</summary>
    public float delayTime;

    /// <summary>Seconds of full emission before the fade.</summary>
    public float delayPlusTime;

    /// <summary>Share of the full emission; falls by one per second once fading.</summary>
    public float rampDownTime = 1f;
    public float origMinEmission;
    public float origMaxEmission;

    [CloneIgnore] ParticleEmitter? emitter;

    protected override void Start()
    {
        emitter = GetComponent<ParticleEmitter>();
        if (!emitter) return;
        origMinEmission = emitter!.MinEmission;
        origMaxEmission = emitter.MaxEmission;
        emitter.Emit = false;
    }

    protected override void Update()
    {
        if (!emitter) return;
        if (delayTime + delayPlusTime > 0f) delayTime -= Time.DeltaTime;
        if (delayTime <= 0f && !emitter!.Emit) emitter.Emit = true;
        if (delayTime + delayPlusTime > 0f) return;
        emitter!.MinEmission = origMinEmission * rampDownTime;
        emitter.MaxEmission = origMaxEmission * rampDownTime;
        rampDownTime = MathF.Max(0f, rampDownTime - Time.DeltaTime);
    }
}
