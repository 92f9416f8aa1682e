/*
 * Checks the F key, which steps the action camera through its presets. Controls adds the desktop
 * keys and the HowTo label to the scene's action object, and the tests then script key presses and
 * run frames. Index -1 stands for random presets and is where the scene starts.
 */
using Hunt.Engine.Inputs;

namespace Hunt.Game.Tests.rifle;

public class HowToTests
{
    [Fact]
    public void F_steps_through_the_presets_and_back_to_random_ones()
    {
        var input = new ScriptedInput();
        var scene = new ActionScene();
        using var host = scene.Host(presets: 3, input: input);
        var howTo = Controls(scene);

        var seen = new List<(int, string)>();
        // With three presets the fourth press goes past the last and returns to -1, and the label
        // changes along with the index.
        for (var press = 0; press < 4; press++)
        {
            input.PressKey(Key.F);
            host.Run(2);
            seen.Add((scene.Action.PresetIndex, howTo.presetname));
        }

        Assert.Equal([(0, "Preset 0"), (1, "Preset 1"), (2, "Preset 2"), (-1, "Random Presets")], seen);
    }

    [Fact]
    public void Holding_F_advances_one_preset()
    {
        var input = new ScriptedInput();
        var scene = new ActionScene();
        using var host = scene.Host(presets: 3, input: input);
        Controls(scene);

        // The key stays down for all five frames, but only the first counts as a press.
        input.HoldKey(Key.F);
        host.Run(5);

        Assert.Equal(0, scene.Action.PresetIndex);
    }

    [Fact]
    public void F_leaves_the_preset_alone_while_play_is_halted()
    {
        var input = new ScriptedInput();
        var scene = new ActionScene();
        using var host = scene.Host(presets: 3, input: input);
        Controls(scene);
        GUI_Controller.pause = true;

        input.PressKey(Key.F);
        host.Run(2);

        Assert.Equal(-1, scene.Action.PresetIndex);
    }

    /// <summary>The desktop keys beside the preset picker, with the hunt running.</summary>
    static HowTo Controls(ActionScene scene)
    {
        // Two tests ignore the returned HowTo and call this helper just for the components it
        // adds.
        scene.Action.GameObject.AddComponent<DesktopControls>();
        GUI_Controller.gameover = false;
        return scene.Action.GameObject.AddComponent<HowTo>();
    }
}
