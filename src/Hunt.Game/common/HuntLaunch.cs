using Hunt.Engine.Storage;

namespace Hunt.Game;

/// <summary>
/// The writes that start a hunt, as its selection screen makes them before loading the scene: the hunt-selector
/// flags in order, then the mission parameters. Each returns the scene to load; showing the busy indicator and
/// loading it is left to the caller.
/// </summary>
public static class HuntLaunch
{
    /// <summary>A level-map hunt; also records its number so that winning it can open the next ones.</summary>
    public static string Launch(MapHunt hunt)
    {
        ArgumentNullException.ThrowIfNull(hunt);
        foreach (var (key, value) in hunt.FlagWrites) Settings.SetInt(key, value);
        DragonCounter.totalanimals = hunt.Target;
        GUI_Controller.time_Limit = hunt.LevelTime;
        GUI_Controller.Reward = hunt.Reward;
        GUI_Controller.adcount = 0;
        GUI_Controller.hint = hunt.Hint;
        Settings.SetInt(SettingsKeys.LaunchedMapHunt, hunt.Number);
        return hunt.Scene;
    }

    /// <summary>A campaign level from a level screen or a lock record; the map's record is cleared.</summary>
    public static string Launch(CampaignLevel level)
    {
        ArgumentNullException.ThrowIfNull(level);
        foreach (var (key, value) in level.FlagWrites) Settings.SetInt(key, value);
        DragonCounter.totalanimals = level.Target;
        GUI_Controller.time_Limit = level.Time;
        GUI_Controller.hint = level.Hint;
        Settings.SetInt(SettingsKeys.LaunchedMapHunt, 0);
        return level.Scene;
    }

    /// <summary>Every campaign's hunt-selector flags to 0, as a campaign's screen does before the player picks a level.</summary>
    public static void ClearCampaignFlags()
    {
        foreach (var flag in SettingsKeys.AnimalLevelFlags) Settings.SetInt(flag, 0);
    }
}
