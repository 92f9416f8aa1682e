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

        host.Run(GameWorld.Frames(0.98f));
        Assert.NotNull(GameObject.Find("Flash"));
        Assert.Null(GameObject.Find("Smoke(Clone)"));
        host.Run(3);

        Assert.Null(GameObject.Find("Flash"));
        Assert.Equal(1.5f, light.Intensity, 0.03f);
        var smoke = GameObject.Find("Smoke(Clone)");
        Assert.NotNull(smoke);
        Assert.Equal(new Vector3(1f, 3f, 3f), smoke!.Transform.Position);
    }
}
