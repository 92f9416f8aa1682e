/*
 * Runs one rifle as a state machine held in gunState. Shoot and Reload act only in Ready; Update
 * then steps the rifle through recovery, bolt or reload and back to Ready. AmmoIn counts the shots
 * that can be fired now and Clip the rounds behind them, and together they decide whether the bolt
 * or a reload comes next. Zoom and ZoomDelta only set Zooming and IndexZoom, which Update turns
 * into field of view and sensitivity and OnGUI into the overlay. FPSController takes the kick,
 * sway and camera roll, and supplies the body motion that FixedUpdate turns into movement of the
 * model.
 */
using System.Numerics;
using Hunt.Engine.Animations;
using Hunt.Engine.Audio;
using Hunt.Engine.Dynamics;
using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Engine.Storage;
using Hunt.Engine.Timing;

namespace Hunt.Game;

/// <summary>
/// One rifle: gates shots by fire rate and its firing cycle, creates the bullets, kicks the view, works the bolt
/// and throws out the spent case, reloads, and runs the scope (eased field of view, lower look sensitivity,
/// hidden model, full-screen overlay).
/// </summary>
public class Gun : Behaviour
{
    public const int Ready = 0;
    public const int Recovering = 1;
    public const int WorkingBolt = 2;
    public const int ReloadWanted = 3;
    public const int Reloading = 4;

    /// <summary>Clip fraction past which the bolt and the reload count as done.</summary>
    const float ClipDone = 0.9f;

    const float ClipFade = 0.5f;

    public float originalWidth = 1024f;
    public float originalHeight = 768f;
    public Vector3 scale;
    public bool Active = true;
    public GameObject? Bullets;
    public float LifeTimeBullet = 5f;
    public GameObject? Shell;
    public GameObject? ShellSpawn;
    public GameObject? NormalCamera;
    public float FireRate = 0.2f;
    public float KickPower = 10f;
    public float[] ZoomFOVLists = [];
    public int IndexZoom;
    public float CooldownTime = 0.8f;
    /// <summary>
    /// A fraction of the bolt clip, not seconds: at 0.35 the spent case leaves about a third of the
    /// way through.
    /// </summary>
    public float BoltTime = 0.35f;
    public Texture? CrosshairImg;
    public Texture? CrosshairZoom;
    public bool HideGunWhileZooming = true;
    public AudioClip? SoundGunFire;
    public AudioClip? SoundBoltStart;
    public AudioClip? SoundBoltEnd;
    public AudioClip? SoundReloadStart;
    public AudioClip? SoundReloadEnd;
    public AudioClip? bgSound;
    public AudioClip? Button_Audio;
    public float MouseSensitive = 1f;
    public bool Zooming;
    public bool SemiAuto;
    public bool InfinityAmmo = true;
    public int BulletNum = 1;
    public int Clip = 30;
    public int ClipSize = 30;
    public int AmmoIn = 1;
    public int AmmoPack = 90;
    public int AmmoPackMax = 90;
    /// <summary>
    /// Overwritten on scoped frames by EaseFieldOfView when there are zoom steps, so a value set
    /// here lasts only until then.
    /// </summary>
    public float MouseSensitiveZoom = 0.5f;
    public bool boltout;
    public float timefire;
    public int gunState;
    public AudioSource? audiosource;
    public float fovTemp;
    public float cooldowntime;
    public Quaternion rotationTemp = Quaternion.Identity;
    public Vector3 positionTemp;
    public string IdlePose = "Idle";
    public string ShootPose = "Shoot";
    public string ReloadPose = "Reload";
    public string BoltPose = "Bolt";
    public FPSController? FPSmotor;

    bool restTaken;
    /// <summary>
    /// Awake looks this up on the rifle's own object, so a clone need not carry the reference over.
    /// </summary>
    [CloneIgnore] Animation? animation;

    /// <summary>Makes this the rifle in use, or puts it away; either way the scope comes down and the rifle drops below its rest.</summary>
    public void SetActive(bool on)
    {
        // The rest pose must be known before the position below is derived from it, because this
        // can run before Awake.
        TakeRestPose();
        Active = on;
        GameObject.SetActive(on);
        Zooming = false;
        // Starts on the third zoom step; a shorter list is handled by the clamp in
        // EaseFieldOfView.
        IndexZoom = 2;
        Transform.LocalPosition = positionTemp - Vector3.UnitY;
    }

