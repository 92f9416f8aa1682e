using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Game;

namespace Hunt.Content.Models.Effects;

/// <summary>Building blocks of the effect templates.</summary>
internal static class EffectParts
{
    /// <summary>A template child of <paramref name="parent"/> with an emitter that bursts for a moment and then fades.</summary>
    public static ParticleEmitter Burst(GameObject parent, string name, float burstSeconds, float fadeSeconds)
    {
        var go = GameObject.CreateTemplate(name);
        go.Layer = parent.Layer;
        go.Transform.SetParent(parent.Transform, worldPositionStays: false);
        var emitter = go.AddComponent<ParticleEmitter>();
        var ramp = go.AddComponent<rampDownParticle>();
        ramp.delayTime = 0f;
        ramp.delayPlusTime = burstSeconds;
        ramp.rampDownTime = fadeSeconds;
        return emitter;
    }
}
