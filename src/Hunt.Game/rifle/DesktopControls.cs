using Hunt.Engine.Inputs;
using Hunt.Engine.Scenes;
using Hunt.Engine.Storage;
using Hunt.Engine.Timing;

namespace Hunt.Game;

/// <summary>
/// Keyboard and mouse for the hunt on a desktop, beside the touch controls and through the same rifle holder: Space
/// fires (held, it keeps firing as a held finger does), the right button or Z raises and lowers the scope, the wheel
/// steps the magnification, Shift holds the breath, R reloads and Escape pauses. Looking needs nothing here: the
/// mouse with its left button held is a finger, so it drags the view through the touch controls.
/// </summary>
public class DesktopControls : Behaviour
{
    public GunHanddle? gunHanddle;
    public bool holdingBreath;

    protected override void Awake()
    {
        gunHanddle = GetComponent<GunHanddle>();
    }

    protected override void Update()
    {
        if (GUI_Controller.gameover || gunHanddle is null) return;
        var blocked = GUI_Controller.missionfailed || GUI_Controller.missionsuccess || GUI_Controller.pause;

        if (Input.GetKey(Key.Space) && !blocked)
        {
            gunHanddle.Shoot();
            FPSInputController.firestatus = true;
            Settings.SetInt(SettingsKeys.Shoot, 1);
        }
        if (Input.GetMouseButtonDown(1) || Input.GetKeyDown(Key.Z))
        {
            gunHanddle.Zoom();
            Settings.SetInt(SettingsKeys.Zoom, 1);
        }
        var wheel = Input.MouseWheel;
        if (wheel != 0f) gunHanddle.ZoomAdjust(wheel > 0f ? 1 : -1);

        var breath = Input.GetKey(Key.LeftShift) || Input.GetKey(Key.RightShift);
        if (breath != holdingBreath)
        {
            holdingBreath = breath;
            gunHanddle.HoldBreath(breath ? 0 : 1);
        }
        if (Input.GetKeyDown(Key.R)) gunHanddle.Reload();
        if (Input.GetKeyDown(Key.Escape) && GUI_Controller.resume && !blocked) Pause();
    }

    /// <summary>What the HUD's pause button does to the hunt: play halts and the pause panel opens.</summary>
    static void Pause()
    {
        GUI_Controller.gameover = true;
        Time.TimeScale = 0f;
        GUI_Controller.resume = false;
        GUI_Controller.pause = true;
    }
}