    public void Shoot()
    {
        // FireRate must be strictly exceeded. With the defaults it limits only a semi-automatic
        // rifle, since any other waits out the longer CooldownTime (0.8 against 0.2) in
        // Recovering.
        if (!Active || !(Time.GameTime > timefire + FireRate) || gunState != Ready || AmmoIn <= 0) return;
        if (FPSmotor is not null) FPSmotor.stunY = KickPower;
        PlaySound(SoundGunFire);
        if (Bullets is not null)
            for (var i = 0; i < BulletNum; i++) FireBullet(Bullets);
        // Re-arms WorkBolt to throw one case in the next bolt cycle.
        boltout = false;
        if (animation is not null)
        {
            animation.Stop();
            animation.Play(ShootPose);
        }
        timefire = cooldowntime = Time.GameTime;
        if (!SemiAuto)
        {
            gunState = Recovering;
            AmmoIn--;
            return;
        }
        ThrowShell();
        // AmmoIn is not reduced on this path, so a rifle with Clip 30 and AmmoIn 1 fires 30 shots
        // that each take from Clip, then one more that finds it empty and asks for a reload.
        if (Clip < 1)
        {
            gunState = ReloadWanted;
        }
        else
        {
            AmmoIn = 1;
            Clip--;
        }
    }

    public void Zoom()
    {
        if (Active) Zooming = !Zooming;
    }

    /// <summary>One step along the field-of-view list: up for a positive delta, down otherwise; never past either end.</summary>
    public void ZoomDelta(int delta)
    {
        if (!Active) return;
        if (delta >= 1)
        {
            if (IndexZoom < ZoomFOVLists.Length - 1) IndexZoom++;
        }
        else if (IndexZoom >= 1)
        {
            IndexZoom--;
        }
    }

    public void Reload()
    {
        // Only records the wish; StartReload acts on it in a later Update. A request made during
        // recovery, the bolt or a reload is dropped, not queued.
        if (Active && gunState == Ready) gunState = ReloadWanted;
    }

    protected override void Awake()
    {
        // The scope picture covers the whole screen; the fire and zoom buttons and the HUD must stay on top of it.
        GuiDepth = 1;
        animation = GetComponent<Animation>();
        TakeRestPose();
        // Starts one unit below rest, so that FixedUpdate visibly raises the rifle into place.
        Transform.LocalPosition = positionTemp - Vector3.UnitY;
    }

    protected override void Start()
    {
        // The bolt and reload states end only when their clips pass ClipDone, and the scope hides
        // the rifle's camera, so the clips have to advance while the model is not drawn.
        if (animation is not null) animation.AnimateWhenOffScreen = true;
        FPSmotor = GetComponentInParent<FPSController>();
        // Taken before any zooming, as this is the view EaseFieldOfView returns to when the scope
        // comes down.
        if (ViewCamera is { } view) fovTemp = view.FieldOfView;
        Zooming = false;
        audiosource = GetComponent<AudioSource>();
    }

    protected override void Update()
    {
        // HideGun's argument means visible, hence the negation. The gun's camera is left alone
        // while the view camera is off.
        if (HideGunWhileZooming && FPSmotor is not null && ViewCameraEnabled) FPSmotor.HideGun(!Zooming);
        if (animation is null || !Active) return;
        switch (gunState)
        {
            case Ready:
                WhenReady(animation);
                break;
            case Recovering:
                if (Time.GameTime >= cooldowntime + CooldownTime) gunState = Ready;
                break;
            case WorkingBolt:
                WorkBolt(animation);
                break;
            case ReloadWanted:
                StartReload(animation);
                break;
            case Reloading:
                FinishReload(animation);
                break;
            default:
                return;
        }
        // Runs before the easing, so a new magnification reaches the look sensitivity one frame
        // later.
        AdjustSensitivity();
        EaseFieldOfView();
        // Sounds deepen in slow motion, but no lower than half pitch: a time scale of 0.2 still
        // gives 0.5.
        if (audiosource is not null) audiosource.Pitch = MathF.Max(Time.TimeScale, 0.5f);
    }

