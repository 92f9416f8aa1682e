/*
 * Writes a hunt's night or day look into the shared render settings and switches the main light to
 * match; a map hunt applies its look after the campaign set-up's, so its values win.
 */
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;

namespace Hunt.Game;

/// <summary>Night and day as the hunt set-ups give them: sky, ambient light, fog and the "mainlight" object.</summary>
public static class HuntLighting
{
    public const string MainLight = "mainlight";

    public static readonly Color NightAmbient = new(0.074f, 0.073f, 0.073f, 1f);
    public static readonly Color DayAmbient = new(0.64f, 0.665f, 0.687f, 1f);

    internal static void Apply(SetupLighting lighting, Sky night, Sky day, bool nightClearsFog, Dictionary<string, GameObject> objects)
    {
        // A value with no case here leaves sky, fog, ambient light and lamp as they were.
        switch (lighting)
        {
            case SetupLighting.Night:
                RenderSettings.Sky = night;
                // Without the flag, fog keeps its earlier state; map hunts pass false, so their
                // nights inherit it.
                if (nightClearsFog) RenderSettings.FogEnabled = false;
                RenderSettings.AmbientLight = NightAmbient;
                SceneObjects.Switch(objects, MainLight, false);
                break;
            case SetupLighting.Day:
                RenderSettings.Sky = day;
                RenderSettings.FogEnabled = true;
                RenderSettings.AmbientLight = DayAmbient;
                SceneObjects.Switch(objects, MainLight, true);
                break;
        }
    }
}
