/*
 * Runs the particle setting behaviour in a small hosted world to check what it does to its object
 * over time. One test follows a single effect from its first frame to its end; the other spawns
 * many at once and judges their random directions by their spread.
 */
using System.Numerics;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;

namespace Hunt.Game.Tests.rifle;

public class ParticleSettingTests
{
    [Fact]
    public void An_effect_moves_by_its_offset_fades_its_light_and_leaves_its_end_effect_after_its_life_time()
    {
        Light light = null!;
        using var host = GameWorld.Host(_ =>
        {
            var flash = new GameObject("Flash");
            flash.Transform.Position = new Vector3(1f, 2f, 3f);
            light = flash.AddComponent<Light>();
            light.Intensity = 2f;
            var setting = flash.AddComponent<ParticleSetting>();
            setting.PositionOffset = new Vector3(0f, 1f, 0f);
            setting.SpawnEnd = GameObject.CreateTemplate("Smoke");
        });

        // The default life time is bracketed here: after 49 frames of 0.02 seconds the flash still
        // stands, and three frames later it is gone.
        host.Run(GameWorld.Frames(0.98f));
        Assert.NotNull(GameObject.Find("Flash"));
        Assert.Null(GameObject.Find("Smoke(Clone)"));
        host.Run(3);

        Assert.Null(GameObject.Find("Flash"));
        // The light is read through the reference kept from the setup, since its object has
        // already left the world; it has dropped from 2 to 1.5.
        Assert.Equal(1.5f, light.Intensity, 0.03f);
        var smoke = GameObject.Find("Smoke(Clone)");
        Assert.NotNull(smoke);
        Assert.Equal(new Vector3(1f, 3f, 3f), smoke!.Transform.Position);
    }

    [Fact]
    public void A_random_rotation_points_the_effect_every_way_alike()
    {
        var effects = new List<GameObject>();
        using var host = GameWorld.Host(_ =>
        {
            for (var i = 0; i < 600; i++)
            {
                var spark = new GameObject("Spark");
                var setting = spark.AddComponent<ParticleSetting>();
                setting.RandomRotation = true;
                setting.LifeTime = 10f;
                effects.Add(spark);
            }
        });
        host.RunFrame();

        // Uniform directions have their height spread evenly over [-1, 1]: half lie within ±0.5 and a quarter
        // in each outer band.
        var heights = effects.Select(e => e.Transform.Forward.Y).ToList();
        // With 600 samples the standard deviation of a half share is about 0.02 and of a quarter
        // share about 0.018, so both ranges allow some 3.4 deviations.
        Assert.InRange(heights.Count(y => MathF.Abs(y) < 0.5f) / (float)heights.Count, 0.43f, 0.57f);
        Assert.InRange(heights.Count(y => y > 0.5f) / (float)heights.Count, 0.19f, 0.31f);
    }
}
