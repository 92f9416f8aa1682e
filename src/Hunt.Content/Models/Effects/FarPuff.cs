using System.Numerics;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;

namespace Hunt.Content.Models.Effects;

/// <summary>
/// On an impact effect: grows its particles with the distance from the player's view, so a puff far down the valley
/// still reads as a puff through the scope, where at its own size it would be a few pixels.
/// </summary>
public sealed class FarPuff : Behaviour
{
    /// <summary>Up to this far the effect keeps its authored size.</summary>
    public float NearDistance = 40f;

    public float MaxScale = 3.5f;

    /// <summary>The scale it was given, 1 when it is near or no view is found.</summary>
    public float Scale { get; private set; } = 1f;

    protected override void Awake()
    {
        if (GameObject.FindWithTag(Camera.MainCameraTag) is not { } eye) return;
        var distance = Vector3.Distance(eye.Transform.Position, Transform.Position);
        Scale = Math.Clamp(distance / NearDistance, 1f, MaxScale);
        if (Scale <= 1f) return;
        foreach (var emitter in GameObject.GetComponentsInChildren<ParticleEmitter>(includeInactive: true))
        {
            emitter.MinSize *= Scale;
            emitter.MaxSize *= Scale;
            emitter.EmitterSize *= Scale;
            emitter.RandomVelocity *= Scale;
            emitter.WorldVelocity *= Scale;
        }
    }
}
