using Hunt.Engine.Inputs;
using Hunt.Engine.Scenes;

namespace Hunt.Game;

/// <summary>
/// Keyboard and mouse for the hunt on a desktop, beside the touch controls and through the same player actions:
/// Space fires (held, it keeps firing as a held finger does), the right button or Z raises and lowers the scope, the
/// wheel steps the magnification, Shift holds the breath, R reloads, Escape pauses and resumes and F picks the action camera's
/// next preset. Looking needs nothing here: the mouse with its left button held is a finger, which the touch controls
/// turn into the mouse's own look (<see cref="MouseLook"/>).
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
        // Escape opens the pause panel and closes it again.
        if (GUI_Controller.pause && Input.GetKeyDown(Key.Escape))
        {
            PlayerActions.Resume();
            return;
        }
        if (PlayerActions.Blocked) return;
        if (Input.GetKey(Key.Space)) PlayerActions.Fire(gunHanddle);
        if (Input.GetMouseButtonDown(1) || Input.GetKeyDown(Key.Z)) PlayerActions.ToggleScope(gunHanddle);
        var wheel = Input.MouseWheel;
        if (wheel != 0f) PlayerActions.StepMagnification(gunHanddle, wheel > 0f ? 1 : -1);

        // Read only while play runs, so a Shift let go during a pause is seen once play resumes.
        var breath = Input.GetKey(Key.LeftShift) || Input.GetKey(Key.RightShift);
        if (breath != holdingBreath)
        {
            holdingBreath = breath;
            PlayerActions.HoldBreath(gunHanddle, breath);
        }
        if (Input.GetKeyDown(Key.R)) PlayerActions.Reload(gunHanddle);
        if (Input.GetKeyDown(Key.F)) PlayerActions.NextCameraPreset();
        if (Input.GetKeyDown(Key.Escape)) PlayerActions.Pause();
    }
}
