/*
 * Checks that the static render settings and the sun light reach the lighting the renderer
 * reports. One test lets a behaviour switch the scene to night during an update and compares the
 * lighting of the frame before with that of the frame of the switch. The other has no light at
 * all, then loads a second scene to see the settings return to their defaults.
 */
using System.Numerics;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;

namespace Hunt.Engine.Tests.Rendering;

public class RenderSettingsTests
{
    /// <summary>Turns the scene to night at a given frame, as the game's day/night switch does.</summary>
    sealed class NightFall : Behaviour
    {
        public int AtFrame;
        public Light Sun = null!;
        int frames;

        protected internal override void Update()
        {
            // The counter rises before the comparison, so AtFrame = 2 acts in the second Update
            // and in no later one.
            if (++frames != AtFrame) return;
            RenderSettings.FogEnabled = true;
            RenderSettings.FogColor = Color.Black;
            RenderSettings.FogEnd = 90f;
            RenderSettings.AmbientLight = new Color(0.1f, 0.1f, 0.2f);
            RenderSettings.Sky = Sky.Night;
            Sun.Intensity = 0.25f;
        }
    }

    [Fact]
    public void Settings_and_sun_changed_at_run_time_reach_the_next_frames_lighting()
    {
        // The settings are static and could still hold values from an earlier test, which would
        // spoil the daytime checks.
        RenderSettings.Reset();
        using var host = TestWorld.Host(s =>
        {
            RenderScene.Camera(Vector3.Zero, Vector3.UnitZ);
            var sunObject = new GameObject("sun");
            // A quarter turn about X tips the forward axis from +Z to straight down, hence the
            // expected direction (0, -1, 0).
            sunObject.Transform.Rotation = Rotation.Euler(90f, 0f, 0f);
            var sun = sunObject.AddComponent<Light>();
            sun.Color = new Color(1f, 0.8f, 0.6f);
            var clock = new GameObject("clock").AddComponent<NightFall>();
            clock.AtFrame = 2;
            clock.Sun = sun;
        });
        host.RunFrame();
        var day = host.Renderer().Lighting;
        Assert.False(day.FogEnabled);
        Assert.Same(Sky.Day, day.Sky);
        Assert.Equal(new Color(1f, 0.8f, 0.6f), day.SunColor);
        Assert.Equal(0f, day.SunDirection.X, 1e-5f);
        Assert.Equal(-1f, day.SunDirection.Y, 1e-5f);

        host.RunFrame();
        var night = host.Renderer().Lighting;
        Assert.True(night.FogEnabled);
        Assert.Equal(Color.Black, night.FogColor);
        Assert.Equal(90f, night.FogEnd);
        Assert.Equal(new Color(0.1f, 0.1f, 0.2f), night.Ambient);
        Assert.Same(Sky.Night, night.Sky);
        // The reported colour is scaled by intensity: (1, 0.8, 0.6) times 0.25 gives (0.25, 0.2,
        // 0.15).
        Assert.Equal(new Color(0.25f, 0.2f, 0.15f), night.SunColor);
    }

    [Fact]
    public void Without_a_sun_nothing_is_lit_but_the_ambient_and_a_new_scene_starts_from_the_defaults()
    {
        var scenes = new SceneRegistry()
            .Add("Foggy", s =>
            {
                RenderSettings.FogEnabled = true;
                RenderSettings.Sky = null;
                RenderScene.Camera(Vector3.Zero, Vector3.UnitZ);
            })
            .Add("Plain", s => RenderScene.Camera(Vector3.Zero, Vector3.UnitZ));
        using var host = TestWorld.Host(scenes, "Foggy");
        host.RunFrame();
        Assert.True(host.Renderer().Lighting.FogEnabled);
        Assert.Null(host.Renderer().Lighting.Sky);
        // With no light in the scene the sun's share is black, which leaves only the ambient.
        Assert.Equal(Color.Black, host.Renderer().Lighting.SunColor);

        SceneManager.LoadScene("Plain");
        host.RunFrame();
        host.RunFrame();
        Assert.False(host.Renderer().Lighting.FogEnabled);
        Assert.Same(Sky.Day, host.Renderer().Lighting.Sky);
    }
}
