/*
 * Steps a particle emitter frame by frame through a ramp's wait, full emission and fade, noting
 * the first moment each phase is seen. The moments are then compared with the two delays and the
 * one-second fade.
 */
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;

namespace Hunt.Game.Tests.rifle;

public class rampDownParticleTests
{
    [Fact]
    public void Waits_then_emits_in_full_then_fades_to_silence_over_one_second()
    {
        ParticleEmitter emitter = null!;
        using var host = GameWorld.Host(_ =>
        {
            var go = new GameObject("Dust");
            emitter = go.AddComponent<ParticleEmitter>();
            emitter.MinEmission = 80f;
            emitter.MaxEmission = 100f;
            var ramp = go.AddComponent<rampDownParticle>();
            ramp.delayTime = 0.5f;
            ramp.delayPlusTime = 0.2f;
        });

        float? emitting = null, fading = null, silent = null;
        for (var frame = 1; frame <= GameWorld.Frames(2f); frame++)
        {
            host.RunFrame();
            var elapsed = frame * GameWorld.FrameTime;
            // Emission must not stop once it has begun: a frame with it off after that point
            // fails.
            if (emitter.Emit) emitting ??= elapsed;
            else Assert.Null(emitting);
            if (emitter.MaxEmission < 100f) fading ??= elapsed;
            if (emitter.MaxEmission == 0f) silent ??= elapsed;
            if (fading is null) Assert.Equal(80f, emitter.MinEmission);
        }

        // One frame of slack for the sums of frame times.
        Assert.InRange(emitting!.Value, 0.5f - 1e-4f, 0.52f + 1e-4f);
        // The delays add up to 0.7 seconds, so the first lowered rate shows a frame or two later,
        // and the fade reaches zero around 1.7.
        Assert.InRange(fading!.Value, 0.72f - 1e-4f, 0.74f + 1e-4f);
        Assert.InRange(silent!.Value, 1.7f - 1e-4f, 1.74f + 1e-4f);
        Assert.Equal(0f, emitter.MinEmission);
        // The ramp silences the emitter through its rates alone and leaves it switched on.
        Assert.True(emitter.Emit);
    }
}