    /// <summary>Sway with the player's pace, and a lag behind the body's turns.</summary>
    protected override void FixedUpdate()
    {
        if (FPSmotor is null || !Active) return;
        // Half the body's speed picks the sway: a velocity of 8 gives 4, the middle band, and one
        // of 3 gives 1.5, the resting band with zero frequency.
        var speed = Math.Clamp(0.5f * (FPSmotor.motor?.Velocity.Length() ?? 0f), 0f, 10f);
        var (amplitude, frequency) = speed > 5f ? (0.2f, 1.4f) : speed >= 2f ? (0.1f, 1f) : (0.05f, 0f);
        var step = Time.FixedDeltaTime;
        var bob = LookSteps.Bob(amplitude, frequency);
        // This easing also brings the rifle up after SetActive or Awake lowered it. With a 0.02 s
        // step it closes 8% of the gap per tick.
        Transform.LocalPosition = Vector3.Lerp(Transform.LocalPosition, positionTemp + bob, Math.Min(1f, step * 4f));
        // Pitch and yaw come from the body's last per-frame turn; full sideways input adds 7
        // degrees of roll.
        var turn = new Vector3(FPSmotor.rotationDif.X, FPSmotor.rotationDif.Y, 7f * FPSmotor.direction.X);
        var target = Rotation.Euler(Rotation.ToEuler(rotationTemp) + turn);
        Transform.LocalRotation = Rotation.Slerp(Transform.LocalRotation, target, step * 3f);
    }

    protected override void OnGUI()
    {
        if (!Active || !ViewCameraEnabled) return;
        if (!Zooming)
        {
            if (CrosshairImg is not null) RifleGui.DrawCrosshair(CrosshairImg, GameObject.World);
            return;
        }
        var canvas = ReferenceCanvas.Stretch(GameObject.World, originalWidth, originalHeight);
        scale = canvas.Scale;
        using var scope = canvas.Begin();
        if (CrosshairZoom is not null) Gui.DrawTexture(canvas.Frame, CrosshairZoom);
    }

    /// <summary>The main view camera: the authored one, else the scene's main camera.</summary>
    Camera? ViewCamera => NormalCamera is not null ? NormalCamera.GetComponent<Camera>() : Camera.Main;

    bool ViewCameraEnabled => ViewCamera is { } view && view.IsActiveAndEnabled;

    void TakeRestPose()
    {
        // Only the first call records the pose. Taking it again after the rifle was lowered would
        // sink the rest position by a unit each time.
        if (restTaken) return;
        restTaken = true;
        rotationTemp = Transform.LocalRotation;
        positionTemp = Transform.LocalPosition;
    }

    /// <summary>
    /// Decides what follows once recovery is over: nothing while a shot is left, a reload when Clip
    /// is empty too, otherwise the bolt.
    /// </summary>
    void WhenReady(Animation animation)
    {
        if (AmmoIn >= 1) return;
        if (Clip < 1)
        {
            gunState = ReloadWanted;
            return;
        }
        StartClip(animation, BoltPose);
        gunState = WorkingBolt;
        if (FPSmotor is not null && Zooming)
        {
            // Jolts the scoped view with a 20 degree roll, which FPSController eases back to zero.
            // The small stun replaces what is left of the shot's kick.
            FPSmotor.localCameraRotationOffset = new Vector3(0f, 0f, 20f);
            FPSmotor.stunY = 0.2f;
        }
        PlaySound(SoundBoltStart);
        // The round leaves Clip as the bolt starts, but AmmoIn is filled only when it ends. One
        // round is taken however many shots the bolt grants.
        Clip--;
    }

    void WorkBolt(Animation animation)
    {
        // Restarts the clip if something stopped it, since the state can end only through the
        // clip's progress.
        if (!animation.IsPlaying(BoltPose)) animation.Play(BoltPose);
        var bolt = animation[BoltPose].NormalizedTime;
        if (bolt > BoltTime && Shell is not null && ShellSpawn is not null && !boltout)
        {
            ThrowShell();
            boltout = true;
            if (FPSmotor is not null && Zooming)
            {
                FPSmotor.localCameraRotationOffset = new Vector3(0f, 0f, -5f);
                FPSmotor.stunY = 0.1f;
            }
        }
        if (bolt <= ClipDone) return;
        gunState = Ready;
        // The count depends on the gun chosen in the settings, not on a field of this rifle.
        AmmoIn = RifleTable.ShotsPerBolt(Settings.GetInt(SettingsKeys.Gun));
        animation.CrossFade(IdlePose);
        PlaySound(SoundBoltEnd);
    }

