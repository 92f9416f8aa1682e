using Hunt.Engine.Storage;

namespace Hunt.Game;

/// <summary>
/// What a campaign level screen or lock record hands to the hunt it opens: the selector flags its scene's set-up
/// reads, and the target, time and hint of the mission. The scene load is the caller's.
/// </summary>
public static class CampaignLaunch
{
    public static void Write(CampaignLevel level)
    {
        foreach (var (key, value) in level.FlagWrites) Settings.SetInt(key, value);
        // No map hunt is under way, so winning this one leaves the map's progress alone.
        Settings.SetInt(SettingsKeys.LaunchedMapHunt, 0);
        DragonCounter.totalanimals = level.Target;
        GUI_Controller.time_Limit = level.Time;
        GUI_Controller.hint = level.Hint;
    }
}
