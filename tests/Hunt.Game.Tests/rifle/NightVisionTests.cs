/*
 * Checks that the night vision behaviour puts its material among the effects of the camera on its
 * own object, feeds it its settings as the frames run, and withdraws and restores that same
 * material as the behaviour is disabled and enabled.
 */
using System.Numerics;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;

namespace Hunt.Game.Tests.rifle;

public class NightVisionTests
{
    [Fact]
    public void The_effect_sits_on_its_camera_with_its_settings_only_while_enabled()
    {
        Camera camera = null!;
        NightVision vision = null!;
        using var host = GameWorld.Host(_ =>
        {
            var go = new GameObject("Main Camera");
            camera = go.AddComponent<Camera>();
            vision = go.AddComponent<NightVision>();
            vision.luminence = new Color(0.1f, 0.7f, 0.3f);
        });
        host.Run(3);

        var effect = Assert.Single(camera.Effects);
        Assert.Same(vision.mat, effect);
        Assert.Equal(ScreenShaders.Find(ScreenShaders.NightVisionName), effect.FragmentShader);
        // The colour (0.1, 0.7, 0.3) arrives as 0.7 in all four components, which is both its
        // green and its largest channel.
        Assert.Equal(new Vector4(0.7f), effect.GetVector("lum"));
        Assert.Equal(0.005f, effect.GetFloat("noiseFactor"));
        Assert.NotEqual(0f, effect.GetFloat("time"));

        vision.Enabled = false;
        Assert.Empty(camera.Effects);
        vision.Enabled = true;
        Assert.Same(vision.mat, Assert.Single(camera.Effects));
    }
}
