using Hunt.Engine.Scenes;

namespace Hunt.Game;

/// <summary>Steps the action camera through its presets one by one and then back to random ones, naming the choice.</summary>
public class HowTo : Behaviour
{
    public string presetname = "";

    /// <summary>The player's camera-preset action (F on the desktop) lands here.</summary>
    public void NextPreset()
    {
        var camera = FindObjectOfType<AS_ActionCamera>();
        if (!camera) return;
        camera!.NextPreset();
        presetname = camera.PresetIndex == -1 ? "Random Presets" : "Preset " + camera.PresetIndex;
    }
}
