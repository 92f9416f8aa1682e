/*
 * Runs particle emitters inside a hosted scene and checks their counts, bounds, random draws and
 * end of life. Each test builds its emitters through one helper while the scene is being set up,
 * advances whole frames, then reads the particle count, the bounds or the renderer's statistics.
 * Time scale and the game's random source are static, so the tests set them explicitly at the
 * points where they matter.
 */
using System.Numerics;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Engine.Timing;

namespace Hunt.Engine.Tests.Rendering;

public class ParticleEmitterTests
{
    static ParticleEmitter Emitter(Action<ParticleEmitter> setUp)
    {
        var go = new GameObject("dust");
        var e = go.AddComponent<ParticleEmitter>();
        setUp(e);
        return e;
    }

    [Fact]
    public void Emission_follows_the_rate_particles_die_at_their_lifetime_and_a_paused_game_freezes_them()
    {
        ParticleEmitter dust = null!;
        using var host = TestWorld.Host(s =>
        {
            RenderScene.Camera(new Vector3(0, 0, -10), Vector3.Zero);
            dust = Emitter(e =>
            {
                e.MinEmission = 40f;
                e.MaxEmission = 60f;
                e.MinEnergy = e.MaxEnergy = 0.5f;
                e.WorldVelocity = Vector3.UnitY;
            });
        });
        host.Run(50);
        // At 40 to 60 births a second and half a second of life, 20 to 30 particles are alive once
        // births and deaths balance; the range leaves two spare on either side.
        Assert.InRange(dust.ParticleCount, 18, 32);
        Assert.Equal(dust.ParticleCount, host.Renderer().Stats.Particles);

        var frozenCount = dust.ParticleCount;
        // The particles drift upwards, so an unchanged top edge shows that movement stopped as
        // well as ageing and emission.
        var frozenTop = dust.Bounds.Max.Y;
        Time.TimeScale = 0f;
        host.Run(20);
        Assert.Equal(frozenCount, dust.ParticleCount);
        Assert.Equal(frozenTop, dust.Bounds.Max.Y);

        Time.TimeScale = 1f;
        // With emission off and time running again, the remaining particles can only age out, so
        // the count must reach zero.
        dust.Emit = false;
        host.Run(30);
        Assert.Equal(0, dust.ParticleCount);
    }

    /// <summary>Weather on a source of its own leaves the game's seeded draws as they would be without it, and repeats with the seed.</summary>
    [Fact]
    public void An_emitter_with_a_source_apart_leaves_the_games_draws_alone()
    {
        static (float Next, float FirstSize) Run(bool apart)
        {
            GameRandom.Reset(5);
            ParticleEmitter snow = null!;
            using var host = TestWorld.Host(s =>
            {
                snow = Emitter(e =>
                {
                    e.MinEmission = e.MaxEmission = 100f;
                    e.MinSize = 0.1f;
                    e.MaxSize = 0.5f;
                    e.Random = apart ? GameRandom.Apart(1) : null;
                });
            });
            // Seeding again after the scene is built discards whatever set-up drew, so the value
            // returned below depends only on draws made during the ten frames.
            GameRandom.Reset(5);
            host.Run(10);
            return (GameRandom.Value, snow.Particles[0].Size);
        }

        GameRandom.Reset(5);
        var untouched = GameRandom.Value;
        var apart = Run(apart: true);

        Assert.Equal(untouched, apart.Next);
        // The control case: an emitter without its own source draws from the game's sequence and
        // shifts the next value, which proves the equality above can fail.
        Assert.NotEqual(untouched, Run(apart: false).Next);
        Assert.Equal(apart.FirstSize, Run(apart: true).FirstSize);
    }

    [Fact]
    public void A_burst_with_gravity_falls_and_an_auto_destructing_emitter_goes_when_its_last_particle_dies()
    {
        ParticleEmitter blood = null!;
        using var host = TestWorld.Host(s =>
        {
            RenderScene.Camera(new Vector3(0, 0, -10), Vector3.Zero);
            blood = Emitter(e =>
            {
                e.Emit = false;
                e.Gravity = 1f;
                e.MinEnergy = e.MaxEnergy = 0.4f;
                e.MaxParticles = 10;
                e.AutoDestruct = true;
            });
        });
        blood.EmitBurst(25);
        // The burst asks for 25, but MaxParticles caps it at 10.
        Assert.Equal(10, blood.ParticleCount);
        // Ten frames stay within the 0.4 second life, so the particles still exist and their
        // highest point has dropped below the emitter at the origin.
        host.Run(10);
        Assert.True(blood.Bounds.Max.Y < 0f);
        host.Run(20);
        Assert.False(blood.GameObject);
    }

    /// <summary>The particle stores go back to a shared pool: what one emitter leaves there must never show in another.</summary>
    [Fact]
    public void A_paused_emitter_keeps_its_particles_and_a_destroyed_ones_store_brings_none_to_the_next()
    {
        ParticleEmitter smoke = null!;
        ParticleEmitter spare = null!;
        using var host = TestWorld.Host(s =>
        {
            RenderScene.Camera(new Vector3(0, 0, -10), Vector3.Zero);
            smoke = Emitter(e =>
            {
                e.Emit = false;
                e.MinEnergy = e.MaxEnergy = 5f;
            });
            spare = Emitter(e =>
            {
                e.Emit = false;
                e.MinEnergy = e.MaxEnergy = 5f;
            });
        });
        // Placed far from the smoke at the origin, so a single particle left over from the smoke
        // would pull the lower X bound well under 49.
        spare.Transform.Position = new Vector3(50f, 0f, 0f);
        host.Run(1);
        smoke.EmitBurst(40);
        smoke.Enabled = false;
        host.Run(5);
        smoke.Enabled = true;
        Assert.Equal(40, smoke.ParticleCount);
        // The renderer's statistics come from a rendered frame, so one must run after the emitter
        // is enabled again.
        host.Run(1);
        Assert.Equal(40, host.Renderer().Stats.Particles);

        EngineObject.Destroy(smoke.GameObject);
        host.Run(1);
        Assert.Equal(0, spare.ParticleCount);
        spare.EmitBurst(3);
        Assert.Equal(3, spare.ParticleCount);
        Assert.True(spare.Bounds.Min.X > 49f, $"the spare's particles reach {spare.Bounds.Min.X}");
    }
}
