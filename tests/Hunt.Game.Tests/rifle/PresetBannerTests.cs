/*
 * Presses F repeatedly in a hosted action scene and reads the banner after each press, to check
 * that it names the preset just chosen and goes blank again once its display time has passed.
 */
using Hunt.Engine.Inputs;

namespace Hunt.Game.Tests.rifle;

public class PresetBannerTests
{
    [Fact]
    public void F_names_each_preset_for_a_moment()
    {
        var input = new ScriptedInput();
        var scene = new ActionScene();
        using var host = scene.Host(input: input);
        var rig = scene.Action.GameObject;
        rig.AddComponent<DesktopControls>();
        rig.AddComponent<HowTo>();
        var banner = rig.AddComponent<PresetBanner>();
        GUI_Controller.gameover = false;
        host.RunFrame();
        Assert.Equal("", banner.Shown);

        var names = new List<string>();
        // Five presses walk through the four named presets and end on the random choice, whose
        // title comes from the shared constant.
        for (var press = 0; press < 5; press++)
        {
            input.PressKey(Key.F);
            host.Run(2);
            names.Add(banner.Shown);
        }
        host.Run(GameWorld.Frames(PresetBanner.ShownSeconds));

        Assert.Equal(["Camera: bullet follow", "Camera: fast hit", "Camera: freeze at the hit", "Camera: slow hit", CameraPresetTitles.Random], names);
        Assert.Equal("", banner.Shown);
    }
}
