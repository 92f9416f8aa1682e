using Hunt.Engine.Inputs;
using Hunt.Engine.Scenes;
using Hunt.Engine.Timing;

namespace Hunt.Game;

/// <summary>F steps the action camera through its presets one by one and then back to random ones.</summary>
public class HowTo : Behaviour
{
    public string presetname = "";

    // The GUI pass may run more than once in a frame; one press must advance only one preset.
    int handledFrame = -1;

    protected override void OnGUI()
    {
        if (!Input.GetKeyDown(Key.F) || handledFrame == Time.FrameCount) return;
        handledFrame = Time.FrameCount;
        var camera = FindObjectOfType<AS_ActionCamera>();
        if (!camera) return;
        camera!.PresetIndex++;
        if (camera.PresetIndex >= camera.ActionPresets.Length) camera.PresetIndex = -1;
        presetname = camera.PresetIndex == -1 ? "Random Presets" : "Preset " + camera.PresetIndex;
    }
}
