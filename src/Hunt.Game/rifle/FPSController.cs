using System.Numerics;
using Hunt.Engine.Dynamics;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Engine.Timing;

namespace Hunt.Game;

/// <summary>
/// The player body's view: turns the look input into yaw and pitch within limits, adds the rifle's kick and the
/// breath-driven scope sway, bobs and rolls the view camera, and reports how far the body turned for the rifle's
/// lag. The body stands on a character motor; hunts give it no walking input.
/// </summary>
public class FPSController : Behaviour
{
    public CharacterMotor? motor;
    public Vector2 mouseDirection;

    /// <summary>Degrees of yaw and pitch the mouse asked for since the last tick; taken whole, not per second.</summary>
    public Vector2 mouseTurn;
    public Camera? FPSCamera;
    public Camera? GunView;
    public float sensitivityXMult = 1f;
    public float sensitivityYMult = 1f;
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
    public Vector3 direction;
    public Vector3 rotationDif;
    public Vector3 lastRotation;
    public Vector3 localCameraPositionTemp;
    public Quaternion localCameraRotationTemp = Quaternion.Identity;
    public Vector3 localCameraRotationOffset;

    public void HideGun(bool visible)
    {
        if (GunView is not null) GunView.Enabled = visible;
    }

    public void Aim(Vector2 value) => mouseDirection = value;

    public void Stun(float value) => stunY = value;

    public void Holdbreath(float value) => breathHolderValtarget = value;

    public void CameraForceRotation(Vector3 value) => localCameraRotationOffset = value;

    /// <summary>Walks the body: small inputs are eased in by squaring their length.</summary>
    public void Move(Vector3 value)
    {
        direction = value;
        var length = value.Length();
        var scaled = length > 0f ? value / length * MathF.Pow(MathF.Min(1f, length), 2f) : Vector3.Zero;
        if (motor is not null) motor.InputMoveDirection = Vector3.Transform(scaled, Transform.Rotation);
    }

    public void Jump(bool value)
    {
        if (motor is not null) motor.InputJump = value;
    }

    public void Boost(float value)
    {
        if (motor is not null) motor.SpeedMultiplier = value;
    }

    public static float ClampAngle(float angle, float min, float max)
    {
        if (angle < -360f) angle += 360f;
        if (angle > 360f) angle -= 360f;
        return Math.Clamp(angle, min, max);
    }

    protected override void Start()
    {
        FPSCamera ??= GetComponentInChildren<Camera>();
        if (FPSCamera is not null)
        {
            localCameraPositionTemp = FPSCamera.Transform.LocalPosition;
            localCameraRotationTemp = FPSCamera.Transform.LocalRotation;
        }
        motor = GetComponent<CharacterMotor>();
        if (GetComponent<Rigidbody>() is { } body) body.FreezeRotation = true;
        originalRotation = Transform.LocalRotation;
    }

    protected override void Update()
    {
        var dt = Time.DeltaTime;
        if (motor is not null) motor.SpeedMultiplier += (1f - motor.SpeedMultiplier) * dt;
        stunY += (0f - stunY) / 20f;
        LookSteps.Sway(Noise, noiseX, noiseY, ref noisedeltaX, ref noisedeltaY);

        rotationX = rotationXtemp + mouseDirection.X * sensitivityX * sensitivityXMult * dt + noisedeltaX * breathHolderVal + mouseTurn.X;
        rotationY = rotationYtemp - mouseDirection.Y * sensitivityY * sensitivityYMult * dt + noisedeltaY * breathHolderVal + mouseTurn.Y;
        mouseTurn = Vector2.Zero;
        rotationX = ClampAngle(LookSteps.WrapYaw(rotationX), minimumX, maximumX);
        rotationY = ClampAngle(rotationY, minimumY, maximumY);

        // The kick is added to the pitch but never kept in it, so the muzzle falls back as it decays.
        Transform.LocalRotation = LookSteps.Orientation(originalRotation, rotationX, rotationY + stunY);

        breathHolderVal += (breathHolderValtarget - breathHolderVal) / 10f;
        rotationXtemp = rotationX;
        rotationYtemp = rotationY;

        var euler = Transform.EulerAngles;
        rotationDif = euler - lastRotation;
        lastRotation = euler;
    }

    protected override void FixedUpdate()
    {
        var step = Time.DeltaTime;
        var blend = Math.Min(1f, step * 3f);
        var h = (motor?.Velocity.Length() ?? 0f) * 0.5f;
        var (frequency, amplitude) = h > 6f ? (1.8f, 2f) : h > 1f ? (1f, 1f) : (0f, 1f);
        localCameraRotationOffset = Vector3.Lerp(localCameraRotationOffset, Vector3.Zero, blend);
        if (FPSCamera is null) return;

        var view = FPSCamera.Transform;
        view.LocalPosition = Vector3.Lerp(view.LocalPosition, localCameraPositionTemp + LookSteps.Bob(amplitude, frequency), blend);
        var rest = Rotation.Euler(Rotation.ToEuler(localCameraRotationTemp) + localCameraRotationOffset);
        view.LocalRotation = Rotation.Slerp(view.LocalRotation, rest, blend);
    }
}
