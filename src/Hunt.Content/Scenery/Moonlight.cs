using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;

namespace Hunt.Content.Scenery;

/// <summary>
/// Keeps the moon on its object out while the day's sun shines: the renderer lights a frame with the first sun it
/// finds, and switching the sun off and on again would leave it behind the moon.
/// </summary>
public sealed class Moonlight : Behaviour
{
    public Light? Moon { get; set; }

    public Light? Sun { get; set; }

    protected override void Update()
    {
        if (Moon is null) return;
        var daylight = Sun is not null && Sun.Enabled && Sun.GameObject.ActiveInHierarchy;
        if (Moon.Enabled == daylight) Moon.Enabled = !daylight;
    }
}