    void StartReload(Animation animation)
    {
        // With no spare ammunition the rifle stays in ReloadWanted, where Shoot refuses, and tries
        // again each frame. InfinityAmmo does not lift this check; it only keeps FinishReload from
        // drawing on AmmoPack.
        if (animation.GetState(ReloadPose) is null || AmmoPack <= 0) return;
        StartClip(animation, ReloadPose);
        Zooming = false;
        gunState = Reloading;
        PlaySound(SoundReloadStart);
    }

    void FinishReload(Animation animation)
    {
        if (animation.GetState(ReloadPose) is not { } reload || reload.NormalizedTime <= ClipDone) return;
        gunState = Ready;
        // Clip is set, not topped up. With ClipSize 30, a pack of 90 gives Clip 30 and leaves 60,
        // while a pack of 12 gives Clip 12 and leaves 0. AmmoIn is untouched, so an empty chamber
        // is filled by the bolt next.
        if (InfinityAmmo)
        {
            Clip = ClipSize;
        }
        else if (AmmoPack < ClipSize)
        {
            Clip = AmmoPack;
            AmmoPack = 0;
        }
        else
        {
            Clip = ClipSize;
            AmmoPack -= ClipSize;
        }
        if (Clip <= 0) return;
        animation.CrossFade(IdlePose);
        PlaySound(SoundReloadEnd);
    }

    /// <summary>Makes a clip the default one and blends to it from its beginning, so a clip still fading out from the last cycle starts over.</summary>
    static void StartClip(Animation animation, string name)
    {
        if (animation.GetState(name) is { Clip: { } clip }) animation.Clip = clip;
        animation.Stop(name);
        animation.CrossFade(name, ClipFade);
    }

    void AdjustSensitivity()
    {
        if (FPSmotor is null) return;
        var multiplier = Zooming ? MouseSensitiveZoom : MouseSensitive;
        // These multipliers scale drag and stick input; FPSController adds the mouse's own turn
        // without them.
        FPSmotor.sensitivityXMult = multiplier;
        FPSmotor.sensitivityYMult = multiplier;
        FPSmotor.Noise = Zooming;
    }

    /// <summary>A tenth of the gap per frame, towards the scope's entry or back to the unzoomed view.</summary>
    void EaseFieldOfView()
    {
        if (ViewCamera is not { } view) return;
        if (!Zooming)
        {
            view.FieldOfView += (fovTemp - view.FieldOfView) / 10f;
            return;
        }
        if (ZoomFOVLists.Length == 0) return;
        var target = ZoomFOVLists[Math.Clamp(IndexZoom, 0, ZoomFOVLists.Length - 1)];
        // Sensitivity falls with the field of view: with MouseSensitive 1, a target of 20 gives
        // 0.32 and one of 10 gives 0.16.
        MouseSensitiveZoom = MouseSensitive * 0.16f / 10f * target;
        // Counted in frames, not seconds: from 60 towards 20 the view goes to 56, then 52.4.
        view.FieldOfView += (target - view.FieldOfView) / 10f;
    }

    /// <summary>A bullet from the corner of the view's near plane, flying along the view.</summary>
    void FireBullet(GameObject template)
    {
        if (ViewCamera is not { } view) return;
        var origin = view.ScreenToWorldPoint(new Vector3(0f, 0f, view.NearClipPlane));
        var bullet = Instantiate(template, origin, view.Transform.Rotation);
        bullet.SetActive(true);
        Destroy(bullet, LifeTimeBullet);
    }

    /// <summary>
    /// Called directly by a semi-automatic shot and by WorkBolt otherwise. A case without a
    /// Rigidbody gets no push, but is still removed after its delay.
    /// </summary>
    void ThrowShell()
    {
        if (Shell is null || ShellSpawn is null) return;
        var spawn = ShellSpawn.Transform;
        var shell = Instantiate(Shell, spawn.Position, spawn.Rotation);
        shell.SetActive(true);
        if (shell.GetComponent<Rigidbody>() is { } body)
        {
            body.AddForce(spawn.Right * 2f);
            body.AddTorque(Rotation.ToEuler(UniformRotation.Next()) * 10f);
        }
        Destroy(shell, 5f);
    }

    void PlaySound(AudioClip? clip)
    {
        // Silent until Start has found the audio source, and whenever the effects setting is not
        // 1.
        if (clip is not null && audiosource is not null && Settings.GetInt(SettingsKeys.Fx) == 1) audiosource.PlayOneShot(clip);
    }
}
