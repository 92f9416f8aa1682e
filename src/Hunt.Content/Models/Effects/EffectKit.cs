using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Game;

namespace Hunt.Content.Models.Effects;

/// <summary>Building blocks of the effect templates.</summary>
internal static class EffectKit
{
    /// <summary>
    /// A template child of <paramref name="parent"/> with an emitter that bursts for a moment and then fades. It gives
    /// out between the two <paramref name="emission"/> rates of particles a second, which live between the two
    /// <paramref name="energy"/> times in seconds and start between the two <paramref name="size"/>s.
    /// </summary>
    public static ParticleEmitter Burst(GameObject parent, string name, float burstSeconds, float fadeSeconds,
        (float Min, float Max) emission, (float Min, float Max) energy, (float Min, float Max) size)
    {
        var go = GameObject.CreateTemplate(name);
        go.Layer = parent.Layer;
        go.Transform.SetParent(parent.Transform, worldPositionStays: false);
        var emitter = go.AddComponent<ParticleEmitter>();
        (emitter.MinEmission, emitter.MaxEmission) = emission;
        (emitter.MinEnergy, emitter.MaxEnergy) = energy;
        (emitter.MinSize, emitter.MaxSize) = size;
        var ramp = go.AddComponent<rampDownParticle>();
        ramp.delayTime = 0f;
        ramp.delayPlusTime = burstSeconds;
        ramp.rampDownTime = fadeSeconds;
        return emitter;
    }
}
