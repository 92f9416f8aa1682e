using Hunt.Engine.Platform.Ads;
using Hunt.Engine.Scenes;
using Hunt.Engine.Storage;

namespace Hunt.Game;

/// <summary>
/// What the player can do in a hunt, one operation each whichever control asks (the touch controls, the keys and
/// mouse, a gamepad): fire, raise or lower the scope, step its magnification, hold the breath, reload, pause and
/// pick the action camera's preset. None of them acts while play is halted.
/// </summary>
public static class PlayerActions
{
    /// <summary>Play is halted: before the start, paused, or the hunt is over.</summary>
    public static bool Blocked =>
        GUI_Controller.gameover || GUI_Controller.missionfailed || GUI_Controller.missionsuccess || GUI_Controller.pause;

    /// <summary>Asks the rifle for a shot (it fires when its gate opens) and tells the animals the player has fired.</summary>
    public static void Fire(GunHanddle? holder)
    {
        if (Blocked) return;
        holder?.Shoot();
        FPSInputController.firestatus = true;
        Settings.SetInt(SettingsKeys.Shoot, 1);
    }

    public static void ToggleScope(GunHanddle? holder)
    {
        if (Blocked) return;
        holder?.Zoom();
        Settings.SetInt(SettingsKeys.Zoom, 1);
    }

    /// <summary>One step along the scope's magnifications: closer for a positive step, wider otherwise.</summary>
    public static void StepMagnification(GunHanddle? holder, int step)
    {
        if (!Blocked) holder?.ZoomAdjust(step);
    }

    /// <summary>A held breath steadies the scope; letting it go brings the sway back.</summary>
    public static void HoldBreath(GunHanddle? holder, bool held)
    {
        if (!Blocked) holder?.HoldBreath(held ? 0 : 1);
    }

    public static void Reload(GunHanddle? holder)
    {
        if (!Blocked) holder?.Reload();
    }

    /// <summary>The pause of the HUD's button; a scene without the HUD has no panel to resume from, so it does not pause.</summary>
    public static void Pause()
    {
        if (Blocked) return;
        var hud = EngineObject.FindObjectOfType<GUI_Controller>();
        if (hud) hud!.Pause();
    }

    /// <summary>
    /// Back to play from the pause panel, as its resume button does; not while an advertisement is on screen
    /// over the panel, since play would run on behind it, nor while the options lie over it (their own back key closes them).
    /// </summary>
    public static void Resume()
    {
        if (!GUI_Controller.pause || AdPlatform.IsShowingFullScreen || OptionsPanel.Covering) return;
        var hud = EngineObject.FindObjectOfType<GUI_Controller>();
        if (hud) hud!.Resume();
    }

    public static void NextCameraPreset()
    {
        if (Blocked) return;
        var presets = EngineObject.FindObjectOfType<HowTo>();
        if (presets) presets!.NextPreset();
    }
}
