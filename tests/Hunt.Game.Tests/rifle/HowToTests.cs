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
        var howTo = scene.Action.GameObject.AddComponent<HowTo>();

        var seen = new List<(int, string)>();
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
        scene.Action.GameObject.AddComponent<HowTo>();

        input.HoldKey(Key.F);
        host.Run(5);

        Assert.Equal(0, scene.Action.PresetIndex);
    }
}
