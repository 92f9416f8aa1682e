/*
 * Builds a hosted world with a player, two cameras and a set of rifles, and gives tests short ways
 * to drive it and read it. The constructor stores the settings and then creates the host, whose
 * setup callback calls Build, so the view, camera and holder properties are filled before the
 * constructor returns. Tests then call Settle, act through the holder, and advance time with Run
 * or one of the waiting methods. Shots are counted from the sounds played, while bullets and
 * shells are counted from the objects present in the world.
 */
using System.Numerics;
using Hunt.Engine.Animations;
using Hunt.Engine.Audio;
using Hunt.Engine.Dynamics;
using Hunt.Engine.Hosting;
using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Engine.Storage;

namespace Hunt.Game.Tests.rifle;

/// <summary>
/// A player with its view and gun cameras and a holder of rifles as a hunt authors them: rifle 1 current and shown,
/// the others put away. Each rifle has the four clips (a one-second bolt, a two-second reload), sounds named after
/// their fields, a bullet and a spent-case template.
/// </summary>
internal sealed class RifleRig : IDisposable
{
    public const float BoltSeconds = 1f;
    public const float ReloadSeconds = 2f;
    public const float ViewFov = 60f;

    public static readonly Vector3 Rest = new(0.1f, -0.1f, 0.3f);
    public static readonly Texture CrosshairImg = new(32, 16, "crosshair");
    public static readonly Texture CrosshairZoom = new(1024, 768, "scope");

    /// <summary>
    /// Without a rifle count the rig makes one rifle per row of the table; zero gives a holder with
    /// no current rifle. The author callback may change each rifle while it is being built.
    /// </summary>
    public RifleRig(int gun = 1, int? rifles = null, bool fx = true, bool reloadClip = true, Action<Gun>? author = null)
    {
        // Both settings are stored before the host exists, so the behaviours find them from their
        // first frame.
        Settings.SetInt(SettingsKeys.Gun, gun);
        Settings.SetInt(SettingsKeys.Fx, fx ? 1 : 0);
        Host = GameWorld.Host(_ => Build(rifles ?? RifleTable.All.Count, reloadClip, author), settings: Settings);
    }

    public SettingsStore Settings { get; } = SettingsStore.InMemory();

    public GameHost Host { get; }

    public FPSController View { get; private set; } = null!;

    public Camera Eye { get; private set; } = null!;

    public Camera GunView { get; private set; } = null!;

    public GunHanddle Holder { get; private set; } = null!;

    public Gun[] Rifles => Holder.Guns;

    /// <summary>
    /// Only valid in a rig with at least one rifle, because an empty holder has no current one.
    /// </summary>
    public Gun Rifle => Holder.CurrentGun!;

    /// <summary>Bullets still flying (each lives <see cref="Gun.LifeTimeBullet"/> seconds).</summary>
    public int Bullets => Spawned("Bullet(Clone)");

    /// <summary>Shots fired so far, counted by their sound.</summary>
    public int Shots => Played.Count(p => p.Clip == nameof(Gun.SoundGunFire));

    /// <summary>
    /// Counts the cases present now, not those ejected so far, so the number drops when a case is
    /// destroyed.
    /// </summary>
    public int Shells => Spawned("Shell(Clone)");

    public IEnumerable<PlayedSound> Played => Host.World.GetSystem<AudioSystem>().SilentBackend!.Played;

    public NullGuiRenderer Gui => (NullGuiRenderer)Host.World.GetSystem<GuiSystem>().Renderer;

    /// <summary>Past game time 0.3, where the fire-rate gate first opens.</summary>
    public void Settle() => Host.Run(GameWorld.Frames(0.3f));

    public void Run(float seconds) => Host.Run(GameWorld.Frames(seconds));

    /// <summary>Runs frames until the condition holds; fails after <paramref name="seconds"/> of game time.</summary>
    public void RunUntil(Func<bool> condition, float seconds = 5f)
    {
        // The condition is tested before each frame, so no frame runs if it already holds; the
        // assertion after the loop also accepts one first met in the last frame.
        for (var i = GameWorld.Frames(seconds); i > 0 && !condition(); i--) Host.RunFrame();
        Assert.True(condition(), "the condition was not met in time");
    }

    /// <summary>Keeps the trigger pulled, asking for a shot every frame, until the condition holds.</summary>
    public void HoldTriggerUntil(Func<bool> condition, float seconds = 20f)
    {
        for (var i = GameWorld.Frames(seconds); i > 0 && !condition(); i--)
        {
            // Asking every frame leaves the pace to the rifle, which decides which requests become
            // shots.
            Holder.Shoot();
            Host.RunFrame();
        }
        Assert.True(condition(), "the condition was not met in time");
    }

    public void Dispose() => Host.Dispose();

