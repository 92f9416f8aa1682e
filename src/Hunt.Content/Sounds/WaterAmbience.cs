using Hunt.Engine.Audio;
using Hunt.Engine.Scenes;
using Hunt.Game;

namespace Hunt.Content.Sounds;

/// <summary>The sound of a lake: its shore lapping, heard from the water's middle, fainter from afar.</summary>
public static class WaterAmbience
{
    /// <summary>Loops the lapping on the water object; it sounds whenever sound effects are on.</summary>
    public static AudioSource Lap(GameObject water, float radius)
    {
        var lapping = water.AddComponent<AudioSource>();
        lapping.Clip = SoundBank.Water;
        lapping.Loop = true;
        lapping.Spatial = true;
        // The shore is all around: within the lake and a little beyond it, it is near.
        lapping.MinDistance = radius + 10f;
        lapping.Volume = 0.7f;
        water.AddComponent<waterSound>().source = lapping;
        return lapping;
    }
}
