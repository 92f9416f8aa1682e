using System.Numerics;
using Hunt.Engine.Dynamics;
using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Inputs;
using Hunt.Engine.Scenes;
using Hunt.Engine.Timing;

namespace Hunt.Game;

/// <summary>
/// A stand-alone look behaviour for scenes without the player rig: a drag on the right half of the screen turns its
/// own object, with the same limits, kick and sway as the player's view but no camera bob.
/// </summary>
public class MouseLooking : Behaviour
{
    public float sensitivityX = 15f;
    public float sensitivityY = 15f;
    public float minimumX = -360f;
    public float maximumX = 360f;
    public float minimumY = -60f;
    public float maximumY = 60f;
    public float delayMouse = 3f;
    public float noiseX = 0.1f;
    public float noiseY = 0.1f;
    public bool Noise;
    public float rotationX;
    public float rotationY;
    public float rotationXtemp;
    public float rotationYtemp;
    public Quaternion originalRotation = Quaternion.Identity;
    public float noisedeltaX;
    public float noisedeltaY;
    public float stunY;
    public float breathHolderValtarget = 1f;
    public float breathHolderVal = 1f;
    public TouchScreenVal? touch;

    public void Holdbreath(float value) => breathHolderValtarget = value;

    public void Stun(float value) => stunY = value;

    public static float ClampAngle(float angle, float min, float max) => FPSController.ClampAngle(angle, min, max);

    protected override void Start()
    {
        if (GetComponent<Rigidbody>() is { } body) body.FreezeRotation = true;
        originalRotation = Transform.LocalRotation;
        var width = InputState.Current.ScreenWidth;
        touch = new TouchScreenVal(new Rect(width / 2f, 0f, width / 2f, InputState.Current.ScreenHeight));
    }

    protected override void Update()
    {
        sensitivityY = sensitivityX;
        stunY += (0f - stunY) / 20f;
        LookSteps.Sway(Noise, noiseX, noiseY, ref noisedeltaX, ref noisedeltaY);

        var dt = Time.DeltaTime;
        // Two reads on purpose: the second one follows the first one's smoothing, so the pitch answers half as fast.
        var dragX = touch?.OnDragDirection(true).X ?? 0f;
        var dragY = touch?.OnDragDirection(true).Y ?? 0f;
        rotationX = rotationXtemp + dragX * sensitivityX * dt + noisedeltaX * breathHolderVal;
        rotationY = rotationYtemp - dragY * sensitivityY * dt + noisedeltaY * breathHolderVal;
        rotationX = ClampAngle(LookSteps.WrapYaw(rotationX), minimumX, maximumX);
        rotationY = ClampAngle(rotationY, minimumY, maximumY);

        Transform.LocalRotation = LookSteps.Orientation(originalRotation, rotationX, rotationY + stunY);

        breathHolderVal += (breathHolderValtarget - breathHolderVal) / 10f;
        rotationXtemp = rotationX;
        rotationYtemp = rotationY;
    }
}