    /// <summary>
    /// Matches the exact name, so the templates, which lack the clone suffix, are not counted.
    /// </summary>
    static int Spawned(string name) => EngineObject.FindObjectsOfType<Transform>().Count(t => t.Name == name);

    void Build(int rifles, bool reloadClip, Action<Gun>? author)
    {
        var player = new GameObject("Player") { Tag = "Player" };
        var eye = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        eye.Transform.SetParent(player.Transform, false);
        eye.Transform.LocalPosition = new Vector3(0f, 1.7f, 0f);
        Eye = eye.AddComponent<Camera>();
        Eye.FieldOfView = ViewFov;
        var gunEye = new GameObject("Gun Camera");
        gunEye.Transform.SetParent(eye.Transform, false);
        GunView = gunEye.AddComponent<Camera>();
        GunView.Depth = 1f;
        View = player.AddComponent<FPSController>();
        View.FPSCamera = Eye;
        View.GunView = GunView;

        var bullet = GameObject.CreateTemplate("Bullet");
        var shell = GameObject.CreateTemplate("Shell");
        // Without gravity an ejected case is not pulled down, and the rig needs no floor to catch
        // it.
        shell.AddComponent<Rigidbody>().UseGravity = false;
        var guns = new Gun[rifles];
        for (var i = 0; i < rifles; i++)
        {
            var gun = CreateRifle(i + 1, gunEye.Transform, eye, bullet, shell, reloadClip);
            // Runs before the rifle is put away and before the holder receives it, so the holder
            // never sees the values from before the change.
            author?.Invoke(gun);
            // Putting a rifle away takes both steps: its own flag is cleared and its object is
            // deactivated.
            if (i > 0)
            {
                gun.Active = false;
                gun.GameObject.SetActive(false);
            }
            guns[i] = gun;
        }
        Holder = player.AddComponent<GunHanddle>();
        Holder.Guns = guns;
        if (rifles > 0) Holder.CurrentGun = guns[0];
    }

    static Gun CreateRifle(int number, Transform gunEye, GameObject eye, GameObject bullet, GameObject shell, bool reloadClip)
    {
        // Each rifle hangs under the gun camera at the same rest position, so Rest is the value to
        // compare its local position with.
        var go = new GameObject("Gun" + number);
        go.Transform.SetParent(gunEye, false);
        go.Transform.LocalPosition = Rest;
        var spawn = new GameObject("ShellSpawn");
        spawn.Transform.SetParent(go.Transform, false);
        spawn.Transform.LocalPosition = new Vector3(0.03f, 0.05f, 0f);

        var animation = go.AddComponent<Animation>();
        animation.AddClip(Clip("Idle", 1f, WrapMode.Loop));
        animation.AddClip(Clip("Shoot", 0.3f, WrapMode.Once));
        animation.AddClip(Clip("Bolt", BoltSeconds, WrapMode.ClampForever));
        // Leaving this clip out gives a test a rifle that has no reload animation.
        if (reloadClip) animation.AddClip(Clip("Reload", ReloadSeconds, WrapMode.ClampForever));
        animation.Clip = animation.GetState("Idle")!.Clip;
        // Keeps the source from playing by itself on start, so the record of played sounds holds
        // only what was asked for.
        go.AddComponent<AudioSource>().PlayOnAwake = false;

        var gun = go.AddComponent<Gun>();
        gun.Bullets = bullet;
        gun.Shell = shell;
        gun.ShellSpawn = spawn;
        gun.NormalCamera = eye;
        // Six steps from widest to narrowest, the same for every rifle here whatever its table row
        // lists.
        gun.ZoomFOVLists = [40f, 30f, 20f, 10f, 5f, 3f];
        gun.CrosshairImg = CrosshairImg;
        gun.CrosshairZoom = CrosshairZoom;
        // The clip carries the field's name because Shots finds gunfire by comparing that name;
        // renaming the field keeps both in step.
        gun.SoundGunFire = Sound(nameof(Gun.SoundGunFire));
        gun.SoundBoltStart = Sound(nameof(Gun.SoundBoltStart));
        gun.SoundBoltEnd = Sound(nameof(Gun.SoundBoltEnd));
        gun.SoundReloadStart = Sound(nameof(Gun.SoundReloadStart));
        gun.SoundReloadEnd = Sound(nameof(Gun.SoundReloadEnd));
        return gun;
    }

    /// <summary>
    /// The pose callback does nothing: a clip here supplies only its name, length and wrap mode for
    /// the rifle's timing.
    /// </summary>
    static AnimationClip Clip(string name, float length, WrapMode wrap) => new(name, length, wrap, static (_, _) => { });

    /// <summary>
    /// 441 silent samples at 22050 a second last 0.02 seconds, one frame of game time.
    /// </summary>
    static AudioClip Sound(string name) => AudioClip.Create(name, new float[441], 22050);
}
