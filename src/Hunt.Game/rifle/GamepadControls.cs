using System.Numerics;
using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Inputs;
using Hunt.Engine.Scenes;

namespace Hunt.Game;

/// <summary>
/// A gamepad for the hunt, beside the touch controls and the keys, through the same player actions: the right stick
/// turns the view as a drag does (slower with the scope up, as the drag is), the left trigger raises and lowers the
/// scope, the right trigger fires (held, it keeps firing), the right shoulder holds the breath, X reloads, the d-pad
/// steps the magnification up and down and the left shoulder steps it round, Y or a press of the right stick picks
/// the action camera's next preset, and Start pauses and resumes (B resumes too). While play is halted the d-pad and
/// A work the panels' buttons instead.
/// </summary>
public class GamepadControls : Behaviour
{
    /// <summary>How far the stick's finger moves in a frame, in screen pixels, with the stick pushed all the way.</summary>
    public float stickSpeed = 4f;
    public GunHanddle? gunHanddle;
    public FPSController? FPSmotor;
    public bool holdingBreath;

    /// <summary>How far the stick's finger is ahead of the point that follows it, as the drag's two finger points are.</summary>
    Vector2 stickLag;
    bool looking;

    protected override void Awake()
    {
        gunHanddle = GetComponent<GunHanddle>();
        FPSmotor = GetComponent<FPSController>();
    }

    protected override void Update()
    {
        if (GUI_Controller.pause)
        {
            StopLooking();
            if (Input.GetGamepadButtonDown(GamepadButton.Start) || Input.GetGamepadButtonDown(GamepadButton.FaceRight)) PlayerActions.Resume();
            return;
        }
        if (PlayerActions.Blocked)
        {
            StopLooking();
            return;
        }
        // Play runs: the d-pad and A are the rifle's now, not the focus of the buttons on screen.
        GuiFocus.StandAside();
        if (!Input.GamepadConnected && !looking && !holdingBreath) return;

        Look();
        if (Input.GetGamepadButton(GamepadButton.RightTrigger)) PlayerActions.Fire(gunHanddle);
        if (Input.GetGamepadButtonDown(GamepadButton.LeftTrigger)) PlayerActions.ToggleScope(gunHanddle);
        if (Input.GetGamepadButtonDown(GamepadButton.DpadUp)) PlayerActions.StepMagnification(gunHanddle, 1);
        if (Input.GetGamepadButtonDown(GamepadButton.DpadDown)) PlayerActions.StepMagnification(gunHanddle, -1);
        if (Input.GetGamepadButtonDown(GamepadButton.LeftShoulder)) StepRound();

        var breath = Input.GetGamepadButton(GamepadButton.RightShoulder);
        if (breath != holdingBreath)
        {
            holdingBreath = breath;
            PlayerActions.HoldBreath(gunHanddle, breath);
        }
        if (Input.GetGamepadButtonDown(GamepadButton.FaceLeft)) PlayerActions.Reload(gunHanddle);
        if (Input.GetGamepadButtonDown(GamepadButton.FaceUp) || Input.GetGamepadButtonDown(GamepadButton.RightStickPress))
            PlayerActions.NextCameraPreset();
        if (Input.GetGamepadButtonDown(GamepadButton.Start)) PlayerActions.Pause();
    }

    /// <summary>
    /// The stick moves a finger that the view follows with the drag's easing: each frame the look input is how far
    /// the finger is ahead of a point that then closes half the gap. Squaring the push keeps small pushes fine for aiming.
    /// </summary>
    void Look()
    {
        if (FPSmotor is null) return;
        var stick = Input.GamepadRightStick;
        stickLag += stick * stick.Length() * stickSpeed;
        if (stickLag.LengthSquared() < 1e-4f)
        {
            StopLooking();
            return;
        }
        FPSmotor.mouseDirection = stickLag;
        stickLag *= 0.5f;
        looking = true;
    }

    void StopLooking()
    {
        stickLag = Vector2.Zero;
        if (!looking) return;
        looking = false;
        if (FPSmotor is not null) FPSmotor.mouseDirection = Vector2.Zero;
    }

    /// <summary>One step closer, and from the closest back to the widest.</summary>
    void StepRound()
    {
        if (gunHanddle?.CurrentGun is not { } gun) return;
        var last = gun.ZoomFOVLists.Length - 1;
        if (gun.IndexZoom < last)
        {
            PlayerActions.StepMagnification(gunHanddle, 1);
            return;
        }
        for (var i = 0; i < last; i++) PlayerActions.StepMagnification(gunHanddle, -1);
    }
}
